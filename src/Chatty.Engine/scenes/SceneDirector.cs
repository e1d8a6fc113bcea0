namespace Chatty.Engine;

/// <summary>Changes scenes by name. A change takes effect at the end of the frame, and the last one asked for wins.</summary>
public sealed class SceneDirector
{
    const long WorthReturning = 24L << 20;

    // Memory belongs to the process, whichever app made it.
    static long allocatedAtLastReturn;

    readonly App app;
    SceneLoad? next;

    internal SceneDirector(SceneCatalogue catalogue, App app)
    {
        (Catalogue, this.app) = (catalogue, app);
        Current.Open([]);
        Lasting.Open([]);
    }

    public SceneCatalogue Catalogue { get; }

    public Scene Current { get; private set; } = new("");

    /// <summary>Holds the nodes that outlive scene changes.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Every kind of behaviour that has come alive in this run.</summary>
    public IReadOnlySet<Type> BehavioursSeen => app.Scheduler.CreatedTypes;

    public IEnumerable<Node> LiveNodes => Current.Branch().Concat(Lasting.Branch()).Where(node => node.IsLive);

    /// <summary>Raised when a new scene has started.</summary>
    public event Action? Changed;

    /// <summary>
    /// Changes scene at the end of the frame. A scene with slow art to make opens once that is made, while this one goes on running; asking
    /// for it again meanwhile, as a second tap does, does not start it over.
    /// </summary>
    public void Load(string name)
    {
        if (next is not { IsShown: false, Entry.Name: var coming } || coming != name) next = new(Catalogue[name], shown: false);
    }

    public void Reload() => Load(Current.Name);

    /// <summary>Loads while the current scene goes on running.</summary>
    public SceneLoad LoadInBackground(string name, bool holdActivation = false) =>
        next = new(Catalogue[name], shown: true) { AllowActivation = !holdActivation };

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() => LiveNodes.SelectMany(node => node.Behaviours.OfType<T>());

    public Node? FindNamed(string name) => LiveNodes.FirstOrDefault(node => node.Name == name);

    public Node? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public IEnumerable<Node> FindAllTagged(string tag) => LiveNodes.Where(node => node.HasTag(tag));

    internal void EndFrame()
    {
        if (next is not { } load || Current.IsHeld || !load.Advance(app.Host.WaitsForWork)) return;
        next = null;
        Current.Close();
        GiveBackMemory(app.Host);
        app.Screen.Orientation = load.Entry.Orientation;
        Current = new(load.Entry.Name);
        Build(load);
        Current.Open(load.Sounds);
        app.Scheduler.StartNewcomers();
        load.Finish();
        app.Log.Guard(Changed);
    }

    internal void Close()
    {
        Current.Close();
        Lasting.Close();
    }

    /// <summary>
    /// Between an old scene and a new one, what the old one made and dropped goes back to the system, when there is enough of it to be
    /// worth the pause. Otherwise it would stay with the process, whose memory only grows. Pictures hold native memory that is freed
    /// only once their finalizers have run.
    /// </summary>
    static void GiveBackMemory(Host host)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - Interlocked.Read(ref allocatedAtLastReturn) < WorthReturning) return;
        Interlocked.Exchange(ref allocatedAtLastReturn, allocated);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        host.TrimNativeMemory?.Invoke();
    }

    void Build(SceneLoad load) => app.Log.Guard(() => load.Entry.Build(Current));
}
