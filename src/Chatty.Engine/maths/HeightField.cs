namespace Chatty.Engine;

/// <summary>
/// A grid of heights around the origin. Each cell is two flat triangles, cut from its corner of least x and z to the opposite one.
/// </summary>
public sealed class HeightField
{
    readonly float[,] heights;

    /// <param name="size">The extent along x and z; it is rounded up to whole cells.</param>
    /// <param name="height">The height at an x and a z.</param>
    public HeightField(Vector2 size, float cellSize, Func<float, float, float> height)
    {
        (Columns, Rows, CellSize) = ((int)MathF.Ceiling(size.X / cellSize), (int)MathF.Ceiling(size.Y / cellSize), cellSize);
        heights = new float[Columns + 1, Rows + 1];
        Bounds = Bounds.Empty;
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var corner = Corner(column, row);
                heights[column, row] = corner.Y = height(corner.X, corner.Z);
                Bounds = Bounds.With(corner);
            }
        }
    }

    /// <summary>Cells along x.</summary>
    public int Columns { get; }

    /// <summary>Cells along z.</summary>
    public int Rows { get; }

    public float CellSize { get; }
    public Bounds Bounds { get; }

    /// <summary>A point of the grid, from (0, 0) up to and including (<see cref="Columns"/>, <see cref="Rows"/>).</summary>
    public Vector3 Corner(int column, int row) =>
        new((column - Columns / 2f) * CellSize, heights[column, row], (row - Rows / 2f) * CellSize);

    public bool Covers(float x, float z) => Math.Abs(x) <= Bounds.Max.X && Math.Abs(z) <= Bounds.Max.Z;

    /// <summary>Beyond the grid, the height of its nearest edge.</summary>
    public float HeightAt(float x, float z) => Sample(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        var (_, riseX, riseZ) = Sample(x, z);
        return Vector3.Normalize(new(-riseX, CellSize, -riseZ));
    }

    (float Height, float RiseX, float RiseZ) Sample(float x, float z)
    {
        float u = Math.Clamp(x / CellSize + Columns / 2f, 0, Columns), v = Math.Clamp(z / CellSize + Rows / 2f, 0, Rows);
        int column = Math.Min((int)u, Columns - 1), row = Math.Min((int)v, Rows - 1);
        (u, v) = (u - column, v - row);
        float first = heights[column, row], last = heights[column + 1, row + 1];
        var between = u > v ? heights[column + 1, row] : heights[column, row + 1];
        var (riseX, riseZ) = u > v ? (between - first, last - between) : (last - between, between - first);
        return (first + riseX * u + riseZ * v, riseX, riseZ);
    }
}
