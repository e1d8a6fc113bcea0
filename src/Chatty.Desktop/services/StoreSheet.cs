/*
 * Sorts an address into one of three outcomes: refused with a warning, a sheet that plays an
 * edition, or a sheet that asks before the address is opened outside. Both sheets close themselves
 * before they act through the desktop.
 */
using Chatty.Editions;

namespace Chatty.Desktop;

/// <summary>Stands in for the store. A sibling's page plays that edition; any other address leaves the game only by a second tap.</summary>
public sealed class StoreSheet(IDesktop desktop) : ILinks
{
    /// <summary>The names of the sheet and of its buttons.</summary>
    public const string Name = "StoreSheet", PlayButton = "PlayEdition", OpenButton = "OpenAddress";

    public void Open(string address)
    {
        // Editions are matched by the exact address, before the general case, so a store link with
        // anything added gets the sheet for outside addresses.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("market" or "http" or "https"))
            Log.Warning($"The address \"{address}\" is neither a store page nor a web page, and is not opened.");
        else if (Array.Find(Family.All, edition =>
            address == edition.StoreLink || address == ILinks.StoreWebPage + edition.Identifier) is { } edition) Show(edition);
        else Show(uri);
    }

    void Show(Edition edition) => Sheet.Open(Name, edition.Title, edition.Color, close =>
    [
        new Image("Icon", AppIcons.Of(edition), Liveliness.Rock(2, 2)),
        Skin.Pill(PlayButton, Icons.Play, "Play", Palette.Grass, () =>
        {
            // For the edition already running, closing the sheet is all that Play does.
            close();
            if (edition != Edition.Current) desktop.SwitchTo(edition);
        }, 220, 76),
    ]);

    /// <summary>
    /// A market address with the query "?id=abc" is shown as "abc", a web address by its host
    /// alone, in the ASCII form of international names.
    /// </summary>
    void Show(Uri address) => Sheet.Open(Name, "For grown-ups", Palette.Blue, close =>
    [
        new Image("Icon", Stickers.Of(Icons.Shop, Palette.Blue, 120)),
        Skin.Text("Address", address.Scheme == "market" ? address.Query.Replace("?id=", "") : address.IdnHost, 22),
        Skin.Pill(OpenButton, Icons.Next, "Open", Palette.Blue, () =>
        {
            close();
            if (!desktop.Open(address)) Log.Warning($"No program could open {address}.");
        }),
    ]);
}
