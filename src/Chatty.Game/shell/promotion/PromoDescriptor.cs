using System.Text.Json;

namespace Chatty.Shell;

/// <param name="IconUrl">The picture's file name on the image server.</param>
/// <param name="Id">The package identifier.</param>
public sealed record AppItem(string AppTitle, string IconUrl, string Id)
{
    public void OpenStorePage() => Platform.Links?.Open(ILinks.StorePage + Uri.EscapeDataString(Id));
}

/// <summary>The promotion server's list of apps.</summary>
public sealed record PromoDescriptor(int Version, AppItem[] Items)
{
    /// <summary>What is missing reads as 0 or as empty; what is of the wrong kind throws.</summary>
    public static PromoDescriptor Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        var root = document.RootElement;
        var games = root.TryGetProperty("games", out var list) ? list.EnumerateArray().ToArray() : [];
        return new(
            root.TryGetProperty("Version", out var version) ? version.GetInt32() : 0,
            Array.ConvertAll(games, game => new AppItem(Text(game, "name"), Text(game, "icon"), Text(game, "pkg"))));

        static string Text(JsonElement game, string key) => game.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
    }
}
