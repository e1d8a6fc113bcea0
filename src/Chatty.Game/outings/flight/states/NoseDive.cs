/*
 * Holds Flying's inherited update to a steep downward attitude without flap force, until a crash,
 * a flap, a released rush input or a landing ends it.
 */
namespace Chatty.Outings.Flight;

/// <summary>The wings fold and the nose goes down; the stick does little.</summary>
public sealed class NoseDive(BirdController bird) : Flying(bird)
{
    const float RotationDamp = .4f, PitchFactor = 1.7f;

    public override string ToString() => "Nosediving";

    public override BirdState getNextState()
    {
        if (IsCrash) return new Crash(Bird);
        if (FlapIn > Pressed) return new StationaryFlight(Bird);
        if (RushIn < Pressed) return new Flying(Bird);
        return IsLand ? new Standing(Bird) : this;
    }

    /// <summary>
    /// The dive outweighs the stick: a PitchIn of -1 to 1 aims at 1.3 to 2.1 times PitchMaxAngle.
    /// </summary>
    protected override Vector3 calculateNewTorques() => TorquesTowards(PitchFactor + RotationDamp * PitchIn, RotationDamp * RollIn);

    protected override void updateAnimatorParameters()
    {
        Show("Flap", FlapIn);
        Show("Rush", RushIn);
    }

    protected override Vector3 calculateFlapForce() => Vector3.Zero;
}
