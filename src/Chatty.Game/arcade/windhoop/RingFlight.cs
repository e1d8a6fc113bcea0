/*
 * Assembles ring flight's two scenes in code. The entries in Game hand over BuildMenu and
 * BuildFlight, and the menu's Play button leads to the second by its name. BuildFlight ties the
 * parts of a run together: the bird tells the controller of its crashes, the controller steers the
 * bird and places the ring, and the hud shows what came of it. Both scenes use the valley and the
 * tune, which Warm prepares in advance.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Windhoop;

/// <summary>The scenes "WHPMenu" and "RingFlight": a bird, a valley, and one ring after another.</summary>
public static class RingFlight
{
    /// <summary>
    /// BuildFlight leaves the controller's MainMenuLevelName at its default, which repeats the text
    /// of Menu, so the two must change together. The best score is stored under the current scene's
    /// name plus "HighScore", so a new name for Flight would start it afresh.
    /// </summary>
    const string Menu = "WHPMenu", Flight = "RingFlight";
    const float RingHeight = 8, RingRadius = 3.6f;

    public static readonly Picture RingSticker =
        new(64, 64, c => c.Disc(32, 32, 22, Brush.Line(Palette.White, 15), Brush.Down(Palette.Gold, Palette.Orange).Stroked(10)));
    public static readonly MiniGame Game = new(new(128, 128, PaintTile), new SceneEntry(Menu, BuildMenu) { Warm = Warm },
        new SceneEntry(Flight, BuildFlight) { Warm = Warm });

    /// <summary>
    /// Built on first use and then kept. The ring and its four stars are laid out flat, with the
    /// stars on the rim, and only then tipped upright together to face the bird.
    /// </summary>
    static Model Hoop => field ??= (Ring(RingRadius, .42f, Palette.Gold, 32).Striped(Palette.Orange, Palette.Gold, 16).Glossy()
        + Props.Star.Scaled(3.4f).Colored(Palette.White).Turned(90, 0, 0).At(0, .4f, RingRadius).Around(4)).Turned(-90, 0, 0);

    static void BuildMenu(Scene scene)
    {
        var (look, pause) = (new BirdLook(), new WHPPause { PauseOnStart = false });
        // The camera sits ahead of the bird and looks back at it: its offset of 2.6 by 8.6 makes
        // an angle of 16.8 degrees, and 180 + 16.8 gives the turn of 196.8.
        var rig = new Node("CameraRig", Eye(50).At(2.6f, 1.7f, 8.6f).Turned(11, 196.8f, 0));
        var intro = new WHPEagleIntro { CameraObject = rig, Look = look, MoveSpeed = 6, ResetDistance = Valley.Length };
        scene.Atmosphere = new() { Sun = V(.4f, .6f, .7f).Normalized() };
        scene.Add(Surroundings(), rig, pause, new Node("Bird", look.Root.Turned(8, 0, -10), intro).At(0, RingHeight, 0));
        // The sections reach from z = -150 to 150. The bird goes from 0 to 100 and then jumps back
        // by one section's length, which shows the same land again. The section behind is needed
        // because the camera looks backwards.
        scene.Add(Enumerable.Range(-1, 3).Select(Valley.Section));

        // The loader waits its default of one second, which is also the time it allows for the
        // transition, so the clouds start at once. The last cloud pops in after .25 + 11 * .04 =
        // .69 seconds, before the scene changes.
        var play = Skin.Button("Play", Icons.Play, Palette.Grass, null, 124).Add(new WHPSelectButton(),
            new WHPLoadLevel { LevelName = Flight, LoadOnClick = true, SoundLoad = Sounds.Whoosh, Transition = CloudCurtain },
            new WHPPlaySound(RingFlightSounds.Bird.Say(Utterance.Whee)));
        var help = Skin.Dialog("HelpPanel", "How to fly", Palette.Sky,
            Skin.Row(new Image("Hand", Stickers.Hand, Liveliness.Drift(16, 1.6f)),
                new Image("Bird", BirdLook.Picture, Liveliness.Drift(16, 1.6f)), new Image("Ring", RingSticker)),
            Skin.Text("Help", "Hold and slide to steer the bird through the rings.", lines: 2));
        scene.Add(ShellScenes.Screenful("Menu", UiLayer.Widget,
            Skin.Label("Title", "Ring Flight", 66).Pin(Anchors.Top, 0, -160).Add(Liveliness.Rock(2, 3)),
            new Widget("Beat", play, Liveliness.Pulse()).Pin(Anchors.Bottom, 0, 140),
            Skin.Button("Help", Icons.Help, Palette.Grape, () => ShowHelp(true), 64).Pin(Anchors.BottomRight, -52, 56),
            new WHPToggleSound().Button().Pin(Anchors.TopRight, -44, -44),
            Skin.BackButton(Back).Add(new BackKey(Back)),
            help.Closable(() => ShowHelp(false))));

        void ShowHelp(bool shown)
        {
            help.Active = shown;
            if (shown) pause.Pause();
            else pause.Resume();
        }

        // Serves both the button and the back key: an open help panel is closed first, and only
        // the next press leaves the game.
        void Back()
        {
            if (help.Active) ShowHelp(false);
            else Scenes.Load(SceneNames.Games);
        }
    }

    static void BuildFlight(Scene scene)
    {
        // The order matters: the ring needs the hud's Miss notice, the controller needs the bird,
        // the ring and the hud, and Build needs the finished controller for its buttons.
        var hud = new RingFlightHud();
        var game = new WHPGameController
        {
            PlayerObject = Bird(scene),
            RingObject = TheRing(scene, hud.Miss),
            Hud = hud,
            RingForwardOffset = 24,
            RingSideOffset = 6,
            RingHeight = RingHeight,
            GroundSections = [.. Enumerable.Range(0, 3).Select(i => scene.Attach(Valley.Section(i)))],
            SectionSize = Valley.Length,
        };
        scene.Add(Surroundings(), game, hud.Build(game));
    }

    static WHPPlayerControls Bird(Scene scene)
    {
        var look = new BirdLook();
        // The feathers wait hidden. Die makes their node active, and that also enables the sound
        // on it, which PlayOnStart then plays.
        var feathers = Sprays.Confetti.Enlarged(1.5f) with { Burst = 26, Cone = 180 };
        // The rig hangs from the scene and not from the bird, so it follows without banking and
        // outlasts the bird's removal. The controls turn the rig's first child, so the gimbal must
        // stay first, and the camera inside it keeps its own tilt.
        var controls = new WHPPlayerControls
        {
            CameraObject = scene.Attach(new Node("CameraRig", new Node("Gimbal", Eye(62).At(0, 3.3f, -9.5f).Turned(10, 0, 0)))),
            Look = look,
            MoveSpeed = 7,
            TurnSpeed = 8,

            // A finger that points at the ring also climbs, so the ceiling is low enough to pass the ring from.
            HeightLimit = RingHeight + 1.5f,
            LimbsThatTurn = [look.Tail],
            DeathEffect = feathers.Node("Feathers").Add(new WHPPlaySound(RingFlightSounds.Fall) { PlayOnStart = true }).Hidden(),
        };
        // The body is kinematic while the controls move the node themselves; Die hands it over to
        // gravity.
        scene.Add(new Node("Bird", look.Root, controls.DeathEffect, controls, new Body { IsKinematic = true }, new SphereCollider(.6f))
            .At(0, RingHeight, 0));
        return controls;
    }

    static WHPRing TheRing(Scene scene, Notice miss)
    {
        var ring = new WHPRing
        {
            RingEdge = Hoop.Node("RingEdge", new() { IgnoresFog = true, Emission = new(.26f, .2f, .06f) }),
            RingNumber = new("1", 3) { Outline = Palette.Navy },
            PassEffect = new(Sprays.Stars.Enlarged(2.4f) with { Colors = Palette.Rainbow }) { PlayOnEnable = false },
            MissEffect = miss,
            RingSize = RingRadius + .4f,
            SpinSpeed = 50,
            SpeedBoost = .4f,
            Sound = RingFlightSounds.Pass,
        };
        // Hidden until the controller shows it. Without the guide the ring is met here, after 42 /
        // 7 = 6 seconds of flight; after the guide, CreateRing moves it first.
        scene.Add(new Node("Ring", ring, ring.RingEdge, ring.PassEffect, new Node("RingNumber", ring.RingNumber).At(0, RingRadius + 2, 0))
            .At(0, RingHeight, 42).Hidden());
        return ring;
    }

    /// <summary>
    /// Far lies just beyond the sky's FogEnd of 110, so that the land has faded into the fog before
    /// it is cut off.
    /// </summary>
    static Node Eye(float fieldOfView) => new("Camera", new Camera { FieldOfView = fieldOfView, Near = 1, Far = 115 });

    static Node Surroundings() => new("Surroundings",
        new Node("Sky", new SkyDome { FogStart = 45, FogEnd = 110 }, new WHPTimesOfDay(7.5f, 10, 13, 17.7f, 22) { ChangeOnStart = true }),
        new Node("Music", new WHPGlobalMusic(Menu, Flight)).Add(Speaker.Playing(RingFlightSounds.Tune)));

    /// <summary>Clouds that swell until they hide the screen.</summary>
    static Node CloudCurtain() => ShellScenes.Screenful("Transition", UiLayer.Canvas, new Widget("Shield").Fill().Blocking())
        .Add(Enumerable.Range(0, 12).Select(i => new Image("Cloud", Motes.Puff, new PopIn { Delay = .25f + i * .04f })
            .Sized(480, 480).At((i % 3 - 1) * 210, i / 3 * 260 - 390)));

    static void Warm()
    {
        Valley.Warm();
        _ = new BirdLook();
        RingFlightSounds.Tune.Prepare();
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x45AEF5, 0xD2F0FF));
        c.Puffs([(14, 152, 44), (100, 160, 52)], Brush.Lit(Palette.Lime));
        c.Puffs([(10, 24, 11), (24, 18, 13), (37, 25, 10)], Palette.White);
        c.Stamp(RingSticker, 68, 60, 122);
        c.Stamp(BirdLook.Picture, 62, 66, 112);
    }
}
