/*
 * Holds white pictures for effects, which take their colour from a tint when drawn. A picture
 * pairs its size with a callback that paints in those coordinates, except that the star, heart and
 * note come from an Icon's ToPicture. Dot stops one unit short of the border to leave room for its
 * edge, while Glow reaches it, having faded out by then.
 */
namespace Chatty.Art;

/// <summary>White shapes for particles, glows and shadows, to be tinted.</summary>
public static class Motes
{
    /// <summary>
    /// White rather than black at zero alpha, so that a gradient fading to it does not turn grey on
    /// the way.
    /// </summary>
    static readonly Color Nothing = Palette.White.Alpha(0);

    public static readonly Picture Dot = new(32, 32, c => c.Disc(16, 16, 15, Palette.White));
    public static readonly Picture Glow =
        new(64, 64, c => c.Disc(32, 32, 32, Brush.Outward(Palette.White, Palette.White.Alpha(.4f), Nothing)));
    public static readonly Picture Blob =
        new(64, 64, c => c.Disc(32, 32, 32, Brush.Outward(Palette.White, Palette.White, Palette.White.Alpha(.7f), Nothing)));
    public static readonly Picture Ring = new(96, 96, c => c.Disc(48, 48, 42, Brush.Line(Palette.White, 8))) { Hollow = .75f };
    public static readonly Picture Paper = new(14, 22, c => c.Box(1, 1, 12, 20, 3, Palette.White));
    public static readonly Picture Streak = new(6, 48, c => c.Box(1, 1, 4, 46, 2, Brush.Down(Palette.White, Nothing)));
    /// <summary>
    /// The round end is at the top, y = 2, and the point at the bottom, y = 31.
    /// </summary>
    public static readonly Picture Drop = new(24, 32, c => c.Shape("M12 31q-10-12-10-19a10 10 0 0 1 20 0q0 7-10 19z", Palette.White));
    /// <summary>
    /// The scale is 48 / 40 = 1.2, so the star's reach of 19 becomes 22.8 of the 24 available.
    /// </summary>
    public static readonly Picture Star = Icons.Star.ToPicture(48, Palette.White);
    public static readonly Picture Heart = Icons.Heart.ToPicture(48, Palette.White);
    public static readonly Picture Note = Icons.Music.ToPicture(48, Palette.White);
    public static readonly Picture Spark = new(48, 48, c => c.Shape("M24 1q3 20 23 23q-20 3-23 23q-3-20-23-23q20-3 23-23z", Palette.White));

    public static readonly Picture Puff = new(64, 64, c =>
        c.Puffs([(20, 36, 16), (32, 22, 17), (45, 33, 16), (34, 42, 17)], Brush.Down(Palette.White, Palette.White, 0xDDE1F0)));

    public static readonly Picture Bubble = new(64, 64, c =>
    {
        c.Disc(32, 32, 29, Brush.Outward(Palette.White.Alpha(.08f), Palette.White.Alpha(.15f), Palette.White.Alpha(.55f)),
            Brush.Line(Palette.White.Alpha(.9f), 2));
        c.Shape("M14 27a19 19 0 0 1 13-13", Brush.Line(Palette.White, 4.5f));
    });

    /// <summary>Rays from the middle, to turn slowly behind a prize.</summary>
    public static readonly Picture Rays = new(256, 256, c =>
    {
        using var _ = c.At(128, 128);
        // Each wedge fills 15 of its 30 degrees, so rays and gaps are equally wide: i = 1 covers
        // 30 to 45.
        var rays = Enumerable.Range(0, 12).Select(i => $"M0 0L{Rim(i * 30)}L{Rim(i * 30 + 15)}z");
        c.Shape(string.Concat(rays), Brush.Outward(Palette.White, Palette.White.Alpha(.6f), Nothing));

        static string Rim(float angle) => $"{Maths.Sin(angle) * 128:F2} {Maths.Cos(angle) * 128:F2}";
    });
}
