namespace Chatty.Engine;

/// <summary>Changes a stream of samples at <see cref="Mixer.Rate"/>, one at a time.</summary>
public delegate float AudioEffect(float sample);

/// <summary>A chain of effects that sources play through. It remembers what it was fed, so it belongs to one app.</summary>
public sealed class MixerGroup(string name, params AudioEffect[] effects)
{
    const float Silence = 1e-4f;

    // Longer than the gap between two echoes.
    const int FramesToRest = GameClock.FramesPerSecond;

    readonly float[] input = new float[Mixer.SamplesPerFrame];
    int quietFrames;

    public string Name => name;

    /// <summary>Nothing plays into it and its tail has died away.</summary>
    internal bool IsAtRest => quietFrames >= FramesToRest;

    /// <summary>Where a source adds this frame's samples.</summary>
    internal Span<float> TakeInput()
    {
        quietFrames = 0;
        return input;
    }

    internal void MixInto(Span<float> output)
    {
        quietFrames++;
        for (var i = 0; i < input.Length; i++)
        {
            var sample = input[i];
            foreach (var effect in effects) sample = effect(sample);
            if (Math.Abs(sample) > Silence) quietFrames = 0;
            output[i] += sample;
        }
        Array.Clear(input);
    }
}
