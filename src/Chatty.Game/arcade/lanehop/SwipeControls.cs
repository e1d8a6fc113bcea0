namespace Chatty.Arcade.Lanehop;

/// <summary>Turns quick swipes into hops. The lanes lie slantwise on the screen, so the four moves are its diagonals.</summary>
public sealed class SwipeControls(Action<Hop> move) : Behaviour
{
    Vector2 swipeStart;
    float swipeTimeoutCount;

    public float SwipeDistance { get; init; } = 10;
    public float SwipeTimeout { get; init; } = 1;

    protected override void OnFrame()
    {
        swipeTimeoutCount -= Time.Delta;
        if (Input.PointerDown) (swipeStart, swipeTimeoutCount) = (Input.Pointer, PlayerPrefsKey.IsMouseOverUI ? 0 : SwipeTimeout);
        var swipe = Input.Pointer - swipeStart;
        if (!Input.PointerUp || swipeTimeoutCount <= 0 || Math.Min(Math.Abs(swipe.X), Math.Abs(swipe.Y)) <= SwipeDistance) return;
        move((swipe.X > 0, swipe.Y > 0) switch
        {
            (true, true) => Hop.Forward,
            (false, true) => Hop.Left,
            (true, false) => Hop.Right,
            _ => Hop.Backward,
        });
    }
}
