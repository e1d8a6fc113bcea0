/*
 * Plays the brick-breaking game through its real scene and checks scoring, coins, ball limits,
 * slow motion and screen effects. BreakoutVisit launches the balls and keeps them in play, in some
 * tests until a condition holds, while the tests read the texts on screen and the components in
 * the scene. InSlowMotion plays on to the half-speed effect for the two tests that start from
 * there. Coins start at 50, so a payout shows as the amount above that.
 */
using Chatty.Arcade.Breakout;
using Chatty.Playtest;

namespace Chatty.Tests.Arcade;

public class BreakoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Clearing_the_wall_pays_a_coin_for_each_prize_once(int seed)
    {
        using var game = TestGame.Open("dog", "Breakout", ads: true, seed: seed);
        // Counted before the launch, because the blocks that carry the prizes are gone once the
        // wall is cleared.
        var prizes = Scenes.FindAll<DropPowerUpOnHit>().Count();

        BreakoutVisit.Launch(game);
        BreakoutVisit.Rally(game, 400);
        game.Wait(.5f);
        // The pairs are crossed: the heading is compared with the fixed text, and the score on
        // screen with the best score in the settings.
        Assert.Equal(("Well done!", game.TextOf("YourScore")), (game.TextOf("Heading"), $"{Settings.GetInt("GameBreakBestScore")}"));
        Assert.Empty(Scenes.FindAll<Block>());
        Assert.True(game.Look<Paddle>().Node.LocalScale.X > 1);

        game.Tap("Leave");
        game.WaitForScene("Games");
        // Checked after leaving, so a prize paid at the end of the run and again on the way out
        // would show.
        Assert.Equal(50 + prizes, game.Coins);
    }

    [Fact]
    public void Space_launches_the_balls_and_the_arrows_slide_the_paddle_to_the_wall()
    {
        using var game = TestGame.Open("dog", "Breakout");
        var (run, paddle) = (game.Look<GameBreakManager>(), game.Look<Paddle>());

        game.Type(Key.Space);
        Assert.True(run.IsUnderWay);
        game.Type(Key.Right, 2);
        // Two seconds of the key are more than the paddle needs, so it must stop exactly at its
        // limit.
        Assert.Equal(paddle.Freedom, paddle.Node.Position.X);
        game.Type(Key.A, .5f);
        Assert.InRange(paddle.Node.Position.X, 0, paddle.Freedom - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_alone_or_batted_wildly_balls_leave_only_by_the_bottom_and_the_run_ends(bool wildly)
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = TestGame.Open("dog", "Breakout", seed: seed);
            var (hand, run) = (new RandomSource(seed), game.Look<GameBreakManager>());
            // Each seed taps at a different height, from 350 down to 100, so the runs do not all
            // begin alike.
            game.Tap(V(240, 400 - seed * 50));

            // The run has to end by itself. The limit of 300 seconds of game time turns a ball
            // caught in an endless loop into a failure, and the walls are checked every third
            // frame.
            for (var end = Time.Now + 300; run.IsUnderWay; game.Step(3))
            {
                Assert.True(Time.Now < end, "A ball is bouncing for ever.");
                if (wildly) game.Press(V(hand.Range(0f, 480f), 100));
                foreach (var ball in Scenes.Current.Children.Where(node => node.Name == "Ball"))
                    Assert.True(Math.Abs(ball.Position.X) < Reef.HalfWidth && ball.Position.Z < Reef.Ceiling, $"Out: {ball.Position}");
            }
            Assert.Equal(50 + int.Parse(game.TextOf("YourCoins")), game.Coins);
        }
    }

    /// <summary>
    /// Speed is held between 25 and 30 with the direction kept. A level ball of speed 27 keeps its
    /// speed but is tilted until X is nine times Z, and a ball at rest is sent off at 25 with the
    /// same tilt.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 25)]
    [InlineData(0, -40, 0, -30)]
    [InlineData(-27, 0, -26.83f, 2.98f)]
    [InlineData(0, 0, 24.85f, 2.76f)]
    public void A_ball_is_kept_at_speed_and_off_the_level(float x, float z, float expectedX, float expectedZ) =>
        Assert.Equal(0, Vector3.Distance(V(expectedX, 0, expectedZ), new Ball(new()).Corrected(V(x, 0, z))), .01f);

    [Fact]
    public void A_chain_of_hits_scores_more_and_more_until_the_paddle_is_touched()
    {
        using var game = TestGame.Open("dog", "Breakout");
        List<int> scores = [];
        BreakoutVisit.Launch(game);
        var run = game.Look<GameBreakManager>();

        for (var i = 0; i < 4; i++)
        {
            run.ScoreHit();
            scores.Add(int.Parse(game.TextOf("Score")));
        }
        // The hits are worth 5, 5, 10 and 15, so the gain grows with the chain from the third hit
        // on.
        Assert.Equal([5, 10, 20, 35], scores);

        // Plays until the paddle's bounce is heard, which ends the chain, so the next hit is worth
        // 5 again.
        BreakoutVisit.Rally(game, 20, until: () => game.Heard.Contains("Bounce"));
        var before = int.Parse(game.TextOf("Score"));
        run.ScoreHit();
        Assert.Equal($"{before + 5}", game.TextOf("Score"));
    }

    [Fact]
    public void Slow_motion_slows_the_tune_waits_while_the_game_is_paused_and_ends_at_full_speed()
    {
        using var game = InSlowMotion();
        Assert.Equal(.5f, game.Look<PlayMusic>().Node.Require<AudioSource>().Pitch);

        game.Tap("Back");
        // A long pause must not use up the slow motion.
        game.Wait(6);
        game.Tap("No");
        game.Wait(1);
        // Declining to leave does not restart the clock by itself. The game stays still until the
        // launch below.
        Assert.Equal(0, Time.Scale);

        BreakoutVisit.Launch(game);
        BreakoutVisit.Rally(game, 6, until: () => !ChangeSpeed.IsEffectAlreadyInProgress);
        Assert.Equal((1, false), (Time.Scale, ChangeSpeed.IsEffectAlreadyInProgress));
    }

    [Fact]
    public void Quitting_in_slow_motion_pays_what_was_won_and_leaves_nothing_slow_behind()
    {
        using var game = InSlowMotion();
        var coins = int.Parse(game.TextOf("Coin"));

        game.Type(Key.Escape);
        game.Wait(.4f);
        game.Tap("Yes");
        game.Wait(6);
        Assert.Equal(0, Time.Scale);
        game.Type(Key.Escape);

        // The effect flag is static and so outlives the scene, which is why it is checked along
        // with the clock after the return to the games list.
        Assert.Equal(("Games", 50 + coins, 1, false), (game.Scene, game.Coins, Time.Scale, ChangeSpeed.IsEffectAlreadyInProgress));
    }

    [Fact]
    public void A_shake_and_a_flash_both_die_away()
    {
        using var game = TestGame.Open("dog", "Breakout");
        var (shaker, water) = (game.Look<ScreenShaker>(), Camera.Main!.Background);

        shaker.Shake(V(30, 0, 30));
        game.Look<ScreenFlash>().Flash();
        game.Step(2);
        // Two frames in, both effects must be plainly visible, or the check that they fade would
        // pass without any effect at all.
        Assert.True(shaker.Node.Position.X > .5f && Camera.Main.Background != water);

        game.Wait(3);
        Assert.True(shaker.Node.Position.Length() < .01f && Camera.Main.Background == water);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Half speed is reached by play, not
    /// set directly, so the effect is running as it would for a player.
    /// </summary>
    static TestGame InSlowMotion()
    {
        var game = TestGame.Open("dog", "Breakout");
        BreakoutVisit.Launch(game);
        BreakoutVisit.Rally(game, 120, until: () => Time.Scale == .5f);
        return game;
    }
}
