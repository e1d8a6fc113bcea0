namespace Chatty.Puzzles.Swap;

/// <summary>A page in the air, drawn as upright strips from the spine outwards. Its free edge leads, so it curls.</summary>
sealed class Leaf() : Widget("Leaf")
{
    const int Strips = 24;
    const float CurlDegrees = 110, EyeDistance = 1300, DeepestShade = .3f;

    static readonly float StripWidth = SwapArt.PageSize.X / Strips;

    // For each seam between strips: its x, and its height above the book.
    readonly Vector2[] seams = new Vector2[Strips + 1];

    /// <summary>What is printed on the side that shows while it lies to the right, and on the other.</summary>
    public Button[] Front { get; set; } = [];

    public Button[] Back { get; set; } = [];

    /// <param name="share">0 lying on the right, 1 on the left.</param>
    /// <param name="way">1 when it is being pulled to the left, -1 to the right.</param>
    public void Bend(float share, int way)
    {
        for (var i = 0; i < Strips; i++)
        {
            var lead = way * CurlDegrees * MathF.Sin(share * MathF.PI) * ((float)i / Strips - .55f);
            var angle = Math.Clamp(180 * share + lead, 0, 180);
            seams[i + 1] = seams[i] + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * StripWidth;
        }
    }

    /// <summary>Has the paper and the shadow that a turn shows painted before the first turn.</summary>
    public static void PaintAhead(UiPainter painter)
    {
        painter.PaintAhead(SwapArt.Page, SwapArt.PageSize);
        painter.PaintAhead(Motes.Blob, ShadowSize(default));
    }

    protected override void Paint(UiPainter painter)
    {
        var page = new Rect(0, -SwapArt.PageSize.Y / 2, SwapArt.PageSize.X, SwapArt.PageSize.Y);
        var tip = seams[^1];
        painter.Draw(Motes.Blob, Rect.Around(new(tip.X * .8f, 0), ShadowSize(tip)), Palette.Navy.Alpha(.14f));
        for (var strip = 0; strip < Strips; strip++)
        {
            var showsFront = seams[strip + 1].X >= seams[strip].X;
            Print(painter, strip, SwapArt.Page, page, mirrored: false);
            foreach (var card in showsFront ? Front : Back)
                Print(painter, strip, card.Face.Picture!,
                    Rect.Around(new(Math.Abs(card.LocalPosition.X), card.LocalPosition.Y), card.Face.Extent), !showsFront);
        }
    }

    static Vector2 ShadowSize(Vector2 tip) => new(tip.Y * 1.4f, SwapArt.PageSize.Y);

    /// <summary>Draws what falls on one strip of a picture whose area is measured from the spine.</summary>
    void Print(UiPainter painter, int strip, Texture picture, Rect area, bool mirrored)
    {
        float from = Math.Max(strip * StripWidth, area.X), to = Math.Min((strip + 1) * StripWidth, area.Right);
        if (from >= to) return;
        var steepness = (seams[strip + 1].Y - seams[strip].Y) / StripWidth;
        var light = Color.Lerp(Color.White, Palette.Navy, DeepestShade * steepness * steepness);
        painter.Draw(new Quad(picture, At(from, 0), At(to, 0), At(to, 1), At(from, 1)));

        Corner At(float along, float down)
        {
            var seam = Vector2.Lerp(seams[strip], seams[strip + 1], along / StripWidth - strip);
            var across = (along - area.X) / area.Width;
            var place = V(seam.X, (area.Top - down * area.Height) * EyeDistance / (EyeDistance - seam.Y), 0);
            return new(place, new(mirrored ? 1 - across : across, down), light);
        }
    }
}
