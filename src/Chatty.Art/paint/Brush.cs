/*
 * Describes paint as a small immutable value and turns it into a SkiaSharp paint once the bounds
 * of a shape are known. Colours convert to brushes, the factories choose a gradient or an effect,
 * and the copying methods change one setting each, so calls can be chained. Painting.Lay then
 * calls PaintFor for each brush, draws with the result and disposes it.
 */
using SkiaSharp;

namespace Chatty.Art;

/// <summary>How a shape is painted. A colour converts to a flat brush; gradients stretch over the shape that they paint.</summary>
public readonly record struct Brush
{
    /// <summary>
    /// Flat comes first so that a brush that sets no direction gets it as the zero value.
    /// </summary>
    enum Flow { Flat, Down, Across, Outward }

    /// <summary>
    /// Must be set before painting: a default Brush has null here, and PaintFor throws on it.
    /// </summary>
    Color[] Colors { get; init; }
    Flow Direction { get; init; }
    float Blur { get; init; }
    float Width { get; init; }
    float Growth { get; init; }
    float Rounding { get; init; }
    /// <summary>
    /// Nullable because the enum's zero value is Clear; null stands for ordinary painting over.
    /// </summary>
    SKBlendMode? Mode { get; init; }

    /// <summary>Rubs out what is under the shape.</summary>
    public static Brush Eraser => (Brush)Color.Black with { Mode = SKBlendMode.DstOut };

    public static implicit operator Brush(Color color) => new() { Colors = [color] };

    /// <summary>
    /// C# chains no two user-defined conversions implicitly, so a plain number needs this one to
    /// serve as a brush.
    /// </summary>
    public static implicit operator Brush(int rgb) => (Color)rgb;

    public static Brush Down(params Color[] colors) => new() { Colors = colors, Direction = Flow.Down };

    public static Brush Across(params Color[] colors) => new() { Colors = colors, Direction = Flow.Across };

    public static Brush Outward(params Color[] colors) => new() { Colors = colors, Direction = Flow.Outward };

    /// <summary>A colour lit from above, which is what makes a flat shape look round.</summary>
    public static Brush Lit(Color color) => Down(color.Lighter(.25f), color, color.Darker(.12f));

    public static Brush Soft(Color color, float blur) => (Brush)color with { Blur = blur };

    public static Brush Line(Color color, float width) => (Brush)color with { Width = width };

    /// <summary>Paints the shape that much larger all round: laid under the shape itself, an outline.</summary>
    public static Brush Outline(Color color, float width) => ((Brush)color).Grown(width);

    /// <summary>
    /// Without a line width the shape is filled and also stroked at twice the margin, half of which
    /// falls outside its edge. A line grows on both sides: width .045 with margin .02 is drawn .085
    /// wide.
    /// </summary>
    public Brush Grown(float margin) => this with { Growth = margin };

    public Brush Blurred(float blur) => this with { Blur = blur };

    public Brush Stroked(float width) => this with { Width = width };

    public Brush Rounded(float radius) => this with { Rounding = radius };

    internal SKPaint PaintFor(SKRect bounds)
    {
        var colors = Array.ConvertAll(Colors, color => (SKColor)color);
        // Gradients span the bounds of the shape before growth, and Clamp carries the end colours
        // on into the margin. Outward stretches a unit circle to the bounds, so a 4 by 2 shape
        // gets an ellipse with radii 2 and 1.
        using var shader = Direction switch
        {
            Flow.Down => SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp),
            Flow.Across => SKShader.CreateLinearGradient(new(bounds.Left, 0), new(bounds.Right, 0), colors, SKShaderTileMode.Clamp),
            Flow.Outward => SKShader.CreateRadialGradient(default, 1, colors, null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, bounds.MidX, bounds.MidY)),
            _ => null,
        };
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var corners = Rounding > 0 ? SKPathEffect.CreateCorner(Rounding) : null;
        // The caller owns the paint. It holds its own native references to shader, blur and
        // corners, so the local ones can be released here. White under a shader is opaque and
        // leaves the gradient's own alpha as it is.
        return new()
        {
            IsAntialias = true,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            PathEffect = corners,
            BlendMode = Mode ?? SKBlendMode.SrcOver,
            Style = Width > 0 ? SKPaintStyle.Stroke : Growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Width + 2 * Growth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
