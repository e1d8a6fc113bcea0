/*
 * Feeds the character first by tapping treats and then by dragging an apple. Tour goes to the
 * kitchen and back, while the bench starts in it and runs Feed alone.
 */
using Chatty.DressUp.Feeding;

namespace Chatty.Playtest;

/// <summary>The kitchen: each treat, and an apple carried to the mouth.</summary>
public sealed class EatVisit : Visit
{
    public override string Scene => EatScene.Name;

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Feed(player, _ => { }))];

    public override void Tour(Player player, Shot shot)
    {
        player.Tap("Eat");
        player.WaitForScene(Scene);
        player.Wait(.5f);
        shot();
        Feed(player, shot);
        player.Tap("Back");
    }

    static void Feed(Player player, Shot shot)
    {
        // Runs until a number has no button, so it copes with any count of treats numbered from 1
        // without gaps.
        for (var treat = 1; player.CanTap("Treat" + treat); treat++)
        {
            player.Tap("Treat" + treat);
            player.Wait(1.4f);
            shot("treat" + treat);
        }
        player.Tap("ShowDragPanel");
        player.Wait(.8f);
        shot("guide");
        player.Press(player.PlaceOf("Apple")!.Value);
        // The finger stays down from the press to the release below, so the open mouth can be
        // photographed before the apple is let go.
        player.MoveTo(player.PlaceOf("Mouth")!.Value - new Vector2(30, 30), .6f);
        player.Wait(.4f);
        shot("open");
        player.Release();
        player.Wait(.6f);
        shot("chewing");
        player.Tap("HideDragPanel");
        player.Wait(.4f);
    }
}
