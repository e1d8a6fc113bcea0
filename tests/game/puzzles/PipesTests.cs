/*
 * Checks the pipe puzzle at three depths: the level data with its solver and flood search, the
 * saved progress in each storage method, and whole visits with clock, dialogs, stars and paging.
 * The data tests call GridUtil, PipesSolver and DataManager directly, the last inside a bare
 * TestApp. The visits go from scene to scene with Go, and a Restart shows what was really saved.
 * Winning opens the next level, and a mission's last level opens the next mission, which several
 * tests rely on.
 */
using Chatty.Playtest;
using Chatty.Puzzles.Pipes;
using static Chatty.Playtest.PipesVisit;

namespace Chatty.Tests;

public class PipesTests
{
    [Fact]
    public void Every_level_starts_unsolved_and_earns_three_stars_at_one_tap_a_second()
    {
        // Levels are compared by their cells, so a board copied into another mission would lower
        // the count.
        Assert.Equal(96, Mission.All.SelectMany(mission => mission.levels).DistinctBy(level => string.Concat(level.cells)).Count());
        Assert.Equal(2, PipesSolver.Solve(Mission.All[0].levels[0])!.Length);
        Assert.Equal(2, Mission.All[^1].levels[^1].paths.Length);
        Assert.All(Mission.All, mission => Assert.All(mission.levels, level =>
        {
            // The taps turn this copy; the level itself is shared by other tests and has to stay
            // as it is.
            var cells = level.cells.ToArray();
            // IsJoined reads the local cells, so the same question is asked before the taps, when
            // no path may be joined, and after them, when each must be.
            Assert.DoesNotContain(level.paths, IsJoined);
            var taps = PipesSolver.Solve(level)!;
            foreach (var cell in taps) cells[cell] = cells[cell].Turned();
            Assert.All(level.paths, path => Assert.True(IsJoined(path)));
            // At one tap a second the number of taps is also the time in seconds, which must lie
            // within the period for three stars. At least two taps keep a level from being
            // trivial.
            Assert.InRange(taps.Length, 2, mission.starsTimePeriod);

            bool IsJoined(Level.Path path) =>
                GridUtil.FindPath(cells, level.Columns, path.sourceIndex)[path.destinationIndex] != GridUtil.Dry;
        }));
    }

    /// <summary>
    /// Digits count the steps from the source, and a point is a dry cell. In the first board the
    /// branch gives both the cell to its right and the dead end below it 2 steps. In the second the
    /// upright pipe is closed towards the source. In the third, cell 3 follows cell 2 by number but
    /// lies in the next row, so it stays dry.
    /// </summary>
    [Theory]
    [InlineData("►┬╸ ·│·", "012.2.")]
    [InlineData("►│╸ ·│·", "0.....")]
    [InlineData("·►─ ─╸·", ".01...")]
    public void Water_fills_dead_ends_but_passes_no_closed_side_and_no_edge(string board, string steps)
    {
        var level = Level.Read(board.Split(' '));
        var flood = GridUtil.FindPath(level.cells, level.Columns, level.paths[0].sourceIndex);
        Assert.Equal(steps, string.Concat(flood.Select(count => count == GridUtil.Dry ? "." : $"{count}")));
    }

    [Fact]
    public void A_win_outlasts_a_restart_and_a_slower_replay_lowers_the_stars_but_not_the_best_score()
    {
        using var game = TestGame.Open("dog", "Main", coins: 77, ads: true);
        OpenLevels(game);
        // The second level is locked until the first is won.
        game.Tap("Level-2");
        Assert.True(game.Shows("LockedDialog"));
        game.Type(Key.Escape);
        Go(game, "Level-1", "Game");
        game.Tap("GridCell-1");
        // A tap on this cell counts no move.
        Assert.Equal("0", game.TextOf("Moves"));
        Solve(game);
        WaitForWin(game);
        Assert.Equal(["Time : 0", "Score : 160", "Best Score : 160"], WinTexts(game));

        game.Restart("Main");
        OpenLevels(game);
        Assert.Equal("3 / 72", game.TextOf("StarsCount"));
        Go(game, "Level-2", "Game");
        Go(game, "Previous", "Game");
        // The wait uses up the time for three stars, so this win gives two and a score of 120. The
        // stars follow the latest win, while the best score keeps 160.
        game.Wait(24);
        Solve(game);
        WaitForWin(game);
        Assert.Equal(["Time : 0", "Score : 120", "Best Score : 160"], WinTexts(game));
        Go(game, "Levels", "Levels");
        Assert.Equal("2 / 72", game.TextOf("StarsCount"));

        game.Restart("Options");
        game.Tap("Reset");
        game.Wait(.4f);
        game.Tap("YesButton");
        game.Restart("Levels");
        // A reset clears the stars but leaves the coins, which belong to the whole game.
        Assert.Equal(("0 / 72", 77), (game.TextOf("StarsCount"), game.Coins));
    }

    [Fact]
    public void The_clock_stands_in_a_pause_and_runs_out_once()
    {
        using var game = TestGame.Open("dog", "Game");
        game.Wait(5);
        game.Tap("ExtraTime");
        game.Tap("Pause");
        game.Wait(100);
        // After five seconds of play and one use of extra time 80 seconds are left, and the
        // hundred seconds of pause take nothing from them.
        Assert.Equal("01:20", game.TextOf("Time"));

        game.Type(Key.Escape);
        // One second more than is left. From here on a tap turns nothing and extra time is not
        // spent, so Uses stays at 2.
        game.Wait(81);
        game.Tap("GridCell-1");
        game.Tap("ExtraTime");
        Assert.Equal(("00:00", "0", "2"), (game.TextOf("Time"), game.TextOf("Moves"), game.TextOf("Uses")));
        game.Wait(5);
        Assert.True(game.Shows("TimeOutDialog"));
        // Counting the sounds shows that the end is reached once, although the clock stays at zero
        // for several seconds.
        Assert.Equal((3, 1), (game.Heard.Count(sound => sound == "SlideDown"), game.Heard.Count(sound => sound == "Lose")));
    }

    [Fact]
    public void Extra_time_is_refused_offline_and_a_video_refills_it_for_good()
    {
        // A single use is left. The refusal offline must not take it, so it still works on the
        // second try and only then reads 0.
        using var game = TestGame.Open("dog", "Game", ads: true, saved: settings => settings.SetInt("TimeIncrement", 1));
        game.Wait(32.4f);
        game.IsOnline = false;
        game.Tap("ExtraTime");
        Assert.True(game.Shows("NoConnectionDialog"));
        game.Type(Key.Escape);

        game.IsOnline = true;
        game.Tap("ExtraTime");
        Assert.Equal(("01:07", "0"), (game.TextOf("Time"), game.TextOf("Uses")));
        game.Tap("ExtraTime");
        game.Wait(.4f);
        game.Tap("YesButton");
        game.WaitUntil(game.SitThroughAd);
        // The restart shows that the refill to three was saved and not just displayed.
        game.Restart("Game");
        Assert.Equal("3", game.TextOf("Uses"));
    }

    [Fact]
    public void The_puzzle_takes_its_music_and_garden_with_it_each_time_it_is_left()
    {
        using var game = TestGame.Open("crocodile", "GameScene", ads: true);
        // The second visit would reveal a data manager or music left over from the first.
        for (var visit = 0; visit < 2; visit++)
        {
            Go(game, "Pipes", "Main");
            OpenLevels(game);
            Assert.Single(Scenes.FindAll<DataManager>());
            Assert.Single(Audio.Playing, sound => sound.Name == "PipesMusic");
            GoHome(game);
            Assert.False(game.Shows("Bubbles"));
            Assert.DoesNotContain(Audio.Playing, sound => sound.Name == "PipesMusic");
        }
    }

    [Fact]
    public void The_levels_are_paged_by_swipes_keys_and_dots()
    {
        using var game = TestGame.Open("dog", "Levels");
        (Action Turn, string Page)[] steps =
        [
            (() => game.Drag(V(300, 400), V(220, 400), .1f), "2/2"),
            (() => game.Drag(V(200, 400), V(300, 400), 1), "2/2"),
            (() => game.Type(Key.Right), "1/2"),
            (() => game.Tap("Pointer-01"), "2/2"),
        ];
        foreach (var (turn, page) in steps)
        {
            turn();
            game.Wait(1);
            Assert.Equal((page, page == "2/2"), (game.TextOf("Page"), game.CanTap("Level-13")));
        }
    }

    [Theory]
    [InlineData(SerilizationMethod.PLAYER_PREFS)]
    [InlineData(SerilizationMethod.BINARY)]
    [InlineData(SerilizationMethod.XML)]
    public void Each_storage_method_keeps_the_progress_and_resets_only_its_own(SerilizationMethod method)
    {
        using var app = new TestApp();
        Settings.SetInt("GameCoins", 5);
        // Levels are numbered from one here, so 24 is found at index 23 below. Finishing it opens
        // the second mission.
        Store(method, Mission.All).SaveDataOnLevelComplete(Mission.All[0], 24, stars: 2, score: 60);

        // A new manager has to read the progress back from storage.
        var store = Store(method, Mission.All);
        Assert.Equal((StarsNumber.TWO, 60),
            (store.Of(Mission.All[0]).levelsData[23].starsNumber, store.Of(Mission.All[0]).levelsData[23].bestScore));
        Assert.Equal([false, false, true, true], store.filterdMissionsData.Select(mission => mission.isLocked));

        store.ResetGameData();
        Assert.Equal([false, true, true, true], Store(method, Mission.All).filterdMissionsData.Select(mission => mission.isLocked));
        Assert.Equal(5, Settings.GetInt("GameCoins"));
    }

    [Theory]
    [InlineData(SerilizationMethod.BINARY, "canalsurge.bin")]
    [InlineData(SerilizationMethod.XML, "canalsurge.xml")]
    public void A_broken_file_is_set_aside_and_only_a_mission_that_changed_starts_again(SerilizationMethod method, string file)
    {
        using var app = new TestApp();
        // The broken text must survive under another name, and the new store must still be able to
        // save.
        Files.Write(file, "<Array"u8);
        var store = Store(method, Mission.All);
        Assert.Contains(Directory.GetFiles(Files.Root), path => File.ReadAllText(path) == "<Array" && path != Files.PathOf(file));
        foreach (var mission in Mission.All[..2]) store.SaveDataOnLevelComplete(mission, 1, stars: 3, score: 8);

        // The second mission has lost its first level, so its saved progress no longer fits and
        // starts at 0, while the first keeps its 8.
        store = Store(method, [Mission.All[0], Mission.All[1] with { levels = Mission.All[1].levels[1..] }]);
        Assert.Equal([8, 0], store.filterdMissionsData.Select(mission => mission.levelsData[0].bestScore));
    }

    /// <summary>
    /// The manager is ready for use only after InitGameData.
    /// </summary>
    static DataManager Store(SerilizationMethod method, Mission[] missions)
    {
        var store = new DataManager(method, missions);
        store.InitGameData();
        return store;
    }

    /// <summary>
    /// Starts from the main menu, and only while the second mission is still locked, since it also
    /// checks that Mission2 is no button.
    /// </summary>
    static void OpenLevels(Player game)
    {
        Go(game, "Play", "Missions");
        Assert.DoesNotContain(game.Buttons, button => button.Name == "Mission2");
        Go(game, "Mission1", "Levels");
    }

    static string[] WinTexts(Player game) => [game.TextOf("TimeLeft"), game.TextOf("Score"), game.TextOf("BestScore")];
}
