using System.Runtime.ExceptionServices;
using Chatty.Shell;
using SkiaSharp;

namespace Chatty.Playtest;

/// <summary>Something that a player was asked to do and could not.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>
/// The real game on a virtual clock, played as a child plays it: through the pointer, the keys and the microphone. Points are screen
/// pixels with y up. An exception in the game is thrown from the step in which it happened.
/// </summary>
public partial class Player : IDisposable
{
    readonly TemporaryFolder? ownFolder;
    readonly Photographer photographer = new();

    public Player(GameOptions options)
    {
        if (options.DataDir is null) ownFolder = new();
        Options = options with { DataDir = options.DataDir ?? ownFolder!.Path, Seed = options.Seed ?? 1 };
        Window = new(options.Size.Width, options.Size.Height);
        Speaker = new(Microphone);
        App = Launch();
    }

    public GameOptions Options { get; private set; }
    public App App { get; private set; }
    public VirtualWindow Window { get; }
    public VirtualCalendar Calendar { get; } = new();
    public VirtualMicrophone Microphone { get; } = new();
    public VirtualSpeaker Speaker { get; }
    public VirtualDesktop Desktop { get; } = new();
    public MemoryLog Log { get; } = new();

    /// <summary>What the game finds on the machine from its next start on.</summary>
    public Ffmpeg? Ffmpeg { get; set; } = Ffmpeg.OnPath;

    public bool IsOnline { get; set; } = true;

    /// <summary>The game's own photos and videos come out blank, which saves drawing them.</summary>
    public bool IsBlind { get; init; }

    public string Scene => App.Scenes.Current.Name;
    public int Coins => PlayerPrefsKey.GetGameCoins();

    /// <summary>Raised before and after each frame.</summary>
    public event Action? Stepping, Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            App.Step();
            if (App.Log.FirstException is { } exception) ExceptionDispatchInfo.Throw(exception);
            Calendar.Now += TimeSpan.FromSeconds(1d / GameClock.FramesPerSecond);
            Stepped?.Invoke();
            if (Desktop.Chosen is { } sibling) Relaunch(Options with { Edition = sibling, Scene = SceneNames.Start });
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameClock.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = atMostSeconds * GameClock.FramesPerSecond; !condition(); Step())
            if (--frames < 0) throw new StuckException($"In \"{Scene}\", waited {atMostSeconds} s in vain for {what}.");
    }

    /// <summary>Waits for a scene, closing any ad on the way, and then until it has settled.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => !SitThroughAd() && Scene == scene, 15, $"the scene \"{scene}\"");
        Wait(.6f);
    }

    /// <summary>
    /// Closes the ad that is showing as soon as it allows that, or watches it to its end. Gives false when there is none.
    /// </summary>
    public bool SitThroughAd()
    {
        if (!Shows(HouseAdScreens.Ad)) return false;
        WaitUntil(() => !Shows(HouseAdScreens.Ad) || CanTap(HouseAdScreens.CloseButton));
        if (Shows(HouseAdScreens.Ad)) Tap(HouseAdScreens.CloseButton);
        Step(2);
        return true;
    }

    /// <summary>Closes the game and starts it again with the same data.</summary>
    public void Restart(string scene = SceneNames.Start)
    {
        Relaunch(Options with { Scene = scene });
        Wait(.6f);
    }

    public void Dispose()
    {
        App.Dispose();
        photographer.Dispose();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    void Relaunch(GameOptions options)
    {
        App.Dispose();
        (Options, Window.PixelSize, Desktop.Chosen) = (options, options.Size, null);
        App = Launch();
    }

    App Launch() => Launcher.Start(Options, new(Window, Log, Calendar, Speaker, Microphone, Desktop)
    {
        IsVirtual = true,
        Ffmpeg = Ffmpeg,
        IsOnline = () => IsOnline,
        Photograph = (app, withUi) =>
            IsBlind ? new(16, 16, SKColorType.Rgba8888, SKAlphaType.Opaque) : photographer.Renderer.Photograph(app, withUi),
    });
}
