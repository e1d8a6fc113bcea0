/*
 * Checks the arrow dance from its scoring rules up to whole songs. The rules are asked directly of
 * TopProgress, Scorecard and DanceData, while the other tests open the scene in a TestGame and
 * play it by taps and keys. ArrowDanceVisit dances for the new player, and Started brings a taught
 * player to the start of the song, so the tests that use it count time and coins from there. The
 * caller disposes of the game that Started returns.
 */
using Chatty.Art;
using Chatty.Outings.Dancing.Arrows;
using Chatty.Outings.Dancing.Stage;
using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests;

public class ArrowDanceTests
{
    /// <summary>
    /// The bands climb to Perfect and fall away again. At .7 the verdict is still Great and just
    /// above it Perfect, which lasts up to and including .8, and beyond .9 it is a Miss again.
    /// </summary>
    [Theory]
    [InlineData(.6f, Judgement.Miss, Judgement.Good)]
    [InlineData(.65f, Judgement.Good, Judgement.Great)]
    [InlineData(.7f, Judgement.Great, Judgement.Perfect)]
    [InlineData(.8f, Judgement.Perfect, Judgement.Great)]
    [InlineData(.85f, Judgement.Great, Judgement.Good)]
    [InlineData(.9f, Judgement.Good, Judgement.Miss)]
    public void An_edge_belongs_to_the_band_below_it(float edge, Judgement at, Judgement beyond) =>
        Assert.Equal((at, beyond), (TopProgress.VerdictAt(edge), TopProgress.VerdictAt(edge + .001f)));

    /// <summary>
    /// Two misses in ten still make an A, three or four a B and five a C. With no sequences there
    /// is no share to take, and the rating is C.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 'C')]
    [InlineData(10, 2, 'A')]
    [InlineData(10, 3, 'B')]
    [InlineData(10, 4, 'B')]
    [InlineData(10, 5, 'C')]
    public void The_rating_follows_the_share_of_misses(int sequences, int misses, char rating)
    {
        var score = new Scorecard { Sequences = sequences };
        for (var i = 0; i < misses; i++) score.Add(Judgement.Miss);
        Assert.Equal(rating, score.Rating);
    }

    [Fact]
    public void Each_song_is_as_long_as_its_row_says() => Assert.All(DanceData.music_list, track =>
        Assert.Equal(TimeSpan.ParseExact(track.Length, @"m\.ss", null).TotalSeconds, track.Sound.Seconds, 1.0));

    [Fact]
    public void The_time_left_has_two_digits_of_seconds() => Assert.Equal("1:05", TopProgress.GetTime(65));

    [Fact]
    public void A_new_player_is_taught_and_dances_a_whole_song_to_an_A_that_pays_its_coin_figure()
    {
        using var game = TestGame.Open("dog", ArrowScene.Name, coins: 7);
        game.Tap("Settings");
        // The tutorial has not been passed yet, so the settings button must not open its panel.
        Assert.False(game.Shows("PanelSet"));

        ArrowDanceVisit.PassTutorial(game);
        // The default of 1 is what a player without the setting would get, so 0 proves that the
        // tutorial has stored its end.
        Assert.Equal(0, Settings.GetInt("DanceHow", 1));
        var (face, widest) = (game.Look<Face>(), 0f);
        // The mouth is sampled at each step because a look after the song would miss how wide it
        // opened in between.
        game.Stepped += () => widest = Math.Max(widest, face.MouthOpen);
        ArrowDanceVisit.Dance(game);
        game.WaitUntil(() => game.CanTap("Again"));

        var perfects = int.Parse(game.TextOf("LongestPerfect"));
        Assert.True(game.Shows("RatingA") && perfects > 35 && widest > .5f);
        // Each perfect in the longest run is worth 20 points, so a run of 36 gives 720. The fixed
        // 50 coins come on top of the 7 the player brought.
        Assert.Equal(($"{perfects * 20}", "50", 57), (game.TextOf("FinalScore"), game.TextOf("CoinFigure"), game.Coins));
    }

    [Fact]
    public void Each_game_pays_its_coin_figure_once()
    {
        using var game = Started();
        var before = game.Coins;

        foreach (var played in (int[])[1, 2])
        {
            game.Tap("EndDance");
            game.WaitUntil(() => game.CanTap("Again"));
            // Ten seconds on the result, and one more after the next tap, give a second payment
            // time to show. The total must stay at 20 after the first game and 40 after the
            // second.
            game.Wait(10);
            Assert.Equal(("20", before + 20 * played), (game.TextOf("CoinFigure"), game.Coins));
            game.Tap("Again");
            game.Wait(1);
            Assert.Equal(before + 20 * played, game.Coins);
            game.Tap("Start");
            game.WaitUntil(() => game.Shows("Beat"), 15);
        }
    }

    [Fact]
    public void A_game_ended_while_a_sequence_waits_counts_it_missed_and_pays_no_more_than_a_C()
    {
        using var game = Started("Settings", "Hard", "Sure");
        var before = game.Coins;
        // The game is ended while arrows are showing, so their sequence has had no answer and must
        // not count in the player's favour.
        game.WaitUntil(() => game.Look<DanceProgressControl>().ArrowIsShow);

        game.Tap("EndDance");
        game.WaitUntil(() => game.CanTap("Again"));

        Assert.True(game.Shows("RatingC"));
        Assert.Equal(("20", before + 20), (game.TextOf("CoinFigure"), game.Coins));
    }

    [Fact]
    public void Beating_without_the_arrows_and_then_only_watching_earns_a_C()
    {
        using var game = Started();
        var (bar, dancer) = (game.Look<TopProgress>(), game.Look<DanceGirl>().Node.Require<Animator>());
        game.Wait(2.1f);
        // The beat falls at a perfect moment, so the miss that follows can only come from the
        // arrows that were not pressed.
        Assert.Equal(Judgement.Perfect, bar.Verdict);
        var interrupted = dancer.Phase;

        game.Tap("Beat");
        Assert.Equal(("Miss", "Miss"), (game.TextOf("Judgement/Word"), dancer.Heading.Name));
        game.WaitUntil(() => dancer.Current.Name == "Miss");
        game.WaitUntil(() => dancer.Current.Name == "Dance1");
        // After the miss the dance must go on from the phase where it was interrupted, not from
        // its beginning.
        Assert.InRange(dancer.Phase - interrupted, 0, .005f);

        game.WaitUntil(() => game.CanTap("Again"), 140);
        Assert.True(game.Shows("RatingC"));
        Assert.Equal(("0", "20"), (game.TextOf("FinalScore"), game.TextOf("CoinFigure")));
    }

    /// <summary>
    /// The last row leaves by Close, so Hard and the second song are dropped: the sweep takes 2.86
    /// seconds, as for Easy, and the song lasts 2:10 instead of 2:55.
    /// </summary>
    [Theory]
    [InlineData("Easy", "Sure", 2.86f, "2:55")]
    [InlineData("Normal", "Sure", 1.9f, "2:55")]
    [InlineData("Hard", "Sure", 1.43f, "2:55")]
    [InlineData("Hard", "Close", 2.86f, "2:10")]
    public void Only_a_confirmed_choice_sets_the_song_and_the_pace_of_the_bar(string level, string way, float sweep, string length)
    {
        using var game = Started("Settings", level, "Song2", way);
        var (bar, start) = (game.Look<TopProgress>(), Time.Now);
        game.Step(2);
        Assert.Equal(length, game.TextOf("TimeLeft"));

        // The bar starts low, so waiting for a low value alone would end at once. Seeing it high
        // first makes the time that of one whole sweep.
        game.WaitUntil(() => bar.Value > .9f);
        game.WaitUntil(() => bar.Value < .1f);
        Assert.Equal(sweep, Time.Now - start, .04f);
    }

    [Fact]
    public void Space_starts_the_dance_but_not_while_the_songs_are_being_chosen()
    {
        using var game = TestGame.Open("dog", ArrowScene.Name, saved: settings => settings.SetInt("DanceHow", 0));
        var dance = game.Look<DanceControl>();
        game.Tap("Settings");
        game.Type(Key.Space);
        Assert.Equal((DanceControl.DanceState.DanceBegin, true), (dance.State, game.Shows("PanelSet")));

        // Escape closes the panel, after which the same key that was ignored before starts the
        // dance.
        game.Type(Key.Escape);
        game.Type(Key.Space);
        Assert.Equal(DanceControl.DanceState.DanceReady, dance.State);
    }

    /// <summary>
    /// After 3 seconds the opening is on and no count shows, and after 11.5 the count has reached
    /// 2. The state is DanceReady in both, and one row leaves by the button, the other by the key.
    /// </summary>
    [Theory]
    [InlineData(3, false, "")]
    [InlineData(11.5f, true, "2")]
    public void The_way_home_stays_open_through_the_opening_and_the_count_in(float seconds, bool byKey, string count)
    {
        using var game = TestGame.Open("dog", ArrowScene.Name, saved: settings => settings.SetInt("DanceHow", 0));
        game.Tap("Start");
        game.Wait(seconds);
        Assert.Equal((DanceControl.DanceState.DanceReady, count), (game.Look<DanceControl>().State, game.Shows("Count") ? game.TextOf("Count") : ""));

        if (byKey) game.Type(Key.Escape);
        else game.Tap("Back");
        game.WaitForScene(SceneNames.Home);
    }

    [Fact]
    public void The_camera_cuts_once_an_interval_until_its_button_sends_it_home_for_good()
    {
        using var game = Started();
        var (camera, cuts) = (game.Look<CameraSwitcher>(), 0);
        var place = camera.Node.Position;
        // A cut is counted whenever the camera stands elsewhere than at the step before, so a
        // camera that glided would count far too many.
        game.Stepped += () => (cuts, place) = (cuts + (camera.Node.Position == place ? 0 : 1), camera.Node.Position);
        game.Wait(1);
        camera.StartAutoChange();
        game.Wait(camera.interval * 2);
        Assert.Equal(2, cuts);

        game.Tap("Camera");
        game.Wait(35);
        // The button itself makes the third cut, and the 35 seconds after it may add none.
        Assert.Equal(3, cuts);

        var only = camera.points[0];
        // With a single point there is no other to choose, and the same one must come back.
        Assert.Same(only, new CameraSwitcher { target = camera.target, points = [only] }.ChooseAnotherPoint(only));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, .3f)]
    public void A_director_skips_ahead_only_when_allowed(bool ignore, float phase)
    {
        using var game = TestGame.Open("dog", ArrowScene.Name);
        var (machine, nobody) = (new StateMachine(), new Node("Nobody"));
        machine.Add("Show", new Clip(10));
        var director = new StageDirector { ignoreFastForward = ignore, mainCameraRig = nobody, cameraPoints = [], musicPlayer = nobody };
        Scenes.Current.Add(new Node("Understudy", new Animator(machine), director));

        director.FastForward(3);

        // Three seconds of a ten-second clip are a phase of .3. A director told to ignore the skip
        // stays at 0.
        Assert.Equal(phase, director.Timeline.Phase, .01f);
    }

    /// <summary>A player who has had the tutorial, at the moment that the song starts.</summary>
    static TestGame Started(params string[] taps)
    {
        var game = TestGame.Open("dog", ArrowScene.Name, saved: settings => settings.SetInt("DanceHow", 0));
        foreach (var name in taps.Append("Start"))
        {
            game.Tap(name);
            game.Wait(.3f);
        }

        // The opening and the count-in lie between the last tap and the song, and the beat button
        // appears when they are over.
        game.WaitUntil(() => game.Shows("Beat"), 15);
        return game;
    }
}
