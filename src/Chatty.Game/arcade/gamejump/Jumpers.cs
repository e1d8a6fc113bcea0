/*
 * Models five aviators from one shared body. Each species method passes Aviator its colours, some
 * loose pieces and a function that adds lumps to the clay; Aviator adds the limbs, goggles, smile
 * and scarf. Roster pairs names and prices with cached bodies, and Templates wraps a body in a new
 * node with eyes at each call. Portraits and Crowd are taken from Templates.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.GameJump;

/// <summary>The little aviators, each about 1.1 tall and facing +z, with flying goggles pushed up and a scarf.</summary>
static class Jumpers
{
    const float Cell = .04f;

    /// <summary>
    /// The front of the head is at z .32 and its top at y 1.01. Noses, eyes, goggles and smiles are
    /// placed by hand to fit, so they must move with it.
    /// </summary>
    static readonly Vector3 Head = V(0, .7f, .02f), HeadRadii = V(.37f, .31f, .3f);
    /// <summary>
    /// Must stay above Templates, and Templates above Portraits: static initialisers run from top
    /// to bottom, and each reads the one before. The order counts too, as Crowd and the plane
    /// poster pick jumpers by index.
    /// </summary>
    static readonly (string Name, int Price, Cached<Model> Body)[] Roster =
    [
        ("Foxy", 0, Cached.Of(Fox)), ("Waddles", 3, Cached.Of(Penguin)), ("Bamboo", 5, Cached.Of(Panda)),
        ("Mittens", 8, Cached.Of(Kitten)), ("Sparky", 12, Cached.Of(Dragon)),
    ];

    /// <summary>
    /// The body is built once and cached, while the node, the blinking eyes and the Character are
    /// new at each call.
    /// </summary>
    public static Template[] Templates { get; } =
    [
        .. Roster.Select(jumper => (Template)(() => jumper.Body.Value.Node(jumper.Name)
            .Add(Eyes.Blinks().At(0, .73f, .255f), new Quillkit.Character(jumper.Name, jumper.Price)))),
    ];

    public static Picture[] Portraits { get; } =
        [.. Templates.Select(jumper => Portrait.Of(() => new Node("Tilt", jumper().Turned(0, 192, 0)).Turned(-6, 0, 0), 200, 200))];

    /// <summary>Two of them side by side, which stands for choosing one.</summary>
    public static Picture Crowd { get; } = Portrait.Of(() =>
        new Node("Pair", Templates[1]().Turned(0, 170, 0).At(-.3f, 0, 0), Templates[2]().Turned(0, 195, 0).At(.3f, 0, .3f)), 72, 72);

    /// <summary>
    /// The canopy's rim is at y 1.6 with radius .85. One cord runs from the shoulders nearly to the
    /// rim at z .82, and is turned by 45 degrees and repeated four times round the axis.
    /// </summary>
    public static Model Parachute => field ??=
        Dome(V(.85f, .6f, .85f), Palette.White, 12).Striped(Palette.Cherry, Palette.White).At(0, 1.6f, 0)
        + Rod(V(0, .45f, .15f), V(0, 1.6f, .82f), .012f, Palette.White, 3).Turned(0, 45, 0).Around(4);

    static Model Eyes => field ??= Toys.Eyes(.29f, .092f);

    /// <summary>
    /// Each body is shaped in a Clay of its own, so the five can be built at the same time.
    /// </summary>
    public static void Warm() => Parallel.ForEach(Roster, jumper => _ = jumper.Body.Value);

    /// <summary>
    /// Ears and cheeks follow side, but the tail has fixed coordinates, so both calls lay it in the
    /// same place.
    /// </summary>
    static Model Fox() => Aviator(Palette.Orange, Palette.Cream, Palette.Bark, Palette.Sky, Nose(Palette.Ink), (clay, side) => clay
        .Limb(V(side * .22f, .9f, 0), V(side * .33f, 1.17f, 0), .13f, .035f, Palette.Orange, depth: .6f)
        .Ball(V(side * .17f, .58f, .17f), V(.19f, .11f, .14f), Palette.Cream, .03f)
        .Limb(V(0, .18f, -.2f), V(.22f, .35f, -.42f), .07f, .14f, Palette.Orange).Ball(V(.3f, .46f, -.48f), .1f, Palette.Cream, .04f));

    static Model Penguin() => Aviator(0x4668B8, Palette.White, Palette.Sun, Palette.Cherry,
        Ball(V(.1f, .05f, .11f), Palette.Sun, 10).At(0, .62f, .33f), (clay, side) => clay
        .Ball(V(side * .12f, .68f, .13f), V(.2f, .21f, .19f), Palette.White, .02f));

    /// <summary>
    /// The dark patches are centred at x .16, close behind eyes at x .145, so they frame them.
    /// </summary>
    static Model Panda() => Aviator(Palette.White, Palette.White, 0x45405A, Palette.Grass, Nose(Palette.Ink), (clay, side) => clay
        .Ball(V(side * .3f, .97f, 0), V(.12f, .12f, .08f), 0x45405A, .03f)
        .Ball(V(side * .16f, .71f, .21f), V(.125f, .14f, .095f), 0x45405A, .01f));

    /// <summary>
    /// Two whiskers, ending at y .56 and .66, are mirrored into four.
    /// </summary>
    static Model Kitten() => Aviator(0xFFB3CE, Palette.White, Palette.White, Palette.Grape,
        Nose(Palette.Pink) + Model.Of(2, i => Rod(V(.2f, .6f, .28f), V(.46f, .56f + i * .1f, .26f), .007f, Palette.Ink, 3)).Mirrored(),
        (clay, side) => clay.Limb(V(side * .23f, .88f, 0), V(side * .31f, 1.1f, 0), .13f, .04f, 0xFF8FB8, depth: .6f)
            .Limb(V(0, .15f, -.2f), V(.25f, .5f, -.38f), .055f, .065f, 0xFF8FB8));

    /// <summary>
    /// Nostrils, horns and wings are separate mirrored pieces; only the tail is part of the clay.
    /// </summary>
    static Model Dragon() => Aviator(0x62CF5C, 0xFFF0A0, 0x3FAE58, Palette.Orange,
        Ball(.016f, Palette.Ink, 6).At(.05f, .64f, .325f).Mirrored()
        + (Cone(.06f, .22f, Palette.Gold, 8).Turned(0, 0, -22).At(.22f, .92f, -.05f)
            + Ball(V(.24f, .14f, .03f), Palette.Grape, 10).Turned(0, 25, 35).At(.36f, .5f, -.24f)).Mirrored(),
        (clay, _) => clay.Limb(V(0, .18f, -.15f), V(0, .12f, -.55f), .14f, .04f, 0x62CF5C));

    /// <summary>
    /// Sits at z .335, just proud of the head's front at .32.
    /// </summary>
    static Model Nose(Color color) => Ball(V(.048f, .034f, .035f), color, 8).Glossy().At(0, .635f, .335f);

    /// <param name="features">Adds the lumps of a species to each side, -1 and 1.</param>
    static Model Aviator(Color coat, Color belly, Color paws, Color scarf, Model pieces, Func<Clay, int, Clay> features)
    {
        // The belly reaches z .24 and the coat below it z .22, so the belly shows as a patch in
        // front.
        var clay = new Clay(Cell).Ball(V(0, .27f, 0), V(.25f, .24f, .22f), coat).Ball(Head, HeadRadii, coat, .05f)
            .Ball(V(0, .24f, .08f), V(.17f, .16f, .16f), belly, .02f);
        // Runs the species' lumps before the paws and arms on each side. Arms take the colour of
        // the paws, except that sun-coloured paws, as on the penguin, leave them in the coat's
        // colour.
        foreach (var side in (int[])[-1, 1])
            features(clay, side).Ball(V(side * .13f, .06f, .07f), V(.1f, .07f, .14f), paws, .03f)
                .Limb(V(side * .22f, .37f, .02f), V(side * .39f, .3f, .06f), .07f, .07f, paws == Palette.Sun ? coat : paws, .03f);

        var lens = (Ring(.085f, .026f, Palette.Gold, 12) + Ball(V(.085f, .03f, .085f), 0xA8E6FF, 10).Glossy(.9f)).Turned(58, 0, 0);
        // One lens is placed at x .11 and mirrored; the strap is a single ring, stretched and
        // tilted to go round the head.
        var goggles = lens.At(.11f, .945f, .245f).Mirrored()
            + Ring(.28f, .028f, Palette.Bark, 18).Scaled(1.07f, 1, .84f).Turned(-12, 0, 0).At(0, .885f, 0);
        // The cheeks are mirrored, but the loose end of the scarf hangs on the +x side only.
        return clay.ToModel() + pieces + goggles + Toys.Smile(.15f, .011f).At(0, .55f, .312f)
            + Ball(V(.055f, .04f, .025f), Palette.Blush, 8).Turned(0, 40, 0).At(.265f, .61f, .245f).Mirrored()
            + Ring(.2f, .058f, scarf, 16).At(0, .43f, .01f) + Ball(V(.06f, .13f, .035f), scarf, 8).Turned(0, 0, 20).At(.13f, .32f, .23f);
    }
}
