namespace Chatty.Engine;

/// <summary>Time in fixed frames, whatever the display does.</summary>
public sealed class GameClock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond, PhysicsSeconds = .02f;

    // Sums of frames fall a hair short of the round numbers that waits ask for.
    internal const double Slack = 1e-5;

    double physicsDue;
    float frameDelta;
    bool inPhysicsStep;

    /// <summary>At 0 frames, input and UI go on, while physics and scaled waits stand.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame; inside a physics step, the length of the step.</summary>
    public float Delta => inPhysicsStep ? PhysicsSeconds : frameDelta;

    /// <summary>The game clock: scaled seconds since the app started.</summary>
    public float Now => (float)Exact;

    /// <summary>Seconds since the app started, whatever the time scale.</summary>
    public float RealNow => (float)ExactReal;

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(physicsDue / PhysicsSeconds));

    internal double Exact { get; private set; }
    internal double ExactReal => (double)Frame / FramesPerSecond;

    internal void Advance(bool standing)
    {
        var delta = standing ? 0 : (double)Scale / FramesPerSecond;
        Frame++;
        frameDelta = (float)delta;
        Exact += delta;
        physicsDue += delta;
    }

    internal bool BeginPhysicsStep() => inPhysicsStep = physicsDue + Slack >= PhysicsSeconds;

    internal void EndPhysicsStep() => (physicsDue, inPhysicsStep) = (physicsDue - PhysicsSeconds, false);
}
