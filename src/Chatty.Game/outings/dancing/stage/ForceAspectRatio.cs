namespace Chatty.Outings.Dancing.Stage;

/// <summary>Holds its camera to the shape of the screen that will show its picture.</summary>
public sealed class ForceAspectRatio : Behaviour
{
    public float horizontal { get; init; } = 16;
    public float vertical { get; init; } = 9;

    protected override void OnFrame() => Node.Require<Camera>().FixedAspect = horizontal / vertical;
}
