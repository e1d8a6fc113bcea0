/*
 * Sends test tones through the named voice effects and measures what the audio output gives back.
 * Through does the playing, and Hearing supplies the tones and the measurements.
 */
namespace Chatty.Tests;

public class VoiceEffectsTests
{
    [Theory]
    [InlineData("Common", 378)]
    [InlineData("Child", 476)]
    [InlineData("Chipmunk", 618)]
    [InlineData("Deep", 225)]
    [InlineData("Giant", 184)]
    public void A_pitched_voice_moves_a_tone_without_clicks(string voice, float hertz)
    {
        var heard = Through(voice, Hearing.Tone(1));

        Assert.InRange(Hearing.Hertz(heard, from: .3f), hertz * .97f, hertz * 1.03f);
        Assert.InRange(Hearing.LargestStep(heard), 0, .1f);
    }

    [Fact]
    public void No_voice_clips_a_shout_and_every_tail_dies_away() => Assert.All(VoiceEffects.Names, voice =>
    {
        var heard = Through(voice, Hearing.Tone(1, level: 1));

        // The tone lasts one second, so Echo, Cave and Ghost must ring on for at least half a
        // second more, and no tail may last beyond three.
        Assert.InRange(heard.Max(Math.Abs), .3f, .8f);
        Assert.InRange(Hearing.Span(heard, audible: .005f).End, voice is "Echo" or "Cave" or "Ghost" ? 1.5f : .95f, 3);
    });

    static float[] Through(string voice, Sound sound)
    {
        // Single fails on a missing or repeated group name. Recording runs to 3.5 seconds, past
        // the latest end that a tail is allowed.
        var source = new AudioSource { Group = VoiceEffects.CreateGroups().Single(group => group.Name == voice) };
        using var app = new TestApp(scene => scene.Add(new Node("Speaker", source)));
        List<float> heard = [];
        source.Play(sound);
        while (heard.Count < 3.5f * Mixer.Rate)
        {
            app.Step();
            heard.AddRange(app.App.Audio.Output);
        }
        return [.. heard];
    }
}
