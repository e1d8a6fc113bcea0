using System.Text.Json;

namespace Chatty.Shell;

/// <summary>A list from the promotion server with its cache file, refreshed at most once a day and once in a run.</summary>
/// <param name="dayKey">The setting that holds the day on which a list was last accepted.</param>
public class PromoFeed(string fileName, string dayKey)
{
    public enum Outcome { Unreachable, Unparsable, NotNew, First, Newer }

    bool updatesChecked;

    public PromoDescriptor? Current { get; private set; }

    /// <summary>A cache that does not parse is set aside, and counts as absent.</summary>
    public bool ReadCache() => (Current = Files.Read(fileName, PromoDescriptor.Parse)) is not null;

    /// <summary>True at most once in a run: when no list has been accepted today.</summary>
    public bool TakeDailyRefresh()
    {
        var today = Calendar.Now.DayOfYear;
        var isDue = !updatesChecked && Settings.GetInt(dayKey, today) != today;
        updatesChecked = true;
        return isDue;
    }

    /// <param name="then">Is told how it went, with the error's text.</param>
    public IEnumerable<Wait> Download(Action<Outcome, string> then)
    {
        updatesChecked = true;
        if (Platform.PromoServer?.Get(fileName) is not { } request) yield break;
        yield return Wait.For(request);
        if (request.IsCompletedSuccessfully) then(Accept(request.Result), "");
        else then(Outcome.Unreachable, request.Exception?.InnerException?.Message ?? "The server did not answer in time.");
    }

    Outcome Accept(byte[] json)
    {
        PromoDescriptor downloaded;
        try
        {
            downloaded = PromoDescriptor.Parse(json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return Outcome.Unparsable;
        }
        if (Current?.Version >= downloaded.Version) return Outcome.NotNew;

        var outcome = Current is null ? Outcome.First : Outcome.Newer;
        Files.Write(fileName, json, keepLastGood: false);
        Settings.SetInt(dayKey, Calendar.Now.DayOfYear);
        Current = downloaded;
        return outcome;
    }
}
