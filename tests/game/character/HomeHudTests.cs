/*
 * Checks the controls around the dog in the home scene: panels and the back key, saved choices,
 * the rain, and a stage that stays clear of the top buttons. Each test opens its own game,
 * sometimes with saved settings put in beforehand, and reads what is shown. Game.Restart loads the
 * scene again with the settings kept, which is how the tests tell a remembered choice from a
 * passing one.
 */
using Chatty.Playtest;

namespace Chatty.Tests.Character;

public class HomeHudTests
{
    [Fact]
    public void The_back_key_closes_the_open_panel_and_otherwise_asks_whether_to_leave()
    {
        using var game = TestGame.Open("dog", "GameScene");

        // The rating panel stops game time and the mixer does not. Closing either must leave the
        // scale at 1, or the game would stay frozen.
        foreach (var (button, panel, timeScale) in new[] { ("Like", "RatePanel", 0f), ("Voice", "MixerPanel", 1f) })
        {
            game.Tap(button);
            Assert.Equal((true, timeScale), (game.Shows(panel), Time.Scale));
            game.Type(Key.Escape);
            // The key that closes a panel must not also bring up the question about leaving.
            Assert.Equal((false, false, 1f), (game.Shows(panel), game.Shows("ExitPanel"), Time.Scale));
        }

        game.Type(Key.Escape);
        game.Wait(.4f);
        game.Tap("Exit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void The_background_the_hat_and_the_unlocked_act_are_there_after_a_restart()
    {
        using var game = TestGame.Open("dog", "GameScene", ads: true);
        var dog = game.WaitUntilIdle();
        game.Tap("Backgrounds");
        game.Wait(.4f);
        game.Tap("Background2");
        game.Tap("Hat");
        game.Wait(1.5f);
        Assert.True(game.Shows("Snowfall"));
        game.Tap("OtherAction");
        Assert.True(game.SitThroughAd());
        game.Wait(.4f);
        // The act shows that the ad was rewarded, and the snow from the hat has to stop for it.
        Assert.Equal((6, false), (dog.GetCurrentAniType(), game.Shows("Snowfall")));

        game.Restart("GameScene");
        dog = game.WaitUntilIdle();
        // No ad is sat through this time: the act plays at once because its unlocking was saved.
        game.Tap("OtherAction");
        game.Wait(.4f);

        Assert.Equal((true, true, 6), (game.Shows("Backdrop2"), game.Shows("ChristmasHat"), dog.GetCurrentAniType()));
    }

    [Fact]
    public void Without_ads_the_locked_act_is_hidden_and_a_background_beyond_the_list_is_the_first()
    {
        // Index 7 is past the end of the backgrounds, so the scene falls back to the first.
        using var game = TestGame.Open("dog", "GameScene", saved: settings => settings.SetInt("BGIndex", 7));

        Assert.Equal((false, true), (game.Shows("OtherAction"), game.Shows("Backdrop0")));
    }

    [Fact]
    public void The_rain_button_starts_and_stops_the_rain_and_the_dog_listens_through_it()
    {
        using var game = TestGame.Open("dog", "GameScene");

        game.Tap("RainButton");
        game.Wait(5);
        // The rain plays, yet the measured peak stays next to silence, so the dog does not take it
        // for a voice.
        Assert.Equal((true, true), (game.Shows("Rain"), Audio.Peak < .001f));

        game.Tap("RainButton");
        Assert.False(game.Shows("Rain"));
    }

    [Theory]
    [InlineData("dog", 0, "OtherAction", "Ball/Mirror")]
    [InlineData("pumpkin", 0, "ButtonAction5", "Ball/Mirror")]
    [InlineData("safari", 1, "ButtonAction1", "Giraffe")]
    public void Nothing_on_the_stage_stands_behind_the_top_row_of_buttons_at_rest_or_in_an_act(
        string edition, int character, string act, string part)
    {
        using var game = TestGame.Open(edition, "GameScene", saved: settings =>
        {
            settings.SetInt("CurrentPlayer", character);
            // Marks the extra act as bought; without ads its button would otherwise be hidden.
            settings.SetInt("HaveBuyAction", 1);
        });
        game.WaitUntilIdle();
        // The top row is whatever button reaches within 20 units of the upper edge. The rectangles
        // are taken once and used for all later checks.
        var topRow = game.Buttons.Where(button => button.ScreenRect.Top > Screen.Height - 20).Select(button => button.ScreenRect).ToArray();
        // With no buttons found, the checks below would pass without testing anything.
        Assert.True(topRow.Length >= 4);

        Assert.DoesNotContain(game.SeenPoints(part), point => topRow.Any(button => button.Contains(point)));

        // A mirror ball comes down from above and goes back up, behind the buttons; what matters is where it hangs.
        game.Tap(act);
        game.Wait(.8f);
        // Samples 25 moments .2 seconds apart, so about five seconds of the act are covered.
        for (var moment = 0; moment < 25; moment++, game.Wait(.2f))
            Assert.DoesNotContain(game.SeenPoints(part), point => topRow.Any(button => button.Contains(point)));
        // Guards against an empty result: if the part were out of sight, no point could be behind
        // a button.
        Assert.NotEmpty(game.SeenPoints(part));
    }
}
