/*
 * Leafs through the picture book, opens a picture, looks at the pause panel and solves the board.
 * Solve asks Astray for a tile that is not home and drags it to its place, and repeats until none
 * is left. Leaf makes a whole swipe for the bench, while Play makes one by hand to catch the page
 * in mid-turn.
 */
using Chatty.Puzzles.Swap;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The picture swap and its book.</summary>
public sealed class SwapVisit : MiniGameVisit
{
    public override string Scene => SwapScenes.Menu;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => Array.ForEach([-1, -1, 1, 1], way => Leaf(player, way))),
        new(SwapScenes.Board, player =>
        {
            Solve(player);
            player.Wait(3);
        }),
    ];

    public static DPPieceController[] Astray(Player player) =>
    [
        .. player.App.Scenes.LiveNodes.OfType<DPPieceController>().Where(piece => !piece.IsHome),
    ];

    /// <summary>Waits for the shuffle, and then drags each tile home.</summary>
    public static void Solve(Player player)
    {
        player.Wait(1.5f);
        // Astray is asked anew after each drag, since a swap also moves the other tile and may
        // bring it home. The loop ends after nine drags even if tiles remain astray.
        for (var swaps = 0; swaps < 9 && Astray(player) is [var piece, ..]; swaps++)
        {
            player.Drag(piece.Position.XY(), player.PlaceOf(piece.OrigionalName)!.Value, .5f);
            player.Wait(.4f);
        }
    }

    /// <summary>Swipes over the book's upper pictures, to the left for -1.</summary>
    public static void Leaf(Player player, int way)
    {
        // For -1 the finger goes from x 390 to 180, for 1 from 90 to 300.
        player.Drag(new(240 - way * 150, 540), new(240 + way * 60, 540), .5f);
        player.Wait(.6f);
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        player.Press(new(420, 540));
        player.MoveTo(new(230, 540), .3f);
        // The finger is still down here, which holds the page half turned for the shot.
        shot("turning");
        player.Release();
        player.Wait(.6f);
        player.Tap(PuzzlePicture.All[5].Name);
        player.WaitForScene(SwapScenes.Board);
        player.Wait(1);
        shot();
        // PausePeek is tapped with the pause panel already open, so the order matters.
        foreach (var (button, moment) in new[] { ("Pause", "pause"), ("PausePeek", "peek") })
        {
            player.Tap(button);
            player.Wait(.4f);
            shot(moment);
        }
        player.Tap("Close");
        Solve(player);
        player.Wait(1);
        shot("success");
        player.Tap("More");
        player.WaitForScene(Scene);
        player.Tap("Back");
        player.WaitForScene(SceneNames.Games);
    }
}
