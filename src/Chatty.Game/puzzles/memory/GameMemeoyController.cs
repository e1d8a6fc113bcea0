/*
 * Runs the memory game as a chain of timed sequences. CreateDeck deals the cards, a tap goes
 * through Uncover to Turn, and the second card of a turn settles it: the deal is won, the turns
 * run out, or play goes on. WinDeal pays out and starts CreateDeck again. Between them they share
 * isBusy, which shuts out taps while cards move, and firstOfTurn, the card that waits for its
 * partner. GameOver opens the video offer, after which the same deal can go on.
 */
namespace Chatty.Puzzles.Memory;

/// <summary>Memory cards. A deal allows two turns for each pair, and every third deal has one pair more.</summary>
public sealed class GameMemeoyController : Behaviour
{
    const string BestKey = "Memory_Score";
    const int MostPairs = 7, DealsOfOneSize = 3;
    const float FlipSeconds = .25f, DealSeconds = .25f, MismatchSeconds = .5f, TurnEndSeconds = .1f, CheerSeconds = 1.1f;

    CardProperties[] cards = [];
    CardProperties? firstOfTurn;
    /// <summary>
    /// bankedCoin is the part of coin already paid out. RestartGame clears both but leaves
    /// pairCount and level_add, which set the size of the next deal.
    /// </summary>
    int pairCount = 2, level_add, step, score, coin, bankedCoin;
    bool isBusy, is_gameover;

    public required CardTable Table { get; init; }
    public required Scoreboard Scores { get; init; }
    public required Mascot Mascot { get; init; }
    public required TimeBar slider_step { get; init; }
    public required Label label_step { get; init; }

    /// <summary>The result panel.</summary>
    public Node gameover { get; set; } = null!;

    /// <summary>The offer to go on after a video.</summary>
    public Node gameads { get; set; } = null!;

    int MaxStep => 2 * pairCount;

    public static void BackTOSelectGameScene() => Ads.Leave(SceneNames.Games);

    /// <summary>A new game, at the size of deal that the last one had reached.</summary>
    public void RestartGame()
    {
        // Stopped first, so that a turn or deal still under way cannot go on working with the old
        // cards.
        StopSequences();
        (score, coin, bankedCoin) = (0, 0, 0);
        Resume();
        ShowScores();
        Run(CreateDeck());
    }

    public void ShowRewardedAd() => Ads.TryReward(this, result =>
    {
        if (result == ShowResult.Failed) Log.Warning("The ad did not finish due to an error.");
        Resume();
        // The deal on the table carries on: solved cards stay solved, and only the count of turns
        // is refilled.
        ShowSteps(MaxStep);
    });

    public void CloseGameAds() => (gameads.Active, gameover.Active) = (false, true);

    /// <summary>The way back leads past the result while there are coins to bank, so that none are lost.</summary>
    public void Back()
    {
        // While the video offer is open, is_gameover is set but the result is not showing, so Back
        // goes on below: GameOver finds nothing new to bank, and CloseGameAds swaps the offer for
        // the result.
        if (gameover.Active || !is_gameover && coin == bankedCoin)
        {
            BackTOSelectGameScene();
            return;
        }
        StopSequences();
        GameOver();
        CloseGameAds();
    }

    protected override void OnStart() => RestartGame();

    void Resume() => is_gameover = gameover.Active = gameads.Active = false;

    IEnumerable<Wait> CreateDeck()
    {
        // Deals 1 to 3 have two pairs; the fourth finds level_add at 3 and moves on to three
        // pairs, and so on up to seven. This must come before ShowSteps, as MaxStep depends on
        // pairCount.
        if (level_add >= DealsOfOneSize) (level_add, pairCount) = (0, Math.Min(pairCount + 1, MostPairs));
        level_add++;
        ShowSteps(MaxStep);
        (isBusy, firstOfTurn, cards) = (true, null, Table.NewDeck(pairCount));
        foreach (var (place, card) in cards.Index())
        {
            card.Pressed += () => Uncover(card);
            Table.Deal(card, place, DealSeconds);
            yield return Wait.Seconds(DealSeconds);
        }
        isBusy = false;
    }

    void Uncover(CardProperties card)
    {
        // Checking Selected keeps the first card of a turn from being tapped again and matched
        // with itself.
        if (!isBusy && !is_gameover && !card.Selected && !card.Solved) Run(Turn(card));
    }

    IEnumerable<Wait> Turn(CardProperties card)
    {
        isBusy = card.Selected = true;
        card.Flip(up: true, FlipSeconds);
        yield return Wait.Seconds(FlipSeconds);
        // The first card of a turn stays face up and costs nothing; the table is freed for the
        // second.
        if (firstOfTurn is not { } first)
        {
            (firstOfTurn, isBusy) = (card, false);
            yield break;
        }

        var isPair = first.Pair == card.Pair;
        if (isPair) Match(first, card);
        else
        {
            Mismatch(first, card);
            yield return Wait.Seconds(MismatchSeconds);
            first.Flip(up: false, FlipSeconds);
            card.Flip(up: false, FlipSeconds);
        }
        (first.Selected, card.Selected, firstOfTurn) = (false, false, null);
        ShowSteps(step - 1);
        yield return Wait.Seconds(TurnEndSeconds);

        // Checked before the turns left, so a last turn that finds the last pair still wins.
        // isBusy stays set on this way out, until CreateDeck has dealt the next cards.
        if (Array.TrueForAll(cards, each => each.Solved))
        {
            Run(WinDeal());
            yield break;
        }
        if (step <= 0)
        {
            Audio.Play(Sounds.Lose);
            GameOver();
        }
        // Cards turning back need .25 seconds and .1 has passed, so the table stays shut for the
        // other .15. A pair does not turn back.
        if (!isPair) yield return Wait.Seconds(FlipSeconds - TurnEndSeconds);
        isBusy = false;
    }

    void Match(CardProperties first, CardProperties second)
    {
        Audio.Play(Sounds.Correct);
        first.Solve();
        second.Solve();
        Mascot.Hop();
    }

    void Mismatch(CardProperties first, CardProperties second)
    {
        Audio.Play(MemorySounds.NoPair);
        first.Shake();
        second.Shake();
        Mascot.Sigh();
    }

    IEnumerable<Wait> WinDeal()
    {
        // Whole-number division: two or three pairs earn 2 coins, four or five earn 3, and six or
        // seven earn 4.
        var earned = pairCount / 2 + 1;
        coin += earned;
        score += (MaxStep - step + 1) * (10 * pairCount + 1);
        if (score > Settings.GetInt(BestKey)) Settings.SetInt(BestKey, score);
        ShowScores();
        Scores.FlyCoins(Table, earned);
        Mascot.Celebrate();
        yield return Wait.Seconds(CheerSeconds);
        Run(CreateDeck());
    }

    void GameOver()
    {
        is_gameover = gameads.Active = true;
        // Pays only what was won since the last payment, as a game can end again after a video:
        // with 5 coins won and 2 banked, 3 are added.
        PlayerPrefsKey.AddGameCoins(coin - bankedCoin);
        bankedCoin = coin;
    }

    void ShowSteps(int left)
    {
        label_step.Show(step = left);
        // Without the cast the division would be in whole numbers, and 3 turns of 4 would show as
        // 0 instead of .75.
        slider_step.Show((float)step / MaxStep);
    }

    void ShowScores() => Scores.Show(score, Settings.GetInt(BestKey), coin);
}
