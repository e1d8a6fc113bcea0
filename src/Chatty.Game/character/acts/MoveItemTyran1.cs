/*
 * Runs the act as one sequence of waits: a rush to Target, a timed roar, a pause and a return to
 * IdlePos. Animator flags mark the stages, and the shake begins with the rush and is stopped after
 * the roar.
 */
namespace Chatty.Character;

/// <summary>The dinosaur rushes up to the camera, roars until it shakes, stands a moment, and goes back.</summary>
public sealed class MoveItemTyran1 : MovingAct
{
    public const string Roaring = "Action1_Roaring", Away = "Action1_Back";

    const float ShakeSeconds = 6, StandSeconds = 1.5f, RushRate = 4, ThereWithin = .5f, BackWithin = .2f;
    const float TurnThereRate = 5, TurnBackRate = 2.5f, HeadingBack = 200;

    public required Node Target { get; init; }
    public required Node IdlePos { get; init; }
    public float MaxRoraingTime { get; init; } = 4;

    protected override string[] Flags => [Roaring, Away, Stepping];

    protected override IEnumerable<Wait> Perform()
    {
        Set(Away);
        CameraShake.setShakeTime = ShakeSeconds;
        CameraShake.shake();
        while (DistanceTo(Target.Position) > ThereWithin) yield return Rush(Target, FacingFront, TurnThereRate);

        Set(Roaring);
        yield return Wait.Seconds(MaxRoraingTime);
        Set(Roaring, false);
        CameraShake.StopShake();
        yield return Wait.Seconds(StandSeconds);

        Set(Stepping);
        while (DistanceTo(IdlePos.Position) > BackWithin) yield return Rush(IdlePos, HeadingBack, TurnBackRate);
        Finish();
    }

    /// <summary>
    /// Stops the shake here too, since the act may be interrupted before the sequence gets that
    /// far.
    /// </summary>
    protected override void HideChildItem()
    {
        base.HideChildItem();
        CameraShake.StopShake();
    }

    /// <summary>
    /// Covers a share of what is left each frame, about .067 at 60 frames a second, so the motion
    /// slows as it nears the target. The callers therefore stop within a distance instead of
    /// waiting for an exact arrival.
    /// </summary>
    Wait Rush(Node target, float heading, float turnRate)
    {
        PlayerTrans.Position = Vector3.Lerp(PlayerTrans.Position, target.Position, RushRate * Time.Delta);
        PlayerTrans.Rotation = Quaternion.Lerp(PlayerTrans.Rotation, Rotations.Euler(0, heading, 0), turnRate * Time.Delta);
        return NextStep;
    }
}
