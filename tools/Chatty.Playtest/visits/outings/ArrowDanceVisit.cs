/*
 * Dances by reading the game's state and answering with keys. Play passes the tutorial if its hint
 * shows, dances five sequences, misses one beat on purpose and looks at the result and the songs.
 * Dance does the copying and the timing, and stops by itself when the game leaves its dancing
 * state.
 */
using Chatty.Outings.Dancing.Arrows;

namespace Chatty.Playtest;

/// <summary>The arrow dance.</summary>
public sealed class ArrowDanceVisit : MiniGameVisit
{
    /// <summary>
    /// Indexed by the number of the arrow to copy, so the order has to match that of the game's
    /// arrows.
    /// </summary>
    static readonly Key[] ArrowKeys = [Key.Up, Key.Down, Key.Left, Key.Right];

    public override string Scene => ArrowScene.Name;

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Dance(player, 3)) { Prepare = player => PassTutorial(player) }];

    /// <summary>
    /// The screenshots are optional, because the bench passes the tutorial without taking any.
    /// </summary>
    public static void PassTutorial(Player player, Shot? shot = null)
    {
        player.Tap("Start");
        player.Wait(7.5f);
        shot?.Invoke("opening");
        foreach (var button in (string[])["Up", "Beat"])
        {
            // Each button is tapped once its hint is up, and in this order, as the second hint
            // follows the first tap.
            player.WaitUntil(() => player.Shows(button + "/Hint"), 15);
            shot?.Invoke("hint-" + button.ToLowerInvariant());
            player.Tap(button);
        }
    }

    /// <summary>Copies sequences on the keys and beats each in the best zone, while the song lasts.</summary>
    public static void Dance(Player player, int sequences = int.MaxValue)
    {
        var game = player.Look<DanceControl>();
        var arrows = game._danceprogresscontrol;
        for (; sequences > 0 && Await(() => arrows.ArrowIsShow); sequences--)
        {
            while (arrows.NextArrow is { } next) player.Type(ArrowKeys[(int)next]);
            // The beat has to wait for a narrow window: at .73 it is struck, at .70 or .76 it is
            // not.
            Await(() => arrows._topprogress.Value is > .72f and < .76f);
            player.Type(Key.Space);
        }

        // Also stops waiting when the dance ends, and returns false then, which ends the loop
        // above instead of waiting for arrows that won't come.
        bool Await(Func<bool> condition)
        {
            player.WaitUntil(() => condition() || game.State != DanceControl.DanceState.Dance, 20);
            return game.State == DanceControl.DanceState.Dance;
        }
    }

    protected override void Play(Player player, Shot shot)
    {
        player.Wait(.6f);
        shot();
        if (player.Shows("Start/Hint")) PassTutorial(player, shot);
        else player.Tap("Start");
        player.WaitUntil(() => player.CanTap("Beat"), 15);
        Dance(player, 5);
        player.Wait(.3f);
        shot("perfect");
        // This tap doesn't wait for the window as Dance does, so it gives the picture of a miss.
        player.Tap("Beat");
        player.Wait(.4f);
        shot("miss");
        player.Tap("EndDance");
        player.WaitUntil(() => player.CanTap("Again"));
        player.Wait(.4f);
        shot("result");
        player.Tap("Again");
        player.Tap("Settings");
        player.Wait(.4f);
        shot("songs");
        player.Tap("Close");
        player.Tap("Back");
    }
}
