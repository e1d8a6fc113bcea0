/*
 * Builds the snowy walk in two parts. Lay makes the still scenery, which is cached and can be
 * warmed before the scene opens; Build then adds what moves or collides: the walker with its
 * snowfall and footprints, snowmen, animals, and solid shapes for the large things. Both parts
 * read Things, so what is seen and what blocks the way share one placement.
 */
using Chatty.Character;
using Chatty.Walking;

namespace Chatty.Outings.ThemePark;

/// <summary>The scene "WalkScene2": a snowy clearing with snowmen, and animals that wander about.</summary>
public static class SnowScene
{
    public const string Name = "WalkScene2";
    const float Radius = 30;

    static readonly Vector3 Pond = V(-11, 0, 2);

    /// <summary>
    /// An entry added here is both drawn by Lay and given a collider by Build. The cache is told
    /// the size of the models in bytes.
    /// </summary>
    static readonly Cached<(Model Model, float X, float Z, float Yaw)[]> Things = new(() =>
    [
        (Cabin(0xE8705F), -13, 19, -30), (Cabin(Palette.Sun), 17, 17, 40), (Cabin(Palette.Teal), -22, -12, -110),
            (WinterToys.Igloo, 14, 0, 60),
        (WinterToys.FestiveTree.Scaled(2), 1, 14, 0), (WinterToys.Sledge, 6, -9, 60),
    ], things => things.Sum(thing => thing.Model.Bytes));

    static readonly Cached<Scenery> Clearing = Cached.Of(Lay);

    /// <summary>
    /// Warm fills the same cache that Build reads, so a warmed scene need not lay its ground while
    /// opening.
    /// </summary>
    public static SceneEntry Entry { get; } = new(Name, Build)
    {
        Orientation = Orientation.Landscape,
        Warm = () => Parallel.Invoke(() => _ = Clearing.Value, () => Sound.Prepare(ParkSounds.Winter, Sounds.Jingle)),
    };

    public static Picture Sign { get; } = new(52, 52, c =>
    {
        c.Puffs([(26, 36, 13), (26, 19, 10)], Brush.Down(Palette.White, 0xE2ECFB));
        c.Shape("M16 11h20v-3h-4v-7h-12v7h-4z", Palette.Navy);
        c.Shape("M17 27q9 5 18 0M31 30l2 7", Brush.Line(Palette.Cherry, 3.5f));
        c.Shape("M25 19l9 2l-9 2z", Palette.Orange);
        c.Puffs([(22, 17, 1.5f), (30, 17, 1.5f), (25, 37, 1.6f), (25, 43, 1.6f)], Palette.Ink);
    });

    public static void AddButton(HomeHud hud) => hud.Right.Add(HomeHud.SideButton("Walk", Sign, Palette.Sky, () => UIOutDoor.GoTo(Name)));

    static void Build(Scene scene)
    {
        var stroll = new Stroll(scene, V(0, 0, -17));
        var hud = new UIWalkScene();
        var flakes = new Spray(Motes.Dot)
        {
            Rate = 45, Burst = 60, Life = 5, Speed = (1.3f, 2), Size = (.1f, .2f), Direction = V(.2f, -1, 0),
            Cone = 25, Area = V(30, 5, 28),
        };
        // The snowfall hangs on the walker and so follows it, which lets a 30 by 28 patch of
        // flakes serve the whole clearing.
        stroll.Walker.Node.Add(flakes.Node("Snowfall").At(0, 7, 6), new Footprints(stroll.Walker));
        Model[] animals = [WinterToys.Reindeer, WinterToys.Penguin, WinterToys.Hare];
        // The ground collider is 4 high and centred at -2, so its top lies at 0, level with the
        // flat part of the height field.
        scene.Add(
            new Node("Ground", Clearing.Value.Node(), new BoxCollider(200, 4, 200) { Center = V(0, -2, 0) }, Stroll.Bounds(Radius, 12)),
            new WalkableArea(Bounds.Around(default, V(1.5f * Radius, 2, 1.5f * Radius))) { CellSize = 1, Layers = LayerMask.Default },
            Snowman().At(-3.5f, 0, -6).Turned(0, 165, 0), Snowman().At(9, 0, 9).Turned(0, 200, 0),
                Snowman().At(13, 0, -20).Turned(0, -70, 0),
            AudioSource.Music(ParkSounds.Winter),
            new Canvas("Hud", UiLayer.Widget, hud, new OnScreenControls((Icons.Up, Palette.Grass)), Skin.BackButton(hud.BackToChatty),
                new BackKey(hud.BackToChatty)));
        scene.Add(Things.Value.Select(thing =>
            new Node("Solid", new ConvexCollider(thing.Model.Mesh)).At(thing.X, 0, thing.Z).Turned(0, thing.Yaw, 0)));
        // Every third animal is a penguin and starts 3 units from the middle of the pond, on the
        // ice; the others start 3 + i units from a point near the middle of the clearing. Steps of
        // 97 degrees scatter them, and intervals from 1 to 4.3 keep them from moving in unison.
        scene.Add(Enumerable.Range(0, 12).Select(i =>
            Toys.Wanderer("Animal", animals[i % 3], new() { MoveSpeed = 2, MinRandPos = -6, MaxRandPos = 6, PartrolInterval = 1 + i * .3f })
                .At((i % 3 == 1 ? Pond : V(2, 0, -4)) + Rotations.Euler(0, i * 97, 0).Rotate(V(0, 0, i % 3 == 1 ? 3 : 3 + i)))
                .Turned(0, 120 + i * 20, 0).Scaled(1.15f)));
    }

    static Node Snowman()
    {
        // The left twig is the right one turned half round, so the same angle serves both arms.
        static Pose Arms(float degrees) => Pose.Turn("Left", 0, 0, degrees) + Pose.Turn("Right", 0, 0, degrees);
        var states = new StateMachine();
        // Each sway fits its clip a whole number of times, here once in 3 seconds, so the loop has
        // no jerk. Keep to that when changing a length or a rate.
        states.Add("Rest", new Clip(3) { Loops = true }.Key(0, Arms(-15)).Sway(Arms(5), 1 / 3f)).To("Greet", When.True("Greet"));
        states.Add("Greet", new Clip(1) { Loops = true }.Key(0, Arms(40)).Sway(Arms(22), 2).Sway(Pose.Turn("Body", 0, 0, 6), 1)
            .Bounce(Pose.Move("Body", 0, .25f), 2))
            .To("Rest", When.False("Greet"));
        var sparkles = Sprays.Stars with
        {
            Burst = 10,
            Rate = 24,
            Life = (1, 1.6f),
            Speed = (3, 6),
            Size = (.4f, .7f),
            Cone = 70,
            Gravity = 3,
            Drag = 1,
            Colors = Palette.Rainbow,
        };
        // The sparkles must not play on their own, as SnowMan starts them. The particle system and
        // animator it holds are the very ones added to the zone below.
        var man = new SnowMan { Partic1 = new(sparkles) { PlayOnEnable = false }, Ani = new(states) };
        var body = WinterToys.Snowman.Node("Body")
            .Add(WinterToys.Twig.Node("Right").At(.7f, 2.45f, 0), WinterToys.Twig.Node("Left").At(-.7f, 2.45f, 0).Turned(0, 180, 0));
        return Stroll.Zone("SnowMan", 5, body, new Node("Solid", new CapsuleCollider(1.05f, 5)),
            new Node("Sparkles", man.Partic1).At(0, 3, 0), new BlobShadow(1.8f), man.Ani, man);
    }

    static Model Cabin(Color wall) => Buildings.House(wall, 0xFAFCFF).Scaled(1.4f);

    static Scenery Lay()
    {
        // The ground is flat out to 38 units, beyond the walking radius of 30, and then rises to
        // hills that are full at 105. The waves take at most 19 from 20, so the hills never dip
        // below 0. Footprints relies on the flat part, since it skips raised ground.
        var ground = new HeightField(new(260), 6.5f, (x, z) =>
            Maths.SmoothStep(Radius + 8, 105, float.Hypot(x, z)) * (20 + 11 * MathF.Sin(x * .08f + 2) + 8 * MathF.Sin(z * .11f)));
        var scenery = new Scenery(ground, chunkSize: 20).Lay((Terrain.Winter with { Grass = 0xEFF5FF, Patches = 0xC3D9F8 }).Over(ground));
        scenery.Lay((Shapes.Disc(6, 0xA5DCF7, 24).Turned(90, 0, 0).At(0, .02f, 0).Glossy()
            + Shapes.Ring(6.1f, .4f, Palette.White, 24).Scaled(1, .5f, 1)).At(Pond));
        foreach (var (model, x, z, yaw) in Things.Value) scenery.Put(model, x, z, yaw);
        Model[] pines = [Nature.SnowyPine(), Nature.SnowyPine(0x2C9A8C)];
        // Turning by 137.5 degrees each time spreads the pines without visible rows. Their
        // distance grows from 33.5 to about 68, so they ring the clearing just outside the walking
        // radius and thin out behind.
        for (var i = 0; i < 84; i++)
        {
            var at = Rotations.Euler(0, i * 137.5f, 0).Rotate(V(0, 0, Radius + 3.5f + i * i * .005f));
            scenery.Put(pines[i % 2], at.X, at.Z, i * 31, 1.5f + i % 3 * .35f);
        }
        // The same spiral, from 17 to 29.5 units, dots rocks and bushes inside the edge of the
        // clearing.
        for (var i = 0; i < 26; i++)
        {
            var at = Rotations.Euler(0, i * 137.5f, 0).Rotate(V(0, 0, 17 + i * .5f));
            scenery.Put(i % 3 == 0 ? Nature.Rock(0xB5C4E3) : Nature.Bush(Palette.White), at.X, at.Z, i * 31, .8f);
        }
        return scenery;
    }
}
