namespace Chatty.Engine;

/// <summary>Lends out copies of named templates and takes them back for reuse. It is known by its node's name.</summary>
public sealed class ObjectPool(IReadOnlyDictionary<string, Template> templates) : Behaviour
{
    readonly Dictionary<string, Stack<Copy>> spare = [];
    readonly Dictionary<Node, Copy> lent = [];
    readonly List<Copy> due = [];

    public static ObjectPool? Named(string name) => Scenes.Current.State.Get<Directory>().GetValueOrDefault(name);

    /// <summary>A copy, placed before it comes alive, or null when there is no such template.</summary>
    public Node? Spawn(string template, Vector3 position = default, Quaternion? rotation = null)
    {
        if ((TakeSpare(template) ?? Make(template)) is not { } copy) return null;
        var node = copy.Node;
        (node.Position, node.Rotation, node.LocalScale) = (position, rotation ?? copy.Rotation, copy.Scale);
        (copy.ReturnAt, lent[node]) = (double.PositiveInfinity, copy);
        node.Active = true;
        return node;
    }

    /// <summary>Makes copies ahead of time, so that the first ones lent out cost nothing in play.</summary>
    public ObjectPool Stock(string template, int copies)
    {
        for (var i = 0; i < copies && Make(template) is { } copy; i++) spare[template].Push(copy);
        return this;
    }

    /// <summary>Takes a copy back, now or after some seconds. The earliest request counts, and only for a copy that is out.</summary>
    public void Despawn(Node node, float after = 0)
    {
        if (!lent.TryGetValue(node, out var copy)) return;
        if (after > 0) copy.ReturnAt = Math.Min(copy.ReturnAt, Time.Exact + after);
        else TakeBack(copy);
    }

    protected override void OnEnable() => Node.Scene!.State.Get<Directory>()[Node.Name] = this;

    protected override void OnDisable() => Node.Scene!.State.Get<Directory>().Remove(Node.Name);

    protected override void OnFrame()
    {
        foreach (var copy in lent.Values)
            if (!copy.Node.Exists || copy.ReturnAt <= Time.Exact + GameClock.Slack) due.Add(copy);
        foreach (var copy in due) TakeBack(copy);
        due.Clear();
    }

    Copy? TakeSpare(string template)
    {
        while (spare.TryGetValue(template, out var copies) && copies.TryPop(out var copy))
            if (copy.Node.Exists) return copy;
        return null;
    }

    Copy? Make(string template)
    {
        if (!templates.TryGetValue(template, out var make)) return null;
        spare.TryAdd(template, []);
        return new(template, Node.Attach(make().Hidden()));
    }

    void TakeBack(Copy copy)
    {
        if (!lent.Remove(copy.Node) || !copy.Node.Exists) return;
        copy.Node.Active = false;
        copy.Node.KillTweens();
        if (copy.Node.Parent != Node) copy.Node.SetParent(Node, keepWorldPose: false);
        spare[copy.Template].Push(copy);
    }

    sealed class Copy(string template, Node node)
    {
        public string Template => template;
        public Node Node { get; } = node;
        public Quaternion Rotation { get; } = node.LocalRotation;
        public Vector3 Scale { get; } = node.LocalScale;
        public double ReturnAt { get; set; }
    }

    sealed class Directory : Dictionary<string, ObjectPool>;
}
