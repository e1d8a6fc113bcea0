namespace Chatty.DestroyCity;

/// <summary>
/// Effects from the scene's pool and resources, by name. Each gives null when there is no such thing, and callers do without.
/// </summary>
public static class Loader
{
    public const string PoolName = "EffectPool", Suffix = "_Prefab";

    public static ObjectPool? Pool => ObjectPool.Named(PoolName);

    public static Node? LoadGameObject(string template) => Pool?.Spawn(template);

    public static Widget? LoadUI(string template) => LoadGameObject(template) as Widget;

    public static Node? LoadEffect(string baseName, Vector3 position, bool removeWhenDone)
    {
        var effect = Pool?.Spawn(baseName + Suffix, position);
        if (removeWhenDone && effect is not null && effect.Get<DestroyOnParticlesDone>() is null)
            effect.Attach(new DestroyOnParticlesDone());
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
