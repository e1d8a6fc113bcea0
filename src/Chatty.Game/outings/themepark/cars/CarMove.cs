/*
 * Switches the child's car between wandering and driving, and adds the effects of the rink's cars.
 * EnterCall reaches HandOver, which sets canMove; while that is true, the physics step drives the
 * body and each frame handles horn and steering. Collisions and WheelRotation work by themselves,
 * whether or not the car is driven.
 */
namespace Chatty.Outings.ThemePark;

/// <summary>The bumper car that the child drives. Between rides it wanders like the others.</summary>
public sealed class CarMove : Behaviour
{
    const float TurnPerFrame = 100 * GameClock.PhysicsSeconds;

    bool canMove;

    public required ThemeEnterControl EnterControl { get; init; }
    public required Node ButtonJump { get; init; }
    public required Node ButtonTrump { get; init; }
    public required AudioSource AudioBeep { get; init; }
    public float velocity { get; init; } = 10;

    protected override void OnStart() => EnterControl.EnterCall += HandOver;

    protected override void OnDestroy() => EnterControl.EnterCall -= HandOver;

    protected override void OnPhysicsStep()
    {
        // The velocity is replaced at each step, so a released stick stops the car and a stick
        // pulled back reverses it.
        if (canMove) Node.Require<Body>().Velocity = (Node.Forward * Input.Stick.Y * velocity) with { Y = -1 };
    }

    protected override void OnFrame()
    {
        if (!canMove) return;
        if (Input.ActionDown(2)) AudioBeep.Play();
        if (Input.Stick.X != 0) Node.Rotate(0, TurnPerFrame * Input.Stick.X, 0);
    }

    void HandOver(bool driven)
    {
        // Switching off NavigateToTarget only prevents new destinations; the agent must be stopped
        // as well, or it would go on to its current one.
        Node.Require<NavigateToTarget>().Enabled = ButtonJump.Active = !driven;
        Node.Require<NavAgent>().IsStopped = canMove = ButtonTrump.Active = driven;
    }
}

/// <summary>A bump is heard, the louder the nearer it is, and throws stars.</summary>
public sealed class Collisions : Behaviour
{
    const float HeardWithin = 22, Steep = .5f;

    public required AudioSource crash { get; init; }
    public required ParticleSystem Stars { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!crash.IsRunning || collision.Normal.Y > Steep || Camera.Main is not { } ear) return;
        // The range runs backwards, from 22 to 0, so a bump 11 away plays at half volume.
        crash.Volume = Maths.Progress(HeardWithin, 0, Vector3.Distance(ear.Node.Position, Node.Position));
        crash.Play();
        Stars.Emit(5, collision.Point with { Y = 1 });
    }
}

/// <summary>A steering wheel that turns as far as its car has.</summary>
public sealed class WheelRotation(Node target) : Behaviour
{
    protected override void OnFrame() => Node.LocalEuler = V(0, 0, -target.Euler.Y);
}
