namespace Chatty.DressUp;

/// <summary>One look of a rack.</summary>
/// <param name="SaveName">Saved as the selection, and the key of its owned flag.</param>
/// <param name="MaterialPath">The resource path of its costume.</param>
public sealed record MouseDressMaterials(Species Wearer, Costume Costume, int Price, string SaveName, string MaterialPath);

/// <summary>A character's looks in the order of their tiles, and the keys under which the chosen one is saved.</summary>
public sealed class Rack
{
    /// <summary>The first look is free and the next two are within a new wallet's reach.</summary>
    static readonly int[] Prices = [0, 20, 50, 60, 80, 100, 120, 150];

    public Rack(Species wearer, params Costume[] costumes)
        : this(wearer.Name, [.. costumes.Prepend(Costumes.Plain).Select(costume => (wearer, costume))]) { }

    public Rack(string playerName, params (Species Wearer, Costume Costume)[] looks)
    {
        PlayerName = playerName;
        DressSet = [.. looks.Select((look, i) =>
            new MouseDressMaterials(look.Wearer, look.Costume, Prices[i], $"{playerName}Skin{i + 1}", $"Skin/{playerName}_{i + 1}"))];
    }

    public string PlayerName { get; }
    public MouseDressMaterials[] DressSet { get; }

    /// <summary>The one material slot that is dressed, or -1 for all.</summary>
    public int SkinRenderIndex { get; init; } = -1;

    /// <summary>The colour of the irises that goes with each look, for the fox.</summary>
    public Color[] Eyes { get; init; } = [];

    public Offer[] Offers => field ??=
    [
        .. DressSet.Select((entry, i) => Offer.Worn(entry.Costume == Costumes.Plain ? entry.Wearer.Name : entry.Costume.Name, entry.Wearer,
            entry.Costume.Color, Ware.Of(entry.SaveName, entry.Price), figure => PutOn(figure, i))),
    ];

    public int SavedIndex => IndexWhere(entry => entry.SaveName == Settings.GetString(PlayerName));

    public void Save(int index)
    {
        Settings.SetString(PlayerName, DressSet[index].SaveName);
        Settings.SetString(PlayerName + "Path", DressSet[index].MaterialPath);
        Settings.SetInt(PlayerName + "Type", index);
    }

    public void Restore(Figure figure) => PutOn(figure, IndexWhere(entry => entry.MaterialPath == Settings.GetString(PlayerName + "Path")));

    public void PutOn(Figure figure, int index)
    {
        DressSet[index].Costume.PutOn(figure, SkinRenderIndex);
        if (Eyes.Length > 0) figure.Skin.Materials[Cast.IrisSlot] = new() { Color = new(Eyes[index].Rgb / ((Color)Cast.FoxIris).Rgb) };
    }

    /// <summary>A saved name that matches nothing gives the first look.</summary>
    int IndexWhere(Predicate<MouseDressMaterials> matches) => Math.Max(Array.FindIndex(DressSet, matches), 0);
}
