/*
 * Assembles the road-crossing game from its controller, hoppers, lanes and panels. The scene entry
 * runs Build, which makes the panels and movement limits first, because the controller and the
 * hoppers are given them. The controller then joins the scene together with the panels, which call
 * back into it, and the home meadow comes last, since its arrow also moves the player through the
 * controller. Warm does costly preparation ahead of play, and PaintTile draws the game's tile.
 */
namespace Chatty.Arcade.Lanehop;

/// <summary>The scene "RoadCross": a hopper, and some fifty lanes between it and the party at the far side.</summary>
public static class RoadCross
{
    public const float CameraYaw = 64;

    /// <summary>
    /// Shared by the meadow, which ends at x = 4, and by the controller's NextLanePosition, so that
    /// the laid lanes continue at x = 5 without a gap or an overlap.
    /// </summary>
    const int FirstLane = 5;
    const string PointerLayer = "Clickable";

    public static readonly MiniGame Game = new(new(128, 128, PaintTile), new SceneEntry("RoadCross", Build) { Warm = Warm });

    static void Build(Scene scene)
    {
        var (hud, limits) = (new RoadCrossHud(), LaneKinds.Limits());
        // Hopper adds each player to the scene while this initializer runs, and the players keep
        // the order of ShopItems, so a shop index is also a player index. Each powerup pairs a
        // start with an end that undoes it, and takes the very icon that the panels display,
        // because the icon's visibility is its running flag. The slow one lasts 4 seconds instead
        // of the default 10.
        var game = new LHPGameController
        {
            PlayerObjects = [.. Hoppers.ShopItems.Select((_, kind) => Hopper(scene, kind, limits))],
            RespawnObject = Hopper(scene, null, limits),
            Hud = hud,
            Lives = 3,
            StopPowerupsOnDeath = true,
            Powerups =
            [
                new(game => game.SetScoreMultiplier(2), game => game.SetScoreMultiplier(1), hud.DoubleIcon),
                new(game => Pace(game, .5f), game => Pace(game, 1), hud.SlowIcon, 4),
            ],
            CameraObject = scene.Attach(Toys.Overhead(CameraYaw, 48, 25.5f, 2.1f, Palette.Lime)),
            Lanes = LaneKinds.All,
            ObjectDrops = LaneKinds.Drops,
            ObjectDropOffset = 3,
            PrecreateLanes = 17,
            NextLanePosition = FirstLane,
            VictoryLane = LaneKinds.Finish,
            LanesToVictory = 24,
            DeathLineObject = scene.Attach(LaneKinds.DeathLine().At(-3, 0, 0)),
            DeathLineSpeed = .22f,
            DeathLineSpeedIncrease = .02f,
            DeathLineSpeedMax = .45f,
            LevelUpEveryCoins = 10,
            SoundLevelUp = Sounds.Sparkle,
            SoundGameOver = Sounds.Lose,
            SoundVictory = Sounds.Fanfare,
        };
        scene.Atmosphere = new() { Sun = V(-.6f, .75f, .1f).Normalized() };
        // The panels are built only now, since Build binds its buttons to the finished controller
        // and creates the two result panels, which are null until then.
        scene.Add(new Node("GameController", Speaker.Playing(RoadCrossSounds.Tune)).Add(game), limits, hud.Build(game));
        AddHomeMeadow(scene, game);
    }

    /// <summary>The world slows down, and the hopper keeps its speed.</summary>
    static void Pace(LHPGameController game, float speed)
    {
        // The two factors multiply to 1: at .5 the world runs at half speed and the player's own
        // factor is 2. A speed of zero would make the second factor infinite.
        game.SetGameSpeed(speed);
        game.SetPlayerSpeed(1 / speed);
    }

    /// <param name="kind">None for the empty bubble that marks where a hopper will come back.</param>
    static LHPPlayer Hopper(Scene scene, int? kind, Node limits)
    {
        var player = new LHPPlayer
        {
            Look = new(kind is null ? Hoppers.Bubble() : Hoppers.Body(kind.Value)),
            Feet = new Node("Feet", new SphereCollider(.15f)).Tagged(LHPPlayer.FeetTag),
            MoveLimits = limits,
            Speed = 4,
            IsInvulnerable = kind is null,
            DeathEffect = kind is null ? null : mishap => Hoppers.Effect(kind.Value, mishap),
            SoundMove = RoadCrossSounds.Hops,
            SoundCoin = [Sounds.Coin],
        };
        // The body's sphere spans heights .1 to .5 and is separate from the small feet sphere,
        // which has its own tag. The node joins the scene hidden, the bubble included.
        var body =
            new Node("Hopper", new Body { IsKinematic = true }, new SphereCollider(.2f) { Center = V(0, .3f, 0) }, new BlobShadow(.5f));
        scene.Add(body.Tagged(ArcadeTags.Player).Add(player.Look.Root, player.Feet, player).Hidden());
        return player;
    }

    /// <summary>Safe grass to try the first hops on, with an arrow to press and coins to follow.</summary>
    static void AddHomeMeadow(Scene scene, LHPGameController game)
    {
        // Fourteen strips, x from -9 to 4, so there is ground behind the start as well.
        for (var x = -9; x < FirstLane; x++) scene.Spawn(LaneKinds.Meadow, V(x, 0, 0));
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(3, 0), (4, 0)]) scene.Spawn(LaneKinds.CoinDrop, V(x, 0, z));
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(0, 2), (-1, -2), (2, -2), (3, 3)]) scene.Spawn(LaneKinds.Obstacle, V(x, 0, z));
        foreach (var z in (float[])[-1.5f, 1.4f, 2.2f]) scene.Spawn(LaneKinds.PartyBalloon, V(-1.6f, 0, z));
        // A press takes the same path as the buttons on the panel, through MovePlayer.
        scene.Add(LaneArt.Arrow.Node("StartArrow").At(1.4f, .05f, 0).OnLayer(PointerLayer).Add(
            new BoxCollider(1, .1f, 1), new LHPButtonFunction(() => game.MovePlayer(Hop.Forward)),
            Liveliness.Drift(.12f, .9f), new LHPRemoveAfterDistance()));
    }

    static void Warm()
    {
        for (var kind = 0; kind < Hoppers.ShopItems.Length; kind++) Hoppers.Body(kind);
        // Reading the members is what counts, as the tuple is discarded: their initializers or
        // getters run now and not in the middle of a run.
        _ = (LaneArt.Lawns, LaneArt.Trees, LaneArt.Cars, LaneArt.Lorries, LaneArt.Train, LaneArt.Foam, LaneArt.Railway, LaneArt.Chequers,
            LaneArt.Balloon);
        RoadCrossSounds.Tune.Prepare();
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        // Painted from back to front: grass, then river and road, the car, and the shadow before
        // the hopper that stands on it.
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x7FD14F, 0xB4EC74));
        using (c.At(64, 38, degrees: 12))
        {
            // The bands reach 90 to either side of the middle, beyond the tile's 64, so that their
            // ends stay out of sight when turned by 12 degrees.
            c.Box(-90, -60, 180, 30, 0, Water.Blue);
            c.Box(-90, -20, 180, 42, 0, 0x7B82A6);
            // Six dashes, at -80, -52, -24, 4, 32 and 60, each 16 long with a gap of 12.
            for (var x = -80; x < 80; x += 28) c.Box(x, 0, 16, 3, 1.5f, Palette.White);
        }
        c.Stamp(Vehicles.Car(Palette.Cherry).Picture(64, 112, -28), 88, 34, 62);
        c.Oval(50, 116, 34, 8, Brush.Soft(Palette.Navy.Alpha(.3f), 2));
        c.Stamp(Hoppers.ShopItems[0].Picture, 50, 82, 80);
    }
}
