/*
 * Immutable shapes for layout and hit tests: a flat rectangle, a box along the axes and a ray.
 * Operations return new values and change nothing in place. A Rect is stored by its least corner
 * and its size, with y growing towards Top, while Bounds is stored by its two extreme corners. Ray
 * measures distance in lengths of Direction, so results are true lengths only for a unit
 * direction.
 */
namespace Chatty.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, although Contains counts the
    /// edges. The Bounds version does count touching.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Intersect(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new(x, y, Math.Max(Math.Min(Right, other.Right) - x, 0), Math.Max(Math.Min(Top, other.Top) - y, 0));
    }
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first With(point) makes both corners that point.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Each axis of the box adds its whole extent to the world axes it now leans along. A box
        // of size (2, 1, 2) turned 45 degrees about y becomes about 2.83 wide and deep.
        var turned = Vector3.Abs(m.X.AsVector3()) * size.X + Vector3.Abs(m.Y.AsVector3()) * size.Y + Vector3.Abs(m.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, m), turned);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distances between which the ray is inside a box, or null when it never is.</summary>
    public (float Enter, float Leave)? Through(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 near = Vector3.Min(toMin, toMax), far = Vector3.Max(toMin, toMax);
        // The 0 keeps the span ahead of the origin: from inside a box Enter is 0, and a box behind
        // gives a negative Leave, hence null.
        float enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0)), leave = Math.Min(Math.Min(far.X, far.Y), far.Z);
        return enter <= leave ? (enter, leave) : null;
    }

    /// <summary>Where the ray meets a plane, or null when it never does.</summary>
    public Vector3? OnPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        // A ray parallel to the plane divides by zero, and the infinity or NaN ends here as null.
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
