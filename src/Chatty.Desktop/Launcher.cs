using Chatty.Shell;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>The parts of a machine that differ between a real window and a playtest.</summary>
public sealed record Devices(IWindow Window, ILogSink Log, ICalendar Calendar, ISpeaker? Speaker, IMicrophone? Microphone, IDesktop Desktop)
{
    /// <summary>Draws an app at the window's real pixels, with or without its UI.</summary>
    public required Func<App, bool, SKBitmap> Photograph { get; init; }

    public Ffmpeg? Ffmpeg { get; init; } = Ffmpeg.OnPath;
    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;
    public bool IsVirtual { get; init; }
}

/// <summary>Puts an edition and the desktop's services together into a running app.</summary>
public static class Launcher
{
    public static string FolderOf(GameOptions options) => Path.Combine(
        options.DataDir
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify), "Chatty"),
        options.Edition.Name);

    public static App Start(GameOptions options, Devices devices)
    {
        PhysicsWorld.WarmUp();
        var recorder =
            new ScreenRecorder(devices.Ffmpeg, devices.Photograph, Gallery(options, Environment.SpecialFolder.MyVideos, "Videos"));
        var host = new Host
        {
            Title = options.Edition.Title,
            Identifier = options.Edition.Identifier,
            DataFolder = FolderOf(options),
            Window = devices.Window,
            Log = devices.Log,
            Calendar = devices.Calendar,
            Speaker = devices.Speaker,
            Microphone = devices.Microphone,
            WaitsForWork = devices.IsVirtual,
            TrimNativeMemory = OperatingSystem.IsLinux() ? NativeHeap.Trim : null,
            Ads = options.Ads ? new HouseAds() : null,
            Analytics = new AnalyticsLog(devices.Log),
            Links = new StoreSheet(devices.Desktop),
            ShareSheet = new ShareSheet(devices.Desktop),
            TakePhoto = () => devices.Photograph(App.Current, false),
            PhotoFolders = Gallery(options, Environment.SpecialFolder.MyPictures, "Pictures"),
            Recorder = recorder,
            IsNetworkReachable = devices.IsOnline,
            PromoServer = options.PromoUrl is { } address ? new PromoServer(address) : null,
        };
        var app = new App(host, options.Edition.Scenes, options.Seed ?? Environment.TickCount);
        app.Scenes.Changed += () => app.Log.Info($"Entered {app.Scenes.Current.Name}");
        app.Scenes.Lasting.Add(recorder);
        ShellScenes.Launch(options.Scene);
        return app;
    }

    /// <summary>
    /// "Chatty" in the user's own folder for such things, else a folder beside the edition's data. A given data folder holds everything.
    /// </summary>
    static string[] Gallery(GameOptions options, Environment.SpecialFolder usersFolder, string name)
    {
        var own = Path.Combine(FolderOf(options), name);
        return options.DataDir is null && Environment.GetFolderPath(usersFolder) is not "" and var users
            ? [Path.Combine(users, "Chatty"), own]
            : [own];
    }
}
