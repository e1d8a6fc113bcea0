/*
 * Models a bird from simple shapes and animates it in nested layers. The outer node plays twirls
 * and flinches, the one inside it glides in a loop, and the bird within flaps or flails, so that
 * the motions add up instead of overwriting each other. Models are built at first use and shared
 * by all birds, while nodes and clip players belong to each instance. Clips reach the joints by
 * name, so the names in the poses and in the constructor must agree.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Windhoop;

/// <summary>A plump red bird with rainbow wings, about 3 from tip to tip and flying along +z, and how it moves.</summary>
public sealed class BirdLook
{
    static readonly Color Red = 0xFF5A52;
    /// <summary>
    /// A unit pose of one degree, with opposite signs because the wings mirror each other; clips
    /// multiply it, so a flap of 42 turns them by 42 and -42.
    /// </summary>
    static readonly Pose WingsUp = Pose.Turn("WingR", 0, 0, 1) + Pose.Turn("WingL", 0, 0, -1);
    /// <summary>
    /// Sways the shoulders and leaves the wings inside them to the other clips, so a flap rides on
    /// top of the glide. Both sways fit whole swings into 2 seconds, which hides the loop's seam.
    /// </summary>
    static readonly Clip Gliding = new Clip(2) { Loops = true }.Sway(Pose.Move("", 0, .1f), .5f)
        .Sway(Pose.Turn("ShoulderR", 0, 0, 10) + Pose.Turn("ShoulderL", 0, 0, -10), 1);
    static readonly Clip Flapping = new Clip(.5f).Sway(WingsUp * 42 + Pose.Move("", 0, -.1f) + Pose.Scale("", 1.03f, .95f, 1), 2);
    static readonly Clip Flailing = new Clip(.2f) { Loops = true }.Sway(WingsUp * 55, 5);
    static readonly Clip Twirling = new Clip(.7f).Ramp(0, .7f, Pose.Turn("", 0, 0, 360), Ease.OutQuad).Arc(0, .7f, Pose.Move("", 0, .4f));

    /// <summary>
    /// Two players, so that a twirl or a flinch doesn't interrupt the wings.
    /// </summary>
    readonly ClipPlayer wings = new(), stunts = new();

    public BirdLook()
    {
        var bird = Torso.Node("Bird").Add(Eyes.Blinks().At(0, .58f, .85f), Tail, wings,
            new Node("ShoulderR", Wing.Node("WingR")).At(.4f, .18f, .05f),
            new Node("ShoulderL", LeftWing.Node("WingL")).At(-.4f, .18f, .05f));
        Root = new("Look", new Node("Glide", bird, new ClipPlayer(Gliding)), stunts);
    }

    public static Picture Picture { get; } = Portrait.Of(() => new Node("Tilt", new BirdLook().Root.Turned(0, 205, 0).With(Raise))
        .Turned(-10, 0, 0), 128, 128, Rect.Around(V(0, .5f), new(2.9f)));

    public Node Root { get; }
    public Node Tail { get; } = TailFeathers.Node("Tail").At(0, .05f, -.55f);

    static Model Torso => field ??= new Clay(.07f) { Gloss = .15f }
        .Ball(V(0, 0, 0), V(.52f, .48f, .7f), Red).Ball(V(0, .45f, .48f), .48f, Red, .2f)
        .Ball(V(0, -.1f, .25f), V(.4f, .38f, .48f), Palette.Cream, .05f).ToModel()
        + Cone(.15f, .32f, Palette.Sun, 10).Turned(98, 0, 0).At(0, .37f, .9f)
        + Ball(V(.1f, .07f, .04f), Palette.Blush, 8).Turned(0, 45, 0).At(.32f, .34f, .8f).Mirrored()
        + Model.Of(3, i => Ball(V(.07f, .24f, .1f), Palette.Gold, 8).At(0, .18f, 0).Turned(-25, 0, i * 30 - 30).At(0, .85f, .45f))
        + Ball(V(.09f, .06f, .18f), Palette.Orange, 7).At(.18f, -.44f, -.3f).Mirrored();
    static Model Eyes => field ??= Toys.Eyes(.38f, .16f);
    /// <summary>
    /// Four feathers shrink from .55 to .43 in half length and fan out at 5, 27, 49 and 71 degrees.
    /// </summary>
    static Model Wing => field ??= (Ball(V(.55f, .1f, .36f), Red, 10).At(.4f, .03f, .1f)
        + Model.Of(4, i => Feather(.55f - i * .04f, Palette.Rainbow[i + 1]).Turned(0, 5 + i * 22, 0)
            .At(.55f - i * .12f, 0, .14f - i * .05f))).Turned(-28, 0, 10);
    /// <summary>
    /// Mirrored from the right wing, so a change of shape there reaches both sides.
    /// </summary>
    static Model LeftWing => field ??= Wing.Scaled(-1, 1, 1);
    /// <summary>
    /// Three feathers at 62, 90 and 118 degrees, with the gold one in the middle.
    /// </summary>
    static Model TailFeathers => field ??=
        Model.Of(3, i => Feather(.42f, i == 1 ? Palette.Gold : Palette.Sky).Turned(0, 62 + i * 28, 0)).Turned(-12, 0, 0);

    public void Flap()
    {
        // A beat under way is left to finish rather than restarted. Once Tumble has started its
        // looping clip, flaps are ignored too.
        if (!wings.IsPlaying) wings.Play(Flapping);
    }

    public void Twirl() => stunts.Play(Twirling);

    public void Flinch() => stunts.Play(Toys.Wobble);

    public void Tumble() => wings.Play(Flailing);

    static void Raise(Node bird)
    {
        // Sets the wings by hand for the portrait, with opposite angles to lift both.
        foreach (var (wing, degrees) in (ReadOnlySpan<(string, float)>)[("WingR", 36), ("WingL", -36)])
            bird.Find(wing)!.Turned(-25, 0, degrees);
    }

    /// <summary>
    /// Shifted by .85 of its half length, so the origin lies just inside the root and a turn fans
    /// the feather about that end: with .55 it runs from about -.08 to 1.02.
    /// </summary>
    static Model Feather(float halfLength, Color color) => Ball(V(halfLength, .06f, .17f), color, 10).At(halfLength * .85f, 0, 0);
}
