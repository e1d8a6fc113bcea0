namespace Chatty.Art;

/// <summary>
/// The recipe for a sound effect. Each call adds a layer at the time that <see cref="At"/> last set; pitches are in hertz and times
/// in seconds. Nothing is computed until the sound is first wanted, and the same recipe always gives the same samples.
/// </summary>
/// <example><c>new Synth().Tone(.1f, 300, 900).At(.08f).Bell(1568).Room().ToSound("Plink")</c></example>
public sealed class Synth
{
    /// <summary>A semitone, as a share of the pitch.</summary>
    internal const float Semitone = .0595f;

    readonly List<(float Time, float Gain, Func<int, float[]> Render)> layers = [];
    readonly RandomSource dice = new(7);
    float now, room;

    /// <summary>Sets when the following layers start.</summary>
    public Synth At(float seconds)
    {
        now = seconds;
        return this;
    }

    /// <summary>A tone that glides from one pitch to another.</summary>
    /// <param name="swell">The share of its length over which it rises; it fades over the rest.</param>
    /// <param name="hold">The share of its length for which it stays at full level before it fades.</param>
    /// <param name="vibrato">In semitones.</param>
    public Synth Tone(
        float seconds, float from, float? to = null, float gain = 1, Instrument? timbre = null,
        float swell = 0, float hold = 0, float vibrato = 0, float vibratoRate = 7) =>
        Layer(gain, rate => (timbre ?? Instrument.Round).Play(
            seconds,
            rate,
            time => Glide(from, to, time / seconds) * (1 + vibrato * Semitone * Maths.Wave(time * vibratoRate)),
            time => Envelope(time, seconds, swell, hold)));

    /// <summary>A band of noise that sweeps from one pitch to another. A sharpness of 0.5 is a broad hiss, 10 nearly a whistle.</summary>
    public Synth Noise(float seconds, float from, float? to = null, float gain = 1, float sharpness = 1, float swell = 0, float hold = 0)
    {
        var seed = layers.Count;
        return Layer(gain, rate =>
        {
            var (samples, noise) = (new float[(int)(seconds * rate)], new RandomSource(seed));
            // One filter alone lets a hiss through above even the lowest rumble.
            Resonator first = new(), second = new();
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % 32 == 0)
                {
                    var hertz = Glide(from, to, (float)i / samples.Length);
                    first.Tune(hertz, sharpness, rate);
                    second.Tune(hertz, sharpness / 3, rate);
                }
                samples[i] = second.Process(first.Process(noise.Range(-1f, 1f))) * Envelope((float)i / rate, seconds, swell, hold);
            }
            return Tape.Normalise(samples, 1);
        });
    }

    public Synth Bell(float hertz, float seconds = .7f, float gain = 1) =>
        Tone(seconds, hertz, gain: gain, timbre: Instrument.Bell, hold: .3f);

    public Synth Pluck(float hertz, float seconds = .4f, float gain = 1) =>
        Tone(seconds, hertz, gain: gain, timbre: Instrument.Ukulele, hold: .4f);

    /// <summary>A short, hollow knock.</summary>
    public Synth Knock(float hertz, float gain = 1) => Tone(.14f, hertz, gain: gain, timbre: Instrument.Wood, hold: .5f);

    /// <summary>A little tune in the notation of <see cref="Note.Read"/>, such as "C5 E5 G5 - . C6".</summary>
    public Synth Notes(Instrument instrument, string tune, float stepSeconds, float gain = 1)
    {
        foreach (var note in Note.Read(tune))
            layers.Add(
                (now + note.Start * stepSeconds, gain, rate => instrument.Play(Note.Hertz(note.Key), note.Steps * stepSeconds, rate)));
        return this;
    }

    /// <summary>Another sound as a layer, played faster or slower by <paramref name="pitch"/>.</summary>
    public Synth Add(Sound sound, float gain = 1, float pitch = 1) =>
        Layer(gain, rate => Resample(sound.Samples, (double)pitch * sound.Rate / rate));

    /// <summary>Adds layers at even intervals; <paramref name="add"/> is given the number of the turn, from 0.</summary>
    public Synth Repeat(int count, float interval, Action<Synth, int> add)
    {
        var start = now;
        for (var i = 0; i < count; i++) add(At(start + i * interval), i);
        return At(start);
    }

    /// <summary>
    /// Adds layers at uneven moments over a stretch of time; <paramref name="add"/> is given a random number from 0 to 1.
    /// </summary>
    public Synth Scatter(int count, float seconds, Action<Synth, float> add) =>
        Repeat(count, seconds / count, (_, i) => add(At(now + (i == 0 ? 0 : dice.Value * seconds / count)), dice.Value));

    public Synth Room(float amount = .25f)
    {
        room = amount;
        return this;
    }

    /// <param name="peak">Less for sounds that are heard very often or that last.</param>
    public Sound ToSound(string name, float peak = .5f) => new(name, () => Tape.Normalise(Render(Mixer.Rate), peak));

    internal float[] Render(int rate)
    {
        var tape = new Tape(rate);
        foreach (var (time, gain, render) in layers) tape.Add(time, render(rate), gain);
        tape.AddRoom(room);
        return tape.Cut();
    }

    Synth Layer(float gain, Func<int, float[]> render)
    {
        layers.Add((now, gain, render));
        return this;
    }

    static float Glide(float from, float? to, float progress) => to is { } end ? from * MathF.Pow(end / from, progress) : from;

    static float Envelope(float time, float seconds, float swell, float hold)
    {
        var rise = Math.Max(swell * seconds, .002f);
        var left = 1 - Maths.Progress(Math.Min(rise + hold * seconds, seconds * .95f), seconds, time);
        return Maths.SmoothStep(0, rise, time) * left * left;
    }

    static float[] Resample(float[] samples, double step)
    {
        if (step == 1) return samples;
        var result = new float[(int)(Math.Max(samples.Length - 1, 0) / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var index = (int)(i * step);
            result[i] = float.Lerp(samples[index], samples[index + 1], (float)(i * step - index));
        }
        return result;
    }
}
