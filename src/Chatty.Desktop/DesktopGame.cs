/*
 * Keeps one window open while editions take turns in it. Each turn holds the lock on its edition's
 * data folder, and has its own log, sound, renderer and app. The frame loop ends a turn when a
 * sibling is chosen, the app asks to quit or a stop signal arrives. A sibling's lock is taken
 * before the running edition is given up, so a refusal leaves the game as it was.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Chatty.Editions;
using Chatty.Shell;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>The game in a real window, on the real clock. It plays one edition after another until it is closed.</summary>
sealed class DesktopGame(GameWindow window)
{
    const int MinimisedNapMs = 100;

    static readonly PosixSignal[] StopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly SdlDesktop desktop = new();
    /// <summary>
    /// Set on a signal handler's thread and read by the frame loop, hence volatile. It is not
    /// reset, so a signal that comes between two turns still ends the next one.
    /// </summary>
    volatile bool signalled;

    public static int Run(GameOptions options)
    {
        if (EditionLock.Take(Launcher.FolderOf(options)) is not { } claim) return CommandLine.Fail(AlreadyRunning(options.Edition));
        // Creating the turn already starts painting its icon on a pool thread, while the window
        // opens.
        var first = new Turn(options, claim);

        // The typeface is found while OpenGL starts.
        Task.Run(() => Lettering.Typeface);
        using var window = new GameWindow(options.Edition.Title, options.Size);
        new DesktopGame(window).PlayFrom(first);
        return 0;
    }

    static string AlreadyRunning(Edition edition) => $"{edition.Title} is already running.";

    void PlayFrom(Turn first)
    {
        // Cancelling the signal's default action keeps the process alive, so that the loop can end
        // and everything is disposed in order.
        var signals =
            Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, context => signalled = context.Cancel = true));
        // The using statement holds on to the old claim although the variable moves on to the next
        // turn. That claim is released only after Play has disposed the app and its log.
        for (var turn = first; turn is not null;)
            using (turn.Claim) turn = Play(turn);
        foreach (var signal in signals) signal.Dispose();
    }

    /// <summary>Gives the edition that the child has chosen next, or null when the game is closed.</summary>
    Turn? Play(Turn turn)
    {
        var options = turn.Options;
        // Disposal runs in reverse, so the log outlives all that may write to it, and the app goes
        // first.
        using var log = new LogFile(Launcher.FolderOf(options), Console.Error);
        using var speaker = new SdlSpeaker(log);
        using var microphone = new SdlMicrophone();
        using var renderer = new GlRenderer(window.Surface.Gl);
        using var app = Launcher.Start(
            options, new(window, log, new LocalCalendar(), speaker, microphone, desktop) { Photograph = renderer.Photograph });
        window.SetTitle(options.Edition.Title);
        // The continuation runs on a pool thread, so it leaves the window to the app's queue.
        turn.Icon.ContinueWith(icon => app.Post(() => window.SetIcon(icon.Result)), TaskScheduler.Default);
        while (RunUntilInterrupted(app, renderer) is { } sibling)
        {
            // Size, seed and data folder carry over, but the scene goes back to the start, as the
            // old one may not exist in the sibling.
            var next = options with { Edition = sibling, Scene = SceneNames.Start };
            if (EditionLock.Take(Launcher.FolderOf(next)) is { } claim) return new(next, claim);
            app.Log.Notice(AlreadyRunning(sibling));
        }
        return null;
    }

    Edition? RunUntilInterrupted(App app, GlRenderer renderer)
    {
        var (clock, pacer, events) = (Stopwatch.StartNew(), new FramePacer(), new WindowEvents(window, app));
        Action draw = () => renderer.Draw(app);
        // Late frames are each stepped but drawn once: with three due, the app steps three times
        // and only the last state is shown.
        for (events.Pump(); !signalled && !app.QuitRequested; events.Pump())
        {
            if (desktop.TakeChosenEdition() is { } sibling) return sibling;
            if (app.InBackground) WindowEvents.Await(MinimisedNapMs);
            else if (pacer.FramesDue(clock.Elapsed) is > 0 and var frames)
            {
                while (frames-- > 0) app.Step();
                app.Log.Guard(draw);
                window.Surface.Present();
            }
            else SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextFrame(clock.Elapsed).TotalNanoseconds);
        }
        return null;
    }

    /// <summary>One edition's time in the window.</summary>
    sealed record Turn(GameOptions Options, EditionLock Claim)
    {
        // Painting it also models the character, which is then ready by the time that the start screen shows it.
        public Task<SKBitmap> Icon { get; } = Task.Run(() => AppIcons.Of(Options.Edition).Rasterise(1));
    }

    sealed class LocalCalendar : ICalendar
    {
        public DateTime Now => DateTime.Now;
    }
}
