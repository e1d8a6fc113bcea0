/*
 * Checks what the arcade games have in common: leaving a scene, muting and pausing. Each test
 * opens a scene in a TestGame, taps buttons by name or calls the pause component, and then looks
 * at the clock and the sound.
 */
using Chatty.Arcade;

namespace Chatty.Tests.Arcade;

public class ArcadeCommonTests
{
    /// <summary>
    /// Each route is a list of buttons tapped in turn, with detours through help, a declined exit
    /// or a pause before the scene is left.
    /// </summary>
    [Theory]
    [InlineData("RoadCross", "Back", "Games")]
    [InlineData("Zigzag", "Back Yes Leave", "Games")]
    [InlineData("WHPMenu", "Help Close Back", "Games")]
    [InlineData("WHPMenu", "Play Back Play Pause Exit", "GameScene")]
    public void Every_way_out_leaves_time_running_and_the_tune_behind(string scene, string taps, string next)
    {
        using var game = TestGame.Open("dog", scene);
        var tune = Speaker.Source!.Clip!;

        foreach (var button in taps.Split(' '))
        {
            // Checked before each tap, so dialogs and pauses on the way must neither stop the tune
            // nor start a second copy.
            Assert.Single(Audio.Playing, tune);
            game.Tap(button);
            game.Wait(1.2f);
        }

        Assert.Equal((next, 1), (game.Scene, Time.Scale));
        Assert.DoesNotContain(tune, Audio.Playing);
        Assert.Single(game.Heard, tune.Name);
    }

    [Fact]
    public void Muting_one_game_mutes_the_others()
    {
        using var game = TestGame.Open("dog", "RoadCross");

        game.Tap("Sound");

        foreach (var scene in (string[])["Zigzag", "RingFlight"])
        {
            // The game is restarted for each scene, so the mute has to come from what was stored.
            game.Restart(scene);
            game.Wait(.5f);
            Assert.Equal(0, Audio.Peak);
        }
    }

    [Fact]
    public void Pausing_twice_does_not_leave_the_game_frozen()
    {
        using var game = TestGame.Open("dog", "WHPMenu");
        var pause = game.Look<WHPPause>();

        pause.Pause();
        // The clock already stands at this second call. Taking that 0 for the speed to go back to
        // would leave the game frozen after Resume.
        pause.Pause();
        pause.Resume();

        Assert.Equal(1, Time.Scale);
    }
}
