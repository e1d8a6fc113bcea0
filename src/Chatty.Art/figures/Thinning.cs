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

    // Made once and filled anew for each edge, as a figure's skin tries tens of thousands.
    readonly List<int> nearA = [], nearB = [], ring = [], moved = [];

    /// <summary>The triangles that are left. The corners that moved are changed in place.</summary>
    public int[] Run()
    {
        for (var t = 0; t < gone.Length; t++)
            for (var corner = 0; corner < 3; corner++) around[triangles[t * 3 + corner]].Add(t);
        for (var round = 0; round < Rounds; round++)
        {
            var settled = new bool[points.Length];
            foreach (var (a, b) in ShortestFirst())
                if (!settled[a] && !settled[b] && TryJoin(a, b, settled)) settled[a] = settled[b] = true;
        }
        var left = new List<int>(triangles.Length);
        for (var t = 0; t < gone.Length; t++)
            if (!gone[t]) left.AddRange(triangles.AsSpan(t * 3, 3));
        return [.. left];
    }

    /// <summary>The edges of the facets that are left, the shortest first, and those of one length in the order of their facets.</summary>
    (int A, int B)[] ShortestFirst()
    {
        List<(int A, int B)> edges = [];
        for (var t = 0; t < gone.Length; t++)
        {
            if (gone[t]) continue;
            for (var corner = 0; corner < 3; corner++)
            {
                int a = triangles[t * 3 + corner], b = triangles[t * 3 + (corner + 1) % 3];
                if (a < b) edges.Add((a, b));
            }
        }
        var (sorted, lengths) = (edges.ToArray(), new (float, int)[edges.Count]);
        for (var i = 0; i < sorted.Length; i++) lengths[i] = (Vector3.DistanceSquared(points[sorted[i].A], points[sorted[i].B]), i);
        Array.Sort(lengths, sorted);
        return sorted;
    }

    bool TryJoin(int a, int b, bool[] settled)
    {
        if (Vector3.Dot(normals[a], normals[b]) < Flatness || colors[a] != colors[b] || Math.Abs(shades[a].X - shades[b].X) > MostShadeStep)
            return false;
        Ring(a, nearA);
        Ring(b, nearB);

        // Only the two corners across the edge may be next to both, or the skin would fold onto itself.
        var both = 0;
        foreach (var i in nearA)
            if (nearB.Contains(i)) both++;
        if (both != 2) return false;
        ring.Clear();
        foreach (var i in nearA)
            if (i != b) ring.Add(i);
        foreach (var i in nearB)
            if (i != a && !nearA.Contains(i)) ring.Add(i);
        var roughly = (normals[a] + normals[b]).Normalized();
        foreach (var i in ring)
            if (settled[i] || Vector3.Dot(normals[i], roughly) < Flatness) return false;

        var middle = OnClay((points[a] + points[b]) / 2);
        var normal = clay.Normal(middle);
        foreach (var i in ring)
            if (Vector3.Distance(points[i], middle) > LongestEdge * clay.Cell) return false;

        // No facet that stays may turn over, or lean away from the skin.
        if (Turns(around[a]) || Turns(around[b])) return false;

        moved.Clear();
        moved.AddRange(around[b]);
        foreach (var t in moved)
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

        bool Turns(List<int> facets)
        {
            foreach (var t in facets)
            {
                if (Has(t, a) && Has(t, b)) continue;
                var (before, after) = (Facing(t, a, b, points[a], points[b]), Facing(t, a, b, middle, middle));
                if (Vector3.Dot(before, after) <= 0 || Math.Abs(Vector3.Dot(after.Normalized(), normal)) < Flatness) return true;
            }
            return false;
        }
    }

    /// <summary>The corners next to a vertex, each once, in the order of its facets.</summary>
    void Ring(int vertex, List<int> near)
    {
        near.Clear();
        foreach (var t in around[vertex])
        {
            for (var corner = t * 3; corner < t * 3 + 3; corner++)
                if (triangles[corner] is var i && i != vertex && !near.Contains(i)) near.Add(i);
        }
    }

    bool Has(int t, int vertex) => triangles[t * 3] == vertex || triangles[t * 3 + 1] == vertex || triangles[t * 3 + 2] == vertex;

    /// <summary>A triangle's facing, with the places of two of its corners given.</summary>
    Vector3 Facing(int t, int a, int b, Vector3 atA, Vector3 atB)
    {
        Vector3 At(int i) => i == a ? atA : i == b ? atB : points[i];
        var (first, second, third) = (At(triangles[t * 3]), At(triangles[t * 3 + 1]), At(triangles[t * 3 + 2]));
        return Vector3.Cross(second - first, third - first);
    }

    Vector3 OnClay(Vector3 point)
    {
        for (var step = 0; step < 2; step++) point -= clay.Normal(point) * clay.Distance(point);
        return point;
    }
}
