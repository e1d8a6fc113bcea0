/*
 * Builds the models of lanes, traffic, pickups and scenery out of simple shapes, which LaneKinds
 * turns into nodes. Each property makes its model on first use and keeps it in its backing field,
 * so later readers share one instance. Strip gives lawn, road and railway their ground, and Flat
 * lays the markings on it. Sizes here must agree with the colliders and positions in LaneKinds.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Lanehop;

/// <summary>The models of the lanes and of what is on them. A lane is 1 wide along x, with its surface at y = 0.</summary>
static class LaneArt
{
    public const float Length = 44, WaterLevel = -.26f;

    /// <summary>Half the width of the part that a hopper may use.</summary>
    public const float Playable = 5.6f;

    /// <summary>
    /// Brings the street vehicles and the train down to the scale of a lane that is 1 wide.
    /// </summary>
    const float ToyScale = .44f;

    static readonly Color Asphalt = 0x7B82A6;

    public static Model[] Lawns => field ??= [.. Enumerable.Range(0, 6).Select(Lawn)];
    /// <summary>
    /// The dashes lie .01 above the asphalt, so the two surfaces do not flicker through each other.
    /// They are .7 long and start every 1.6, from z -17 to 16.6.
    /// </summary>
    public static Model Road =>
        field ??= Strip(Asphalt, -.02f) + Model.Of(22, i => Flat(.07f, .7f, Palette.White).At(0, -.01f, i * 1.6f - 17));
    /// <summary>
    /// 56 sleepers, .55 apart, run from z -15 to 15.25. One rail is built at x .27 and mirrored to
    /// -.27.
    /// </summary>
    public static Model Railway => field ??=
        Strip(0xE3CFA8, -.02f) + Model.Of(56, i => Flat(.86f, .22f, Palette.Bark.Lighter(.15f)).At(0, -.01f, i * .55f - 15))
        + Box(V(.07f, .07f, Length), 0xDDE3F2, 0).At(.27f, .02f, 0).Mirrored();

    /// <summary>White water, where a log takes its rider out of the game.</summary>
    public static Model Rapids => field ??= Model.Of(5, i => Dome(V(.2f, .14f, .2f + i % 2 * .1f), Palette.White, 7)
        .At(i * .2f - .4f, WaterLevel, Playable + .3f + i % 2 * .2f)).Around(2);
    /// <summary>
    /// The cylinder is 2.95 long, so the test at 1.46 paints just its ends. Turned along z and
    /// flattened to a half height of .225, then lowered by .21, its top lies at .015, about level
    /// with the lanes, and its belly is under water.
    /// </summary>
    public static Model Log => field ??= Model.Of(
        Cylinder(.3f, 2.95f, 0xB9783F, 10).Patched(p => Math.Abs(p.Y) > 1.46f ? 0xF3D39A : 0xB9783F).Turned(90, 0, 0).Scaled(1.1f, .75f, 1)
            .Shaded(),
        Model.Of(3, i => Flat(.04f, .6f, Palette.Bark).At(i % 2 * .16f - .08f, .23f, i * .9f - .9f)),
        Ball(V(.12f, .03f, .07f), Nature.Leaf, 6).At(.3f, .2f, .5f)).At(0, -.21f, 0);

    public static Model[] Trees => field ??=
        [Tree(Nature.Leaf, Palette.Cherry), Tree(Nature.Blossom, Palette.White), Tree(Nature.Needle.Lighter(.1f), Palette.Sun),
            Nature.Pine().Scaled(.33f)];
    public static Model Bush => field ??= Dome(V(.55f, .62f, .5f), Nature.Needle.Lighter(.12f), 10).Shaded(.2f, .25f);
    /// <summary>
    /// Every third colour goes to a van: indices 2, 5 and so on.
    /// </summary>
    public static Model[] Cars => field ??=
        [.. Palette.Rainbow.Select((color, i) => (i % 3 == 2 ? Vehicles.Van(color) : Vehicles.Car(color)).Scaled(ToyScale))];
    /// <summary>
    /// The cast gives the bracketed list a type, without which Select could not be called on it.
    /// </summary>
    public static Model[] Lorries => field ??=
        [.. ((Model[])[Vehicles.Lorry(Palette.Blue), Vehicles.Lorry(Palette.Cherry), Vehicles.Bus(Palette.Sun)])
            .Select(lorry => lorry.Scaled(ToyScale))];
    public static Model Train => field ??= Vehicles.Train(Palette.Blue, Palette.Sun, Palette.Pink, Palette.Teal).Scaled(ToyScale);
    /// <summary>
    /// The lamps sit .15 either side of the middle. LaneKinds places its glowing sprites to match,
    /// so move both together.
    /// </summary>
    public static Model Signal => field ??= Rod(V(0, 0, 0), V(0, 1.1f, 0), .045f, Palette.White, 6)
        + Box(V(.14f, .3f, .6f), Palette.Navy).At(0, 1.1f, 0)
        + Ball(.09f, 0x8E4552, 8).At(-.05f, 1.1f, .15f) + Ball(.09f, 0x8E4552, 8).At(-.05f, 1.1f, -.15f);
    /// <summary>
    /// White, so that the red comes from the material it is given.
    /// </summary>
    public static Model RedTrack => field ??= Flat(.9f, Length, Palette.White).At(0, .005f, 0);

    public static Model Coin => field ??= Street.Coin.Scaled(.58f);
    public static Model Star => field ??= Props.Star.Scaled(2.1f);
    /// <summary>
    /// The body is .16 thick, so a face at -.085 lies just clear of its front at -.08. Around(2)
    /// repeats the face on the back.
    /// </summary>
    public static Model Clock => field ??=
        (Cylinder(.3f, .16f, Palette.Sky, 14).Turned(90, 0, 0) + Ball(.11f, Palette.Gold, 8).At(.19f, .29f, 0).Mirrored()
        + (Disc(.23f, Palette.White, 14) + Pane(.04f, .18f, Palette.Navy).At(0, .08f, -.01f)
        + Pane(.14f, .04f, Palette.Navy).At(.06f, 0, -.01f)).At(0, 0, -.085f).Around(2));
    public static Model Arrow => field ??= (Prism(.08f, Palette.White, (-.42f, 0), (0, .45f), (.42f, 0))
        + Box(V(.36f, .4f, .08f), Palette.White, 0).At(0, -.2f, 0)).Turned(90, 90, 0);
    /// <summary>
    /// The origin is the lower end of the string, with the balloon 1 above it.
    /// </summary>
    public static Model Balloon => field ??= Props.Balloon(Palette.White).Scaled(.8f).At(0, 1, 0)
        + Rod(V(0, 0, 0), V(0, 1, 0), .012f, Palette.White, 3);
    /// <summary>
    /// i % 3 is the column and i / 3 the row, giving 66 rows of a third, 22 long from z -11. Tile 4
    /// is column 1, row 1: the sum 2 is even, so it is white.
    /// </summary>
    public static Model Chequers => field ??= Model.Of(3 * 66,
        i => Flat(1 / 3f, 1 / 3f, (i % 3 + i / 3) % 2 == 0 ? Palette.White : Palette.Navy).At((i % 3 - 1) / 3f, .01f, i / 3 / 3f - 11));

    /// <summary>Three strides of the bank of foam that follows the hopper, with a sleepy smile on its back.</summary>
    public static Model Foam => field ??= Model.Of(6, i => Suds(new(.62f + i * 7 % 4 * .09f)).At(-.6f - i % 2 * .55f, 0, i * .5f - 1.25f))
        + Model.Of(15, i => Suds(new(.8f + i * 5 % 4 * .07f)).At(-2.1f - i / 3 * .9f, 0, i % 3 - 1.25f + i / 3 % 2 * .5f))
        + (Toys.Eyes(.44f, .2f) + Toys.Smile(.4f, .03f).At(0, -.3f, .06f)).Turned(-65, HopperLook.FacingCamera, 0).At(-1.2f, .92f, .2f);

    /// <summary>Low and round, so that it hides little of the lane behind it.</summary>
    static Model Tree(Color leaves, Color fruit) => Lathe(Palette.Bark.Lighter(.1f), 7, (.16f, 0), (.1f, .2f), (.09f, .5f))
        + Ball(V(.47f, .44f, .47f), leaves, 14).Shaded(.2f, .25f).At(0, .8f, 0)
        + Model.Of(6, i => Ball(.065f, fruit, 6).At(0, 0, .45f).Turned(-10 - i % 2 * 38, i * 60, 0).At(0, .8f, 0));

    /// <summary>
    /// The height as a share of the dome's own height picks the colour, so small and large suds
    /// shade alike, dark at the foot and pale on top.
    /// </summary>
    static Model Suds(Vector3 radii) =>
        Dome(radii, Palette.White, 12).Painted(p => Color.Lerp(0xB79CFA, 0xF1E4FF, p.Y / radii.Y)).Glossy(.3f);

    static Model Lawn(int variant)
    {
        // Seeded by the variant, so each lawn comes out the same every time. A draw added in the
        // middle shifts all that follow.
        var dice = new RandomSource(variant);
        Color[] petals = [Palette.White, Palette.Pink.Lighter(.3f), Palette.White, Palette.Grape.Lighter(.3f)];
        var green = variant % 2 == 0 ? (Color)0xA2E266 : 0x92D95B;
        return Strip(green, 0)
            + Model.Of(4, _ => Nature.Flower(dice.Pick(petals)).Scaled(.5f, .3f, .5f).At(dice.Range(-.35f, .35f), 0, dice.Range(-7f, 7)))
            + Model.Of(7, _ => Lathe(green.Darker(.22f), 3, (.04f, 0), (0, .17f)).Turned(22, 0, 0).Around(3)
                .At(dice.Range(-.4f, .4f), 0, dice.Range(-8f, 8)));
    }

    /// <summary>Deeper in colour where the hopper cannot go.</summary>
    static Model Strip(Color color, float top)
    {
        // 22 - 5.6 leaves 16.4 on each side. Its centre is at 5.6 + 8.2 = 13.8, so it runs from
        // the playable edge to the end of the strip.
        const float outer = Length / 2 - Playable;
        return (Box(V(1, .4f, 2 * Playable), color, 0)
            + Box(V(1, .4f, outer), color.Darker(.12f), 0).At(0, 0, Playable + outer / 2).Around(2)).At(0, top - .2f, 0);
    }

    /// <summary>
    /// A pane stands upright, and the quarter turn lays it down, so its height becomes the length
    /// along z.
    /// </summary>
    static Model Flat(float alongX, float alongZ, Color color) => Pane(alongX, alongZ, color).Turned(90, 0, 0);
}
