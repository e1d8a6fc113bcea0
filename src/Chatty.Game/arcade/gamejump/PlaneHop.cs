/*
 * Builds two scenes, one where the game is played and one where a jumper is chosen, and registers
 * both as one mini game. Each builder makes the objects that refer to each other first, joins
 * them, and only then adds them to the scene. Both add a fresh set of managers from Services,
 * which the rest of the game reaches through Instance. Play leads to the picker and back by scene
 * name.
 */
using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

/// <summary>The scenes "PlaneHop", where a jumper hops across toy aeroplanes, and "PlaneHopPicker", where it is chosen.</summary>
public static class PlaneHop
{
    public const string Name = "PlaneHop", Picker = "PlaneHopPicker";

    /// <summary>
    /// HalfWidth serves both the camera's framing and the jumper's EdgeX, so the jumper slips off
    /// about where the picture ends. Change them together.
    /// </summary>
    const float HalfWidth = 6.4f, CameraDistance = 36;

    public static readonly MiniGame Game = new(new(128, 128, PaintTile),
        new SceneEntry(Name, Build) { Warm = Warm }, new SceneEntry(Picker, BuildPicker) { Warm = Warm });

    static void Build(Scene scene)
    {
        var (body, look, hud) = (new Body { FrozenRotation = Axes.All, IsSwept = true }, new JumperLook(), new UIManager());
        // Player and manager hold each other. They must be joined before the player enters the
        // scene, because its OnEnable subscribes to the manager's NewGameEvent.
        var player = new PlayerController(body, look) { EdgeX = HalfWidth };

        // Slow planes with short gaps between them, for players whose timing is still four years old.
        var game = player.GameManager = new()
        {
            PlayerController = player,
            UiManager = hud,
            Gold = Hangar.Gold,
            Planes = Hangar.Planes,
            MinSpeedOfPlane = 1.3f,
            MaxSpeedOfPlane = 1.9f,
            MaxPlaneSpawningInterval = 3.8f,
            MinPlaneSpawningInterval = 2.8f,
            JumpDistance = 4.6f,
            InitialRows = 2,
            GoldFrequency = .5f,
            LeftSpawnerX = 14,
            RightSpawnerX = -14,
            ReuseObjects = true,
        };
        var camera = Skyscape.Camera(V(HalfWidth, 10), CameraDistance).Turned(39, 0, 0).Add(new CameraController(game));
        // Backs off from a point 13 ahead along the camera's own line of sight, so the tilt has to
        // be set first. At 39 degrees, 40.5 back comes to about 25 up and 18 behind the origin.
        camera.At(V(0, 0, 13) - camera.Forward * (CameraDistance + 4.5f));

        // The rows beyond the next two fade into the sky, so that the jumper and where it can go stand out.
        scene.Atmosphere = new()
        {
            Sun = V(-.35f, .8f, -.5f).Normalized(), Shade = new(.72f, .7f, .86f), Fog = 0xB9E6FD, FogStart = 39, FogEnd = 55,
        };
        scene.Add(Services());
        // hud.Build hooks taps to game.PlayerController, so that must be set by now. The capsule,
        // 2 tall and centred at 1, puts the feet at the node's origin, from which landings are
        // measured.
        scene.Add(new Node("GameManager", game), camera, Skyscape.Below(camera), hud.Build(game),
            Hangar.StartingCloud().Add(new FirstPlaneController(game)),
            new Node("Jumper", player, body, new CapsuleCollider(.5f, 2) { Center = V(0, 1, 0) }, look.Root).Tagged(ArcadeTags.Player),
            new LandingMark(player).Build());
    }

    static void BuildPicker(Scene scene)
    {
        // The scroller takes the panel here, and the panel takes the scroller in Build below.
        var panel = new PickerPanel();
        var scroller = new CharacterScroller
        {
            MinScale = 1.15f,
            MaxScale = 2.5f,
            CharacterSpace = 2.2f,
            MoveForwardAmount = -1.5f,
            ScrollSpeedFactor = .14f,
            OriginalRotation = V(0, 165, 0),
            LockColor = new(.56f, .6f, .8f),
            Stand = Hangar.Stand,
            GameScene = Name,
            Panel = panel,
        };
        scene.Add(Services());
        scene.Add(new Node("Carousel", scroller), Skyscape.Camera(V(2.9f, 4.3f), 14).Turned(8, 0, 0).At(0, 2.8f, -14), Hangar.FlyPast(),
            panel.Build(scroller, back: () => Scenes.Load(Name)));
    }

    static Element[] Services()
    {
        // The manager and its node share this one source.
        var source = new AudioSource();
        var sounds = new SoundManager(source)
        {
            Button = new(Sounds.Magic),
            HitItem = new(Sounds.Coin),
            Jump = new(Sounds.Jump),
            GameOver = new(HopSounds.Farewell),
            Tick = new(Sounds.Tick),
        };
        return
        [
            new Node("SoundManager", source, sounds), new Node("CoinManager", new CoinManager()),
            new Node("ScoreManager", new ScoreManager()), new Node("CharacterManager", new CharacterManager(Jumpers.Templates)),
            new Tune(),
        ];
    }

    static void Warm()
    {
        HopSounds.Warm();
        Jumpers.Warm();
        Hangar.Warm();
        Skyscape.Warm();
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        // Later shapes cover earlier ones. The puffs are centred near or below the bottom edge, so
        // just their tops show.
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x4DB4F7, 0xCDEFFF));
        c.Puffs([(8, 124, 22), (40, 132, 22), (88, 134, 20), (120, 122, 24)], Palette.White);
        c.Stamp(Stickers.Coin, 104, 26, 28);
        c.Stamp(Hangar.Poster, 64, 68, 122);
    }

    /// <summary>The sound manager outlives the scene, and the tune must not.</summary>
    sealed class Tune : Behaviour
    {
        protected override void OnStart() => SoundManager.Instance.PlayMusic(new(HopSounds.Tune));

        protected override void OnDestroy() => SoundManager.Instance.Stop();
    }
}
