namespace Chatty.Engine;

// Delayed calls outlive the node's deactivation and timed sequences do not; both end with the behaviour.
public abstract partial class Behaviour
{
    List<Pending>? pending;

    /// <summary>Calls a method once, that many seconds of the game clock from now.</summary>
    protected Pending After(float seconds, Action method) => Keep(new DelayedCall(this, method, seconds, period: 0));

    /// <summary>Calls a method again and again, several times in a frame when the period is shorter than one.</summary>
    protected Pending Every(float period, Action method, float? firstAfter = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        return Keep(new DelayedCall(this, method, firstAfter ?? period, period));
    }

    protected bool IsPending(Action method) =>
        pending?.Exists(p => p is DelayedCall { IsOver: false } call && call.Action == method) == true;

    protected void Cancel(Action method)
    {
        if (pending is null) return;
        foreach (var item in pending)
            if (item is DelayedCall call && call.Action == method) call.Cancel();
    }

    protected void CancelCalls() => CancelAll<DelayedCall>();

    /// <summary>Starts a timed sequence. It runs at once up to its first wait.</summary>
    protected Pending Run(IEnumerable<Wait> steps)
    {
        var sequence = Keep(new Sequence(this, steps.GetEnumerator()));
        if (Node.IsLive) Scheduler.Resume(sequence);
        else sequence.Cancel();
        return sequence;
    }

    protected void StopSequences() => CancelAll<Sequence>();

    Pending Keep(Pending item)
    {
        (pending ??= []).RemoveAll(p => p.IsOver);
        pending.Add(item);
        if (Exists) App.Current.Scheduler.Await(item);
        else item.Cancel();
        return item;
    }

    void CancelAll<T>() where T : Pending
    {
        if (pending is null) return;
        foreach (var item in pending)
            if (item is T) item.Cancel();
    }
}
