/*
 * Flies the ring game with the RingFlightVisit helpers and checks the guide, lives, payment and
 * the continue offered after an ad. Flying skips the guide through a saved setting, while the
 * guide test opens the scene without it. A run begins with five lives, and a miss at zero lives
 * ends it, which is why six misses are needed. Passing an aside to Fly steers past the rings on
 * purpose.
 */
using Chatty.Arcade.Windhoop;
using Chatty.Playtest;

namespace Chatty.Tests.Arcade;

public class RingFlightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_is_followed_by_pointer_or_keys_once_and_leads_to_the_first_ring(bool byKeys)
    {
        using var game = TestGame.Open("dog", "RingFlight", settle: 1.2f);
        var logged = game.Log.Lines.Length;

        if (byKeys)
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down]) game.Type(key, .2f);
        else RingFlightVisit.FollowGuide(game);
        RingFlightVisit.Fly(game, 8);

        var run = game.Look<WHPGameController>();
        // Ring number 2 with five lives means the first ring was passed without loss. The log must
        // be no longer than before the flight.
        Assert.Equal(("2", 5, logged), (run.RingObject.RingNumber.Text, run.CurrentLives, game.Log.Lines.Length));
        game.Restart("RingFlight");
        Assert.False(game.Shows("Guide"));
    }

    [Fact]
    public void Four_passes_and_six_misses_end_the_run_with_fifty_coins()
    {
        using var game = Flying(ads: false);
        var run = game.Look<WHPGameController>();

        while (run.RingObject.RingNumber.Text != "5") RingFlightVisit.Fly(game, .5f);
        Assert.Equal(5, run.CurrentLives);
        RingFlightVisit.Fly(game, 60, aside: 5);
        game.Wait(3);

        // Missed rings count too: 4 passed and 6 missed give a score of 10, and at five coins each
        // that is 50 on top of the first 50.
        Assert.Equal(
            ("10", "50", 100, 10), (game.TextOf("Score"), game.TextOf("Coins"), game.Coins, Settings.GetFloat("RingFlightHighScore")));
    }

    [Fact]
    public void The_continue_counts_down_out_of_sight_of_the_missed_ring_and_gives_no_life_back()
    {
        using var game = Flying(ads: true);
        var run = game.Look<WHPGameController>();
        RingFlightVisit.Fly(game, 60, aside: 5);
        game.Wait(.4f);
        Assert.False(game.Shows("Ring/RingEdge"));

        game.Tap("Continue");
        game.WaitUntil(game.SitThroughAd);
        game.Wait(1.5f);
        // The countdown starts at three: 1.5 seconds in it reads 2, and after 1.6 more the run is
        // going again.
        Assert.Equal("Continue after 2 seconds", game.TextOf("Seconds"));
        Assert.False(game.Shows("Ring/RingEdge") || game.Shows("RingPointer"));
        game.Wait(1.6f);
        Assert.Equal((false, 0), (run.IsPaused, run.CurrentLives));
        // The ring must lie ahead of the player again, or the continued run would have nothing to
        // fly to.
        Assert.True(run.RingObject.Node.Position.Z > run.PlayerObject.Node.Position.Z && game.Shows("Ring/RingEdge"));

        RingFlightVisit.Fly(game, 10, aside: 5);
        game.Wait(.4f);
        game.Tap("Cancel");
        game.Wait(1.5f);
        // The continue left zero lives, so one more miss ends the run: 6 + 1 = 7 rings, and 50 +
        // 35 = 85 coins.
        Assert.Equal(("7", 85), (game.TextOf("Score"), game.Coins));
    }

    [Fact]
    public void Diving_into_the_treetops_costs_a_life()
    {
        using var game = Flying(ads: false);

        game.Type(Key.Down, 2.6f);

        Assert.True(game.Shows("Collision"));
        // Life markers count from 0, so with four of five lives left Life3 is the last one
        // showing.
        Assert.Equal((true, false), (game.Shows("Life3"), game.Shows("Life4")));
    }

    static TestGame Flying(bool ads) => TestGame.Open("dog", "RingFlight", ads: ads, saved: saved => saved.SetInt("HaveGuide", 1));
}
