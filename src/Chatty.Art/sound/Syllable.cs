namespace Chatty.Art;

/// <summary>One breath of a voice, in which the mouth glides through some shapes and the pitch through some heights.</summary>
/// <param name="Shapes">The vowels "aeiou", "@" as in "uh", "m", "l", "r", and the unvoiced "h" and "s".</param>
/// <param name="Tune">Semitones above the voice's own pitch.</param>
sealed record Syllable(string Shapes, float Seconds, params float[] Tune)
{
    const int Rate = Mixer.Rate, Block = 32;

    public float Pause { get; init; } = .03f;
    public float Gain { get; init; } = 1;
    public float Rough { get; init; }
    public float Wobble { get; init; }

    /// <summary>The share of its length over which it dies away.</summary>
    public float Fade { get; init; } = .35f;

    public float[] SpokenBy(Voice voice)
    {
        var samples = new float[(int)(Seconds * Rate)];
        var rough = Maths.Clamp01(voice.Roughness + Rough);
        var noise = new RandomSource(samples.Length);
        Resonator first = new(), second = new(), third = new();
        float phase = 0, drift = 0;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var (time, progress) = ((float)start / Rate, (float)start / samples.Length);
            drift += (noise.Range(-1f, 1f) - drift) * .08f;
            var (at, next, blend) = Between(Tune.Length, progress);
            var waver = (voice.Wobble + Wobble) * Maths.Wave(time * 6.5f) + drift * (.4f + 3 * rough);
            var semitones = float.Lerp(Tune[at], Tune[next], blend) + waver;
            var hertz = voice.Pitch * MathF.Pow(2, semitones / 12);

            (at, next, blend) = Between(Shapes.Length, progress);
            var mouth = Vector4.Lerp(Mouth(Shapes[at]), Mouth(Shapes[next]), blend);
            // A singer opens the mouth for a high note; otherwise the note would fall outside the first resonance and vanish.
            first.Tune(Math.Max(mouth.X / voice.Throat, hertz), 4, Rate);
            second.Tune(mouth.Y / voice.Throat, 7, Rate);
            third.Tune(3300 / voice.Throat, 6, Rate);
            var (open, voiced, step) = (mouth.Z, mouth.W, hertz / Rate);
            var growl = 1 - rough * .4f * (1 + Maths.Wave(time * 34));
            var level = Maths.SmoothStep(0, .018f, time) * (1 - Maths.SmoothStep(1 - Fade, 1, progress)) * growl;

            foreach (ref var sample in samples.AsSpan(start, Math.Min(Block, samples.Length - start)))
            {
                phase = (phase + step) % 1;
                var air = noise.Range(-1f, 1f) * (.04f + rough * .3f + (1 - voiced) * .55f);
                var source = Buzz(phase, step) * voiced + air;
                var hum = MathF.Sin(phase * MathF.Tau) * voiced * .16f;
                sample = (first.Process(source) - hum + (second.Process(source) * 1.3f + third.Process(source) * .6f) * open) * level;
            }
        }
        return Tape.Normalise(samples, 1);
    }

    static (int At, int Next, float Blend) Between(int count, float progress)
    {
        var place = progress * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), Maths.SmoothStep(0, 1, place % 1));
    }

    /// <summary>A shape's two resonances in hertz, how open the mouth is, and how much of the sound is voice rather than breath.</summary>
    static Vector4 Mouth(char shape) => shape switch
    {
        'a' => new(1000, 1500, 1, 1),
        'e' => new(660, 2350, 1, 1),
        'i' => new(370, 3000, .9f, 1),
        'o' => new(600, 1020, .7f, 1),
        'u' => new(390, 880, .4f, 1),
        '@' => new(760, 1480, .8f, 1),
        'm' => new(270, 1200, .06f, 1),
        'l' => new(380, 1450, .3f, 1),
        'r' => new(500, 1400, .6f, 1),
        'h' => new(800, 1800, .9f, 0),
        's' => new(3400, 5200, .8f, 0),
        _ => throw new FormatException($"'{shape}' is not a shape of the mouth."),
    };

    /// <summary>A sawtooth whose edge is rounded, so that it does not alias.</summary>
    static float Buzz(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * Math.Abs(edge);
    }
}
