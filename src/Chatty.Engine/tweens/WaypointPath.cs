/*
 * Finds the point at a share of the path's length. The constructor samples each stretch between
 * waypoints in eight steps and sums the straight distances between samples. At searches that
 * rising table for a distance and turns the entry back into a curve step, so waypoint i lies at
 * entry 8 * i.
 */
namespace Chatty.Engine;

/// <summary>A Catmull-Rom curve through points of the world, measured so that it can be travelled at an even speed.</summary>
public sealed class WaypointPath
{
    const int Resolution = 8;
    const float SamePlace = 1e-3f;

    readonly Vector3[] points;
    readonly float[] distances;

    public WaypointPath(params Vector3[] waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfZero(waypoints.Length);
        points = [.. waypoints];
        distances = new float[(points.Length - 1) * Resolution + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public IReadOnlyList<Vector3> Waypoints => points;
    public float Length => distances[^1];

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var next = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the first larger entry; a distance between entries 2 and
        // 3 samples from step 2 plus its share of that gap.
        return next >= 0 ? Sample(next) : Sample(~next - 1 + Maths.Progress(distances[~next - 1], distances[~next], distance));
    }

    internal float FractionAt(int waypoint) => Length > 0 ? distances[waypoint * Resolution] / Length : 0;

    internal WaypointPath From(Vector3 start) => Vector3.Distance(start, points[0]) < SamePlace ? this : new([start, .. points]);

    Vector3 Sample(float step)
    {
        var index = (int)(step / Resolution);
        if (index >= points.Length - 1) return points[^1];
        var t = step / Resolution - index;
        Vector3 from = points[index], to = points[index + 1];
        // The ends lack an outer neighbour, so one is mirrored: from 1 to 3 gives -1 before.
        Vector3 before = index > 0 ? points[index - 1] : 2 * from - to,
            after = index + 2 < points.Length ? points[index + 2] : 2 * to - from;
        return Maths.CatmullRom(before.AsVector4(), from.AsVector4(), to.AsVector4(), after.AsVector4(), t).AsVector3();
    }
}
