namespace Chatty.Editions;

/// <summary>One of the sibling apps that the program holds.</summary>
/// <param name="Name">As on the command line: "dog".</param>
/// <param name="Portrait">Its character from head to toe, 300 by 360, on nothing.</param>
/// <param name="OwnScenes">Its home, "GameScene", and whatever rooms it has.</param>
public sealed record Edition(string Name, Color Color, Picture Portrait, params SceneEntry[] OwnScenes)
{
    /// <summary>The edition that the running app is.</summary>
    public static Edition Current => Family.All.First(edition => edition.Identifier == Platform.Identifier);

    /// <summary>Where it flies or walks.</summary>
    public SceneEntry[] Outings { get; init; } = [];

    /// <summary>Its characters, the chief one first, each with a place where it is at home.</summary>
    public required Func<(Species Species, Backdrop Place)[]> Characters { get; init; }

    public string ShortTitle => char.ToUpperInvariant(Name[0]) + Name[1..];
    public string Title => "Chatty " + ShortTitle;
    public string Identifier => "org.chatty." + Name;
    public string StoreLink => ILinks.StorePage + Identifier;

    public SceneCatalogue Scenes =>
        new([.. ShellScenes.All, .. OwnScenes, .. Outings, .. Catalogue.MiniGames.SelectMany(game => game.Scenes)]);
}
