namespace Chatty.Engine;

/// <summary>Mono samples, either given or rendered on first use away from the frame.</summary>
public sealed class Sound : IKept
{
    static readonly Gathering<Task> warmingUp = new();

    // A song takes long to render, and a warm-up may ask for a dozen at once. Two at a time leave the other cores to the frame and the
    // rest of the warm-up, and leave the collector less garbage at once to catch up with.
    static readonly TaskScheduler Renderers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;

    readonly Lock gate = new();
    readonly Func<float[]>? render;

    // A rendering is kept while something plays it, or as long as Keeping allows; after that it is made again when it is wanted.
    readonly WeakReference<Task<float[]>?> made = new(null);
    Task<float[]>? held;
    int? length;

    public Sound(string name, Func<float[]> render, int rate = Mixer.Rate) => (Name, Rate, this.render) = (name, rate, render);

    public Sound(string name, float[] samples, int rate) => (Name, Rate, held) = (name, rate, Task.FromResult(samples));

    const TaskCreationOptions Options = TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler;

    public string Name { get; }
    public int Rate { get; }

    /// <summary>Waits for the rendering when it is not done.</summary>
    public float[] Samples => Rendering.Result;

    public float Seconds => (float)(length ??= Samples.Length) / Rate;

    long IKept.Bytes => (length ?? 0) * sizeof(float);

    /// <summary>Whoever holds this keeps the samples in memory.</summary>
    internal Task<float[]> Rendering
    {
        get
        {
            if (render is null) return held!;
            Task<float[]>? rendering;
            lock (gate)
            {
                rendering = held;
                if (rendering is null && !made.TryGetTarget(out rendering))
                    made.SetTarget(rendering = Task.Factory.StartNew(Render, CancellationToken.None, Options, Renderers));
            }
            Keeping.Used(this, rendering);
            return rendering;
        }
    }

    /// <summary>Starts the rendering if need be, and tells whether it is done. A scene's warm-up waits for it.</summary>
    public bool Prepare()
    {
        var rendering = Rendering;
        warmingUp.Add(rendering);
        return rendering.IsCompleted;
    }

    /// <summary>Starts the renderings of a scene's sounds, so that none is late when it first plays.</summary>
    public static void Prepare(params ReadOnlySpan<Sound> sounds)
    {
        foreach (var sound in sounds) sound.Prepare();
    }

    /// <summary>Runs a warm-up, and waits for the sounds that it prepared on any thread, so that they too are made ahead.</summary>
    /// <returns>Their renderings.</returns>
    internal static IReadOnlyCollection<Task> RenderedBy(Action warm)
    {
        Task[] renderings = [.. warmingUp.During(warm).Distinct()];
        Task.WaitAll(renderings);
        return renderings;
    }

    public override string ToString() => Name;

    void IKept.Hold() => held = made.TryGetTarget(out var rendering) ? rendering : null;

    void IKept.LetGo() => held = null;

    float[] Render()
    {
        var samples = render!();
        length = samples.Length;

        // Now its size is known.
        Keeping.Used(this, samples);
        return samples;
    }
}
