using Chatty.Shell;

namespace Chatty.Desktop;

/// <summary>The parts of a machine that differ between a real window and a playtest.</summary>
public sealed record Devices(IWindow Window, ILogSink Log, ICalendar Calendar, ISpeaker? Speaker, IMicrophone? Microphone, IDesktop Desktop)
{
    public bool IsVirtual { get; init; }
}

/// <summary>Puts an edition and the desktop's services together into a running app.</summary>
public static class Launcher
{
    public static string FolderOf(GameOptions options) => Path.Combine(
        options.DataDir ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Chatty"),
        options.Edition.Name);

    public static App Start(GameOptions options, Devices devices)
    {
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
            Ads = options.Ads ? new HouseAds() : null,
            Analytics = new AnalyticsLog(devices.Log),
            Links = new StoreSheet(devices.Desktop),
            ShareSheet = new ShareSheet(devices.Desktop),
        };
        var app = new App(host, options.Edition.Scenes, options.Seed ?? Environment.TickCount);
        app.Scenes.Changed += () => app.Log.Info($"Entered {app.Scenes.Current.Name}");
        ShellScenes.Launch(options.Scene);
        return app;
    }
}
