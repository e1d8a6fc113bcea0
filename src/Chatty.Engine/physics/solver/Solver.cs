using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chatty.Engine;

/// <summary>Mirrors bodies and solid colliders into the rigid-body library, steps it, and notes who touches whom.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    // A swept body is stopped just inside what it meets, so that the next step finds an ordinary contact and bounces it.
    const float SweptShare = .9f;
    const int LeastIterations = 8, Relaxations = 4;

    // Much of the library's code for contacts is compiled only when it first runs, which held up a scene's first collision by 15-30 ms.
    // A rehearsal runs it on a worker, as early in the process as it is asked for; the first solver waits for it to end.
    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rehearse));

    readonly PhysicsWorld physics;
    readonly ContactBook contacts;
    readonly Dictionary<Collider, TwinShape> shapes = [];
    readonly Dictionary<ulong, Collider> collidersById = [];

    public Solver(PhysicsWorld physics, ContactBook contacts)
    {
        Rehearsal.Value.Wait();
        (this.physics, this.contacts) = (physics, contacts);

        // The library's default mode orders its work differently in each process, so that no run would repeat.
        World = new() { BroadPhaseFilter = this, NarrowPhaseFilter = null, SolveMode = SolveMode.Deterministic };
        World.PreSubStep += _ => NoteContacts();
    }

    public World World { get; }

    public static void RehearseAhead() => _ = Rehearsal.Value;

    /// <summary>A box, a ball and a capsule dropped on a floor and onto each other, in a world of their own, and a contact book.</summary>
    static void Rehearse()
    {
        ContactBook.Rehearse();
        using var world = new World { SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20));
        floor.MotionType = MotionType.Static;
        RigidBodyShape[] shapes = [new BoxShape(1), new SphereShape(.5f), new CapsuleShape(.3f, 1), new BoxShape(.6f, .4f, .8f)];
        foreach (var (i, shape) in shapes.Index())
        {
            var body = world.CreateRigidBody();
            body.AddShape(shape);
            body.Position = new JVector(i % 2 * .3f, 1 + i * .9f, 0);
        }
        for (var step = 0; step < 90; step++) world.Step(GameClock.PhysicsSeconds, multiThread: false);
    }

    public void Step()
    {
        World.Gravity = physics.Gravity;
        var iterations = LeastIterations;
        foreach (var body in physics.Bodies)
        {
            body.Twin ??= new(World, body.Node, body);
            iterations = Math.Max(iterations, body.SolverIterations);
        }
        World.SolverIterations = (iterations, Relaxations);
        foreach (var collider in physics.Colliders) Mirror(collider);
        foreach (var body in physics.Bodies) body.Twin!.BeforeStep();
        foreach (var shape in shapes.Values)
            if (shape.Twin.Body is null) shape.Twin.BeforeStep();
        foreach (var joint in physics.Joints) JointLink.Update(joint);

        World.Step(GameClock.PhysicsSeconds, multiThread: false);
        foreach (var body in physics.Bodies)
            body.Twin!.AfterStep(body is { IsSwept: true, IsKinematic: false } ? Overshoot(body.Twin) : default);
    }

    public void Remove(Collider collider)
    {
        if (!shapes.Remove(collider, out var shape)) return;
        collidersById.Remove(shape.ShapeId);
        shape.Twin.Remove(shape);
        if (shape.Twin.Body is null) World.Remove(shape.Twin.Rigid);
    }

    public void Remove(Body body)
    {
        if (body.Twin is not { } twin) return;
        while (twin.Colliders is [.., var last]) Remove(last);
        World.Remove(twin.Rigid);
        body.Twin = null;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((TwinShape)proxyA, (TwinShape)proxyB);
        if (!(a.Twin.IsDynamic || b.Twin.IsDynamic) || !physics.CanMeet(a.Collider, b.Collider)) return false;
        if (b.Collider is TerrainCollider) (a, b) = (b, a);
        if (a.Collider is not TerrainCollider terrain) return true;
        RestOn(terrain, a, b);
        return false;
    }

    public void Dispose() => World.Dispose();

    void Mirror(Collider collider)
    {
        if (shapes.TryGetValue(collider, out var shape))
        {
            if (!collider.IsTrigger && shape.Twin.Body == collider.Owner) return;
            Remove(collider);
        }
        if (collider.IsTrigger) return;
        shapes[collider] = shape = new(collider, collider.Owner?.Twin ?? new(World, collider.Node, null));
        collidersById[shape.ShapeId] = collider;
        shape.Twin.Add(shape);
    }

    void RestOn(TerrainCollider terrain, TwinShape ground, TwinShape shape)
    {
        var place = new Placement(shape.RigidBody.Position, shape.RigidBody.Orientation);
        foreach (var local in shape.Hull.Points)
        {
            var point = place.ToWorld(local);
            var (gap, normal) = terrain.Clearance(point);
            if (gap >= shape.Hull.Radius) continue;
            var (onGround, onShape) = (point - normal * gap, point - normal * shape.Hull.Radius);
            World.RegisterContact(ground.ShapeId, shape.ShapeId, ground.RigidBody, shape.RigidBody, onGround, onShape, normal);
        }
    }

    /// <summary>How far a body has gone beyond the first thing in its way.</summary>
    Vector3 Overshoot(Twin twin)
    {
        var way = (Vector3)twin.Rigid.Position - twin.Center;
        if (twin.Colliders is not [var own, ..] || way.Length() < twin.Girth / 2) return Vector3.Zero;
        var ray = new Ray(twin.Center, way.Normalized());
        return physics.Sweep(own, ray, twin.Girth * SweptShare, way.Length()) is { } hit
            ? way - ray.Direction * hit.Distance
            : Vector3.Zero;
    }

    // This runs after the contacts were found and before they are solved, so the velocities are still those of the impact.
    void NoteContacts()
    {
        foreach (var body in physics.Bodies)
        {
            if (body.IsKinematic) continue;
            var rigid = body.Twin!.Rigid;
            foreach (var arbiter in rigid.Contacts)
                if (arbiter.Body1 == rigid || arbiter.Body1.MotionType != MotionType.Dynamic) Note(arbiter, ref arbiter.Handle.Data);
        }
    }

    void Note(Arbiter arbiter, ref ContactData data)
    {
        if (!collidersById.TryGetValue(data.Key.Key1, out var first) || !collidersById.TryGetValue(data.Key.Key2, out var second)) return;
        if (shapes[first].RigidBody != arbiter.Body1) (first, second) = (second, first);
        data.Friction = MathF.Sqrt(first.Surface.Friction * second.Surface.Friction);

        var (offset, normal, count) = (Vector3.Zero, Vector3.Zero, 0);
        for (var i = 0; i < 4; i++)
        {
            if ((data.UsageMask & ContactData.MaskContact0 << i) == 0) continue;
            var contact = i switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            (offset, normal, count) = (offset + (Vector3)contact.RelativePosition1, normal - (Vector3)contact.Normal, count + 1);
        }
        if (count == 0) return;
        var point = (Vector3)arbiter.Body1.Position + offset / count;
        contacts.NoteCollision(first, new(second, point, normal.Normalized(), arbiter.Body2.Velocity - arbiter.Body1.Velocity));
    }
}
