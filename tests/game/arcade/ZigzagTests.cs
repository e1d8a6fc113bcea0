/*
 * Drives the zigzag road game and checks score, speed, crashes, the vehicle shop and the clearing
 * of old road. ZigzagVisit.Drive keeps the car on the road for a time, and AwaitResult lets the
 * run end and waits for the result sheet. Vehicles are bought from a purse of their own, shown as
 * Money, while the wallet of 50 coins grows only when a run is paid out.
 */
using Chatty.Arcade.Zigzag;
using Chatty.Playtest;

namespace Chatty.Tests.Arcade;

public class ZigzagTests
{
    [Fact]
    public void A_run_scores_speeds_up_crashes_continues_on_the_road_and_pays_on_leaving()
    {
        using var game = Started(ads: true);
        ZigzagVisit.Drive(game, 25);
        var (points, speed) = (int.Parse(game.TextOf("Score")), Time.Scale);
        Assert.True(points >= 500);
        // Whole-number division gives one step of .1 for each full 500 points: 740 points run at
        // 1.1 and 1000 at 1.2.
        Assert.Equal(1 + points / 500 * .1f, speed, .001f);

        ZigzagVisit.AwaitResult(game);
        game.Tap("Rescue");
        game.Wait(.4f);
        game.Tap("Continue");
        game.WaitUntil(game.SitThroughAd);
        game.Tap("Play");
        ZigzagVisit.Drive(game, 8);
        Assert.True(game.Look<KVTGameController>().Vehicle.Node.Active);
        // The wreck of the first crash must be gone once the car drives on.
        Assert.Null(Scenes.FindTagged(KVTGameController.CrashTag));

        ZigzagVisit.AwaitResult(game);
        var (best, coins) = (int.Parse(game.TextOf("YourScore")), int.Parse(game.TextOf("YourCoins")));
        game.Tap("Leave");

        // The continued run adds to the old score instead of starting from zero.
        Assert.True(best > points);
        Assert.Equal(("Games", 50 + coins, best), (game.Scene, game.Coins, Settings.GetInt("Zigzag_HighScore")));
    }

    [Theory]
    [InlineData(.15f)]
    [InlineData(.7f)]
    [InlineData(2.5f)]
    [InlineData(10)]
    public void No_tapping_can_crash_the_car_in_the_first_ten_seconds(float secondsBetweenTaps)
    {
        using var game = Started();

        // Waits first and taps after, and only while the next tap still falls within the ten
        // seconds. At 2.5 that makes taps at about 2.5, 5, 7.5 and 10.
        for (var end = Time.Now + 10; Time.Now + secondsBetweenTaps <= end; game.Tap(V(240, 400))) game.Wait(secondsBetweenTaps);

        Assert.True(game.Look<KVTGameController>().Vehicle.Node.Active);
        // The protection must end: left alone, the car still crashes.
        ZigzagVisit.AwaitResult(game);
    }

    [Fact]
    public void Leaving_in_the_middle_goes_through_the_result_and_offers_no_continue()
    {
        using var game = Started(ads: true);

        game.Type(Key.Escape);
        game.Wait(.4f);
        game.Tap("Yes");
        ZigzagVisit.AwaitResult(game);
        // Ads are on here, so it is the leaving, not a lack of ads, that removes the offer.
        Assert.DoesNotContain(game.Buttons, button => button.Name == "Rescue");
        game.Type(Key.Escape);

        Assert.Equal(("Games", 51), (game.Scene, game.Coins));
    }

    [Fact]
    public void The_purse_buys_every_vehicle_and_the_one_chosen_last_is_driven()
    {
        using var game = TestGame.Open("dog", "Zigzag");

        game.Tap("FireEngine");
        game.Tap("IceCreamVan");
        game.Restart("Zigzag");
        Assert.Equal(("0$", 50), (game.TextOf("Money"), game.Coins));
        // A price tag ends in a dollar sign, so none but the empty purse may be left once every
        // vehicle is owned.
        Assert.DoesNotContain(game.Texts, text => text.EndsWith('$') && text != "0$");
        game.Tap("FireEngine");
        game.Restart("Zigzag");

        var run = game.Look<KVTGameController>();
        // The fire engine is already owned, so tapping it again only selects it and the purse
        // stays at zero.
        Assert.Same(run.PlayerObjects[2], run.Vehicle);
        Assert.Equal("0$", game.TextOf("Money"));
    }

    [Fact]
    public void Without_ads_the_result_offers_no_continue_and_fits_what_it_offers()
    {
        using var game = Started();
        var sheet = game.Look<KVTGameController>().Hud.GameresultCanvas.Find<Image>("Sheet");
        var tall = sheet.Size.Y;

        ZigzagVisit.AwaitResult(game);

        Assert.False(game.Shows("Rescue"));
        Assert.True(game.CanTap("Leave") && game.CanTap("Restart"));
        // The sheet shrinks by roughly the height of the missing offer, so no gap is left.
        Assert.InRange(tall - sheet.Size.Y, 80, 100);
    }

    [Fact]
    public void The_road_behind_is_cleared_away()
    {
        using var game = Started();
        ZigzagVisit.Drive(game, 20);
        var early = Scenes.Current.Branch().Count();

        ZigzagVisit.Drive(game, 70);

        // Makes sure the car covered ground; a standing car would not add any road.
        Assert.True(game.Look<KVTGameController>().Vehicle.Node.Position.X > 80);
        Assert.InRange(Scenes.Current.Branch().Count(), 0, early * 1.3f);
    }

    static TestGame Started(bool ads = false)
    {
        var game = TestGame.Open("dog", "Zigzag", ads: ads);
        game.Tap("Play");
        return game;
    }
}
