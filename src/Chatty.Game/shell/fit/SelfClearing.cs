namespace Chatty.Shell;

/// <summary>Deactivates its node a while after it is enabled. Enabling it again meanwhile does not put that off.</summary>
public sealed class DelayHide : Behaviour
{
    public float DelayTime { get; init; } = 3;

    protected override void OnEnable()
    {
        if (!IsPending(HideObj)) After(DelayTime, HideObj);
    }

    void HideObj() => Node.Active = false;
}

public sealed class AutoHideParticleSystem : Behaviour
{
    protected override void OnFrame()
    {
        if (Node.Get<ParticleSystem>() is { IsAlive: false }) Node.Active = false;
    }
}

public sealed class AutoDestroyParticleSystem : Behaviour
{
    protected override void OnFrame()
    {
        if (Node.Get<ParticleSystem>() is { IsAlive: false }) Node.Destroy();
    }
}
