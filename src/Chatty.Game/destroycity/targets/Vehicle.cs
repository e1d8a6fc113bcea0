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

    public void AddDamageEffect() => vehicleDamageEffect ??= Node.Attach(new VehicleDamageEffect(this, Node.Find(prefab + "Smoke") ?? Node));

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

/// <summary>A damaged car's smoke, and the fire that eats what is left of its health.</summary>
public sealed class VehicleDamageEffect(Vehicle vehicle, Node referenceObject) : Behaviour
{
    const float BurnsAt = 20, SmokeLingers = 2.5f;

    Node? smoke, fire;
    AudioSource? fireAudio;

    public bool onFire => fireAudio is not null;

    public void Remove()
    {
        // The smoke stays where it hangs, and must not go down with the wreck.
        smoke?.SetParent(null);
        Loader.Retire(smoke, SmokeLingers);
        Loader.Retire(fire, 0);
        fireAudio?.Stop();
        Enabled = false;
        Destroy();
    }

    protected override void OnCreate() => smoke = Spawn("VehicleSmoke_Prefab");

    protected override void OnFrame()
    {
        if (onFire || vehicle.health > BurnsAt) return;
        fire = Spawn("VehicleFire_Prefab");
        fireAudio = Node.Attach(AudioSource.Music(CitySounds.Fire));
        Every(1, () => vehicle.Damage(new() { damage = 1 }));
    }

    Node? Spawn(string template) => Loader.LoadGameObject(template)?.With(effect => effect.SetParent(referenceObject, keepWorldPose: false));
}

/// <summary>Drives a gliding car: it waits for whatever is in its lane, hoots at the gorilla, and gives up for good once the car is hit.</summary>
public sealed class Driver : Behaviour
{
    const float LookSeconds = .15f, LookAhead = 7, LookRadius = .6f;

    static readonly LayerMask InTheWay = LayerMask.Of(Layers.Player, Layers.Vehicles);

    PropMovementScript Glide => field ??= Node.Require<PropMovementScript>();

    protected override void OnStart()
    {
        Every(LookSeconds, Look);
        Node.Require<Vehicle>().Hit += () =>
        {
            CancelCalls();
            Glide.isMoving = Node.Require<Body>().IsKinematic = false;
        };
    }

    void Look()
    {
        var ahead = Physics.SphereCast(new(Node.Position + Vector3.UnitY, Node.Forward), LookRadius, LookAhead, InTheWay);
        if (Glide.isMoving && ahead?.Node.Layer == Layers.Player) AudioManager.Instance?.PlaySound(Sounds.Honk, .7f);
        Glide.isMoving = ahead is null;
    }
}
