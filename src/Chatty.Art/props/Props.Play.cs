/*
 * Models food, toys and tools by joining simple solids, often sunk into each other so that only a
 * tip shows. Props without arguments are built on first read and kept, so later readers share one
 * model. Those that take a colour or a size are built on each call, and a caller that needs one
 * often should keep it.
 */
namespace Chatty.Art;

// Food, toys and tools. A tool's handle is at the origin and it points up.
public static partial class Props
{
    /// <summary>
    /// Three sides make the lathe a wedge. The holes are balls reaching .155 along z, past its half
    /// thickness of .14, so they show on both faces.
    /// </summary>
    public static Model Cheese => field ??= Model.Of(
        Shapes.Lathe(0xFFD23F, 3, (0, -.14f), (.36f, -.14f), (.36f, -.14f), (.36f, .14f), (.36f, .14f), (0, .14f)).Turned(90, 0, 0)
            .Scaled(1.15f, .85f, 1),
        Model.Of(3, i => Shapes.Ball(V(.06f, .06f, .155f), 0xE8A21C, 8).At(Maths.Sin(i * 125) * .12f, Maths.Cos(i * 125) * -.1f, 0)));

    /// <summary>
    /// The profile ends at .16, below the shoulder at .23, which leaves a dip; the stalk starts at
    /// .15 to be rooted in it.
    /// </summary>
    public static Model Apple => field ??= Model.Of(
        Shapes.Lathe(0xF0443E, 14, (0, -.2f), (.12f, -.24f), (.24f, -.12f), (.28f, .05f), (.22f, .2f), (.1f, .23f), (0, .16f)).Glossy(),
        Shapes.Rod(V(0, .15f, 0), V(.03f, .32f, 0), .02f, Palette.Bark, 5),
        Shapes.Ball(V(.1f, .045f, .02f), Palette.Grass, 8).Turned(0, 0, 25).At(.12f, .32f, 0));

    /// <summary>
    /// Each leaf is raised by its own half height before it is turned, so the three fan out from
    /// their feet.
    /// </summary>
    public static Model Carrot =>
        field ??= Shapes.Tube([V(0, .22f, 0), V(0, 0, 0), V(0, -.4f, 0)], t => .135f - t * t * .105f, Palette.Orange, 10)
        + Model.Of(3, i => Shapes.Ball(V(.045f, .17f, .04f), Palette.Grass, 6).At(0, .17f, 0).Turned(0, 0, (i - 1) * 26).At(0, .3f, 0));

    public static Model Melon => field ??= Model.Of(
        Shapes.Tube(Shapes.Curve(8, t => V(Maths.Cos(t * 180) * .4f, .15f - Maths.Sin(t * 180) * .4f, 0)), _ => .065f, Palette.Grass),
        Shapes.Dome(V(.39f, .39f, .08f), 0xFF5F6E).Turned(0, 0, 180).At(0, .16f, 0),
        Model.Of(3, i => Shapes.Ball(V(.02f, .035f, .08f), Palette.Ink, 6).At((i - 1) * .15f, .04f - i % 2 * .08f, 0)));

    /// <summary>
    /// Steps of 137 degrees with a radius growing by the square root spread the chips evenly, from
    /// .04 out to .18 on a biscuit of .28.
    /// </summary>
    public static Model Biscuit => field ??= Shapes.Cylinder(.28f, .09f, 0xE8B66A, 16).Turned(90, 0, 0)
        + Model.Of(5, i => Shapes.Ball(V(.04f, .04f, .06f), Palette.Bark, 6)
            .At(Maths.Sin(i * 137) * .09f * MathF.Sqrt(i + .2f), Maths.Cos(i * 137) * .09f * MathF.Sqrt(i + .2f), 0));

    /// <summary>
    /// Adding 1 keeps the number positive, as truncation towards zero would make one stripe double.
    /// It runs from 7 to 21, and 14 being even, the colours still alternate across the seam.
    /// </summary>
    public static Model Sweet => field ??= Shapes.Ball(V(.15f, .19f, .15f), Palette.Pink)
        .Patched(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 14) % 2 == 0 ? Palette.Pink : Palette.White).Turned(0, 0, 90).Glossy()
        + Shapes.Cone(.12f, .2f, Palette.Gold, 8).Turned(0, 0, 90).At(.34f, 0, 0).Mirrored();

    /// <summary>
    /// It looks along -x. Each eye ball is longer in z than the body is deep there, so one ball
    /// shows on both sides.
    /// </summary>
    public static Model Fish => field ??= Model.Of(
        Shapes.Ball(V(.32f, .19f, .11f), Palette.Orange).Glossy(),
        Shapes.Cone(.17f, .26f, Palette.Gold, 8).Scaled(1, 1, .3f).Turned(0, 0, 90).At(.48f, 0, 0),
        Shapes.Ball(V(.055f, .055f, .1f), Palette.White, 8).At(-.17f, .05f, 0),
        Shapes.Ball(V(.028f, .028f, .115f), Palette.Ink, 6).At(-.18f, .05f, 0));

    /// <summary>
    /// Ten patches lie in two rings, tilted 63 and 117 degrees, the second shifted by 36; the last
    /// two cap the poles. The divisions are whole: i = 7 gives 117 and 540 degrees, which is half a
    /// turn.
    /// </summary>
    public static Model Football => field ??= Shapes.Ball(.4f, Palette.White, 16).Glossy(.3f) + Model.Of(12, i =>
        Shapes.Lathe(Palette.Navy, 5, (.15f, .372f), (.08f, .4f), (0, .41f))
            .Turned(i < 10 ? 63 + i / 5 * 54 : (i - 10) * 180, i * 72 + i / 5 * 36, 0));

    /// <summary>
    /// The angle becomes 0 to 12, and the remainder keeps even 12 itself within the six colours,
    /// which go round twice.
    /// </summary>
    public static Model Hoop => field ??= Shapes.Ring(1, .055f, Palette.Pink, 24).Glossy()
        .Patched(p => Palette.Rainbow[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + .5f) * 12) % 6]);

    /// <summary>
    /// The cream cylinder is .04 taller than the red one, so it stands out .02 at both ends as the
    /// skins.
    /// </summary>
    public static Model Drum => field ??= Model.Of(
        Shapes.Cylinder(.5f, .5f, Palette.Cherry, 16), Shapes.Cylinder(.48f, .54f, Palette.Cream, 16),
        Model.Of(2, i => Shapes.Ring(.5f, .05f, Palette.Gold).At(0, i * .5f - .25f, 0)),
        Shapes.Rod(V(-.15f, -.22f, .49f), V(0, .22f, .51f), .016f, Palette.White, 4).Mirrored().Around(10));

    public static Model Wand => field ??= Shapes.Rod(default, V(0, .62f, 0), .028f, Palette.White, 6) + Star.At(0, .7f, 0);

    /// <summary>Two round eyes that look along +z, for small creatures.</summary>
    public static Model Eyes(float apart, float radius) => Model.Of(
        Shapes.Ball(V(1, 1.15f, .6f) * radius, Palette.White, 10),
        Shapes.Ball(V(.6f, .72f, .4f) * radius, Palette.Ink, 8).At(-radius * .1f, 0, radius * .34f),
        Shapes.Ball(radius * .2f, Palette.White, 5).At(0, radius * .3f, radius * .62f)).At(apart / 2, 0, 0).Mirrored();

    /// <summary>Standing on its foot, with its face to +z.</summary>
    public static Model Flower(Color petals, float height) => Model.Of(
        Shapes.Rod(default, V(0, height, 0), .035f, Palette.Grass, 6),
        Shapes.Ball(V(.18f, .07f, .03f), Palette.Grass, 8).Turned(0, 0, 30).At(.16f, height * .4f, 0).Mirrored(),
        (Shapes.Ball(V(.1f, .04f, .15f), petals, 12).At(0, 0, .22f).Around(7) + Shapes.Ball(V(.14f, .08f, .14f), Palette.Gold, 10))
            .Turned(90, 0, 0).At(0, height, .04f));

    public static Model Cloud(Color color) =>
        new Clay(.09f).Ball(V(-.45f, 0, 0), .3f, color).Ball(V(-.05f, .12f, 0), .42f, color, .08f)
            .Ball(V(.42f, .02f, 0), .33f, color, .08f).ToModel();
}
