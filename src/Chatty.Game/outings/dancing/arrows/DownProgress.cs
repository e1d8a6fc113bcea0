using static Chatty.Outings.Dancing.Arrows.DanceProgressControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The row of arrows to copy. Each has the colour of its button, and turns into gold when it is matched.</summary>
sealed class DownProgress : Widget
{
    /// <summary>By <see cref="ArrowOrientation"/>.</summary>
    public static readonly (Icon Sign, Color Color)[] Looks =
        [(Icons.Up, Palette.Cherry), (Icons.Down, Palette.Blue), (Icons.Back, Palette.Grass), (Icons.Next, Palette.Grape)];

    const int Longest = 7;
    const float ArrowSize = 56, Pitch = 62;

    static readonly Picture[] Waiting = [.. Looks.Select(look => Stickers.Of(look.Sign, look.Color, ArrowSize))];

    static readonly Picture[] Matched = [.. Looks.Select(look => new Picture(ArrowSize, ArrowSize, c =>
    {
        c.Star(28, 29, 27, Brush.Lit(Palette.Gold).Rounded(5));
        look.Sign.Paint(c, 28, 29, 22, Palette.White);
    }))];

    readonly Image tray = new("Tray", Plates.Rounded(32), new PopIn()) { Tint = Palette.Cream };
    readonly Image[] arrows;

    public DownProgress() : base("Sequence")
    {
        arrows = [.. Enumerable.Range(0, Longest).Select(i => tray.Attach(new Image("Arrow" + i, Waiting[0])))];
        this.Add(tray.Hidden());
    }

    public void SetCurrentArrowCombination(List<ArrowOrientation> sequence)
    {
        (tray.Active, tray.Size) = (sequence.Count > 0, V(sequence.Count * Pitch + 20, 70));
        for (var i = 0; i < Longest; i++)
        {
            (arrows[i].Active, arrows[i].LocalPosition) = (i < sequence.Count, V((i - (sequence.Count - 1) / 2f) * Pitch, 0, 0));
            if (i < sequence.Count) arrows[i].Picture = Waiting[(int)sequence[i]];
        }
    }

    public void SetCurrentArrow(int index, ArrowOrientation orientation)
    {
        arrows[index].Picture = Matched[(int)orientation];
        arrows[index].Punch(.45f);
    }
}
