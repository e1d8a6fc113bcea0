/*
 * Mirrors a node, with its optional Body, as a rigid body of the solver. BeforeStep pushes changed
 * shapes, pose and motion in; AfterStep reads the result back into Place and the Body. Add and
 * Remove only mark the twin as reshaped, and the next BeforeStep rebuilds mass and shapes before
 * it moves anything. Place is the pose of the node while Rigid sits at the centre of mass, so
 * poses pass through Center on the way in and are shifted back on the way out.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chatty.Engine;

/// <summary>What stands for a body, or for a static collider, in the solver. Its origin is the centre of mass.</summary>
sealed class Twin
{
    // A kinematic body that seems to go faster than this was put somewhere else, and must not bat things away.
    const float FastestCarry = 60;
    /// <summary>
    /// The spin threshold is a multiple of the speed threshold: a SleepSpeed of 0.1 lets the body
    /// sleep below a spin of 0.4.
    /// </summary>
    const float SleepSeconds = .5f, SleepSpinPerSpeed = 4;

    readonly List<TwinShape> shapes = [];
    readonly Node node;
    MassSpread spread = new(0, Vector3.Zero, Vector3.One, default);
    /// <summary>
    /// The mass last given to the solver. Reshape zeroes it so that Drive sends the inertia again
    /// for the new spread.
    /// </summary>
    float mass;
    bool reshaped;

    public Twin(World world, Node node, Body? body)
    {
        (this.node, Body, Rigid) = (node, body, world.CreateRigidBody());
        Rigid.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        if (body is null) Rigid.MotionType = MotionType.Static;
        else Rigid.DeactivationThreshold = (body.SleepSpeed * SleepSpinPerSpeed, body.SleepSpeed);
        MoveTo(Placement.Of(node));
    }

    public Body? Body { get; }
    public RigidBody Rigid { get; }
    public List<Collider> Colliders { get; } = [];

    /// <summary>The pose of the node, as the solver has it.</summary>
    public Placement Place { get; private set; }

    public bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>The radius of a ball that fits inside, roughly.</summary>
    public float Girth => Math.Min(spread.Bounds.Size.X, Math.Min(spread.Bounds.Size.Y, spread.Bounds.Size.Z)) / 2;

    public Vector3 Center => Place.ToWorld(spread.Center);

    public void Add(TwinShape shape)
    {
        shapes.Add(shape);
        Colliders.Add(shape.Collider);
        reshaped = true;
    }

    public void Remove(TwinShape shape)
    {
        shapes.Remove(shape);
        Colliders.Remove(shape.Collider);
        WakeNeighbours();
        // A shape added since the last Reshape has not reached the solver yet, so there is nothing
        // to take out.
        if (shape.RigidBody is not null) Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        reshaped = true;
    }

    public void WakeNeighbours()
    {
        foreach (var neighbour in Rigid.Connections) neighbour.SetActivationState(true);
    }

    /// <summary>Tells the solver all that has changed since the last step.</summary>
    public void BeforeStep()
    {
        // Follow records what it has seen, so it must run for every shape; |= does that, where ||
        // would stop at the first change.
        foreach (var shape in shapes) reshaped |= shape.Follow(node);
        if (reshaped) Reshape();
        if (Body is null) MoveTo(Placement.Of(node));
        else if (Body.IsKinematic) Carry(Body);
        else Drive(Body);
    }

    /// <summary>
    /// Needs a Body, so it is not for static twins.
    /// </summary>
    public void AfterStep(Vector3 setBack)
    {
        if (setBack != Vector3.Zero) Rigid.Position -= (JVector)setBack;
        // Written through Data because the Velocity property would wake the body again.
        if (!Rigid.IsActive) Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;
        Quaternion rotation = Rigid.Orientation;
        // Undoes Center: with the centre of mass at (0, 1, 0), unturned, a Rigid at (0, 5, 0) puts
        // the node at (0, 4, 0).
        Place = new((Vector3)Rigid.Position - rotation.Rotate(spread.Center), rotation);
        (Body!.Velocity, Body.AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
        if (IsDynamic) Body.Advance(Place);
    }

    void Reshape()
    {
        // Both are read from the old spread, before it is replaced. If the sole drops from -0.5 to
        // -0.8, the body is lifted by 0.3. The first build has no volume before it and lifts
        // nothing.
        var (sole, wasSolid) = (Sole(), spread.Volume > 0);
        var grown = spread.Bounds.Size;
        spread = MassSpread.Of(Colliders, node);
        grown = spread.Bounds.Size - grown;
        (reshaped, mass, Rigid.Restitution) = (false, 0, 0);

        // A body that grows while it stands grows upwards, or the ground would have to throw it out.
        if (IsDynamic && wasSolid && grown.Y > 0 && Rigid.Contacts.Count > 0 && sole - Sole() is > 0 and var sunk)
            Body!.Advance(Body.Place with { Position = Body.Place.Position + Vector3.UnitY * sunk });

        foreach (var shape in shapes)
        {
            // Hull points count from the new centre of mass, so this comes after the spread is
            // known and before the solver takes the shape's bounds.
            shape.Build(spread.Center);
            if (shape.RigidBody is null) Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            else Rigid.World.DynamicTree.Update(shape);
            Rigid.Restitution = Math.Max(Rigid.Restitution, Maths.Clamp01(shape.Collider.Surface.Bounce));
        }
        // The centre may have shifted though Place has not, a case in which MoveTo would return
        // early.
        Rigid.Position = Center;
        Rigid.ClearContactCache();
        Rigid.SetActivationState(true);
        WakeNeighbours();
    }

    float Sole() => spread.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Place.Rotation)).Min.Y;

    void MoveTo(Placement next)
    {
        if (next == Place) return;
        Place = next;
        (Rigid.Position, Rigid.Orientation) = (Center, Place.Rotation);
    }

    void Carry(Body body)
    {
        Become(MotionType.Kinematic, MotionAxes.All);
        body.SpendForces(Vector3.One);
        // The speed that brings the centre to the body's pose within one step: at 0.02 s, 0.1
        // units give 5. Beyond 1.2 units the twin jumps instead, after which the poses match and
        // both velocities are zero.
        var velocity = (body.Place.ToWorld(spread.Center) - Center) / GameClock.PhysicsSeconds;
        if (velocity.Length() > FastestCarry) MoveTo(body.Place);
        (Rigid.Velocity, Rigid.AngularVelocity) = Place.Matches(body.Place)
            ? (Vector3.Zero, Vector3.Zero)
            : (velocity, Place.TurnTo(body.Place) / GameClock.PhysicsSeconds);
    }

    void Drive(Body body)
    {
        // Position axes take the low three bits and rotation axes the next three: frozen values of
        // 1 and 2 remove 1 | 16 = 17.
        Become(MotionType.Dynamic, MotionAxes.All & ~(MotionAxes)((int)body.FrozenPosition | (int)body.FrozenRotation << 3));
        MoveTo(body.Place);
        if (mass != body.Mass) Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(spread.Inertia * body.Mass), mass = body.Mass);
        // A sleeping body would otherwise not notice that its gravity was switched.
        if (Rigid.AffectedByGravity != body.UsesGravity) Rigid.SetActivationState(true);
        Rigid.AffectedByGravity = body.UsesGravity;
        Rigid.Damping = (Maths.Clamp01(body.Drag * GameClock.PhysicsSeconds), Maths.Clamp01(body.AngularDrag * GameClock.PhysicsSeconds));

        // Setting a velocity wakes the body, so one that code has left alone is not set.
        body.SpendForces(spread.Inertia * mass);
        if (body.Velocity != (Vector3)Rigid.Velocity) Rigid.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)Rigid.AngularVelocity) Rigid.AngularVelocity = body.AngularVelocity;
    }

    void Become(MotionType type, MotionAxes freedom)
    {
        if (Rigid.MotionType != type)
        {
            Rigid.MotionType = type;
            Rigid.SetActivationState(true);
        }
        if (Rigid.AllowedMotion != freedom) Rigid.AllowedMotion = freedom;
    }
}
