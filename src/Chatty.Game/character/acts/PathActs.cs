namespace Chatty.Character;

/// <summary>An act that carries the whole character along a chain of paths, with a prop that has an animator.</summary>
public abstract class PathAct : ActComponent
{
    /// <summary>The waypoint of the way on at which the character meets the prop.</summary>
    protected const int Touchdown = 6;

    public required Node ChildItem { get; init; }
    public required WaypointPath PathStart { get; init; }
    public required Sound Bounce { get; init; }

    protected virtual bool BlocksTouches => true;
    protected override bool IsStoppable => IsMove || ChildItem.Active;
    protected Animator ChildItemAni => ChildItem.Require<Animator>();
    protected Node Character => playerControl.Node;

    protected override void Begin()
    {
        ChildItem.Active = true;
        if (BlocksTouches) playerControl.isMove = true;
    }

    /// <summary>Its end and its stop alike leave the character on the idle spot, with no part of the chain still to come.</summary>
    protected override void HideChildItem()
    {
        base.HideChildItem();
        ChildItem.Active = false;
        ChildItem.KillTweens();
        Character.KillTweens();
        playerControl.playerAni.SetBool("Move", false);
        playerControl.ResetPlayerIdlePos();
        if (BlocksTouches) playerControl.isMove = false;
    }
}

/// <summary>Onto a trampoline, two hops, off into the wings, and a stroll back in.</summary>
public abstract class TrampolineAct : PathAct
{
    const int Landings = 3, HopTouchdown = 3;
    const float HopSeconds = .5f, WalkBackSeconds = 5;

    int jumpNumber;

    public required WaypointPath PathUp { get; init; }
    public required WaypointPath PathDown { get; init; }
    public required WaypointPath PathOut { get; init; }

    /// <summary>It reappears on the first waypoint.</summary>
    public required WaypointPath PathIn { get; init; }

    public required Sound JumpSounds { get; init; }

    protected virtual float HopOnSeconds => 1;
    protected virtual bool JumpSoundOverlaps => true;

    protected override void Begin()
    {
        base.Begin();
        jumpNumber = 0;
        playerControl.PlayAudio(JumpSounds, oneShot: JumpSoundOverlaps);
        Character.FollowPath(PathStart, HopOnSeconds, onWaypoint: point => BounceAt(Touchdown, point)).Then(DownMoveEnd);
    }

    void DownMoveEnd()
    {
        playerControl.PlayAudio(Bounce);
        if (++jumpNumber == Landings) Hop(PathOut).Then(MoveOutEnd);
        else
        {
            playerControl.playerAni.SetTrigger("Jump");
            Hop(PathUp).Then(() => Hop(PathDown, point => BounceAt(HopTouchdown, point)).Then(DownMoveEnd));
        }
    }

    void MoveOutEnd()
    {
        ChildItem.Active = false;
        playerControl.playerAni.SetBool("Move", true);
        Character.Position = PathIn.Waypoints[0];
        Character.FollowPath(PathIn, WalkBackSeconds, lookAhead: .01f);
        After(WalkBackSeconds, HideChildItem);
    }

    Tween Hop(WaypointPath path, Action<int>? onWaypoint = null) =>
        Character.FollowPath(path, HopSeconds, onWaypoint: onWaypoint).Eased(Ease.InOutQuad);

    void BounceAt(int touchdown, int point)
    {
        if (point == touchdown) ChildItemAni.SetTrigger("Bounce");
    }
}

public sealed class MoveItemLionJump : TrampolineAct;

/// <summary>The clown's trampoline: a quicker hop on, and he can be poked in mid-air.</summary>
public sealed class MoveItemClownJump : TrampolineAct
{
    protected override float HopOnSeconds => .5f;
    protected override bool BlocksTouches => false;
    protected override bool JumpSoundOverlaps => false;
}

/// <summary>Onto a ball, and for a ride on it.</summary>
public sealed class MoveItemEleBall : PathAct
{
    const float Speed = 1.5f;

    Vector3 ballPos;

    public required WaypointPath PathMove { get; init; }
    public required WaypointPath ItemMove { get; init; }
    public required Sound MoveSound { get; init; }

    protected override void OnCreate() => ballPos = ChildItem.LocalPosition;

    protected override void Begin()
    {
        ChildItem.LocalPosition = ballPos;
        base.Begin();
        Character.FollowPath(PathStart, 1, onWaypoint: OnWayPointChange).Then(DownMoveEnd);
    }

    void OnWayPointChange(int point)
    {
        if (point != Touchdown) return;
        playerControl.PlayAudio(Bounce);
        ChildItemAni.SetTrigger("Bounce");
    }

    void DownMoveEnd()
    {
        playerControl.playerAni.SetBool("Move", true);
        ChildItemAni.SetBool("Move", true);
        playerControl.PlayAudio(MoveSound);
        Character.FollowPathAtSpeed(PathMove, Speed, lookAhead: .1f).Then(HideChildItem);
        ChildItem.FollowPathAtSpeed(ItemMove, Speed).Then(HideChildItem);
    }
}
