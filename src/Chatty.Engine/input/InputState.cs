namespace Chatty.Engine;

public enum Key { Escape, Left, Right, Up, Down, W, A, S, D, Space, J, K, Enter, Pad1, Pad2, Pad3 }

/// <summary>The pointer and the keys as they stand in this frame. The host feeds it between frames.</summary>
public sealed partial class InputState
{
    readonly Queue<(Vector2 Position, bool? Down)> pointerEvents = new();
    readonly Queue<(Key Key, bool Down)> keyEvents = new();
    int keysHeld, keysDown, keysUp;

    /// <summary>The mouse or the first finger, in screen pixels with y up.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public Vector2 PointerDelta { get; private set; }

    /// <summary>The pointer was pressed in this frame.</summary>
    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer was let go in this frame.</summary>
    public bool PointerUp { get; private set; }

    public bool BackPressed => KeyDown(Key.Escape);

    /// <summary>The arrows and WASD, each axis -1, 0 or 1.</summary>
    public Vector2 Arrows => new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    public bool KeyDown(Key key) => (keysDown & Bit(key)) != 0;

    public bool KeyHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public bool KeyUp(Key key) => (keysUp & Bit(key)) != 0;

    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void SetPointer(Vector2 position, bool down) => pointerEvents.Enqueue((position, down));

    public void SetKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    /// <summary>
    /// A frame takes one press or release of each button and leaves the rest queued, so a click shorter than a frame counts.
    /// </summary>
    internal void BeginFrame()
    {
        ReadPointer();
        ReadKeys();
    }

    void ReadPointer()
    {
        var before = Pointer;
        PointerDown = PointerUp = false;
        while (!PointerDown && !PointerUp && pointerEvents.TryDequeue(out var change))
        {
            Pointer = change.Position;
            if (change.Down is { } down && down != PointerHeld) (PointerHeld, PointerDown, PointerUp) = (down, down, !down);
        }
        PointerDelta = PointerDown ? Vector2.Zero : Pointer - before;
    }

    void ReadKeys()
    {
        keysDown = keysUp = 0;
        while (keyEvents.TryPeek(out var change) && !KeyDown(change.Key) && !KeyUp(change.Key))
        {
            keyEvents.Dequeue();
            if (change.Down == KeyHeld(change.Key)) continue;
            keysHeld ^= Bit(change.Key);
            if (change.Down) keysDown |= Bit(change.Key);
            else keysUp |= Bit(change.Key);
        }
    }

    int Either(Key one, Key other) => KeyHeld(one) || KeyHeld(other) ? 1 : 0;

    static int Bit(Key key) => 1 << (int)key;
}
