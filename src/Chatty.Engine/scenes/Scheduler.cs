/*
 * Decides which behaviours are called in each phase, and when waits resume and doomed elements
 * die. Enlisting puts a behaviour on the list of each recurring phase that it overrides, and in a
 * queue if it has yet to start. Running a phase empties that queue first, then walks the phase's
 * list. A stopped behaviour is skipped at once but stays listed until the end of the frame, after
 * due elements are destroyed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Chatty.Engine;

/// <summary>The calls of a behaviour's life. Those up to <see cref="Background"/> recur.</summary>
enum Phase { PhysicsStep, Frame, Animate, LateFrame, Background, Create, Enable, Start, Disable, Destroy }

/// <summary>Gives behaviours their turns, in the order in which they were enabled.</summary>
sealed class Scheduler
{
    /// <summary>
    /// Must match the enum's first values in order, since a phase's number is its index into the
    /// lists.
    /// </summary>
    static readonly Phase[] Recurring = [Phase.PhysicsStep, Phase.Frame, Phase.Animate, Phase.LateFrame, Phase.Background];
    /// <summary>
    /// Found by reflection once a type is first enlisted; a recurring phase without a matching "On"
    /// method would throw there.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    readonly List<Behaviour>[] listed = [.. Recurring.Select(_ => new List<Behaviour>())];
    readonly Queue<Behaviour> unstarted = new();
    readonly List<Pending> waits = [];
    /// <summary>
    /// Equal due times leave a priority queue's order undefined, so the running number keeps
    /// requests in turn.
    /// </summary>
    readonly PriorityQueue<Element, (double Due, long Order)> doomed = new();
    long doomedSoFar;

    public HashSet<Type> CreatedTypes { get; } = [];

    public static void Resume(Pending wait)
    {
        try
        {
            wait.Resume(Time);
        }
        catch (Exception exception)
        {
            wait.Cancel();
            Log.Exception(exception);
        }
    }

    public void NoteCreated(Behaviour behaviour) => CreatedTypes.Add(behaviour.GetType());

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsStarted) unstarted.Enqueue(behaviour);
        foreach (var phase in PhasesByType.GetOrAdd(behaviour.GetType(), OverriddenPhases))
        {
            // A behaviour stopped and enabled again before the end of the frame is still listed;
            // the bit keeps it from being called twice.
            if ((behaviour.Listed & Bit(phase)) == 0) listed[(int)phase].Add(behaviour);
            behaviour.Listed |= Bit(phase);
        }
    }

    public void Await(Pending wait) => waits.Add(wait);

    public void Doom(Element element, float after) => doomed.Enqueue(element, (Time.Exact + after, doomedSoFar++));

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
            if (behaviour is { IsRunning: true, IsStarted: false }) behaviour.Call(Phase.Start);
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var list = listed[(int)phase];
        // The count is fixed beforehand, so behaviours enlisted during the pass wait for the next
        // one.
        for (int i = 0, count = list.Count; i < count; i++)
            if (list[i] is { IsRunning: true, IsStarted: true } behaviour && (!behaviour.IsHeld || phase == Phase.Background))
                behaviour.Call(phase);
    }

    public void ResumeWaits()
    {
        for (int i = 0, count = waits.Count; i < count; i++)
            if (waits[i] is { IsOver: false, Owner.IsHeld: false } wait) Resume(wait);
        waits.RemoveAll(wait => wait.IsOver);
    }

    public void EndFrame()
    {
        while (doomed.TryPeek(out _, out var turn) && turn.Due <= Time.Exact + GameClock.Slack) doomed.Dequeue().DestroyNow();
        foreach (var phase in Recurring) DropStopped(listed[(int)phase], Bit(phase));
    }

    static void DropStopped(List<Behaviour> list, int bit)
    {
        // Compacts in place, keeping order: with B stopped, A B C becomes A C, kept is 2 and one
        // leftover slot is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning) list[kept++] = list[i];
            else list[i].Listed &= ~bit;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static int Bit(Phase phase) => 1 << (int)phase;

    // Most behaviours are scenery with nothing to do in a frame; only those that override a call are listed for it.
    static Phase[] OverriddenPhases(Type type) => Array.FindAll(Recurring, phase =>
        type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour));
}
