/*
 * Leads the walker through a fixed chain of steps: Idle, Guiding near the swing, then Walking,
 * Turning, Hopping and Seated. TouchSwing starts the chain with ClickMove, OnFrame advances it,
 * and JumpDown returns to Guiding. Alongside, ReadSwipe turns swipes into a push that OnFrame
 * fades and passes to the Pendulum, which does the actual swinging.
 */
using Chatty.Character;

namespace Chatty.Outings.ThemePark;

/// <summary>The swing. A tap (<see cref="TouchSwing"/>) leads the walker onto its seat, swipes push it, and a button jumps down.</summary>
public sealed class SwingControl : Behaviour
{
    const float Arrived = .1f, Facing = .5f, WalkSpeed = 4, HopSpeed = 8, RotateSpeed = 4;
    const float PixelsPerPush = 2000, PushFade = .005f, EmptyFade = .1f, Grip = 2;

    Step step;
    (float X, float Time)? touchBegin;
    /// <summary>
    /// The target is set by a swipe and runs down; the speed eases after it and is what the ropes
    /// receive.
    /// </summary>
    float shakeTargetSpeed, shakeSpeed;

    enum Step { Idle, Guiding, Walking, Turning, Hopping, Seated }

    public required PlayerMove MoveSet { get; init; }
    public required MoveKingKongHand HandControl { get; init; }
    public required MixingCameraBlend CameraBlend { get; init; }
    public required Pendulum Ropes { get; init; }

    /// <summary>Where the walker stands to hop on, and where it sits.</summary>
    public required Node MovePos { get; init; }
    public required Node SwingPos { get; init; }
    public required AudioSource AudioMusic { get; init; }
    public required AudioSource AudioBGMusic { get; init; }
    public required Node GuideHand { get; init; }
    public required Node GuideSwing { get; init; }
    public Node? SwingButton { get; set; }

    public bool IsOnSwing => step == Step.Seated;

    /// <summary>The walker stands by the swing, and the guide hand invites a tap.</summary>
    public bool IsGuide => step == Step.Guiding;

    Node Walker => MoveSet.Node;

    public void ClickMove()
    {
        // A second tap is ignored, since the step is no longer Guiding.
        if (step != Step.Guiding || !MoveSet.Enabled) return;
        Enter(Step.Walking);
        Audio.Play(Sounds.Pop);
        MoveSet.TakeOver();
        MoveSet.playerAnimator.SetBool("Move", true);
        MoveSet.playerAnimator.SetFloat("MoveSpeed", 1);
        CameraBlend.CurrentCamera = 1;
    }

    public void JumpDown()
    {
        // Undoes the TakeOver of ClickMove, at the spot and heading where the walker is now.
        MoveSet.GiveBack(Walker.Position, Walker.Euler.Y);
        MoveSet.playerAnimator.SetTrigger("DoubleJump");
        Audio.Play(Sounds.Jump);
        CameraBlend.CurrentCamera = 0;
        Seat(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (step == Step.Idle && PlayerMove.Of(other) is not null) Enter(Step.Guiding);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Leaving the zone counts only while Guiding, so it cannot break off the walk or the ride.
        if (step == Step.Guiding && PlayerMove.Of(other) is not null) Enter(Step.Idle);
    }

    protected override void OnFrame()
    {
        // The push fades by a fixed amount per frame, not per second, so without this line it
        // would run out during a pause.
        if (Time.Scale == 0) return;
        var pressed = Input.PointerDown && !PlayerPrefsKey.IsMouseOverUI;
        switch (step)
        {
            // The guard does the work: Approach moves the walker each time it is evaluated and
            // returns true only on arrival.
            case Step.Walking when Approach(MovePos.Position, WalkSpeed): Enter(Step.Turning); break;
            case Step.Turning: TurnToSeat(); break;
            case Step.Hopping when Approach(SwingPos.Position, HopSpeed): Seat(true); break;
            case Step.Seated: ReadSwipe(pressed); break;
        }
        // A push of .2 lasts about 40 frames while seated, but only about 2 once the seat is
        // empty. When the target reaches zero the speed is dropped, and Pendulum lets the swing
        // die down.
        if (shakeTargetSpeed > 0) shakeSpeed =
            Maths.Lerp(shakeSpeed, shakeTargetSpeed -= IsOnSwing ? PushFade : EmptyFade, Grip * Time.Delta);
        else shakeSpeed = 0;
        (Ropes.MoveExtent, Ropes.IsLaden) = (shakeSpeed, IsOnSwing);
    }

    void Enter(Step next) => (step, GuideHand.Active) = (next, next == Step.Guiding);

    bool Approach(Vector3 target, float speed)
    {
        // Only the horizontal distance decides arrival, and the walker turns without tilting,
        // though its height is eased too.
        var way = (target - Walker.Position).Flat();
        if (way.Length() < Arrived) return true;
        Walker.Position = Maths.Lerp(Walker.Position, target, speed * Time.Delta);
        Walker.Rotation = Rotations.Slerp(Walker.Rotation, Rotations.Look(way), RotateSpeed * Time.Delta);
        return false;
    }

    void TurnToSeat()
    {
        // Yaw 0 faces the seat from MovePos, because the swing is placed unturned.
        Walker.Euler = V(0, Maths.LerpAngle(Walker.Euler.Y, 0, RotateSpeed * Time.Delta), 0);
        if (Math.Abs(Maths.DeltaAngle(Walker.Euler.Y, 0)) > Facing) return;
        MoveSet.playerAnimator.SetBool("Move", false);
        MoveSet.playerAnimator.SetTrigger("Jump");
        Audio.Play(Sounds.Jump);
        Enter(Step.Hopping);
    }

    void Seat(bool seated)
    {
        // Getting off leads to Guiding, not Idle: the walker is still in the zone, so no new entry
        // would bring the hand back.
        Enter(seated ? Step.Seated : Step.Guiding);
        HandControl.IsSetIK = GuideSwing.Active = seated;
        SwingButton?.Active = seated;
        (seated ? AudioMusic : AudioBGMusic).Play();
        (seated ? AudioBGMusic : AudioMusic).Stop();
        // Forgets a half-finished swipe, so it cannot count as a push in the next ride.
        touchBegin = null;
        if (!seated) return;
        // The hop ends up to .1 off and at some angle, so the local pose is zeroed once the walker
        // sits on SwingPos.
        MoveSet.SitOn(SwingPos);
        (Walker.LocalPosition, Walker.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    void ReadSwipe(bool pressed)
    {
        if (pressed) (touchBegin, GuideSwing.Active) = ((Input.Pointer.X, Time.Now), false);
        if (!Input.PointerUp || touchBegin is not var (x, time)) return;
        // Speed counts, not length: 400 pixels in one second give 400 / 2000 / 1 = .2, and so do
        // 200 in half a second. Either direction pushes. The lower limit on the time prevents a
        // division by zero.
        shakeTargetSpeed = Math.Abs(Input.Pointer.X - x) / PixelsPerPush / Math.Max(Time.Now - time, GameClock.FrameSeconds);
        touchBegin = null;
    }
}

/// <summary>A tap on the swing, while the guide hand shows, leads the walker to it.</summary>
public sealed class TouchSwing : Behaviour
{
    const float TapReach = 100;

    static readonly LayerMask TapLayer = LayerMask.Of(PhysicsWorld.IgnoreRaycastLayer);

    public required SwingControl SwingSet { get; init; }

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || !SwingSet.IsGuide || !Input.PointerDown || PlayerPrefsKey.IsMouseOverUI) return;
        if (Physics.UnderPointer(TapReach, TapLayer) is not null) SwingSet.ClickMove();
    }
}
