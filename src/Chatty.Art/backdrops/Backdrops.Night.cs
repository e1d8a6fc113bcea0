/*
 * Builds two night places and the beam that one of them moves, each made on first use and then
 * kept in its property. A place joins a painter for the still scenery with a function that makes
 * new movers for each node. The painters work from back to front and must begin with Sky, which
 * covers the whole picture down to the bottom.
 */
using SkiaSharp;

namespace Chatty.Art;

// Places after dark.
public static partial class Backdrops
{
    /// <summary>
    /// Upright at scale 3.6, the lit 120 pixels of a beam reach 432 up from its lamp, from y = 520
    /// to 88.
    /// </summary>
    public static Backdrop Rooftop => field ??= new(PaintRooftop, () =>
    [
        Backdrop.Mover(Landscape.Twinkles, 240, 130), Backdrop.Mover(Beam, 40, 520, Liveliness.Rock(22, 5), 3.6f),
        Backdrop.Mover(Beam, 440, 520, Liveliness.Rock(22, 6, .4f), 3.6f),
    ]);

    public static Backdrop MoonlitPatch => field ??=
        new(PaintMoonlitPatch, () => [Backdrop.Mover(Landscape.Twinkles, 240, 130), Backdrop.Mover(Landscape.Fireflies, 240, 500)]);

    /// <summary>A spotlight's beam, which starts in the middle of its picture so that it turns about its lamp.</summary>
    public static Picture Beam =>
        field ??= new(30, 240, c => c.Shape("M1 0h28l-13 120h-2z", Brush.Down(Palette.White.Alpha(0), Palette.Cream.Alpha(.42f))));

    static void PaintRooftop(SKCanvas c)
    {
        c.Sky(0x4A3FB0, 0xB05CCB, 0xFF9A9A, 0xFFD38A);
        c.Starfield(230);
        c.Skyline(490, 250, 0xB277D4, 0xFFD9C0, 2);
        c.Skyline(520, 170, 0x7252BC, 0xFFE27A, 5);
        // Wall and floor come after the houses to cover their feet, which Skyline runs on to y =
        // 530 and 560.
        c.Box(-50, 494, 580, 44, 0, Brush.Down(0x5B48A8, 0x463A8C));
        c.Box(-50, 488, 580, 12, 0, 0x8F7BDC);
        c.Band(536, 850, 0x6557BC, 0x483C94);
        for (var tile = 0; tile < 54; tile++)
        {
            int column = tile % 9, row = tile / 9;
            // Rows deepen and tiles widen towards the viewer: edge 0 lies at y = 548 with tiles 62
            // wide, edge 6 at 850.4 with tiles 140 wide, just past the bottom.
            string Corner(int across, int along) => $"{240 + (across - 4.5f) * (62 + along * 13)} {548 + along * (30 + along * 3.4f)}";
            var color = Palette.Rainbow[(column * 2 + row * 3) % Palette.Rainbow.Length].Alpha((column + row) % 2 == 0 ? .6f : .14f);
            c.Shape($"M{Corner(column, row)}L{Corner(column + 1, row)}L{Corner(column + 1, row + 1)}L{Corner(column, row + 1)}z",
                ((Brush)color).Rounded(8));
        }
        c.Bunting(70, 55);
    }

    static void PaintMoonlitPatch(SKCanvas c)
    {
        c.Sky(0x2E2F86, 0x6048B8, 0xC47FD0);
        c.Starfield(380);
        c.Moon(330, 130, 58);
        c.Land(0x6A55B0, 0x5646A0, 430, 395, 445, 410);
        foreach (var (x, y, scale) in new[] { (110, 452, .45f), (160, 462, .35f), (360, 455, .5f) }) c.Pine(x, y, scale, 0x45459A);
        c.Tree(20, 520, 1.15f, 0x8A5CC8, fruit: Palette.Gold);
        c.Fence(520, 0x9F8AD8);
        c.Land(0x4FA890, 0x2C6F78, 520, 506, 518);
        c.Oval(240, 640, 200, 58, Brush.Soft(((Color)0xB5F0C0).Alpha(.35f), 18));
        c.Meadow(0x1F5A66);
        foreach (var (x, y, scale) in new[] { (96, 548, .55f), (452, 560, .8f), (18, 600, .9f), (40, 790, 1.1f), (450, 796, 1.2f) })
        {
            using var _ = c.At(x, y, scale);
            c.Line(0, -44, 5, -56, 7, 0x4FA84A);
            foreach (var dx in new[] { -18, 18, -8, 8, 0 }) c.Oval(dx, -22, 15, 23, Brush.Outline(0xD96F1E, .8f), Brush.Lit(0xFF9430));
        }
    }
}
