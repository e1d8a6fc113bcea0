/*
 * Builds, compares and blends unit quaternions, taking degrees and converting them to radians on
 * the way in. Look builds a full frame from a direction and falls back to Between when up gives no
 * sideways axis. TurnTowards combines AngleTo and Slerp to limit a turn. Inverse is a conjugate,
 * so it holds only for unit rotations.
 */
namespace Chatty.Engine;

/// <summary>Rotations in a left-handed space: x right, y up, z forward. Euler angles are in degrees and apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        // Forward runs along up, so the cross product is zero and the roll is open; the shortest
        // turn from z settles it.
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        // The cross product has length sin and w is 1 + cos, which normalizes to the half angle.
        // At 90 degrees both are 1, so w becomes .707, the cosine of 45.
        var w = 1 + Vector3.Dot(from, to);
        if (w > 1e-6f) return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
        // Opposite directions have no cross product, so a perpendicular axis is made from y, or
        // from x when y is too close to the direction.
        return Around(Vector3.Cross(from, Math.Abs(from.Y) < .9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>
    /// An angle of 0 returns here for a limit of 0 or more, before the division.
    /// </summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
        from.AngleTo(to) is var angle && angle <= degrees ? to : Slerp(from, to, degrees / angle);

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1)) * Maths.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // With x at 90 degrees up or down, y and z turn about the same axis. Then z is set to 0
        // and y takes the whole turn.
        var upright = Math.Abs(m.M32) < .99999f;
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new(Positive(x), Positive(y), Positive(z));

        // Without the cut-off, a rounding error just below 0 would wrap to almost 360.
        static float Positive(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
    }
}
