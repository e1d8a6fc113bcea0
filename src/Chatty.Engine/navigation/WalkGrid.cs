/*
 * Stores the ground of each cell and decides which steps between cells can be walked. The order of
 * calls matters: Lay sets the heights, Close then shuts cells, and FindRegions numbers what is
 * left open. Neighbour is the one rule for a step, shared by FindRegions, IsClear and the path
 * search. Nearest relies on the region numbers, which are not updated when cells change later.
 */
namespace Chatty.Engine;

/// <summary>Square cells with a ground height each, numbered row by row. Open cells that can reach each other make a region.</summary>
/// <param name="climb">The greatest difference in height between two neighbours that can be walked.</param>
sealed class WalkGrid(Bounds bounds, float cellSize, float climb)
{
    /// <summary>
    /// Closed must be 0, so that cells in a new array start out closed.
    /// </summary>
    const int Closed = 0, Unsorted = -1;

    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly int columns = Across(bounds.Size.X, cellSize), rows = Across(bounds.Size.Z, cellSize);
    readonly (float? Height, int Region)[] cells = new (float?, int)[Across(bounds.Size.X, cellSize) * Across(bounds.Size.Z, cellSize)];

    public static int Directions => Steps.Length;
    public int Count => cells.Length;

    public bool IsOpen(int cell) => cells[cell].Region != Closed;

    public Vector3 Center(int cell) =>
        new(bounds.Min.X + (cell % columns + .5f) * cellSize, cells[cell].Height ?? 0, bounds.Min.Z + (cell / columns + .5f) * cellSize);

    /// <summary>The point of a cell that is nearest to the given one.</summary>
    public Vector3 PointIn(int cell, Vector3 point)
    {
        // Slightly under half a cell, because a point right on the far border would belong to the
        // next cell. The zero in y sets the point to the cell's height.
        var half = new Vector3(.499f, 0, .499f) * cellSize;
        return Vector3.Clamp(point, Center(cell) - half, Center(cell) + half);
    }

    public float? GroundAt(Vector3 point) => CellAt(point) is var cell && IsOpen(cell) ? cells[cell].Height : null;

    public IEnumerable<int> CellsUnder(Bounds box)
    {
        // CellAt clamps, so a box beyond the grid still yields cells at its edge.
        var (first, last) = (CellAt(box.Min), CellAt(box.Max));
        for (var row = first / columns; row <= last / columns; row++)
            for (var column = first % columns; column <= last % columns; column++) yield return row * columns + column;
    }

    public void Lay(int cell, float height, bool walkable)
    {
        // The highest surface wins whatever the order of calls, and it also decides whether the
        // cell is open: a steep surface at 2 closes a cell with walkable ground at 0.
        if (height > (cells[cell].Height ?? float.MinValue)) cells[cell] = (height, walkable ? Unsorted : Closed);
    }

    public void Close(int cell) => cells[cell].Region = Closed;

    public void FindRegions()
    {
        var open = new Stack<int>();
        for (var seed = 0; seed < Count; seed++)
        {
            if (cells[seed].Region != Unsorted) continue;
            // Adding 1 keeps the number clear of Closed, even for cell 0. Cells are numbered
            // before they are pushed, so none is pushed twice.
            cells[seed].Region = seed + 1;
            for (open.Push(seed); open.TryPop(out var cell);)
            {
                for (var direction = 0; direction < Directions; direction++)
                {
                    if (Neighbour(cell, direction) is not { } next || cells[next].Region != Unsorted) continue;
                    cells[next].Region = seed + 1;
                    open.Push(next);
                }
            }
        }
    }

    /// <summary>The cell that one step leads to, if it can be taken. A diagonal step never cuts a corner.</summary>
    public int? Neighbour(int cell, int direction)
    {
        var (x, z) = Steps[direction];
        if (x == 0 || z == 0) return Step(cell, x, z);
        // Both ways round the corner must be walkable, in height as well, before the diagonal is
        // allowed.
        return Step(cell, x, 0) is { } one && Step(cell, 0, z) is { } other && Step(other, x, 0) is not null ? Step(one, 0, z) : null;
    }

    /// <summary>The open cell nearest to a point; with <paramref name="reachedFrom"/>, only of those that this cell leads to.</summary>
    public int? Nearest(Vector3 point, float within, int? reachedFrom = null)
    {
        int? nearest = null;
        var (row, column) = Math.DivRem(CellAt(point), columns);
        // The point may lie at the rim of its own cell, so a ring can be one cell nearer than its
        // number suggests. Each find shrinks the limit, which ends the loop early.
        for (var ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * cellSize <= within; ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, rows - 1); z++)
            {
                // The top and bottom rows of a ring are walked in full, the rows between only at
                // their two ends. For ring 2, a middle row jumps 4 from column - 2 to column + 2.
                // Ring 0 takes the step of 1, so the step is never 0.
                for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    var cell = z * columns + x;
                    if (x < 0 || x >= columns || !IsOpen(cell)) continue;
                    if (reachedFrom is { } from && cells[from].Region != cells[cell].Region) continue;
                    if ((PointIn(cell, point) - point).Flat().Length() is var distance && distance <= within)
                        (nearest, within) = (cell, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>Whether the straight line between two points crosses only cells that lead to each other.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var cell = CellAt(from);
        // Samples lie less than a third of a cell apart, so the next cell is always a direct
        // neighbour and its offset is found in Steps. A length of 2 with cells of .5 gives 13
        // samples.
        var samples = (int)((to - from).Flat().Length() / cellSize * 3) + 1;
        for (var i = 1; i <= samples; i++)
        {
            var next = CellAt(Vector3.Lerp(from, to, (float)i / samples));
            if (next == cell) continue;
            if (Neighbour(cell, Array.IndexOf(Steps, (next % columns - cell % columns, next / columns - cell / columns))) is null)
                return false;
            cell = next;
        }
        return true;
    }

    static int Across(float length, float cellSize) => Math.Max((int)MathF.Ceiling(length / cellSize), 1);

    int CellAt(Vector3 point)
    {
        // Points outside the grid count as the nearest edge cell, so callers never get an index
        // out of range.
        var place = (point - bounds.Min) / cellSize;
        return Math.Clamp((int)place.Z, 0, rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
    }

    int? Step(int cell, int x, int z)
    {
        // As unsigned numbers, negative positions become huge, so one comparison covers both
        // edges. Without it, a step off the end of a row would land in the next row.
        if ((uint)(cell % columns + x) >= columns || (uint)(cell / columns + z) >= rows) return null;
        var next = cell + z * columns + x;
        // If either cell has no height, the difference is null and the step fails.
        return IsOpen(next) && cells[next].Height - cells[cell].Height is { } rise && Math.Abs(rise) <= climb ? next : null;
    }
}
