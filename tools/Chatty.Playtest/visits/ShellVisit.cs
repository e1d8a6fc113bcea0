/*
 * Leads from launch to home, and from home into the games menu and back. The tour calls Arrive by
 * itself before any visit, since visits start at home, and every mini-game visit enters through
 * OpenGamesMenu.
 */
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The way in from launch, and the games menu.</summary>
sealed class ShellVisit : Visit
{
    public override string Scene => SceneNames.Games;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(SceneNames.Start, player => player.Wait(1.8f)), new(SceneNames.Games, player => player.Wait(4)),
    ];

    /// <summary>From launch until the game is at home.</summary>
    public static void Arrive(Player player, Shot shot)
    {
        player.Wait(1.6f);
        shot();
        player.WaitUntil(() => player.Scene == SceneNames.Loading);
        player.Wait(.3f);
        shot();
        player.WaitForScene(SceneNames.Home);
        // The moment keeps this picture's name apart from a plain one of home.
        shot("arrival");
    }

    public override void Tour(Player player, Shot shot)
    {
        OpenGamesMenu(player);
        player.Wait(.6f);
        shot();
        player.Tap("Back");
    }

    public static void OpenGamesMenu(Player player)
    {
        // The button is only looked for once SitThroughAd returns false.
        player.WaitUntil(() => !player.SitThroughAd() && player.CanTap("Games"), 20, "the games button");
        player.Tap("Games");
        player.WaitForScene(SceneNames.Games);
    }
}
