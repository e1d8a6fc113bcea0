namespace Chatty.Outings.Dancing.Arrows;

public enum Judgement { Perfect, Great, Good, Miss }

/// <summary>The tally of one game.</summary>
public sealed class Scorecard
{
    static readonly int[] Worth = [20, 10, 5, 0];

    /// <summary>By difficulty, and by rating from A to C.</summary>
    static readonly int[,] CoinFigures = { { 50, 40, 20 }, { 100, 80, 20 }, { 250, 100, 20 } };

    readonly int[] longest = new int[Worth.Length];
    Judgement? last;
    bool paid;

    public int Points { get; private set; }
    public int Sequences { get; set; }
    public int Misses { get; private set; }
    public int Combo { get; private set; }
    public int LongestCombo { get; private set; }

    /// <summary>How many times running the latest judgement has been given.</summary>
    public int Streak { get; private set; }

    /// <summary>A for missing at most a fifth of the sequences, and B for at most two fifths.</summary>
    public char Rating => Sequences == 0 || Misses * 5 > Sequences * 2 ? 'C' : Misses * 5 > Sequences ? 'B' : 'A';

    public int LongestStreak(Judgement judgement) => longest[(int)judgement];

    public int CoinFigure(DanceControl.DanceDifficulty difficulty) => CoinFigures[(int)difficulty, Rating - 'A'];

    /// <summary>Pays the coin figure into the wallet, once for the game, however often its result is shown.</summary>
    public bool Pay(DanceControl.DanceDifficulty difficulty)
    {
        if (paid) return false;
        paid = true;
        PlayerPrefsKey.AddGameCoins(CoinFigure(difficulty));
        return true;
    }

    /// <summary>
    /// A sequence that is still on show when the game ends counts as missed. Otherwise ending a game as soon as its first sequence shows,
    /// with nothing judged, would rate it A and pay the dearest prize for doing nothing.
    /// </summary>
    public void Forfeit() => Misses++;

    public void Add(Judgement judgement)
    {
        Points += Worth[(int)judgement];
        (Streak, last) = (judgement == last ? Streak + 1 : 1, judgement);
        (Combo, Misses) = judgement == Judgement.Miss ? (0, Misses + 1) : (Combo + 1, Misses);
        longest[(int)judgement] = Math.Max(LongestStreak(judgement), Streak);
        LongestCombo = Math.Max(LongestCombo, Combo);
    }
}
