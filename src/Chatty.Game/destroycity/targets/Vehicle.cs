using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>A car. It smokes, then burns, and at last goes off with a blast that may set off its neighbours.</summary>
public sealed class Vehicle : Behaviour
{
    const float SmokesAt = 40;

    readonly ContactGuard guard = new(1);
    VehicleDamageEffect? vehicleDamageEffect;

    public required int score { get; init; }
    public required float health { get; set; }

    /// <summary>Seconds that the wreck stays; for good unless above 0.</summary>
    public float lifeTime { get; init; } = 4;

    /// <summary>The model's name. Smoke comes from the node of that name with "Smoke" added, or else from the car's own.</summary>
    public string prefab { get; init; } = "None";

    public bool destroyed { get; private set; }

    public event Action? Hit;

    public void Damage(in ProjectileData hit)
    {
        if (destroyed || !guard.Admits(hit)) return;
        Hit?.Invoke();
        if (hit.IsFromPlayer)
        {
            AudioManager.Instance?.PlaySound(CitySounds.CarHit);
            Node.Require<Body>().Slowed().ImpactForceNormal(hit.direction, hit.strength);
        }

        health -= hit.damage;
        if (health <= 0) Kill(hit);
        else if (health <= SmokesAt) AddDamageEffect();
    }

    public void AddDamageEffect() =>
        vehicleDamageEffect ??= Node.Attach(new VehicleDamageEffect(this, Node.Find(prefab + "Smoke") ?? Node));

    public void Kill(in ProjectileData hit)
    {
        destroyed = true;
        vehicleDamageEffect?.Remove();
        var (soot, surface) = (Loader.LoadMaterial("Effects/Debris_Material"), Loader.LoadPhysicMaterial("ObjectPhysics_Material"));
        foreach (var piece in Targets.Shatter(Node, hit.strength, surface: surface))
        {
            piece.SetParent(DestructibleManager.debrisHolder);
            if (soot is not null) piece.Require<MeshRenderer>().Material = soot;
        }

        Loader.LoadEffect("ExplosionDeluxe", Node.Position, true);
        AudioManager.Instance?.PlaySound(CitySounds.CarBlast, .6f);
        ChaseView.Instance?.Jolt(1);
        AreaDamageManager.AddAreaDamage(Node.Position);

        if (surface is not null) Node.Get<Collider>()?.Surface = surface;
        Node.Require<Body>().ImpactForce(Vector3.UnitY, hit.strength);
        MissionManager.AddCoin("Car", score);
        if (lifeTime > 0) Vanishing.After(Node, lifeTime);
    }
}
