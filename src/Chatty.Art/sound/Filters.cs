namespace Chatty.Art;

/// <summary>A band-pass filter that may be retuned while it runs.</summary>
struct Resonator
{
    float g, damping, scale, band, low;

    public void Tune(float hertz, float sharpness, int rate)
    {
        g = MathF.Tan(MathF.PI * Math.Min(hertz / rate, .45f));
        damping = 1 / sharpness;
        scale = 1 / (1 + g * (g + damping));
    }

    public float Process(float sample)
    {
        var passed = (band + g * (sample - low)) * scale;
        low += 2 * g * passed;
        band = 2 * passed - band;
        return passed * damping;
    }
}

/// <summary>Gives back what it was fed a fixed time ago.</summary>
sealed class DelayLine(float seconds, int rate)
{
    readonly float[] samples = new float[(int)(seconds * rate)];
    int at;

    public float Seconds => seconds;

    public float Oldest => samples[at];

    public void Feed(float sample)
    {
        // Numbers that have all but died away are very slow to compute with.
        samples[at] = Math.Abs(sample) < 1e-9f ? 0 : sample;
        if (++at == samples.Length) at = 0;
    }
}

/// <summary>The sound of a room alone: four damped echoes, smeared together.</summary>
sealed class Reverb
{
    const float Brightness = .55f, Smear = .6f;
    static readonly float[] Walls = [.0297f, .0371f, .0411f, .0437f];

    readonly DelayLine[] echoes, smears;
    readonly float[] feedback, damped = new float[Walls.Length];

    public Reverb(int rate, float decaySeconds, float size = 1)
    {
        echoes = [.. Walls.Select(seconds => new DelayLine(seconds * size, rate))];
        smears = [new(.0051f, rate), new(.0017f, rate)];
        feedback = [.. echoes.Select(echo => MathF.Pow(.001f, echo.Seconds / decaySeconds))];
    }

    public float Process(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            sum += damped[i] = damped[i] + (echoes[i].Oldest + 1e-20f - damped[i]) * Brightness;
            echoes[i].Feed(sample + damped[i] * feedback[i]);
        }
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = sum + delayed * Smear;
            smear.Feed(fed);
            sum = delayed - fed * Smear;
        }
        return sum / echoes.Length;
    }
}
