/*
 * Plays the swipe dance through TestGame, a whole game run without a player, and checks what a
 * swipe is read as, which moves count, and what they pay. The first theory calls the reading rule
 * directly; the other tests open a scene, swipe or tap, let game time pass, and then look at
 * coins, texts, badges and sounds. Swipe and Enter come from the imported SwipeDanceVisit. Each
 * test opens its own game and disposes of it, so no saved coins or unlocked moves pass between
 * them.
 */
using Chatty.Outings.Dancing;
using Chatty.Outings.Dancing.Swipe;
using Chatty.Playtest;
using static Chatty.Outings.Dancing.Swipe.DanceAction;
using static Chatty.Playtest.SwipeDanceVisit;

namespace Chatty.Tests;

public class SwipeDanceTests
{
    /// <summary>Of each move, in order.</summary>
    static readonly Vector2[] Ways = [Up, -Up, -Right, Right, LeftDown, V(1, -1)];

    /// <summary>
    /// The limit of 40 must be passed, not just met: 40 gives no move, 41 gives one. With -40, -41
    /// only the downward part is past it, so the move is Down, while -41, -41 passes it both ways
    /// and becomes LeftDown. Upward there are no diagonals: the longer side wins, and the tie 50,
    /// 50 goes to Up.
    /// </summary>
    [Theory]
    [InlineData(40, 39, false, null)]
    [InlineData(0, 40, true, null)]
    [InlineData(0, 41, true, DanceType.Up)]
    [InlineData(41, 0, true, DanceType.Right)]
    [InlineData(-40, -41, true, DanceType.Down)]
    [InlineData(-41, -40, true, DanceType.Left)]
    [InlineData(-41, -41, true, DanceType.LeftDown)]
    [InlineData(90, -41, true, DanceType.RightDown)]
    [InlineData(50, 50, true, DanceType.Up)]
    [InlineData(-51, 50, true, DanceType.Left)]
    public void A_swipe_is_read_by_how_far_it_has_gone(float x, float y, bool decided, DanceType? move) =>
        Assert.Equal((decided, move), (Decides(new(x, y), 40, out var read), read));

    [Fact]
    public void A_bought_diagonal_makes_three_badges_worth_90_coins_and_is_locked_again_next_day()
    {
        // The 30 coins pay for exactly one diagonal, so the second Buy, made with an empty purse,
        // has to bring up the panel instead.
        using var game = TestGame.Open("girl", "GameScene", coins: 30, settle: 4);
        Enter(game, "Practise", "DanceAction");
        game.Tap("Previous");
        game.Wait(.4f);
        game.Tap("Previous");
        game.Tap("Buy");
        Assert.Equal((0, false), (game.Coins, game.Shows("Padlock")));
        game.Tap("Next");
        game.Wait(.4f);
        game.Tap("Buy");
        Assert.True(game.Shows("Panel_NoCoin"));

        game.Restart("DanceScene");
        // Down follows three moves of different kinds and adds no badge of its own: the pay is
        // three badges at 30 coins, which makes 90.
        Swipe(game, Up, Right, LeftDown, -Up);
        game.WaitUntil(() => game.CanTap("Home"), 70);
        Assert.Equal((90, "90"), (game.Coins, game.TextOf("Earned")));

        // The day changes while the result is still on screen, so the next dance is the first
        // scene opened on the new date. The bought LeftDown then earns no badge.
        game.Calendar.Now += TimeSpan.FromDays(1);
        game.Tap("Home");
        game.WaitForScene("GameScene");
        Enter(game, "Perform", "DanceScene");
        Swipe(game, LeftDown);
        Assert.False(game.Shows("TopBadge0"));
    }

    [Fact]
    public void The_dancer_gets_in_by_a_video_falls_in_with_the_beat_and_earns_more_by_another()
    {
        using var game = TestGame.Open("dancer", "GameScene", coins: 0, ads: true, settle: 4);
        game.Tap("OtherAction");
        game.WaitForScene("DanceScene");
        Swipe(game, LeftDown);
        // A move that this edition does not have must not start the song; the two Up swipes below
        // do.
        Assert.DoesNotContain("SwipeSong", game.Heard);

        Swipe(game, Up, Up);
        game.Wait(1.5f);
        Assert.InRange(game.Look<BeatKeeper>().Lag, -.04f, .04f);

        game.WaitUntil(() => game.CanTap("Double"), 70);
        game.Wait(.4f);
        game.Tap("Double");
        // The 30 coins for one badge are there before the video. The reward then adds 60, so the
        // purse ends at 90 while Earned reads 60.
        game.WaitUntil(() => game.Coins > 30);
        Assert.Equal((90, "60", false), (game.Coins, game.TextOf("Earned"), game.Shows("Double")));
    }

    [Theory]
    [InlineData("dancer", "", "Up Down Left Right Up Down")]
    [InlineData("girl", "4", "Up Down Left Right LeftDown Up")]
    [InlineData("girl", "4 5", "Up Down Left Right LeftDown RightDown")]
    public void The_guide_shows_in_turn_only_the_moves_that_play_now(string edition, string unlocked, string guided)
    {
        using var game = TestGame.Open(edition, "DanceScene", saved: settings =>
        {
            // The number in the key is the move's place in DanceType, so "4 5" opens LeftDown and
            // RightDown. An empty string leaves no entries and saves nothing.
            foreach (var move in unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries)) settings.SetInt("DanceState_" + move, 1);
        });
        var hand = game.Look<DanceSceneUI>().guideAnim;
        List<string> shown = [];

        // The number of frames also fixes where the list ends: six moves fit into it, so a guide
        // with another pace would fail the comparison even with its order intact.
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            game.Step();
            // A name is added only when it differs from the last one, so a hand that stays for
            // many frames counts once, yet Up is listed again when its turn comes round.
            if (game.Shows("Guide") && shown.LastOrDefault() != hand.Current.Name) shown.Add(hand.Current.Name);
        }
        Assert.Equal(guided, string.Join(' ', shown));

        // The guided moves are now danced, to show that they are the ones that count. Ways is
        // indexed by the enum's value, so its order has to follow DanceType.
        var moves = shown.Distinct().Select(Enum.Parse<DanceType>).ToArray();
        Swipe(game, [.. moves.Select(move => Ways[(int)move])]);
        foreach (var kind in (int[])[0, 1, 2]) Assert.Equal(moves.Any(move => KindOf(move) == kind), game.Shows($"TopBadge{kind}"));
    }

    [Fact]
    public void Practice_answers_the_wrong_swipe_with_the_hand_and_the_right_one_with_the_move()
    {
        using var game = TestGame.Open("girl", "DanceAction");

        // Practice begins with Up, so Right is the wrong answer here.
        Swipe(game, Right);
        Assert.True(game.Shows("Guide"));
        Assert.DoesNotContain("DanceSwipe", game.Heard);

        Swipe(game, Up);
        Assert.Contains("DanceSwipe", game.Heard);
    }
}
