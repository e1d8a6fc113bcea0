/*
 * Holds the girl's wardrobe as a table of slots, which Swapper wears and UIDressGirl sells and
 * browses. Small helpers return tailoring steps as actions, which Items and Hair turn into priced
 * options. Saves know a slot by its name and an option by its number, so renaming a slot or
 * reordering its options changes what a player owns and wears. Static fields are set in the order
 * they are written, so the prices and colours must stay above Slots.
 */
namespace Chatty.DressUp;

/// <summary>What is in the girl's wardrobe. A dress takes the place of top and skirt, which go together.</summary>
public static class GirlClothes
{
    /// <summary>
    /// Positions in Slots, which must move with the table. Wearing a dress sets slots 2 and 3 to
    /// NotWorn; wearing a top sets slot 4 to NotWorn and brings the first skirt if none is worn.
    /// </summary>
    const int TopSlot = 2, SkirtSlot = 3, DressSlot = 4;

    /// <summary>
    /// One price for each option number, so a slot with a sixth option needs a sixth price. The
    /// first stays 0, which counts as owned, because slots fall back to option 0.
    /// </summary>
    static readonly int[] Prices = [0, 10, 25, 40, 70];
    static readonly Color Complexion = 0xFFD6B8, Rose = 0xFF7FAE, Ice = 0x9BDDF8;

    // Her own ribbons, top and shoes are pieces of their own, and what she is given takes their place.
    public static readonly ClothSystem[] Slots =
    [
        new("Hair", new ClothItem(Hair("Chestnut", 0, null), Hair("Golden", 1, 0xFFCF5A), Hair("Raven", 2, 0x3A3048),
            Hair("Candy", 3, 0xFF8FC8), Hair("Mermaid", 4, 0x45CFC8))),
        new("Hat", Items(
            [("Ribbons", _ => { })],
            [("Cap", Hat(() => Hats.Cap(Palette.Sky, Palette.Gold))), ("Flowers", Hat(() => Hats.Garland)),
                ("Sun hat", Hat(() => Hats.SunHat(Palette.Cherry))), ("Crown", Hat(() => Hats.Crown.Scaled(.75f).At(0, .08f, 0)))])),
        new("Top", Items(
            [("Star", _ => { })],
            [("Sunny", Top(Palette.Gold, t => t.Emblem(Icons.Heart, Palette.Cherry, Palette.White))),
                ("Sailor", Top(Palette.White, t => t.Stripes(Palette.Blue, .07f))),
                ("Hearts", Top(Palette.Teal, t => t.Print(Icons.Heart, Palette.White, size: .13f))), ("Hero", Top(Palette.Blue, Hero))]))
        { hideCloth = [DressSlot], showCloth = [SkirtSlot] },
        new("Skirt", Items(
            [("Rose", Skirt(Rose, Palette.White)), ("Denim", Skirt(0x4A7FD6, Palette.Gold)), ("Lime", Skirt(Palette.Lime, Palette.Pink)),
                ("Tutu", Skirt(0xD9C2FF, Palette.White, .3f, .55f)), ("Rainbow", Tiers(Palette.Sky, Palette.Gold, Palette.Cherry))]))
        { hideCloth = [DressSlot], showCloth = [TopSlot] },
        new("Dress", Items(
            [("Summer", Frock(Palette.Gold, Palette.White, Icons.Heart)),
                ("Ladybird", Frock(0xF0443E, Palette.Ink, new(Painting.CirclePath(0, 0, 14)))),
                ("Fairy", Frock(Palette.Lime, Palette.White, Icons.Star) + (t => t.Wings(0xFFC2E0, Palette.Gold))),
                ("Snow", Gown(Ice, Palette.White)), ("Princess", Gown(Palette.Grape, Palette.Gold))]))
        { defaultShow = false, hideCloth = [TopSlot, SkirtSlot] },
        new("Shoes", Items(
            [("Red", _ => { })],
            [("Trainers", Shoes(Palette.Sky, Palette.White, .24f)), ("Wellies", Shoes(Palette.Gold, Palette.Grass, .48f)),
                ("Snow boots", Shoes(Palette.Grape, Palette.White, .42f)), ("Golden", Shoes(0xFFC22E, Palette.Pink, .22f))])),
    ];

    /// <summary>Each slot's button shows her in one of its options, from close by.</summary>
    public static readonly Picture[] Signs =
    [
        Sign(0, 3, 2.6f, 2.4f), Sign(1, 3, 3, 2.3f), Sign(TopSlot, 1, 1.45f, 1.3f), Sign(SkirtSlot, 4, .85f, 1.6f),
        Sign(DressSlot, 4, 1.05f, 2.1f), Sign(5, 2, .3f, .9f),
    ];

    /// <summary>
    /// Dresses her in this one option alone and frames a square around height y. Swapper.Dress also
    /// hides her own skirt and gives her plain hair unless the option has a dye.
    /// </summary>
    static Picture Sign(int slot, int option, float y, float size) =>
        Cast.Girl.Portrait(64, 64, Faces.Happy, Rect.Around(V(0, y), new(size)),
        girl => Swapper.Dress(girl, [Slots[slot].GetClothInfo(option)]));

    /// <summary>A slot's items, each a list of options. An option's price goes by its number across the slot.</summary>
    static ClothItem[] Items(params (string Name, Action<Tailor> Cut)[][] items)
    {
        // Counts on from item to item: Ribbons is 0 and free, Cap in the next item is 1 and costs
        // 10. The spreads run each query once and in order, which the counter relies on.
        var number = 0;
        return [.. items.Select(options => new ClothItem(
            [.. options.Select(option => new ClothInfo(option.Name, Prices[number++], new(option.Name, Rose, option.Cut)))]))];
    }

    /// <summary>
    /// The index must equal the option's place in the slot, as it picks the price. Without a colour
    /// Hair stays null, and Swapper.Dress falls back to the plain material.
    /// </summary>
    static ClothInfo Hair(string name, int index, Color? color) =>
        new(name, Prices[index], Costumes.Plain) { Hair = color is { } dye ? Costume.Dye(dye) : null };

    /// <summary>
    /// Takes a function, so the hat's model is made when the costume is cut and not when the table
    /// is built.
    /// </summary>
    static Action<Tailor> Hat(Func<Model> hat) => t =>
        t.Wear(Bones.Head, hat().Scaled(1.22f).Turned(-8, 0, -5).At(0, 3.14f, .02f), Costume.Hat);

    static Action<Tailor> Top(Color color, Action<Tailor> trim) => t =>
    {
        t.AllRound(c => c.Hoop(.7f, 1.84f, color));
        t.Sleeves(color, -.5f, .6f);
        trim(t);
    };

    static void Hero(Tailor t)
    {
        t.Emblem(Icons.Bolt, Palette.Cherry, Palette.Gold);
        t.Cape(Palette.Cherry, Palette.Cherry);
    }

    static Action<Tailor> Skirt(Color color, Color hem, float length = .5f, float flare = .3f) => t => t.Skirt(color, hem, length, flare);

    /// <summary>Three skirts, from the longest to the shortest.</summary>
    static Action<Tailor> Tiers(params Color[] colors) => t =>
    {
        // Three colours give lengths .72, .50 and .28 with flares .42, .35 and .28. A fifth colour
        // would get a negative length.
        foreach (var (i, color) in colors.Index()) t.Skirt(color, color.Lighter(.5f), .72f - i * .22f, .42f - i * .07f);
    };

    /// <summary>
    /// Adding two actions joins them, so the same tailor makes the top first and then the skirt.
    /// </summary>
    static Action<Tailor> Frock(Color color, Color trim, Icon print) =>
        Top(color, t => t.Print(print, trim, size: .13f)) + Skirt(color, trim, .62f, .38f);

    static Action<Tailor> Gown(Color color, Color trim) => t =>
    {
        // Top only returns an action; the (t) at the end runs it.
        Top(color, top => top.Emblem(Icons.Star, trim, color.Lighter(.4f)))(t);
        t.Gloves(Palette.White);
        t.Skirt(color, trim, 1.02f, .62f);
        t.Skirt(color.Lighter(.5f), trim, .5f, .5f);
        t.Cape(color.Lighter(.3f), color.Lighter(.6f));
    };

    static Action<Tailor> Shoes(Color color, Color cuff, float height) => t =>
    {
        t.AllRound(c => c.Socks(.45f, Complexion));
        t.Boots(color, cuff, height);
    };
}
