/*
 * Keeps the one ordered table of editions, which Named searches by name and Edition.Current by
 * identifier.
 */
namespace Chatty.Editions;

/// <summary>All the editions. The first is the default.</summary>
public static class Family
{
    public static readonly Edition[] All =
    [
        DogEdition.Edition,
        CatEdition.Edition,
        PandaEdition.Edition,
        ClownEdition.Edition,
        MouseEdition.Edition,
        ParrotEdition.Edition,
        DinosaurEdition.Edition,
        DancerEdition.Edition,
        SafariEdition.Edition,
        FriendsEdition.Edition,
        FoxEdition.Edition,
        BearEdition.Edition,
        GirlEdition.Edition,
        DonkeyEdition.Edition,
        CrocodileEdition.Edition,
        GorillaEdition.Edition,
        PumpkinEdition.Edition,
    ];

    /// <summary>
    /// The match is exact and case-sensitive. An unknown name gives null, whereas the First in
    /// Edition.Current throws when nothing matches.
    /// </summary>
    public static Edition? Named(string name) => Array.Find(All, edition => edition.Name == name);
}
