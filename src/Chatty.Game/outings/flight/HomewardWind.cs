namespace Chatty.Outings.Flight;

/// <summary>The world has no edge: far out, a wind turns the bird back towards the middle, and far up it presses the bird down.</summary>
public sealed class HomewardWind(BirdController bird) : Behaviour
{
    // It grows over this distance until it is stronger than the wings.
    const float Onset = 12, Push = 4, Turn = 2;

    public required float Radius { get; init; }
    public required float Ceiling { get; init; }

    protected override void OnPhysicsStep()
    {
        if (bird.State is not Flying) return;
        var (at, heading) = (Node.Position, Node.Forward.Flat().Normalized());
        var (home, far) = (-at.Flat().Normalized(), Maths.Progress(Radius, Radius + Onset, at.Flat().Length()));
        var veer = MathF.CopySign(Math.Min(1 - Vector3.Dot(heading, home), 1), Vector3.Cross(heading, home).Y);
        bird.Body.AddTorque(V(0, veer * far * Turn * bird.Profile.YawTorque, 0));
        bird.Body.AddForce((home * far / 2 - V(0, Maths.Progress(Ceiling, Ceiling + Onset, at.Y), 0)) * Push);
    }
}
