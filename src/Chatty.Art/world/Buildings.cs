using static Chatty.Art.Shapes;

namespace Chatty.Art;

/// <summary>Toy buildings that stand on y = 0 with their door towards -z.</summary>
public static class Buildings
{
    public const float FloorHeight = 2.2f;

    /// <summary>Colours that look well side by side in a street.</summary>
    public static readonly Color[] Walls = [0xFFE3A3, 0xFFB3B0, 0xA8DDFB, 0xC9B6FA, 0xB6ECC4, 0xFFC58F];

    internal static readonly Color Glass = 0x7CCBF5;

    /// <param name="afar">Plainer, for a house seen from some way off: square roof edges, one disc for the attic window, flat windows.</param>
    public static Model House(Color wall, Color roof, float width = 4.4f, float depth = 3.8f, int floors = 1, bool afar = false)
    {
        var (height, rise) = (floors * FloorHeight + .4f, width * .38f);
        var gables =
            Prism(depth, wall, (-width / 2, -.3f), (-width / 2, height), (0, height + rise), (width / 2, height), (width / 2, -.3f));
        var slope = Box(V(float.Hypot(width / 2, rise) + .6f, .34f, depth + .7f), roof, afar ? 0 : .12f)
            .At(.2f, .1f, 0).Turned(0, 0, -MathF.Atan2(rise, width / 2) * Maths.ToDegrees).At(width / 4, height + rise / 2, 0);
        var chimney = Box(V(.6f, 1.3f, .6f), Palette.Cream, 0).At(width * .25f, height + rise * .85f, depth * .15f);
        var attic = (afar ? Disc(.36f, Glass, 6) : Disc(.42f, Palette.White) + Disc(.3f, Glass).At(0, 0, -.03f))
            .At(0, height + rise * .3f, -depth / 2 - .03f);
        return gables.Shaded(.1f, .1f) + slope.Mirrored().Shaded(.08f) + chimney + attic
            + Facades(width, depth, floors, roof.Darker(.15f), plain: afar);
    }

    /// <summary>A block with a flat roof, <c>floors * FloorHeight + .6</c> high.</summary>
    public static Model Tower(Color wall, int floors = 5, float width = 5.4f, float depth = 5.4f) =>
        Block(wall, floors, width, depth) + Facades(width, depth, floors, wall.Darker(.3f));

    /// <summary>
    /// The same block for one seen from afar, in two parts: the shape with its bottom storey, and a sheet over each wall that shows the
    /// windows of the storeys above when drawn with <see cref="WindowsAfar"/>. Together they take less than half the triangles.
    /// </summary>
    /// <param name="shopfront">
    /// Without it, for a block across the town, the shape has no door, shop windows or awning, and the sheets cover the bottom storey too.
    /// </param>
    public static (Model Shape, Model Windows) FarTower(
        Color wall, int floors = 5, float width = 5.4f, float depth = 5.4f, bool shopfront = true)
    {
        var (height, storeys) = (floors * FloorHeight + .6f, shopfront ? floors - 1 : floors);
        var sheets = Model.Of(4, side =>
        {
            var (across, away) = side % 2 == 0 ? (width, depth) : (depth, width);
            var repeats = V(BaysIn(across), storeys);
            return Pane(across - .4f, storeys * FloorHeight, wall).Changed(vertex => vertex with { Uv = vertex.Uv * repeats })
                .At(0, StoreyFloor + (2 * floors - storeys) * FloorHeight / 2, -away / 2 - .03f).Turned(0, side * 90, 0);
        });

        // Coloured as the wall behind them is shaded, so that only the glass shows.
        var windows = sheets.Painted(p => Color.Lerp(wall.Darker(.12f), wall.Lighter(.12f), Maths.Progress(-.2f, height - .2f, p.Y)));
        var shape = Block(wall, floors, width, depth, sharp: true, awning: shopfront);
        return (shopfront ? shape + Facades(width, depth, 1, wall.Darker(.3f), plain: true) : shape, windows);
    }

    /// <summary>A bay of one storey, with its window in the middle, repeated over the walls of a far tower.</summary>
    public static readonly Material WindowsAfar = new()
    {
        Texture = new Picture(BayWidth * PixelsAfar, FloorHeight * PixelsAfar, c =>
        {
            var (width, height) = (PlainWindow.X * PixelsAfar, PlainWindow.Y * PixelsAfar);
            c.Box((BayWidth * PixelsAfar - width) / 2, (FloorHeight * PixelsAfar - height) / 2, width, height, 0,
                Brush.Down(Glass.Lighter(.8f), Glass.Darker(.1f)));
        }),
    };

    // A window is in the middle of its storey, which starts at the storey's floor.
    const float WindowCentre = 1.4f, StoreyFloor = WindowCentre - FloorHeight / 2;

    // The bay of a block 5.4 wide, and the pixels of the window picture to one unit.
    const float BayWidth = 5f / 3, PixelsAfar = 30;

    static readonly Vector2 PlainWindow = V(1.05f, 1.2f);

    // From afar a bevel is narrower than a pixel, and square edges save most of a block's triangles.
    static Model Block(Color wall, int floors, float width, float depth, bool sharp = false, bool awning = true)
    {
        var (height, trim, bevel) = (floors * FloorHeight + .6f, wall.Darker(.3f), sharp ? 0 : 1);
        var body = Box(V(width, height, depth), wall, .14f * bevel).At(0, height / 2 - .2f, 0).Shaded(.12f, .12f);
        var cornice = Box(V(width + .5f, .5f, depth + .5f), trim, .16f * bevel).At(0, height - .25f, 0);
        var deck = Pane(width - .4f, depth - .4f, wall.Lighter(.45f)).Turned(90, 0, 0).At(0, height + .03f, 0);
        var shade = Prism(1.9f, trim, (0, 0), (0, .45f), (.8f, 0)).Turned(0, 90, 0).At(DoorX(width), 1.85f, -depth / 2);
        return awning ? body + cornice + deck + shade : body + cornice + deck;
    }

    static Model Facades(float width, float depth, int floors, Color door, bool plain = false) => Model.Of(4, side =>
    {
        var (across, away) = side % 2 == 0 ? (width, depth) : (depth, width);
        var bays = BaysIn(across);
        return Model.Of(bays * floors,
            i => (side == 0 && i == (bays - 1) / 2 ? Door(door) : Window(plain).At(0, i / bays * FloorHeight + WindowCentre, 0))
                .At(BayX(i % bays, across), 0, -away / 2 - .03f)).Turned(0, side * 90, 0);
    });

    static int BaysIn(float wall) => Math.Max((int)(wall / 1.7f), 1);

    static float BayX(int bay, float wall) => ((bay + .5f) / BaysIn(wall) - .5f) * (wall - .4f);

    static float DoorX(float wall) => BayX((BaysIn(wall) - 1) / 2, wall);

    static Model Window(bool plain) => plain
        ? Pane(PlainWindow.X, PlainWindow.Y, Glass).Shaded(.1f, .8f)
        : Pane(1.1f, 1.25f, Palette.White) + Pane(.84f, .99f, Glass).Shaded(.2f, .35f).At(0, 0, -.03f);

    static Model Door(Color color) =>
        Pane(1.2f, 1.8f, Palette.White).At(0, .9f, 0) + Pane(.94f, 1.67f, color).At(0, .835f, -.03f) + Disc(.08f, Palette.Gold, 6)
            .At(.28f, .8f, -.06f);
}
