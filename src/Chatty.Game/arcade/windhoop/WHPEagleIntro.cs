namespace Chatty.Arcade.Windhoop;

/// <summary>The bird of the menu, which flies over the same stretch of land for ever.</summary>
public sealed class WHPEagleIntro : Behaviour
{
    const float FlapChance = .003f;

    public required Node CameraObject { get; init; }
    public required BirdLook Look { get; init; }
    public float MoveSpeed { get; init; } = 10;
    public float ResetDistance { get; init; } = 500;

    protected override void OnFrame()
    {
        Node.Position += V(0, 0, MoveSpeed * Time.Delta - (Node.Position.Z > ResetDistance ? ResetDistance : 0));
        if (Dice.Chance(FlapChance)) Look.Flap();
    }

    protected override void OnLateFrame() => CameraObject.Position = Node.Position;
}
