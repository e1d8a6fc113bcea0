namespace Chatty.Character;

/// <summary>The dinosaur's walk-in: the ground shakes under its even tread, and once it has arrived it roars.</summary>
public sealed class MovePrologueTyran : WalkIn
{
    const float ShakeSeconds = 5;

    public required ShakeCamera CameraShake { get; init; }
    public required Sound EnterSound { get; init; }
    public required Sound RoarSound { get; init; }
    public required float RoarDelayTime { get; init; }

    protected override Ease Ease => Ease.Linear;

    protected override void OnCreate()
    {
        Subscribe();
        RoarSound.Prepare();
    }

    protected override void Begin()
    {
        CameraShake.setShakeTime = ShakeSeconds;
        CameraShake.shake();
        base.Begin();

        // Not until the next frame, or the controller's own entry sound would cut it off.
        After(0, () => playerControl.PlayAudio(EnterSound));
    }

    protected override void MoveEnd()
    {
        base.MoveEnd();
        After(RoarDelayTime, Roar);
    }

    void Roar() => playerControl.PlayAudio(RoarSound);
}
