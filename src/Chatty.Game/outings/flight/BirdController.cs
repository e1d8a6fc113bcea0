namespace Chatty.Outings.Flight;

/// <summary>Flies a bird: at every physics step its state acts, and then says which state comes next.</summary>
public sealed class BirdController : Behaviour
{
    public required Animator WingAnimator { get; init; }
    public required FlightProfile Profile { get; init; }
    public FloatValue RollAxisInput { get; } = new();
    public FloatValue PitchAxisInput { get; } = new();
    public FloatValue FlapInput { get; } = new();
    public FloatValue RushInput { get; } = new();

    /// <summary>Makes the double that tumbles in the bird's place after a crash: a node with a <see cref="Ragdoll"/>.</summary>
    public Func<Node>? RagdollModel { get; init; }

    public Body Body => field ??= Node.Get<Body>() ?? Node.Attach(new Body());
    public BirdState State { get; private set; } = null!;

    public bool isSteadyFlight => State is Flying and not (TakeOff or StationaryFlight) && Vector3.Dot(Body.Velocity, Node.Forward) > 0;

    /// <summary>Raised with each new state after the first.</summary>
    public event Action<BirdState>? Changed;

    public void applyTakeOffImpulse() => State.applyTakeOffImpulse();

    protected override void OnStart()
    {
        (Body.Mass, Body.Drag, Body.AngularDrag) = (Profile.Mass, Profile.LinearDrag, Profile.AngularDrag);
        WingAnimator.OnCue(Wings.TakeOffHopEvent, applyTakeOffImpulse);
        WingAnimator.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        State = new Standing(this);
    }

    protected override void OnPhysicsStep()
    {
        var before = State;
        State.update();
        State = State.getNextState();
        if (State != before) Changed?.Invoke(State);
    }

    protected override void OnCollisionEnter(Collision collision) => State.onContactEnter(collision);

    protected override void OnCollisionStay(Collision collision) => State.onContactStay(collision);
}
