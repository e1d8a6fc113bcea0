/*
 * Plays the card-matching game and checks its turns, score, growing deals and the banking of
 * coins. Most tests start from Dealt, which waits until the cards lie ready, and then use
 * SolveDeals and Miss to win deals or waste turns. A deal gives two turns for each pair, and the
 * coins won in a game reach the purse when that game ends or is left.
 */
using Chatty.Playtest;
using Chatty.Puzzles.Memory;
using Chatty.Shell;
using static Chatty.Playtest.MemoryVisit;

namespace Chatty.Tests;

public class MemoryTests
{
    /// <summary>
    /// The first deal has two pairs and four turns. Two misses and two matches use up all four, so
    /// the second row wins with the last turn; the turns shown afterwards are those of the next
    /// deal.
    /// </summary>
    [Theory]
    [InlineData(0, 63)]
    [InlineData(2, 105)]
    public void A_deal_is_won_even_with_the_last_turn(int misses, int points)
    {
        using var game = Dealt();

        Miss(game, misses);
        SolveDeals(game, 1);

        Assert.Equal(($"{points}", "2", "4"), (game.TextOf("Score"), game.TextOf("Coins"), game.TextOf("Steps")));
        Assert.Equal(points, Settings.GetInt("Memory_Score"));
    }

    [Fact]
    public void Every_third_deal_has_one_more_pair_up_to_seven()
    {
        using var game = Dealt();
        // Three deals are solved per entry, so the sizes 2 to 6 take fifteen deals. The second 7
        // shows that the size stays there after three more.
        foreach (var pairs in new[] { 2, 3, 4, 5, 6, 7, 7 })
        {
            Assert.Equal((2 * pairs, $"{2 * pairs}"), (Unsolved(game).Length, game.TextOf("Steps")));
            SolveDeals(game, 3);
        }
    }

    [Fact]
    public void Each_coin_is_banked_once_however_often_the_game_is_continued()
    {
        using var game = Dealt(ads: true);
        SolveDeals(game, 1);
        // Four misses use up the second deal, which again has two pairs, and that ends the game
        // and banks the first 2 coins.
        Miss(game, 4);
        Assert.Equal(2, game.Coins);

        game.Tap("Video");
        // The ad is handled inside the condition: the call is repeated at each check until it
        // reports false and the four turns are back.
        game.WaitUntil(() => !game.SitThroughAd() && game.TextOf("Steps") == "4");
        game.Wait(.6f);
        SolveDeals(game, 1);
        Miss(game, 4);
        game.Tap("Close");
        game.Wait(.4f);
        Assert.Equal("4", game.TextOf("FinalCoins"));
        game.Tap("Leave");
        game.WaitForScene(SceneNames.Games);

        // Both deals together earned 4. Banking the full sum at each end would give 2 + 4 = 6.
        Assert.Equal(4, game.Coins);
    }

    [Fact]
    public void Going_back_in_the_middle_of_a_game_loses_no_coins()
    {
        using var game = Dealt();
        SolveDeals(game, 1);

        // Turns are left, so the game has not ended and nothing is banked yet; the way out has to
        // do it.
        game.Type(Key.Escape);
        game.Type(Key.Escape);
        game.WaitForScene(SceneNames.Games);

        Assert.Equal(2, game.Coins);
    }

    [Fact]
    public void A_tap_does_nothing_while_cards_are_dealt_or_turning_or_on_a_turned_card()
    {
        // The short settling time leaves the cards still being dealt, so the tap on Card0 must be
        // lost.
        using var game = TestGame.Open("dog", MemoryScene.Name, settle: .4f);
        game.Tap("Card0");
        AwaitDeal(game);

        game.Tap("Card1");
        // Card2 is tapped while Card1 is turning, and Card1 once more when it lies open. Neither
        // may select a card or cost a turn, so Card1 alone is open and all four turns remain.
        game.Tap("Card2");
        game.Wait(1);
        game.Tap("Card1");
        game.Wait(1);

        Assert.Equal(["Card1"], Unsolved(game).Where(card => card.Selected).Select(card => card.Name));
        Assert.Equal("4", game.TextOf("Steps"));
    }

    /// <summary>
    /// The caller disposes of the returned game. Without the wait for the deal, the first taps
    /// would be ignored.
    /// </summary>
    static TestGame Dealt(bool ads = false)
    {
        var game = TestGame.Open("dog", MemoryScene.Name, coins: 0, ads);
        AwaitDeal(game);
        return game;
    }
}
