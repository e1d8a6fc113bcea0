/*
 * Build makes the parts first and the tree last: one Timer is shared by the manager and ExtraTime,
 * and the labels and dialogs made for these two are placed on the screen by the closing scene.Add.
 * The manager must exist before its pause dialog, whose buttons call Resume, and ExtraTime
 * likewise before the dialogs that call it, which is why these are set after construction. The
 * static selection of mission and level has to be made before Build runs.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The scene "Game": a lawn of pipes between a valve and a thirsty flower.</summary>
static class GameScene
{
    public static void Build(Scene scene)
    {
        var (mission, id) = (Mission.selectedMission, TableLevel.selectedLevel);
        // Levels are numbered from 1 but stored from 0, so level 1 is levels[0]; an id outside the
        // mission throws here.
        var (level, title, color) = (mission.levels[id - 1], "Level " + id, mission.Color);
        var grid = new PipeGrid(level, color).At(0, -12);
        // A level lasts four of these periods: with a Period of 30, three stars hold up to second
        // 30, two up to 60 and one up to 120.
        var timer = new Timer { uiText = Skin.Label("Time", "", 22), Progress = new(), Period = mission.starsTimePeriod };
        var extra = new ExtraTime { Timer = timer, timeIncCountText = Skin.Label("Uses", "", 20).Sized(24, 24) };
        var manager = new GameManager
        {
            grid = grid,
            Timer = timer,
            movesText = Skin.Label("Moves", "0", 26),
            Mascot = new Mascot(116).Pin(Anchors.BottomLeft, 54, 66),
            Hint = id == 1 ? grid.Attach(Hint(grid, level)) : null,
            CompletedText = CompletedText(color),
            WinDialog = new(title, color,
                WaysOn(Skin.Button("WinNext", Icons.Play, Palette.Grass, UIEvents.WinDialogNextButtonEvent, Skin.BigButtonSize))),
        };
        // The back key resumes instead of just hiding, since a hidden dialog over a stopped clock
        // would leave a lawn that takes no taps.
        manager.PauseDialog = new("PauseDialog", "Pause", color, manager.Resume,
            WaysOn(Skin.Button("Resume", Icons.Play, Palette.Grass, manager.Resume, Skin.BigButtonSize)));
        // There is no onward button, and the back key leaves for the levels, because the timer has
        // cancelled its ticks by now and this run is over.
        manager.TimeOutDialog =
            new("TimeOutDialog", "Time's up!", color, UIEvents.LoadLevelsScene, new Image("Flower", PipeArt.ThirstyFlower), WaysOn(null));
        extra.increaseTimeDialog = new("IncreaseTimeDialog", "More time?", color, extra.CloseDialogs,
            Skin.Row(new Image("Film", Stickers.Of(Icons.Film, Palette.Cherry, 84)), Skin.Label("Gain", "= 3", 44).Sized(70, 60),
                new Image("Clock", Stickers.Clock)),
            Dialog.YesOrNo(Icons.Film, extra.WatchVideo, extra.CloseDialogs));
        extra.noConnectionDialog = new("NoConnectionDialog", "No connection", color, extra.CloseDialogs,
            Skin.Text("Why", "Extra time needs a network connection.", lines: 2),
            Skin.Button("Close", Icons.Play, Palette.Grass, extra.CloseDialogs, Skin.BigButtonSize));

        // WinDialog is a behaviour and not a widget, so its Node is placed here, while the other
        // dialogs are placed themselves.
        scene.Add(manager, timer, extra, UIEvents.Screenful(UIEvents.LoadLevelsScene,
            grid,
            timer.Progress.Bar.Add(timer.uiText).Pin(Anchors.Top, 14, -106),
            Skin.Counter("MovesCounter", GardenArt.Moves, manager.movesText, 116).Pin(Anchors.Top, 84, -44),
            Skin.Button("Pause", Icons.Pause, Palette.Blue, manager.Pause, 64).Pin(Anchors.TopRight, -44, -44),
            Grid.Row("LevelButtons", 4,
                Skin.Button("Previous", Icons.Back, color, manager.PreviousLevel, 50),
                Skin.Ribbon(title, color, 140),
                Skin.Button("Next", Icons.Next, color, manager.NextLevel, 50)).Pin(Anchors.Bottom, 4, 60),
            ExtraTimeButton(extra).Pin(Anchors.BottomRight, -50, 62),
            manager.Mascot,
            timer.Progress.Stars.Pin(Anchors.Top, -68, -44),
            manager.CompletedText, manager.WinDialog.Node,
            manager.PauseDialog, manager.TimeOutDialog, extra.increaseTimeDialog, extra.noConnectionDialog));
    }

    /// <summary>A hand that taps the tile next to the valve.</summary>
    static Widget Hint(PipeGrid grid, Level level)
    {
        // The tile is worked out from the valve's index, its cell and the size of the lawn. The
        // level must have a neighbour there, as Value throws on null.
        var source = level.paths[0].sourceIndex;
        var first = GridUtil.Neighbour(source, level.cells[source], level.cells.Length, level.Columns)!.Value;
        return new Widget("Hint", new Image("Turn", GardenArt.TurnArrows, Liveliness.Spin(2)), GardenArt.TappingHand(1))
            .At(grid.PlaceOf(first));
    }

    /// <summary>It leaves the lawn in view while the water arrives, and takes every press.</summary>
    static Widget CompletedText(Color color) => new Widget("Completed",
        Skin.Ribbon("Completed", color, 300).Add(new PopIn { Delay = .4f }).Pin(Anchors.Top, 0, -110)).Fill().Blocking().Hidden();

    /// <summary>
    /// Replay reads the selected level when it is pressed, not when the row is built.
    /// </summary>
    static Grid WaysOn(Button? onward) => Skin.Row(
        Skin.Button("Levels", Icons.Levels, Palette.Orange, UIEvents.LoadLevelsScene),
        onward,
        Skin.Button("Replay", Icons.Replay, Palette.Sky, () => UIEvents.LoadGameScene(TableLevel.selectedLevel)));

    static Button ExtraTimeButton(ExtraTime extra) => Skin.Button("ExtraTime", Icons.Clock, Palette.Sun, extra.IncreaseTime)
        .Add(new Image("Count", Plates.Glossy(32, 32, 16, Palette.Cherry), extra.timeIncCountText).Pin(Anchors.TopRight, -7, -7));
}
