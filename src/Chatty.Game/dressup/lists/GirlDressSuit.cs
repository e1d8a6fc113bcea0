/*
 * Holds the dancer's suits as one fixed table and turns it into shop offers. The position in All
 * is the identity of a suit: DressControlGirl saves it under Key, SavedIndex reads it back, and
 * both the shop and Restore end in PutOn, which dresses body and hair together.
 */
namespace Chatty.DressUp;

/// <summary>One of the dancer's suits, with the colour that her hair takes for it.</summary>
public sealed record GirlDressSuit(Costume Suit, Color? Hair, int Price)
{
    public const string Key = "CurrentGirlIndex";

    static readonly Color Complexion = 0xC98A5E;

    /// <summary>
    /// Add new suits at the end. The saved choice and the ware keys go by position, so inserting or
    /// reordering would change which suit a player wears or has bought.
    /// </summary>
    public static readonly GirlDressSuit[] All =
    [
        new(Costumes.Plain, null, 0),
        new(new("Street", Palette.Sky, t =>
        {
            t.Shirt(Palette.Gold);
            t.Emblem(Icons.Music, Palette.White, Palette.Cherry);
            t.Trousers(0x3F6FD0);
            t.Belt(Palette.Cherry, Palette.White);
            t.Boots(Palette.Cherry, Palette.White);
            t.Scarf(Palette.Cherry);
        }), 0x2F7FD8, 30),
        new(new("Ballet", Palette.Grape, t =>
        {
            t.Trousers(0xFFEFF4);
            t.Sleeves(Complexion, -.5f, 1.5f);
            t.Shirt(0xFF8FC0, sleeves: .18f);
            t.Print(Icons.Heart, Palette.White, size: .12f);
            t.Skirt(0xFFB3D6, Palette.White, .3f, .5f);
            t.Boots(Palette.Pink, 0xFFEFF4, .26f);
            t.Hat(Hats.Garland.Scaled(.9f), tilt: 0);
        }), null, 50),
        new(new("Fiesta", Palette.Sun, t =>
        {
            t.Suit(0xF0343E);
            t.Sleeves(Palette.Gold, .66f, .84f);
            t.Print(new(Painting.CirclePath(0, 0, 13)), Palette.White, size: .13f);
            t.Skirt(Palette.Gold, Palette.White, .95f, .5f);
            t.Skirt(0xF0343E, Palette.White, .58f, .44f);
            t.Boots(Palette.Ink, Palette.Gold);
        }), 0x2F2436, 90),
        new(new("PopStar", Palette.Teal, t =>
        {
            t.Suit(0x5A3FC8);
            t.Print(Icons.Star, Palette.Gold, toAnkles: true, size: .15f);
            t.Skirt(Palette.Gold, Palette.Pink, .36f, .24f);
            t.Gloves(Palette.White);
            t.Boots(Palette.White, Palette.Gold, .62f);
            t.Cape(Palette.Pink, Palette.Pink);
            t.Hat(Hats.Crown.Scaled(.7f).At(0, .12f, .1f), tilt: 0);
        }), 0xC85AE0, 150),
    ];

    /// <summary>
    /// Built on first use and then kept. The third suit, for example, sells as ware GirlSuit2 for
    /// 50.
    /// </summary>
    public static Offer[] Offers => field ??=
        [.. All.Select((entry, i) =>
            Offer.Worn(entry.Suit.Name, Cast.Dancer, entry.Suit.Color, Ware.Of("GirlSuit" + i, entry.Price), entry.PutOn))];

    public static int SavedIndex => Settings.GetIndex(Key, All.Length);

    /// <summary>
    /// Made once with the record and reused at each change of suit. A null Hair gives the plain
    /// material.
    /// </summary>
    Material HairDye { get; } = Hair is { } color ? Costume.Dye(color) : Material.Plain;

    public static void Restore(Figure figure) => All[SavedIndex].PutOn(figure);

    public void PutOn(Figure figure)
    {
        Suit.PutOn(figure);
        // Set even when the suit has no hair colour, or the blue of Street would stay on after a
        // change to Ballet.
        figure.Skin.Materials[Cast.HairSlot] = HairDye;
    }
}
