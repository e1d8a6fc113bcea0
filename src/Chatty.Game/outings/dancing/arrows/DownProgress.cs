using static Chatty.Outings.Dancing.Arrows.DanceProgressControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The row of arrows to copy: a combination for each length of sequence, of which the one that fits the sequence shows.</summary>
sealed class DownProgress : Widget
{
    /// <summary>By <see cref="ArrowOrientation"/>.</summary>
    public static readonly (Icon Sign, Color Color)[] Looks =
        [(Icons.Up, Palette.Cherry), (Icons.Down, Palette.Blue), (Icons.Back, Palette.Grass), (Icons.Next, Palette.Grape)];

    const int Longest = 7;

    /// <summary>Element k shows sequences of k + 1 arrows.</summary>
    readonly ArrowCombination[] _arrowcombination = [.. Enumerable.Range(1, Longest).Select(length => new ArrowCombination(length))];
    int _current_tag;

    public DownProgress() : base("Sequence")
    {
        foreach (var combination in _arrowcombination) this.Add(combination.Hidden());
    }

    public void SetCurrentArrowCombination(List<ArrowOrientation> sequence)
    {
        SetAllArrowCombinationHide();
        if (sequence.Count == 0) return;
        _current_tag = sequence.Count - 1;
        _arrowcombination[_current_tag].SetArrowSprite(sequence);
    }

    public void SetCurrentArrow(int index, ArrowOrientation orientation) =>
        _arrowcombination[_current_tag].SetArrowhideSprite(index, orientation);

    public void SetAllArrowCombinationHide()
    {
        foreach (var combination in _arrowcombination) combination.Active = false;
    }
}

/// <summary>
/// A tray of arrows for the sequences of one length. Each arrow has the colour of its button, and turns into gold when it is matched.
/// </summary>
sealed class ArrowCombination : Image
{
    const float ArrowSize = 56, Pitch = 62;

    static readonly Picture[] Waiting = [.. DownProgress.Looks.Select(look => Stickers.Of(look.Sign, look.Color, ArrowSize))];

    static readonly Picture[] Matched = [.. DownProgress.Looks.Select(look => new Picture(ArrowSize, ArrowSize, c =>
    {
        c.Star(28, 29, 27, Brush.Lit(Palette.Gold).Rounded(5));
        look.Sign.Paint(c, 28, 29, 22, Palette.White);
    }))];

    readonly Image[] _arrowcombination;

    public ArrowCombination(int length) : base("Combination" + length, Plates.Rounded(32), new PopIn())
    {
        (Tint, Size) = (Palette.Cream, V(length * Pitch + 20, 70));
        _arrowcombination =
            [.. Enumerable.Range(0, length).Select(i => Attach(new Image("Arrow" + i, Waiting[0]).At((i - (length - 1) / 2f) * Pitch, 0)))];
    }

    /// <summary>Shows itself with arrow i pointing the way of orientation i of the sequence.</summary>
    public void SetArrowSprite(List<ArrowOrientation> sequence)
    {
        foreach (var (i, arrow) in _arrowcombination.Index()) arrow.Picture = Waiting[(int)sequence[i]];
        Active = true;
    }

    /// <summary>Shows an arrow as matched.</summary>
    public void SetArrowhideSprite(int index, ArrowOrientation orientation)
    {
        _arrowcombination[index].Picture = Matched[(int)orientation];
        _arrowcombination[index].Punch(.45f);
    }
}
