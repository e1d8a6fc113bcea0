/*
 * Builds the vehicles from code-made models, along with their shop entries, flag and crash scene.
 * A vehicle is known by its kind, an index from 0 to 2 into Bodies, EyePlaces and ShopItems alike,
 * so a new one needs an entry at the same place in all three. Body joins a cached model with
 * blinking eyes, and Portrait and Crash both start from it. The three model methods shape what is
 * special to a vehicle and leave wheels, lamps and smile to RunningGear.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Zigzag;

/// <summary>The three vehicles, each about 1.2 long and driving along +z, and the swim that ends a run.</summary>
static class Fleet
{
    /// <summary>
    /// How far along z the plunge carries the body. Crash puts the splash at the same distance, so
    /// the two must change together.
    /// </summary>
    const float Flung = 1.8f;

    static readonly Color Tyre = 0x454259, Glass = 0xBDEBFF;
    static readonly Cached<Model>[] Bodies = [Cached.Of(Beetle), Cached.Of(IceCreamVan), Cached.Of(FireEngine)];
    static readonly Vector3[] EyePlaces = [V(0, .66f, .24f), V(0, .66f, .43f), V(0, .68f, .5f)];

    // It flies off the edge, goes under, and bobs up in a swimming ring.
    static readonly Clip Plunge =
        new Clip(1.5f).Ramp(0, .6f, Pose.Move("", 0, 0, Flung), Ease.OutQuad).Arc(0, .55f, Pose.Move("", 0, .9f) + Pose.Turn("", 40, 0, 0))
        .Ramp(.2f, .6f, Pose.Move("", 0, -1.9f), Ease.InQuad).Ramp(.7f, 1.3f, Pose.Move("", 0, 1.05f), Ease.OutBack)
        .Ramp(.5f, 1.5f, Pose.Turn("", 0, 170, 0)).Layer(Pose.Scale("SwimRing", 0), time => time < .6f ? 1 : 0);

    /// <summary>
    /// Static initialisers run from top to bottom, so Bodies and EyePlaces have to stay above the
    /// pictures that are made from them.
    /// </summary>
    public static ShopItem[] ShopItems { get; } =
    [
        new("Car", Portrait(0), Palette.Sky, 0, "CarUnlock", Owned: true),
        new("IceCreamVan", Portrait(1), Palette.Grape, 40, "Van1Unlock"),
        new("FireEngine", Portrait(2), Palette.Sun, 60, "Van2Unlock"),
    ];

    public static Picture RescuePicture { get; } =
        Engine.Portrait.Of(() => new Node("Tilt", Body(0).Add(SwimRing.Node("SwimRing").At(0, .12f, 0)).Turned(0, 205, 0))
            .Turned(-20, 0, 0), 96, 96);

    static Model Pennant => field ??= Rod(V(0, 0, 0), V(0, .85f, 0), .014f, Palette.White, 4)
        + Prism(.02f, Palette.Gold, (0, .6f), (0, .86f), (.36f, .73f)).Turned(0, 45, 0);
    static Model Eyes => field ??= Toys.Eyes(.27f, .125f).Turned(-20, 0, 0);
    static Model SwimRing => field ??= Ring(.62f, .17f, Palette.White, 16).Striped(Palette.Sun, Palette.White, 4).Scaled(1, 1, 1.2f);

    /// <summary>
    /// Gives a new node on each call, while the model comes from the cache. A kind outside 0 to 2
    /// throws.
    /// </summary>
    public static Node Body(int kind) => Bodies[kind].Value.Node("Body").Add(Eyes.Blinks().At(EyePlaces[kind]));

    /// <summary>A flag for the tail, which keeps to the wind however the vehicle turns.</summary>
    public static Node Flag() => Pennant.Node("Flag").At(.24f, .4f, -.5f).Add(new KVTLockRotation());

    /// <summary>
    /// Plunge finds the ring by the name SwimRing and keeps it at scale zero until .6 s. The body
    /// falls between .2 s and .6 s, so the splash waits .5 s. The fall of 1.9 and the rise of 1.05
    /// leave the body .85 down, which puts the ring, .22 higher, at -.63, just above the sea at
    /// -.7. The tag lets the continue find this node and remove it.
    /// </summary>
    public static Node Crash(int kind) => new Node("Crash",
        new Node("Plunge", Body(kind).Add(Liveliness.Rock(7, 1.3f)), SwimRing.Node("SwimRing").At(0, .22f, 0), new ClipPlayer(Plunge)),
        (Sprays.Splash.Enlarged(1.4f) with { Delay = .5f, Burst = 34 }).Node("Splash").At(0, Causeway.SeaLevel, Flung),
        new KVTPlaySound { AudioList = [ZigzagSounds.Plunge] }).Tagged(KVTGameController.CrashTag);

    /// <summary>
    /// The turn is on the inner node and the tilt on the outer one, so the picture tips the same
    /// way whatever the turn.
    /// </summary>
    static Picture Portrait(int kind) => Engine.Portrait.Of(() => new Node("Tilt", Body(kind).Turned(0, 212, 0)).Turned(-12, 0, 0), 96, 96);

    static Model Beetle()
    {
        Color red = 0xFF5252;
        var shell = new Clay(.055f) { Gloss = .5f }.Ball(V(0, .35f, 0), V(.4f, .23f, .6f), red)
            .Ball(V(0, .58f, -.08f), V(.33f, .3f, .38f), red, .08f);
        // One bulge over each wheel: (-1, 1) lands at x = -.3, z = .33, and that .33 is also the
        // axle given to RunningGear below.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            shell.Ball(V(x * .3f, .3f, z * .33f), V(.14f, .17f, .22f), red, .06f);
        return shell.ToModel() + Ball(V(.08f, .12f, .19f), Glass, 10).Glossy().At(.26f, .66f, -.1f).Mirrored()
            + Ball(V(.21f, .11f, .08f), Glass, 10).Glossy().At(0, .68f, -.375f)
            + Ball(V(.17f, .05f, .2f), Palette.White, 10).At(0, .845f, -.08f) + RunningGear(.57f, .33f);
    }

    static Model IceCreamVan()
    {
        Color mint = 0x7FE6D0;
        var cone = Cone(.17f, .36f, 0xF2B866, 10).Turned(180, 0, 0).At(0, .3f, 0)
            + Ball(.19f, Palette.Pink.Lighter(.3f), 10).At(0, .37f, 0) + Ball(.06f, Palette.Cherry, 7).At(0, .58f, 0);
        return Box(V(.76f, .36f, 1.16f), mint, .13f).At(0, .34f, 0).Glossy(.3f)
            + Box(V(.72f, .46f, .96f), Palette.Cream, .14f).At(0, .66f, -.06f)
            + Box(V(.75f, .18f, .5f), Glass, .05f).At(0, .68f, -.12f) + Box(V(.44f, .18f, .2f), Glass, .05f).At(0, .68f, -.45f)
            + cone.At(0, .78f, -.1f) + RunningGear(.59f, .34f);
    }

    static Model FireEngine()
    {
        // One side rail is mirrored into two, and the rungs fall at z = -.3, -.1, .1 and .3.
        var ladder = Rod(V(.13f, 0, -.4f), V(.13f, 0, .4f), .03f, Palette.White, 5).Mirrored()
            + Model.Of(4, i => Rod(V(-.13f, 0, 0), V(.13f, 0, 0), .022f, Palette.White, 4).At(0, 0, i * .2f - .3f));
        return Box(V(.76f, .44f, 1.24f), Palette.Cherry, .11f).At(0, .38f, 0).Glossy(.3f)
            + Box(V(.72f, .46f, .5f), Palette.Cherry, .13f).At(0, .68f, .27f)
            + Box(V(.75f, .18f, .26f), Glass, .05f).At(0, .72f, .26f) + Box(V(.78f, .07f, 1.05f), Palette.Gold, .02f).At(0, .47f, 0)
            + Dome(V(.11f, .15f, .11f), Palette.Blue, 8).Glossy().At(0, .9f, .32f) + ladder.Turned(-16, 0, 0).At(0, .76f, -.3f)
            + RunningGear(.63f, .36f);
    }

    /// <summary>Wheels, lamps and a smile.</summary>
    static Model RunningGear(float nose, float axle)
    {
        // The turn lays the axle along x. The hub is .17 wide against the tyre's .15, so it stands
        // out .01 on each side.
        var wheel = (Cylinder(.18f, .15f, Tyre, 12) + Cylinder(.09f, .17f, Palette.Cream, 8)).Turned(0, 0, 90);
        var lamps = Ball(.075f, 0xFFF3B0, 8).At(.25f, .4f, nose - .07f) + Ball(.06f, Palette.Sun, 7).At(.24f, .38f, .06f - nose);
        // Only the +x side is built, then mirrored. A wheel's centre is as high as its radius,
        // .18, so it touches y = 0. With a nose of .57 the front lamp sits at z = .5, the rear one
        // at -.51 and the smile at .61.
        return (wheel.At(.38f, .18f, axle) + wheel.At(.38f, .18f, -axle) + lamps).Mirrored()
            + Toys.Smile(.28f, .02f).At(0, .29f, nose + .04f);
    }
}
