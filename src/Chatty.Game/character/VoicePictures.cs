/*
 * Draws the faces and scenes shown on the voice tiles, from plain shapes in code. A lookup by
 * voice name gives a picture and a tile colour, and Paint wraps each painter so that it can work
 * about a centred origin. The painters layer their shapes from back to front, so the order of
 * their calls decides what covers what. They share the helpers at the end for eyes, cheeks and
 * outlined fills.
 */
using SkiaSharp;
using static Chatty.Art.Palette;

namespace Chatty.Character;

/// <summary>
/// For each voice, who or what sounds like that, and the colour of its tile. All are painted about the origin, 100 across.
/// </summary>
static class VoicePictures
{
    /// <summary>
    /// VoicePanel indexes this by the mixer group's name, so a group without an entry here makes
    /// the building of the panel throw.
    /// </summary>
    public static readonly Dictionary<string, (Picture Picture, Color Tile)> Of = new()
    {
        ["Common"] = (Paint(Smiley), Palette.Sky),
        ["Robot"] = (Paint(Robot), Orange),
        ["Zombie"] = (Paint(Zombie), Grape),
        ["Child"] = (Paint(Baby), Pink),
        ["Deep"] = (Paint(Walrus), Teal),
        ["Giant"] = (Paint(Giant), Blue),
        ["Echo"] = (Paint(Echo), Sun),
        ["Ghost"] = (Paint(Ghost), Navy.Lighter(.15f)),
        ["Cave"] = (Paint(Cave), Cherry),
        ["Chipmunk"] = (Paint(Chipmunk), Grass),
    };

    /// <summary>
    /// Static fields are set in textual order, so this is ready only for painters that run after
    /// the table above has been built.
    /// </summary>
    static readonly Color Peach = 0xFFD3B0;

    /// <summary>
    /// Moves the origin from the corner to the middle of the 100 by 100 picture, so a painter's
    /// coordinates run from -50 to 50, with y growing downwards.
    /// </summary>
    static Picture Paint(Action<SKCanvas> paint) => new(100, 100, c =>
    {
        c.Translate(50, 50);
        paint(c);
    });

    static void Smiley(SKCanvas c)
    {
        c.Disc(0, 0, 44, Solid(Gold));
        Eyes(c, 16, -10, 8);
        Cheeks(c, 29, 8);
        // The mouth reaches down to y 33 and the tongue, drawn next, to 32.5, so the tongue stays
        // inside it.
        c.Shape("M-19 9Q0 14 19 9Q17 33 0 33Q-17 33-19 9z", Ink);
        c.Oval(0, 27, 10, 5.5f, Cherry);
    }

    static void Robot(SKCanvas c)
    {
        Color steel = 0xD5E0F2;
        c.Line(0, -40, 0, -24, 4, Navy);
        c.Disc(0, -41, 6.5f, Solid(Cherry));
        c.Box(-47, -4, 94, 24, 7, Solid(Blue));
        c.Box(-37, -27, 74, 72, 14, Solid(steel));
        c.Box(-29, -16, 58, 29, 12, Navy);
        c.Mirrored(() => c.Disc(14, -2, 8.5f, Brush.Outward(White, Teal.Lighter(.4f), Teal)));
        c.Box(-21, 22, 42, 14, 5, Brush.Outline(Navy, 2), White);
        // Lines at -10, 0 and 10 split the mouth, which runs from -21 to 21, into four teeth.
        // Their ends at 22 and 36 match its top and bottom.
        for (var x = -10; x <= 10; x += 10) c.Line(x, 22, x, 36, 2, Navy);
    }

    static void Zombie(SKCanvas c)
    {
        c.Box(-38, -38, 76, 83, 30, Solid(Lime));
        c.Shape("M-39-14Q-44-46 0-46Q44-46 39-14L29-26L20-19L10-30L-2-22L-13-31L-23-21L-30-27z", Navy);
        // Calls Eye directly because Eyes would make a matching pair. Here the radii are 13 and 8,
        // with pupils of 4.55 and 3.6.
        Eye(c, -16, -2, 13, pupil: .35f);
        Eye(c, 18, 0, 8, pupil: .45f);
        c.Shape("M-20 24Q0 17 21 20Q20 37 0 36Q-16 37-20 24z", Ink);
        c.Box(-11, 21, 8, 8, 2, White);
        c.Box(5, 29, 8, 7, 2, White);
        c.Shape("M10-15L32-11M16-18l-1 8M26-16l-1 8", Brush.Line(Grass.Darker(.4f), 2.2f));
    }

    static void Baby(SKCanvas c)
    {
        c.Mirrored(() => c.Disc(39, 8, 8, Solid(Peach)));
        c.Oval(0, 6, 39, 38, Solid(Peach));
        c.Shape("M0-27C-14-36-6-48 4-45C12-42 8-34 2-37", Brush.Line(Bark, 4.5f));
        Eyes(c, 16, -2, 9);
        Cheeks(c, 27, 15);
        // The dummy is a shield, a ring and a knob. The knob comes last and reaches down to 29.5,
        // which hides the top of the ring at 26.
        c.Oval(0, 24, 16, 10, Solid(Palette.Sky));
        c.Disc(0, 35, 9, Brush.Line(White, 4));
        c.Disc(0, 24, 5.5f, Gold);
    }

    static void Walrus(SKCanvas c)
    {
        c.Shape("M-46 38Q-46-44 0-44Q46-44 46 38Q0 50-46 38z", Solid(Bark.Lighter(.15f)));
        Eyes(c, 15, -18, 7);
        // Each tusk is drawn before its muzzle half, which reaches down to y 22 and so hides the
        // tusk's root at 14.
        c.Mirrored(() =>
        {
            c.Shape("M8 14Q9 36 17 48Q24 32 22 14z", Solid(White));
            c.Oval(15, 8, 18, 14, Solid(Sand));
            c.Shape("M20 5L40 1M21 11L41 14", Brush.Line(Bark.Darker(.3f), 2));
        });
        c.Oval(0, -3, 9, 6.5f, Ink);
    }

    static void Giant(SKCanvas c)
    {
        c.Box(-34, -4, 68, 42, 18, Solid(Cherry));
        c.Mirrored(() => c.Disc(23, -24, 5.5f, Solid(Peach)));
        c.Oval(0, -24, 22, 23, Solid(Peach));
        c.Shape("M-23-24Q-12-14 0-19Q12-14 23-24Q28 8 0 17Q-28 8-23-24z", Solid(Orange));
        Eyes(c, 9, -29, 4.5f);
        c.Mirrored(() => c.Line(4, -37, 15, -36, 4, Orange.Darker(.2f)));
        c.Disc(0, -20, 5.5f, Blush);
        c.Shape("M-8-9Q0 3 8-9z", Ink);
        c.Puffs([(-40, -10, 7), (-31, -12, 8), (-25, -8, 6)], White);
        c.Puffs([(33, -36, 6), (41, -38, 7)], White);
        // The ground starts at y 38, just where the body ends. The houses come after it, since
        // their walls reach down to 43 and stand in front.
        c.Box(-47, 38, 94, 10, 5, Lime);
        foreach (var x in (int[])[-33, 0, 33])
        {
            c.Box(x - 7, 32, 14, 11, 1, Cream);
            // The roof is 20 wide and 10 high about the house's x: for -33 it runs from -43 to
            // -23, with its tip at y 23.
            c.Shape($"M{x - 10} 33l10-10l10 10z", x == 0 ? Gold : Grape);
            c.Box(x - 2, 36, 4, 7, 1, Bark);
        }
    }

    static void Echo(SKCanvas c)
    {
        c.Shape("M-42 6l4 24h11l-2-22z", Solid(Navy));
        c.Shape("M-46-10L-30-11L-4-29V27L-30 9L-46 8z", Solid(Cherry));
        c.Oval(-4, -1, 7, 28, Solid(Cream));
        // The three waves grow with their distance from the horn, from 26 to 50 to 74 high, while
        // their lines thin from 7 to 6.
        c.Shape("M12-14Q20-1 12 12", Brush.Line(Navy, 7));
        c.Shape("M23-26Q39-1 23 24", Brush.Line(Blue, 6.5f));
        c.Shape("M35-38Q57-1 35 36", Brush.Line(White, 6));
    }

    static void Ghost(SKCanvas c)
    {
        // The arms go first, so that the body, 34 wide on either side, covers their roots at 28.
        c.Mirrored(() => c.Shape("M28-8Q48-20 47-4Q44 10 28 16z", White));
        c.Shape("M-34 40V-10Q-34-46 0-46Q34-46 34-10V40Q28 50 20 38Q11 52 0 39Q-11 52-20 38Q-28 50-34 40z",
            Brush.Down(White, White, 0xCFD8FF));
        c.Mirrored(() => c.Oval(13, -14, 6.5f, 9, Ink));
        // The glints are placed one by one, each 2 to the left of its eye's centre. Mirroring
        // would put the second on the right of its eye.
        c.Disc(-15, -18, 2.5f, White);
        c.Disc(11, -18, 2.5f, White);
        Cheeks(c, 23, 0);
        c.Oval(0, 8, 7, 10, Ink);
    }

    static void Cave(SKCanvas c)
    {
        c.Shape("M-48 42L-44 0L-28-30L-4-44L24-35L43-6L48 42z", Brush.Outline(Stone.Darker(.4f), 2).Rounded(8),
            Brush.Lit(Stone).Rounded(8));
        c.Shape("M-31 43Q-33-22 0-22Q33-22 31 43z", Brush.Down(Navy.Darker(.55f), Navy));
        c.Shape("M-21-14L-15 1L-9-21zM-8-22L-1-7L6-22zM9-21L16-2L22-13z", Stone.Lighter(.2f));
        c.Mirrored(() => c.Shape("M0 14Q12 4 25 13Q19 16 19 23Q13 20 10 27L0 25zM2 12L7 5L8 15z", Grape));
        // The body comes after the wings to cover the seam where they meet at x 0.
        c.Disc(0, 19, 9, Grape.Lighter(.2f));
        Eyes(c, 4, 18, 3.2f);
        c.Mirrored(() => c.Puffs([(40, 39, 7), (31, 42, 5)], Grass));
    }

    static void Chipmunk(SKCanvas c)
    {
        Color fur = 0xE8964A;
        c.Mirrored(() => c.Oval(26, -32, 11, 13, Solid(fur)));
        c.Mirrored(() => c.Oval(26, -32, 5.5f, 8, Blush));
        c.Oval(0, -1, 35, 36, Solid(fur));
        c.Shape("M-6-37H6L0-10z", Bark);
        c.Mirrored(() => c.Shape("M7-36L13-34L8-21z", Cream));
        c.Puffs([(-24, 18, 21), (24, 18, 21), (0, 24, 20)], Solid(Cream));
        Eyes(c, 16, -10, 8);
        Cheeks(c, 30, 17);
        // One tooth starts at x 0, so its mirror image touches it there and the outlines form the
        // gap. The lip line and nose follow, to lie over the teeth.
        c.Mirrored(() => c.Box(0, 18, 7, 15, 2, Brush.Outline(Ink, 1.2f), White));
        c.Shape("M-14 15Q-6 23 0 14Q6 23 14 15", Brush.Line(Ink, 2.5f));
        c.Oval(0, 8, 6.5f, 5, Ink);
    }

    /// <summary>
    /// Pairs a darker outline with a lit fill of the same colour, for one drawing call.
    /// </summary>
    static Brush[] Solid(Color color) => [Brush.Outline(color.Darker(.35f), 2), Brush.Lit(color)];

    /// <summary>
    /// The distance is measured from the middle line, so 16 puts the two centres 32 apart.
    /// </summary>
    static void Eyes(SKCanvas c, float apart, float y, float radius)
    {
        Eye(c, -apart, y, radius);
        Eye(c, apart, y, radius);
    }

    /// <summary>
    /// The pupil's size is a share of the eye's radius: 8 with the default .72 gives 5.76, set .8
    /// below the centre. The glint is scaled from the pupil and sits up and to the left, so it
    /// follows any change of either number.
    /// </summary>
    static void Eye(SKCanvas c, float x, float y, float radius, float pupil = .72f)
    {
        var dark = radius * pupil;
        c.Oval(x, y, radius, radius * 1.12f, White);
        c.Disc(x, y + radius * .1f, dark, Ink);
        c.Disc(x - dark * .35f, y - dark * .25f, dark * .36f, White);
    }

    static void Cheeks(SKCanvas c, float apart, float y) => c.Mirrored(() => c.Oval(apart, y, 7, 5, Brush.Soft(Blush, 1.2f)));
}
