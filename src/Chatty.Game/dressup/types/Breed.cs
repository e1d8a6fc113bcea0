namespace Chatty.DressUp;

/// <summary>An animal that comes in several colours, its types, each of which can wear the same dresses.</summary>
/// <param name="Types">The first is its own colour.</param>
/// <param name="Dresses">Numbered from 1; the first is none.</param>
public sealed record Breed(Species Species, Costume[] Types, Costume[] Dresses)
{
    static readonly int[] PlayerPrice = [0, 30, 80], DressPrice = [0, 20, 60, 120];

    readonly Costume[][] looks = [.. Types.Select(type => Array.ConvertAll(Dresses, dress => type + dress))];

    public string PlayerName => Species.Name;
    public Hairdo? Hair { get; init; }

    public Offer[] TypeOffers => field ??= [.. Types.Select((_, t) => OfferOf($"Type{t}", t, 1, Ware.Of(PlayerName + t, PlayerPrice[t])))];

    /// <summary>A list for each type. A dress that is bought for one type is owned for all.</summary>
    public Offer[][] DressOffers => field ??= [.. Types.Select((_, t) =>
        Dresses.Select((dress, j) => OfferOf(dress.Name, t, j + 1, Ware.Of($"{PlayerName}Dress_{j}", DressPrice[j]))).ToArray())];

    public int SavedType
    {
        get => Settings.GetIndex(PlayerName, Types.Length);
        set => Settings.SetInt(PlayerName, value);
    }

    public int SavedDress
    {
        get => Settings.GetInt(PlayerName + "DressIndex", 1) is var number && number >= 1 && number <= Dresses.Length ? number : 1;
        set => Settings.SetInt(PlayerName + "DressIndex", value);
    }

    public void PutOn(Figure figure, int type, int dress) => looks[type][dress - 1].PutOn(figure);

    Offer OfferOf(string name, int type, int dress, Ware ware) =>
        Offer.Worn(name, Species, Dresses[dress - 1].Color, ware, figure => PutOn(figure, type, dress));
}

/// <summary>Gives its figure the saved type, dress and hair.</summary>
public sealed class DressInitThreeEle(Breed breed) : Behaviour
{
    protected override void OnCreate()
    {
        breed.PutOn((Figure)Node, breed.SavedType, breed.SavedDress);
        breed.Hair?.PutOn((Figure)Node, breed.Hair.Saved);
    }
}
