/*
 * Models props from simple solids and colours some of them by a function of the point on the
 * surface. Props without arguments are built on first read and then shared, while the balloon and
 * the butterfly are built on each call. The butterfly alone is a tree of nodes, as its wings have
 * to move separately.
 */
namespace Chatty.Art;

/// <summary>Things that characters hold, eat and play with, each around its middle and sized for a figure 3.3 tall.</summary>
public static partial class Props
{
    public static Model Bone => field ??= Model.Of(
        Shapes.Rod(V(-.36f, 0, 0), V(.36f, 0, 0), .1f, 0xFFF3DC, 10),
        (Shapes.Ball(.145f, 0xFFF3DC, 10).At(.42f, .1f, 0) + Shapes.Ball(.145f, 0xFFF3DC, 10).At(.42f, -.1f, 0)).Mirrored());

    public static Model BeachBall => field ??= Shapes.Ball(.42f, Palette.White, 18).Glossy(.4f).Patched(p =>
    {
        Color[] wedges = [Palette.Cherry, Palette.White, Palette.Blue, Palette.Gold, Palette.White, Palette.Grass];
        // The caps above and below .4 hide where the wedges meet. Elsewhere the angle picks one of
        // six: -90 degrees wraps to 270 and gives wedge 4, white. The remainder keeps an angle
        // rounded up to 360 in range.
        return Math.Abs(p.Y) > .4f ? Palette.White : wedges[(int)(Maths.Wrap(MathF.Atan2(p.X, p.Z) * Maths.ToDegrees, 360) / 60) % 6];
    });

    public static Model Chili => field ??= Model.Of(
        Shapes.Tube(Shapes.Curve(7, t => V(t * t * .26f, .26f - t * .62f, 0)), t => .135f * (1 - t * t * .85f), 0xF0342E, 10).Glossy(.7f),
        Shapes.Dome(V(.14f, .11f, .14f), Palette.Grass, 10).At(0, .31f, 0),
        Shapes.Tube([V(0, .36f, 0), V(-.02f, .5f, 0), V(-.11f, .57f, 0)], _ => .035f, Palette.Grass, 6));

    public static Model Star => field ??= Shapes.Cushion(Painting.StarPath(1), .2f, .12f, Palette.Gold, 20).Glossy();

    public static Model MirrorBall => field ??= Shapes.Ball(.4f, Palette.White, 14).Glossy(.9f).Patched(p =>
    {
        Color[] tiles = [0xF3F0FF, 0xB9A8F5, 0x9BDDF8, 0xD9D2FA, 0xFFC2E0];
        // A step round adds 3 and a step up adds 2, neither a multiple of 5, so neighbouring tiles
        // differ. Dividing by .41 on a ball of .4 keeps rounding from pushing Asin out of its
        // domain, which would give NaN. The point (0, 0, .4) has column 14 and row 4: 42 + 8
        // leaves 0, the first tile.
        return tiles[((int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 14) * 3
            + (int)((MathF.Asin(p.Y / .41f) / MathF.PI + .5f) * 8) * 2) % 5];
    });

    /// <summary>Standing on its brim.</summary>
    public static Model FestiveHat => field ??= Model.Of(
        Shapes.Tube(Shapes.Curve(7, t => V(t * t * t * .52f, MathF.Sin(t * 2) * .62f, 0)), t => .43f * (1 - t) + .05f, 0xEE3B45, 14),
        Shapes.Ring(.44f, .115f, Palette.White).At(0, .04f, 0),
        Shapes.Ball(.135f, Palette.White, 10).At(.6f, .5f, 0));

    /// <summary>With its knot at the origin.</summary>
    public static Model Balloon(Color color) =>
        Shapes.Lathe(color, 18, (0, 0), (.07f, 0), (.035f, .07f), (.12f, .14f), (.28f, .3f), (.39f, .5f), (.42f, .66f), (.38f, .83f),
            (.27f, .97f), (.13f, 1.04f), (0, 1.06f)).Glossy(.7f);

    /// <summary>Flying upwards with its back to +z. Its wings are the nodes "WingL" and "WingR", which turn about y.</summary>
    public static Node Butterfly(string name, Color color)
    {
        // Modelled for the +x side with its root near the origin, so that turning the node about y
        // flaps it at the body.
        var wing = Model.Of(
            Shapes.Ball(V(.19f, .13f, .02f), color, 12).Turned(0, 0, 35).At(.17f, .11f, 0),
            Shapes.Ball(V(.13f, .09f, .02f), color.Lighter(.35f), 10).Turned(0, 0, -40).At(.12f, -.1f, 0),
            Shapes.Ball(V(.06f, .06f, .03f), Palette.Gold, 8).At(.22f, .15f, 0));
        var body = Shapes.Rod(V(0, -.14f, 0), V(0, .1f, 0), .035f, Palette.Navy, 6) + Shapes.Ball(.055f, Palette.Navy, 8).At(0, .15f, 0)
            + Shapes.Rod(V(0, .17f, 0), V(.07f, .3f, 0), .01f, Palette.Navy, 4).Mirrored();
        // The left wing is a copy scaled by -1 in x, not a mirrored model, which would join both
        // wings in one node.
        return body.Node(name).Add(wing.Scaled(-1, 1, 1).Node("WingL"), wing.Node("WingR"));
    }
}
