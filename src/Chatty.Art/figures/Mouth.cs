/*
 * Lays a flexible mouth on the sculpted head without asking the head for its surface each frame.
 * MouthShape samples the head's depth once into a grid, and OnFace interpolates in it. Mouth
 * builds its patches once, and Shape then moves their vertices whenever opening, smile or width
 * change, sending each through PointAt to OnFace.
 */
namespace Chatty.Art;

/// <summary>A species' mouth, with the lie of the face around it.</summary>
sealed class MouthShape
{
    const int Samples = 32;
    const float Lift = .012f;

    // Just above the skin for the opening, and just above that for what is seen in it.
    readonly Vector2[] depths = new Vector2[Samples * Samples];
    readonly Rect area;

    public MouthShape(Clay head, float y, float halfWidth, float depth, float cleft, bool teeth)
    {
        (Y, HalfWidth, Depth, Cleft, Teeth) = (y, halfWidth, depth, cleft, teeth);
        // Covers the mouth's reach: 1.4 half widths to each side, where Face allows a width of up
        // to 1.35.
        area = new(-halfWidth * 1.4f, y - depth * 1.3f - .1f, halfWidth * 2.8f, depth * 1.3f + halfWidth + .1f);
        for (var i = 0; i < depths.Length; i++)
        {
            // Dividing by Samples - 1 puts the first and last samples right on the edges.
            var point = V(area.X, area.Y) + area.Size * V(i % Samples, i / Samples) / (Samples - 1);
            depths[i] = V(head.Front(point.X, point.Y, Lift).Z, head.Front(point.X, point.Y, 2 * Lift).Z);
        }
    }

    public float Y { get; }
    public float HalfWidth { get; }
    public float Depth { get; }
    public float Cleft { get; }
    public bool Teeth { get; }

    /// <summary>
    /// Layer 0 reads the depth for the opening, layer 1 the one twice as far off the skin. Points
    /// outside the area keep their x and y but borrow the depth at its border.
    /// </summary>
    public Vector3 OnFace(float x, float y, int layer = 0)
    {
        // The limit of 30.999 keeps the cell's far neighbours inside the array: the last cell
        // starts at 990 and reads up to 1023.
        var place = Vector2.Clamp((V(x, y) - V(area.X, area.Y)) / area.Size * (Samples - 1), Vector2.Zero, new(Samples - 1.001f));
        var i = (int)place.Y * Samples + (int)place.X;
        float Across(int row) => float.Lerp(depths[row][layer], depths[row + 1][layer], place.X % 1);
        return V(x, y, float.Lerp(Across(i), Across(i + Samples), place.Y % 1));
    }
}

/// <summary>The mouth as three patches that are laid on the face anew for each shape: the opening, the tongue and the teeth.</summary>
sealed class Mouth(MouthShape shape) : MeshRenderer(Patches(shape))
{
    const int Across = 20, Down = 6, PatchVertices = (Across + 1) * (Down + 1);
    const float LineWidth = .03f;

    (float Open, float Smile, float Width) shown = (-1, 0, 0);

    /// <param name="smile">1 smiles and -1 frowns.</param>
    /// <param name="width">As a multiple of the usual.</param>
    public void Shape(float open, float smile, float width)
    {
        // The starting value has open at -1, which Face never passes, so the first call gets
        // through.
        if (shown == (open, smile, width)) return;
        shown = (open, smile, width);
        for (var i = 0; i < Mesh.Vertices.Length; i++)
        {
            var patch = i / PatchVertices;
            // The cosine crowds columns towards the corners, where the outline curves most. Vertex
            // 0 is a corner at the lower lip, as down runs from 1 to 0. Tongue and teeth have no
            // height at open = .1 and reach full height at .4.
            float across = -Maths.Cos(180f * (i % (Across + 1)) / Across), down = 1 - (float)(i % PatchVertices / (Across + 1)) / Down;
            var (x, share) = patch switch
            {
                0 => (across, down),
                1 => (across * .62f, float.Lerp(.92f - .5f * Round(across) * Maths.Progress(.1f, .4f, open), .92f, down)),
                _ => (across * .72f, float.Lerp(.06f, .06f + .2f * MathF.Sqrt(Round(across)) * Maths.Progress(.1f, .4f, open), down)),
            };
            Mesh.Vertices[i].Position = PointAt(x, share, Math.Min(patch, 1));
        }
        Mesh.Changed();
    }

    /// <param name="x">From -1 to 1, corner to corner.</param>
    /// <param name="share">From 0 at the upper lip to 1 at the lower.</param>
    Vector3 PointAt(float x, float share, int layer)
    {
        var (open, smile, width) = shown;
        var pucker = Maths.Progress(1, .5f, width);
        // A parabola lifts the corners and leaves the middle alone: smile 1 and HalfWidth .2 raise
        // them by .068 when closed, .04 at open = 1.
        var lip = shape.Y + smile * shape.HalfWidth * Maths.Lerp(.34f, .2f, open) * x * x;
        var upper = lip + shape.Cleft * MathF.Pow(Math.Max(1 - Math.Abs(x) * 2, 0), 2) * (1 - pucker)
            + pucker * open * shape.Depth * .18f * Round(x);
        var closed = upper - LineWidth * MathF.Sqrt(Round(x));
        // The lower lip leaves the closed line gradually, reaching its open outline at open = 1/6;
        // the minimum keeps the line from getting thinner than when shut.
        var lower = Math.Min(closed, Maths.Lerp(closed, lip - (LineWidth + open * shape.Depth) * Round(x), open * 6));
        return shape.OnFace(x * shape.HalfWidth * width * (1 - .1f * open), float.Lerp(upper, lower, share), layer);
    }

    /// <summary>
    /// Height of a half circle: 1 in the middle, .8 at x = .6, 0 at the corners.
    /// </summary>
    static float Round(float x) => MathF.Sqrt(Math.Max(1 - x * x, 0));

    static Mesh Patches(MouthShape shape)
    {
        Model Patch(Color top, Color bottom) =>
            Shapes.Sheet(Across, Down, top, (u, v) => (shape.OnFace(u - .5f, shape.Y + v - .5f), V(0, .2f, 1)))
            .Changed(vertex => vertex with { Color = Color.Lerp(top, bottom, vertex.Uv.Y).Packed });
        // The order must match the patch numbers in Shape: opening, tongue, teeth.
        var inside = Patch(0x4A1A26, 0x8A2B3C) + Patch(0xFF8FA0, 0xF0607A);
        return (shape.Teeth ? inside + Patch(Palette.White, Palette.White) : inside).Mesh;
    }
}
