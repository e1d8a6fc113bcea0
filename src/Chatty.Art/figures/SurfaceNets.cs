using System.Runtime.InteropServices;

namespace Chatty.Art;

/// <summary>Turns clay into triangles: a vertex in each cell that the skin crosses, and a quad for each crossed edge.</summary>
static class SurfaceNets
{
    const int Margin = 2, Relaxations = 3;
    const float CreaseReach = .2f, DeepestShade = .3f;

    /// <param name="shadedBy">Other clay that keeps light off this, as a head does off a chest.</param>
    public static Model Skin(Clay clay, Clay? shadedBy)
    {
        var (points, quads) = Net(clay);
        for (var round = 0; round <= Relaxations; round++)
        {
            if (round > 0) points = Evened(points, quads);
            for (var i = 0; i < points.Length; i++)
                for (var step = 0; step < 2; step++) points[i] -= clay.Normal(points[i]) * clay.Distance(points[i]);
        }

        // Arrays are made at their size, not gathered from sequences: gathering borrows scratch arrays from a shared pool, and each
        // worker thread that bakes a figure would keep a set of them for the rest of the play.
        var normals = Array.ConvertAll(points, clay.Normal);
        var shades = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var above = points[i] + normals[i] * CreaseReach;
            var openness = Maths.Clamp01(Math.Min(clay.Distance(above), shadedBy?.Distance(above) ?? 1) / CreaseReach);
            shades[i] = new Vector3((1 - openness) * DeepestShade);
        }
        shades = Evened(Evened(shades, quads), quads);
        var colors = Array.ConvertAll(points, point => clay.ColorAt(point).Packed);
        var triangles = new Thinning(clay, points, normals, shades, colors, Split(quads, points)).Run();

        // The corners that were joined away are left out.
        var kept = new Dictionary<int, int>();
        var indices = Array.ConvertAll(triangles, i => kept.TryAdd(i, kept.Count) ? kept.Count - 1 : kept[i]);
        var vertices = new Vertex[kept.Count];
        foreach (var (i, at) in kept) vertices[at] = new(points[i], normals[i], default, colors[i], clay.Gloss, shades[i].X);
        return new(vertices, indices);
    }

    static (Vector3[] Points, List<int> Quads) Net(Clay clay)
    {
        // The grid is centred on the clay, so that a symmetric shape gets a symmetric skin.
        var span = clay.Bounds.Size / clay.Cell;
        int nx = (int)span.X + 2 * Margin + 2, ny = (int)span.Y + 2 * Margin + 2, nz = (int)span.Z + 2 * Margin + 2;
        var origin = clay.Bounds.Center - V(nx - 1, ny - 1, nz - 1) * clay.Cell / 2;
        int[] stride = [1, nx, nx * ny];
        Vector3 Corner(int i) => origin + V(i % nx, i / nx % ny, i / (nx * ny)) * clay.Cell;

        var inside = new bool[nx * ny * nz];
        for (var i = 0; i < inside.Length; i++) inside[i] = clay.Distance(Corner(i)) < 0;

        Dictionary<int, int> vertexOfCell = [];
        int VertexOf(int cell) => vertexOfCell.TryAdd(cell, vertexOfCell.Count) ? vertexOfCell.Count - 1 : vertexOfCell[cell];
        List<int> quads = [];
        for (var i = stride[2]; i < inside.Length - stride[2]; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (inside[i] == inside[i + stride[axis]]) continue;
                int u = stride[(axis + 1) % 3], v = stride[(axis + 2) % 3];
                if (!inside[i]) (u, v) = (v, u);
                quads.Add(VertexOf(i));
                quads.Add(VertexOf(i - u));
                quads.Add(VertexOf(i - u - v));
                quads.Add(VertexOf(i - v));
            }
        }
        var points = new Vector3[vertexOfCell.Count];
        foreach (var (cell, at) in vertexOfCell) points[at] = Corner(cell) + new Vector3(clay.Cell / 2);
        return (points, quads);
    }

    /// <summary>Gives each vertex the mean of its quads, which rids the skin of slivers and its shade of blotches.</summary>
    static Vector3[] Evened(Vector3[] points, List<int> quads)
    {
        var sums = new Vector4[points.Length];
        for (var q = 0; q < quads.Count; q += 4)
        {
            var quad = CollectionsMarshal.AsSpan(quads).Slice(q, 4);
            var middle = new Vector4((points[quad[0]] + points[quad[1]] + points[quad[2]] + points[quad[3]]) / 4, 1);
            foreach (var corner in quad) sums[corner] += middle;
        }
        return Array.ConvertAll(sums, sum => sum.AsVector3() / sum.W);
    }

    /// <summary>Cuts each quad in two along its shorter diagonal.</summary>
    static int[] Split(List<int> quads, Vector3[] points)
    {
        var triangles = new int[quads.Count / 4 * 6];
        for (var q = 0; q < quads.Count / 4; q++)
        {
            var (a, b, c, d) = (quads[q * 4], quads[q * 4 + 1], quads[q * 4 + 2], quads[q * 4 + 3]);
            ReadOnlySpan<int> halves = Vector3.DistanceSquared(points[a], points[c]) < Vector3.DistanceSquared(points[b], points[d])
                ? [a, b, c, a, c, d]
                : [a, b, d, b, c, d];
            halves.CopyTo(triangles.AsSpan(q * 6));
        }
        return triangles;
    }
}
