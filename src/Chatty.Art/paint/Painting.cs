using SkiaSharp;

namespace Chatty.Art;

/// <summary>The strokes that pictures are painted with. Each takes any number of brushes and lays them on in order.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Disc(float x, float y, float radius, params ReadOnlySpan<Brush> brushes) => canvas.Oval(x, y, radius, radius, brushes);

        public void Oval(float x, float y, float radiusX, float radiusY, params ReadOnlySpan<Brush> brushes) =>
            Lay(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY), brushes, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

        public void Box(float left, float top, float width, float height, float radius, params ReadOnlySpan<Brush> brushes) =>
            Lay(SKRect.Create(left, top, width, height), brushes, paint =>
                canvas.DrawRoundRect(left, top, width, height, radius, radius, paint));

        public void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
            Lay(default, [Brush.Line(color, width)], paint => canvas.DrawLine(x1, y1, x2, y2, paint));

        /// <summary>A shape in SVG path notation. Where it overlaps itself it has a hole.</summary>
        public void Shape(string path, params ReadOnlySpan<Brush> brushes)
        {
            using var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
            parsed.FillType = SKPathFillType.EvenOdd;
            canvas.Shape(parsed, brushes);
        }

        public void Shape(SKPath path, params ReadOnlySpan<Brush> brushes) =>
            Lay(path.TightBounds, brushes, paint => canvas.DrawPath(path, paint));

        public void Star(float x, float y, float radius, params ReadOnlySpan<Brush> brushes)
        {
            using var _ = canvas.At(x, y);
            canvas.Shape(StarPath(radius), brushes);
        }

        /// <summary>Overlapping discs painted as one shape: a cloud, a bush, the crown of a tree.</summary>
        public void Puffs(ReadOnlySpan<(float X, float Y, float Radius)> discs, params ReadOnlySpan<Brush> brushes)
        {
            using var path = SKPath.ParseSvgPathData(string.Concat(discs.ToArray().Select(d => CirclePath(d.X, d.Y, d.Radius))));
            canvas.Shape(path, brushes);
        }

        /// <summary>Text whose baseline is centred on a point.</summary>
        public void Text(string text, float x, float y, float size, params ReadOnlySpan<Brush> brushes)
        {
            using var _ = canvas.At(x, y);
            using var path = Lettering.PathOf(text, size);
            canvas.Shape(path, brushes);
        }

        /// <summary>Another picture, around a centre and with its longer side at the given size.</summary>
        public void Stamp(Picture picture, float x, float y, float size)
        {
            var fitted = picture.Size * (size / Math.Max(picture.Size.X, picture.Size.Y));
            picture.PaintInto(canvas, x - fitted.X / 2, y - fitted.Y / 2, fitted.X, fitted.Y);
        }

        /// <summary>Moves the origin, scales and turns clockwise, until the result is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }

        /// <summary>Keeps the paint inside a rounded box, until the result is disposed.</summary>
        public SKAutoCanvasRestore Inside(float left, float top, float width, float height, float radius)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            using var box = new SKRoundRect(SKRect.Create(left, top, width, height), radius);
            canvas.ClipRoundRect(box, antialias: true);
            return restore;
        }

        /// <summary>Paints something and its mirror image about x = 0.</summary>
        public void Mirrored(Action paint)
        {
            paint();
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1);
            paint();
        }
    }

    /// <summary>A star around the origin with a point at the top.</summary>
    public static string StarPath(float radius, int points = 5, float waist = .52f) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
    {
        var (reach, angle) = (i % 2 == 0 ? radius : radius * waist, 180f * i / points);
        return $"{Maths.Sin(angle) * reach:F3} {-Maths.Cos(angle) * reach:F3}";
    })) + "z";

    public static string CirclePath(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    static void Lay(SKRect bounds, ReadOnlySpan<Brush> brushes, Action<SKPaint> draw)
    {
        foreach (var brush in brushes)
        {
            using var paint = brush.PaintFor(bounds);
            draw(paint);
        }
    }
}
