namespace Chatty.Engine;

/// <summary>The bodies and colliders of one scene. A scene that has only colliders, such as touch zones, never starts a solver.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    readonly App app = App.Current;
    readonly ContactBook contacts = new();
    readonly List<(LayerMask One, LayerMask Other)> strangers = [];
    readonly List<Collider> carried = [], triggers = [];
    Solver? solver;

    public PhysicsWorld()
    {
        app.PhysicsStepping += ShowTruePoses;
        app.PhysicsStepped += Step;
        app.PhysicsCaughtUp += ShowBlendedPoses;
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Has the solver's code for contacts compiled on a worker, so that no scene's first collision waits for it.</summary>
    public static void WarmUp() => Solver.RehearseAhead();

    public int BodyCount => Bodies.Count;

    internal List<Collider> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];
    internal List<BallJoint> Joints { get; } = [];

    /// <summary>From now on things on these two layers pass through each other, and set off none of each other's triggers.</summary>
    public void Ignore(string layer, string otherLayer) => strangers.Add((LayerMask.Of(layer), LayerMask.Of(otherLayer)));

    public void Dispose()
    {
        app.PhysicsStepping -= ShowTruePoses;
        app.PhysicsStepped -= Step;
        app.PhysicsCaughtUp -= ShowBlendedPoses;
        solver?.Dispose();
    }

    internal static PhysicsWorld Of(Node node) => node.Scene!.State.Get<PhysicsWorld>();

    internal void Add(Collider collider) => Colliders.Add(collider);

    internal void Add(Body body) => Bodies.Add(body);

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver?.Remove(collider);
    }

    internal void Remove(Body body)
    {
        Bodies.Remove(body);
        solver?.Remove(body);
    }

    internal bool CanMeet(Collider a, Collider b)
    {
        if (a.Owner == b.Owner || a.Owner?.Ignores(b) == true || b.Owner?.Ignores(a) == true) return false;
        foreach (var (one, other) in strangers)
            if (one.Holds(a.Node) && other.Holds(b.Node) || one.Holds(b.Node) && other.Holds(a.Node)) return false;
        return true;
    }

    void Step()
    {
        if (Bodies.Count > 0)
        {
            ShowTruePoses();
            foreach (var collider in Colliders) collider.Owner = collider.Body is { IsRunning: true } body ? body : null;
            if (Bodies.Exists(body => !body.IsKinematic)) solver ??= new(this, contacts);
            solver?.Step();
            foreach (var body in Bodies) body.Show(1);
            NoteOverlaps();
        }
        contacts.Announce();
    }

    // A trigger that no body carries can only be entered by one that a body carries. Bounds are found once a step for all the triggers.
    void NoteOverlaps()
    {
        carried.Clear();
        triggers.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Owner is not null) carried.Add(collider);
            if (collider.IsTrigger) triggers.Add(collider);
        }
        if (triggers.Count == 0) return;

        foreach (var collider in Colliders) collider.Seen = collider.Bounds;
        foreach (var trigger in triggers)
            foreach (var other in trigger.Owner is null ? carried : Colliders)
                if (trigger.Seen.Overlaps(other.Seen) && CanMeet(trigger, other) && trigger.Overlaps(other))
                    contacts.NoteOverlap(trigger, other);
    }

    void ShowTruePoses() => Show(1);

    void ShowBlendedPoses() => Show(app.Time.PhysicsBlend);

    void Show(float blend)
    {
        foreach (var body in Bodies) body.FollowNode();
        foreach (var body in Bodies) body.Show(blend);
    }
}
