namespace Chatty.Shell;

/// <summary>
/// Which analytics key a build uses: that of the first row that matches it. The keys only label a build; they open nothing.
/// </summary>
public sealed class AnalyticsKeys(params (AnalyticsKeys.Match Match, string Text, string Key)[] rows)
{
    public enum Match { TitleIs, IdentifierIs, IdentifierContains, TitleContains }

    public static readonly AnalyticsKeys StartScreen = new(
    [
        .. Rows(Match.TitleIs, "Chatty ", "Dog Cat Panda Clown Mouse Parrot Dinosaur Dancer"),
        .. Rows(Match.IdentifierIs, "org.chatty.", "safari friends fox bear girl donkey crocodile gorilla pumpkin"),
        .. Rows(Match.IdentifierContains, "", "dog cat panda clown mouse parrot dinosaur dancer fox bear donkey gorilla"),
    ]);

    public static readonly AnalyticsKeys Setup = new([.. Rows(Match.TitleContains, "", "Dog Cat Panda Parrot")]);

    public string? KeyFor(string title, string identifier) => Array.Find(rows, row => row.Match switch
    {
        Match.TitleIs => title == row.Text,
        Match.IdentifierIs => identifier == row.Text,
        Match.IdentifierContains => identifier.Contains(row.Text),
        _ => title.Contains(row.Text),
    }).Key;

    /// <summary>The service is started even without a key.</summary>
    public static void StartAnalytics(string? key)
    {
        Platform.Analytics?.LogLevel = AnalyticsLogLevel.All;
        Platform.Analytics?.Start(iosKey: "", androidKey: key ?? "");
    }

    static IEnumerable<(Match, string, string)> Rows(Match match, string prefix, string names) =>
        names.Split(' ').Select(name => (match, prefix + name, ("CHATTY" + name.ToUpperInvariant()).PadRight(20, '0')));
}
