/*
 * Runs a loop of states on the microphone: Idle waits for a loud enough peak, Listen records until
 * silence, Speak replays the recording and returns to Idle. Touches and acts interrupt it by
 * setting PlayAction, which falls back to Idle once the character may speak. Changes go through
 * currentState, which calls Leave for the old state and Enter for the new one, while OnFrame runs
 * the check of the current state. Only StopRecord writes the state directly, and after it nothing
 * but Restart gets the loop going again.
 */
namespace Chatty.Character;

/// <summary>
/// The character waits for the child to speak, listens until the child falls silent, and says it all again in its own voice.
/// </summary>
public sealed class RepeatStateMachine : Behaviour
{
    public enum AnimalsStates
    {
        Idle,
        Listen,
        Speak,

        /// <summary>Busy with a touch reaction or an act.</summary>
        PlayAction,

        /// <summary>Held for want of a microphone, or during a drag.</summary>
        Pause,

        /// <summary>Held until <see cref="Restart"/>.</summary>
        Stop,

        /// <summary>Only ever a request: it enters <see cref="PlayAction"/>.</summary>
        Restart,
    }

    /// <summary>
    /// The capture is a ring of 20 seconds, or 200,000 samples. It has to stay longer than
    /// LongestRecording, or a recording would overwrite its own start.
    /// </summary>
    const int CaptureRate = 10_000, CaptureSeconds = 20, PeakSamples = 256;
    const float DeafSeconds = .5f, PreRollSeconds = .5f, SilenceSeconds = .8f, LongestRecording = 14.4f;
    const float WrappedReplayDelay = .3f, TailSeconds = 1, SilentSpectrum = .01f;

    // What the game plays comes back through the microphone a moment later.
    const float OwnSoundPeak = .05f, OwnSoundSeconds = .3f;

    readonly LoudnessThreshold threshold = new();
    AnimalsStates state = AnimalsStates.PlayAction;
    /// <summary>
    /// Null until OnStart, and also later if the node has no such controller; PlayAction then never
    /// turns into Idle.
    /// </summary>
    PlayerAniController? playerAni;
    float deafUntil, recorded, silenceLeft, sinceReplay;
    int recordingStart;
    bool isPaused, isVideo;

    /// <summary>The replay source. <see cref="UIMixer"/> routes it through a voice, and the mouth follows its loudness.</summary>
    public required AudioSource AudioSoucePlay { get; init; }

    public AnimalsStates currentState
    {
        get => state;
        set
        {
            // Setting the current state again does nothing, and Stop yields only to Restart, so a
            // touch can't reopen the microphone.
            if (value == state || (state == AnimalsStates.Stop && value != AnimalsStates.Restart)) return;
            Leave();
            // The state is stored before Enter runs, because Enter may itself set another state,
            // as when the microphone or the clip is missing.
            state = value == AnimalsStates.Restart ? AnimalsStates.PlayAction : value;
            Enter();
        }
    }

    /// <summary>Stops everything at once and releases the microphone, until <see cref="AnimalsStates.Restart"/>.</summary>
    public void StopRecord()
    {
        // Written past the property on purpose of its effect: Enter would start the capture again
        // for Stop. The animator's flags therefore stay as they are, and StartRecordVideo clears
        // them itself.
        state = AnimalsStates.Stop;
        DropReplay();
        if (!Microphone.IsRecording) return;
        Log.Info("End Reocrd");
        Microphone.Stop();
    }

    public void StartRecordVideo()
    {
        isVideo = true;
        StopRecord();
        playerAni?.SetListenState(false);
        playerAni?.SetSpeakState(false);
    }

    public void StopRecordVideo(bool isHide)
    {
        isVideo = false;
        Log.Info($"isHide == {isHide}");
        // When hidden, the machine stays in Stop.
        if (!isHide) currentState = AnimalsStates.Restart;
    }

    protected override void OnStart()
    {
        Microphone.Reserve(CaptureSeconds, CaptureRate);
        currentState = AnimalsStates.PlayAction;
        playerAni = Node.Get<PlayerAniController>();
    }

    protected override void OnFrame()
    {
        // Pause and Stop have no case here: they last until something sets another state.
        switch (state)
        {
            case AnimalsStates.Idle: AwaitSpeech(); break;
            case AnimalsStates.Listen: AwaitSilence(); break;
            case AnimalsStates.Speak: AwaitEndOfReplay(); break;
            case AnimalsStates.PlayAction when playerAni?.IsCanSpeak() == true && !App.Current.InBackground:
                currentState = AnimalsStates.Idle;
                break;
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        // While a video is being recorded the machine is already stopped, so the change only
        // clears the flag.
        if (isVideo) isVideo = false;
        else if (inBackground)
        {
            isPaused = true;
            Log.Info(" ======= Enter Pause");
            StopRecord();
        }
        else if (isPaused)
        {
            isPaused = false;
            Log.Info(" ======= Exit Pause");
            currentState = AnimalsStates.Restart;
        }
    }

    protected override void OnDisable()
    {
        Log.Info("The character stops listening.");
        StopRecord();
    }

    void Leave()
    {
        if (state == AnimalsStates.Listen) playerAni?.SetListenState(false);
        if (state != AnimalsStates.Speak) return;
        playerAni?.SetSpeakState(false);

        // Also a replay that is still being joined from the two ends of the capture, or it would start after a touch stopped it.
        DropReplay();
    }

    void Enter()
    {
        switch (state)
        {
            case AnimalsStates.Idle:
                playerAni?.SetListenState(false);
                playerAni?.SetSpeakState(false);
                // A short deafness keeps the end of the character's own sounds from counting as
                // speech.
                deafUntil = Time.Now + DeafSeconds;
                if (!KeepCapturing()) currentState = AnimalsStates.Pause;
                break;
            case AnimalsStates.Listen:
                playerAni?.SetListenState(true);
                // Speech is noticed only after it has begun, so the recording reaches back half a
                // second. This must be read before KeepCapturing: a capture started just now has
                // no past to reach into.
                recorded = Microphone.IsRecording ? PreRollSeconds : 0;
                KeepCapturing();
                (recordingStart, silenceLeft) = (Microphone.PositionAgo(recorded), SilenceSeconds);
                break;
            case AnimalsStates.Speak:
                playerAni?.SetSpeakState(true);
                playerAni?.SetListenState(false);
                StartReplay();
                break;
            default:
                playerAni?.SetSpeakState(false);
                playerAni?.SetListenState(false);
                // PlayAction doesn't start the microphone; Idle does so when it is entered.
                if (state != AnimalsStates.PlayAction) KeepCapturing();
                break;
        }
    }

    void AwaitSpeech()
    {
        // Max keeps a longer deafness in force: after entering Idle at 10.0 it lasts until 10.5, a
        // sound at 10.1 leaves that alone, and one at 10.4 moves it to 10.7.
        if (Audio.Peak > OwnSoundPeak) deafUntil = Math.Max(deafUntil, Time.Now + OwnSoundSeconds);
        if (!Microphone.IsRecording || Time.Now < deafUntil) return;
        if (Measure() > threshold.Value) currentState = AnimalsStates.Listen;
    }

    void AwaitSilence()
    {
        // A sound or reaction has begun, so the recording is given up without a replay.
        if (playerAni?.IsCanSpeak() == false)
        {
            currentState = AnimalsStates.PlayAction;
            return;
        }

        recorded += Time.Delta;
        // Any frame at the threshold or above restores the full 0.8 seconds, so short pauses
        // between words don't end the recording. The length limit below includes the pre-roll.
        silenceLeft = Measure() >= threshold.Value ? SilenceSeconds : silenceLeft - Time.Delta;
        if (silenceLeft <= 0 || recorded >= LongestRecording) currentState = AnimalsStates.Speak;
    }

    void StartReplay()
    {
        sinceReplay = 0;
        // When the ring has wrapped, the end lies before the start: from 195,000 to 20,000 makes
        // 5,000 + 20,000 samples, or 2.5 seconds. Such a clip starts after a delay, since its two
        // ends are still being joined.
        AudioSoucePlay.Clip = Microphone.Cut("audio", recordingStart, Microphone.Position);
        if (AudioSoucePlay.Clip is null) currentState = AnimalsStates.Idle;
        else if (Microphone.Position < recordingStart) After(WrappedReplayDelay, AudioSoucePlay.Play);
        else
        {
            Log.Info("recLen is bigger than 0");
            AudioSoucePlay.Play();
        }
    }

    void AwaitEndOfReplay()
    {
        // A delayed replay isn't playing yet and would otherwise pass for a finished one.
        if (IsPending(AudioSoucePlay.Play)) return;
        // The recording ends in silence, of which the last third is left out.
        if (AudioSoucePlay.IsPlaying && AudioSoucePlay.Position < AudioSoucePlay.Clip?.Seconds - SilenceSeconds / 3) return;
        // Reached in each frame after the replay, while the tail is timed. A clip of 2.5 seconds
        // is cut at about 2.23.
        AudioSoucePlay.Stop();
        sinceReplay += Time.Delta;
        // Both must hold before listening again, or the character could hear and repeat itself.
        if (sinceReplay >= TailSeconds && HasTailDiedAway()) currentState = AnimalsStates.Idle;
    }

    void DropReplay()
    {
        // Also cancels a delayed Play, which would otherwise run after the clip is gone.
        CancelCalls();
        AudioSoucePlay.Clip = null;
    }

    float Measure()
    {
        var peak = Microphone.Peak(PeakSamples);
        // The threshold adapts only in Idle. If it rose with the child's voice during Listen,
        // softer words would count as silence.
        threshold.Hear(peak, adapt: state == AnimalsStates.Idle);
        return peak;
    }

    static bool KeepCapturing()
    {
        // Starts a capture only when none runs, so the ring and the positions in it survive from
        // state to state. False means that no microphone could be started.
        if (!Microphone.IsRecording && Microphone.Start(CaptureSeconds, CaptureRate)) Log.Info("Microphone Start");
        return Microphone.IsRecording;
    }

    static bool HasTailDiedAway()
    {
        const int edgeBins = 4;
        var spectrum = Audio.Spectrum();
        var sum = 0f;
        // Adds the four lowest and the four highest bins, so the spectrum needs at least four; the
        // eight together must stay below 0.01.
        for (var i = 0; i < edgeBins; i++) sum += spectrum[i] + spectrum[^(i + 1)];
        return sum < SilentSpectrum;
    }
}
