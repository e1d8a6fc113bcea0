namespace Chatty.Engine;

/// <summary>A named place in a scene's tree that holds behaviours and other nodes. It is inert until it joins a running scene.</summary>
public partial class Node : Element
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];

    // Grows at every change of a parent or of a node's behaviours, in any scene of any game in the process.
    static int treeVersion;

    /// <summary>Changes whenever what a search up the tree finds may have changed, so that what it found may be kept until then.</summary>
    internal static int TreeVersion => Volatile.Read(ref treeVersion);

    public Node(string name, params ReadOnlySpan<Element?> contents)
    {
        Name = name;
        foreach (var element in contents) element?.Join(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set => (field, LayerBit) = (value, LayerMask.Of(value));
    } = LayerMask.DefaultName;

    public LayerMask LayerBit { get; private set; } = LayerMask.Default;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The scene that this node last ran in.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Active, under active parents, in a running scene.</summary>
    public bool IsLive { get; private set; }

    private protected virtual bool CanLive => Parent is { IsLive: true };

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds a child or a behaviour and gives it back.</summary>
    public T Attach<T>(T element) where T : Element
    {
        element.Join(this);
        return element;
    }

    /// <summary>Moves the node under another, or to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Join(parent ?? Scenes.Current);
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, scale);
    }

    /// <summary>Lets the node outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Lasting);

    /// <summary>Makes the node its parent's last child, which for a widget means drawn on top.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) != true) return;
        Parent.children.Add(this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Makes the node its parent's first child, which for a widget means drawn beneath its siblings.</summary>
    public void SendToBack()
    {
        if (Parent?.children.Remove(this) != true) return;
        Parent.children.Insert(0, this);
        Parent.OnChildrenChanged();
    }

    public override string ToString() => Parent is null or Engine.Scene ? Name : $"{Parent}/{Name}";

    internal override void Join(Node parent)
    {
        Leave();
        Parent = parent;
        Interlocked.Increment(ref treeVersion);
        parent.children.Add(this);
        MarkMoved();
        parent.OnChildrenChanged();
        Refresh();
    }

    internal void Hold(Behaviour behaviour)
    {
        behaviours.Add(behaviour);
        Interlocked.Increment(ref treeVersion);
    }

    internal void Release(Behaviour behaviour)
    {
        behaviours.Remove(behaviour);
        Interlocked.Increment(ref treeVersion);
    }

    internal override void DestroyNow()
    {
        if (!Exists) return;
        Exists = false;
        Refresh();
        foreach (var behaviour in behaviours.ToArray()) behaviour.End();
        foreach (var child in children.ToArray()) child.DestroyNow();
        if (Parent is { Exists: true }) Leave();
    }

    /// <summary>Settles which nodes of this branch are live before any behaviour hears of it, so that each finds the others.</summary>
    private protected void Refresh()
    {
        if (SpreadLife()) SyncBehaviours();
    }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLiveChanged() { }

    void Leave()
    {
        if (Parent?.children.Remove(this) == true) Parent.OnChildrenChanged();
    }

    bool SpreadLife()
    {
        var live = Exists && Active && CanLive;
        var scene = live ? this as Scene ?? Parent!.Scene : Scene;
        if (live == IsLive && scene == Scene) return false;
        var changed = live != IsLive;
        (IsLive, Scene) = (live, scene);
        foreach (var child in children) child.SpreadLife();
        if (changed) OnLiveChanged();
        return changed;
    }

    void SyncBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].Sync();
        for (var i = 0; i < children.Count;)
        {
            // A child may move itself elsewhere when it is created.
            var child = children[i];
            child.SyncBehaviours();
            if (i < children.Count && children[i] == child) i++;
        }
    }
}
