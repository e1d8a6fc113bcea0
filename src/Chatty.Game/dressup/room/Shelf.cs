namespace Chatty.DressUp;

/// <summary>Tiles that each show a look, its price until it is owned, and a tick while it is worn. More than four make two rows.</summary>
public sealed class Shelf : Widget
{
    const float Gap = 7, TallTile = 196, ShortTile = 112, WidestTile = 140;

    readonly (Node SelectState, Node BuyState)[] markers;

    public Shelf(string name, IReadOnlyList<Offer> offers, float width = 440) : base(name)
    {
        Offers = offers;
        var size = TileSize(offers.Count, width);
        markers = [.. offers.Select(offer =>
            ((Node)Skin.Badge("Chosen", Icons.Yes, Palette.Grass).Add(new PopIn()).Hidden(), (Node)PriceTag(offer.Ware.Price)))];
        Size = Attach(new Grid("Tiles", Columns(offers.Count), new(Gap), offers.Select((_, i) => Tile(i, size)))).Size;
    }

    public IReadOnlyList<Offer> Offers { get; }

    public event Action<int>? Picked;

    /// <summary>Shows which is worn, and which are still to be bought.</summary>
    public void Mark(int chosen)
    {
        foreach (var (i, (selectState, buyState)) in markers.Index()) (selectState.Active, buyState.Active) =
            (i == chosen, !Offers[i].Ware.IsOwned);
    }

    /// <summary>
    /// Paints each look as a shelf of that width shows it, for a warm-up, so that the tiles of a shelf that shows later are not empty at
    /// first.
    /// </summary>
    public static void PaintAhead(IReadOnlyList<Offer> offers, float width = 440)
    {
        var size = TileSize(offers.Count, width);
        Picture.PaintAhead(offers.Select(offer => (offer.Picture, LookSize(offer.Picture, size).X / offer.Picture.Size.X)));
    }

    static int Columns(int tiles) => tiles > 4 ? (tiles + 1) / 2 : tiles;

    static Vector2 TileSize(int tiles, float width)
    {
        var columns = Columns(tiles);
        return V(Math.Min(MathF.Floor((width + Gap) / columns - Gap), WidestTile), columns < tiles ? ShortTile : TallTile);
    }

    static Vector2 LookSize(Picture look, Vector2 tile) => look.Size * Math.Min((tile.X + 4) / look.Size.X, (tile.Y - 6) / look.Size.Y);

    static Image PriceTag(int price) => new Image("Price", Plates.Rounded(12),
            new Image("Coin", Stickers.Coin).Sized(32, 32).Pin(Anchors.Left, 9),
                Skin.Label("Amount", $"{price}", 20).Sized(44, 24).At(10, 0))
    { Tint = Palette.Navy }.Sized(66, 24).Pin(Anchors.BottomRight, -34, 10);

    Button Tile(int index, Vector2 size)
    {
        var offer = Offers[index];
        var fitted = LookSize(offer.Picture, size);
        var tile = Skin.Tile("Outfit_" + offer.Name, null, offer.Color.Lighter(.4f), () => Picked?.Invoke(index), size.X, size.Y);
        tile.Face.Add(PaintedAhead.Of("Look", offer.Picture, fitted.X, fitted.Y).At(0, 2));
        return tile.Add(markers[index].SelectState, markers[index].BuyState);
    }
}
