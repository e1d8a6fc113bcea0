namespace Chatty.Character;

/// <summary>A trip of the main camera to a target's pose and back.</summary>
/// <param name="DelayTime">From the start of the act to the move.</param>
/// <param name="MoveCameraTime">The length of the move, and of the move back.</param>
/// <param name="DelayBackTime">From the start of the move to the move back.</param>
public sealed record CameraMove(Node Movetarget, float DelayTime, float MoveCameraTime, float DelayBackTime);

/// <summary>The plain prop act, which may also move the camera. The camera's return ends it.</summary>
public class MoveItems2 : PropAct
{
    (Vector3 Position, Quaternion Rotation) cameraHome;

    public CameraMove? CameraMove { get; init; }

    static Node Viewpoint => Camera.Main!.Node;

    protected override void OnStart()
    {
        base.OnStart();
        if (CameraMove is not null) cameraHome = (Viewpoint.Position, Viewpoint.Rotation);
    }

    protected override void Begin()
    {
        base.Begin();
        if (CameraMove is { } move) After(move.DelayTime, () => MoveCamera(move));
    }

    protected override void Stop()
    {
        base.Stop();
        if (CameraMove is null) return;
        Viewpoint.KillTweens();
        (Viewpoint.Position, Viewpoint.Rotation) = cameraHome;
    }

    void MoveCamera(CameraMove move)
    {
        Glide(move.Movetarget.Position, move.Movetarget.Rotation, move.MoveCameraTime);
        After(move.DelayBackTime, () => Glide(cameraHome.Position, cameraHome.Rotation, move.MoveCameraTime).Then(HideChildItem));
    }

    static Tween Glide(Vector3 position, Quaternion rotation, float seconds)
    {
        Viewpoint.TurnTo(rotation, seconds);
        return Viewpoint.MoveTo(position, seconds);
    }
}

/// <summary>The prop act after a delay, through which it already counts as running.</summary>
public sealed class MoveItems3 : MoveItems2
{
    public float DelayStart { get; init; }

    protected override void Begin() => After(DelayStart, base.Begin);
}
