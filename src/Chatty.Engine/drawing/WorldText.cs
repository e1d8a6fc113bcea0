namespace Chatty.Engine;

/// <summary>Lettering in the world, centred on its node and the right way round for a camera that looks along z.</summary>
/// <param name="height">The size of the letters in world units.</param>
public sealed class WorldText(string text, float height = 1) : Renderer
{
    // Letters are painted at twice their natural size, since a camera may come close.
    const float Zoom = 2;

    static readonly Vector2 NoLimit = new(10_000);

    readonly TextLayout layout = new();

    public string Text { get; set; } = text;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public bool FacesCamera { get; init; }

    public override Bounds Bounds => Bounds.Around(default, new(height * (Text.Length + 1))).Transformed(Node.World);

    public override void Draw(View view)
    {
        layout.Fit(Text, Lettering.Size, NoLimit, Align.Center);
        var scale = Node.WorldScale * (height / Lettering.Size);
        var (right, up) = FacesCamera ? (view.Right * scale.X, view.Up * scale.Y) : (Node.Right * scale.X, Node.Up * scale.Y);
        if (Outline.A > 0)
            foreach (var (glyph, center) in layout.Letters) Place(glyph.Outline, center, Outline);
        foreach (var (glyph, center) in layout.Letters) Place(glyph.Face, center, Color);

        void Place(Picture picture, Vector2 at, Color color) => view.AddQuad(this,
            new(picture, Node.Position + right * at.X + up * at.Y, right * picture.Size.X / 2, up * picture.Size.Y / 2, color * Tint)
            {
                Zoom = Zoom,
            });
    }
}
