using System.Diagnostics;
using System.Text.Json;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>
/// The verb "bench". A frame is the game's step, its drawing and the wait for OpenGL to finish. The floor is drawn between the scene's
/// frames, so that both meet the same load on the machine.
/// </summary>
sealed class Bench(GameOptions options) : IDisposable
{
    const int FramesPerFloor = 4;

    // By then the panels have popped in and the banner has come.
    const float SettleSeconds = 1.1f;

    // A play begins once the process has used less than this share of one core over a tenth of a second, or after the longest wait.
    const double QuietShare = .1;
    static readonly TimeSpan QuietSpan = TimeSpan.FromSeconds(.1), LongestWait = TimeSpan.FromSeconds(5);

    readonly Floor floor = new(options.Size);
    readonly Photographer photographer = new();

    public static bool Run(Selection selection)
    {
        if (selection.Editions.Length > 1) return selection.Editions.Count(edition => !Selection.RunShare(edition, Console.WriteLine)) == 0;
        using var bench = new Bench(selection.Options);
        var plays = selection.Visits.Where(visit => selection.PlaysCommonScenes || visit is not (MiniGameVisit or ShellVisit))
            .SelectMany(visit => visit.Bench)
            .Where(play => (selection.Scene ?? play.Scene) == play.Scene && selection.Options.Edition.Scenes.Has(play.Scene))
            .ToArray();
        if (plays.Length == 0 && selection is { IsShare: false, Scene: { } scene })
            throw new StuckException($"No visit has busy play for \"{scene}\".");
        bench.WarmUp();
        return plays.Count(play => Trouble.Reported($"{selection.Options.Edition.Name}, {play.Scene}", () => bench.Measure(play))) == 0;
    }

    public void Dispose()
    {
        floor.Dispose();
        photographer.Dispose();
    }

    static double Percentile(List<double> times, double share) => Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    /// <summary>Every scene is met after the start screen, which has paid for starting OpenGL and the engine.</summary>
    void WarmUp()
    {
        using var player = new Player(options with { Scene = SceneNames.Start });
        player.Stepped += () => Draw(player);
        player.Wait(1);
    }

    void Measure(BusyPlay play)
    {
        WaitForQuiet();
        ResetPeakResident();

        // What a scene makes ahead of time is made while the scene before it still moves, and held until the scene is built.
        var madeAhead = options.Edition.Scenes[play.Scene].MakeAhead();
        using var player = new Player(options with { Scene = play.Scene });
        var loadMs = Open(player);
        GC.KeepAlive(madeAhead);
        play.Prepare?.Invoke(player);
        Draw(player);
        var (frames, floors, bytes) = Record(player, play.Play);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            edition = options.Edition.Name,
            scene = play.Scene,
            floorMs = Percentile(floors, .5),
            medianMs = Percentile(frames, .5),
            p99Ms = Percentile(frames, .99),
            bytesPerFrame = bytes / frames.Count,
            loadMs,
            residentMiB = PeakResident() >> 20,
        }));
    }

    /// <summary>Lets the scene open and settle, and gives the longest time for which the picture stood still meanwhile.</summary>
    long Open(Player player)
    {
        var longest = 0L;
        for (var frame = 0; frame <= SettleSeconds * GameClock.FramesPerSecond; frame++)
        {
            var clock = Stopwatch.StartNew();
            player.Step();
            Draw(player);
            longest = Math.Max(longest, clock.ElapsedMilliseconds);
        }
        return longest;
    }

    (List<double> Frames, List<double> Floors, long Bytes) Record(Player player, Action<Player> play)
    {
        List<double> frames = [], floors = [];
        long bytes = 0, bytesBefore = 0, began = 0;
        player.Stepping += () => (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Stepped += () =>
        {
            Draw(player);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (frames.Count % FramesPerFloor != 1) return;
            floors.Add(floor.Time());
            photographer.Surface.MakeCurrent();
        };
        play(player);
        return frames.Count > 0 ? (frames, floors, bytes) : throw new StuckException("The busy play let no time pass.");
    }

    /// <summary>
    /// Lets the work that the play before left on other threads end, such as a song that its ad began to render, so that each play is
    /// measured on its own.
    /// </summary>
    static void WaitForQuiet()
    {
        using var process = Process.GetCurrentProcess();
        var waited = Stopwatch.StartNew();
        var busy = process.TotalProcessorTime;
        while (waited.Elapsed < LongestWait)
        {
            Thread.Sleep(QuietSpan);
            process.Refresh();
            var (before, now) = (busy, busy = process.TotalProcessorTime);
            if (now - before < QuietSpan * QuietShare) return;
        }
    }

    /// <summary>Where the system can say, the most memory that the process held since the last reset; else what it holds now.</summary>
    static long PeakResident()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Max(process.PeakWorkingSet64, Environment.WorkingSet);
    }

    /// <summary>On Linux the peak can be set back to what the process holds now, so that each play has its own.</summary>
    static void ResetPeakResident()
    {
        if (OperatingSystem.IsLinux()) File.WriteAllText("/proc/self/clear_refs", "5");
    }

    void Draw(Player player)
    {
        photographer.Renderer.DrawOffscreen(player.App);
        photographer.Surface.Gl.Finish();
    }
}
