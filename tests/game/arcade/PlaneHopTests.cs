/*
 * Plays the plane-hopping game through its own screens and checks scoring, gold, unlocking, sound
 * and clean-up. Most tests open a run with Started, which opens the scene and begins it, then
 * steer with the PlaneHopVisit helpers and read the outcome from on-screen texts, the wallet and
 * the singletons. Game time moves only as the helpers and waits drive it, so the order of taps and
 * waits is part of each test. The wallet holds 50 coins at the start, and expected sums build on
 * that.
 */
using Chatty.Arcade.GameJump;
using Chatty.Arcade.Quillkit;
using Chatty.Playtest;

namespace Chatty.Tests.Arcade;

public class PlaneHopTests
{
    [Theory]
    [InlineData("Leave", true, "Games")]
    [InlineData("Leave", false, "Games")]
    [InlineData("Restart", false, "PlaneHop")]
    public void Ten_hops_and_a_fall_score_by_the_planes_and_bank_the_gold_once(string button, bool ads, string next)
    {
        using var game = Started(ads);

        var points = PlaneHopVisit.Hop(game, 10);
        Assert.Equal(points, Settings.GetInt("HIGHSCORE"));
        PlaneHopVisit.Fall(game);
        // Each piece of gold plays one "Coin" sound, so counting the sounds gives a figure
        // independent of the text checked below.
        var gold = game.Heard.Count(sound => sound == "Coin");
        Assert.True(gold > 0);
        // The wallet still reads 50 here: the result shows the gold, but banking waits for the
        // button.
        Assert.Equal(($"{points}", $"{gold}", 50), (game.TextOf("YourScore"), game.TextOf("YourCoins"), game.Coins));

        game.Tap(button);
        game.WaitForScene(next);
        // With 4 gold, for example, the wallet must read 54 and the run's own count 0, so the same
        // gold cannot be banked again.
        Assert.Equal((50 + gold, 0), (game.Coins, CoinManager.Instance.Coins));
    }

    [Fact]
    public void A_tap_in_mid_air_is_ignored_and_riding_out_of_the_picture_is_a_fall()
    {
        using var game = Started();
        PlaneHopVisit.Hop(game, 1);
        var jumper = game.Look<PlayerController>();

        // No input follows the single hop, so the run has to end by itself for Leave to become
        // tappable.
        game.WaitUntil(() => game.CanTap("Leave"));
        Assert.True(jumper.Node is { Exists: true, Position.Y: < -3 });

        game.Wait(.4f);
        game.Tap("Restart");
        PlaneHopVisit.Begin(game);
        // Four taps come without a wait between them. The first starts a hop and the rest arrive
        // in mid-air, so the count stays at 1.
        for (var i = 0; i < 4; i++) game.Tap(V(240, 400));
        Assert.Equal(1, game.Look<PlayerController>().Count);
    }

    [Fact]
    public void Space_starts_a_run_hops_and_after_a_fall_plays_again()
    {
        using var game = TestGame.Open("dog", "PlaneHop");
        game.WaitUntil(() => game.CanTap("Play"));
        game.Type(Key.Space);
        var jumper = game.Look<PlayerController>();
        // Space means hop only once the jumper can jump; typed sooner, it would not test the hop.
        game.WaitUntil(() => jumper.CanJump);

        game.Type(Key.Space);
        Assert.Equal(1, jumper.Count);
        game.WaitUntil(() => game.CanTap("Restart"));
        game.Type(Key.Space);

        game.WaitUntil(() => game.CanTap("Play"));
        Assert.Equal(0, game.Look<PlayerController>().Count);
    }

    [Fact]
    public void The_back_key_ends_a_run_and_then_leaves_taking_the_tune_along()
    {
        using var game = Started();

        game.Type(Key.Escape);
        game.WaitUntil(() => game.CanTap("Leave"));
        game.Type(Key.Escape);

        Assert.Equal("Games", game.Scene);
        Assert.False(SoundManager.Instance.Node.Require<AudioSource>().IsPlaying);
    }

    [Fact]
    public void A_minute_of_hopping_does_not_grow_the_scene()
    {
        using var game = Started();
        PlaneHopVisit.Hop(game, 8);
        var early = Scenes.Current.Branch().Count();

        // Hops one at a time until sixty seconds of game time have gone by.
        for (var end = Time.Now + 60; Time.Now < end;) PlaneHopVisit.Hop(game, 1);

        // The margin allows for a varying number of planes: 200 nodes early on may become at most
        // 260.
        Assert.InRange(Scenes.Current.Branch().Count(), 0, early * 1.3f);
    }

    [Fact]
    public void Gold_from_a_run_unlocks_a_jumper_who_then_does_the_hopping()
    {
        using var game = Started();
        while (CoinManager.Instance.Coins < 3) PlaneHopVisit.Hop(game, 1);
        PlaneHopVisit.Fall(game);
        game.Tap("Jumpers");
        game.WaitForScene("PlaneHopPicker");

        PlaneHopVisit.Swipe(game, 1);
        Assert.False(game.CanTap("Select"));
        game.Tap("Unlock");
        PlaneHopVisit.Swipe(game, 1);
        // The price used up the run's gold, so the next jumper stays locked. The wallet is still
        // 50 at the end, which shows that unlocking does not draw on it.
        Assert.Equal(("BAMBOO", "0", true), (game.TextOf("Name"), game.TextOf("Gold"), game.CanTap("Locked")));
        PlaneHopVisit.Swipe(game, -1);
        game.Tap("Select");
        Assert.Equal("PlaneHop", game.Scene);

        game.Restart("PlaneHop");
        PlaneHopVisit.Begin(game);
        Assert.Equal((true, 50), (game.Shows("Jumper/Waddles"), game.Coins));
    }

    [Theory]
    [InlineData(-4, 0, "FOXY")]
    [InlineData(-30, 700, "FOXY")]
    [InlineData(400, 0, "FOXY")]
    [InlineData(-320, 0, "BAMBOO")]
    public void A_swipe_leaves_some_jumper_exactly_in_the_middle(float x, float y, string expected)
    {
        using var game = TestGame.Open("dog", "PlaneHopPicker");

        // The drag is centred on x 240, so -320 runs from 400 to 80. The other rows are too short,
        // mostly vertical, or towards the side with no further jumper.
        game.Drag(V(240 - x / 2, 20), V(240 + x / 2, 20 + y));
        game.Wait(.5f);

        Assert.Equal(expected, game.TextOf("Name"));
        Assert.Equal(0, game.Look<CharacterScroller>().CurrentCharacter.Node.Position.X, .001f);
    }

    [Fact]
    public void Copies_of_a_sound_are_limited_and_muting_is_remembered()
    {
        using var game = TestGame.Open("dog", "PlaneHop", settle: 1.5f);

        for (var i = 0; i < 9; i++) SoundManager.Instance.PlaySound(SoundManager.Instance.Jump);
        game.Wait(1);
        SoundManager.Instance.PlaySound(SoundManager.Instance.Jump);
        // Of nine plays at once seven are heard; a second later there is room again, which adds
        // the one.
        Assert.Equal(7 + 1, game.Heard.Count(sound => sound == "Jump"));

        game.Tap("Sound");
        game.Restart("PlaneHop");
        Assert.True(SoundManager.Instance.Node.Require<AudioSource>().Mute);
    }

    static TestGame Started(bool ads = false)
    {
        var game = TestGame.Open("dog", "PlaneHop", ads: ads);
        PlaneHopVisit.Begin(game);
        return game;
    }
}
