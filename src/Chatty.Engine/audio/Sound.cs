namespace Chatty.Engine;

/// <summary>Mono samples, either given or rendered on first use away from the frame.</summary>
public sealed class Sound
{
    // Only the latest few long renderings stay in memory while nobody plays them; the others are made again when they are wanted.
    const int LongSamples = 300_000, LongOnesKept = 3;
    static readonly Queue<Sound> longOnes = new();

    readonly Lock gate = new();
    readonly Func<float[]>? render;
    readonly WeakReference<Task<float[]>?> dropped = new(null);
    Task<float[]>? kept;
    int? length;

    public Sound(string name, Func<float[]> render, int rate = Mixer.Rate) => (Name, Rate, this.render) = (name, rate, render);

    public Sound(string name, float[] samples, int rate) => (Name, Rate, kept) = (name, rate, Task.FromResult(samples));

    public string Name { get; }
    public int Rate { get; }

    /// <summary>Waits for the rendering when it is not done.</summary>
    public float[] Samples => Rendering.Result;

    public float Seconds => (float)(length ??= Samples.Length) / Rate;

    /// <summary>Whoever holds this keeps the samples in memory.</summary>
    internal Task<float[]> Rendering
    {
        get
        {
            lock (gate)
            {
                if (kept is null && dropped.TryGetTarget(out var alive)) return alive;
                return kept ??= Task.Factory.StartNew(Render, TaskCreationOptions.LongRunning);
            }
        }
    }

    /// <summary>Starts the rendering if need be, and tells whether it is done.</summary>
    public bool Prepare() => Rendering.IsCompleted;

    public override string ToString() => Name;

    float[] Render()
    {
        var samples = render!();
        if (samples.Length < LongSamples) return samples;
        lock (longOnes)
        {
            longOnes.Enqueue(this);
            if (longOnes.Count > LongOnesKept) longOnes.Dequeue().Drop();
        }
        return samples;
    }

    void Drop()
    {
        lock (gate)
        {
            dropped.SetTarget(kept);
            kept = null;
        }
    }
}
