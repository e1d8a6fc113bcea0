namespace Chatty.Engine;

/// <summary>Tells when the renderer on its node, once seen, is seen no more: out of view, disabled or hidden. It needs no window.</summary>
public sealed class Sighting(Action onLost) : Behaviour
{
    bool seen;

    protected override void OnLateFrame() => Note(Node.Get<Renderer>() is { IsSeen: true });

    protected override void OnDisable()
    {
        if (Exists) Note(false);
    }

    void Note(bool seenNow)
    {
        var lost = seen && !seenNow;
        seen = seenNow;
        if (lost) onLost();
    }
}
