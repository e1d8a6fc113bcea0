/*
 * Paints the breakout pictures through drawing callbacks: scenery, creatures, power-up bubbles,
 * jelly blocks and the game's tile. Coordinates are pixels with y downwards, and later strokes
 * cover earlier ones, so the order of calls matters. Mascot, MoreBalls and PaintTile are put
 * together by stamping other pictures, while Eye and Bubble hold what several share. Block makes
 * its pictures on demand and keeps them by letter; the rest are static fields. Reef chooses the
 * height at which each is shown, so a change of size or margin here has to be matched there.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Chatty.Arcade.Breakout;

/// <summary>All that is seen in breakout, at about ten pixels to a unit of the field.</summary>
static class SeaPictures
{
    /// <summary>How much larger than its block a block's picture is, for the shadow.</summary>
    public const float BlockMargin = 1.2f;

    static readonly Color Skin = 0x9BE06A, Deep = 0x1E6FC4;
    /// <summary>
    /// Keyed by the letter as written, so 'r' and 'R' are two pictures.
    /// </summary>
    static readonly ConcurrentDictionary<char, Picture> Blocks = [];
    /// <summary>
    /// Keys are lower case because Block lowers the letter before it looks here; a letter that is
    /// missing comes out cream.
    /// </summary>
    static readonly Dictionary<char, Color> Jellies = new()
    {
        ['r'] = 0xFF5757,
        ['o'] = 0xFF9433,
        ['y'] = 0xFFDD45,
        ['g'] = 0x6FDB55,
        ['v'] = 0xB583FF,
        ['p'] = 0xFF8CC0,
    };

    /// <summary>
    /// A point (x, z) of the field lies at pixel (320 + 10x, 540 - 10z), so the floor at z = -39 is
    /// at y = 930.
    /// </summary>
    public static readonly Picture Sea = new(640, 1080, c =>
    {
        // Covers the whole picture, which IsOpaque below relies on.
        c.Box(0, 0, 640, 1080, 0, Brush.Down(0x7FE3F5, 0x3FB9EE, 0x2A8FD8, Deep, Deep));
        for (var i = 0; i < 5; i++)
            c.Shape($"M{90 + i * 115} 0h{36 + i % 2 * 30}l-60 820h-110z", Brush.Down(Palette.White.Alpha(.2f), Palette.White.Alpha(0)));
        c.Shape("M0 800q70-110 150-30q50-50 110 20q90-30 150 10q70-130 150-60q40-20 80 0v340h-640z", Brush.Down(0x3A93DC, 0x2577CB));
        c.Shape("M0 905q110-36 240-8t230-4t170 6v190h-640z", Brush.Down(0xFFEBB8, 0xF2C983));
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(185, Palette.Pink), (420, Palette.Orange)])
            using (c.At(x, 905)) c.Shape("M0 0v-50M0-14q-24-2-24-28M0-24q22 0 22-34M-14-18l-20 2", Brush.Line(color.Lighter(.15f), 11));
        using (c.At(250, 924, 1, 15)) c.Star(0, 0, 14, Brush.Lit(Palette.Cherry).Rounded(4));
        // The remainders scatter the grains in the same way at each painting and keep y between
        // 920 and 1069, on the sand.
        for (var i = 0; i < 26; i++) c.Oval(i * 97 % 640, 920 + i * 53 % 150, 5, 2.5f, 0xE5B56E);

        // The pebbles are the walls that the balls bounce off.
        float side = Reef.HalfWidth * 10 + 13, top = 540 - Reef.Ceiling * 10 - 13;
        // The columns stand at 224 + 13 = 237 from the middle, one pebble radius outside the
        // wall's face, so a ball turns where the pebbles begin. Steps of 24.6 against a diameter
        // of 26 leave no gaps.
        for (var i = 0; i < 29; i++)
            foreach (var x in (float[])[320 - side, 320 + side]) Pebble(x, top + i * 24.6f, i);
        // Numbers 0 and 20 would be the corners, which the columns have already painted.
        for (var i = 1; i < 20; i++) Pebble(320 - side + i * side / 10, top, i);

        void Pebble(float x, float y, int number)
        {
            c.Disc(x, y, 13, Brush.Outline(Deep.Alpha(.25f), 1.5f), Brush.Lit(Palette.Rainbow[number % 7].Lighter(.55f)));
            c.Oval(x - 4, y - 5, 4, 2.6f, Palette.White.Alpha(.8f));
        }
    })
    { IsOpaque = true };

    /// <summary>It stands on the middle of its picture, so that it sways about its root.</summary>
    public static readonly Picture Weed = new(50, 260, c =>
        c.Shape("M20 130q-22-24-4-46t-6-44q-6-16 14-38q-4 22 8 38t0 44t0 46z", Brush.Down(0x7BE6A0, 0x2FB583)));

    /// <summary>
    /// White, so that the tint from RandomColor decides its colour, and facing right, the way
    /// Reef.Fish moves it.
    /// </summary>
    public static readonly Picture Fish = new(44, 26, c =>
    {
        c.Shape("M14 13l-12-9q4 9 0 18z", Brush.Outline(Palette.White, 1));
        c.Oval(27, 13, 15, 10, Brush.Down(Palette.White, Palette.White, 0xD8DEEE));
        c.Disc(34, 11, 2, Palette.Ink);
    });

    public static readonly Picture Ball = new(32, 32, c =>
    {
        c.Disc(16, 16, 13.5f, Brush.Outline(Palette.Navy.Alpha(.5f), 2), Palette.White);
        foreach (var (i, color) in ((Color[])[Palette.Cherry, Palette.Gold, Palette.Grass]).Index())
            using (c.At(16, 16, 1, i * 120)) c.Shape("M0 0q-5-7 0-13a13 13 0 0 1 12.5 9.5q-7-2-12.5 3.5z", color);
        c.Disc(16, 16, 3, Palette.White);
    });

    /// <summary>
    /// The dome peaks at y = 6, 22 pixels above the middle. Reef shows it 5.6 high and 1 up, so its
    /// top is at 1 + 2.2 = 3.2, the rise of the paddle's collider; change the two together.
    /// </summary>
    public static readonly Picture Shell = new(152, 56, c =>
    {
        c.Shape("M7 40q-1-12 10-18q59-32 118 0q11 6 10 18z", Brush.Outline(0x1F7A4D, 2), Brush.Down(0x52D07C, 0x2BA562));
        c.Shape("M62 11h28l7 12l-9 12h-24l-9-12zM54 13l-6 10l8 12h-24l-6-11zM98 13l6 10l-8 12h24l6-11z", Brush.Lit(0xA9EC7C).Rounded(5));
        c.Box(3, 36, 146, 12, 6, Brush.Outline(0xC98A2B, 1.5f), Brush.Lit(Palette.Gold));
    });

    public static readonly Picture Head = new(72, 64, c =>
    {
        using var _ = c.At(36, 34);
        c.Oval(0, 0, 30, 25, Brush.Outline(0x4C9E45, 1.5f), Brush.Lit(Skin));
        c.Mirrored(() => c.Oval(20, 8, 5.5f, 4, Palette.Blush));
        c.Shape("M-9 8q9 3 18 0q-1 11-9 11t-9-11z", 0x8E2F43);
        c.Oval(0, 16, 4.5f, 2.6f, Palette.Pink);
        // Drawn once for each side instead of through Mirrored, so that both glints stay on the
        // right.
        Eye(c, -12, -6, 9);
        Eye(c, 12, -6, 9);
    });

    /// <summary>Its shoulder is the middle of its picture.</summary>
    public static readonly Picture Flipper = new(90, 90, c =>
        c.Shape("M36 40q34-4 44 32q-30 2-46-18z", Brush.Outline(0x4C9E45, 1.5f), Brush.Lit(Skin).Rounded(5)));

    public static readonly Picture Mascot = new(150, 150, c =>
    {
        // The flippers come first, so that the shell covers their shoulders; the origin at x = 75
        // makes the picture's middle the mirror line.
        using (c.At(75, 92)) c.Mirrored(() => c.Stamp(Flipper, 40, 0, 76));
        c.Stamp(Shell, 75, 76, 140);
        c.Stamp(Head, 75, 104, 76);
        c.Stamp(Ball, 75, 28, 40);
    });

    public static readonly Picture MoreBalls = Bubble(Palette.Gold, c =>
    {
        c.Stamp(Ball, -9, 6, 27);
        c.Stamp(Ball, 9, -6, 27);
    });

    public static readonly Picture Wider = Bubble(Palette.Grass, c =>
        c.Shape("M-21 0l13-13v8h16v-8l13 13l-13 13v-8h-16v8z", Brush.Outline(Palette.Navy, 1.5f), Palette.White));

    public static readonly Picture Snail = Bubble(Palette.Grape, c =>
    {
        c.Shape("M-17 12h24q8 0 8-14M15-2l-3-9M15-2l4-9", Brush.Line(Palette.Cream, 5.5f));
        c.Disc(-5, -1, 12, Brush.Lit(Palette.Orange));
        c.Shape("M-5-1q4 0 3 3q-3 4-8 0q-3-8 5-10q8 0 9 8", Brush.Line(Palette.Bark, 1.8f));
    });

    /// <summary>
    /// The 48 pixels are BlockMargin times a block of 40. GetOrAdd may run its factory twice if two
    /// threads ask at once, but both then get the one picture that was stored.
    /// </summary>
    public static Picture Block(char letter) => Blocks.GetOrAdd(letter, _ => new(48, 48, c =>
    {
        var color = Jellies.GetValueOrDefault(char.ToLowerInvariant(letter), Palette.Cream);
        c.Box(5, 8, 38, 38, 10, Brush.Soft(Palette.Navy.Alpha(.35f), 1.2f));
        c.Box(4.5f, 4.5f, 39, 39, 10, color.Darker(.22f));
        c.Box(6, 5, 36, 34, 9, Brush.Down(color.Lighter(.3f), color));
        c.Box(10, 8, 16, 6, 3, Palette.White.Alpha(.6f));
        if (letter == '@') Eye(c, 24, 23, 15);
        // Each of the three letters shows a third of one mouth 92 wide. Its middle goes to x = 64,
        // 24 or -16, steps of one 40-pixel block, so "(-)" side by side joins up, and the clip
        // keeps the line off the block's edge. IndexOf gives -1 for other letters, which skips
        // this.
        if ("(-)".IndexOf(letter) is >= 0 and var third)
            using (c.Inside(5, 5, 38, 38, 0))
            using (c.At(64 - third * 40, 0))
                c.Shape("M-46 13q46 38 92 0", Brush.Line(0x8E2F43, 7));
        // A capital has the colour of its small letter, with a coin on top.
        if (char.IsUpper(letter)) c.Stamp(Stickers.Coin, 24, 24, 29);
    }));

    public static void PaintTile(SKCanvas c)
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x6FDCF2, 0x2A8FD8));
        // Lays the letters out in rows of four, 26 apart. The cells are numbered before the
        // filter, so '.' leaves its place empty.
        foreach (var (i, letter) in "rOyvpgo.".Index().Where(cell => cell.Item != '.'))
            c.Stamp(Block(letter), 25 + i % 4 * 26, 20 + i / 4 * 26, 31);
        c.Stamp(Shell, 60, 92, 96);
        c.Stamp(Head, 60, 108, 44);
        c.Stamp(Ball, 102, 60, 26);
    }

    /// <summary>
    /// Sizes are shares of the radius: at 9 the pupil is 5.94 by 6.84 and sits .9 above the middle,
    /// inside a white of 9 by 9.9.
    /// </summary>
    static void Eye(SKCanvas c, float x, float y, float radius)
    {
        c.Oval(x, y, radius, radius * 1.1f, Palette.White);
        c.Oval(x, y - radius * .1f, radius * .66f, radius * .76f, Palette.Ink);
        c.Disc(x + radius * .25f, y - radius * .4f, radius * .25f, Palette.White);
    }

    /// <summary>
    /// Moves the origin to the middle before it calls paint, so icons are drawn around (0, 0) and
    /// have to fit a disc of radius 26.
    /// </summary>
    static Picture Bubble(Color color, Action<SKCanvas> paint) => new(62, 62, c =>
    {
        using var _ = c.At(31, 31);
        c.Disc(0, 0, 26, Brush.Outline(Palette.White, 3), Brush.Lit(color));
        paint(c);
    });
}
