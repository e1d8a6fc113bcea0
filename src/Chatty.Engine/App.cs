using System.Collections.Concurrent;

namespace Chatty.Engine;

/// <summary>
/// One run of a game. It owns all state and advances only when its host calls <see cref="Step"/>, so it runs the same with or
/// without a window, and several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] static App? current;

    readonly ConcurrentQueue<Action> posted = new();

    public App(Host host, SceneCatalogue scenes, int seed)
    {
        current = this;
        Host = host;
        Log = new(host.Log);
        Dice = new(seed);
        Files = new(host.DataFolder, Log);
        Settings = new(Files, Log);
        Screen = new(host.Window);
        Audio = new(host.Speaker, host.WaitsForWork);
        Microphone = new(host.Microphone, Log);
        Scenes = new(scenes, this);
    }

    /// <summary>The app that this thread last made or stepped.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Host Host { get; }
    public Journal Log { get; }
    public RandomSource Dice { get; }
    public DataFolder Files { get; }
    public SettingsStore Settings { get; }
    public Display Screen { get; }
    public Mixer Audio { get; }
    public MicrophoneCapture Microphone { get; }
    public SceneDirector Scenes { get; }
    public GameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public ResourceCatalogue Resources { get; } = new();
    public StateBag State { get; } = new();

    public bool QuitRequested { get; private set; }

    public bool InBackground { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Raised before the behaviours' own physics step.</summary>
    internal event Action? PhysicsStepping;

    /// <summary>Raised after the behaviours' own physics step, for the simulation to take its turn.</summary>
    internal event Action? PhysicsStepped;

    /// <summary>Raised in every frame once its physics steps, if any, are done.</summary>
    internal event Action? PhysicsCaughtUp;

    public void MakeCurrent() => current = this;

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance(standing: Scenes.Current.IsHeld);
        Input.BeginFrame();
        Ui.Sense(Input.Pointer);
        Microphone.CaptureFrame();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) Log.Guard(action);
        Ui.Step(Input);

        while (Time.BeginPhysicsStep())
        {
            Log.Guard(PhysicsStepping);
            Scheduler.Run(Phase.PhysicsStep);
            Log.Guard(PhysicsStepped);
            Time.EndPhysicsStep();
        }
        Log.Guard(PhysicsCaughtUp);

        Scheduler.Run(Phase.Frame);
        Scheduler.ResumeWaits();
        Tweens.Step(Time, Log);
        Scheduler.Run(Phase.Animate);
        Scheduler.Run(Phase.LateFrame);
        Scheduler.EndFrame();
        Scenes.EndFrame();
        Audio.MixFrame();
        Settings.EndFrame();
    }

    /// <summary>The host reports that the window was minimised or is back.</summary>
    public void SetBackground(bool inBackground)
    {
        if (InBackground == inBackground) return;
        MakeCurrent();
        InBackground = inBackground;
        Scheduler.Run(Phase.Background);
        if (inBackground) Settings.Save();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Close();
        Microphone.Stop();
        State.Dispose();
        Settings.Flush();
    }
}
