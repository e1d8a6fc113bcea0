/*
 * Searches depth first for the cheapest set of turns that joins every source to its destination.
 * Begin starts the path of a given index, Leave carries it from cell to cell, and arrival calls
 * Begin for the next one. Both share turns, which is undone on the way back, and best, which
 * bounds the search.
 */
using Chatty.Puzzles.Pipes;

namespace Chatty.Playtest;

/// <summary>Finds the fewest taps that lead each source to its flower along tiles of its own.</summary>
public sealed class PipesSolver
{
    readonly Level level;
    /// <summary>
    /// Quarter turns per cell; null means free. Sources and destinations are fixed at 0, so no path
    /// runs through them.
    /// </summary>
    readonly int?[] turns;
    int[]? best;

    PipesSolver(Level level)
    {
        (this.level, turns) = (level, new int?[level.cells.Length]);
        foreach (var (source, destination) in level.paths) turns[source] = turns[destination] = 0;
    }

    /// <summary>The cells to tap, or null when there is no way.</summary>
    public static int[]? Solve(Level level)
    {
        var solver = new PipesSolver(level);
        solver.Begin(path: 0, taps: 0);
        return solver.best;
    }

    void Begin(int path, int taps)
    {
        // With all paths joined, a cell is listed once per turn: 3 turns of cell 7 give 7, 7, 7.
        if (path < level.paths.Length) Leave(level.paths[path].sourceIndex, level.cells[level.paths[path].sourceIndex], path, taps);
        else best = [.. turns.SelectMany((count, cell) => Enumerable.Repeat(cell, count ?? 0))];
    }

    void Leave(int from, Sides side, int path, int taps)
    {
        // A route that already costs as much as the best is dropped; while best is null the
        // comparison is false and nothing is cut.
        if (taps >= best?.Length || GridUtil.Neighbour(from, side, turns.Length, level.Columns) is not { } cell) return;
        var entry = side.Turned(2);
        if (cell == level.paths[path].destinationIndex && level.cells[cell] == entry) Begin(path + 1, taps);
        if (turns[cell] is not null) return;
        foreach (var exit in PipesManager.EachSide.Where(exit => exit != entry))
        {
            // Takes the smallest count that opens both sides. The cast to int? makes a failed
            // search give null rather than 0, which would mean "fits unturned".
            turns[cell] =
                Enumerable.Range(0, 4).Cast<int?>().FirstOrDefault(count => level.cells[cell].Turned(count!.Value).HasFlag(entry | exit));
            if (turns[cell] is { } count) Leave(cell, exit, path, taps + count);
        }
        turns[cell] = null;
    }
}
