/*
 * Paints the memory game's cards and its picnic scenery. Faces, Fronts and Backs are made on first
 * use and then kept, so later decks share the same pictures. Front and Back both paint through
 * Card, which gives them one size and one frame. CardTable picks from them for each deck, and
 * MemoryScene warms the faces and paints the picnic ahead.
 */
using SkiaSharp;

namespace Chatty.Puzzles.Memory;

/// <summary>The cards, and the picnic that they lie at.</summary>
static class MemoryArt
{
    /// <summary>
    /// CardTable adds its gap of 10 to this for a pitch of 138 by 158, so a change here also
    /// changes how far the cards are scaled to fit.
    /// </summary>
    public static readonly Vector2 CardSize = new(128, 148);

    static readonly Color[] Tints = [Palette.Sky, Palette.Gold, Palette.Lime, Palette.Grape, Palette.Pink, Palette.Teal, Palette.Orange];

    /// <summary>Things that a small child can name.</summary>
    public static Snapshot[] Faces => field ??=
    [
        .. new[] { Cast.Dog, Cast.Cat, Cast.Pig, Cast.Frog, Cast.Lion, Cast.Elephant, Cast.Rabbit, Cast.Panda }
            .Select(animal => new Snapshot(animal.Headshot(126))),
        .. new[] { Props.Apple, Props.Carrot, Props.Fish, Props.Football, Props.Drum, Props.Star }
            .Select(thing => new Snapshot(thing.Picture(100))),
    ];

    /// <summary>
    /// Fourteen faces share seven tints, so the ninth face, the apple, gets the second tint, as the
    /// cat does. CardTable takes one front for each pair, so there must be at least as many as the
    /// largest deal has pairs.
    /// </summary>
    public static Picture[] Fronts => field ??= [.. Faces.Select((face, i) => Front(face.Picture, Tints[i % Tints.Length]))];

    /// <summary>
    /// CardTable picks one back for a whole deck, so the backs do not tell the pairs apart.
    /// </summary>
    public static Picture[] Backs =>
        field ??= [Back(Palette.Blue, Icons.Star), Back(Palette.Grape, Icons.Paw), Back(Palette.Teal, Icons.Heart)];

    public static readonly Picture Bee = new(52, 44, c =>
    {
        // The wings come first so that the body covers their roots, and the stripes come after the
        // body.
        c.Oval(20, 13, 8, 11, Palette.White.Alpha(.85f));
        c.Oval(31, 12, 8, 11, Palette.White.Alpha(.85f));
        c.Oval(26, 29, 19, 13, Brush.Lit(Palette.Gold));
        c.Shape("M26 18q4 11 0 22M35 20q3 9 0 18", Brush.Line(Palette.Ink, 4));
        c.Disc(15, 26, 2.4f, Palette.Ink);
    });

    public static readonly Picture Tile = new(128, 128, c =>
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(Palette.Lime, Palette.Grass));
        var apple = Front(Props.Apple.Picture(100), Palette.Gold);
        // Two face-down cards lie on one diagonal and two matching apples on the other, each
        // tilted by its own angle.
        foreach (var (card, x, y, degrees) in new[]
        {
            (Backs[0], 40, 36, -10), (apple, 90, 38, 9), (apple, 38, 92, -7), (Backs[0], 88, 94, 8),
        })
        {
            // Declared inside the loop, so one card's shift and tilt end before the next card is
            // placed.
            using var _ = c.At(x, y, 1, degrees);
            c.Stamp(card, 0, 0, 62);
        }
    });

    public static readonly Picture Picnic = PuzzleSkin.Place(c =>
    {
        c.Band(0, 140, 0x4FB9F5, 0xC9EEFF);
        c.Land(0xA5DFA0, 0x7FCB86, 110, 84, 120, 96);
        c.Tree(6, 160, .8f, 0x5CC25A, Palette.Cherry);
        c.Tree(474, 158, .74f, 0x6BCB63);
        c.Land(0x9FE066, 0x49B04A, 150, 136, 150);
        // The tufts start at 660, where the blanket's shadow ends (158 + 8 + 494), so the grass
        // stays clear of the blanket.
        c.Scatter(26, new(0, 660, 480, 140), (x, y, i) => c.Tuft(x, y, 1.1f, 0x3FA24A));
        Blanket(c);
        c.Scatter(9, new(150, 706, 320, 90), (x, y, i) => c.Flower(x, y, 5, i % 2 == 0 ? Palette.White : 0xFFB3D1));
        Basket(c, 392, 776);
    });

    static void Blanket(SKCanvas c)
    {
        const float left = 10, top = 158, width = 460, height = 494, check = 46;
        c.Box(left, top + 8, width, height, 26, Brush.Soft(Palette.Navy.Alpha(.25f), 5));
        c.Box(left, top, width, height, 26, Brush.Outline(Palette.White, 3), Palette.Cream);
        // The stripes need this clip: the last starts at 12 + 10 × 46 = 472, past the blanket's
        // width of 460, and the rounded corners would be painted over too.
        using var _ = c.Inside(left, top, width, height, 26);
        for (var at = 12f; at < height; at += check)
        {
            c.Box(left + at, top, check / 2, height, 0, Palette.Cherry.Alpha(.24f));
            // Each stripe is half a check wide, 23, and see-through, so the crossings come out
            // darker and make the pattern of a checked cloth.
            c.Box(left, top + at, width, check / 2, 0, Palette.Cherry.Alpha(.24f));
        }
    }

    static void Basket(SKCanvas c, float x, float y)
    {
        using var _ = c.At(x, y);
        c.GroundShadow(0, 0, 66);
        c.Shape("M-42-48q42-86 84 0", Brush.Line(Palette.Bark, 8));
        c.Stamp(Props.Cheese.Picture(), 20, -60, 50);
        c.Stamp(Props.Apple.Picture(), -18, -60, 46);
        // The body is painted after the handle and the food, so that it hides their lower ends and
        // they seem to stand inside.
        c.Shape("M-56-48h112l-12 48h-88z", Brush.Lit(Palette.Wood).Rounded(10));
        for (var weave = -2; weave <= 2; weave++) c.Line(weave * 19, -40, weave * 16, -5, 3, Palette.Bark.Alpha(.45f));
        c.Box(-60, -52, 120, 13, 6, Brush.Lit(Palette.Sand));
    }

    static Picture Front(Picture face, Color tint) => Card(c =>
    {
        c.Box(0, 0, CardSize.X, CardSize.Y, 0, Brush.Outward(Palette.White, tint.Lighter(.7f), tint.Lighter(.25f)));
        c.Stamp(face, CardSize.X / 2, CardSize.Y / 2, face.Size.X);
    });

    static Picture Back(Color color, Icon sign) => Card(c =>
    {
        c.Box(0, 0, CardSize.X, CardSize.Y, 0, Brush.Lit(color));
        // The 42 dots make seven rows of six, 24 apart, with odd rows shifted by 12. Dot 7 is in
        // row 1, column 1, at x = 24 + 12 - 2 = 34 and y = 26.
        for (var i = 0; i < 42; i++) c.Disc(i % 6 * 24 + i / 6 % 2 * 12 - 2, i / 6 * 24 + 2, 3.5f, Palette.White.Alpha(.22f));
        c.Box(12, 12, CardSize.X - 24, CardSize.Y - 24, 15, Brush.Line(Palette.White.Alpha(.7f), 2.5f));
        c.Disc(CardSize.X / 2, CardSize.Y / 2, 36, Brush.Outline(Palette.White.Alpha(.7f), 2.5f), color.Darker(.2f));
        c.Stamp(Stickers.Of(sign, Palette.Gold), CardSize.X / 2, CardSize.Y / 2, 58);
    });

    static Picture Card(Action<SKCanvas> paint) => Plates.Framed(CardSize.X, CardSize.Y, 22, new(CardSize.X, CardSize.Y, paint));
}
