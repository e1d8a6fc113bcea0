namespace Chatty.Engine;

/// <summary>Text that wraps and then shrinks to fit its box, which is one line of 400 pixels unless sized otherwise.</summary>
public sealed class Label : Widget
{
    readonly TextLayout layout = new();
    bool showsNumbers;

    public Label(string name, string text, float fontSize) : base(name) =>
        (Text, FontSize, Size) = (text, fontSize, new(400, fontSize * 1.3f));

    public string Text { get; set; }
    public float FontSize { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public Align Align { get; init; } = Align.Center;

    /// <summary>Shows a number, making no new text while it stays the same. All digits are painted ahead, for numbers to come.</summary>
    public void Show(int number)
    {
        showsNumbers = true;
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length);
        if (!digits[..length].SequenceEqual(Text)) Text = new(digits[..length]);
    }

    protected internal override void Paint(UiPainter painter)
    {
        layout.Fit(Text, FontSize, Extent, Align);
        foreach (var (glyph, center) in layout.Letters)
            painter.Draw(glyph.Outline, Rect.Around(center, glyph.Outline.Size * layout.Scale), Outline);
        foreach (var (glyph, center) in layout.Letters)
            painter.Draw(glyph.Face, Rect.Around(center, glyph.Face.Size * layout.Scale), Color);
        if (!showsNumbers) return;
        for (var digit = '0'; digit <= '9'; digit++)
        {
            var glyph = Lettering.Of(digit);
            painter.PaintAhead(glyph.Face, glyph.Face.Size * layout.Scale);
            if (Outline.A > 0) painter.PaintAhead(glyph.Outline, glyph.Outline.Size * layout.Scale);
        }
    }
}
