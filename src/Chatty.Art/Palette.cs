/*
 * Names the colours that the painters share, so a change here shows in each picture that uses the
 * name.
 */
namespace Chatty.Art;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Cherry = 0xF25C54, Orange = 0xFF8A3D, Sun = 0xFFB62E, Gold = 0xFFD23F, Lime = 0x96DC62, Grass = 0x3DBE7A;
    public static readonly Color Teal = 0x2CC7C0, Sky = 0x35B6E8, Blue = 0x4C8DF6, Grape = 0x9B6BF2, Pink = 0xFF6B9A;
    public static readonly Color White = Color.White, Cream = 0xFFF6E3, Sand = 0xF6DDA8, Wood = 0xC68A4E, Bark = 0x8A5A34, Stone = 0xA9B0C3;

    /// <summary>Lettering, outlines and shadows.</summary>
    public static readonly Color Navy = 0x27407A;

    /// <summary>Pupils and noses; nothing is pure black.</summary>
    public static readonly Color Ink = 0x35262B;

    public static readonly Color Blush = 0xFF9E9E;

    /// <summary>
    /// Must stay below the colours it lists, because static fields are set in textual order. Flags
    /// and tiles index it modulo its length.
    /// </summary>
    public static readonly Color[] Rainbow = [Cherry, Orange, Gold, Grass, Sky, Grape, Pink];
}
