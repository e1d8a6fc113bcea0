namespace Chatty.Engine;

/// <summary>The root of a tree of nodes. It is built inert and then opened.</summary>
public sealed class Scene(string name) : Node(name)
{
    bool opened;
    int holds;


    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>How loud the sounds that belong to no node are, such as clicks, when they start in this scene.</summary>
    public float EffectsVolume { get; set; } = 1;

    /// <summary>What lives as long as the scene, such as its physics world.</summary>
    public StateBag State { get; } = new();

    /// <summary>True while something, such as an ad, covers the scene: it gets no frames and its sounds pause.</summary>
    public bool IsHeld => holds > 0;

    /// <summary>
    /// The renderings of the sounds that its warm-up prepared, held while it runs. The art budget could otherwise let one go while the
    /// scene waits to play it, and it would then start late, while it was rendered again.
    /// </summary>
    internal IReadOnlyCollection<Task> PreparedSounds { get; private set; } = [];

    private protected override bool CanLive => opened;

    public void Hold() => holds++;

    public void Release() => holds = Math.Max(holds - 1, 0);

    /// <summary>Makes a copy from a template and places it before it comes alive.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion? rotation = null)
    {
        var copy = template().At(position);
        if (rotation is { } turn) copy.LocalRotation = turn;
        return Attach(copy);
    }

    internal void Open(IReadOnlyCollection<Task> preparedSounds)
    {
        (opened, PreparedSounds) = (true, preparedSounds);
        Refresh();
    }

    internal void Close()
    {
        DestroyNow();
        State.Dispose();
        PreparedSounds = [];
    }
}

/// <summary>A scene's line in the catalogue.</summary>
public record SceneEntry(string Name, Action<Scene> Build)
{

    public Orientation Orientation { get; init; }

    /// <summary>
    /// Makes the scene's slow art ahead of time. It runs on another thread, so it may touch nothing of the running app; it may read the
    /// settings, as they were when the scene was asked for.
    /// </summary>
    public Action? Warm { get; init; }

    /// <summary>Runs <see cref="Warm"/>, and waits for the sounds that it prepared.</summary>
    /// <param name="settings">What it reads as the settings; by default, none are saved.</param>
    public MadeAhead MakeAhead(SettingsStore? settings = null)
    {
        if (Warm is not { } warm) return new([], []);
        IReadOnlyCollection<Task> sounds = [];
        var art = Keeping.Holding(() => (settings ?? SettingsStore.Empty).During(() => sounds = Sound.RenderedBy(warm)));
        return new(art, sounds);
    }
}

/// <summary>What a scene's warm-up made.</summary>
/// <param name="Art">All that it made or used, to be held until the scene is built.</param>
/// <param name="Sounds">The renderings of the sounds that it prepared, which the scene holds for as long as it runs.</param>
public sealed record MadeAhead(IReadOnlyCollection<object> Art, IReadOnlyCollection<Task> Sounds);

public sealed class SceneCatalogue(IEnumerable<SceneEntry> entries)
{
    public IReadOnlyList<SceneEntry> Entries { get; } = [.. entries];

    public SceneEntry this[string name] =>
        Entries.FirstOrDefault(entry => entry.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    public bool Has(string name) => Entries.Any(entry => entry.Name == name);
}
