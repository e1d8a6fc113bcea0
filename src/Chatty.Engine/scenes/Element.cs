namespace Chatty.Engine;

/// <summary>What a node can hold: a child node or a behaviour.</summary>
public abstract class Element
{
    /// <summary>False once destroyed. A destroyed element stays readable, but counts as absent.</summary>
    public bool Exists { get; private protected set; } = true;

    /// <summary>Removes the element at the end of the frame, or that many seconds of the game clock later.</summary>
    public void Destroy(float after = 0) => App.Current.Scheduler.Doom(this, after);

    internal abstract void Join(Node parent);

    internal abstract void DestroyNow();
}

/// <summary>Makes a fresh copy of an object each time it is called.</summary>
public delegate Node Template();

/// <summary>
/// The static <c>Instance</c> of a behaviour: it belongs to the running app, and reads as null once destroyed. Its scene holds it, so that
/// the instance does not keep a scene that has ended, with all its nodes, until the next one of its kind.
/// </summary>
public static class Sole<T> where T : Element
{
    public static T? Instance
    {
        get => RunState<Slot>().Value.TryGetTarget(out var value) && value.Exists ? value : null;
        set => RunState<Slot>().Value.SetTarget(value!);
    }

    sealed class Slot
    {
        public WeakReference<T> Value { get; } = new(null!);
    }
}
