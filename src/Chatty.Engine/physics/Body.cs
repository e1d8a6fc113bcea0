namespace Chatty.Engine;

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Z = 4, All = X | Y | Z }

/// <summary>
/// Lets the simulation move a node. The node shows the body's true pose during physics steps and contact calls, and an interpolated
/// one in frames. Code that sets the node's position or rotation puts the body there.
/// </summary>
public sealed class Body : Behaviour
{
    const float LeastMass = 1e-4f;

    PhysicsWorld? world;
    Placement previous, shown;
    Vector3 force, torque;

    /// <summary>A kinematic body goes where its node is moved, and pushes the others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Velocity = AngularVelocity = force = torque = Vector3.Zero;
            if (IsRunning) StartFromNode();
        }
    }

    public float Mass { get; set => field = Math.Max(value, LeastMass); } = 1;

    /// <summary>The share of its velocity that the body loses in a second, as a rate.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = .05f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>The world axes along which the body cannot move.</summary>
    public Axes FrozenPosition { get; set; }

    /// <summary>The world axes about which the body cannot turn.</summary>
    public Axes FrozenRotation { get; set; }

    /// <summary>For a fast body: its way is checked at each step, so that it cannot skip through a wall.</summary>
    public bool IsSwept { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Torques spin the body no faster than this, in radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>The scene is solved at least this thoroughly while the body is in it.</summary>
    public int SolverIterations { get; set; }

    /// <summary>The body meets no collider on or below these nodes.</summary>
    public List<Node> PassesThrough { get; } = [];

    public Vector3 CenterOfMass => Placement.Of(Node).ToWorld(MassSpread.Of(Twin?.Colliders ?? Solids(), Node).Center);

    /// <summary>Bodies that touch or are joined fall asleep together, once all have been slower than this for a while.</summary>
    internal float SleepSpeed { get; init; } = .05f;

    internal Placement Place { get; private set; }
    internal Twin? Twin { get; set; }

    /// <summary>A body that stays in the plane of x and y.</summary>
    public static Body Flat() => new() { FrozenPosition = Axes.Z, FrozenRotation = Axes.X | Axes.Y };

    /// <summary>Sets the mass from the volume that the body's colliders have now.</summary>
    public void SetDensity(float density)
    {
        if (MassSpread.Of(Solids(), Node).Volume is > 0 and var volume) Mass = density * volume;
    }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    public void AddLocalForce(Vector3 amount) => AddForce(Node.Rotation.Rotate(amount));

    public void AddForceAt(Vector3 amount, Vector3 point)
    {
        AddForce(amount);
        AddTorque(Vector3.Cross(point - CenterOfMass, amount));
    }

    /// <summary>Changes the velocity at the next physics step, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 amount) => AddForce(amount / GameClock.PhysicsSeconds);

    public void AddLocalImpulse(Vector3 amount) => AddLocalForce(amount / GameClock.PhysicsSeconds);

    public void AddImpulseAt(Vector3 amount, Vector3 point) => AddForceAt(amount / GameClock.PhysicsSeconds, point);

    public void AddTorque(Vector3 amount) => torque += amount;

    public void AddLocalTorque(Vector3 amount) => AddTorque(Node.Rotation.Rotate(amount));

    public void AddTorqueImpulse(Vector3 amount) => AddTorque(amount / GameClock.PhysicsSeconds);

    protected override void OnEnable()
    {
        StartFromNode();
        (world = PhysicsWorld.Of(Node)).Add(this);
    }

    protected override void OnDisable()
    {
        force = torque = Vector3.Zero;
        world?.Remove(this);
    }

    /// <summary>Turns the forces gathered since the last step into velocity.</summary>
    internal void SpendForces(Vector3 inertia)
    {
        Velocity += force / Mass * GameClock.PhysicsSeconds;
        if (torque != Vector3.Zero)
        {
            var spin = Place.Rotation.Rotate(Place.Rotation.Inverse().Rotate(torque) / inertia) * GameClock.PhysicsSeconds;
            AngularVelocity = (AngularVelocity + spin).NoLongerThan(MaxAngularSpeed);
        }
        force = torque = Vector3.Zero;
    }

    internal bool Ignores(Collider collider)
    {
        foreach (var node in PassesThrough)
            if (collider.Node.IsWithin(node)) return true;
        return false;
    }

    internal void Advance(Placement next) => (previous, Place) = (Place, next);

    /// <summary>Takes over what code has done to the node. A turn alone leaves the position be, or steering would slow the body.</summary>
    internal void FollowNode()
    {
        var now = Placement.Of(Node);
        if (IsKinematic) previous = Place = now;
        if (!now.IsAt(shown)) (previous, Place) = (previous with { Position = now.Position }, Place with { Position = now.Position });
        if (!now.IsTurnedAs(shown)) (previous, Place) = (previous with { Rotation = now.Rotation }, Place with { Rotation = now.Rotation });
        shown = now;
    }

    /// <summary>Poses the node between the last two steps. The bodies above go first, since they carry it along.</summary>
    internal void Show(float blend)
    {
        if (Node.Parent?.BodyInParents() is { IsRunning: true } above) above.Show(blend);
        if (IsKinematic) return;
        var wanted = Placement.Mix(previous, Place, blend);
        if (!wanted.Matches(Placement.Of(Node))) wanted.ApplyTo(Node);
        shown = Placement.Of(Node);
    }

    void StartFromNode() => Place = previous = shown = Placement.Of(Node);

    /// <summary>The colliders in its branch that it moves and that are solid, parents first, found without garbage.</summary>
    List<Collider> Solids()
    {
        List<Collider> solids = [];
        Gather(Node);
        return solids;

        void Gather(Node node)
        {
            for (var i = 0; i < node.Behaviours.Count; i++)
                if (node.Behaviours[i] is Collider { Enabled: true, IsTrigger: false } collider && collider.Body == this) solids.Add(collider);
            for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i]);
        }
    }
}
