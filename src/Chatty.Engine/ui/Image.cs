namespace Chatty.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom { Left, Bottom, Clockwise }

/// <summary>Shows a picture, at its natural size unless given another.</summary>
public class Image : Widget
{
    public Image(string name, Texture? picture, params ReadOnlySpan<Element?> contents) : base(name, contents) =>
        (Picture, Size) = (picture, picture?.Size ?? Vector2.Zero);

    public Texture? Picture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; init; }

    /// <summary>Keeps the picture's shape and crops it to the widget, as a background does.</summary>
    public bool Covers { get; init; }

    /// <summary>Shows only this part of the picture, counted from its top left in shares of its size.</summary>
    public Rect Crop { get; set; } = new(0, 0, 1, 1);

    public bool Additive { get; init; }

    /// <summary>Pictures that it may show next, painted ahead at its size.</summary>
    public Texture[] Upcoming { get; init; } = [];

    protected internal override void Paint(UiPainter painter)
    {
        var area = Rect.Around(default, Extent);
        foreach (var next in Upcoming) painter.PaintAhead(next, area.Size / Crop.Size);
        if (Picture is null || FillAmount <= 0) return;
        var fill = Math.Min(FillAmount, 1);
        var shown = FillFrom == FillFrom.Left ? area with { Width = area.Width * fill } : area with { Height = area.Height * fill };
        var zoom = UiPainter.ZoomFor(Picture, area.Size / Crop.Size);

        if (Picture is Picture { Border: > 0 } framed) PaintFramed(painter, framed, shown);
        else if (FillFrom == FillFrom.Clockwise) PaintWedge(painter, Picture, fill, zoom);
        else
        {
            var uv = Covers ? Rect.Around(Anchors.Center, area.Size / zoom / Picture.Size) : Crop;
            var share = shown.Size / area.Size;
            painter.Draw(
                Picture, shown, new(uv.X, uv.Top - uv.Height * share.Y, uv.Width * share.X, uv.Height * share.Y), Tint, zoom, Additive);
        }
    }

    void PaintFramed(UiPainter painter, Picture picture, Rect area)
    {
        var border = Vector2.Min(new(picture.Border), area.Size / 2);
        var edge = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<float> x = [area.X, area.X + border.X, area.Right - border.X, area.Right];
        ReadOnlySpan<float> y = [area.Top, area.Top - border.Y, area.Y + border.Y, area.Y];
        ReadOnlySpan<float> u = [0, edge.X, 1 - edge.X, 1], v = [0, edge.Y, 1 - edge.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Rect(x[column], y[row + 1], x[column + 1] - x[column], y[row] - y[row + 1]);
                var uv = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
                if (piece is { Width: > 0, Height: > 0 }) painter.Draw(picture, piece, uv, Tint, zoom: 1, Additive);
            }
        }
    }

    void PaintWedge(UiPainter painter, Texture picture, float fill, float zoom)
    {
        var center = new Corner(default, Anchors.Center, Tint);
        for (var from = 0; from < fill * 360; from += 45)
        {
            var to = OnEdge(Math.Min(from + 45, fill * 360));
            painter.Draw(new Quad(picture, center, OnEdge(from), to, to) { Zoom = zoom, Additive = Additive });
        }
    }

    Corner OnEdge(float degrees)
    {
        var way = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        way /= 2 * Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
        return new((way * Extent).WithZ(0), new(.5f + way.X, .5f - way.Y), Tint);
    }
}
