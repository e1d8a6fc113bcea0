using NWaves.Filters.BiQuad;

namespace Chatty.Art;

/// <summary>The ten voices in which a character repeats what it heard. Every tail is gone within two seconds.</summary>
public static class VoiceEffects
{
    static readonly (string Name, Func<AudioEffect[]> Chain)[] Voices =
    [
        ("Common", () => [Pitch(4)]),
        ("Robot", () => [Flutter(hertz: 70, depth: 1.7f), Echo(seconds: .008f, feedback: .72f), Gain(1.2f)]),
        ("Zombie", () => [Pitch(-3, wobble: 2, wobbleRate: 1.6f), Flutter(hertz: 27, depth: .8f), Rasp(4), Muffle(3200)]),
        ("Child", () => [Pitch(8, wobble: .35f, wobbleRate: 6)]),
        ("Deep", () => [Pitch(-5)]),
        ("Giant", () => [Pitch(-8.5f), Rasp(2), Echo(seconds: .09f, feedback: .25f), Hall(decaySeconds: 1.1f, amount: .45f)]),
        ("Echo", () => [Echo(seconds: .27f, feedback: .42f)]),
        ("Ghost", () => [Pitch(2, wobble: 2.6f, wobbleRate: 5), Flutter(hertz: 5, depth: .3f), Hall(decaySeconds: 1.7f, amount: .55f)]),
        ("Cave", () => [Pitch(-1), Echo(seconds: .13f, feedback: .2f), Hall(decaySeconds: 2.2f, amount: .8f)]),
        ("Chipmunk", () => [Pitch(12.5f)]),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Voices.Select(voice => voice.Name)];

    /// <summary>A new group for each voice, in the order of <see cref="Names"/>.</summary>
    public static MixerGroup[] CreateGroups() =>
        [.. Voices.Select(voice => new MixerGroup(voice.Name, [CutRumble(), Muffle(4800), .. voice.Chain(), Gain(1.5f), Limit()]))];

    static AudioEffect Gain(float gain) => sample => sample * gain;

    static AudioEffect Pitch(float semitones, float wobble = 0, float wobbleRate = 0) =>
        new PitchShifter(semitones, wobble, wobbleRate).Process;

    static AudioEffect CutRumble() => new HighPassFilter(70.0 / Mixer.Rate, q: .7).Process;

    static AudioEffect Muffle(double hertz) => new LowPassFilter(hertz / Mixer.Rate, q: .7).Process;

    static AudioEffect Rasp(float drive) => sample => MathF.Tanh(sample * drive) / MathF.Sqrt(drive);

    /// <summary>Dips the level again and again; beyond a depth of 1 it turns the wave over, which sounds like metal.</summary>
    static AudioEffect Flutter(float hertz, float depth)
    {
        var turns = 0f;
        return sample => sample * (1 - depth * (1 + Maths.Wave(turns = (turns + hertz / Mixer.Rate) % 1)) / 2);
    }

    static AudioEffect Echo(float seconds, float feedback)
    {
        var line = new DelayLine(seconds, Mixer.Rate);
        return sample =>
        {
            sample += line.Oldest * feedback;
            line.Feed(sample);
            return sample;
        };
    }

    static AudioEffect Hall(float decaySeconds, float amount)
    {
        var hall = new Reverb(Mixer.Rate, decaySeconds, size: 2);
        return sample => sample * (1 - amount / 3) + hall.Process(sample) * amount;
    }

    /// <summary>Turns a shout down at once and comes back up slowly, so that nothing clips.</summary>
    static AudioEffect Limit()
    {
        const float ceiling = .75f, recovery = 1 - 1 / (.25f * Mixer.Rate);
        var peak = ceiling;
        return sample => sample * ceiling / (peak = Math.Max(Math.Abs(sample), Math.Max(peak * recovery, ceiling)));
    }
}
