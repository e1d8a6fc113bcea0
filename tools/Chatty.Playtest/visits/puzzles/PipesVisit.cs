/*
 * Tours the pipes puzzle from its menu pages through the first level and the last one, then goes
 * home. Go pairs a tap with the wait for the scene it leads to. Solve taps out the answer of
 * PipesSolver for the level held in the static mission and level selection, and WaitForWin follows
 * it. OpenLastLevel sets that selection itself and loads the game scene directly, for the tour and
 * the bench alike.
 */
using Chatty.Puzzles.Pipes;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The pipes puzzle.</summary>
public sealed class PipesVisit : MiniGameVisit
{
    public override string Scene => PipesScenes.Main;

    public override IEnumerable<BusyPlay> Bench =>
    [
        .. new[] { PipesScenes.Main, PipesScenes.Options, PipesScenes.HowToPlay, PipesScenes.About, PipesScenes.Missions }
            .Select(scene => new BusyPlay(scene, player => player.Wait(3))),
        new(PipesScenes.Levels, player =>
        {
            for (var i = 0; i < 4; i++) player.Type(Key.Right, .8f);
        }),
        new(PipesScenes.Game, player => Solve(player, .3f)) { Prepare = OpenLastLevel },
    ];

    /// <summary>Waits for the hint to go, and then taps the level into shape.</summary>
    public static void Solve(Player player, float secondsPerTap = 0, Action<int>? afterTap = null)
    {
        var manager = player.Look<GameManager>();
        // Taps start only once the manager reports that the game is running.
        player.WaitUntil(() => manager.isRunning);
        // selectedLevel counts from one, the array from zero.
        var taps = PipesSolver.Solve(Mission.selectedMission.levels[TableLevel.selectedLevel - 1])
            ?? throw new StuckException("The level has no solution.");
        // A cell occurs once for each quarter turn it needs. The callback gets the number of taps
        // left, so five taps report 4, 3, 2, 1, 0.
        foreach (var (count, cell) in taps.Index())
        {
            player.Tap("GridCell-" + cell);
            player.Wait(secondsPerTap);
            afterTap?.Invoke(taps.Length - count - 1);
        }
    }

    public static void WaitForWin(Player player)
    {
        // An ad may come before the dialog, so each try sits through one first and looks for
        // WinNext only when there was none.
        player.WaitUntil(() => !player.SitThroughAd() && player.CanTap("WinNext"), 15, "the win dialog");
        player.Wait(4.5f);
    }

    public static void Go(Player player, string button, string scene)
    {
        player.Tap(button);
        player.WaitForScene(scene);
    }

    public static void GoHome(Player player)
    {
        // Escape is repeated until the main page shows, so the number of pages above it does not
        // matter. Back on the main page then asks a question that YesButton answers.
        while (player.Scene != PipesScenes.Main)
        {
            player.Type(Key.Escape);
            player.Wait(.5f);
        }
        player.Tap("Back");
        player.Wait(.4f);
        Go(player, "YesButton", SceneNames.Home);
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        // Each scene name is also the name of the button that opens it.
        foreach (var page in new[] { PipesScenes.Options, PipesScenes.HowToPlay, PipesScenes.About })
        {
            Go(player, page, page);
            player.Wait(1.6f);
            shot();
            Go(player, "Back", PipesScenes.Main);
        }
        Go(player, "Play", PipesScenes.Missions);
        shot();
        Go(player, "Mission1", PipesScenes.Levels);
        Go(player, "Level-1", PipesScenes.Game);
        shot("hint");
        Solve(player);
        WaitForWin(player);
        shot("won");
        Go(player, "Levels", PipesScenes.Levels);
        shot();
        OpenLastLevel(player);
        player.Tap("Pause");
        player.Wait(.4f);
        shot("pause");
        player.Tap("Resume");
        Solve(player, .4f, left =>
        {
            // Shows the board nearly finished, two taps before the end; a solution of fewer than
            // three taps gives no shot.
            if (left == 2) shot();
        });
        WaitForWin(player);
        GoHome(player);
    }

    // Ninety-five levels lie before the largest board, so the way there is cut short.
    static void OpenLastLevel(Player player)
    {
        (Mission.selectedMission, TableLevel.selectedLevel) = (Mission.All[^1], Mission.All[^1].levels.Length);
        // The selection has to be in place by now, as Solve later reads the same two values to
        // find the level.
        player.App.Scenes.Load(PipesScenes.Game);
        player.Wait(.8f);
    }
}
