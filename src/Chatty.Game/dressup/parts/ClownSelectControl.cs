namespace Chatty.DressUp;

/// <summary>A whole outfit: the same-numbered variant of each of the five parts.</summary>
public sealed record ClownDressItems(string ItemName, int Variant, int Price, Color Color)
{
    public string ItemSaveName => $"ClownSave_{Variant + 1}";

    public void PutOn(Figure clown)
    {
        foreach (var part in ClownParts.All) part.Variants[Variant].PutOn(clown);
    }
}

/// <summary>The clown's whole outfits. Choosing one makes its five parts bought and selected.</summary>
public sealed class ClownSelectControl : ListShop
{
    const string Key = "ClownFullDress";

    static readonly ClownDressItems[] DressSet =
    [
        new("Classic", 0, 0, Palette.Lime), new("Rainbow", 1, 50, Palette.Sky), new("Jester", 2, 120, Palette.Sun),
        new("Ringmaster", 3, 180, Palette.Teal),
    ];

    public static Offer[] Offers => field ??=
        [.. DressSet.Select(outfit =>
            Offer.Worn(outfit.ItemName, Cast.Clown, outfit.Color, Ware.Of(outfit.ItemSaveName, outfit.Price), outfit.PutOn))];

    /// <summary>The part categories, which the list takes the place of.</summary>
    public required Node Panel_Dress { get; init; }

    public required UIFurnitureInfo Panel_FurnitureInfo { get; init; }

    protected override int SavedIndex => Math.Max(Array.FindIndex(DressSet, outfit => outfit.ItemSaveName == Settings.GetString(Key)), 0);

    public void ShowSelect()
    {
        Panel_FurnitureInfo.HideFurnitureInfo();
        Panel_Dress.Active = false;
        SelectPlayer();
    }

    /// <summary>The list shows its last outfit, but parts may have been chosen since; those are what he really wears.</summary>
    public override void ClickHideSelect()
    {
        base.ClickHideSelect();
        Panel_Dress.Active = true;
        foreach (var part in ClownParts.All) part.Saved.PutOn(Model.Figure);
    }

    protected override void Save(int index)
    {
        Settings.SetString(Key, DressSet[index].ItemSaveName);
        foreach (var part in ClownParts.All)
        {
            var variant = part.Variants[DressSet[index].Variant];
            variant.Ware.Own();
            part.Select(variant);
        }
    }

    protected override void SetPlayerDress(int index) => DressSet[index].PutOn(Model.Figure);
}
