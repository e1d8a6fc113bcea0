namespace Chatty.Engine;

/// <summary>
/// The running app's services. Every project imports these statically, so code says <c>Time.Delta</c> or <c>Settings.GetInt</c>.
/// </summary>
public static class Running
{
    public static GameClock Time => App.Current.Time;
    public static ICalendar Calendar => App.Current.Host.Calendar;
    public static RandomSource Dice => App.Current.Dice;
    public static InputState Input => App.Current.Input;
    public static Display Screen => App.Current.Screen;
    public static SceneDirector Scenes => App.Current.Scenes;
    public static PhysicsWorld Physics => Scenes.Current.State.Get<PhysicsWorld>();
    public static UiSystem Ui => App.Current.Ui;
    public static Mixer Audio => App.Current.Audio;
    public static MicrophoneCapture Microphone => App.Current.Microphone;
    /// <summary>In a scene's warm-up, a copy of the app's settings as they were when the scene was asked for.</summary>
    public static SettingsStore Settings => SettingsStore.ForWarmUp ?? App.Current.Settings;
    public static DataFolder Files => App.Current.Files;
    public static ResourceCatalogue Resources => App.Current.Resources;
    public static Journal Log => App.Current.Log;
    public static Host Platform => App.Current.Host;

    /// <summary>The app's one <typeparamref name="T"/>. Static members keep their values here, so that a new app starts clean.</summary>
    public static T RunState<T>() where T : class, new() => App.Current.State.Get<T>();
}
