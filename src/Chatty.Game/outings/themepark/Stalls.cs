/*
 * Puts simple solids together into the models that ParkGrounds places. The properties build a new
 * model at each reading, so a caller that needs one repeatedly does better to keep it. IceCream,
 * Fruit and Balloons pass a sign to Stall, which sets it on a common booth, while Bunting and
 * Railing fit their parts to the length asked for.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>The furniture of a fair. It stands on y = 0 and faces -z.</summary>
static class Stalls
{
    public static Model IceCream => Stall(Palette.Pink, Cone(.5f, 1.3f, Palette.Wood.Lighter(.3f), 8).Turned(180, 0, 0).At(0, 1.1f, 0)
        + Ball(.56f, 0xFFB3CE, 8).At(0, 1.35f, 0) + Ball(.44f, Palette.Cream, 8).At(0, 1.95f, 0)
        + Ball(.15f, Palette.Cherry, 5).At(0, 2.45f, 0));

    public static Model Fruit => Stall(Palette.Grass, Ball(.75f, Palette.Cherry, 9).Glossy().At(0, .7f, 0)
        + Ball(V(.35f, .1f, .18f), Nature.Leaf, 5).Turned(0, 0, 35).At(.25f, 1.6f, 0));

    public static Model Balloons => Stall(Palette.Blue, Model.Of(5, i =>
        (Ball(V(.42f, .52f, .42f), Palette.Rainbow[i], 7).Glossy().At(0, 1.4f + i % 2 * .55f, 0)
            + Lathe(Palette.White, 3, (.02f, -.3f), (.02f, 1.5f))).Turned(0, 0, i * 17 - 34)));

    public static Model Fountain => Lathe(Palette.Cream, 16, (2.7f, 0), (2.8f, .55f), (2.45f, .62f), (2.35f, .3f))
        + Disc(2.45f, Water.Blue, 16).Turned(90, 0, 0).At(0, .42f, 0)
        + Lathe(Palette.Cream, 10, (.5f, .3f), (.25f, 1.2f), (1.1f, 1.65f), (.95f, 1.7f))
        + Disc(1, Water.Blue).Turned(90, 0, 0).At(0, 1.68f, 0);

    /// <summary>
    /// Ten stripes of colour and ten of white change every 18 degrees, which matches the 20 sides
    /// of the Lathe.
    /// </summary>
    public static Model Tent => Striped(Lathe(Palette.White, 20, (6, 0), (6, 3.6f), (6.5f, 3.5f), (2.6f, 6), (0, 9)), 10, Palette.Grape)
        + Prism(.6f, Palette.Navy, (-1.6f, 0), (0, 3.2f), (1.6f, 0)).At(0, 0, -5.8f)
        + Cushion(Painting.StarPath(.9f), 1, .4f, Palette.Gold, 10).At(0, 9.5f, 0);

    /// <summary>
    /// band * 4 / 3 rounds down to 0, 1, 2 and 4, skipping a colour. The pillars span 3.6 to 5.8
    /// from the middle and reach y = 3, so they swallow the ends of the bands at 2.5.
    /// </summary>
    public static Model Arch => Model.Of(4, band => Tube(Curve(10, t =>
        V(Maths.Cos(t * 180), Maths.Sin(t * 180), 0) * (5.4f - band * .45f)), _ => .3f, Palette.Rainbow[band * 4 / 3], 4)).At(0, 2.5f, 0)
        + (Cylinder(1.1f, 3, Palette.Cream, 8).At(4.7f, 1.5f, 0) + Cone(1.4f, .7f, Palette.Sky, 8).At(4.7f, 2.9f, 0)).Mirrored();

    /// <summary>Stripes of a colour and white, round the y axis.</summary>
    public static Model Striped(Model model, int stripes, Color color) =>
        model.Patched(p => MathF.Sin(MathF.Atan2(p.X, p.Z) * stripes) > 0 ? color : Palette.White);

    public static Model Bunting(Vector3 from, Vector3 to)
    {
        // The 6.2 units between two lamps give 8 flags; ends closer than .7 would give none.
        var flags = (int)(Vector3.Distance(from, to) / .7f);
        // The line sags by half a sine wave: 0 at both ends and .7 in the middle.
        Vector3 Along(float flag) => Vector3.Lerp(from, to, flag / flags) - V(0, Maths.Sin(flag / flags * 180) * .7f, 0);
        return Model.Of(flags, i =>
        {
            // Neighbours share a top corner, so the row is unbroken. The triangle is listed in
            // both windings, to be seen from either side.
            Vector3[] corners = [Along(i), Along(i + 1), Along(i + .5f) - V(0, .6f, 0)];
            return new([.. corners.Select(corner =>
                new Vertex(corner, Vector3.UnitY, default, Palette.Rainbow[i % Palette.Rainbow.Length].Packed))], [0, 1, 2, 2, 1, 0]);
        });
    }

    /// <summary>
    /// A length of 9 gives 7 posts, 1.5 apart from end to end. The length must be at least 1.5, as
    /// the posts' places are divided by the number of gaps.
    /// </summary>
    public static Model Railing(float length) =>
        Box(V(length, .14f, .14f), Palette.Gold, 0).At(0, .68f, 0) + Box(V(length, .1f, .1f), Palette.White, 0).At(0, .35f, 0)
        + Model.Of((int)(length / 1.5f) + 1, i =>
        Lathe(Palette.White, 5, (.11f, 0), (.11f, .8f), (0, .92f)).At((i / MathF.Floor(length / 1.5f) - .5f) * length, 0, 0));

    /// <summary>
    /// Mirrored and Around(2) turn one post into four. The awning's seven strips of .56 are centred
    /// on x = 0 and peak at y = 4, the height at which the sign is set.
    /// </summary>
    static Model Stall(Color color, Model sign) =>
        Box(V(3.4f, 1.2f, 2), color.Lighter(.2f), .1f).At(0, .6f, 0) + Box(V(3.7f, .14f, 2.3f), Palette.Cream, 0).At(0, 1.25f, 0)
        + Box(V(.14f, 2, .14f), Palette.White, 0).At(1.55f, 2.2f, .85f).Mirrored().Around(2)
        + Model.Of(7, i => Prism(.56f, i % 2 == 0 ? color : Palette.White, (-1.4f, 0), (-1.4f, .3f), (0, 1), (1.4f, .3f), (1.4f, 0))
        .Turned(0, 90, 0).At(i * .56f - 1.68f, 3, 0))
        + Walking.Toys.People[4].Scaled(1.2f).Turned(0, 180, 0).At(0, .75f, .3f) + sign.At(0, 4, 0);
}
