/*
 * Runs the cycle of one arrow sequence after another. WaitGameToShowArrow deals a sequence after a
 * pause, SetCurrentArrow advances through it on matching presses, and either Beat or the end of
 * the timing bar's sweep closes it through Finish. Finish has it judged, clears it and schedules
 * the next while enough of the song is left. The list of arrows and the index of the next one are
 * the shared state: an empty list means that nothing is on show.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>Deals the sequences of arrows, matches the child's presses against them and has each one judged.</summary>
public sealed class DanceProgressControl : DancePart
{
    /// <summary>
    /// The six OpeningLengths and then nine random lengths make a cycle of 15, after which the
    /// short ones return.
    /// </summary>
    const int Cycle = 15, ShortestRandom = 4;
    const float QuietEndSeconds = 15, AfterBadBeatSeconds = 1, AfterTimeoutSeconds = 2;

    static readonly int[] OpeningLengths = [1, 2, 2, 3, 3, 4];

    readonly DownProgress _downprogress = new();
    readonly List<ArrowOrientation> _listarrow = [];
    /// <summary>
    /// The index of the next arrow to match, and the place in the cycle of the next sequence to
    /// deal.
    /// </summary>
    int _current_arrow_tag, _current_product_arrow;

    public enum ArrowOrientation { UP, Down, Left, Right }

    public TopProgress _topprogress { get; } = new();

    public bool ArrowIsShow => _listarrow.Count > 0;

    /// <summary>The arrow to press now; null when there is none left, or no sequence.</summary>
    public ArrowOrientation? NextArrow => _current_arrow_tag < _listarrow.Count ? _listarrow[_current_arrow_tag] : null;

    public Widget Build() => new Widget("ArrowHud", this, _topprogress.Build(), _downprogress.Pin(Anchors.Bottom, 0, 232)).Fill().Hidden();

    public void WaitGameToShowArrow(float seconds) => Run(ShowAfter(seconds));

    public void SetCurrentArrow(ArrowOrientation orientation)
    {
        // A wrong press is ignored and costs nothing but time. With no arrow left NextArrow is
        // null, which equals no orientation.
        if (orientation == NextArrow) _downprogress.SetCurrentArrow(_current_arrow_tag++, orientation);
    }

    public void Beat()
    {
        if (!ArrowIsShow) return;
        // This sweep has had its verdict; left effective, its end would add a miss for the same
        // sequence.
        _topprogress.SetProgressIsEffective(false);
        // The marker's place counts only once the whole sequence is matched; a beat before that is
        // a miss.
        var judgement = NextArrow is null ? _topprogress.Verdict : Judgement.Miss;
        Finish(judgement, judgement == Judgement.Miss ? AfterBadBeatSeconds : 0);
    }

    public void ProgressTimeFlies() => Finish(Judgement.Miss, AfterTimeoutSeconds);

    /// <summary>The game ends: a sequence still shown was not danced.</summary>
    public void Stop()
    {
        if (ArrowIsShow) _dancecontrol.Score.Forfeit();
        ClearSequence();
    }

    public void ClearAllData()
    {
        ClearSequence();
        _current_product_arrow = 0;
    }

    void Finish(Judgement judgement, float pause)
    {
        _dancecontrol.Judge(judgement);
        ClearSequence();
        // With under 15 seconds left no further sequence is dealt, and the song runs out quietly.
        if (_dancecontrol.SecondsLeft >= QuietEndSeconds) WaitGameToShowArrow(pause);
    }

    void ClearSequence()
    {
        _current_arrow_tag = 0;
        _listarrow.Clear();
        _downprogress.SetCurrentArrowCombination(_listarrow);
    }

    IEnumerable<Wait> ShowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Dealt only after the wait, so ArrowIsShow stays false during the pause and beats are
        // ignored.
        ProduceArrow();
        _downprogress.SetCurrentArrowCombination(_listarrow);
    }

    void ProduceArrow()
    {
        // The upper bound is exclusive, so difficulty 2 gives 4 to 7 arrows. DownProgress has
        // trays for up to 7, so a longer sequence needs a larger Longest there.
        var length = _current_product_arrow < OpeningLengths.Length
            ? OpeningLengths[_current_product_arrow]
            : ShortestRandom + Dice.Range(0, (int)_dancecontrol.Difficulty + 2);
        while (_listarrow.Count < length)
            _listarrow.Add(_dancehowtoplay.IsShowing ? ArrowOrientation.UP : (ArrowOrientation)Dice.Range(0, 4));
        // Counted when dealt, not when judged; Scorecard.Rating weighs the misses against this
        // number.
        _dancecontrol.Score.Sequences++;
        _current_product_arrow = (_current_product_arrow + 1) % Cycle;
    }
}
