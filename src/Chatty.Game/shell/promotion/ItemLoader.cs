namespace Chatty.Shell;

/// <summary>The rows of the more-apps page that need no server. The page takes them when it starts, and then lets this go.</summary>
public sealed class ItemLoader : Behaviour
{
    public sealed record ItemElement(Picture AppIcon, string AppName, Color Color, string AppId);

    public required ItemElement[] AndroidApps { get; init; }
}
