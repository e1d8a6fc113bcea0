/*
 * Paints the kitchen's backdrop and tablecloth and composes its tune. Paint lays the still picture
 * from back to front, so later shapes cover earlier ones, while the steam and the two pans are
 * movers placed by the same coordinates. Moving the stove pot or the rail in Paint means moving
 * them too.
 */
using SkiaSharp;

namespace Chatty.DressUp.Feeding;

/// <summary>What the kitchen looks and sounds like.</summary>
static class Kitchen
{
    /// <summary>
    /// The steam starts at 440, 356, just above the middle of the pot's lid, and both pans hang at
    /// y 70, the height of the rail.
    /// </summary>
    public static readonly Backdrop Backdrop = new(Paint, () =>
    [
        Backdrop.Mover(new Spray(Motes.Puff) { Rate = 2, Life = 2, Speed = 30, Size = 18, Growth = 2, Cone = 12, Fade = .8f }, 440, 356),
        Backdrop.Mover(Pan(Palette.Cherry), 372, 70, Liveliness.Rock(4, 2.8f)),
        Backdrop.Mover(Pan(Palette.Sun), 436, 70, Liveliness.Rock(5, 2.3f, .3f), .8f),
    ]);

    /// <summary>
    /// The half-clear stripes darken where they cross, which makes the checks. The width is 15
    /// whole repeats of 44, so the pattern meets itself at the sides.
    /// </summary>
    public static readonly Picture Tablecloth = new(660, 124, c =>
    {
        c.Clear(SKColors.White);
        for (var x = 0; x < 660; x += 44) c.Box(x, 0, 22, 124, 0, Palette.Cherry.Alpha(.45f));
        for (var y = 10; y < 124; y += 44) c.Box(0, y, 660, 22, 0, Palette.Cherry.Alpha(.45f));
        c.Box(0, 0, 660, 8, 0, Palette.White);
    })
    { IsOpaque = true };

    public static Sound Tune => field ??= Compose().ToSound("KitchenMusic");

    /// <summary>It hangs from the picture's middle.</summary>
    static Picture Pan(Color color) => new(70, 220, c =>
    {
        // The handle starts at 112, just below the middle of the 220 high picture. The empty upper
        // half puts the turning point at the rail.
        c.Line(35, 112, 35, 160, 9, Palette.Bark);
        c.Disc(35, 184, 29, Brush.Outline(color.Darker(.2f), 3), Brush.Lit(color));
        c.Disc(35, 184, 19, Brush.Line(Palette.White.Alpha(.4f), 3));
    });

    static void Paint(SKCanvas c)
    {
        c.Room(0xBDEBDD, 0xF2C58F);
        // One counter gives 4 rows of 15 tiles: i = 17 is column 2, row 1, whose odd sum makes it
        // blue.
        for (var i = 0; i < 60; i++) c.Box(i % 15 * 40 - 50, 290 + i / 15 * 34, 38, 32, 5,
            (i % 15 + i / 15) % 2 == 0 ? Palette.White : 0xD9F2FF);
        c.Window(190, 130, Palette.Sun);
        c.Line(330, 70, 530, 70, 7, Palette.Wood);
        c.Box(-50, 424, 580, 100, 0, Brush.Lit(Palette.Sun.Lighter(.25f)));
        for (var x = -30; x < 520; x += 90)
        {
            c.Box(x, 442, 78, 68, 9, Brush.Line(Palette.White.Alpha(.7f), 3));
            c.Disc(x + 39, 456, 4.5f, Palette.Cherry);
        }
        c.Box(-50, 412, 580, 16, 0, Brush.Down(Palette.White, 0xE3E9F8));
        c.Box(406, 370, 68, 42, 10, Brush.Lit(Palette.Teal));
        c.Line(398, 370, 482, 370, 7, Palette.Teal.Darker(.25f));
        Fridge(c);
        c.Rug(Palette.Sky.Lighter(.2f));
    }

    static void Fridge(SKCanvas c)
    {
        c.GroundShadow(26, 556, 84);
        c.Box(-50, 250, 140, 306, 26, Brush.Outline(0xE86A8A, 2), Brush.Across(0xFFB8CE, 0xFF9DBB));
        c.Line(-50, 356, 90, 356, 3, 0xE86A8A);
        c.Shape("M74 306v34M74 374v52", Brush.Line(Palette.White, 8));
        c.Box(4, 392, 50, 58, 3, Palette.White);
        c.Flower(29, 444, 7, Palette.Cherry);
        c.Stamp(Stickers.Star, 30, 304, 38);
    }

    static Song Compose()
    {
        // Eight chords go with eight bars of eight steps; the second section repeats them with
        // other instruments.
        var stirring = new Section("G C G D G C D G", """
            G4 B4 D5 . D5 . B4 . | C5 E5 G5 . E5 - . . | D5 . B4 . G4 A4 B4 . | A4 - F#4 . D4 - . . |
            G4 B4 D5 . G5 . D5 . | E5 . C5 . E5 G5 E5 . | D5 . C5 . A4 . F#4 . | G4 - - . . . . .
            """);
        return new(104, stirring,
            stirring with { Lead = Instrument.Flute, BackingLine = BackingStyle.Strum, Shimmer = Instrument.MusicBox })
        { Swing = .2f };
    }
}
