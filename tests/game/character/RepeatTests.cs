/*
 * Plays speech into a simulated microphone and checks how the character's repeat cycle records it,
 * waits for silence and replays it in a changed pitch. Each test starts from a game that has
 * settled in Idle, moves the cycle on with sound, taps or scene changes, and reads its state
 * straight from the running game. Begin brings the cycle to a given state, while AssertAnswers
 * runs one whole exchange and measures the recorded output. Because AssertAnswers settles in Idle
 * first, it can follow any disturbance as proof that listening has recovered.
 */
using Chatty.Character;
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Tests;

public sealed class RepeatTests : IDisposable
{
    /// <summary>
    /// Frequencies in hertz: what is spoken, and what must come back from each voice. Common raises
    /// 300 by 1.26 to 378, and Deep lowers it by .75 to 225.
    /// </summary>
    const float Spoken = 300, Common = 378, Deep = 225;

    readonly TestGame game = TestGame.Open("dog", "GameScene");

    public RepeatTests() => SettleInIdle();

    RepeatStateMachine Cycle => game.Look<RepeatStateMachine>();
    AnimalsStates State => Cycle.currentState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sentences_are_answered_on_time_whole_and_without_clicks_also_across_the_end_of_the_capture_clip()
    {
        AssertAnswers(after: 1.3f);
        AssertAnswers(after: 1.3f);
        // Puts the next exchange near the end of the capture clip, so that the speech runs over
        // the point where recording starts again from the beginning. The answer may come .3 s
        // later there.
        WaitForEndOfCaptureClip();
        AssertAnswers(after: 1.6f);
    }

    [Theory]
    [InlineData("Common")]
    [InlineData("Echo")]
    [InlineData("Cave")]
    public void Neither_the_room_nor_the_games_own_sounds_set_it_off(string voice)
    {
        (game.Microphone.Noise, game.Microphone.Feedback) = (.04f, 1);
        Choose(voice);
        game.Wait(3);
        // One real utterance, made while noise and feedback are both on, shows that the microphone
        // still works and gives the feedback a replay to pick up.
        Begin(AnimalsStates.Speak);
        game.WaitUntil(() => State == AnimalsStates.Idle, 6);
        game.Wait(6);

        // Exactly one "audio" may have been heard, the replay of the real utterance. A second one
        // would mean that noise or the replay itself had been taken for speech.
        Assert.Single(game.Heard, "audio");
        Assert.Equal(AnimalsStates.Idle, State);
    }

    [Fact]
    public void A_child_who_never_stops_is_answered_at_the_longest_recording()
    {
        game.Microphone.Say(Hearing.Tone(16));
        // The tone lasts 16 s, so silence cannot be what ends the recording. The cycle still
        // listens at 13.8 s and must be speaking at 14 s.
        game.Wait(13.8f);
        Assert.Equal(AnimalsStates.Listen, State);
        game.Wait(.2f);
        Assert.Equal(AnimalsStates.Speak, State);
    }

    [Theory]
    [InlineData(AnimalsStates.Listen, false)]
    [InlineData(AnimalsStates.Speak, false)]
    [InlineData(AnimalsStates.Speak, true)]
    public void A_touch_drops_what_was_heard_even_while_the_replay_is_being_prepared(AnimalsStates state, bool acrossEndOfClip)
    {
        if (acrossEndOfClip) WaitForEndOfCaptureClip();
        Begin(state);

        game.Tap("Belly");
        // Checked on every step from here on, including those inside SettleInIdle, so a replay
        // that starts late is caught as well.
        game.Stepped += () => Assert.False(Cycle.AudioSoucePlay.IsPlaying);

        Assert.Equal(AnimalsStates.PlayAction, State);
        SettleInIdle();
    }

    [Theory]
    [InlineData(AnimalsStates.Idle)]
    [InlineData(AnimalsStates.Listen)]
    [InlineData(AnimalsStates.Speak)]
    public void An_unplugged_microphone_hangs_nothing_and_is_picked_up_again(AnimalsStates state)
    {
        Begin(state);
        game.Microphone.IsConnected = false;
        game.Wait(4);
        // A cycle that was idle stays so, while one that was listening or speaking ends in Pause.
        Assert.Equal(state == AnimalsStates.Idle ? AnimalsStates.Idle : AnimalsStates.Pause, State);

        game.Tap("Belly");
        game.WaitUntil(() => State == AnimalsStates.Pause);
        // The tap sent the cycle round once more without a microphone, yet the message may stand
        // in the log only once.
        Assert.Single(game.Log.Lines, line => line.StartsWith("No microphone"));

        game.Microphone.IsConnected = true;
        game.Tap("Belly");
        AssertAnswers(after: 1.3f);
    }

    [Fact]
    public void The_microphone_is_released_in_the_background_during_a_video_and_away_from_home()
    {
        Begin(AnimalsStates.Listen);
        game.App.SetBackground(true);
        game.Wait(1);
        Assert.False(game.Microphone.IsOpen);
        game.App.SetBackground(false);
        AssertAnswers(after: 1.3f);

        Cycle.StartRecordVideo();
        // The tap makes the character react and come to rest again during the video, which must
        // not reopen the microphone.
        game.Tap("Belly");
        game.Wait(4);
        Assert.False(game.Microphone.IsOpen);
        Cycle.StopRecordVideo(isHide: false);
        AssertAnswers(after: 1.3f);

        game.App.Scenes.Load("Games");
        game.WaitForScene("Games");
        Assert.False(game.Microphone.IsOpen);
    }

    [Fact]
    public void The_chosen_voice_is_heard_and_kept_and_an_unknown_one_is_the_common_voice()
    {
        Choose("Deep");
        AssertAnswers(after: 1.3f, Deep);

        game.Restart("GameScene");
        AssertAnswers(after: 1.3f, Deep);
        game.Tap("Voice");
        game.Wait(.6f);
        Assert.True(game.Shows("Voice_Deep/Chosen"));

        Settings.SetString("MixerName", "Martian");
        game.Restart("GameScene");
        AssertAnswers(after: 1.3f, Common);
        // Falling back to the common voice leaves the unknown name in the settings as it was.
        Assert.Equal("Martian", Settings.GetString("MixerName"));
    }

    /// <summary>Speaks for a second, and expects the answer that long after the last word.</summary>
    void AssertAnswers(float after, float hertz = Common)
    {
        SettleInIdle();
        game.Microphone.Say(Hearing.Tone(1, hertz: Spoken));
        // Waits out the spoken second, so that the recording below starts at the last word and the
        // start it measures is the delay of the answer.
        game.Wait(1);
        var widestMouth = 0f;
        var heard = game.Speaker.Record(() => game.WaitUntil(() =>
        {
            // Sampled inside the wait condition, because the loudness has to be followed while the
            // replay runs and is back at 0 by the time the wait ends.
            widestMouth = Math.Max(widestMouth, Cycle.AudioSoucePlay.Loudness);
            return State == AnimalsStates.Idle;
        }));

        var (start, end) = Hearing.Span(heard.Samples);
        // For an answer due after 1.3 s this accepts 1.25 to 1.4 s.
        Assert.InRange(start, after - .05f, after + .1f);
        Assert.InRange(end - start, .95f, 1.05f);
        // The silence between the end of the replay and the return to Idle.
        Assert.InRange(heard.Seconds - end, 1.45f, 1.65f);
        // Measured .2 s into the replay to keep clear of its onset. The 3 % either way let 378 Hz
        // pass between about 367 and 389.
        Assert.InRange(Hearing.Hertz(heard.Samples, from: start + .2f), hertz * .97f, hertz * 1.03f);
        Assert.InRange(Hearing.LargestStep(heard.Samples), 0, .1f);
        Assert.Equal((1, 0), (widestMouth, Cycle.AudioSoucePlay.Loudness));
    }

    void SettleInIdle()
    {
        game.WaitUntil(() => State == AnimalsStates.Idle);
        game.Wait(1);
    }

    /// <summary>
    /// The window is 1,000 positions wide so that a step of the game lands inside it, and the
    /// position may need up to 21 s to come round.
    /// </summary>
    void WaitForEndOfCaptureClip() => game.WaitUntil(() => Microphone.Position is > 185_000 and < 186_000, 21);

    void Begin(AnimalsStates state)
    {
        // Idle is reached without a sound. Listen and Speak both need something said, and the wait
        // returns as soon as the state is entered.
        if (state != AnimalsStates.Idle) game.Microphone.Say(Hearing.Tone(1));
        game.WaitUntil(() => State == state);
    }

    void Choose(string voice)
    {
        game.Tap("Voice");
        game.Wait(.6f);
        game.Tap("Voice_" + voice);
        game.Wait(1);
        game.Tap("MixerPanel/Close");
        game.Wait(2);
    }
}
