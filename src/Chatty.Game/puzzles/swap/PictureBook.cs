namespace Chatty.Puzzles.Swap;

/// <summary>
/// An open book with two pictures on a page. A page follows the finger, and when let go falls to the side it was pulled towards.
/// </summary>
public sealed class PictureBook : Widget
{
    const int PerPage = 2;
    const float DragStart = 16, TurnsASecond = 1.7f, FarEnough = .12f;

    readonly Button[] cards;
    readonly Leaf leaf = new();
    int spread, direction;
    float turned, pressX;
    bool isHeld, fallsBack;

    public PictureBook(IEnumerable<PuzzlePicture> pictures, Action<string> choose) : base("Book")
    {
        (Size, BlocksPointer) = (SwapArt.OpenBook.Size, true);
        cards =
        [
            .. pictures.Select(
                (picture, i) => Skin.Card(picture.Name, picture.Thumbnail.Picture, () => Choose(picture), 176).At(PlaceOf(i))),
        ];
        this.Add(new Image("Pages", SwapArt.OpenBook)).Add(cards).Add(leaf);
        foreach (var handle in cards.Append<Widget>(this)) handle.Pressed += () => (isHeld, pressX) = (direction == 0, LocalPointer.X);
        Lay();

        void Choose(PuzzlePicture picture)
        {
            if (direction == 0) choose(picture.Name);
        }
    }

    /// <summary>A page has been lifted.</summary>
    public event Action? Flipped;

    public bool CanTurn(int way) => spread + way >= 0 && (spread + way) * 2 * PerPage < cards.Length;

    /// <param name="way">1 to leaf on, -1 to leaf back.</param>
    public void Turn(int way)
    {
        if (direction != 0 || !CanTurn(way)) return;
        (direction, turned, fallsBack) = (way, 0, false);
        Lay();
        Flipped?.Invoke();
    }

    protected override void Tick()
    {
        if (isHeld) Pull((pressX - LocalPointer.X) / (2 * SwapArt.PageSize.X));
        else if (direction != 0) turned = Maths.MoveTowards(turned, fallsBack ? 0 : 1, TurnsASecond * GameClock.FrameSeconds);
        if (direction == 0) return;
        leaf.Bend(direction > 0 ? turned : 1 - turned, direction);
        if (isHeld || turned != (fallsBack ? 0 : 1)) return;
        (spread, direction) = (fallsBack ? spread : spread + direction, 0);
        Lay();
    }

    void Pull(float share)
    {
        if (Math.Abs(share) * 2 * SwapArt.PageSize.X > DragStart) Turn(Math.Sign(share));
        turned = Maths.Clamp01(share * direction);
        (isHeld, fallsBack) = (Input.PointerHeld, turned < FarEnough);
    }

    /// <summary>The pages on either side are painted ahead, so that leafing to them holds up no frame.</summary>
    protected override void Paint(UiPainter painter)
    {
        var (first, end) = (Math.Max((2 * spread - 2) * PerPage, 0), Math.Min((2 * spread + 4) * PerPage, cards.Length));
        foreach (var card in cards.AsSpan(first..end)) painter.PaintAhead(card.Face.Picture!, card.Face.Extent);
        Leaf.PaintAhead(painter);
    }

    static Vector3 PlaceOf(int card) => V(SwapArt.PageSize.X * (card / PerPage % 2 - .5f), card % PerPage == 0 ? 98 : -98, 0);

    /// <summary>Shows the cards of the two pages that lie flat, and gives the leaf between them its own.</summary>
    void Lay()
    {
        var (left, right) = (2 * Math.Min(spread, spread + direction), 2 * Math.Max(spread, spread + direction) + 1);
        foreach (var (i, card) in cards.Index()) card.Active = i / PerPage == left || i / PerPage == right;
        leaf.Active = direction != 0;
        (leaf.Front, leaf.Back) = (CardsOn(left + 1), CardsOn(right - 1));
    }

    Button[] CardsOn(int page) => [.. cards.Skip(page * PerPage).Take(PerPage)];
}
