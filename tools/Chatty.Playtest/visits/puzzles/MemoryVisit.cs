/*
 * Plays the memory cards by reading each card's pair from the live nodes instead of remembering
 * faces. Unsolved supplies the cards in pair order, FindPairs turns them two by two, and Miss
 * turns two that do not match. AwaitDeal must come before a new deal is played, as cards arrive
 * gradually and a partial list would leave some out.
 */
using Chatty.Puzzles.Memory;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The memory cards.</summary>
public sealed class MemoryVisit : MiniGameVisit
{
    public override string Scene => MemoryScene.Name;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => FindPairs(player, 5)) { Prepare = player => SolveDeals(player, 15) },
    ];

    /// <summary>
    /// Sorting by Pair puts partners side by side, and puts different pairs at the two ends while
    /// more than one pair is left.
    /// </summary>
    public static CardProperties[] Unsolved(Player player) =>
    [
        .. player.App.Scenes.LiveNodes.OfType<CardProperties>().Where(card => !card.Solved).OrderBy(card => card.Pair),
    ];

    /// <summary>Waits until no more cards are arriving.</summary>
    public static void AwaitDeal(Player player)
    {
        player.WaitUntil(() => Unsolved(player).Length > 0);
        // Ends when two counts .35 apart agree: 4, 8, 8 stops at the second 8. The wait above is
        // needed because dealt starts at zero and would match an empty table.
        for (var dealt = 0; dealt != Unsolved(player).Length; player.Wait(.35f)) dealt = Unsolved(player).Length;
    }

    public static void FindPairs(Player player, int count)
    {
        // The list is taken once, so cards solved on the way do not shift the rest.
        foreach (var card in Unsolved(player).Take(2 * count)) Turn(player, card);
    }

    public static void Miss(Player player, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Turn(player, Unsolved(player)[0]);
            Turn(player, Unsolved(player)[^1]);
            player.Wait(.8f);
        }
    }

    public static void SolveDeals(Player player, int count)
    {
        AwaitDeal(player);
        for (var i = 0; i < count; i++)
        {
            FindPairs(player, Unsolved(player).Length / 2);
            AwaitDeal(player);
        }
    }

    protected override void Play(Player player, Shot shot)
    {
        AwaitDeal(player);
        FindPairs(player, 1);
        shot();
        SolveDeals(player, 15);
        FindPairs(player, 5);
        shot("seven");
        Miss(player, 9);
        shot("continue");
        player.Tap("Close");
        player.Wait(.4f);
        shot("result");
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }

    static void Turn(Player player, CardProperties card)
    {
        player.Tap(card.Name);
        player.Wait(.4f);
    }
}
