/*
 * Assembles the snow scene's figures and props from simple solids. Models held in a property with
 * an initializer are built once and shared, while Igloo, Sledge and FestiveTree are built anew at
 * each read; SnowScene reads those inside its cache. Paired parts are modelled on one side and
 * doubled by Mirrored.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>Who and what is out in the snow. Creatures face +z, and things -z.</summary>
static class WinterToys
{
    /// <summary>
    /// These colours must stay above the models, whose initializers read them in the order of the
    /// text.
    /// </summary>
    static readonly Color Snow = 0xFAFCFF, Coal = 0x3F4C7C, Deer = 0xB9793F;

    /// <summary>
    /// The mouth is five dots on a parabola: the outer ones sit .12 higher than the middle one,
    /// which makes a smile. The three buttons step down by .55 and forward by .13 to follow the
    /// belly.
    /// </summary>
    public static Model Snowman { get; } =
        (Ball(1.15f, Snow).At(0, .95f, 0) + Ball(.85f, Snow).At(0, 2.3f, 0) + Ball(.68f, Snow).At(0, 3.45f, 0)).Shaded(.08f, 0)
        + Ring(.58f, .17f, Palette.Cherry, 12).At(0, 2.95f, 0)
        + Box(V(.3f, .8f, .12f), Palette.Cherry, .05f).Turned(-22, 0, 10).At(.35f, 2.55f, .8f)
        + (Cylinder(.68f, .1f, Coal) + Cylinder(.44f, .7f, Coal).At(0, .35f, 0) + Cylinder(.46f, .16f, Palette.Teal).At(0, .15f, 0))
        .Turned(0, 0, -8).At(.06f, 4, 0)
        + Cone(.12f, .6f, Palette.Orange, 7).Turned(90, 0, 0).At(0, 3.45f, .62f) + Eyes(.24f, .085f).At(0, 3.66f, .6f)
        + Model.Of(5, i => Ball(.05f, Palette.Ink, 4).At((i - 2) * .14f, 3.16f + (i - 2) * (i - 2) * .03f, .61f - Math.Abs(i - 2) * .01f))
        + Model.Of(3, i => Ball(.1f, Palette.Rainbow[i * 2], 5).At(0, 2.3f - i * .55f, .84f + i * .13f));

    /// <summary>
    /// The shoulder is at the origin and the arm reaches along +x, so turning the node swings it
    /// from the shoulder.
    /// </summary>
    public static Model Twig { get; } = Rod(default, V(1.3f, 0, 0), .06f, Palette.Bark, 4)
        + Ball(V(.24f, .2f, .12f), Palette.Cherry, 6).At(1.4f, 0, 0);

    public static Model Penguin { get; } = Ball(V(.46f, .66f, .42f), Coal, 9).At(0, .66f, 0)
        + Ball(V(.36f, .52f, .3f), Snow, 8).At(0, .64f, .18f)
        + Cone(.09f, .22f, Palette.Orange, 5).Turned(90, 0, 0).At(0, .9f, .4f) + Eyes(.13f, .05f).At(0, 1.02f, .36f)
        + (Ball(V(.08f, .34f, .16f), Coal, 5).Turned(0, 0, 28).At(.52f, .6f, 0)
        + Ball(V(.14f, .06f, .22f), Palette.Orange, 5).At(.18f, .05f, .2f)).Mirrored()
        + Cone(.27f, .4f, Palette.Cherry, 7).At(0, 1.2f, 0) + Ball(.09f, Snow, 5).At(0, 1.62f, 0);

    /// <summary>
    /// One leg makes four: Mirrored gives the pair, and Around(2) repeats it at the other end.
    /// </summary>
    public static Model Reindeer { get; } = Ball(V(.45f, .45f, .8f), Deer, 9).At(0, 1.05f, 0)
        + Rod(V(0, 1.2f, .5f), V(0, 1.7f, .72f), .2f, Deer, 6)
        + Ball(V(.33f, .31f, .44f), Deer, 8).At(0, 1.85f, .88f) + Ball(.13f, Palette.Cherry, 6).Glossy().At(0, 1.83f, 1.32f)
        + Eyes(.17f, .055f).At(0, 2, 1.17f)
        + Lathe(Deer.Darker(.2f), 5, (.1f, 0), (.13f, .9f)).At(.24f, 0, .42f).Mirrored().Around(2) + Ball(.15f, Snow, 5).At(0, 1.25f, -.8f)
        + (Rod(V(.14f, 2.1f, .75f), V(.4f, 2.75f, .65f), .05f, Palette.Sand, 4)
        + Rod(V(.26f, 2.4f, .7f), V(.6f, 2.5f, .8f), .045f, Palette.Sand, 4)
            + Ball(V(.18f, .09f, .05f), Deer, 4).At(.42f, 2, .72f)).Mirrored();

    public static Model Hare { get; } = Ball(V(.32f, .32f, .4f), 0xE8D5C4, 8).At(0, .32f, 0) + Ball(.26f, 0xE8D5C4, 8).At(0, .68f, .26f)
        + Ball(.13f, Snow, 5).At(0, .3f, -.42f)
        + Ball(V(.08f, .3f, .05f), Palette.Blush, 5).Turned(0, 0, -12).At(.13f, 1.12f, .22f).Mirrored() + Eyes(.1f, .04f).At(0, .74f, .48f)
        + Ball(.04f, Palette.Pink, 4).At(0, .66f, .52f);

    /// <summary>
    /// Blocks are chequered by the parity of row plus sector, with rows .62 high and 16 sectors
    /// round. The + 8 keeps the sector from going negative, as the cast rounds towards zero and
    /// would merge the two sectors beside 0.
    /// </summary>
    public static Model Igloo => Dome(V(3, 2.7f, 3), Snow, 16)
        .Patched(p => ((int)(p.Y / .62f) + (int)(MathF.Atan2(p.X, p.Z) / MathF.PI * 8 + 8)) % 2 == 0 ? Snow : 0xD3E8FB)
        + Cylinder(1.4f, 2, Snow).Turned(90, 0, 0).At(0, .2f, -2.9f) + Disc(1, Coal, 12).At(0, .2f, -3.92f);

    /// <summary>
    /// The sixth power keeps the runner almost flat, .09 high at half its length, and curls it up
    /// to .68 at the -z end.
    /// </summary>
    public static Model Sledge => Box(V(1, .12f, 1.9f), Palette.Cherry, .04f).At(0, .45f, 0)
        + (Tube(Curve(5, t => V(.45f, .08f + MathF.Pow(t, 6) * .6f, 1 - t * 2.3f)), _ => .06f, Palette.Gold, 4)
        + Box(V(.08f, .4f, 1.2f), Palette.Wood, 0).At(.45f, .25f, 0)).Mirrored();

    /// <summary>
    /// Whole division sorts the 15 balls into three tiers of five, each 1.1 higher, .35 further in
    /// and 30 degrees on. Ball 7 is in tier 1: height 2.25, 1.1 out, at 504 + 30 degrees, which is
    /// 174.
    /// </summary>
    public static Model FestiveTree => Nature.Pine() + Cushion(Painting.StarPath(.45f), 1, .2f, Palette.Gold, 10).At(0, 4.8f, 0)
        + Model.Of(15, i => Ball(.14f, Palette.Rainbow[i % 7], 5).Glossy().At(0, 1.15f + i / 5 * 1.1f, 1.45f - i / 5 * .35f)
            .Turned(0, i * 72 + i / 5 * 30, 0))
        + Model.Of(4, i => (Box(new(.5f), Palette.Rainbow[i * 2], .04f) + Box(V(.12f, .53f, .53f), Palette.Cream, 0)).At(0, .25f, -1.5f)
            .Turned(0, i * 50 - 70, 0));

    /// <summary>
    /// The first argument is the distance from the middle, so the eyes are twice that apart.
    /// </summary>
    static Model Eyes(float apart, float radius) => Ball(radius, Palette.Ink, 5).At(apart, 0, 0).Mirrored();
}
