using System.Collections.Concurrent;

namespace Chatty.Engine;

/// <summary>Art that tells about how much memory it takes, so that <see cref="Keeping"/> can weigh it.</summary>
public interface ISized
{
    long Bytes { get; }
}

/// <summary>Costly art that can be let go while nothing uses it, and made again when it is next wanted.</summary>
interface IKept
{
    long Bytes { get; }

    void Hold();

    void LetGo();
}

/// <summary>
/// Holds the art that was used most lately, up to a budget for the whole process, so that a scene that comes back finds its art made,
/// while a long play does not keep all that it ever saw. Art that a scene still uses stays in memory all the same.
/// </summary>
public static class Keeping
{
    const long Budget = 24L << 20;

    static readonly Lock Gate = new();
    static readonly Gathering<object> Warming = new();
    static readonly LinkedList<IKept> Latest = [];
    static readonly Dictionary<IKept, (LinkedListNode<IKept> Node, long Bytes)> Held = [];
    static readonly AsyncLocal<bool> InPassing = new();
    static long total;

    /// <summary>
    /// Runs a scene's warm-up, and gives all the art that it made or used, on any thread, for the scene's load to hold until the scene is
    /// built. Otherwise a warm-up that makes more than the budget would let go of its first art before the scene could take it.
    /// </summary>
    internal static IReadOnlyCollection<object> Holding(Action warm) => Warming.During(warm);

    /// <summary>
    /// Makes something out of art that only its making needs, as a snapshot is painted from figures. That art, on any thread, is neither
    /// kept nor held by a warm-up, so it goes as soon as the making is done, unless something else holds it.
    /// </summary>
    public static T Passing<T>(Func<T> make)
    {
        var outer = InPassing.Value;
        InPassing.Value = true;
        try
        {
            return make();
        }
        finally
        {
            InPassing.Value = outer;
        }
    }

    /// <param name="value">What it is now, which a warm-up holds.</param>
    internal static void Used(IKept art, object value)
    {
        if (InPassing.Value) return;
        Warming.Add(value);
        lock (Gate)
        {
            if (Held.Remove(art, out var entry))
            {
                Latest.Remove(entry.Node);
                Latest.AddFirst(entry.Node);
                total -= entry.Bytes;
            }
            else entry.Node = Latest.AddFirst(art);
            var bytes = art.Bytes;
            Held[art] = (entry.Node, bytes);
            total += bytes;
            art.Hold();
            while (total > Budget && Latest.Last!.Value != art) LetGo(Latest.Last.Value);
        }
    }

    static void LetGo(IKept art)
    {
        var (node, bytes) = Held[art];
        Held.Remove(art);
        Latest.Remove(node);
        total -= bytes;
        art.LetGo();
    }
}

/// <summary>Art kept as <see cref="Keeping"/> allows, of a size that it tells itself.</summary>
public static class Cached
{
    public static Cached<T> Of<T>(Func<T> make) where T : class, ISized => new(make, value => value.Bytes);
}

/// <summary>
/// Art that is made on first use, on any thread, and kept as <see cref="Keeping"/> allows. While anything else holds it, it is the same
/// one; otherwise it may be made again.
/// </summary>
/// <param name="bytes">About how much memory it takes.</param>
public sealed class Cached<T>(Func<T> make, Func<T, long> bytes) : IKept where T : class
{
    readonly Lock gate = new();
    readonly WeakReference<T?> made = new(null);
    T? held;
    long size;

    long IKept.Bytes => size;

    public T Value
    {
        get
        {
            T? value;
            lock (gate)
            {
                value = held;
                if (value is null && !made.TryGetTarget(out value))
                {
                    value = make();
                    made.SetTarget(value);
                    size = bytes(value);
                }
            }
            Keeping.Used(this, value);
            return value;
        }
    }

    void IKept.Hold() => held = made.TryGetTarget(out var value) ? value : null;

    void IKept.LetGo() => held = null;
}

/// <summary>
/// Art made by key, as a building for each size and look, each kept apart as <see cref="Keeping"/> allows, so that a long play does
/// not hold every one that it saw.
/// </summary>
public sealed class CachedByKey<TKey, T> where TKey : notnull where T : class, ISized
{
    readonly ConcurrentDictionary<TKey, Cached<T>> made = new();

    /// <param name="make">Makes it, the first time that the key is asked for and whenever it was let go since.</param>
    public T Get(TKey key, Func<T> make) => made.GetOrAdd(key, static (_, make) => Cached.Of(make), make).Value;
}
