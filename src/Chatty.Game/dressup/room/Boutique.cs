/*
 * Draws and composes the setting that dress rooms share. In keeps one backdrop per colour: Paint
 * lays down the still picture from back to front, and Movers supplies what twinkles and rocks.
 * Paint moves the origin to x = 240, and Mirror, Curtain and HatBox draw relative to that, while
 * Movers uses the picture's own coordinates. Tune is composed on first use and then kept.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Chatty.DressUp;

/// <summary>What a dress room looks and sounds like.</summary>
static class Boutique
{
    const float Skirting = 452, MirrorTop = 96, MirrorRadius = 148;

    static readonly ConcurrentDictionary<Color, Backdrop> Rooms = new();

    public static Sound Tune => field ??= Compose().ToSound("DressMusic");

    public static Backdrop In(Color color) => Rooms.GetOrAdd(color, _ => new(c => Paint(c, color), Movers));

    public static Model Turntable(Color color) => Model.Of(
        Shapes.Cylinder(1.3f, .2f, color, 32).Glossy().At(0, -.14f, 0), Shapes.Cylinder(1.22f, .08f, Palette.Cream, 32).At(0, -.04f, 0),
        Shapes.Ball(.055f, Palette.Gold.Lighter(.4f), 6).At(0, -.14f, 1.3f).Around(18));

    static IEnumerable<Node> Movers() =>
    [
        Backdrop.Mover(Landscape.Twinkles with { Area = V(330, 330, 0), Colors = [Palette.White] }, 240, 260),
        Backdrop.Mover(Hanger(Palette.Teal, Icons.Star), 32, 236, Liveliness.Rock(4, 3.1f)),
        Backdrop.Mover(Hanger(Palette.Cherry, Icons.Heart), 448, 236, Liveliness.Rock(4, 2.6f, .4f)),
    ];

    /// <summary>A shirt that hangs from the picture's middle.</summary>
    static Picture Hanger(Color color, Icon print) => new(96, 190, c =>
    {
        c.Shape("M48 108v-7q7-3 5-9t-10-2M20 122l28-14l28 14", Brush.Line(Palette.Bark, 3));
        using var _ = c.At(48, 146, 2.1f);
        c.Shape(Icons.Dress.Shapes, Brush.Outline(Palette.White, 1), Brush.Lit(color).Rounded(2));
        print.Paint(c, 0, 3, 12, Palette.White);
    });

    static void Paint(SKCanvas c, Color color)
    {
        using (c.At(0, Skirting - 505)) c.Room(color.Lighter(.55f), 0xF0C48F);
        c.Box(-50, 796, 580, 60, 0, ((Color)0xF0C48F).Lighter(.12f));
        c.Oval(240, 540, 230, 62, color.Lighter(.35f), Brush.Line(Palette.White.Alpha(.8f), 5));
        // Mirrored flips about x = 0, so this shift must precede the curtains. It lasts to the end
        // of the method, while the floor above counts from the left edge.
        using var _ = c.At(240, 0);
        Mirror(c);
        c.Mirrored(() =>
        {
            // The rail that the shirts of Movers hang from: their x of 32 and 448 is 240 - 208 and
            // 240 + 208, within its 168 to 290 on either side. Move rail and shirts together.
            c.Line(168, 232, 290, 232, 6, Palette.Gold.Darker(.1f));
            Curtain(c, color);
        });
        HatBox(c, -212, 492, 1, Palette.Grape);
        // Stands on the box before it, whose lid tops out at 492 - 50 = 442, and so is drawn after
        // it.
        HatBox(c, -208, 444, .75f, Palette.Gold);
        HatBox(c, 214, 490, .95f, Palette.Sky);
        c.Stamp(Hats.SunHat(Palette.Pink).Picture(yaw: 170), 212, 428, 80);
    }

    static void Mirror(SKCanvas c)
    {
        const float r = MirrorRadius, middle = MirrorTop + r;
        var arch = $"M{-r} {Skirting}V{middle}a{r} {r} 0 0 1 {2 * r} 0V{Skirting}z";
        c.Shape(arch, Brush.Soft(Palette.Navy.Alpha(.25f), 8).Grown(16), Brush.Down(0xFFE27A, 0xF2B13C).Grown(14),
            Brush.Down(0xC4ECFF, 0xF4FCFF));
        c.Shape("M-118 270l110-120M-118 312l50-55M60 400l62-68", Brush.Line(Palette.White.Alpha(.7f), 12));
        // Nine bulbs from -90 to 90 degrees, then two down each side. The radius r + 7 is the
        // middle of the frame, which reaches 14 beyond the glass; i = 0 puts a bulb at (0, 89).
        var arc = Enumerable.Range(-4, 9).Select(i => (Maths.Sin(i * 22.5f) * (r + 7), middle - Maths.Cos(i * 22.5f) * (r + 7)));
        foreach (var (x, y) in arc.Concat([(r + 7, 310), (r + 7, 376), (-r - 7, 310), (-r - 7, 376)]))
            c.Disc(x, y, 8, Brush.Soft(Palette.White.Alpha(.8f), 6).Grown(5), Brush.Down(Palette.White, 0xFFF3B0));
    }

    static void Curtain(SKCanvas c, Color color)
    {
        c.Shape("M130-50h170v250h-50q-100-50-120-250z",
            Brush.Across(color, color.Darker(.2f), color.Lighter(.1f), color.Darker(.2f), color));
        // Five scallops, 60 wide and centred on 30 to 270, meet edge to edge. A corner radius of
        // half the width rounds their lower ends into half circles.
        for (var x = 30; x < 300; x += 60) c.Box(x - 30, -90, 60, 124, 30, Brush.Outline(Palette.Gold, 3),
            Brush.Down(color.Darker(.3f), color));
    }

    static void HatBox(SKCanvas c, float x, float y, float scale, Color color)
    {
        using var _ = c.At(x, y, scale);
        c.GroundShadow(0, 0, 44);
        c.Box(-36, -42, 72, 42, 8, Brush.Lit(color));
        for (var stripe = -2; stripe <= 2; stripe++) c.Box(stripe * 14 - 3, -40, 6, 40, 0, Palette.White.Alpha(.5f));
        c.Box(-40, -50, 80, 14, 6, Brush.Lit(color.Darker(.12f)));
    }

    static Song Compose()
    {
        // Both sections pair eight chord entries with eight bars of eight steps, so a bar added to
        // one needs its match in the other. Here the seventh bar is shared by Gm and C.
        var stroll = new Section("F Dm Gm C F Dm Gm,C F", """
            A4 . C5 . F5 - E5 F5 | D5 . A4 . F4 - . . | Bb4 . D5 . G5 - F5 G5 | E5 . C5 . G4 - . . |
            A4 . C5 . F5 - G5 A5 | F5 . D5 . A5 - . . | Bb5 . G5 . E5 . C5 . | F5 - - . . . . .
            """)
        { Lead = Instrument.Piano };
        var catwalk = new Section("Bb C Am Dm Bb F Gm C7", """
            D5 - F5 - Bb5 - A5 G5 | E5 - G5 - C5 - . . | C5 - E5 - A5 - G5 E5 | F5 - D5 - A4 - . . |
            Bb4 D5 F5 . F5 G5 F5 . | A4 C5 F5 . A5 - . . | G5 - F5 - D5 - Bb4 . | C5 - E5 - G5 - . .
            """)
        { Lead = Instrument.Flute, BackingLine = BackingStyle.Arpeggio, Drums = DrumStyle.Calypso };
        return new(108, stroll, catwalk, stroll with { Lead = Instrument.MusicBox, BackingLine = BackingStyle.Strum }) { Swing = .28f };
    }
}
