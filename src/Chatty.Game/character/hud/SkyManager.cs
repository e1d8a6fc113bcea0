namespace Chatty.Character;

/// <summary>Turns the sky on its node, a little each frame.</summary>
public sealed class SkyManager : Behaviour
{
    /// <summary>In degrees a frame.</summary>
    public required float RotateSpeed { get; init; }

    SkyDome Sky => field ??= Node.Require<SkyDome>();

    protected override void OnFrame() => Sky.Rotation = Sky.Rotation + RotateSpeed is var turned and < 360 ? turned : 0;
}
