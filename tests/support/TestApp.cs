/*
 * Runs the engine without a real window or clock, on a folder that is removed afterwards. The
 * constructor registers the test's scene as "Test" beside any others, loads it and runs one frame,
 * so a test starts with it open. Time passes only through Step and Wait.
 */
using System.Runtime.ExceptionServices;
using Chatty.Playtest;

namespace Chatty.Tests;

/// <summary>
/// The bare engine on a virtual clock, opened on a scene that the test builds. An exception in a behaviour fails the test.
/// </summary>
sealed class TestApp : IDisposable
{
    readonly TemporaryFolder folder = new();

    public TestApp(Action<Scene>? build = null, int seed = 1, params SceneEntry[] otherScenes)
    {
        var host = new Host
        {
            Title = "Test",
            Identifier = "org.chatty.test",
            DataFolder = folder.Path,
            Log = Log,
            Calendar = new VirtualCalendar(),
            Window = Window,
            WaitsForWork = true,
        };
        App = new(host, new([new("Test", build ?? (_ => { })), .. otherScenes]), seed);
        App.Scenes.Load("Test");
        Step();
    }

    public App App { get; }
    public MemoryLog Log { get; } = new();
    public VirtualWindow Window { get; } = new(480, 800);
    public Scene Scene => App.Scenes.Current;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            // Thrown this way, the exception keeps the stack trace of the behaviour that failed.
            if (App.Log.FirstException is { } exception) ExceptionDispatchInfo.Throw(exception);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameClock.FramesPerSecond));

    public void Dispose()
    {
        // The app goes first, as its data lies in the folder.
        App.Dispose();
        folder.Dispose();
    }
}
