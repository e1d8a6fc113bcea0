/*
 * Describes the game's scene and builds it for the mission and level that GameDrawLineData holds.
 * Build makes the GameManager with its board, bar, scores and time-out panel, then the UIEvents
 * whose methods the buttons call, and at last adds everything to the scene. Since a solved level
 * reloads the scene, Build runs anew for each level and must take what carries over from
 * GameDrawLineData.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>The scene "GameDrawLine": sleepy little lights in a night sky, which wake when they are joined.</summary>
public static class DotsScene
{
    public const string Name = "GameDrawLine";

    public static readonly MiniGame Game = new(DotsArt.Tile, new SceneEntry(Name, Build) { Warm = Warm });

    /// <summary>
    /// Does the slow painting and sound-making ahead of Build, which uses the same two static
    /// objects.
    /// </summary>
    static void Warm()
    {
        DotsArt.Night.PaintAhead();
        DotsSounds.Tune.Prepare();
    }

    static void Build(Scene scene)
    {
        // The level counts from 1, hence the level - 1 when the board is made.
        var (mission, level) = (Mission.wantedMission, GameDrawLineData.Wantlevel_id);
        var color = mission.missionColor;
        var scores = new Scoreboard();
        var manager = new GameManager
        {
            grid = new DotsBoard(mission, mission.levels[level - 1]).At(0, 6),
            timer = new() { uiText = Skin.Label("Time", "", 20).Sized(150, 28).Pin(Anchors.Bottom, 0, 34) },
            progress = new TimeBar(Palette.Gold).Pin(Anchors.Top, 14, -110),
            Scores = scores,
            Mascot = new Mascot(140).Pin(Anchors.BottomLeft, 78, 80),
            Music = AudioSource.Music(DotsSounds.Tune),
            over_obj = Result("TimeOut", "Time's up!"),
        };
        var events = new UIEvents { _manager = manager, _obj_result = Result("Result", "Well done!") };
        // Set after the object is made, because the question's buttons need the methods of events
        // itself.
        events._obj_isexit = PuzzleSkin.ExitQuestion(color, events.ButtonYes, events.ButtonNo);

        Log.Info($"Setting up Mission <b>{mission.missionTitle}</b> of ID {mission.ID}");
        // The panels and the black overlay come last so that they lie over the game. The guide is
        // left out once a level has been solved in this run.
        scene.Add(manager.Music, manager, manager.timer, events, ShellScenes.Screenful("GameScene", UiLayer.Widget,
            Skin.Background(DotsArt.Night),
            new ParticleWidget("Twinkles", Landscape.Twinkles).Pin(Anchors.Top, 0, -120),
            new ParticleWidget("Fireflies", Landscape.Fireflies).Pin(Anchors.Bottom, 0, 70),
            manager.grid, manager.progress, scores.Hud(), manager.timer.uiText,
            Skin.Ribbon("Level " + level, color, 170).Pin(Anchors.Bottom, 0, 84),
            Skin.Button("Refresh", Icons.Replay, Palette.Sky, manager.RefreshGrid).Pin(Anchors.BottomRight, -62, 76),
            PuzzleSkin.WayBack(events.ButtonIsExitGame),
            manager.Mascot,
            GameDrawLineData.Current_Cup == 0 ? Guide(manager.grid) : null,
            manager.over_obj, events._obj_isexit, events._obj_result,
            BlackArea.Overlay()));

        // Both panels take their counters from the same scores, so one Show updates them together
        // with the counters along the top.
        Widget Result(string name, string heading) => scores.Result(name, heading, color, UIEvents.ExitLittleGame, UIEvents.LoadGameScene);
    }

    /// <summary>A hand that shows the first level's one line, until the board is touched.</summary>
    static Widget Guide(DotsBoard board)
    {
        // Two thirds of 408 is 272, the distance between the middles of the outer cells in a row
        // of three, where the first level has its dots.
        var guide = PuzzleSkin.SwipingHand(DotsBoard.Side * 2 / 3).At(board.LocalPosition);
        board.Pressed += () => guide.Active = false;
        return guide;
    }
}
