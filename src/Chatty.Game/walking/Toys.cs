/*
 * Builds toy models out of simple shapes, once each, and wraps them in nodes that wander. Wanderer
 * puts the look in a child node, which the clips move by name, while the agent moves the outer
 * node; so a toy can hop and topple without disturbing its path. AnimalsAI steers the animator
 * through "InputMagnitude" and "Dead".
 */
using static Chatty.Art.Shapes;

namespace Chatty.Walking;

/// <summary>Peg people and farmyard animals, light enough to let loose by the dozen. They face +z, and get about by hopping.</summary>
public static class Toys
{
    /// <summary>
    /// Joins the clips to the child node in Wanderer; a pose with another name would not reach it.
    /// </summary>
    const string Toy = "Toy";

    // From here on a face is a few pixels across: its eyes are less than one.
    const float AfarFrom = 50;

    /// <summary>
    /// Must stay above People and PeopleAfar: static fields are set in the order of the text, and
    /// Person reads these while those are being built.
    /// </summary>
    static readonly Color[] Skins = [0xFFD7B5, 0xC98E5E, 0xF2BE94, 0x8F5B3C], Hairs = [0x6B4226, 0x35262B, 0xF5C04A];

    static readonly Clip Rest = new Clip(2) { Loops = true }.Sway(Pose.Scale(Toy, 1.03f, .96f, 1.03f), 1)
        .Sway(Pose.Turn(Toy, 0, 12, 0), .5f);

    /// <summary>
    /// Turning half over about the feet would sink the toy into the ground, hence the rise of 1.1.
    /// The cue falls at .59, just before the clip ends.
    /// </summary>
    static readonly Clip Faint = new Clip(.6f).Key(.6f, Pose.Turn(Toy, 0, 0, 180) + Pose.Move(Toy, 0, 1.1f), Ease.OutBack)
        .Arc(0, .6f, Pose.Move(Toy, 0, 1.5f)).Cue(.59f, nameof(AnimalsAI.DestroyCall));

    /// <summary>About 1.4 tall.</summary>
    public static Model[] People { get; } = [.. Palette.Rainbow.Select((_, i) => Person(i, afar: false))];

    /// <summary>The same people for some way off, in fewer triangles.</summary>
    public static Model[] PeopleAfar { get; } = [.. Palette.Rainbow.Select((_, i) => Person(i, afar: true))];

    public static Model Sheep { get; } = Beast(Palette.White, 0x6D6785, 0x8F89A6) + Ball(.24f, Palette.White, 6).At(0, 1.22f, .62f);
    public static Model Pig { get; } = Beast(0xFFB3C4, 0xFFB3C4, 0xFF86A5);

    /// <summary>
    /// Scaled last, so that patches and horns grow and shift with the body: a horn placed at 1.2
    /// ends up at 1.62.
    /// </summary>
    public static Model Cow { get; } = (Beast(Palette.Cream, Palette.Cream, Palette.Blush)
        + Ball(V(.3f, .3f, .34f), Palette.Bark, 6).At(.27f, .8f, -.15f).Around(2)
        + Cone(.06f, .22f, Palette.Gold, 4).At(.16f, 1.2f, .68f).Mirrored()).Scaled(1.35f);

    /// <summary>A toy that wanders over the scene's <see cref="WalkableArea"/>.</summary>
    /// <param name="afar">A plainer look for it from some way off.</param>
    public static Node Wanderer(string name, Model model, AnimalsAI mind, float seenWithin = 90, Model? afar = null)
    {
        // The trigger works from any state, and no transition leaves "Dead", so a toy stays down.
        var states = new StateMachine().Any("Dead", When.Trigger("Dead"));
        // The stops .1, .4 and 1 are the ambling, fleeing and trotting gaits of AnimalsAI, and 0
        // is standing.
        states.Add("Roam", new ClipBlend("InputMagnitude", (0, Rest), (.1f, Hop(.6f, .12f)), (.4f, Hop(.34f, .4f)), (1, Hop(.42f, .26f))));
        states.Add("Dead", Faint, tag: "Dead");
        var look = afar is null ? new MeshRenderer(model.Mesh) : new NearAndFar(model.Mesh, afar.Mesh, AfarFrom, Material.Plain);
        // The shadow below gets the same distance, so that neither is seen without the other.
        look.SeenWithin = seenWithin;
        return new(name, new Node(Toy, look),
            new BlobShadow(model.Mesh.Bounds.Size.X * .7f) { SeenWithin = seenWithin }, new Animator(states), new NavAgent(), mind);
    }

    /// <summary>
    /// Both rates follow from the length, so a hop of any length holds two bounces and one sway and
    /// its loop closes evenly.
    /// </summary>
    static Clip Hop(float seconds, float height) => new Clip(seconds) { Loops = true }
        .Bounce(Pose.Move(Toy, 0, height), 2 / seconds).Sway(Pose.Turn(Toy, 0, 0, 9), 1 / seconds);

    static Model Person(int look, bool afar)
    {
        // Remainders let the short lists serve every shirt colour: look 5 takes skin 1 and hair 2.
        var (shirt, skin, hair) = (Palette.Rainbow[look], Skins[look % Skins.Length], Hairs[look % Hairs.Length]);
        var head = Ball(.3f, skin, afar ? 6 : 9) + Dome(new(.35f), hair, afar ? 6 : 10).Turned(-38, 0, 0).At(0, .02f, -.02f);
        return Lathe(Palette.Navy.Lighter(.2f), 7, (.2f, 0), (.28f, .35f)) + Lathe(shirt, 7, (.31f, .3f), (.28f, .65f), (.1f, .88f))
            + Ball(.1f, skin, 4).At(.36f, .55f, .05f).Mirrored() + (afar ? head : head + Eyes(.11f, .29f)).At(0, 1.08f, 0);
    }

    /// <summary>
    /// One leg, mirrored and then repeated half a turn round, makes four. The head is put together
    /// about its own middle and then moved forward and up as a whole.
    /// </summary>
    static Model Beast(Color coat, Color face, Color snout) => Ball(V(.48f, .44f, .64f), coat, 9).At(0, .68f, 0).Shaded(.12f, .05f)
        + Lathe(face, 4, (.12f, 0), (.13f, .45f)).At(.24f, 0, .3f).Mirrored().Around(2)
        + (Ball(.31f, face, 8) + Ball(V(.18f, .12f, .12f), snout, 5).At(0, -.1f, .26f)
        + Ball(V(.15f, .08f, .05f), snout, 4).At(.34f, .14f, 0).Mirrored()
            + Eyes(.12f, .29f).At(0, .08f, 0)).At(0, .96f, .66f);

    static Model Eyes(float apart, float forward) => Disc(.05f, Palette.Ink, 5).Turned(0, 200, 0).At(apart, 0, forward).Mirrored();
}
