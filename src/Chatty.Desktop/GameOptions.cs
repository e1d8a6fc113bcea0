/*
 * Turns the command line into one immutable set of options. The option set must first be added to
 * a command, and the result of parsing that command is then given to the same set to read. Values
 * stay text until then, so that each bad one raises a usage exception that says what is valid,
 * which the command-line runner prints before it exits with the bad-usage status.
 */
using System.CommandLine;
using Chatty.Editions;
using Chatty.Shell;

namespace Chatty.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record GameOptions
{
    public Edition Edition { get; init; } = Family.All[0];
    public string Scene { get; init; } = SceneNames.Start;

    /// <summary>Holds a folder for each edition. Without one, the user's own data folder does.</summary>
    public string? DataDir { get; init; }

    /// <summary>
    /// Reading a line without a size parses its own "480x800", so the two defaults have to change
    /// together.
    /// </summary>
    public (int Width, int Height) Size { get; init; } = (480, 800);
    public bool Ads { get; init; } = true;
    public Uri? PromoUrl { get; init; }
    public int? Seed { get; init; }
}

/// <summary>The command-line options that the game and the playtest share.</summary>
public sealed class GameOptionSet
{
    /// <summary>
    /// These are all plain text, so the parser lets a bad value through to Read, and null means
    /// that the option was left out.
    /// </summary>
    readonly Option<string> edition = new("--edition") { HelpName = "NAME", Description = "Which character's edition to run." };
    readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "The scene to start in." };
    readonly Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "Where the editions keep their data." };
    readonly Option<string> size = new("--size") { HelpName = "WxH", Description = "The window's size." };
    readonly Option<string> ads = new("--ads") { HelpName = "house|none", Description = "Whether the game shows its own house ads." };
    readonly Option<string> promoUrl = new("--promo-url") { HelpName = "URL", Description = "A server of promotion pages." };
    readonly Option<string> seed = new("--seed") { HelpName = "N", Description = "Makes a run repeat." };

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[edition, scene, dataDir, size, ads, promoUrl, seed])
        {
            // Recursive options are also accepted after a subcommand, and are listed among the
            // choices when a line has a mistake.
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    /// <summary>What the line itself names, without the defaults.</summary>
    public (string? Edition, string? Scene) Named(ParseResult line) => (line.GetValue(edition), line.GetValue(scene));

    /// <exception cref="UsageException">A value is not valid; the message names those that are.</exception>
    public GameOptions Read(ParseResult line, Edition? fallback = null)
    {
        // The edition is settled first because it decides which scenes are valid. The fallback
        // counts only when no edition is named; a named one has passed OneOf before it is looked
        // up, so the lookup is not expected to give null.
        var chosen = line.GetValue(edition) is null
            ? fallback ?? Family.All[0]
            : Family.Named(OneOf(line, edition, Family.All.Select(each => each.Name)))!;
        // Without a scene on the line, OneOf gives the first entry of the chosen edition's own
        // list, not the record's default.
        return new()
        {
            Edition = chosen,
            Scene = OneOf(line, scene, chosen.Scenes.Entries.Select(entry => entry.Name)),
            DataDir = line.GetValue(dataDir) is { } folder ? ParseFolder(folder) : null,
            Size = ParseSize(line.GetValue(size) ?? "480x800"),
            Ads = OneOf(line, ads, ["house", "none"]) == "house",
            PromoUrl = line.GetValue(promoUrl) is { } address ? ParseAddress(address) : null,
            Seed = line.GetValue(seed) is { } number ? ParseSeed(number) : null,
        };
    }

    /// <summary>The option's value; the first valid one is its default.</summary>
    static string OneOf(ParseResult line, Option<string> option, IEnumerable<string> valid) => line.GetValue(option) switch
    {
        null => valid.First(),
        var value when valid.Contains(value) => value,
        var value => throw new UsageException($"{option.Name} cannot be \"{value}\". Choose from: {string.Join(", ", valid)}."),
    };

    /// <summary>
    /// Negative numbers are valid; "1.5" and "3000000000" are refused, the latter for not fitting
    /// an int.
    /// </summary>
    static int ParseSeed(string text) =>
        int.TryParse(text, out var number) ? number : throw new UsageException($"--seed cannot be \"{text}\". Give a whole number from {int.MinValue} to {int.MaxValue}.");

    /// <summary>
    /// Empty text is refused first, as GetFullPath would throw an ArgumentException, which the
    /// runner does not turn into a usage message. A relative folder is fixed against the current
    /// directory here.
    /// </summary>
    static string ParseFolder(string text) => text == "" ? throw new UsageException("--data-dir cannot be empty.") : Path.GetFullPath(text);

    /// <summary>
    /// Both schemes belong to one pattern, so either is checked only once the text has parsed as an
    /// absolute address. Uri lowers the scheme's case, so capitals pass.
    /// </summary>
    static Uri ParseAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? address
        : throw new UsageException($"--promo-url cannot be \"{text}\". Give an address that starts with http:// or https://.");

    /// <summary>
    /// Testing the smaller side against 120 and the larger against 8192 bounds both. "480x800"
    /// gives (480, 800); "100x800" is too narrow, "480" has one part, and "480X800" fails because
    /// only a small x separates.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) >= 120 && Math.Max(width, height) <= 8192
            ? (width, height)
            : throw new UsageException($"--size cannot be \"{text}\". Give it as 480x800, each side from 120 to 8192.");
}
