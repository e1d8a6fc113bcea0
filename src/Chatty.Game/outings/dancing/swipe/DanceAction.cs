/*
 * Turns a pointer press into at most one dance move. OnFrame notes where the press began, moves
 * the finger trail and asks Decides until the travel is long enough. PlayAction then lets the
 * screen accept or refuse the move, and an accepted one sets the animator trigger that bears its
 * name. The practice screen calls PlayAction too, without the touch sound, to demonstrate a move.
 */
namespace Chatty.Outings.Dancing.Swipe;

/// <summary>Reads swipes, and has the girl dance those that the screen allows.</summary>
public sealed class DanceAction : Behaviour
{
    const float DistanceTimesWidth = 19200, TrailDepth = 3;

    Vector2 TouchBegin;
    bool isCanClick;

    /// <summary>
    /// The order matters: KindOf halves the number, SwipeArt.Moves is indexed by it and DanceLocks
    /// stores flags under it. The names serve as animator triggers.
    /// </summary>
    public enum DanceType { Up, Down, Left, Right, LeftDown, RightDown }

    public required Animator playerAnim { get; init; }
    public required Node touchParticle { get; init; }
    public required AudioSource touchSource { get; init; }
    public required Sound touchChip { get; init; }

    static float MoveDistance => DistanceTimesWidth / Screen.Width;

    DanceScreen screen => field ??= Node.GetInParents<DanceScreen>()!;

    /// <summary>0 for the diagonal moves, 1 for those to the side and 2 for up and down.</summary>
    public static int KindOf(DanceType type) => 2 - (int)type / 2;

    /// <summary>Whether a press has travelled far enough to be decided, and the move that it then is, if any.</summary>
    public static bool Decides(Vector2 travel, float threshold, out DanceType? move)
    {
        var (across, along) = (Math.Abs(travel.X), Math.Abs(travel.Y));
        // The diagonals come first, or a sideways move would swallow them. With a threshold of 10,
        // (12, -11) is RightDown, (12, 11) is Right and (8, 11) is Up.
        move = across > threshold && travel.Y < -threshold ? travel.X < 0 ? DanceType.LeftDown : DanceType.RightDown
            : across > threshold && across > along ? travel.X < 0 ? DanceType.Left : DanceType.Right
            : along > threshold ? travel.Y < 0 ? DanceType.Down : DanceType.Up
            : null;
        return across > threshold || along >= threshold;
    }

    public void PlayAction(DanceType type, bool touchSound)
    {
        if (screen.Accepts(type)) PlayTouchAction(KindOf(type), type, touchSound);
    }

    public void PlayEndDance() => playerAnim.SetBool("End", true);

    protected override void OnFrame()
    {
        var listening = screen.TakesSwipes && !PlayerPrefsKey.IsMouseOverUI && !PlayerPrefsKey.IsMouseOverCanvasUI;
        // Stands before the early return so that letting go ends the press even while the screen
        // is not listening.
        if (!Input.PointerHeld) isCanClick = false;
        if (!listening || !Input.PointerHeld || Camera.Main is not { } camera) return;

        touchParticle.Position = camera.ToWorld(Input.Pointer, TrailDepth);
        if (Input.PointerDown)
        {
            (isCanClick, TouchBegin) = (true, Input.Pointer);
            touchParticle.Get<Trail>()?.Clear();
        }

        if (Input.PointerDown || Input.PointerDelta != Vector2.Zero) touchParticle.Get<ParticleSystem>()?.Emit(2);
        if (!isCanClick || !Decides(Input.Pointer - TouchBegin, MoveDistance, out var move)) return;
        isCanClick = false;
        if (move is { } type) PlayAction(type, touchSound: true);
    }

    void PlayTouchAction(int tag, DanceType type, bool touchSound)
    {
        if (touchSound)
        {
            touchSource.PlayOneShot(touchChip, pitch: 1 + tag / 4f);
            // A demonstration skips this, so it brings no burst and lights no badge.
            screen.StartDance(tag);
        }

        playerAnim.SetTrigger(type.ToString());
    }
}
