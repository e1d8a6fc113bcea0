/*
 * Models four hoppers from simple shapes and assembles them into players, fans, shop portraits and
 * mishap scenes. A hopper is known by its kind, an index from 0 to 3 that must mean the same in
 * Bodies, EyePlaces, Eyes and ShopItems. Body joins the cached model and its blinking eyes in a
 * new node, and Fan, Effect and Portrait build on that. Effect picks a clip, spray, sound and prop
 * for the mishap and plays them round a body of its own.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Lanehop;

/// <summary>The four hoppers, each about 0.9 tall and facing +z, and what befalls them.</summary>
static class Hoppers
{
    const float Cell = .045f;

    /// <summary>
    /// Static initialisers run from the top down, and ShopItems draws its portraits from these
    /// arrays, so they must stay above it.
    /// </summary>
    static readonly Cached<Model>[] Bodies = [Cached.Of(Frog), Cached.Of(Chick), Cached.Of(Bunny), Cached.Of(Piglet)];
    /// <summary>
    /// X is not a position but the spread handed to Toys.Eyes, and Body centres the pair by setting
    /// it to 0. The frog's .38 matches its eye bumps, .19 to either side.
    /// </summary>
    static readonly Vector3[] EyePlaces = [V(.38f, .7f, .2f), V(.26f, .66f, .24f), V(.26f, .62f, .25f), V(.3f, .6f, .27f)];
    static readonly Voice Voice = new(520, .8f);

    /// <summary>
    /// Up 2 in .4 seconds with two full turns, then a slow sink to 1.4. The layer shrinks the
    /// umbrella to nothing at .25 seconds and lets it reach full size at .5. Its name must match
    /// the node that Effect adds.
    /// </summary>
    static readonly Clip Tossed = new Clip(2).Key(.4f, Pose.Move("", 0, 2), Ease.OutCubic).Key(2, Pose.Move("", 0, 1.4f))
        .Ramp(0, .5f, Pose.Turn("", 0, 720, 0), Ease.OutQuad).Sway(Pose.Turn("", 0, 0, 16), 1.5f, .4f, 2)
        .Layer(Pose.Scale("Umbrella", 0), time => 1 - Ease.OutBack.Apply((time - .25f) * 4));
    /// <summary>
    /// Under by 1 at .15 seconds, then up to .35 below the surface, where it stays and rocks.
    /// </summary>
    static readonly Clip Dunking = new Clip(2).Key(.15f, Pose.Move("", 0, -1)).Key(.6f, Pose.Move("", 0, -.35f), Ease.OutBack).Hold(2)
        .Sway(Pose.Turn("", 0, 0, 8), 1.5f);
    static readonly Clip Cheering = new Clip(.7f) { Loops = true }.Arc(0, .5f, Pose.Move("", 0, .5f) + Pose.Turn("", -25, 0, 0))
        .Arc(.5f, .7f, Pose.Scale("", 1.2f, .75f, 1.2f));
    /// <summary>
    /// Effect removes the act after 1.5 seconds, when the easing has brought it to about 3.2 of the
    /// 3.5.
    /// </summary>
    static readonly Clip Floating = new Clip(2).Ramp(0, 2, Pose.Move("", 0, 3.5f), Ease.OutSine).Sway(Pose.Turn("", 0, 0, 18), 1);

    /// <summary>
    /// In order of kind. The frog is owned from the start, so there is always one to play.
    /// </summary>
    public static ShopItem[] ShopItems { get; } =
    [
        new("Frog", Portrait(0), Palette.Sky, 0, "FroggyUnlock", Owned: true),
        new("Chick", Portrait(1), Palette.Grape, 50, "ChickUnlock"),
        new("Bunny", Portrait(2), Palette.Pink, 100, "BunnyUnlock"),
        new("Piglet", Portrait(3), Palette.Teal, 200, "PigletUnlock"),
    ];

    static Model[] Eyes => field ??= [.. EyePlaces.Select((place, kind) => Toys.Eyes(place.X, kind == 0 ? .135f : .095f))];
    static Model SwimRing => field ??= Ring(.42f, .13f, Palette.White, 16).Striped(Palette.Cherry, Palette.White, 4).At(0, .3f, 0);

    /// <summary>
    /// The origin is the foot of the stick, so the umbrella opens from there. The dome tops out at
    /// 1.31 and just covers the stick's end at 1.3.
    /// </summary>
    static Model Umbrella => field ??= Rod(V(0, 0, 0), V(0, 1.3f, 0), .025f, Palette.White, 5)
        + Dome(V(.62f, .36f, .62f), Palette.White, 12).Striped(Palette.Cherry, Palette.White).At(0, .95f, 0);

    public static Node Body(int kind) => Bodies[kind].Value.Node("Body").Add(Eyes[kind].Blinks().At(EyePlaces[kind] with { X = 0 }));

    /// <summary>One who waits at the finish and jumps for joy.</summary>
    public static Node Fan(int kind) =>
        new Node("Fan", Body(kind).Add(new ClipPlayer(Cheering) { Speed = 1 + kind * .1f }), new BlobShadow(.5f))
            .Turned(0, HopperLook.FacingCamera, 0);

    /// <summary>
    /// Centred at about half a hopper's height. HopperLook hangs one on the player too, hidden at
    /// first.
    /// </summary>
    public static Node Bubble() => new Node("Bubble", new SpriteRenderer(Motes.Bubble, 1.5f) { FacesCamera = true }).At(0, .55f, 0);

    /// <summary>Nobody is hurt: the hopper sails down under an umbrella, bobs up in a swimming ring, or floats off in a bubble.</summary>
    public static Node Effect(int kind, Mishap mishap)
    {
        // Any mishap without a case of its own gets the bubble.
        var (clip, spray, sound, prop) = mishap switch
        {
            Mishap.Bumped => (Tossed, Sprays.Stars, Sounds.Boing, Umbrella.Node("Umbrella").At(.3f, .35f, -.1f)),
            Mishap.Splashed => (Dunking, Sprays.Splash, Sounds.Splash, SwimRing.Node("SwimRing")),
            _ => (Floating, Sprays.Sparkles, Sounds.Bubble, Bubble()),
        };
        var cries = new LHPPlaySound { AudioList = [Voice.Say(Utterance.Oh), Voice.Say(Utterance.Whee), Voice.Say(Utterance.Giggle)] };
        // The clip moves the body and prop inside Act together, while the spray stays where the
        // mishap happened. Removal at 1.5 seconds comes before the 2-second clips run out.
        return new Node("Mishap", new Node("Act", Body(kind), prop, new ClipPlayer(clip)), spray.Node("Spray").At(0, .4f, 0),
            new LHPPlaySound { AudioList = [sound] }, cries, new LHPRemoveAfter { RemoveAfter = 1.5f })
            .Turned(0, HopperLook.FacingCamera, 0);
    }

    /// <summary>
    /// 195 is a half turn and 15 degrees more, which shows a little of the side. The tilt has its
    /// own node so that it applies after the turn.
    /// </summary>
    static Picture Portrait(int kind) => Engine.Portrait.Of(() => new Node("Tilt", Body(kind).Turned(0, 195, 0)).Turned(-8, 0, 0), 96, 96);

    static Model Frog()
    {
        Color green = 0x3FC44F, pale = 0xF4FBC0;
        // The belly reaches z .33 and the lower body .29, so the pale patch shows in front.
        var clay = new Clay(Cell) { Gloss = .25f }.Ball(V(0, .27f, -.04f), V(.33f, .27f, .33f), green)
            .Ball(V(0, .5f, .07f), V(.38f, .22f, .3f), green)
            .Ball(V(0, .22f, .12f), V(.23f, .18f, .21f), pale, .03f);
        foreach (var side in (int[])[-1, 1])
            clay.Ball(V(side * .19f, .7f, .12f), .15f, green, .06f).Ball(V(side * .31f, .17f, -.1f), V(.14f, .17f, .21f), green, .05f)
                .Ball(V(side * .36f, .05f, .12f), V(.12f, .06f, .17f), Palette.Sun, .04f)
                .Ball(V(side * .15f, .05f, .29f), V(.08f, .055f, .1f), Palette.Sun, .04f);
        // The head ends at z .37, so the smile at .375 lies just clear of it.
        return clay.ToModel() + Toys.Smile(.34f, .016f).At(0, .44f, .375f) + Cheeks(.26f, .5f, .285f);
    }

    static Model Chick()
    {
        Color yellow = 0xFFD93B;
        var clay = new Clay(Cell).Ball(V(0, .32f, -.03f), V(.34f, .3f, .35f), yellow).Ball(V(0, .62f, .03f), .28f, yellow)
            .Limb(V(0, .35f, -.25f), V(0, .52f, -.44f), .12f, .05f, yellow);
        foreach (var side in (int[])[-1, 1])
            clay.Ball(V(side * .35f, .36f, -.02f), V(.07f, .17f, .18f), Palette.Sun, .04f, V(0, 0, side * 25));
        // The comb is three lobes at -35, 0 and 35 degrees. Each is raised before it is turned, so
        // they fan out from a common foot.
        return clay.ToModel() + Cone(.08f, .16f, Palette.Orange, 8).Turned(90, 0, 0).At(0, .55f, .28f) + Cheeks(.2f, .53f, .21f)
            + Ball(V(.09f, .04f, .15f), Palette.Orange, 8).At(.14f, .03f, .2f).Mirrored()
            + Model.Of(3, i => Ball(V(.04f, .11f, .05f), Palette.Cherry, 7).At(0, .08f, 0).Turned(0, 0, i * 35 - 35).At(0, .86f, .05f));
    }

    static Model Bunny()
    {
        Color fur = 0xFFFAF4;
        var clay = new Clay(Cell).Ball(V(0, .25f, -.05f), V(.28f, .25f, .3f), fur).Ball(V(0, .56f, .05f), V(.31f, .26f, .27f), fur, .08f)
            .Ball(V(0, .22f, -.38f), .11f, fur, .03f);
        foreach (var side in (int[])[-1, 1])
            clay.Ball(V(side * .16f, .96f, 0), V(.1f, .26f, .07f), fur, .05f, V(0, 0, side * -12))
                .Ball(V(side * .18f, .06f, .18f), V(.1f, .07f, .17f), fur, .04f);
        // The pink inner ear repeats the lean of 12 degrees of the ear at positive x, and Mirrored
        // makes the other. Change both leans together.
        return clay.ToModel() + Ball(V(.052f, .17f, .03f), Palette.Blush, 8).Turned(0, 0, -12).At(.165f, .98f, .05f).Mirrored()
            + Ball(V(.045f, .035f, .035f), Palette.Pink, 8).At(0, .53f, .325f) + Toys.Smile(.13f, .012f).At(0, .45f, .305f)
            + Cheeks(.21f, .5f, .23f)
            + Ring(.23f, .05f, Palette.Blue, 14).At(0, .36f, .02f);
    }

    static Model Piglet()
    {
        Color pink = 0xFFA8BE, deep = 0xFF7FA3;
        var clay = new Clay(Cell).Ball(V(0, .43f, 0), V(.39f, .37f, .37f), pink);
        foreach (var side in (int[])[-1, 1])
            clay.Limb(V(side * .22f, .72f, .05f), V(side * .33f, .88f, .1f), .11f, .04f, deep)
                .Ball(V(side * .19f, .08f, .17f), .1f, deep, .05f).Ball(V(side * .19f, .08f, -.17f), .1f, deep, .05f);
        // The nostrils end at z .46, just ahead of the snout's .45. The tail is a coil of radius
        // .05 that runs back .16.
        return clay.ToModel() + Ball(V(.14f, .1f, .08f), deep, 12).At(0, .44f, .37f)
            + Ball(V(.022f, .035f, .02f), Palette.Ink, 6).At(.05f, .445f, .44f).Mirrored()
            + Toys.Smile(.18f, .013f).At(0, .29f, .345f)
            + Tube(Curve(8, t => V(Maths.Sin(t * 500) * .05f, Maths.Cos(t * 500) * .05f, -t * .16f)), _ => .022f, deep, 5)
                .At(0, .45f, -.35f);
    }

    /// <summary>
    /// One cheek, turned to follow the round of the face and then mirrored, so x is its distance
    /// from the middle.
    /// </summary>
    static Model Cheeks(float x, float y, float z) => Ball(V(.06f, .045f, .03f), Palette.Blush, 8).Turned(0, 40, 0).At(x, y, z).Mirrored();
}
