namespace Chatty.Engine;

/// <summary>Looks along its node's z axis. The UI is drawn over all cameras and needs none.</summary>
public sealed class Camera : Behaviour
{
    long? picturedAt;

    /// <summary>The camera that the player looks through: of the enabled ones without a target, the one drawn last.</summary>
    public static Camera? Main => RunState<Stage>().Cameras.FindLast(camera => camera.Target is null);

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = .3f;
    public float Far { get; set; } = 300;
    public Color Background { get; set; } = 0x8FD3F8;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Cameras of a higher order are drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Where the camera draws in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A camera with a target may leave its picture standing for some frames, to save the drawing.</summary>
    public int FramesPerPicture { get; init; } = 1;

    /// <summary>Width over height, in place of the shape of what it draws on.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? (Target is null ? (float)Screen.Width / Screen.Height : Target.Size.X / Target.Size.Y);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => ProjectionBetween(Near, Far);

    /// <summary>The point's screen pixel, with its distance in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new((seen.XY() / HalfExtentAt(seen.Z) + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The point seen at a screen pixel, at a distance in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 pixel, float depth) =>
        Node.Position + Node.Rotation.Rotate(new((pixel / Screen.Size * 2 - Vector2.One) * HalfExtentAt(depth), depth));

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ToWorld(pixel, Near);
        return new(origin, (ToWorld(pixel, Near + 10) - origin).Normalized());
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>Counts from the last picture drawn, so that a host that skips frames never misses every one that is due.</summary>
    internal bool TakesPicture()
    {
        if (Time.Frame > picturedAt && Time.Frame < picturedAt + FramesPerPicture) return false;
        picturedAt = Time.Frame;
        return true;
    }

    internal Matrix4x4 ProjectionBetween(float near, float far) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, near, far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, near, far);

    protected override void OnEnable()
    {
        var cameras = RunState<Stage>().Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => RunState<Stage>().Cameras.Remove(this);
}
