namespace Chatty.DressUp;

/// <summary>One look for either parrot: a costume, and the colours of wings and tail that go with it.</summary>
public sealed record DressMaterials(string SaveName, int Price, Costume Body, Color? WingColor = null, Color? TailColor = null)
{
    public string MaterialName => Body.Name;

    Material Wings { get; } = Dyed(WingColor);
    Material Tail { get; } = Dyed(TailColor);

    public void PutOn(Figure figure)
    {
        Body.PutOn(figure);
        (figure.Skin.Materials[Cast.WingSlot], figure.Skin.Materials[Cast.TailSlot]) = (Wings, Tail);
    }

    static Material Dyed(Color? color) => color is { } dye ? Costume.Dye(dye, .8f) : Material.Plain;
}

/// <summary>One of the two parrots, and the key under which its look is saved. What is bought for one, both may wear.</summary>
public sealed record Plumage(Species Parrot, string PlayerName, string ColliderName)
{
    public static readonly Plumage[] Players =
        [new(Cast.Parrot, "ParrotSkinOne", "ParrotOne"), new(Cast.BlueParrot, "ParrotSkinTwo", "ParrotTwo")];

    public static readonly DressMaterials[] DressSet =
    [
        new("PlayerSkin1", 0, Costumes.Plain),
        new("PlayerSkin2", 20, Costumes.Sailor, Palette.White, Palette.Blue),
        new("PlayerSkin3", 50, Costumes.Pirate, TailColor: Palette.Cherry),
        new("PlayerSkin4", 60, Costumes.Explorer, Palette.Grass, Palette.Orange),
        new("PlayerSkin5", 100, Costumes.Wizard, Palette.Grape, Palette.Teal),
        new("PlayerSkin6", 150, Costumes.Royal, Palette.Gold, Palette.Gold),
    ];

    public Offer[] Offers => field ??=
        [.. DressSet.Select(look =>
            Offer.Worn(look.MaterialName, Parrot, look.Body.Color, Ware.Of(look.SaveName, look.Price), look.PutOn))];

    public int SavedIndex => Math.Max(Array.FindIndex(DressSet, look => look.SaveName == Settings.GetString(PlayerName)), 0);

    public static Plumage? Of(Species species) => Array.Find(Players, player => player.Parrot.Name == species.Name);

    public void Restore(Figure figure) => DressSet[SavedIndex].PutOn(figure);
}
