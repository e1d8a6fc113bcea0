/*
 * Tries the extras of a home by looking at which buttons it offers, so the same tour suits homes
 * that lack them. Each friend is swapped in and photographed, then the pumpkin and the two hand
 * games follow where they exist.
 */
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>What only some homes have: friends to swap in, the girl's games, the small pumpkin.</summary>
public sealed class CompanyVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench => [];

    public override void Tour(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        // The names are copied to an array before the first tap, because swapping a friend may
        // change the buttons being listed.
        foreach (var friend in player.Buttons.Select(button => button.Name).Where(name => name.StartsWith("Choose")).Reverse().ToArray())
        {
            player.Tap(friend);
            player.WaitUntilIdle();
            shot(friend);
        }
        if (player.CanTap("SmallPumpkin")) player.Tap("SmallPumpkin");
        if (!player.CanTap("HandGames")) return;
        PlayHandGame(player, shot, "GuessHand", "HandLeft", outcomeAfter: 2);
        PlayHandGame(player, shot, "GuessFinger", "Bu", outcomeAfter: 3.5f);
    }

    static void PlayHandGame(Player player, Shot shot, string game, string choice, float outcomeAfter)
    {
        player.Tap("HandGames");
        player.Wait(.4f);
        player.Tap(game);
        player.Wait(3.5f);
        player.Tap(choice);
        // The picture must catch the outcome while it is showing, so each game passes its own
        // delay.
        player.Wait(outcomeAfter);
        shot(game);
        player.WaitUntilIdle();
        player.Wait(1);
    }
}
