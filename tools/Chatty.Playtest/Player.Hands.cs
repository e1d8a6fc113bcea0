namespace Chatty.Playtest;

// What a player can do.
public partial class Player
{
    /// <summary>Taps the middle of the visible widget, or of the thing in the world, of that name or path.</summary>
    public void Tap(string name) =>
        Tap(PlaceOf(name) ?? throw new StuckException($"In \"{Scene}\", there is no \"{name}\" that a tap can reach."));

    public void Tap(Vector2 point)
    {
        Press(point);
        Step(2);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        App.Input.SetPointer(point, down: true);
        Step();
    }

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = App.Input.Pointer;
        for (int i = 1, frames = Math.Max((int)(seconds * GameClock.FramesPerSecond), 1); i <= frames; i++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release(Vector2? point = null)
    {
        App.Input.SetPointer(point ?? App.Input.Pointer, down: false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = .3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Type(Key key, float seconds = 0)
    {
        Hold(key, true);
        Step();
        Wait(seconds);
        Hold(key, false);
        Step();
    }

    /// <summary>Presses a key or lets it go, as from the next frame.</summary>
    public void Hold(Key key, bool down) => App.Input.SetKey(key, down);

    public void LetGoOfKeys()
    {
        foreach (var key in Enum.GetValues<Key>()) Hold(key, false);
    }

    /// <summary>Holds the key that turns a walker towards a place, and tells whether it faces that way.</summary>
    public bool SteerTowards(Node walker, Vector3 place)
    {
        var way = place - walker.Position;
        var turn = Maths.DeltaAngle(walker.Euler.Y, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        Hold(Key.Right, turn > 2);
        Hold(Key.Left, turn < -2);
        return Math.Abs(turn) < 15;
    }
}
