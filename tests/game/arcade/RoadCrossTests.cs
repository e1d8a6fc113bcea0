/*
 * Drives the lane-crossing game by keys, buttons and swipes and checks movement, lives, payment,
 * powerups and the hopper shop. Started opens the scene with a fixed seed and taps Play, so lanes
 * come out the same on each run of a test. Forward is +X and left is +Z on a grid of whole steps.
 * Several tests lean on the first ten seconds, in which the hopper loses no life, and either stay
 * inside them or wait them out first.
 */
using Chatty.Arcade.Lanehop;
using Chatty.Playtest;

namespace Chatty.Tests.Arcade;

public class RoadCrossTests
{
    [Fact]
    public void Keys_arrows_and_diagonal_swipes_move_the_hopper_and_only_new_rows_score()
    {
        using var game = Started();
        var middle = V(240, 600);

        Hop(() => game.Type(Key.Up), 1, 0);
        Hop(() => game.Tap("HopBackward"), 0, 0);
        Hop(() => game.Drag(middle, middle + V(40, 40)), 1, 0);
        Hop(() => game.Drag(middle, middle + V(-40, 40)), 1, 1);
        // A nearly vertical swipe lies between two diagonals and moves nothing, nor does the slow
        // drag after it.
        Hop(() => game.Drag(middle, middle + V(8, 80)), 1, 1);
        Hop(() => game.Drag(middle, middle + V(40, 40), seconds: 1.2f), 1, 1);
        Hop(() => game.Drag(middle, middle + V(-40, -40)), 0, 1);
        // From z 1 the way left is closed, so the hopper stays in place.
        Hop(() => game.Tap("HopLeft"), 0, 1);

        Assert.Contains("Bounce", game.Heard);
        // Row 1 was entered twice, once by key and once by swipe, but scored only the first time.
        Assert.Equal("1", game.TextOf("Score"));

        // Acts, waits for the hop to finish and compares the whole position. The expected cell is
        // absolute, so each call depends on the ones before it.
        void Hop(Action act, int x, int z)
        {
            act();
            game.Wait(.6f);
            Assert.Equal(V(x, 0, z), game.Look<LHPGameController>().Mover!.Node.Position);
        }
    }

    [Fact]
    public void A_dawdler_is_safe_for_ten_seconds_then_caught_continued_by_video_and_paid_once()
    {
        using var game = Started(ads: true);
        var run = game.Look<LHPGameController>();
        game.Type(Key.Up, .4f);
        game.Wait(10);
        Assert.Equal("3", game.TextOf("Lives"));

        // Each catch takes a life and is followed by an ad, after which the same hopper is back in
        // play. The third catch brings the game-over panel instead.
        foreach (var livesLeft in (string[])["2", "1"])
        {
            game.WaitUntil(game.SitThroughAd, 40);
            game.Wait(6);
            Assert.Equal(livesLeft, game.TextOf("Lives"));
            Assert.Same(run.PlayerObjects[0], run.Mover);
        }
        game.WaitUntil(() => game.Shows("GameOverPanel"), 40);
        // A second call on a finished run must not pay again: the wallet has to read 52, not 54.
        run.GameOverSet();

        Assert.Equal(("SCORE 2", "HIGH SCORE 2", "Coin 2", 52),
            (game.TextOf("TextScore"), game.TextOf("TextHighScore"), game.TextOf("TextCoin"), game.Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_ended_by_the_back_button_pays_a_third_more_than_one_ended_by_a_mishap(bool byButton)
    {
        using var game = Started();
        RoadCrossVisit.Cross(game, 8);
        var score = int.Parse(game.TextOf("Score"));
        // A score below 3 would make score / 3 zero, and both ways of ending would then pay the
        // same.
        Assert.InRange(score, 3, 100);

        if (byButton) game.Tap("Back");
        else game.WaitUntil(() => game.Shows("GameOverPanel"), 40);

        // Whole-number division: a score of 8 pays 8 + 2 = 10 by the button and 8 after a mishap.
        var paid = score + (byButton ? score / 3 : 0);
        Assert.Equal(($"SCORE {score}", $"Coin {paid}", 50 + paid), (game.TextOf("TextScore"), game.TextOf("TextCoin"), game.Coins));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_careful_hopper_crosses_every_lane_and_wins(int seed)
    {
        using var game = Started(seed: seed);

        RoadCrossVisit.Cross(game, 200);
        game.Wait(2.5f);

        Assert.True(game.Shows("VictoryPanel"));
        Assert.InRange(game.Coins - 50, 45, 250);
        Assert.Equal($"Coin {game.Coins - 50}", game.TextOf("TextCoin"));
    }

    [Fact]
    public void Charging_ahead_costs_no_life_in_the_first_ten_seconds()
    {
        using var game = Started();

        // Four rounds of 2.2 seconds make 8.8, inside the ten. The short step right gets the
        // hopper past whatever blocks its column.
        for (var i = 0; i < 4; i++)
        {
            game.Type(Key.Up, 2);
            game.Type(Key.Right, .2f);
        }

        // Proves that the hopper really charged ahead; one stuck at the start would keep its lives
        // as well.
        Assert.True(game.Look<LHPGameController>().Mover!.Node.Position.X > 10);
        Assert.Equal("3", game.TextOf("Lives"));
    }

    [Fact]
    public void A_held_key_does_not_carry_the_hopper_over_water()
    {
        using var game = Started();
        var run = game.Look<LHPGameController>();
        // Takes a river from the lane kinds themselves and puts it at row 2, so the test does not
        // hang on which lanes the seed yields.
        var river = LaneKinds.All.Select(lane => lane.LaneObject()).Select(band => band.Find("River")).First(lane => lane is not null)!;
        river.Require<LHPLane>().Enabled = false;
        Scenes.Current.Add(river.At(2, 0, 0));
        // Outlasts the ten seconds in which no life is lost.
        game.Wait(10.2f);

        game.Type(Key.Up, 1.2f);

        Assert.Null(run.Mover);
        Assert.Contains("Splash", game.Heard);
    }

    [Fact]
    public void A_second_pickup_renews_a_powerup_which_then_ends_by_itself()
    {
        using var game = Started();
        var run = game.Look<LHPGameController>();

        run.ActivatePowerup(LaneKinds.SlowMotion);
        game.Wait(6);
        run.ActivatePowerup(LaneKinds.SlowMotion);
        game.Wait(6);
        // Twelve seconds after the first pickup the effect still holds, as the second came only
        // six seconds ago. It is gone 8.2 seconds after the second.
        Assert.Equal((.5f, .5f, true), (Time.Scale, Chatty.Arcade.Speaker.Source!.Pitch, game.Shows("Slow")));

        game.Wait(2.2f);
        Assert.Equal((1, 1, false), (Time.Scale, Chatty.Arcade.Speaker.Source.Pitch, game.Shows("Slow")));
    }

    [Theory]
    [InlineData(50, 1, 0)]
    [InlineData(49, 0, 49)]
    public void A_hopper_is_sold_once_to_a_wallet_that_covers_it_and_is_there_next_time(int coins, int hopper, int left)
    {
        using var game = TestGame.Open("dog", "RoadCross", coins: coins);

        game.Tap("Chick");
        // The second tap is on a hopper already owned or still too dear; in both cases it must
        // cost nothing.
        game.Tap("Chick");
        game.Restart("RoadCross");

        var run = game.Look<LHPGameController>();
        Assert.Same(run.PlayerObjects[hopper], run.Mover);
        // The home scene reads its character from CurrentPlayer, so choosing a hopper must leave
        // that key unset.
        Assert.Equal((left, false), (game.Coins, Settings.Has("CurrentPlayer")));
    }

    static TestGame Started(bool ads = false, int seed = 1)
    {
        var game = TestGame.Open("dog", "RoadCross", ads: ads, seed: seed);
        game.Tap("Play");
        return game;
    }
}
