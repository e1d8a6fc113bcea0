namespace Chatty.Art;

/// <summary>
/// Joins the facets of a skin where it is nearly flat, as over a belly or the back of a head, and leaves them small where it curves, where
/// its colour or its shade changes and where the joining would fold it. Each join puts the new corner back on the clay, so the outline and
/// the light stay as they were, for a tenth fewer triangles on a figure.
/// </summary>
sealed class Thinning(Clay clay, Vector3[] points, Vector3[] normals, Vector3[] shades, uint[] colors, int[] triangles)
{
    const int Rounds = 3;

    // Normals within about 18 degrees of one another, over at most 2.4 cells: a facet then strays from the true skin by a hundredth of
    // a figure's unit, about a pixel when the figure fills the screen.
    const float Flatness = .95f, LongestEdge = 2.4f, MostShadeStep = .04f;

    readonly List<int>[] around = Array.ConvertAll(points, _ => new List<int>());
    readonly bool[] gone = new bool[triangles.Length / 3];

    // Every edge is tried, so what a try needs is kept from one to the next.
    readonly List<int> nearA = [], nearB = [], ring = [];

    /// <summary>The triangles that are left. The corners that moved are changed in place.</summary>
    public int[] Run()
    {
        for (var t = 0; t < gone.Length; t++)
            for (var corner = 0; corner < 3; corner++) around[triangles[t * 3 + corner]].Add(t);
        for (var round = 0; round < Rounds; round++)
        {
            var settled = new bool[points.Length];
            foreach (var (a, b) in Edges().OrderBy(edge => Vector3.DistanceSquared(points[edge.A], points[edge.B])))
                if (!settled[a] && !settled[b] && TryJoin(a, b, settled)) settled[a] = settled[b] = true;
        }
        return [.. Enumerable.Range(0, gone.Length).Where(t => !gone[t]).SelectMany(Corners)];
    }

    IEnumerable<(int A, int B)> Edges()
    {
        for (var t = 0; t < gone.Length; t++)
        {
            if (gone[t]) continue;
            for (var corner = 0; corner < 3; corner++)
            {
                int a = triangles[t * 3 + corner], b = triangles[t * 3 + (corner + 1) % 3];
                if (a < b) yield return (a, b);
            }
        }
    }

    bool TryJoin(int a, int b, bool[] settled)
    {
        if (Vector3.Dot(normals[a], normals[b]) < Flatness || colors[a] != colors[b] || Math.Abs(shades[a].X - shades[b].X) > MostShadeStep)
            return false;
        FillRing(a, nearA);
        FillRing(b, nearB);

        // Only the two corners across the edge may be next to both, or the skin would fold onto itself.
        var nextToBoth = 0;
        foreach (var i in nearA)
            if (nearB.Contains(i)) nextToBoth++;
        if (nextToBoth != 2) return false;
        ring.Clear();
        foreach (var near in (ReadOnlySpan<List<int>>)[nearA, nearB])
        {
            foreach (var i in near)
                if (i != a && i != b && !ring.Contains(i)) ring.Add(i);
        }
        var roughly = (normals[a] + normals[b]).Normalized();
        foreach (var i in ring)
            if (settled[i] || Vector3.Dot(normals[i], roughly) < Flatness) return false;

        var middle = OnClay((points[a] + points[b]) / 2);
        var normal = clay.Normal(middle);
        foreach (var i in ring)
            if (Vector3.Distance(points[i], middle) > LongestEdge * clay.Cell) return false;

        // No facet that stays may turn over, or lean away from the skin.
        if (!StaysUpright(around[a]) || !StaysUpright(around[b])) return false;

        foreach (var t in around[b].ToArray())
        {
            if (Has(t, a))
            {
                gone[t] = true;
                for (var corner = t * 3; corner < t * 3 + 3; corner++) around[triangles[corner]].Remove(t);
                continue;
            }
            for (var corner = t * 3; corner < t * 3 + 3; corner++)
                if (triangles[corner] == b) triangles[corner] = a;
            around[a].Add(t);
        }
        around[b].Clear();
        (points[a], normals[a], shades[a], colors[a]) = (middle, normal, (shades[a] + shades[b]) / 2, clay.ColorAt(middle).Packed);
        foreach (var i in ring) settled[i] = true;
        return true;

        bool StaysUpright(List<int> facets)
        {
            foreach (var t in facets)
            {
                if (Has(t, a) && Has(t, b)) continue;
                var (before, after) = (Facing(t, a, b, points[a], points[b]), Facing(t, a, b, middle, middle));
                if (Vector3.Dot(before, after) <= 0 || Math.Abs(Vector3.Dot(after.Normalized(), normal)) < Flatness) return false;
            }
            return true;
        }
    }

    /// <summary>The corners next to a vertex, each once.</summary>
    void FillRing(int vertex, List<int> ring)
    {
        ring.Clear();
        foreach (var t in around[vertex])
        {
            for (var corner = t * 3; corner < t * 3 + 3; corner++)
            {
                var i = triangles[corner];
                if (i != vertex && !ring.Contains(i)) ring.Add(i);
            }
        }
    }

    int[] Corners(int t) => triangles[(t * 3)..(t * 3 + 3)];

    bool Has(int t, int vertex) => triangles[t * 3] == vertex || triangles[t * 3 + 1] == vertex || triangles[t * 3 + 2] == vertex;

    /// <summary>A triangle's facing, with the places of two of its corners given.</summary>
    Vector3 Facing(int t, int a, int b, Vector3 atA, Vector3 atB)
    {
        var first = At(0);
        return Vector3.Cross(At(1) - first, At(2) - first);

        Vector3 At(int corner)
        {
            var i = triangles[t * 3 + corner];
            return i == a ? atA : i == b ? atB : points[i];
        }
    }

    Vector3 OnClay(Vector3 point)
    {
        for (var step = 0; step < 2; step++) point -= clay.Normal(point) * clay.Distance(point);
        return point;
    }
}
