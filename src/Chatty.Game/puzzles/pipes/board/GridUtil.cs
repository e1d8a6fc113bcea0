namespace Chatty.Puzzles.Pipes;

/// <summary>Where the water gets to.</summary>
public static class GridUtil
{
    public const int Dry = int.MaxValue;

    /// <summary>
    /// For each cell, the number of tiles that water from a source passes to get there, or <see cref="Dry"/>. Dead ends fill too.
    /// </summary>
    public static int[] FindPath(ReadOnlySpan<Sides> cells, int columns, int fromIndex)
    {
        var steps = new int[cells.Length];
        FindPath(cells, columns, fromIndex, steps, new Queue<int>());
        return steps;
    }

    /// <summary>The same, written into <paramref name="steps"/>, with a queue that the caller keeps for the next time.</summary>
    public static void FindPath(ReadOnlySpan<Sides> cells, int columns, int fromIndex, Span<int> steps, Queue<int> queue)
    {
        steps.Fill(Dry);
        steps[fromIndex] = 0;
        queue.Clear();
        queue.Enqueue(fromIndex);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var side in PipesManager.EachSide)
            {
                if ((cells[cell] & side) == 0 || Neighbour(cell, side, cells.Length, columns) is not { } next) continue;
                if ((cells[next] & side.Turned(2)) == 0 || steps[next] != Dry) continue;
                steps[next] = steps[cell] + 1;
                queue.Enqueue(next);
            }
        }
    }

    /// <summary>The cell beyond one side of another; null at the edge of the grid.</summary>
    public static int? Neighbour(int cell, Sides side, int cellCount, int columns) => side switch
    {
        Sides.Left when cell % columns > 0 => cell - 1,
        Sides.Right when cell % columns < columns - 1 => cell + 1,
        Sides.Top when cell >= columns => cell - columns,
        Sides.Bottom when cell + columns < cellCount => cell + columns,
        _ => null,
    };
}
