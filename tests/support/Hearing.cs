namespace Chatty.Tests;

/// <summary>Test tones, and measures of what came out of the speaker.</summary>
static class Hearing
{
    public static Sound Tone(float seconds, float level = .5f, float hertz = 300) => new(
        "Tone",
        [.. Enumerable.Range(0, (int)(seconds * Mixer.Rate)).Select(i => (Index: i, Time: (float)i / Mixer.Rate)).Select(at =>
            level * (float)Math.Sin(Math.Tau * hertz * at.Index / Mixer.Rate) * Maths.Progress(0, .01f,
                Math.Min(at.Time, seconds - at.Time)))],
        Mixer.Rate);

    /// <summary>When the first and the last audible samples come, in seconds.</summary>
    public static (float Start, float End) Span(float[] samples, float audible = .02f) => (
        (float)Array.FindIndex(samples, sample => Math.Abs(sample) > audible) / Mixer.Rate,
        (float)Array.FindLastIndex(samples, sample => Math.Abs(sample) > audible) / Mixer.Rate);

    /// <summary>The pitch of the steady tone that sounds from the given time on.</summary>
    public static float Hertz(float[] samples, float from, float seconds = .5f) =>
        Enumerable.Range((int)(from * Mixer.Rate), (int)(seconds * Mixer.Rate)).Count(i => samples[i] <= 0 && samples[i + 1] > 0) / seconds;

    /// <summary>The largest step from one sample to the next. Low tones stay under 0.1, so more than that is a click.</summary>
    public static float LargestStep(IReadOnlyList<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
