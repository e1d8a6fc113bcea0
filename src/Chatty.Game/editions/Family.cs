namespace Chatty.Editions;

/// <summary>All the editions. The first is the default.</summary>
public static class Family
{
    public static readonly Edition[] All =
    [
        DogEdition.Edition,
        ClownEdition.Edition,
        MouseEdition.Edition,
        ParrotEdition.Edition,
        DancerEdition.Edition,
        SafariEdition.Edition,
        FriendsEdition.Edition,
        BearEdition.Edition,
        GirlEdition.Edition,
        DonkeyEdition.Edition,
        CrocodileEdition.Edition,
        PumpkinEdition.Edition,
    ];

    public static Edition? Named(string name) => Array.Find(All, edition => edition.Name == name);
}
