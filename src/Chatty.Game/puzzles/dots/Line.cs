namespace Chatty.Puzzles.Dots;

/// <summary>The glowing line of one pair: the cells that it runs through, from the dot where the finger started.</summary>
public sealed class Line(string name, int index, float lineWidth) : Widget(name)
{
    const float CellAlpha = .5f;

    readonly List<GridCell> path = [];

    public int index { get; } = index;
    public DotLook Look => DotLook.All[index];
    public bool completedLine { get; private set; }
    public int numberOfPoints => path.Count;
    public GridCell Last => path[^1];

    public void AddPoint(GridCell cell)
    {
        cell.UsedBy = this;
        path.Add(cell);
        completedLine = path.Count > 1 && cell.DotOf == this;
        for (var step = 0; completedLine && step < path.Count; step++) path[step].ShowJoined(Look.Color.Alpha(CellAlpha), step);
    }

    /// <summary>Cuts the line back so that it ends at one of its cells.</summary>
    public void RemoveElements(GridCell last) => Shorten(path.IndexOf(last) + 1);

    public void ClearPath() => Shorten(0);

    protected override void Paint(UiPainter painter)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var shimmer = .6f + .25f * Maths.Wave(Time.RealNow - i * .15f);
            painter.Draw(Motes.Glow, Piece(i, lineWidth * 3.2f, lineWidth * 2), Look.Color.Lighter(.3f).Alpha(shimmer));
        }
        Stroke(painter, lineWidth, Look.Color);
        Stroke(painter, lineWidth * .4f, Look.Color.Lighter(.7f));
    }

    void Stroke(UiPainter painter, float width, Color color)
    {
        // The dot's picture has a clear pixel all round.
        const float dotMargin = 32f / 30;
        for (var i = 1; i < path.Count; i++)
        {
            painter.Draw(Picture.Blank, Piece(i, width, 0), color);
            painter.Draw(Motes.Dot, Rect.Around(path[i].LocalPosition.XY(), new(width * dotMargin)), color);
        }
    }

    /// <summary>The box around the step that leads to a cell of the path.</summary>
    Rect Piece(int step, float width, float overlap)
    {
        Vector2 from = path[step - 1].LocalPosition.XY(), to = path[step].LocalPosition.XY();
        var length = Vector2.Distance(from, to) + overlap;
        return Rect.Around((from + to) / 2, path[step].Row == path[step - 1].Row ? new(length, width) : new(width, length));
    }

    void Shorten(int count)
    {
        for (var i = count; i < path.Count; i++) path[i].Reset();
        path.RemoveRange(count, path.Count - count);
        completedLine = false;
    }
}
