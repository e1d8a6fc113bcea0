/*
 * Drives one take at a time from start to preview, saving or removal. While recording, each late
 * frame feeds pictures and sound to the take; Stop finishes it, and a later frame reports success
 * or failure once its writing has completed. Saving and previewing are chained in one task and
 * removals gathered in another, so that files in use and files being deleted can be waited for.
 */
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>
/// Records the window with the game's sound and the microphone, as an MP4. Only a recording that is saved outlasts the game.
/// </summary>
/// <param name="gallery">The folders for saved videos, best first.</param>
sealed class ScreenRecorder(Ffmpeg? ffmpeg, Func<App, bool, SKBitmap> photograph, string[] gallery) : Behaviour, IScreenRecorder
{
    /// <summary>A child who forgets the button does not fill the disk.</summary>
    const float LongestSeconds = 120;

    /// <summary>
    /// Holds one second of samples, as long as the microphone's own buffer, so a frame's new sound
    /// fits.
    /// </summary>
    readonly float[] heard = new float[Mixer.Rate];
    Take? take;
    Action<string>? whenReady;
    Task reading = Task.CompletedTask, tidying = Task.CompletedTask;
    /// <summary>
    /// The take number only grows, so a new take has a folder of its own even while an older one is
    /// being removed. The other two restart with each take.
    /// </summary>
    int takes, frames, microphoneAt;
    bool isWriting;

    public bool IsAvailable => ffmpeg is not null;
    public bool IsRecording { get; private set; }
    public bool MicrophoneOn { private get; set; }
    /// <summary>
    /// Null until the frame that reports the take, so a half-written video is not previewed or
    /// saved.
    /// </summary>
    public string? PreviewPath => IsRecording || isWriting ? null : take?.Video;

    static string Workshop => Files.PathOf("recording");

    public event Action<RecorderSetup, string>? DidInitialise;

    public event Action<RecordingState, string>? DidRecordingStateChange;

    public void Initialise() => DidInitialise?.Invoke(IsAvailable ? RecorderSetup.Success : RecorderSetup.Failed, "ffmpeg");

    public void Start()
    {
        // Ends and drops any earlier take first, whose ready callback is then not called.
        Discard();
        (take, frames, microphoneAt, IsRecording) = (new(ffmpeg!, Path.Combine(Workshop, $"{++takes}")), 0, 0, true);
        if (MicrophoneOn) Microphone.Start(seconds: 1, Mixer.Rate);
        DidRecordingStateChange?.Invoke(RecordingState.Started, "");
    }

    public void Stop(Action<string>? ready = null)
    {
        // Makes repeated calls harmless: the time limit, the background, Discard and the player
        // may each ask for a stop.
        if (!IsRecording) return;
        (IsRecording, isWriting, whenReady) = (false, true, ready);
        Microphone.Stop();
        take!.Finish();
    }

    public void PlayPreview()
    {
        if (PreviewPath is not null) reading = VideoPreview.Open(ffmpeg!, take!.Folder, after: reading);
    }

    public void SavePreview()
    {
        if (PreviewPath is not { } video) return;
        var (log, name) = (Log, $"Chatty_{Calendar.Now:yyyy-MM-dd-HH-mm-ss}.mp4");
        // The log and name are taken beforehand, so the name bears the time of the request.
        // Because the copy becomes part of the reading task, the Discard below hands Abandon a
        // task that includes it.
        reading = reading.ContinueWith(_ => Keep(video, name, log), TaskScheduler.Default);
        if (Platform.WaitsForWork) reading.Wait();
        Discard();
    }

    public void Discard()
    {
        Stop();
        // Adds to earlier removals instead of replacing them, so that OnDestroy can wait for them
        // all.
        if (take is not null) tidying = Task.WhenAll(tidying, take.Abandon(reading));
        if (Platform.WaitsForWork) tidying.Wait();
        (take, isWriting) = (null, false);
    }

    protected override void OnCreate()
    {
        Take.Remove(Workshop);
        if (!IsAvailable)
            Log.Warning("Videos cannot be recorded without ffmpeg. Install it (on Debian: sudo apt-get install ffmpeg) and start again.");
    }

    protected override void OnLateFrame()
    {
        if (take is null) return;
        // Writing that completes during recording has ended early. Stopping here lets the same
        // frame go on to report it.
        if (take.Written.IsCompleted) Stop();
        if (IsRecording) Capture(take);
        else if (isWriting && (take.Written.IsCompleted || Platform.WaitsForWork)) Report(take);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) Stop();
    }

    protected override void OnDestroy()
    {
        Discard();
        tidying.Wait();
        Take.Remove(Workshop);
    }

    void Capture(Take running)
    {
        // Takes every nth frame, starting with the first: if the division gives 2, frames 0, 2 and
        // 4 are due. Sound is added in every frame.
        var isDue = frames++ % (GameClock.FramesPerSecond / Take.PicturesPerSecond) == 0;
        // When the take is behind, no photograph is made and null is passed in its place.
        if (isDue) running.AddPicture(running.IsBehind ? null : photograph(App.Current, true));
        running.AddSound(Audio.Output, heard.AsSpan(0, Microphone.CopyNew(ref microphoneAt, heard)));
        if (running.Seconds >= LongestSeconds) Stop();
    }

    void Report(Take finished)
    {
        // Unlike Wait, WaitAny does not throw when the task failed, so the failure can be read
        // from it below.
        Task.WaitAny(finished.Written);
        // Cleared before the events, so that their handlers already find PreviewPath set.
        isWriting = false;
        if (finished.Written.Exception?.InnerException is { } failure)
        {
            Discard();
            DidRecordingStateChange?.Invoke(RecordingState.Failed, failure.Message);
            return;
        }
        DidRecordingStateChange?.Invoke(RecordingState.Stopped, "");
        DidRecordingStateChange?.Invoke(RecordingState.Available, finished.Video);
        whenReady?.Invoke(finished.Video);
    }

    void Keep(string video, string name, Journal log)
    {
        try
        {
            var path =
                Path.Combine(DataFolder.FirstWritable(gallery, log) ?? throw new IOException("There is no folder for videos."), name);
            // Runs on a pool thread, where file trouble ends in the log and leaves the reading
            // chain unbroken.
            DataFolder.WriteWhole(path, File.ReadAllBytes(video));
            log.Notice($"The video is saved as {path}.");
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            log.Error($"The video could not be saved. {exception.Message}");
        }
    }
}
