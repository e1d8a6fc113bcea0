using System.Collections.Concurrent;

namespace Chatty.Engine;

/// <summary>
/// Collects what code reports, on this thread and on any task that it starts, while a piece of work runs: a warm-up, for one, reports
/// the art that it made and the sounds that it began.
/// </summary>
/// <remarks>A queue, not a bag: a bag's items live on in its per-thread lists until their finalizer has run, after a collection.</remarks>
sealed class Gathering<T>
{
    readonly AsyncLocal<ConcurrentQueue<T>?> current = new();

    /// <summary>Counts it in, if some work is being watched; otherwise does nothing.</summary>
    public void Add(T item) => current.Value?.Enqueue(item);

    public IReadOnlyCollection<T> During(Action work)
    {
        var gathered = new ConcurrentQueue<T>();
        current.Value = gathered;
        try
        {
            work();
        }
        finally
        {
            current.Value = null;
        }
        return gathered;
    }
}
