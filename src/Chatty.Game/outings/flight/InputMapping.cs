namespace Chatty.Outings.Flight;

/// <summary>Feeds the bird's channels from the stick and the first two action buttons.</summary>
public sealed class InputMapping : Behaviour
{
    const float RollDeadZone = .3f, PitchDeadZone = .4f;

    public required BirdController Bird { get; init; }

    /// <summary>From this height up the stick no longer climbs.</summary>
    public float HeigLimit { get; init; } = 200;

    /// <summary>From this height down, a stick that would dive climbs instead.</summary>
    public float LowLimit { get; init; } = 100;

    protected override void OnFrame()
    {
        Bird.RollAxisInput.Value = Math.Abs(Input.Stick.X) < RollDeadZone ? 0 : -Input.Stick.X;
        Bird.PitchAxisInput.Value = Pitch(-Input.Stick.Y, Bird.Node.Position.Y);
        Bird.FlapInput.Value = Input.ActionHeld(1) ? 1 : 0;
        Bird.RushInput.Value = Input.ActionHeld(2) ? 1 : 0;
    }

    float Pitch(float noseDown, float height) => noseDown switch
    {
        < 0 when height >= HeigLimit => 0,
        > 0 when height <= LowLimit => -1,
        > -PitchDeadZone and < PitchDeadZone => 0,
        _ => noseDown,
    };
}

/// <summary>Feeds channels from a controller's right stick.</summary>
public sealed class ControllerInputMapping : Behaviour
{
    public FloatValue? RightStickX { get; init; }
    public FloatValue? RightStickY { get; init; }

    protected override void OnFrame()
    {
        RightStickX?.Value = Input.RightStick.X;
        RightStickY?.Value = Input.RightStick.Y;
    }
}
