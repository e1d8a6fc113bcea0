/*
 * Lets one button start and stop the platform's screen recorder, and offers the finished film in a
 * panel to play, share, save or discard. The button's presses only ask the recorder; its face, the
 * panel opening and the character's release from recording follow from the recorder's state
 * events. OnEnable subscribes to those events and initialises the recorder, and OnDisable
 * unsubscribes and discards.
 */
using SkiaSharp;

namespace Chatty.Character;

/// <summary>The record button and the panel after it. While it records, the character leaves the microphone to the recorder.</summary>
public sealed class UIRecording : Behaviour
{
    public required Button RecordButton { get; init; }
    public required Picture NormalSprite { get; init; }
    public required Picture RecordingSprite { get; init; }
    public required Node Panel_Record { get; init; }

    /// <summary>Shows the window as it was when the film began.</summary>
    public required Image Still { get; init; }

    /// <summary>
    /// Looked up afresh at each use and null when there is no recorder or it is unavailable, so
    /// callers test it each time.
    /// </summary>
    static IScreenRecorder? Recorder => Platform.Recorder is { IsAvailable: true } recorder ? recorder : null;

    static RepeatStateMachine? repeatSet => UIOutDoor.instance?.playerSet?.repeatSet;

    /// <summary>Starts, or stops a recording that runs.</summary>
    public void StartRecording()
    {
        if (Recorder is not { } recorder) return;
        if (recorder.IsRecording)
        {
            // The panel is not opened here but in DidRecordingStateChangeEvent, once the recorder
            // reports Stopped.
            recorder.Stop(path => Log.Info("File path available : " + path));
            return;
        }
        // Comes before the recorder's microphone is turned on, so that the character has been told
        // to leave it.
        repeatSet?.StartRecordVideo();
        recorder.MicrophoneOn = true;
        recorder.Start();
        // The still is optional: without a way to take photos the recording runs on and Still
        // keeps the picture it had.
        if (Platform.TakePhoto is not { } takePhoto) return;
        using var pixels = takePhoto();
        Still.Picture = Picture.Of(SKImage.FromBitmap(pixels));
    }

    public void Preview() => Recorder?.PlayPreview();

    public void SavePreview()
    {
        Panel_Record.Active = false;
        Recorder?.SavePreview();
    }

    public void SharePreview()
    {
        // Leaves the panel open, unlike saving and discarding, so a shared film can still be
        // saved.
        if (Recorder?.PreviewPath is { } video) UIOutDoor.ShareWith(video);
    }

    public void Discard()
    {
        Recorder?.Discard();
        Panel_Record.Active = false;
    }

    protected override void OnEnable()
    {
        RecordButton.Face.Picture = NormalSprite;
        // Hidden until DidInitialiseEvent reports Success. The handlers are attached before
        // Initialise, so that an answer given during that call is not missed.
        RecordButton.Active = false;
        if (Recorder is not { } recorder) return;
        recorder.DidInitialise += DidInitialiseEvent;
        recorder.DidRecordingStateChange += DidRecordingStateChangeEvent;
        recorder.Initialise();
    }

    protected override void OnDisable()
    {
        if (Recorder is not { } recorder) return;
        recorder.DidInitialise -= DidInitialiseEvent;
        recorder.DidRecordingStateChange -= DidRecordingStateChangeEvent;
        // The handlers are already gone, so no state event will release the character; it has to
        // be done here.
        if (recorder.IsRecording) repeatSet?.StopRecordVideo(isHide: true);
        recorder.Discard();
    }

    void DidInitialiseEvent(RecorderSetup state, string message)
    {
        Log.Info($"Received Event Callback : DidInitialiseEvent [State:{state} Message:{message}");
        RecordButton.Active = state == RecorderSetup.Success;
    }

    void DidRecordingStateChangeEvent(RecordingState state, string message)
    {
        Log.Info($"Received Event Callback : DidRecordingStateChangeEvent [State:{state} Message:{message}");
        // Available changes nothing on screen. Started gives the stop face and a closed panel,
        // Stopped the normal face and an open panel, and any other state the normal face and a
        // closed panel.
        if (state == RecordingState.Available) return;
        RecordButton.Face.Picture = state == RecordingState.Started ? RecordingSprite : NormalSprite;
        Panel_Record.Active = state == RecordingState.Stopped;
        if (state != RecordingState.Started) repeatSet?.StopRecordVideo(isHide: false);
    }
}
