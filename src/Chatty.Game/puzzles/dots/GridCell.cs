namespace Chatty.Puzzles.Dots;

/// <summary>A square of the board. It may hold a dot, and at most one line runs through it.</summary>
public sealed class GridCell : Widget
{
    const float DotShare = .7f;

    readonly Image background;
    Image? dot;

    public GridCell(int index, int row, int column, float size) : base("GridCell-" + (index + 1))
    {
        (this.index, Row, Column, Size) = (index, row, column, new(size));
        background = Attach(new Image("background", Plates.Rounded(14)).Fill(3).Hidden());
    }

    public int index { get; }
    public int Row { get; }
    public int Column { get; }

    /// <summary>The line whose dot stands here.</summary>
    public Line? DotOf { get; private set; }

    /// <summary>The line that is drawn through here.</summary>
    public Line? UsedBy { get; set; }

    public bool OneOfAdjacents(GridCell other) => Math.Abs(Row - other.Row) + Math.Abs(Column - other.Column) == 1;

    /// <summary>Makes this cell's dot, which the board puts above the lines.</summary>
    public Widget PlaceDot(Line line, string name)
    {
        var (size, color) = (Size.X * DotShare, line.Look.Color);
        var number = new Label("Number", $"{line.index + 1}", 19) { Color = new(Vector3.One - color.Rgb) }.Sized(24, 24);
        DotOf = line;
        dot = new Image("Dot", line.Look.Asleep, Liveliness.Rock(5, 2.4f, index * .31f)).Sized(size * DotLook.Halo, size * DotLook.Halo);
        return new Widget(name, dot, new Image("Tag", Motes.Dot, number).Sized(24, 24).At(size * .46f, -size * .44f)) { Size = Size }
            .At(LocalPosition);
    }

    /// <summary>Lights the cell and wakes its dot, a little later for each step along the line.</summary>
    public void ShowJoined(Color tint, int step)
    {
        (background.Tint, background.Active, background.LocalScale) = (tint, true, Vector3.Zero);
        background.ScaleTo(1, .25f).Eased(Ease.OutBack).Delayed(step * .035f);
        dot?.Picture = DotOf!.Look.Awake;
        Nudge();
    }

    public void Nudge() => dot?.Parent!.Punch(.3f);

    public void Reset()
    {
        (UsedBy, background.Active) = (null, false);
        dot?.Picture = DotOf!.Look.Asleep;
    }
}
