namespace Chatty.Arcade;

/// <summary>Zooms the camera on its node so that it sees at least so much, whatever the screen's shape.</summary>
/// <param name="halfExtent">Half the width and height to be seen, at the given depth.</param>
sealed class Framing(Vector2 halfExtent, float depth = 1) : Behaviour
{
    /// <summary>A picture that hangs in front of the camera and is kept just large enough to fill its view.</summary>
    public SpriteRenderer? Backdrop { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var camera = Node.Require<Camera>();
        camera.OrthographicSize = Math.Max(halfExtent.Y, halfExtent.X / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(camera.OrthographicSize / depth) * Maths.ToDegrees;
        if (Backdrop is not { Sprite.Size: var shape }) return;
        var seen = 2 * camera.HalfExtentAt(Backdrop.Node.LocalPosition.Z);
        Backdrop.Height = Math.Max(seen.Y, seen.X * shape.Y / shape.X);
    }
}
