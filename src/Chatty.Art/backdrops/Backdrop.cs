using SkiaSharp;

namespace Chatty.Art;

/// <summary>
/// A painted place behind a character, with things that move in it. Everything is placed as on a picture of 480 by 800 with y down; the
/// painting should run on past the edges by <see cref="Bleed"/>. A character's feet stand at about y = 640.
/// </summary>
public sealed class Backdrop(Action<SKCanvas> paint, Func<IEnumerable<Node>> movers)
{
    public const float Bleed = 50;

    const int PaintingOrder = -300, MoverOrder = -200;

    public Picture Painting { get; } = new(480 + 2 * Bleed, 800 + 2 * Bleed, c =>
    {
        c.Translate(Bleed, Bleed);
        paint(c);
    })
    { IsOpaque = true, KeepsPixels = true };

    /// <summary>Paints it ahead, on any thread, for a warm-up.</summary>
    public void Warm() => Painting.PaintAhead();

    /// <summary>The middle of the painting, for a tile.</summary>
    public Picture Thumbnail => field ??= new(120, 120, c => Painting.PaintInto(c, -10, -52, 140, 140 * Painting.Size.Y / Painting.Size.X));

    /// <summary>The place as a node whose units are the picture's pixels, around its middle.</summary>
    public Node Node(string name) => new Node(name, new SpriteRenderer(Painting, Painting.Size.Y) { Order = PaintingOrder }).Add(movers());

    /// <summary>A picture at a point of the backdrop, kept moving by a clip such as one of <see cref="Liveliness"/>.</summary>
    public static Node Mover(Picture picture, float x, float y, ClipPlayer motion, float scale = 1) =>
        Placed(new("Mover", new Node("Picture", new SpriteRenderer(picture, picture.Size.Y * scale) { Order = MoverOrder }, motion)), x, y);

    /// <summary>Particles, measured in pixels, at a point of the backdrop.</summary>
    public static Node Mover(Spray spray, float x, float y) => Placed(new("Mover", new ParticleSystem(spray) { Order = MoverOrder }), x, y);

    static Node Placed(Node node, float x, float y) => node.At(x - 240, 400 - y);
}
