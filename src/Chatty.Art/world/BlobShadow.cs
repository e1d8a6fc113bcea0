namespace Chatty.Art;

/// <summary>
/// A soft shadow that stays on the ground under its node, and shrinks and fades as the node rises. All are drawn in one batch.
/// </summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Keeps a shadow from sinking into the ground that it lies on.</summary>
    internal const float Lift = .03f;

    internal const int DrawOrder = -100;

    internal static readonly Color Shade = Palette.Navy.Darker(.3f).Alpha(.3f);

    readonly float radius;

    public BlobShadow(float radius) => (this.radius, Tint, Order) = (radius, Shade, DrawOrder);

    /// <summary>The height of level ground.</summary>
    public float GroundY { get; set; }

    /// <summary>Uneven ground, in place of <see cref="GroundY"/>.</summary>
    public HeightField? Terrain { get; set; }

    /// <summary>
    /// Finds the ground by a ray down to these layers, which must leave out the node's own colliders: for roofs and platforms.
    /// </summary>
    public LayerMask? FallsOn { get; set; }

    /// <summary>How many of its radii above the ground the node is when its shadow has gone.</summary>
    public float FadesOver { get; init; } = 12;

    public override Bounds Bounds => Bounds.Around(Node.Position, new(2 * Radius)).With(Node.Position - V(0, Radius * FadesOver, 0));

    float Radius => radius * Math.Abs(Node.WorldScale.X);

    public override void Draw(View view)
    {
        var size = Radius;
        if (view.IsMirrored || GroundUnder(Node.Position, size) is not var (point, normal)) return;
        var nearness = 1 - Maths.Progress(0, size * FadesOver, Node.Position.Y - point.Y);
        if (nearness <= 0 || Node.Position.Y < point.Y - size) return;
        size *= .5f + nearness / 2;
        var across = Vector3.Cross(normal, Vector3.UnitZ).Normalized() * size;
        var center = point + normal * Lift * Math.Max(size, 1);
        view.AddQuad(this, new(Motes.Blob, center, across, Vector3.Cross(across, normal), Tint.Alpha(Tint.A * nearness)));
    }

    (Vector3 Point, Vector3 Normal)? GroundUnder(Vector3 at, float size)
    {
        if (FallsOn is { } layers)
            return Physics.Raycast(new(at + V(0, size, 0), -Vector3.UnitY), size * (FadesOver + 1), layers) is { } hit
                ? (hit.Point, hit.Normal)
                : null;
        return (at with { Y = Terrain?.HeightAt(at.X, at.Z) ?? GroundY }, Terrain?.NormalAt(at.X, at.Z) ?? Vector3.UnitY);
    }
}
