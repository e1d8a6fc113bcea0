using SkiaSharp;

namespace Chatty.Art;

/// <summary>
/// Paint on a figure: markings, or an outfit. It is painted in the figure's own x and y (with y up) and projected onto the figure at
/// rest from the front and from behind, so its edges are crisp however coarse the skin is. Coats add, the second over the first.
/// </summary>
public sealed record Coat
{
    /// <summary>Another colour for the whole animal, tail and trunk included. It lies under every marking.</summary>
    public Color? Fur { get; init; }

    /// <summary>All round the trunk and the legs, before <see cref="Front"/> and <see cref="Back"/>.</summary>
    public Action<SKCanvas>? Body { get; init; }

    public Action<SKCanvas>? Front { get; init; }
    public Action<SKCanvas>? Back { get; init; }

    /// <summary>All round the arms.</summary>
    public Action<SKCanvas>? Arms { get; init; }

    /// <summary>All round the head, before <see cref="Face"/>.</summary>
    public Action<SKCanvas>? Head { get; init; }

    public Action<SKCanvas>? Face { get; init; }

    public static Coat operator +(Coat under, Coat over) => new()
    {
        Fur = over.Fur ?? under.Fur,
        Front = under.Body + under.Front + over.Body + over.Front,
        Back = under.Body + under.Back + over.Body + over.Back,
        Arms = under.Arms + over.Arms,
        Head = under.Head + over.Head,
        Face = under.Face + over.Head + over.Face,
    };
}

/// <summary>Which part of a coat a piece of a figure shows.</summary>
public enum Painted { Not, AsBody, AsHead, AsArms, AsFur }

/// <summary>Where the sides of a coat lie in its picture: body, head and arms one under the other, the front left of the back.</summary>
sealed class CoatLayout
{
    const float PixelsPerUnit = 150, Margin = .12f;

    /// <summary>A dab of the fur's colour in the picture's margin, for pieces that show nothing else.</summary>
    static readonly Rect Swatch = new(.1f, 0, .1f, Margin / 2);


    readonly Dictionary<Painted, (Bounds Area, float Top)> rows = [];
    readonly Vector2 size;

    public CoatLayout(IEnumerable<(Painted Part, Bounds Bounds)> pieces)
    {
        foreach (var part in pieces.Where(piece => piece.Part is not (Painted.Not or Painted.AsFur))
            .GroupBy(piece => piece.Part, piece => piece.Bounds))
        {
            var area = part.Aggregate((all, next) => all.With(next)).Grown(Margin);
            rows[part.Key] = (area, size.Y);
            size = new(Math.Max(size.X, area.Size.X * 2), size.Y + area.Size.Y);
        }
    }

    /// <summary>What is not painted looks at the picture's corner, which stays clear.</summary>
    public Vector2 Uv(Painted part, bool front, Vector3 point) => part switch
    {
        Painted.Not => default,
        Painted.AsFur => Swatch.Center / size,
        _ => (Origin(part, front) + V(point.X, -point.Y)) / size,
    };

    public Picture PictureOf(Coat coat) => new(MathF.Ceiling(size.X * PixelsPerUnit), MathF.Ceiling(size.Y * PixelsPerUnit), c =>
    {
        c.Scale(PixelsPerUnit);
        Action<SKCanvas>? fur = coat.Fur is { } color ? row => row.DrawColor(color) : null;
        c.Box(Swatch.X, Swatch.Y, Swatch.Width, Swatch.Height, 0, coat.Fur ?? Color.Clear);
        PaintRow(c, Painted.AsBody, fur + coat.Body + coat.Front, fur + coat.Body + coat.Back);
        PaintRow(c, Painted.AsHead, fur + coat.Head + coat.Face, fur + coat.Head);
        PaintRow(c, Painted.AsArms, fur + coat.Arms, fur + coat.Arms);
    });

    Vector2 Origin(Painted part, bool front) =>
        rows[part] is var (area, top) ? V((front ? 0 : size.X / 2) - area.Min.X, top + area.Max.Y) : default;

    void PaintRow(SKCanvas c, Painted part, Action<SKCanvas>? front, Action<SKCanvas>? back)
    {
        if (!rows.TryGetValue(part, out var row)) return;
        var area = row.Area.Grown(-Margin / 2);
        foreach (var (origin, paint) in new[] { (Origin(part, front: true), front), (Origin(part, front: false), back) })
        {
            using var _ = c.At(origin.X, origin.Y);
            c.Scale(1, -1);
            c.ClipRect(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
            paint?.Invoke(c);
        }
    }
}
