/*
 * Makes a blast and spreads its harm over a few frames. AreaDamageManager adds a node with an
 * AreaDamage, whose OnFrame looks for colliders within a growing radius, passes each new node to
 * Strike and lowers lifePercentage. Strike shoves the body and then lets Targets pick the handler
 * by layer. A car killed this way sets off a blast of its own.
 */
using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>The size and force of a blast.</summary>
public sealed record AreaDamageData(
    float sourceDamage = 10, float strength = 10, float start = 3, float end = 15, float sourceLifeTime = .3f);

/// <summary>A blast: a ball that swells as its damage fades, and shoves and hurts each thing that it reaches, once.</summary>
public sealed class AreaDamage(AreaDamageData data) : Behaviour
{
    const float PushPerStrength = 8, PushFromBelow = 7, DamageToPeople = 110, StrengthOnPeople = 2;

    static readonly Mesh Sphere = Shapes.Ball(.5f, Palette.White, 24).Mesh;

    /// <summary>Makes the sphere before the first blast needs it.</summary>
    public static void Warm() => GC.KeepAlive(Sphere);

    /// <summary>
    /// Holds nodes, not colliders, so a target with several colliders on one node is still struck
    /// once.
    /// </summary>
    readonly HashSet<Node> damagedList = [];
    readonly List<Collider> reached = [];
    MeshRenderer? sphere;
    float lifePercentage = 1;

    protected override void OnCreate()
    {
        if (Loader.LoadMaterial("Effects/AreaDamageDebug_Material") is { } material)
            sphere = Node.Attach(new MeshRenderer(Sphere, material));
    }

    protected override void OnFrame()
    {
        if (lifePercentage <= 0)
        {
            Node.Destroy();
            return;
        }

        // As life falls from 1 to 0 the radius grows from start to end: with the defaults 3 at
        // first, 9 at half life, 15 at the end.
        var radius = float.Lerp(data.end, data.start, lifePercentage);
        Physics.OverlapSphere(Node.Position, radius, reached, Layers.Targets);
        for (var i = reached.Count - 1; i >= 0; i--)
            if (damagedList.Add(reached[i].Node)) Strike(reached[i].Node);

        Node.LocalScale = new(radius);
        sphere?.Tint = new(1, .75f, 0, lifePercentage);
        lifePercentage -= Time.Delta / data.sourceLifeTime;
    }

    void Strike(Node target)
    {
        var away = target.Position - Node.Position;
        if (target.Get<Body>() is { } body)
        {
            // The 7 added upwards lifts what is hit: a target 7 away at the same height flies off
            // at 45 degrees. Mass is a factor, so heavy and light bodies gain speed alike.
            var (way, push) = ((away + V(0, PushFromBelow, 0)).Normalized(), body.Mass * data.strength * PushPerStrength * lifePercentage);
            body.AddForce(way * push);
            body.AddTorque(Debris.TumbleAxis(way) * push);
        }

        var hit = new ProjectileData
        {
            damage = data.sourceDamage * lifePercentage,
            strength = data.strength,
            lifePercentage = lifePercentage,
            direction = away.Normalized(),
        };
        // For people 110 exceeds the default health of 100 however late the blast arrives. Their
        // strength of 2 times the life left falls below 1 after half life, and then Human.Kill
        // skips the tumble.
        Targets.Damage(target, target.Layer switch
        {
            Layers.Props => ProjectileData.Bump,
            Layers.Human => hit with { damage = DamageToPeople, strength = StrengthOnPeople },
            Layers.Enemies => hit with { strength = StrengthOnPeople },
            _ => hit,
        });
    }
}

/// <summary>Sets off blasts.</summary>
public static class AreaDamageManager
{
    public static void Initialize() => Scenes.Current.State.Get<Holders>().Effects = Holders.Named("Effects");

    public static void AddAreaDamage(Vector3 position) => (Scenes.Current.State.Get<Holders>().Effects ?? Scenes.Current)
        .Add(new Node("AreaDamage" + ++RunState<Counter>().Value, new AreaDamage(new())).At(position));

    sealed class Counter
    {
        public int Value;
    }
}
