namespace Chatty.Engine;

/// <summary>Number helpers. Angles are in degrees, and interpolations clamp their fraction to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180, ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>A point on the smooth curve between two points, which the points before and after them steer.</summary>
    public static Vector4 CatmullRom(Vector4 before, Vector4 from, Vector4 to, Vector4 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>How far <paramref name="value"/> lies on the way from one bound to the other, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>The value wrapped into 0 up to <paramref name="length"/>, also when it is negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - Math.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>A sine that swings from -1 to 1 once in each whole <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
