using SkiaSharp;

namespace Chatty.Engine;

/// <summary>A colour with parts from 0 to 1. A number such as <c>0xFF8A3D</c> converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four bytes in memory order: red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    public static implicit operator Color(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(Maths.Lerp(from.Rgb, to.Rgb, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Hue in degrees; saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Part(float shift)
        {
            var k = Maths.Wrap(shift + hue / 60, 6);
            return value - value * saturation * Maths.Clamp01(Math.Min(k, 4 - k));
        }
        return new(Part(5), Part(3), Part(1));
    }

    public Color Alpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.Alpha(A), amount);

    /// <summary>Deepens the colour. It gains saturation on the way down, so it turns rich and not grey.</summary>
    public Color Darker(float amount) => new(Vector3.Lerp(Rgb, Rgb * Rgb, amount) * (1 - amount * .7f), A);

    static byte Byte(float part) => (byte)(Maths.Clamp01(part) * 255 + .5f);
}
