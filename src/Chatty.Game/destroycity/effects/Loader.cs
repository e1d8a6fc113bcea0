namespace Chatty.DestroyCity;

/// <summary>Effects from the scene's pool and resources, by name. Each gives null when there is no such thing, and callers do without.</summary>
public static class Loader
{
    public const string PoolName = "EffectPool", Suffix = "_Prefab";

    public static ObjectPool? Pool => ObjectPool.Named(PoolName);

    public static Node? LoadGameObject(string template) => Pool?.Spawn(template);

    public static Widget? LoadUI(string template) => LoadGameObject(template) as Widget;

    public static Node? LoadEffect(string baseName, Vector3 position, bool removeWhenDone)
    {
        var effect = Pool?.Spawn(baseName + Suffix, position);
        if (removeWhenDone && effect is not null && effect.Get<DestroyOnParticlesDone>() is null) effect.Attach(new DestroyOnParticlesDone());
        return effect;
    }

    public static Material? LoadMaterial(string name) => Resources.Load<Material>("Materials/" + name);

    public static Surface? LoadPhysicMaterial(string name) => Resources.Load<Surface>("PhysicMaterials/" + name);

    /// <summary>Lets a lasting effect give off no more, and takes it back a while later.</summary>
    public static void Retire(Node? effect, float after)
    {
        if (effect is null) return;
        foreach (var system in effect.AllInBranch<ParticleSystem>()) system.Stop();
        Pool?.Despawn(effect, after);
    }
}

/// <summary>Returns an effect to the pool once its last particle has gone. A spray that would go on for ever is cut short.</summary>
public sealed class DestroyOnParticlesDone : Behaviour
{
    const float LongestSpray = 1;

    ParticleSystem[] systems = [];

    protected override void OnCreate()
    {
        systems = [.. Node.AllInBranch<ParticleSystem>()];
        foreach (var cloud in systems.Select(system => system.Cloud).Where(cloud => float.IsInfinity(cloud.Spray.Seconds)))
            cloud.Spray = cloud.Spray with { Seconds = LongestSpray };
    }

    protected override void OnFrame()
    {
        if (!Array.Exists(systems, system => system.Cloud.IsAlive)) Loader.Pool?.Despawn(Node);
    }
}

/// <summary>Removes its node, or returns it to the pool, a while after each time that it is enabled.</summary>
public sealed class Destroy : Behaviour
{
    public float time { get; init; }
    public bool IsUsePools { get; init; }

    protected override void OnEnable()
    {
        if (IsUsePools) Loader.Pool?.Despawn(Node, time);
        else Node.Destroy(time);
    }
}

/// <summary>Clears wreckage away: it shrinks to nothing, so that it does not blink out.</summary>
static class Vanishing
{
    const float ShrinkSeconds = .3f, Speck = .1f;

    public static void After(Node node, float seconds, string? effect = null)
    {
        var shrinking = node.ScaleTo(node.LocalScale * Speck, ShrinkSeconds).Eased(Ease.InQuad).Delayed(Math.Max(seconds - ShrinkSeconds, 0));
        if (effect is not null) shrinking.Then(() => Loader.LoadEffect(effect, node.Position, true));
        shrinking.Then(() => node.Destroy());
    }
}
