namespace Chatty.Engine;

/// <summary>
/// Makes the flat mesh on its node reflect the main camera's world: a mirror, a polished floor, water. The plane passes through the node.
/// What is reflected is drawn a second time, so keep small things out of <see cref="Reflects"/>.
/// </summary>
public sealed class PlanarReflection : Behaviour
{
    MeshRenderer? surface;

    /// <summary>The side that reflects, in the node's space.</summary>
    public Vector3 Normal { get; set; } = Vector3.UnitY;

    /// <summary>Pixels along each side of the reflection. They are all spent on the part of the screen that the surface covers.</summary>
    public int TextureSize { get; set; } = 256;

    /// <summary>Things nearer to the plane than this are not reflected.</summary>
    public float ClipOffset { get; set; } = .07f;

    public LayerMask Reflects { get; set; } = LayerMask.All;

    /// <summary>Things farther from the mirrored camera than this are not reflected; the sky always is.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>How much of the surface's own look the reflection replaces, from 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How far waves push the reflection about, as a share of its size; .006 is a calm pond.</summary>
    public float Ripple { get; set; }

    /// <summary>The latest reflection; null when the surface was out of sight or seen from behind.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>Takes a point of the world to its place in the picture, as a camera's matrix does.</summary>
    public Matrix4x4 ToPicture { get; private set; }

    RenderTexture Canvas => field = field?.Size.X == TextureSize ? field : new(TextureSize, TextureSize) { IsSmooth = false };

    protected override void OnEnable()
    {
        (surface = Node.Require<MeshRenderer>()).Reflection = this;
        RunState<Stage>().Reflections.Add(this);
    }

    protected override void OnDisable()
    {
        surface?.Reflection = null;
        RunState<Stage>().Reflections.Remove(this);
    }

    internal Viewpoint? Mirror(in Viewpoint viewer)
    {
        Picture = null;
        var normal = Node.Rotation.Rotate(Normal).Normalized();
        var plane = new Plane(normal, -Vector3.Dot(normal, Node.Position));
        if (surface is null || !surface.IsSeenBy(viewer.Camera) || Plane.DotCoordinate(plane, viewer.Camera.Node.Position) <= 0
            || !IsOnScreen(surface.Bounds, viewer.View * viewer.Projection))
            return null;

        var view = Matrix4x4.CreateReflection(plane) * viewer.View;
        var projection = viewer.Projection * ZoomOn(surface.Bounds, viewer.View * viewer.Projection);
        projection = WithNearPlane(projection, Plane.Transform(plane with { D = plane.D - ClipOffset }, view));
        (Picture, ToPicture) = (Canvas, view * projection);
        return new(viewer.Camera, view, projection, Reflects & viewer.Sees, Picture) { Reach = Reach };
    }

    /// <summary>
    /// Whether some of a box shows. A wide sheet of water can reach round the viewer and pass the frustum's test without a pixel of it
    /// on the screen, so its edges are cut where they go behind the eye and only what lies before it counts.
    /// </summary>
    static bool IsOnScreen(Bounds box, in Matrix4x4 viewProjection)
    {
        const float nearest = 1e-3f;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), viewProjection);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].W > nearest) Take(corners[i]);
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((i & axis) != 0) continue;
                var (a, b) = (corners[i], corners[i | axis]);
                if (a.W > nearest != b.W > nearest) Take(Vector4.Lerp(a, b, (nearest - a.W) / (b.W - a.W)));
            }
        }
        return min.X <= 1 && max.X >= -1 && min.Y <= 1 && max.Y >= -1;

        void Take(Vector4 corner)
        {
            var onScreen = corner.AsVector2() / corner.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
    }

    /// <summary>Enlarges the part of the screen that a box covers until it fills the picture.</summary>
    static Matrix4x4 ZoomOn(Bounds box, in Matrix4x4 viewProjection)
    {
        Vector2 min = Vector2.One, max = -Vector2.One;
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), viewProjection);
            if (corner.W <= 0) return Matrix4x4.Identity;
            (min, max) = (Vector2.Min(min, corner.AsVector2() / corner.W), Vector2.Max(max, corner.AsVector2() / corner.W));
        }
        (min, max) = (Vector2.Max(min, -Vector2.One), Vector2.Min(max, Vector2.One));
        var half = Vector2.Max((max - min) / 2, new(.01f));
        return Matrix4x4.CreateTranslation((-(min + max) / 2).WithZ(0)) * Matrix4x4.CreateScale((Vector2.One / half).WithZ(1));
    }

    /// <summary>
    /// Tilts the near plane onto the mirror, so that nothing behind the mirror is drawn. The far plane keeps all that it held.
    /// </summary>
    static Matrix4x4 WithNearPlane(Matrix4x4 projection, Plane plane)
    {
        Matrix4x4.Invert(projection, out var back);
        var clip = new Vector4(plane.Normal, plane.D);
        var farthest = Vector4.Transform(new Vector4(Math.Sign(clip.X), Math.Sign(clip.Y), 1, 1), back);
        clip /= Math.Max(Vector4.Dot(clip, farthest), 1e-4f);
        return projection with { M13 = clip.X, M23 = clip.Y, M33 = clip.Z, M43 = clip.W };
    }
}
