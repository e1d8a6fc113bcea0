/*
 * Sums up a finished game in a dialog and fills it from the game's Scorecard. Build lays out the
 * labels with empty figures; ChangeEndValue then writes in the score, the streaks, the song title
 * and the medal, and has to run again for each new game. The coin figure is only displayed here,
 * as paying it is the work of Scorecard.Pay. The button and the back key both leave through
 * PanelBack, which asks for the DanceBegin state.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The result: the rating, the longest streaks, the score and the coin figure.</summary>
public sealed class DancePanelEnd : DancePart
{
    /// <summary>
    /// Ordered by rating, since ChangeEndValue picks with Rating - 'A': 'A' gives 0 and 'C' gives
    /// 2.
    /// </summary>
    static readonly Picture[] Medals = [Medal("A", Palette.Sun), Medal("B", Palette.Sky), Medal("C", Palette.Orange)];

    /// <summary>
    /// One label for each judgement at the index of its value, on which Build and ChangeEndValue
    /// both rely.
    /// </summary>
    readonly Label[] streaks = [.. Enum.GetValues<Judgement>().Select(judgement => Skin.Text($"Longest{judgement}", "", 26, 56))];
    readonly Label _combo = Skin.Text("LongestCombo", "", 26, 56), _musicname = Skin.Text("SongPlayed", "", 26, 320);
    readonly Label _coin = Skin.Label("CoinFigure", "", 28), _fraction = Skin.Label("FinalScore", "", 28);
    readonly Image _reting = new("Rating", Medals[0], Liveliness.Rock(6));

    public Widget Build()
    {
        var lines = Enum.GetValues<Judgement>().Select(each => Line($"{each}", DanceFontEffect.ColorOf(each), streaks[(int)each]));
        return Skin.Dialog("PanelEnd", "Bravo!", Palette.Grape,
            _musicname,
            Skin.Row(_reting, Grid.Column("Streaks", 2, lines.Append(Line("Combo", Palette.Pink, _combo)))),
            Skin.Row(Skin.Counter("Points", Stickers.Star, _fraction, 156), Skin.Counter("Prize", Stickers.Coin, _coin, 146)),
            Skin.Button("Again", Icons.Replay, Palette.Grass, PanelBack, Skin.BigButtonSize)).Add(this, new BackKey(PanelBack));

        static Grid Line(string text, Color color, Label count) =>
            Grid.Row("Line", 4, Skin.Label("Word", text, 26).Sized(108, 34).With(word => word.Color = color.Lighter(.3f)), count);
    }

    public void ChangeEndValue()
    {
        var score = _dancecontrol.Score;
        foreach (var (i, label) in streaks.Index()) label.Show(score.LongestStreak((Judgement)i));
        _combo.Show(score.LongestCombo);
        _fraction.Show(score.Points);
        // The difficulty picks the row and the rating the column: difficulty 1 with a B gives 80.
        _coin.Show(score.CoinFigure(_dancecontrol.Difficulty));
        (_reting.Picture, _reting.Name, _musicname.Text) = (Medals[score.Rating - 'A'], $"Rating{score.Rating}", _dancecontrol.Song.Title);
    }

    /// <summary>
    /// Painted from back to front: the ribbon, the star, the disc and then the letter, all measured
    /// from the star's centre at (72, 72).
    /// </summary>
    static Picture Medal(string letter, Color color) => new(144, 176, c =>
    {
        using var _ = c.At(72, 72);
        c.Mirrored(() => c.Shape("M4 30l32-8l20 66l-22-6l-14 18z", Brush.Lit(Palette.Cherry).Rounded(4)));
        c.Shape(Painting.StarPath(69, 14, .86f), Brush.Lit(color).Rounded(6));
        c.Disc(0, 0, 48, color.Darker(.14f), Brush.Line(Palette.White, 3));
        c.Text(letter, 0, 25, 72, Brush.Outline(color.Darker(.45f), 5), Brush.Outline(Palette.White, 1.5f));
    });

    void PanelBack() => _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceBegin);
}
