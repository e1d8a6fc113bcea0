/*
 * Fit tries ever smaller scales. For each, Break refills the shared line ranges and returns the
 * widest line, until the lines suit the box both ways. Place then turns each line into letter
 * centres around the origin. Break measures in unscaled lettering units, while Letters holds
 * places in the box's units.
 */
namespace Chatty.Engine;

public enum Align { Left, Center, Right }

/// <summary>A text broken into lines and shrunk until it fits a box around the origin.</summary>
public sealed class TextLayout
{
    const float LineHeight = Lettering.Size * 1.22f;

    readonly List<Range> lines = [];
    (string Text, float FontSize, Vector2 Box, Align Align) laidOut;

    /// <summary>Each letter with the place of its centre.</summary>
    public List<(Glyph Glyph, Vector2 Center)> Letters { get; } = [];

    /// <summary>What the glyphs' pictures are multiplied by.</summary>
    public float Scale { get; private set; }

    public void Fit(string text, float fontSize, Vector2 box, Align align)
    {
        // WorldText calls this at each draw, so unchanged arguments keep the earlier letters and
        // skip the measuring.
        if (laidOut == (text, fontSize, box, align)) return;
        laidOut = (text, fontSize, box, align);

        // Each step takes about 8% off; if no try above .15 fits, the last try's lines stay and
        // may overflow.
        for (Scale = fontSize / Lettering.Size; Scale > .15f; Scale *= .917f)
            if (Break(text, box.X / Scale) * Scale <= box.X && (lines.Count * LineHeight - Lettering.Size * .3f) * Scale <= box.Y) break;

        Letters.Clear();
        // With y up, three rows stand at 1, 0 and -1 line heights, so the block is centred.
        for (var row = 0; row < lines.Count; row++)
            Place(text.AsSpan(lines[row]), ((lines.Count - 1) / 2f - row) * LineHeight, box.X, align);
    }

    /// <summary>Breaks at spaces and line feeds, and gives the width of the widest line.</summary>
    float Break(string text, float width)
    {
        lines.Clear();
        var (start, lastSpace, widest) = (0, -1, 0f);
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n')) continue;
            // In "aa bb cc" with room for five letters, the end of "cc" overflows, so the line
            // ends at the space before it. A lone word too wide stays whole, which makes Fit
            // shrink further.
            if (lastSpace > start && Lettering.Measure(text.AsSpan(start..i)) > width) EndLine(lastSpace);
            if (i == text.Length || text[i] == '\n') EndLine(i);
            else lastSpace = i;
        }
        return widest;

        void EndLine(int end)
        {
            lines.Add(start..end);
            widest = Math.Max(widest, Lettering.Measure(text.AsSpan(start..end)));
            start = end + 1;
        }
    }

    void Place(ReadOnlySpan<char> line, float y, float boxWidth, Align align)
    {
        var width = Lettering.Measure(line) * Scale;
        var x = align switch { Align.Left => -boxWidth / 2, Align.Right => boxWidth / 2 - width, _ => -width / 2 };
        foreach (var letter in line)
        {
            var glyph = Lettering.Of(letter);
            if (letter != ' ') Letters.Add((glyph, new(x + glyph.Advance * Scale / 2, y * Scale)));
            x += glyph.Advance * Scale;
        }
    }
}
