using SkiaSharp;

namespace Chatty.Art;

/// <summary>
/// Paint on a figure: markings, or an outfit. It is painted in the figure's own x and y (with y up) and projected onto the figure at
/// rest from the front and from behind, so its edges are crisp however coarse the skin is. Coats add, the second over the first.
/// </summary>
public sealed record Coat
{
    /// <summary>All round the body, arms and legs, before <see cref="Front"/> and <see cref="Back"/>.</summary>
    public Action<SKCanvas>? Body { get; init; }

    public Action<SKCanvas>? Front { get; init; }
    public Action<SKCanvas>? Back { get; init; }

    /// <summary>All round the head, before <see cref="Face"/>.</summary>
    public Action<SKCanvas>? Head { get; init; }

    public Action<SKCanvas>? Face { get; init; }

    public static Coat operator +(Coat under, Coat over) => new()
    {
        Front = under.Body + under.Front + over.Body + over.Front,
        Back = under.Body + under.Back + over.Body + over.Back,
        Head = under.Head + over.Head,
        Face = under.Face + over.Head + over.Face,
    };
}

/// <summary>Which part of a coat a piece of a figure shows.</summary>
public enum Painted { Not, AsBody, AsHead }

/// <summary>Where the four sides of a coat lie in its picture: the body above the head, the front left of the back.</summary>
sealed class CoatLayout(Bounds body, Bounds head)
{
    const float PixelsPerUnit = 150, Margin = .12f;

    readonly Bounds body = body.Grown(Margin), head = head.Grown(Margin);

    float PanelWidth => Math.Max(body.Size.X, head.Size.X);
    Vector2 Size => new(PanelWidth * 2, body.Size.Y + head.Size.Y);

    /// <summary>What is not painted looks at the picture's corner, which stays clear.</summary>
    public Vector2 Uv(Painted part, bool front, Vector3 point) => part == Painted.Not ? default : (Origin(part, front) + V(point.X, -point.Y)) / Size;

    public Picture PictureOf(Coat coat) => new(MathF.Ceiling(Size.X * PixelsPerUnit), MathF.Ceiling(Size.Y * PixelsPerUnit), c =>
    {
        c.Scale(PixelsPerUnit);
        PaintPanel(c, Painted.AsBody, true, coat.Body + coat.Front);
        PaintPanel(c, Painted.AsBody, false, coat.Body + coat.Back);
        PaintPanel(c, Painted.AsHead, true, coat.Head + coat.Face);
        PaintPanel(c, Painted.AsHead, false, coat.Head);
    });

    Vector2 Origin(Painted part, bool front) =>
        V(front ? 0 : PanelWidth, 0) + (part == Painted.AsBody ? V(-body.Min.X, body.Max.Y) : V(-head.Min.X, body.Size.Y + head.Max.Y));

    void PaintPanel(SKCanvas c, Painted part, bool front, Action<SKCanvas>? paint)
    {
        var (origin, area) = (Origin(part, front), (part == Painted.AsBody ? body : head).Grown(-Margin / 2));
        using var _ = c.At(origin.X, origin.Y);
        c.Scale(1, -1);
        c.ClipRect(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        paint?.Invoke(c);
    }
}
