/*
 * Describes the park scene and the ways into it. Entry carries two callbacks: Warm makes the
 * grounds and sounds ahead of time, and Build fills a scene, starting with the Stroll and the
 * Fairground that the rides are then added to. The grounds are cached and give new nodes to each
 * build, while coins and visitors are made afresh. Homes get their way in through the two
 * AddButton methods.
 */
using Chatty.Character;
using Chatty.Walking;

namespace Chatty.Outings.ThemePark;

/// <summary>The scene "WalkScene": a theme park to walk round, with rides to pay for and coins to find.</summary>
public static class ParkScene
{
    public const string Name = "WalkScene";

    static readonly Cached<ParkGrounds> Grounds = Cached.Of(() => new ParkGrounds());

    // The first lies on the way in; the last two hang where only a bounce reaches.
    static readonly Vector3[] Coins =
    [
        V(0, 1.2f, -13), V(-10, 1.2f, 33), V(-33, 1.2f, 5), V(31, 1.2f, 22), V(8, 1.2f, -33), V(-36, 1.2f, 36),
        Playground.TrampolinePlace + V(0, 4, 0), Playground.TrampolinePlace + V(3.5f, 5.2f, -4.6f),
    ];

    public static SceneEntry Entry { get; } = new(Name, Build) { Orientation = Orientation.Landscape, Warm = Warm };

    public static Picture Sign { get; } = new(52, 52, c =>
    {
        c.Disc(26, 23, 15, Brush.Line(Palette.White, 3));
        c.Shape("M11 23h30M18.5 10l15 26M33.5 10l-15 26", Brush.Line(Palette.White, 1.6f));
        c.Shape("M16 47l10-24l10 24", Brush.Line(Palette.Navy.Lighter(.15f), 3.5f));
        // The cabins sit 60 degrees apart on radius 16, just past the ends of the spokes, which
        // reach 15 from the hub. The fifth takes the seventh colour.
        for (var i = 0; i < 6; i++) c.Disc(26 + Maths.Cos(i * 60) * 16, 23
            + Maths.Sin(i * 60) * 16, 5, Brush.Outline(Palette.White, 1.2f), Palette.Rainbow[i == 4 ? 6 : i]);
    });

    /// <summary>Gives a home the button that leads here, by way of a tip.</summary>
    public static void AddButton(HomeHud hud)
    {
        var way = new UIChangeScene { NextSceneName = Name };
        hud.Right.Add(HomeHud.SideButton("Walk", Sign, Palette.Sky, way.ChangeScene).Add(way));
    }

    /// <summary>Gives a home a button that leads to one walk for each of its backgrounds.</summary>
    public static void AddButton(HomeHud hud, UISelectBG backgrounds, params string[] walks)
    {
        const float size = HomeHud.SideButtonSize;
        var way = new UIChangeScene { WalkSceneNames = walks };
        backgrounds.WalkButton = hud.Right.Attach(HomeHud.SideButton("Walk", Sign, Palette.Sky, way.GoWalkScene).Add(way));
        // One sprite for each walk, in the order of walks, so that an index fits both lists. A
        // name other than this scene's gets the snow sign.
        backgrounds.WalkButtonSprites =
            [.. walks.Select(walk => Plates.Glossy(size, size, size / 2, Palette.Sky, picture: walk == Name ? Sign : SnowScene.Sign))];
    }

    static void Warm()
    {
        _ = Grounds.Value;
        Sound.Prepare(ParkSounds.All);
    }

    static void Build(Scene scene)
    {
        // Starts inside the arch at z = -37, with the first coin ten units straight ahead.
        var stroll = new Stroll(scene, V(0, 0, -23));
        var fair = new Fairground(scene, stroll, new(scene));
        FerrisWheel.AddTo(fair);
        Carousel.AddTo(fair);
        Coaster.AddTo(fair);
        BumperCars.AddTo(fair);
        Aeroplane.AddTo(fair);
        Playground.AddTo(fair);
        var walkable = new WalkableArea(Bounds.Around(V(0, 0, 0),
            V(2 * ParkGrounds.Half, 2, 2 * ParkGrounds.Half)))
        { CellSize = 1, Layers = LayerMask.Default };
        scene.Add(Grounds.Value.Node(), walkable).Add(Coins.Select(Coin)).Add(Enumerable.Range(0, 6).Select(Visitor));
    }

    static Node Coin(Vector3 place, int number)
    {
        var coin = new Node("Coin", Street.Coin.Node("Face").Scaled(1.3f).Add(Liveliness.Spin(2, Vector3.UnitY)), Liveliness.Bob(.12f));
        var pickup = new AddCoins
        {
            Coin = coin.Add(new BlobShadow(.6f)), CoinEffect = Sprays.Stars.Enlarged(2).Node("CoinEffect").Hidden(),
        };
        // The number is the coin's index in Coins, and AddCoins saves under the node's name:
        // reordering Coins would hand a saved hour to another coin. Effect and pickup stand
        // outside coin, so they go on working once it is hidden.
        return Stroll.Zone("Coin" + number, 1, coin, pickup.CoinEffect, pickup).At(place);
    }

    /// <summary>
    /// The six visitors start 6 units from the fountain at 30, 90 and so on to 330 degrees. Their
    /// intervals run from 1 to 4, which keeps the patrols out of step.
    /// </summary>
    static Node Visitor(int number) =>
        Toys.Wanderer("Visitor", Toys.People[number],
            new() { MoveSpeed = 1.8f, MinRandPos = -6, MaxRandPos = 6, PartrolInterval = 1 + number * .6f }, seenWithin: 45)
            .At(Rotations.Euler(0, number * 60 + 30, 0).Rotate(V(0, 0, 6))).Turned(0, 180, 0).Scaled(1.25f);
}
