/*
 * Checks synthesized sound by its samples: the level and edges of the shared sounds, the length
 * and wrap of a song's loop, and the timing of tracks and tapes.
 */
using System.Reflection;

namespace Chatty.Tests;

public class SoundKitTests
{
    [Fact]
    public void Every_shared_sound_is_audible_and_neither_clips_nor_clicks_at_its_edges()
    {
        // Reflection picks up a newly added public static Sound field without a change here.
        var effects = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<Sound>();
        var words = Enum.GetValues<Utterance>().Select(Voice.Dog.Say);
        var calls = Enum.GetValues<AnimalCall>().Select(call => new Voice(650, .75f, Call: call).Say(Utterance.Call));

        Assert.All([.. effects, .. words, .. calls, Music.Dance], sound =>
        {
            // Finiteness is checked by itself because Max passes over NaN when there are other
            // numbers. Chunks keep the number of assertions small.
            Assert.All(sound.Samples.Chunk(10_000), chunk => Assert.True(chunk.All(float.IsFinite)));
            Assert.InRange(sound.Samples.Max(Math.Abs), .1f, .81f);
            Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, .001f);
        });
    }

    [Fact]
    public void A_loop_is_exactly_its_bars_long_and_its_last_note_rings_on_into_its_start()
    {
        // One bar of four beats at 120 lasts 4 * 60 / 120 = 2 seconds. The other parts are empty,
        // so sound in the first 500 samples can come only from the tail of the last note, wrapped
        // round.
        var lastNote = new Section("C", ". . . . . . . C5") { Lead = Instrument.Bell, BackingLine = "", BassLine = "", Drums = "" };

        var loop = new Song(120, lastNote).ToSound("Loop");

        Assert.Equal(2, loop.Seconds);
        Assert.Equal(32 * 4 * 60 / 116f, Music.Menu.Seconds, .001f);
        Assert.True(loop.Samples[..500].Max() > .02f);
    }

    [Fact]
    public void A_track_plays_each_part_at_its_time_and_level()
    {
        var track = Sounds.Track("Track", (1, Sounds.Tick)).Samples;

        // The part starts at one second, so the first Rate samples must hold nothing above zero.
        Assert.Equal(0, track[..Mixer.Rate].Max());
        Assert.Equal(Sounds.Tick.Samples.Max(), track.Max(), .001f);
    }

    [Fact]
    public void A_tape_mixed_in_stretches_is_the_tape_laid_part_by_part()
    {
        // At this rate the clicks start at samples 31996, 32000 and 64004, close to either side of
        // multiples of eight seconds, while long tones sound across them. The room is added once,
        // after the last part, to match what Mixed does with its own argument.
        const int rate = 4000;
        var tone = Instrument.Strings.Play(220, 20, rate);
        var click = new Synth().Knock(900).Render(rate);
        (float, float[], float)[] parts = [(.5f, tone, .6f), (7.999f, click, 1), (8, click, .5f), (15.7f, tone, .3f), (16.001f, click, .8f)];
        var laid = new Tape(rate);
        foreach (var (time, part, gain) in parts) laid.Add(time, part, gain);
        laid.AddRoom(.3f);

        var (expected, mixed) = (laid.Cut(), Tape.Mixed(rate, parts, room: .3f).Cut());

        Assert.Equal(expected.Length, mixed.Length);
        Assert.All(expected.Zip(mixed), pair => Assert.Equal(pair.First, pair.Second, 1e-6f));
    }
}
