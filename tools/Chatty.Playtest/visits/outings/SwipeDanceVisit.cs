/*
 * Dances by swiping across the middle of the screen, and takes shots of the practice, a move and
 * the result. Tour starts at home and picks its route by whether a Dance button can be tapped:
 * with one it practises, returns home and enters the performance, without one it goes straight to
 * the dance through OtherAction. Swipe makes the moves for the tour, the practice and both bench
 * plays.
 */
using Chatty.Outings.Dancing.Swipe;
using Chatty.Shell;
using static Chatty.Engine.Vectors;

namespace Chatty.Playtest;

/// <summary>The swipe dance and, where the edition has it, its practice.</summary>
public sealed class SwipeDanceVisit : Visit
{
    /// <summary>The way of the finger, with y up.</summary>
    public static readonly Vector2 Up = V(0, 1), Right = V(1, 0), LeftDown = V(-1, -1);

    public override string Scene => SwipeScenes.DanceName;

    public override IEnumerable<BusyPlay> Bench =>
        [new(Scene, player => Swipe(player, Up, Right, -Up, -Right)), new(SwipeScenes.PracticeName, player => Swipe(player, Up, Up, Up))];

    public static void Swipe(Player player, params Vector2[] ways)
    {
        // A way is scaled by 70 to each side of the centre, so Up runs from 70 below it to 70
        // above. LeftDown is not normalised and covers 140 on both axes.
        foreach (var way in ways)
        {
            player.Wait(1.2f);
            player.Drag(Screen.Size / 2 - way * 70, Screen.Size / 2 + way * 70, .25f);
        }
    }

    /// <summary>From the girl's home.</summary>
    public static void Enter(Player player, string button, string scene)
    {
        player.Tap("Dance");
        player.Wait(.4f);
        player.Tap(button);
        player.WaitForScene(scene);
    }

    public override void Tour(Player player, Shot shot)
    {
        if (player.CanTap("Dance"))
        {
            Practise(player, shot);
            Enter(player, "Perform", Scene);
        }
        else
        {
            player.WaitUntil(() => player.CanTap("OtherAction"));
            player.Tap("OtherAction");
            player.WaitForScene(Scene);
        }

        player.Wait(3.4f);
        shot();
        player.Tap("Light1");
        Swipe(player, Up, LeftDown, Right);
        player.Wait(.2f);
        shot("move");
        // Home becomes tappable only when the dance is over, hence the long limit of 70.
        player.WaitUntil(() => player.CanTap("Home"), 70);
        player.Wait(.4f);
        shot("result");
        player.Tap("Home");
        player.WaitForScene(SceneNames.Home);
    }

    static void Practise(Player player, Shot shot)
    {
        Enter(player, "Practise", SwipeScenes.PracticeName);
        Swipe(player, Up);
        player.Wait(.2f);
        shot();
        player.Tap("Previous");
        player.Tap("Previous");
        player.Wait(.4f);
        shot("locked");
        // Free is preferred, and Buy is tapped only when Free cannot be.
        player.Tap(player.CanTap("Free") ? "Free" : "Buy");
        player.SitThroughAd();
        player.WaitUntil(() => player.CanTap("Back"));
        player.Tap("Back");
        player.WaitForScene(SceneNames.Home);
        player.WaitUntil(() => player.CanTap("Dance") || player.CanTap("Close"));
    }
}
