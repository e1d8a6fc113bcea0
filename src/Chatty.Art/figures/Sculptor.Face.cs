namespace Chatty.Art;

// The face. Its parts are crisp pieces of their own, laid onto the head wherever that turns out to be.
public sealed partial class Sculptor
{
    const int EyeSides = 24;

    internal MouthShape? Lips { get; private set; }
    internal Vector3 EyePlace { get; private set; }

    /// <summary>Two big glossy eyes that blink, glance and close with joy. The place is the right one's, as seen from the front.</summary>
    /// <param name="bulge">How far they stand out, as a share of their width.</param>
    /// <param name="lids">The colour of the line that a closed eye makes.</param>
    /// <param name="irisSlot">A material slot for the irises alone, so that they can change colour.</param>
    public void Eyes(
        float x, float y, float size, Color iris, float bulge = .42f, Color? lids = null, bool lashes = false, int? irisSlot = null)
    {
        EyePlace = Head.Front(x, y);
        foreach (var side in Bones.Sides)
        {
            var spot = side.Of(EyePlace);
            var facing = Rotations.Look(Head.Normal(spot) + Vector3.UnitZ * .35f);
            var (center, radii) = (spot - facing.Rotate(Vector3.UnitZ) * size * .1f, V(1, 1.16f, bulge) * size);
            var toFigure = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateTranslation(center);

            // The pupil turns inside the eye's squashed space, so it slides over the surface.
            Joints.Add(new(Face.Eye(side), Bones.Head, center) { Rotation = facing, Scale = radii });
            Joints.Add(new(Face.Pupil(side), Face.Eye(side), center));
            Vanishing(Face.Eye(side), Brightened(Eyeball(side, lashes, lids ?? Palette.Ink).Transformed(toFigure)));
            Model Placed(Model cap) => Brightened(cap.Turned(0, -side.Sign * 11, 0).Transformed(toFigure));
            Vanishing(Face.Pupil(side), Placed(Iris(iris)), irisSlot);
            if (irisSlot is not null) Vanishing(Face.Pupil(side), Placed(Cap(1.06f, (0, Palette.Ink), (30, Palette.Ink))));
        }

        // Each kind of lid shows on both sides at once, so its two come one after the other and are left out together.
        foreach (var side in Bones.Sides)
            Stroke(Face.HappyLid(side), side.Of(EyePlace), size * .9f, size * .55f, size * .15f, lids ?? Palette.Ink, vanishes: true);
        foreach (var side in Bones.Sides)
        {
            var under = side.Of(EyePlace) - V(0, size * .3f, 0);
            Stroke(Face.SleepyLid(side), under, size * .9f, -size * .35f, size * .13f, lids ?? Palette.Ink, vanishes: true);
        }
    }

    public void Brows(float x, float y, float halfWidth, Color color)
    {
        foreach (var side in Bones.Sides)
            Stroke(Face.Brow(side), Head.Front(side.Sign * x, y), halfWidth, halfWidth * .32f, halfWidth * .27f, color);
    }

    /// <summary>A mouth that smiles, pouts and speaks.</summary>
    /// <param name="depth">How far down it opens.</param>
    /// <param name="cleft">How far the upper lip rises in the middle, as a cat's or a dog's does.</param>
    public void Mouth(float y, float halfWidth, float depth, float cleft = 0, bool teeth = false) =>
        Lips = new(Head, y, halfWidth, depth, cleft, teeth);

    /// <summary>A glossy button of a nose.</summary>
    public void Nose(float y, Vector3 radii, Color color) => Detail(Bones.Head, Shapes.Ball(radii, color, 16)
        .Changed(vertex => vertex with { Position = vertex.Position * V(1 + vertex.Position.Y / radii.Y * .3f, 1, 1) })
        .Glossy(.55f).At(Head.Front(0, y)));

    /// <summary>An arched line that lies on the head, on a bone of its own.</summary>
    void Stroke(string bone, Vector3 at, float halfWidth, float arch, float radius, Color color, bool vanishes = false)
    {
        var points = Shapes.Curve(8, t => Head.Front(at.X + (t * 2 - 1) * halfWidth, at.Y + arch * (MathF.Sin(t * MathF.PI) - .5f)));
        var stroke = Shapes.Tube(points, t => radius * (.7f + .3f * MathF.Sin(t * MathF.PI)), color, 5);
        Bone(bone, Bones.Head, at - V(0, 0, radius));
        if (vanishes) Vanishing(bone, stroke);
        else Detail(bone, stroke);
    }

    static Model Eyeball(Side side, bool lashes, Color line)
    {
        var white = Cap(1, (0, Palette.White), (30, Palette.White), (55, Palette.White), (75, 0xECECF8), (125, 0xCFCBE4));
        var lid = Shapes.Tube(Shapes.Curve(12, t => V(Maths.Cos(t * 170 + 5), Maths.Sin(t * 170 + 5), .38f) * .97f), t =>
            .03f + .07f * MathF.Sin(t * MathF.PI), line, 4);
        var flicks = Model.Of(lashes ? 2 : 0, i =>
            Shapes.Tube([V(0, .95f, .5f), V(.06f, 1.32f, .7f)], t => .09f - t * .06f, line, 4).Turned(0, 0, -38 - i * 24));
        var glints = Cap(1.1f, (0, Palette.White), (13, Palette.White)).Turned(-19, 14 - side.Sign * 9, 0)
            + Cap(1.1f, (0, Palette.White), (6, Palette.White)).Turned(19, -15 - side.Sign * 9, 0);
        return Model.Of(white, lid, flicks.Scaled(side.Sign, 1, 1), glints);
    }

    static Model Iris(Color color) => Cap(1.045f, (0, Palette.Ink), (30, Palette.Ink), (31.5f, color), (42, color), (47, color.Darker(.7f)))
        .Changed(vertex => vertex.Color == color.Packed
            ? vertex with { Color = Color.Lerp(color.Lighter(.25f), color.Darker(.45f), .5f + vertex.Position.Y).Packed }
            : vertex);

    /// <summary>Rings of colour round the +z pole of a ball, each so many degrees from it.</summary>
    static Model Cap(float radius, params (float Degrees, Color Color)[] rings)
    {
        var cap = Shapes.Sheet(EyeSides, rings.Length - 1, Palette.White, (u, v) =>
        {
            var way = Rotations.Euler(0, 0, u * 360).Rotate(Rotations.Euler(0, RingAt(v).Degrees, 0).Rotate(Vector3.UnitZ));
            return (way * radius, way);
        });
        return cap.Changed(vertex => vertex with { Color = RingAt(1 - vertex.Uv.Y).Color.Packed });

        (float Degrees, Color Color) RingAt(float v) => rings[(int)MathF.Round((1 - v) * (rings.Length - 1))];
    }

    /// <summary>Turns a part's normals to the front and up, so that it stays bright all over.</summary>
    static Model Brightened(Model part) =>
        part.Changed(vertex => vertex with { Normal = (vertex.Normal + V(.5f, .9f, 2.2f)).Normalized() });
}
