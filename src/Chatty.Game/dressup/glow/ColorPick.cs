namespace Chatty.DressUp;

/// <summary>A strip of hues and a square of shades, which together choose the pumpkin's glow.</summary>
public sealed class ColorPick : Behaviour
{
    static readonly Color[] Ramp = [0xFF0000, 0xFF00FF, 0x0000FF, 0x00FFFF, 0x00FF00, 0xFFFF00, 0xFF0000];

    Color currentHue = Ramp[0];

    public required Image Saturation { get; init; }
    public required Image Hue { get; init; }
    public required Node Point_Stauration { get; init; }
    public required Node Point_Hue { get; init; }
    public required Glow Glow { get; init; }

    /// <summary>From red at 0 through magenta, blue, cyan, green and yellow to red at 1.</summary>
    public static Color GetHue(float y)
    {
        var along = Maths.Clamp01(y) * (Ramp.Length - 1);
        var segment = Math.Min((int)along, Ramp.Length - 2);
        return Color.Lerp(Ramp[segment], Ramp[segment + 1], along - segment);
    }

    /// <summary>White at (0, 0), the pure hue at (1, 0), and black where y is 1.</summary>
    public static Color GetSaturation(Color hue, float x, float y) => new(Vector3.Lerp(Vector3.One, hue.Rgb, x) * (1 - y));

    public void OnHueClick(ColorPickClick sender)
    {
        Point_Hue.LocalPosition = V(0, sender.ClickPoint.Y, 0);
        currentHue = GetHue(.5f - sender.ClickPoint.Y / Hue.Size.Y);
        ((Picture)Saturation.Picture!).Repaint();
        UpdateColor();
    }

    public void OnStaurationClick(ColorPickClick sender)
    {
        Point_Stauration.LocalPosition = sender.ClickPoint.WithZ(0);
        UpdateColor();
    }

    protected override void OnCreate()
    {
        Hue.Picture = Rounded(Hue.Size, () => [Brush.Down(Ramp)]);
        Saturation.Picture = Rounded(Saturation.Size, () => [Brush.Across(Color.White, currentHue), Brush.Down(Color.Clear, Color.Black)]);
    }

    static Picture Rounded(Vector2 size, Func<Brush[]> brushes) => new(size.X, size.Y, c => c.Box(0, 0, size.X, size.Y, 16, brushes()));

    void UpdateColor()
    {
        var point = Point_Stauration.LocalPosition.XY() / Saturation.Size;
        Glow.Choose(new(GetSaturation(currentHue, .5f + point.X, .5f - point.Y).Rgb * 2));
    }
}

/// <summary>Reports each press and drag on its image, as a point within the image counted from its middle.</summary>
public sealed class ColorPickClick(Action<ColorPickClick> click) : Behaviour
{
    public Vector2 ClickPoint { get; private set; }

    Widget Image => (Widget)Node;

    protected override void OnCreate()
    {
        Image.Pressed += () => Audio.Play(Sounds.Sparkle);
        Image.Pressed += Report;
        Image.Dragged += Report;
    }

    void Report()
    {
        ClickPoint = Vector2.Clamp(Image.LocalPointer, -Image.Size / 2, Image.Size / 2);
        click(this);
    }
}
