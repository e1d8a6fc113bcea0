using SkiaSharp;

namespace Chatty.Engine;

public sealed partial class Host
{
    /// <summary>Draws what the main camera sees, without the UI, at the window's real pixels.</summary>
    public Func<SKBitmap>? TakePhoto { get; init; }

    /// <summary>Where photos should go, best first.</summary>
    public string[] PhotoFolders { get; init; } = [];

    public IScreenRecorder? Recorder { get; init; }
}

public enum RecorderSetup { Success, Failed }

public enum RecordingState { Started, Stopped, Failed, Available }

/// <summary>Records the screen with its sound. A finished recording is a preview until it is saved or discarded.</summary>
public interface IScreenRecorder
{
    bool IsAvailable { get; }
    bool IsRecording { get; }
    bool MicrophoneOn { set; }

    /// <summary>Null while there is no finished recording.</summary>
    string? PreviewPath { get; }

    event Action<RecorderSetup, string> DidInitialise;

    event Action<RecordingState, string> DidRecordingStateChange;

    void Initialise();

    void Start();

    /// <param name="ready">Is given the preview's path, once that is written.</param>
    void Stop(Action<string>? ready = null);

    void PlayPreview();

    void SavePreview();

    /// <summary>Forgets the recording, whether it is running, being written or finished.</summary>
    void Discard();
}
