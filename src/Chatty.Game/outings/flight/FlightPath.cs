namespace Chatty.Outings.Flight;

/// <summary>Where a bird has been for the last second, and how fast it went, in a ring of physics steps.</summary>
public sealed class FlightPath(Vector3 start)
{
    const int Count = 50, Window = 26;

    readonly Vector3[] positions = [.. Enumerable.Repeat(start, Count)];
    readonly float[] speeds = new float[Count];
    int newest;

    public void Record(Vector3 position, float speed)
    {
        newest = (newest + 1) % Count;
        (positions[newest], speeds[newest]) = (position, speed);
    }

    /// <summary>The point of the path that lies just that far behind the bird, if the path is long enough to have one.</summary>
    public Vector3? PointBehind(Vector3 bird, float distance)
    {
        for (var i = 0; i < Count; i++)
        {
            var (from, span) = (positions[i], positions[(i + 1) % Count] - positions[i]);
            if (i == newest || span == Vector3.Zero) continue;
            var way = span.Normalized();
            var foot = Vector3.Dot(bird - from, way);
            var reach = distance * distance - Vector3.DistanceSquared(bird, from + foot * way);
            if (reach > 0 && foot - MathF.Sqrt(reach) is > 0 and var along && along < span.Length()) return from + along * way;
        }
        return null;
    }

    /// <summary>The means over the last half second.</summary>
    public (Vector3 Direction, float Height, float Speed) Lately()
    {
        var (direction, height, speed) = (Vector3.Zero, 0f, 0f);
        for (var age = 0; age < Window; age++)
        {
            var slot = (newest - age + Count) % Count;
            direction += (positions[slot] - positions[(slot - 1 + Count) % Count]).Normalized();
            height += positions[slot].Y;
            speed += speeds[slot];
        }
        return (direction.Normalized(), height / Window, speed / Window);
    }
}
