/*
 * Keeps core points and a radius, from which it answers the collision library's support queries
 * and finds bounds, working on the points first and padding the result afterwards.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chatty.Engine;

/// <summary>
/// Every convex shape is the hull of some points, padded by a radius: one point makes a sphere, two a capsule, eight a box.
/// </summary>
sealed class Hull(int points) : ISupportMappable
{
    public Vector3[] Points { get; } = new Vector3[points];
    public float Radius { get; set; }

    public Bounds BoundsAt(Placement place)
    {
        var bounds = Bounds.Empty;
        foreach (var point in Points) bounds = bounds.With(place.ToWorld(point));
        return bounds.Grown(Radius);
    }

    public void SetCorners(Vector3 center, Vector3 size)
    {
        // The bits of i pick the side on x, y and z: for a positive size, corner 0 is the least, 7
        // the greatest, and 5 lies at +x, -y, +z. TerrainCollider clamps between corners 0 and 7,
        // so the order matters.
        for (var i = 0; i < 8; i++) Points[i] = center + size * new Vector3((i & 1) - .5f, (i >> 1 & 1) - .5f, (i >> 2) - .5f);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Farthest(Points, direction);
        // Without a radius the direction is not normalized, as the core point is already the
        // answer.
        result = Radius > 0 ? farthest + ((Vector3)direction).Normalized() * Radius : farthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var each in Points) sum += each;
        point = sum / Points.Length;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > reach) (farthest, reach) = (point, along);
        return farthest;
    }
}
