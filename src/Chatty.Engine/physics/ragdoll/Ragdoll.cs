namespace Chatty.Engine;

public enum RagdollState { Pinned, Unpinned, GettingUp }

/// <summary>
/// Jointed bodies for a figure's bones. Pinned, they follow the animation and can be found by casts; unpinned, they fall and the bones
/// follow them. To drag a limb, unpin the ragdoll and connect a <see cref="BallJoint"/> to the limb's body.
/// </summary>
public sealed class Ragdoll : PoseCorrection
{
    public const string Layer = "Puppet";

    const float SettlingSpeed = 1, RestSpeed = .4f, RestSeconds = .25f, LongestFall = 3, GetUpSeconds = .8f;
    const float HopShare = .3f, LightestShare = .25f;

    readonly List<RagdollPart> parts = [];
    readonly Node holder = new("Ragdoll");
    Placement lyingHips;
    float restedFor, seconds;

    /// <param name="bones">The hips first and parents before their children, in the rest pose.</param>
    public Ragdoll(Node figure, IEnumerable<RagdollBone> bones)
    {
        Mover = figure;
        foreach (var bone in bones)
            parts.Add(new(bone, parts.FindLast(part => bone.Bone.IsWithin(part.Bone)), figure.Rotation.Inverse() * bone.Bone.Rotation));
        holder.Add(parts.Select(part => part.Node)).OnLayer(Layer);
        Bodies = [.. parts.Select(part => part.Body)];

        // Hands as light as they look could not hold up the trunk without the joints stretching.
        var heaviest = Bodies.Max(body => body.Mass);
        foreach (var body in Bodies) body.Mass = Math.Max(body.Mass / heaviest, LightestShare);
    }

    public RagdollState State { get; private set; }

    /// <summary>The hips come first.</summary>
    public IReadOnlyList<Body> Bodies { get; }

    /// <summary>The node that getting up moves to where the ragdoll lies. The ragdoll passes through all its colliders.</summary>
    public Node Mover { get; set; }

    /// <summary>Whether it gets up by itself once it has come to rest.</summary>
    public bool CanGetUp { get; set; } = true;

    /// <summary>How much of the fallen pose the bones show, from 0 to 1.</summary>
    public float MappingWeight { get; set; } = 1;

    /// <summary>More make the joints firmer, as a dragged limb needs.</summary>
    public int SolverIterations
    {
        get => Hips.Body.SolverIterations;
        set => Hips.Body.SolverIterations = value;
    }

    public Vector3 MeanVelocity
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var part in parts) sum += part.Body.Velocity;
            return sum / parts.Count;
        }
    }

    RagdollPart Hips => parts[0];

    /// <summary>The ragdoll that a collider is a limb of.</summary>
    public static Ragdoll? Of(Collider limb) => limb.Node.GetInParents<Handle>()?.Ragdoll;

    /// <summary>Lets the figure fall from the pose that it shows.</summary>
    public void Unpin(Vector3 velocity = default)
    {
        if (State == RagdollState.Unpinned) return;
        FollowBones();
        foreach (var part in parts)
        {
            part.SetLoose(true);
            part.Body.Velocity = velocity;

            // Chubby parts overlap in many a pose, and would spring apart.
            PassThroughOwner(part);
            foreach (var other in parts)
                if (other != part && (part.IsJoinedTo(other) || part.Collider.Overlaps(other.Collider)))
                    part.Body.PassesThrough.Add(other.Node);
        }
        Enter(RagdollState.Unpinned);
    }

    /// <summary>Moves the figure to where it lies, and blends from there back to the animation.</summary>
    public void GetUp()
    {
        if (State != RagdollState.Unpinned) return;
        lyingHips = Placement.Of(Hips.Bone);
        foreach (var part in parts) part.Lying = part.Bone.LocalRotation;
        Hips.Body.PassesThrough.Add(holder);
        var ground = PhysicsWorld.Of(Node).Sweep(Hips.Collider, new(Hips.Body.CenterOfMass, -Vector3.UnitY), 0, float.MaxValue);
        Mover.Position = lyingHips.Position with { Y = ground?.Point.Y ?? Mover.Position.Y };
        Pin();
        Enter(RagdollState.GettingUp);
        lyingHips.ApplyTo(Hips.Bone);
    }

    /// <summary>Hands the figure back to the animation at once.</summary>
    public void Pin()
    {
        foreach (var part in parts) part.SetLoose(false);
        Enter(RagdollState.Pinned);
    }

    // The bodies live apart from the figure, so that neither its moves nor its squashing carry them along.
    protected override void OnCreate() => Node.Scene!.Attach(holder.Hidden().Add(new Handle(this)));

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowBones();
        foreach (var part in parts) PassThroughOwner(part);
        holder.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pin();
        holder.Active = false;
    }

    protected override void OnDestroy() => holder.Destroy();

    protected override void OnPhysicsStep()
    {
        var speed = MeanVelocity.Length() / Node.WorldScale.Y;
        foreach (var part in parts) part.Damp(settling: speed < SettlingSpeed);
        restedFor = CanGetUp && speed < RestSpeed ? restedFor + Time.Delta : 0;
    }

    protected override void OnFrame()
    {
        seconds = State == RagdollState.Unpinned && !CanGetUp ? 0 : seconds + Time.Delta;
        if (State == RagdollState.Unpinned && (restedFor > RestSeconds || seconds > LongestFall)) GetUp();
        else if (State == RagdollState.GettingUp && seconds >= GetUpSeconds) Enter(RagdollState.Pinned);
    }

    private protected override void Correct()
    {
        if (State != RagdollState.Pinned)
            foreach (var part in parts) Poser.Borrow(part.Bone);

        if (State == RagdollState.GettingUp) Rise(seconds / GetUpSeconds);
        if (State == RagdollState.Unpinned) FollowBodies();
        else FollowBones();
    }

    void Enter(RagdollState state) => (State, seconds, restedFor) = (state, 0, 0);

    void PassThroughOwner(RagdollPart part)
    {
        part.Body.PassesThrough.Clear();
        part.Body.PassesThrough.Add(Mover.GetInParents<Body>()?.Node ?? Mover);
    }

    void FollowBones()
    {
        foreach (var part in parts)
        {
            part.FollowBone(Node.WorldScale);
            part.Collider.Follow();
        }
    }

    void FollowBodies()
    {
        Hips.Bone.Position = Maths.Lerp(Hips.Bone.Position, Hips.Node.Position, MappingWeight);
        foreach (var part in parts) part.LeadBone(MappingWeight);
    }

    // A little hop gives the legs room to swing under the body.
    void Rise(float progress)
    {
        var (share, standing) = (Maths.SmoothStep(0, 1, progress), Placement.Of(Hips.Bone));
        foreach (var part in parts) part.Bone.LocalRotation = Rotations.Slerp(part.Lying, part.Bone.LocalRotation, share);
        Placement.Mix(lyingHips, standing, share).ApplyTo(Hips.Bone);
        Hips.Bone.Position += Vector3.UnitY * (standing.Position.Y - Mover.Position.Y) * HopShare * Maths.Wave(share / 2);
    }

    sealed class Handle(Ragdoll ragdoll) : Behaviour
    {
        public Ragdoll Ragdoll => ragdoll;
    }
}
