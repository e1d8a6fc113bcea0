/*
 * Turns a drag into a line through neighbouring cells and raises Solved once all pairs are joined.
 * Begin picks the line up at a free dot, Drag walks the pointer's way and hands cells to Enter,
 * and Release rubs out a line that did not reach its other dot. The cells' UsedBy and the lines'
 * paths describe the same drawing, so both are changed together through the methods of Line.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>The grid of one level, and the rules of drawing on it. A line is kept only when one drag takes it from dot to dot.</summary>
public sealed class DotsBoard : Widget
{
    public const float Side = 408;

    const float LineShare = .35f, MarkerAlpha = .5f;

    readonly GridCell[] gridCells;
    readonly Line[] gridLines;
    readonly Image marker;
    readonly ParticleWidget sparks = new("ColorsEffect", DotsArt.Sparks);
    readonly float cellSize;
    readonly int columns;
    /// <summary>
    /// The unfinished line under the finger. It is null between drags and after a press that
    /// started no line; Drag then moves the marker but draws nothing.
    /// </summary>
    Line? currentLine;

    public DotsBoard(Mission mission, Level level) : base("Grid")
    {
        (columns, cellSize, Size, BlocksPointer) = (mission.colsNumber, Side / mission.colsNumber, new(Side), true);
        // Built in reading order, so a cell's place in the array is row * columns + column, the
        // same count that a DotsPair uses.
        gridCells = [.. Enumerable.Range(0, mission.rowsNumber * columns).Select(Cell)];
        gridLines = [.. level.dotsPairs.Select((pair, i) => new Line($"Line {pair.firstDot}-{pair.secondDot}", i, cellSize * LineShare))];
        marker = new Image("DraggingElement", Motes.Blob).Sized(cellSize * 1.1f, cellSize * 1.1f).Hidden();
        // The order of adding is the order of layers: the lines lie over the cells, and the dots
        // and sparks, added later, over the lines.
        this.Add(new Image("Board", DotsArt.Board(mission))).Add(gridCells).Add(gridLines).Add(marker);
        foreach (var (line, pair) in gridLines.Zip(level.dotsPairs))
        {
            this.Add(gridCells[pair.firstDot].PlaceDot(line, $"Pair{line.index + 1}-FirstElement")
                .Add(new PopIn { Delay = .05f + line.index * .06f }));
            this.Add(gridCells[pair.secondDot].PlaceDot(line, $"Pair{line.index + 1}-SecondElement")
                .Add(new PopIn { Delay = .08f + line.index * .06f }));
        }
        this.Add(sparks);
        Pressed += Begin;
        Dragged += Drag;
        Released += Release;
    }

    /// <summary>Every pair is joined.</summary>
    public event Action? Solved;

    public void Clear()
    {
        // The line in hand must be let go first. If it stayed current with an emptied path, the
        // next step of the drag would fail on reading its last cell.
        Release();
        foreach (var line in gridLines) line.ClearPath();
    }

    /// <summary>Lets go of the finger, and takes no more drawing.</summary>
    public void Close()
    {
        Release();
        BlocksPointer = false;
    }

    /// <summary>
    /// Positions count from the board's middle with y upwards, while rows count downwards. With
    /// four columns a cell is 102 wide, and cell 5, in row 1 and column 1, stands at (-51, 51).
    /// </summary>
    GridCell Cell(int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        return new GridCell(index, row, column, cellSize).At((column + .5f) * cellSize - Side / 2, Side / 2 - (row + .5f) * cellSize);
    }

    /// <summary>
    /// Undoes the sum in Cell: with four columns, (-51, 51) gives 1 * 4 + 1 = 5. The column is
    /// capped because rounding at the right edge could otherwise spill into the next row.
    /// </summary>
    GridCell? CellAt(Vector2 point) => Math.Abs(point.X) < Side / 2 && Math.Abs(point.Y) < Side / 2
        ? gridCells.ElementAtOrDefault(
            (int)((Side / 2 - point.Y) / cellSize) * columns + Math.Min((int)((Side / 2 + point.X) / cellSize), columns - 1))
        : null;

    void Begin()
    {
        if (CellAt(LocalPointer) is not { } cell) return;
        (marker.Active, marker.LocalPosition) = (true, LocalPointer.WithZ(0));
        marker.Tint = (cell.DotOf?.Look.Color ?? Palette.White).Alpha(MarkerAlpha);
        sparks.Emit(5, Input.Pointer);
        // A press on a joined line, even on its dot, only rubs it out; drawing it anew takes
        // another press.
        if (cell.UsedBy is { } joined) Erase(joined);
        else if (cell.DotOf is { } line)
        {
            (currentLine = line).AddPoint(cell);
            cell.Nudge();
            Audio.Play(Sounds.Pop);
        }
        else Audio.Play(Sounds.Tick);
    }

    void Drag()
    {
        // The marker is shown only from a press inside the board until Release, so it also tells
        // whether a drag is under way.
        if (!marker.Active) return;

        // A quick finger crosses several cells in a frame, so the way it came is walked in small steps.
        Vector2 from = marker.LocalPosition.XY(), to = LocalPointer;
        // Keeps each step under a quarter of a cell: a move of 1.5 cells takes 1 + 6 = 7 steps.
        var steps = 1 + (int)(Vector2.Distance(from, to) / cellSize * 4);
        marker.LocalPosition = to.WithZ(0);
        sparks.Emit(1, Input.Pointer);
        // The current line is read again at each step, because Enter may complete it and let it go
        // midway. Cells that do not share a side with the line's end are passed over.
        for (var step = 1; step <= steps; step++)
            if (currentLine is { } line && CellAt(Vector2.Lerp(from, to, (float)step / steps)) is { } cell
                && cell.OneOfAdjacents(line.Last)) Enter(line, cell);
    }

    /// <summary>
    /// Going back onto the line's own cell cuts it back to there. Another line in the way is rubbed
    /// out, but another pair's dot is not entered.
    /// </summary>
    void Enter(Line line, GridCell cell)
    {
        if (cell.UsedBy == line)
        {
            line.RemoveElements(cell);
            return;
        }
        if (cell.UsedBy is { } crossed) Erase(crossed);
        if (cell.DotOf is { } owner && owner != line) return;

        line.AddPoint(cell);
        if (!line.completedLine)
        {
            Audio.Play(DotsSounds.Step, pitch: DotsSounds.PitchOfStep(line.numberOfPoints));
            return;
        }
        Audio.Play(DotsSounds.Joined);
        sparks.Emit(18, cell.Position.XY());
        // Lets go before Solved is raised, so the remaining steps of this drag cannot lengthen the
        // joined line.
        Release();
        // Only the pairs count; cells may stay empty.
        if (Array.TrueForAll(gridLines, each => each.completedLine)) Solved?.Invoke();
    }

    void Release()
    {
        if (currentLine is { completedLine: false } unfinished) Erase(unfinished);
        (currentLine, marker.Active) = (null, false);
    }

    static void Erase(Line line)
    {
        // A line of one point is just a tapped dot, which goes without a sound.
        if (line.numberOfPoints > 1) Audio.Play(Sounds.Swish);
        line.ClearPath();
    }
}
