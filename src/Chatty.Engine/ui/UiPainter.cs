namespace Chatty.Engine;

/// <summary>Collects the quads of the UI. A widget paints in its own units, around its centre, with y up.</summary>
public sealed class UiPainter
{
    Matrix4x4 toScreen;
    Rect? clip;
    float opacity = 1, canvasScale = 1;

    public List<Quad> Quads { get; } = [];

    /// <summary>Pictures that may soon show, at the zoom they would have.</summary>
    public List<(Texture Texture, float Zoom)> Ahead { get; } = [];

    /// <summary>A passing bounce is not worth painting the picture again for; a widget that is much enlarged is.</summary>
    float Enlargement => toScreen.X.Length() > canvasScale * 1.4f ? 2 : 1;

    public void Draw(Texture texture, Rect area, Color color) => Draw(texture, area, new(0, 0, 1, 1), color, ZoomFor(texture, area.Size));

    /// <param name="uv">The part of the picture, counted from its top left.</param>
    public void Draw(Texture texture, Rect area, Rect uv, Color color, float zoom, bool additive = false) => Draw(new Quad(
        texture,
        new Corner(new(area.X, area.Top, 0), new(uv.X, uv.Y), color),
        new Corner(new(area.Right, area.Top, 0), new(uv.Right, uv.Y), color),
        new Corner(new(area.Right, area.Y, 0), new(uv.Right, uv.Top), color),
        new Corner(new(area.X, area.Y, 0), new(uv.X, uv.Top), color))
    { Zoom = zoom, Additive = additive });

    public void Draw(in Quad quad)
    {
        if (quad.A.Color.A <= 0 && quad.C.Color.A <= 0) return;
        Quads.Add(quad with
        {
            A = Place(quad.A),
            B = Place(quad.B),
            C = Place(quad.C),
            D = Place(quad.D),
            Clip = clip,
            Zoom = quad.Zoom * canvasScale * Enlargement,
        });
    }

    /// <summary>Has a picture that may soon show at a size painted meanwhile, so that showing it holds up no frame.</summary>
    public void PaintAhead(Texture texture, Vector2 size) => Ahead.Add((texture, ZoomFor(texture, size) * canvasScale * Enlargement));

    /// <summary>The zoom at which a picture is seen when it is drawn at a size.</summary>
    public static float ZoomFor(Texture texture, Vector2 size) =>
        texture == Picture.Blank ? 1 : Math.Max(size.X / texture.Size.X, size.Y / texture.Size.Y);

    internal void Paint(Canvas canvas)
    {
        canvasScale = canvas.LocalScale.X;
        PaintBranch(canvas);
    }

    void PaintBranch(Node node)
    {
        // What has yet to pop in is not painted either, so a screen's first picture does not wait for all of its art.
        if (!node.Active || node.LocalScale == Vector3.Zero) return;
        var (outerOpacity, outerClip) = (opacity, clip);
        if (node is Widget widget && (opacity *= widget.Opacity) > 0)
        {
            toScreen = widget.World;
            if (clip is not { } seen || widget.Extent == Vector2.Zero || seen.Overlaps(widget.ScreenRect)) widget.Paint(this);
            if (widget.ClipsChildren) clip = clip?.Intersect(widget.ScreenRect) ?? widget.ScreenRect;
        }
        for (var i = 0; opacity > 0 && i < node.Children.Count; i++) PaintBranch(node.Children[i]);
        (opacity, clip) = (outerOpacity, outerClip);
    }

    Corner Place(in Corner corner) =>
        new(Vector3.Transform(corner.Position, toScreen) with { Z = 0 }, corner.Uv,
            corner.Color.Alpha(corner.Color.A * Math.Min(opacity, 1)));
}
