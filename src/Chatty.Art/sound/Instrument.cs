/*
 * Makes notes by adding up sine waves, one for each partial. The static instruments are sets of
 * partials and envelope settings, some listed by hand and some built by Harmonics. The first Play
 * turns a pitch and a length into two curves, for vibrato and for attack and release, and the
 * second renders any such pair of curves into a new array of samples. Instruments hold no state
 * between notes, so several can be rendered at once.
 */
namespace Chatty.Art;

/// <summary>A tone colour: partials, each with its ratio to the pitch, its level, and how fast it dies away (per second).</summary>
public sealed record Instrument(params (float Ratio, float Level, float Decay)[] Partials)
{
    public static readonly Instrument Round = new((1, 1, 0), (2, .18f, 0), (3, .06f, 0));
    public static readonly Instrument Reed = new(Harmonics(10, fall: .9f)) { Attack = .015f };
    public static readonly Instrument Marimba = new((1, 1, 5.5f), (4, .35f, 20), (9.8f, .1f, 55)) { Release = .3f };
    public static readonly Instrument MusicBox = new((1, 1, 3), (2, .2f, 5), (5.4f, .14f, 12), (8.9f, .05f, 25)) { Release = .7f };
    public static readonly Instrument Bell = new((1, 1, 3.5f), (2.01f, .35f, 5), (2.76f, .3f, 8), (5.4f, .12f, 15)) { Release = .6f };
    public static readonly Instrument SteelDrum =
        new((1, 1, 4), (2.005f, .7f, 5), (3, .3f, 8), (4.02f, .15f, 11)) { Attack = .008f, Release = .25f };
    public static readonly Instrument Wood = new((1, 1, 35), (2.57f, .45f, 60), (4.2f, .2f, 90)) { Attack = .001f };
    public static readonly Instrument Ukulele = new(Harmonics(8, fall: 1.2f, decay: 3.6f)) { Release = .1f };
    public static readonly Instrument Piano = new(Harmonics(7, fall: 1.5f, decay: 1.6f)) { Release = .14f };
    public static readonly Instrument Flute = new((1, 1, .3f), (2, .25f, .5f), (3, .1f, 1)) { Attack = .035f, Vibrato = .14f, Level = .7f };
    public static readonly Instrument Brass = new(Harmonics(9, fall: 1, decay: .35f)) { Attack = .03f, Vibrato = .08f, Level = .9f };
    public static readonly Instrument Strings = new(Harmonics(7, fall: 1.3f)) { Attack = .12f, Release = .25f, Vibrato = .1f, Level = .7f };
    public static readonly Instrument Organ =
        new((1, 1, 0), (2, .6f, 0), (3, .4f, 3), (4, .2f, 0), (6, .08f, 0)) { Vibrato = .05f, Level = .75f };
    /// <summary>
    /// The partials at 1 and 1.006 drift in and out of step: at 440 Hz they are 2.6 Hz apart, heard
    /// as a slow beating.
    /// </summary>
    public static readonly Instrument SynthLead =
        new((1, 1, 1), (1.006f, .4f, 1), (3, .36f, 2), (5, .2f, 3), (7, .1f, 5)) { Vibrato = .1f };
    public static readonly Instrument Bass = new((1, 1, 2), (2, .6f, 3.5f), (3, .3f, 6), (4, .15f, 9)) { Attack = .006f };
    public static readonly Instrument SlapBass = new(Harmonics(10, fall: .8f, decay: 2.8f));
    public static readonly Instrument Tuba = new(Harmonics(6, fall: 1.1f, decay: 1.2f)) { Attack = .025f };

    /// <summary>
    /// Seconds in which a note rises to its full level. A note shorter than this is let go before
    /// it gets there.
    /// </summary>
    public float Attack { get; init; } = .003f;

    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public float Release { get; init; } = .05f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Evens out instruments that hold their notes against those that fade.</summary>
    public float Level { get; init; } = 1;

    /// <summary>
    /// The result is longer than the note by Release, which the fade needs. Vibrato comes in
    /// between .08 and .3 seconds, so very short notes keep a steady pitch.
    /// </summary>
    internal float[] Play(float hertz, float seconds, int rate) => Play(
        seconds + Release,
        rate,
        time => hertz * (1 + Vibrato * Synth.Semitone * Maths.Wave(time * 5.5f) * Maths.Progress(.08f, .3f, time)),
        time => Maths.Progress(0, Attack, time) * (1 - Maths.SmoothStep(seconds, seconds + Release, time)));

    /// <summary>A tone whose pitch and level follow two curves over time.</summary>
    internal float[] Play(float seconds, int rate, Func<float, float> hertzAt, Func<float, float> levelAt)
    {
        // The curves are read once a block; within it each partial is a point that turns by a fixed angle.
        const int block = 32;
        var samples = new float[(int)(seconds * rate)];
        // Divides by the root of the summed squares, so that instruments with many partials are
        // not louder for it. For Organ that root is about 1.25, which makes the scale about .6.
        var scale = Level / MathF.Sqrt(Partials.Sum(partial => partial.Level * partial.Level));
        foreach (var (ratio, level, decay) in Partials)
        {
            // Each partial starts at its own angle, ratio squared in radians, so their peaks do
            // not all line up. The gain starts from 0, which avoids a click although y does not.
            float x = MathF.Cos(ratio * ratio), y = MathF.Sin(ratio * ratio), gain = 0;
            for (var start = 0; start < samples.Length; start += block)
            {
                // The curves are read at the block's end, because the gain climbs in even steps to
                // reach its target there.
                var time = (float)(start + block) / rate;
                var turns = hertzAt(time) * ratio / rate;
                // Turns are per sample, and from .5 up a tone would fold back as a false lower
                // one. Partials at .42 or more head for silence instead: at a rate of 20000, those
                // from 8400 Hz.
                var slope = ((turns < .42f ? scale * level * levelAt(time) * MathF.Exp(-decay * time) : 0) - gain) / block;
                var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
                foreach (ref var sample in samples.AsSpan(start, Math.Min(block, samples.Length - start)))
                {
                    (x, y) = (x * cos - y * sin, x * sin + y * cos);
                    sample += y * (gain += slope);
                }
            }
        }
        return samples;
    }

    static (float, float, float)[] Harmonics(int count, float fall, float decay = 0) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -fall), decay * n))];
}
