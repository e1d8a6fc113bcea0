namespace Chatty.DestroyCity;

/// <summary>The settings of a destructible or a building, and how it stands.</summary>
public sealed class DestructibleData
{
    public string type { get; init; } = "Default";
    public float shakeRange { get; init; } = 5;

    /// <summary>How fast a shake dies down.</summary>
    public float shakeReduction { get; init; } = 5;

    /// <summary>The lowest level that can damage a building.</summary>
    public int level { get; init; } = 5;

    public int score { get; init; } = 10;

    /// <summary>Seconds that a killed destructible stays; for good when negative.</summary>
    public float lifetime { get; init; } = 3;

    public float health { get; set; } = 100;
    public bool destroyed { get; set; }
}

/// <summary>Something big that is flung into the air in one piece when its health runs out. It pays nothing.</summary>
public class Destructible : Behaviour
{
    public required DestructibleData destructibleData { get; init; }

    public virtual void Damage(in ProjectileData hit)
    {
        if ((destructibleData.health -= hit.damage) <= 0 && !destructibleData.destroyed) Kill();
    }

    public virtual void Kill()
    {
        destructibleData.destroyed = true;
        Node.SetParent(DestructibleManager.debrisHolder);
        Node.Layer = Layers.Debris;
        var body = Node.Get<Body>() ?? Node.Attach(new Body());
        body.SetDensity(1);
        body.AddLocalTorque(Dice.Direction * Dice.Range(200, 400) * body.Mass);
        body.AddForce(Vector3.UnitY * Dice.Range(800, 1500) * body.Mass);
        AudioManager.Instance?.PlaySound(Sounds.Boing);
        if (destructibleData.lifetime >= 0) Vanishing.After(Node, destructibleData.lifetime);
    }
}

/// <summary>Where wreckage is gathered.</summary>
public static class DestructibleManager
{
    public static Node? debrisHolder => Scenes.Current.State.Get<Holders>().Debris;

    public static void Initialize() => Scenes.Current.State.Get<Holders>().Debris = Holders.Named("Debris");
}
