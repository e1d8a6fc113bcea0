namespace Chatty.Desktop;

/// <summary>Stands in for a phone's share sheet: it copies the text, and shows the file in its folder.</summary>
public sealed class ShareSheet(IDesktop desktop) : IShareSheet
{
    /// <summary>The names of the sheet and of its buttons.</summary>
    public const string Name = "ShareSheet", CopyButton = "CopyText", FolderButton = "ShowFile";

    public void Share(string subject, string text, string chooserTitle, string? filePath = null) =>
        Sheet.Open(Name, chooserTitle, Palette.Teal, _ =>
    [
        Skin.Text("Subject", subject, 28),
        Skin.Text("Message", text, 18, lines: 4),
        Deed(CopyButton, Icons.Share, "Copy text", Palette.Grass, "Copied", () => desktop.Copy(text)),
        filePath is null ? null : Deed(FolderButton, Icons.Eye, "Show file", Palette.Sky, "Shown", () => desktop.Open(FolderOf(filePath))),
    ]);

    static Uri FolderOf(string file) => new(Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>A button whose effect is outside the window, so it says how it went.</summary>
    static Button Deed(string name, Icon icon, string text, Color color, string done, Func<bool> attempt) =>
        Skin.Pill(name, icon, text, color, null, 250).With(button =>
            button.Clicked += () => button.Find<Label>("Text").Text = attempt() ? done : "Not possible");
}
