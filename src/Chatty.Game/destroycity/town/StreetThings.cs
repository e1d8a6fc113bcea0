/*
 * Makes the street props from shared looks, each public method adding a collider through
 * Breakable.Node and then the behaviour for being hit. Toppling and Bursting differ in that the
 * second also destroys the prop itself, while lamps and hydrants carry a Body from the start. The
 * fields are set from the top down, so Plank must stay above Planks, and Planks above the looks
 * that use it.
 */
using static Chatty.Art.Shapes;

namespace Chatty.DestroyCity;

/// <summary>The props along the streets. What breaks stands fixed until it is hit; what only topples has a body from the start.</summary>
static class StreetThings
{
    const float Near = 85, Far = 160;

    /// <summary>
    /// Leaf green holds two of the five places, so that it turns up more than the others.
    /// </summary>
    static readonly Breakable[] Trees =
    [
        .. ((Color[])[Nature.Leaf, Nature.Leaf, Nature.Needle, Nature.Blossom, Nature.Autumn]).Select(TreeIn),
    ];

    static readonly Model Plank = Box(V(1.3f, .3f, .4f), Palette.Wood.Lighter(.15f), 0);
    /// <summary>
    /// A rising ring: the planks lie at (0, .4, .5), (.5, .5, 0), (0, .6, -.5) and (-.5, .7, 0), so
    /// that they do not all start in one place.
    /// </summary>
    static readonly (Model, Vector3)[] Planks =
        [.. Enumerable.Range(0, 4).Select(i => (Plank, V(Maths.Sin(i * 90) * .5f, .4f + i * .1f, Maths.Cos(i * 90) * .5f)))];

    static readonly Breakable Seat = new(Street.Bench(), Planks), Pickets = new(Street.Fence(4), Planks);
    static readonly Breakable Post = new(Street.Lamp()) { Afar = Street.Lamp(afar: true) };

    /// <summary>
    /// The crossed slats lie at .51, just outside the box's face at .5, or the two surfaces would
    /// coincide.
    /// </summary>
    static readonly Breakable Case = new(
        (Box(new(1), Palette.Wood.Lighter(.25f), .06f)
            + Model.Of(2, i => Pane(1.15f, .14f, Palette.Bark.Lighter(.15f)).Turned(0, 0, 45 + i * 90).At(0, 0, -.51f)).Around(4))
            .At(0, .5f, 0),
        [.. Planks[..3],
            .. Enumerable.Range(0, 2).Select(i => (Ball(.3f, i == 0 ? Palette.Cherry : Palette.Gold, 7), V(i - .5f, .9f, .2f)))]);

    static readonly Breakable Dustbin = new(
        Lathe(Palette.Teal, 8, (0, 0), (.36f, 0), (.46f, 1), (0, 1)).Shaded() + Dome(V(.5f, .22f, .5f), Palette.Gold, 8).At(0, 1, 0),
        (Dome(V(.5f, .3f, .5f), Palette.Gold, 8), V(.1f, 1.1f, 0)), (Ball(.3f, Palette.White, 5), V(-.2f, .9f, .2f)));

    static readonly Breakable Standpipe =
        new((Lathe(Palette.Cherry, 8, (0, 0), (.36f, 0), (.25f, .15f), (.25f, .7f), (.34f, .75f), (.2f, 1), (0, 1.08f))
        + Lathe(Palette.Gold, 5, (0, -.42f), (.13f, -.4f), (.13f, .4f), (0, .42f)).Turned(0, 0, 90).At(0, .52f, 0)).Glossy());

    static readonly Breakable Coconuts =
        new(Nature.Palm().Scaled(1.2f),
            [.. Enumerable.Range(0, 3).Select(i => (Ball(.4f, Palette.Bark, 6), V(i - .5f, 4.4f, i % 2 - .5f)))]);

    /// <summary>
    /// Stripes eight wedges by angle. The angle runs from -.5 to .5 of a turn, and the cast rounds
    /// towards zero, so without the + 1 the wedges on both sides of zero would share a colour: -20
    /// and 20 degrees would both give 0, but now give 7 and 8.
    /// </summary>
    static readonly Breakable[] Parasols =
        [.. Palette.Rainbow.Select(color => new Breakable(Box(V(.12f, 2.4f, .12f), Palette.White, 0).At(0, 1.2f, 0)
        + Lathe(color, 8, (0, 2.3f), (1.9f, 2.3f), (0, 3.1f))
        .Patched(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 8) % 2 == 0 ? color : Palette.White)))];

    public static Node Palm() => Coconuts.Node("Palm", Layers.Props, Far, Stem(4.8f)).Add(Toppling(CitySounds.Timber));

    public static Node Parasol(RandomSource dice) =>
        dice.Pick(Parasols).Node("Parasol", Layers.Props, Far, Stem(3)).Add(Toppling(Sounds.Boing));

    public static Node Tree(RandomSource dice) =>
        dice.Pick(Trees).Node("Tree", Layers.Props, Far, Stem(4.2f)).Add(Bursting(CitySounds.Timber, score: 3, strength: 9));

    public static Node Bench() => Seat.Node("Bench", Layers.Props, Near).Add(Bursting(CitySounds.Splinter));

    public static Node Fence() => Pickets.Node("Fence", Layers.Props, Near).Add(Bursting(CitySounds.Splinter));

    public static Node Crate() => Case.Node("Crate", Layers.Props, Near).Add(Bursting(CitySounds.Splinter));

    public static Node Bin() => Dustbin.Node("Bin", Layers.Props, Near).Add(Toppling(CitySounds.Clang));

    public static Node Lamp() =>
        Post.Node("Lamp", Layers.Props, Near).Add(new Body { Mass = 2 }, new Props { CollisionSound = CitySounds.Clang, Score = 2 });

    public static Node Hydrant() =>
        Standpipe.Node("Hydrant", Layers.Props, Near).Add(new Body(), new FireHydrant { CollisionSound = CitySounds.Clang, Score = 3 });

    /// <summary>
    /// Each piece is modelled round its own middle and then given its place, as the trunk, which
    /// runs from -1.1 to 1.1 and is raised by 1.1 to stand on the ground. Breakable.Of joins the
    /// same pieces into the whole, so they appear just where the tree showed them.
    /// </summary>
    static Breakable TreeIn(Color leaves)
    {
        var (trunk, bough) = (Lathe(Palette.Bark.Lighter(.1f), 5, (.36f, -1.1f), (.22f, 1.1f)), Ball(.9f, leaves, 7).Shaded(.22f, .1f));
        var tree = Breakable.Of(
            (trunk, V(0, 1.1f, 0)), (Ball(1.25f, leaves, 9).Shaded(.1f, .25f), V(0, 3.4f, 0)), (bough, V(.85f, 2.55f, .2f)),
                (bough, V(-.8f, 2.6f, -.25f)));
        // One ball stands in for the crown and both boughs, and the pieces carry over unchanged.
        return tree with { Afar = trunk.At(0, 1.1f, 0) + Ball(1.55f, leaves, 7).Shaded(.22f, .25f).At(0, 3.15f, 0) };
    }

    /// <summary>
    /// Only as wide as a trunk or pole needs. The box that Breakable would otherwise fit round the
    /// look takes in the crown too, and would stop things well short of the stem: a parasol is 3.8
    /// across, this is 1.1.
    /// </summary>
    static BoxCollider Stem(float height) => new(1.1f, height, 1.1f) { Center = V(0, height / 2, 0) };

    static Props Toppling(Sound sound) => new() { CollisionSound = sound, IsDetachChild = true, Score = 2, DefaultStrength = 2 };

    static Props Bursting(Sound sound, int score = 2, float strength = 2.2f) =>
        new() { CollisionSound = sound, IsDetachChild = true, IsDestroySelf = true, Score = score, DefaultStrength = strength };
}
