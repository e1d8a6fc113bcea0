/*
 * Tests the ways between the launch, home, games, tips and walk scenes, and with them the wallet
 * and the choice of analytics key. Tests that need the whole game open it with TestGame and play
 * it by taps and keys; those of a single behaviour put it in a bare TestApp with empty scenes as
 * targets. Both run on a virtual clock, so waits can be set just short of a limit and just past
 * it.
 */
using Chatty.Desktop;
using Chatty.Shell;

namespace Chatty.Tests.Shell;

public class ShellTests
{
    [Fact]
    public void Launch_leads_home_after_three_seconds_and_the_games_menu_is_an_ad_away_in_each_direction()
    {
        using var game = TestGame.Open("dog", SceneNames.Start, ads: true, settle: 2.9f);
        Assert.Equal(SceneNames.Start, game.Scene);
        // From 2.9 seconds to 3.1, across the three that the launch takes.
        game.Wait(.2f);
        Assert.Equal(SceneNames.Loading, game.Scene);
        game.WaitForScene(SceneNames.Home);
        game.Wait(1);

        game.Tap("Games");
        game.Wait(.5f);
        Assert.True(game.Shows(HouseAdScreens.Ad));
        // The ad covers the whole screen, so no tap may reach the menu beneath it.
        Assert.Empty(game.Buttons);
        game.WaitForScene(SceneNames.Games);
        Assert.True(game.Shows("Banner"));

        game.Type(Key.Escape);
        Assert.True(game.Shows(HouseAdScreens.Ad));
        game.WaitForScene(SceneNames.Home);
        Assert.Empty(game.Log.Troubles);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Analytics"));
        // The analytics keys begin with these letters, so such a line would have put a key in the
        // log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("CHATTY"));
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(768, 1024)]
    [InlineData(400, 600)]
    [InlineData(400, 880)]
    [InlineData(1920, 1080)]
    public void Every_tile_of_the_games_menu_is_within_reach_on_any_screen(int width, int height)
    {
        using var game = TestGame.Open("dog", SceneNames.Games, ads: true);
        game.Window.PixelSize = (width, height);
        game.Step(2);

        Assert.All(Catalogue.MiniGames.Select(each => each.FirstScene).Append("Back"), name => Assert.True(game.CanTap(name), name));
    }

    [Fact]
    public void The_games_menu_is_deaf_for_half_a_second_after_a_page_has_closed()
    {
        using var game = TestGame.Open("dog", SceneNames.Games);
        PlayerPrefsKey.MoreCloseTime = Time.Now;

        game.Wait(.3f);
        game.Tap("Back");
        Assert.Equal(SceneNames.Games, game.Scene);
        // With the .3 before it this makes the half second, so the same tap now counts.
        game.Wait(.2f);
        game.Tap("Back");
        Assert.Equal(SceneNames.Home, game.Scene);
    }

    /// <summary>
    /// A new wallet starts at 50, and adding 0 still tells of a change. 30 less 100 stops at 0, and
    /// a sum past the largest int stays there and does not wrap round to a negative balance.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 50)]
    [InlineData(30, -100, 0)]
    [InlineData(int.MaxValue - 1, 20, int.MaxValue)]
    public void The_wallet_stays_within_bounds_tells_of_every_change_and_is_kept(int? saved, int added, int balance)
    {
        using var game = TestGame.Open("dog", SceneNames.Games, coins: saved);
        var changes = 0;
        PlayerPrefsKey.OnCoinChange += () => changes++;

        PlayerPrefsKey.AddGameCoins(added);
        Assert.Equal((1, $"{balance}"), (changes, game.TextOf("Coins")));

        game.Restart();
        Assert.Equal(balance, game.Coins);
    }

    [Theory]
    [InlineData("DestroyScene", true, "^(Destroy|Gorillas)")]
    [InlineData("WalkScene", true, "^(Playing|Close|Try|Enjoy)")]
    [InlineData("WalkScene", false, "^$")]
    public void The_tips_scene_has_a_tip_for_where_it_leads(string target, bool showTips, string tip)
    {
        // The label starts empty, so the case without tips passes only if nothing is written to
        // it.
        var (label, button) = (new Label("Tip", "", 20), new UIChangeScene { NextSceneName = target, ShowTips = showTips });
        SceneEntry tips = new(SceneNames.Tips, scene => scene.Add(new UILoading { LoadingImage = new("Bar", null), LoadingInfo = label }));
        using var app = new TestApp(scene => scene.Add(button), otherScenes: [tips, new(target, _ => { })]);

        button.ChangeScene();
        app.Wait(1);

        Assert.Equal(target, app.Scene.Name);
        Assert.Matches(tip, label.Text);
    }

    /// <summary>
    /// Only index 0 names a scene. 1 finds an empty name, and 2 and -1 lie outside the list; all
    /// three must leave the scene as it is without an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "Walk")]
    [InlineData(1, "Test")]
    [InlineData(2, "Test")]
    [InlineData(-1, "Test")]
    public void A_background_without_a_walk_leaves_the_child_at_home(int background, string scene)
    {
        using var app = new TestApp(otherScenes: new SceneEntry("Walk", _ => { }));
        Settings.SetInt("BGIndex", background);

        new UIChangeScene { WalkSceneNames = ["Walk", ""] }.GoWalkScene();
        app.Step();

        Assert.Equal(scene, app.Scene.Name);
    }

    /// <summary>
    /// The title is matched by case: "Chatty Cat" gives the cat's key although the identifier names
    /// the fox, while "chatty cat" falls through to the fox. An identifier with both "cat" and
    /// "dog" in it gives the dog's.
    /// </summary>
    [Theory]
    [InlineData("Chatty Cat", "org.chatty.fox", "CHATTYCAT00000000000")]
    [InlineData("chatty cat", "org.chatty.fox", "CHATTYFOX00000000000")]
    [InlineData("Other", "org.other.catdog", "CHATTYDOG00000000000")]
    [InlineData("Other", "org.other", null)]
    public void The_first_matching_row_gives_the_analytics_key(string title, string identifier, string? key) =>
        Assert.Equal(key, AnalyticsKeys.StartScreen.KeyFor(title, identifier));
}
