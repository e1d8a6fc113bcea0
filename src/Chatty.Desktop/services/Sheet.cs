namespace Chatty.Desktop;

/// <summary>A dialog of the desktop's own over the game. Its corner button and the back key close it.</summary>
public static class Sheet
{
    public const string CloseButton = "CloseSheet";

    /// <param name="contents">Is given what closes the sheet.</param>
    internal static void Open(string name, string heading, Color color, Func<Action, Element?[]> contents) => Overlay.Open(name, overlay =>
    {
        overlay.OnBack = overlay.Close;
        return [Skin.Dialog("Dialog", heading, color, contents(overlay.Close)).Closable(overlay.Close, CloseButton)
            .With(dialog => dialog.Active = true)];
    });
}
