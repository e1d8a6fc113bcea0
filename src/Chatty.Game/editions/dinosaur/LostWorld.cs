/*
 * Describes three lands as data and builds each into a node tree of sky, ground, mountain, plants,
 * smoke and a flier. Land and Growth hold the heavy parts in caches, which Warm can fill early and
 * Node then draws on; sky, smoke and flier are made anew on each call to Node. Thumbnail paints a
 * small flat view from the same colours and models, so a change to a land shows in its picture as
 * well. Placement is worked out from fixed tables and index arithmetic without random numbers, so
 * a land looks the same each time it is built.
 */
using Chatty.Character;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// One of the dinosaur's lands: a smoking mountain, plants and rocks in the round, and a flier that circles under a turning sky.
/// </summary>
/// <param name="Plants">A tall one and a low one.</param>
sealed record LostWorld(string Name, SkyLook Sky, float Hour, Color Ground, Color Mountain, Color Cap, Func<(Model Tall, Model Low)> Plants)
{
    /// <summary>
    /// Plants is a function, so no plant is modelled when this table is set up, only when a
    /// thumbnail or a land asks for it.
    /// </summary>
    public static readonly LostWorld[] All =
    [
        new("Jungle", SkyLook.Day, 13.4f, 0x8FD85C, 0xA9705E, 0xFF4F1F, () => (Nature.Palm(), Fern(Nature.Leaf))),
        new("Glacier", SkyLook.Day with { Zenith = 0x6C8CF0, Horizon = 0xE4E8FF }, 11.4f, 0xEEF5FF, 0x9FB0E6, Palette.White,
            () => (Nature.SnowyPine(), Crystals(0x9BE3FF))),
        new("Desert", SkyLook.Sunset, 13.8f, 0xF7CE7E, 0xD9785A, Palette.Gold, () => (Cactus(), Crystals(Palette.Pink))),
    ];

    /// <summary>
    /// At this rate a full turn takes 30,000 frames, a little over eight minutes at 60 frames a
    /// second.
    /// </summary>
    const float SkyDegreesPerFrame = .012f;

    /// <summary>
    /// Places the mountain, sets its height and is the point the smoke rises from, so moving it
    /// keeps all three together.
    /// </summary>
    static readonly Vector3 Peak = V(-9.5f, 15, 62);

    public Picture Thumbnail => field ??= new(120, 120, c =>
    {
        // Painted from back to front. The ground starts at 84, six above the lower edge of the
        // sky, and so covers the foot of the volcano.
        c.Box(0, 0, 120, 90, 0, Brush.Down(Sky.Zenith, Sky.Horizon));
        c.Stamp(Volcano().Picture(100, 0, -5), 48, 62, 110);
        c.Box(0, 84, 120, 36, 0, Brush.Lit(Ground));
        c.Stamp(Plants().Tall.Picture(80, 0, -5), 92, 70, 76);
    });

    // Kept as the art budget allows, so that a long play does not hold all three lands.
    Cached<Model>? land;
    Cached<Scenery>? growth;

    /// <summary>
    /// The sheet widens as it recedes, and squaring v crowds its rows towards the near end. At v =
    /// 0 it is 14 wide at z -10, at v = .5 it is 61.5 wide at z 22.5, and at v = 1 it is 204 wide
    /// at z 120. The handle is kept in land, but Value must be read each time, since the cache may
    /// have let the model go.
    /// </summary>
    Model Land => (land ??= Cached.Of(() => Model.Of(
        Sheet(8, 8, Ground, (u, v) => (V((.5f - u) * (14 + v * v * 190), 0, v * v * 130 - 10), Vector3.UnitY))
            .Painted(p => Color.Lerp(Ground.Darker(.12f), Ground.Lighter(.12f), (p.Z + 9) / 9)),
        Volcano().At(Peak with { Y = 0 }),
        Model.Of(4, i => Dome(V(15, 4.5f + i % 2 * 3.5f, 8), Color.Lerp(Ground, Mountain, i % 2 * .6f).Darker(.08f), 10)
            .At(i * 17 - 26, 0, 52 + i % 2 * 22))))).Value;

    Scenery Growth => (growth ??= Cached.Of(() => Plant(new Scenery(chunkSize: 200)))).Value;

    /// <summary>
    /// Reading the properties is what does the work; the tuple is thrown away.
    /// </summary>
    public void Warm() => _ = (Land.Mesh, Growth);

    public Node Node()
    {
        var smoke = new Spray(Motes.Puff)
        {
            Burst = 2, Rate = .9f, Life = 6, Speed = 1.5f, Size = (2.4f, 3.2f), Spin = (-15, 15),
            Growth = 2.4f, Direction = V(.3f, 1, 0), Cone = 12
        };
        return new Node(Name,
            new Node("Sky", new SkyDome { Look = Sky, Hour = Hour, FogStart = 35, FogEnd = 140 },
                new SkyManager { RotateSpeed = SkyDegreesPerFrame }),
            Land.Node("Land"), Growth.Node(), smoke.Node("Smoke").At(Peak), Flier().At(1, 8.4f, 24)).At(0, Home.Floor);
    }

    Scenery Plant(Scenery scenery)
    {
        // Called once, so that all the places below share the same two models.
        var (tall, low) = Plants();
        foreach (var (x, z, scale) in new[] { (-3.7f, 1.5f, .95f), (4.4f, 4, 1.1f), (-6.8f, 13, 1), (6.4f, 17, .9f), (10, 26, 1.1f),
            (-5.5f, 30, .9f), (4, 36, 1) })
            scenery.Put(tall, x, z, x > 0 ? 180 : 0, scale);
        foreach (var (x, z) in new[]
        {
            (-2, -4), (2.2f, -3.3f), (-2.4f, -.6f), (3, .2f), (-3.6f, 7), (3.4f, 10), (-1.5f, -5.9f), (1.5f, -6),
        })
            scenery.Put(low, x, z, z * 50, z < -5 ? .45f : .8f);
        // Max stops rocks with a negative z from shrinking: the scale is .6 at z -1.8 and 1.85 at
        // z 20.
        foreach (var (x, z) in new[] { (2.7f, -1.8f), (-3, 3.5f), (5, 12), (-7, 20) })
            scenery.Put(Nature.Rock(Mountain.Lighter(.25f)), x, z,
            z * 30, .6f + Math.Max(z, 0) / 16);
        // Flowers alternate between left and right and stay at least 1.3 from the middle, which
        // leaves a clear path. Steps of .618 scatter them without a random number: for i = 5 the
        // remainder is .09, so x is about 1.39 and z is -3.6.
        for (var i = 0; i < 14; i++)
            scenery.Put(Nature.Flower(i % 3 == 0 ? Palette.White : Cap), (1.3f + i * .618f % 1 * (.3f + i * .15f)) * (i % 2 * 2 - 1),
                i * .6f - 6.6f, scale: .7f);
        return scenery;
    }

    /// <summary>
    /// The cap starts at height 12.2 with a radius of 4.5, just wider than the mountain's 4.3
    /// there, or it would be hidden inside. Its last point lies 1 below the rim and makes the
    /// crater. The seven streaks reach further out the lower they end, to follow the slope.
    /// </summary>
    Model Volcano() => Lathe(Mountain, 11, (17, 0), (10, 4.5f), (5.5f, 10), (3, Peak.Y - .5f)).Shaded() + Model.Of(
        Lathe(Cap, 11, (4.5f, 12.2f), (3.1f, Peak.Y - .2f), (2.2f, Peak.Y), (0, Peak.Y - 1)),
        Model.Of(7, i => Rod(V(0, 13, 3.5f), V(0, 11 - i % 3 * 1.1f, 4.6f + i % 3 * .72f), .75f, Cap, 5).Turned(0, i * 51, 0)));

    /// <summary>
    /// The first leaf stands upright; the other six lean out at 60 degree steps and close the
    /// circle.
    /// </summary>
    static Model Fern(Color color) =>
        Model.Of(7, i => Ball(V(.17f, .6f, .04f), color.Darker(i % 2 * .15f), 6).At(0, .55f, 0).Turned(i == 0 ? 0 : 42, i * 60, 0))
            .Shaded();

    static Model Crystals(Color color) =>
        Model.Of(
            3, i => Lathe(color, 5, (.13f, 0), (.2f, .6f), (.2f, .6f), (0, .9f)).Scaled(1 - i * .2f).Turned(i == 0 ? 0 : 32, i * 160, 0))
            .Shaded().Glossy(.8f);

    static Model Cactus() => (Rod(default, V(0, 3.3f, 0), .45f, Nature.Needle) + Model.Of(2, i =>
        Tube([V(0, 1.3f, 0), V(.8f, 1.4f, 0), V(1, 1.7f, 0), V(1, 2.4f, 0)], _ => .27f, Nature.Needle, 6).At(0, i * .45f, 0)
            .Turned(0, i * 180, 0))).Shaded()
        + Ball(.22f, Palette.Pink, 6).At(0, 3.8f, 0);

    static Node Flier()
    {
        const float lap = 18;
        var wing = Ball(V(.75f, .05f, .3f), Palette.Orange, 6).At(.7f, 0, 0);
        var body = Ball(V(.2f, .2f, .5f), Palette.Orange, 6) + Ball(.2f, Palette.Orange, 6).At(0, .15f, .55f)
            + Cone(.11f, .55f, Palette.Gold, 5).Turned(90, 0, 0).At(0, .13f, .65f)
            + Cone(.1f, .45f, Palette.Cherry, 5).Turned(-55, 0, 0).At(0, .25f, .5f);
        // Linear easing keeps the speed even where the lap begins again, and 18 seconds at 1.5
        // flaps a second is 27 whole flaps, so the wings do not jump there either. WingL is a
        // mirror image, so its turn has the opposite sign to WingR's and both rise together.
        var circling = new Clip(lap) { Loops = true }.Key(lap, Pose.Turn("Circle", 0, -360, 0), Ease.Linear)
            .Sway(Pose.Turn("WingL", 0, 0, 32) + Pose.Turn("WingR", 0, 0, -32), 1.5f);
        return new("Flier", new ClipPlayer(circling),
            new Node("Circle", body.Node("Bird").At(6, 0).Add(wing.Node("WingR"), wing.Scaled(-1, 1, 1).Node("WingL"))));
    }
}
