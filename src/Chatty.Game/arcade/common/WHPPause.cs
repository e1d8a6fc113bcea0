namespace Chatty.Arcade;

/// <summary>Stops time, and later lets it run as fast as it did before.</summary>
public sealed class WHPPause : Behaviour
{
    float prevTimeScale = 1;

    public bool PauseOnStart { get; init; } = true;

    public void Pause()
    {
        if (Time.Scale != 0) prevTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void Resume() => Time.Scale = prevTimeScale;

    protected override void OnStart()
    {
        if (PauseOnStart) Pause();
    }
}
