namespace Chatty.Engine;

/// <summary>Mono samples, either given or rendered on first use away from the frame.</summary>
public sealed class Sound
{
    readonly Lazy<Task<float[]>> rendering;

    public Sound(string name, Func<float[]> render, int rate = Mixer.Rate) =>
        (Name, Rate, rendering) = (name, rate, new(() => Task.Factory.StartNew(render, TaskCreationOptions.LongRunning)));

    public Sound(string name, float[] samples, int rate) => (Name, Rate, rendering) = (name, rate, new(Task.FromResult(samples)));

    public string Name { get; }
    public int Rate { get; }

    /// <summary>Waits for the rendering when it is not done.</summary>
    public float[] Samples => rendering.Value.Result;

    public float Seconds => (float)Samples.Length / Rate;

    /// <summary>Starts the rendering if need be, and tells whether it is done.</summary>
    public bool Prepare() => rendering.Value.IsCompleted;

    public override string ToString() => Name;
}
