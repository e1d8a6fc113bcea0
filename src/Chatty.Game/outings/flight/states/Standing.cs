namespace Chatty.Outings.Flight;

/// <summary>The bird drops until it touches something, settles upright there, and turns on the spot.</summary>
public sealed class Standing : BirdState
{
    const float LerpToTarget = .1f, SlerpToTarget = .7f;

    readonly float initialFlapValue;
    bool flapValChangedSinceStart;
    Vector3? target;

    public Standing(BirdController bird) : base(bird)
    {
        initialFlapValue = FlapIn;
        Show("Land", 1);
        Show("Flap", 0);
    }

    public override string ToString() => "Standing";

    public override void onContactStay(Collision contact)
    {
        target ??= contact.Collider.NearestPoint(Node.Position);
        Body.IsKinematic = true;
    }

    public override void update()
    {
        flapValChangedSinceStart |= FlapIn != initialFlapValue;
        if (target is not { } ground) return;
        var goal = Rotations.Between(Node.Up, Vector3.UnitY) * Rotations.Euler(0, -RollIn, 0) * Node.Rotation;
        Node.Rotation = Rotations.Slerp(Node.Rotation, goal, SlerpToTarget);
        Node.Position = Maths.Lerp(Node.Position, ground + V(0, Profile.StandingYOffset, 0), LerpToTarget);
    }

    // A button still held from before the landing does not count.
    public override BirdState getNextState() => FlapIn > 0 && flapValChangedSinceStart ? new TakeOff(Bird) : this;
}
