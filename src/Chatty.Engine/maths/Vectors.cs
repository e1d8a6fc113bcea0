namespace Chatty.Engine;

public static class Vectors
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector2 V(float x, float y) => new(x, y);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 NoLongerThan(this Vector3 v, float length) => v.LengthSquared() > length * length ? v.Normalized() * length : v;

    /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized(), to.Normalized()), -1, 1)) * Maths.ToDegrees;
}
