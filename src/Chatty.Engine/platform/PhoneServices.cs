namespace Chatty.Engine;

public sealed partial class Host
{
    public IAnalytics? Analytics { get; init; }
    public ILinks? Links { get; init; }
    public IShareSheet? ShareSheet { get; init; }

    /// <summary>This app's own page in the store.</summary>
    public string StoreLink => ILinks.StorePage + Identifier;
}

public enum AnalyticsLogLevel { None, CriticalOnly, Default, All }

public interface IAnalytics
{
    AnalyticsLogLevel LogLevel { set; }

    void Start(string iosKey, string androidKey);
}

/// <summary>Opens store pages and web addresses.</summary>
public interface ILinks
{
    /// <summary>Followed by a package identifier.</summary>
    const string StorePage = "market://details?id=", StoreWebPage = "https://store.chatty.invalid/apps/details?id=";

    void Open(string address);
}

public interface IShareSheet
{
    void Share(string subject, string text, string chooserTitle, string? filePath = null);
}
