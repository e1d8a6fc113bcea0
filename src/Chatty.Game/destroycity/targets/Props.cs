using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>A tree, a bench, a bin: it pays at the first hit, and breaks into pieces or is sent flying.</summary>
public class Props : Behaviour
{
    const float RemnantSeconds = 1;

    readonly ContactGuard guard = new(.5f);
    bool isBroken;

    public required Sound CollisionSound { get; init; }

    /// <summary>It breaks into its meshes at the first hit.</summary>
    public bool IsDetachChild { get; init; }

    /// <summary>When it breaks, its own mesh goes instead of being thrown.</summary>
    public bool IsDestroySelf { get; init; }

    public float DefaultStrength { get; init; } = 5;
    public float DefaultDrag { get; init; } = Debris.Drag;
    public string Type { get; init; } = "Props";
    public int Score { get; init; } = 5;

    /// <summary>The reward has not been paid yet.</summary>
    public bool IsFirstCollision { get; private set; } = true;

    public virtual void Damage(in ProjectileData hit)
    {
        if (!Accept(hit)) return;
        if (IsDetachChild && !isBroken) Break(hit.direction);
        else if (hit is { AddForce: true, IsFromPlayer: true }) Node.Get<Body>()?.Slowed().ImpactForceNormal(hit.direction, hit.strength);
    }

    /// <summary>Sounds and pays for a hit, unless it is only a touch that goes on.</summary>
    protected bool Accept(in ProjectileData hit)
    {
        if (!guard.Admits(hit)) return false;
        AudioManager.Instance?.PlaySound(CollisionSound);
        if (!IsFirstCollision) return true;
        IsFirstCollision = false;
        MissionManager.AddCoin(Type, Score);
        return true;
    }

    void Break(Vector3 direction)
    {
        isBroken = true;
        Loader.LoadEffect("Puff", Node.Get<Collider>()?.Bounds.Center ?? Node.Position, true);
        Targets.Shatter(Node, DefaultStrength, DefaultDrag);
        Node.Get<BlobShadow>()?.Enabled = false;
        if (!IsDestroySelf && Node.Get<MeshRenderer>() is not null)
        {
            Node.Require<Body>().ImpactForce(direction, DefaultStrength);
            Vanishing.After(Node, Debris.Lifetime);
            return;
        }

        Node.Get<Collider>()?.Enabled = false;
        Node.Get<Body>()?.IsKinematic = true;
        Node.Get<MeshRenderer>()?.Enabled = false;
        Node.Destroy(RemnantSeconds);
    }
}
