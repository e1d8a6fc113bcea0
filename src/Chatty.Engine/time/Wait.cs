/*
 * Holds timed work back until a later frame. A sequence yields a Wait, which is a length on the
 * scaled or real clock or a condition; Resume tests it against the clock it is given and runs the
 * steps on to the next yield. Delayed calls share Resume and IsOver, the flag that ends both.
 */
namespace Chatty.Engine;

/// <summary>What a timed sequence yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Pending other) => Until(() => other.IsOver);

    public static Wait For(Task work) => Until(() => work.IsCompleted);
}

/// <summary>A delayed call or a timed sequence that is under way.</summary>
public abstract class Pending(Behaviour owner)
{
    public bool IsOver { get; private set; }

    internal Behaviour Owner => owner;

    public void Cancel() => IsOver = true;

    internal abstract void Resume(GameClock time);
}

sealed class DelayedCall(Behaviour owner, Action action, float delay, float period) : Pending(owner)
{
    readonly long madeInFrame = Time.Frame;
    double due = Time.Exact + delay;

    public Action Action => action;

    internal override void Resume(GameClock time)
    {
        while (!IsOver && time.Frame > madeInFrame && time.Exact + GameClock.Slack >= due)
        {
            // Settled before the action runs, so a one-off call is over even if its action throws.
            // With a period of .005, a frame of 1/60 second makes up three or four calls.
            if (period > 0) due += period;
            else Cancel();
            action();
        }
    }
}

sealed class Sequence(Behaviour owner, IEnumerator<Wait> steps) : Pending(owner)
{
    Wait wait;
    long pausedInFrame = -1;
    double due;

    internal override void Resume(GameClock time)
    {
        if (time.Frame == pausedInFrame || Clock(time) + GameClock.Slack < due || wait.Condition?.Invoke() == false) return;
        if (!steps.MoveNext())
        {
            Cancel();
            return;
        }
        wait = steps.Current;
        pausedInFrame = time.Frame;
        // Clock depends on wait.IsReal, so the new wait must be stored before its due time is
        // counted.
        due = Clock(time) + wait.Length;
    }

    double Clock(GameClock time) => wait.IsReal ? time.ExactReal : time.Exact;
}
