/*
 * Paints the sky's bodies and clouds once for the whole process. The dome sizes a picture by its
 * full width in degrees, so glow and margins count towards that width.
 */
namespace Chatty.Art;

/// <summary>What hangs in the <see cref="SkyDome"/>.</summary>
public static class SkyPictures
{
    public static readonly Picture Sun = new(160, 160, c =>
    {
        // The glow fades to nothing just at the picture's edge. Hung 17 degrees wide, the disc
        // itself spans 17 * 66 / 160, about 7.
        c.Disc(80, 80, 80, Brush.Outward(Palette.Cream, Palette.Cream.Alpha(.6f), Palette.Cream.Alpha(.15f), Palette.Cream.Alpha(0)));
        c.Disc(80, 80, 33, Brush.Down(0xFFF3A0, 0xFFDB5C));
    });

    public static readonly Picture Moon = new(112, 112, c =>
    {
        c.Disc(56, 56, 56, Brush.Outward(Palette.Cream.Alpha(.7f), Palette.Cream.Alpha(.25f), Palette.Cream.Alpha(0)));
        c.Disc(56, 56, 28, Palette.Cream);
        c.Puffs([(46, 48, 6), (66, 62, 7), (50, 69, 3.5f), (64, 43, 3)], 0xE8DDC8);
    });

    public static readonly Picture[] Clouds =
    [
        Cloud([(36, 54, 22), (70, 38, 32), (106, 48, 24), (132, 58, 18)]),
        Cloud([(30, 60, 16), (56, 48, 22), (92, 38, 30), (126, 54, 22)]),
        Cloud([(42, 58, 18), (78, 46, 26), (114, 56, 20)]),
    ];

    static Picture Cloud((float X, float Y, float Radius)[] puffs) => new(160, 80, c =>
    {
        // A bar from the first puff to the last flattens the underside, so puffs run from left to
        // right, and those two reach down to 76, as 54 + 22 does.
        var belly = string.Concat(puffs.Select(puff => Painting.CirclePath(puff.X, puff.Y, puff.Radius)))
            + $"M{puffs[0].X} 50V76H{puffs[^1].X}V50z";
        using var path = SkiaSharp.SKPath.ParseSvgPathData(belly);
        c.Shape(path, Brush.Down(Palette.White, Palette.White, 0xE2ECFB));
    });
}
