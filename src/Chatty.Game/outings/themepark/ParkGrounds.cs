/*
 * Builds the park's fixed surroundings once and hands out nodes for them on request. The
 * constructor lays the meadow and the fixed parts of two rides, then Pave, Furnish, Plant and Sow
 * add theirs to the one shared scenery. What should stop the walker goes through Block or Round,
 * which also store a collider factory in solids. Node() joins the scenery with a floor, the
 * bounds, the fountain's jet and freshly made colliders.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>All in the park that stands still: lawns, paths, stalls, trees, low railings, and the hedge round them.</summary>
sealed class ParkGrounds : ISized
{
    public const float Half = 40;
    const float PathWidth = 4.6f, PlazaRadius = 8.5f;

    static readonly Color Paving = 0xFBE3B4;

    readonly Scenery scenery = new(chunkSize: 14);
    /// <summary>
    /// Factories rather than nodes, as ParkScene caches one ParkGrounds and asks it for new nodes
    /// at each build.
    /// </summary>
    readonly List<Func<Node>> solids = [];

    public ParkGrounds()
    {
        // Flat out to 60 units, with the hills at full height from 110. The park's corners lie 40
        // * 1.414 = 56.6 from the middle, so they stay level.
        var meadow = new HeightField(new(300), 10, (x, z) =>
            Maths.SmoothStep(60, 110, float.Hypot(x, z)) * (11 + 6 * MathF.Sin(x * .07f) + 5 * MathF.Sin(z * .09f + 1)));
        scenery.Lay(Terrain.Meadow.Over(meadow)).Lay(Coaster.Rails).Lay(BumperCars.Rink.At(BumperCars.Place));
        Pave();
        Furnish();
        Plant();
        Sow();
    }

    /// <summary>About how much memory it takes.</summary>
    public long Bytes => scenery.Bytes;

    /// <summary>
    /// The floor is 4 thick and centred at y = -2, which puts its top at 0.
    /// </summary>
    public Node Node() => new Node("Grounds", scenery.Node(), new BoxCollider(4 * Half, 4, 4 * Half) { Center = V(0, -2, 0) },
        Stroll.Bounds(Half, 4),
        (Sprays.Splash with { Burst = 0, Rate = 45, Cone = 16, Speed = (4.5f, 5.5f), Life = 1, Size = (.2f, .32f) }).Node("Jet")
            .At(0, 1.7f, 0))
        .Add(solids.Select(make => make()));

    void Pave()
    {
        Path(V(0, 0, -Half), FerrisWheel.Gate);
        Path(default, Carousel.Gate);
        Path(default, Coaster.Gate);
        Path(V(-5, 0, -4), BumperCars.Gate);
        // Flat layers that overlap need different heights, or they would flicker: daisies lie at
        // .006, paths at .012, patches at .02 and the inner plaza at .026.
        Patch(default, PlazaRadius, Paving, .02f);
        Patch(default, 5.2f, 0xFFC9A3, .026f);
        Patch(Playground.SwingPlace, 4.2f, 0xFFD58F, .02f);
        Patch(Playground.TrampolinePlace + V(1.7f, 0, -2.3f), 6.4f, 0xFFD58F, .02f);
        Patch(Aeroplane.Place, 6.2f, 0xBDE9F7, .02f);
        Patch(Carousel.Place, 6.2f, Paving, .02f);
    }

    void Furnish()
    {
        Round(Stalls.Fountain, 0, 0, radius: 2.7f, height: .6f);
        Block(Stalls.IceCream, -6.2f, 12.5f, -50);
        Block(Stalls.Balloons, 6.2f, 12.5f, 50);
        Block(Stalls.Fruit, -6.5f, -27, -90);
        Round(Stalls.Tent, -24, 28, radius: 6, height: 5, yaw: -40);
        scenery.Put(Stalls.Arch, 0, -37);
        foreach (var z in (ReadOnlySpan<float>)[-20, -9.5f, 16.5f])
        {
            foreach (var side in Bones.Sides) Round(Street.Lamp(Palette.Teal).Scaled(1.2f, 1.75f, 1.2f), side.Sign * 3.1f, z, radius: .15f,
                height: 1.5f);
            scenery.Lay(Stalls.Bunting(V(-3.1f, 6, z), V(3.1f, 6, z)));
        }
        foreach (var (x, z, yaw, length) in (ReadOnlySpan<(float, float, float, float)>)
            [(3.1f, -25.5f, 90, 9), (15.2f, 3, 90, 12), (-7, 23, 0, 6), (7, 23, 0, 6), (10, -29, 0, 9), (-13, 17, 30, 7.5f)])
            Block(Stalls.Railing(length), x, z, yaw);
        Block(Street.Bench(Palette.Sky), 6.4f, -5.2f, 130);
        Block(Street.Bench(Palette.Cherry), 4.4f, -33, 90);
    }

    void Plant()
    {
        Model[] trees = [Nature.RoundTree(), Nature.RoundTree(Nature.Blossom), Nature.Pine(), Nature.RoundTree(Nature.Autumn)];
        (float, float)[] spots =
            [(-11, 25), (11, 27), (-32, 14), (-31, -2), (13, -34), (-13, -33), (30, -28), (31, -17), (11, 18), (-16, -1.5f)];
        foreach (var (i, (x, z)) in spots.Index())
            Round(trees[i % 2].Scaled(1.5f), x, z, radius: .5f, height: 2, yaw: i * 70);
        for (var side = 0; side < 4; side++)
        {
            var turn = Rotations.Euler(0, side * 90, 0);
            // Ten boxes 8.2 wide, set 8 apart from -36 to 36, overlap by .2 and leave no gap. They
            // are 1.4 deep, so the inner face is right at Half.
            scenery.Lay(Model.Of(10, i =>
                Box(V(8.2f, 1.7f, 1.4f), Nature.Leaf.Darker(i % 2 * .07f), .45f).Shaded().At(i * 8 - 36, .7f, Half + .7f)).Turned(turn));
            // i * 5 % 3 * 3 runs 0, 6, 3, so these trees stand 45, 51 and 48 out, behind the
            // hedge. Being out of the walker's reach, they get no collider.
            for (var i = 0; i < 7; i++)
                if (turn.Rotate(V(i * 13 - 42, 0, Half + 5 + i * 5 % 3 * 3)) is var at) scenery.Put(trees[(i + side) % 4], at.X, at.Z,
                    i * 50, 2 + i % 2 * .4f);
        }
        (float, float)[] beds =
            [(-4.6f, -22), (4.8f, -18), (4.6f, -9.8f), (-9, 8.5f), (9, 9), (-4.8f, 19), (4.8f, 19), (-4.6f, -32), (13, -3)];
        foreach (var (i, (x, z)) in beds.Index())
        {
            scenery.Put(Nature.Bush(), x, z, i * 40, .9f);
            for (var k = 0; k < 5; k++) scenery.Put(Nature.Flower(Palette.Rainbow[(i + k) % 7]), x + Maths.Sin(k * 72) * 1.3f, z
                + Maths.Cos(k * 72) * 1.2f, k * 20 - 40, 1.25f);
        }
    }

    // Daisies give the lawns something to pass by, at five triangles each.
    void Sow()
    {
        var dice = new RandomSource(3);
        scenery.Lay(Model.Of(330, i => Disc(.16f, i % 3 == 0 ? Palette.Gold : Palette.White, 5).Turned(90, 0, 0)
            .At(dice.Range(-Half, Half), .006f, dice.Range(-Half, Half))));
    }

    void Path(Vector3 from, Vector3 to)
    {
        // Rounding down stretches the slabs to fill the way: 10 units give 6 slabs of 1.67. The
        // ends must be at least 1.5 apart, or there are no slabs to divide by.
        var slabs = (int)(Vector3.Distance(from, to) / 1.5f);
        var length = Vector3.Distance(from, to) / slabs;
        // i % 3 is the column and i / 3 the row. As a row has three slabs, an odd number, i % 2
        // makes a chequerboard.
        scenery.Lay(Model.Of(slabs * 3, i => Pane(PathWidth / 3, length, i % 2 == 0 ? Paving : Paving.Darker(.05f)).Turned(90, 0, 0)
            .At((i % 3 - 1) * PathWidth / 3, .012f, (i / 3 + .5f) * length)).Turned(Rotations.Look(to - from)).At(from));
    }

    void Patch(Vector3 at, float radius, Color color, float height) =>
        scenery.Lay(Disc(radius, color, 28).Turned(90, 0, 0).At(at with { Y = height }));

    void Block(Model model, float x, float z, float yaw)
    {
        scenery.Put(model, x, z, yaw);
        // The box is taken from the unturned mesh, so the node has to repeat the model's place and
        // yaw.
        solids.Add(() => new Node("Solid", BoxCollider.Around(model.Mesh.Bounds)).At(x, 0, z).Turned(0, yaw, 0));
    }

    void Round(Model model, float x, float z, float radius, float height, float yaw = 0)
    {
        scenery.Put(model, x, z, yaw);
        // Cylinder is centred on its origin, so half of the doubled height is below ground and the
        // hull rises to height.
        var hull = Cylinder(radius, 2 * height, default).Mesh;
        solids.Add(() => new Node("Solid", new ConvexCollider(hull) { Surface = Surface.Slippery }).At(x, 0, z));
    }
}
