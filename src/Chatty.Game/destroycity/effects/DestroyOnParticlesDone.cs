namespace Chatty.DestroyCity;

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
