namespace Chatty.Editions;

/// <summary>All the editions. The first is the default.</summary>
public static class Family
{
    public static readonly Edition[] All =
    [
        DogEdition.Edition,
        CatEdition.Edition,
        PandaEdition.Edition,
        DinosaurEdition.Edition,
        FoxEdition.Edition,
        GorillaEdition.Edition,
    ];

    public static Edition? Named(string name) => Array.Find(All, edition => edition.Name == name);
}
