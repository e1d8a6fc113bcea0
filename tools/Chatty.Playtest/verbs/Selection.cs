using System.CommandLine;
using System.Diagnostics;
using Chatty.Editions;

namespace Chatty.Playtest;

/// <summary>
/// The editions and scenes that a tour or a bench covers. Each edition is played in a process of its own, as it is by a child, so that
/// none finds another's art in its memory.
/// </summary>
sealed class Selection
{
    /// <summary>Marks a process that does one edition's share of a larger run.</summary>
    public static readonly Option<string> ShareOption = new("--share") { Hidden = true };

    /// <summary>How many editions run at once. Software OpenGL spreads over several cores by itself.</summary>
    public static readonly ParallelOptions SideBySide = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount * 3 / 4, 1, 8),
    };

    public Selection(ParseResult line, GameOptionSet set)
    {
        var (edition, scene) = set.Named(line);
        var share = line.GetValue(ShareOption);
        var matching = Array.FindAll(Family.All, each => (edition ?? each.Name) == each.Name && (scene is null || each.Scenes.Has(scene)));
        Options = set.Read(line, fallback: share is null ? matching.FirstOrDefault() : Family.Named(share));
        var sceneIsCommon = Catalogue.MiniGames.Any(game => game.Scenes.Any(entry => entry.Name == scene));
        Editions = share is not null || sceneIsCommon ? [Options.Edition] : matching;
        (Scene, IsShare, PlaysCommonScenes) = (scene, share is not null, Options.Edition == matching[0]);
    }

    public GameOptions Options { get; }
    public Edition[] Editions { get; }

    /// <summary>Null for all of them.</summary>
    public string? Scene { get; }

    public bool IsShare { get; }

    /// <summary>The mini-games are the same in every edition, so only the first of a run plays them in full.</summary>
    public bool PlaysCommonScenes { get; }

    public IEnumerable<Visit> Visits => Visit.All.Where(visit => Options.Edition.Scenes.Has(visit.Scene));

    /// <summary>Runs this same command line for one edition, handing on each line that it prints. Tells whether it succeeded.</summary>
    public static bool RunShare(Edition edition, Action<string> onLine)
    {
        var arguments = Environment.GetCommandLineArgs();
        var host = Environment.ProcessPath!;
        var throughDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        var start = new ProcessStartInfo(host, [.. arguments[(throughDotnet ? 0 : 1)..], ShareOption.Name, edition.Name])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line) onLine(line);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
