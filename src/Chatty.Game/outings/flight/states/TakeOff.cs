/*
 * Runs Flying's physics with its own torques and flap force for 1.5 seconds, then hands over to
 * Flying. Until then it looks at neither IsCrash nor IsLand, nor at the inputs for a dive or
 * hover. The pitch aims at level until applyTakeOffImpulse has run.
 */
namespace Chatty.Outings.Flight;

/// <summary>A hop and a steep climb, which no contact cuts short.</summary>
public sealed class TakeOff : Flying
{
    const float TakeOffPitchMultiplicator = 1.2f, TakeOffTimeLimit = 1.5f;

    float takeOffTime;
    bool gaveImpulse;

    public TakeOff(BirdController bird) : base(bird)
    {
        // Standing made the body kinematic on contact, and forces would not move it.
        Body.IsKinematic = false;
        Show("Land", 1);
        Show("Rush", 0);
    }

    public override string ToString() => "TakeOff";

    public override void update()
    {
        base.update();
        takeOffTime += Time.Delta;
    }

    public override BirdState getNextState()
    {
        if (takeOffTime <= TakeOffTimeLimit) return this;
        Show("Land", 0);
        return new Flying(Bird);
    }

    public override void applyTakeOffImpulse()
    {
        Body.AddLocalImpulse(Profile.StartHop);
        gaveImpulse = true;
    }

    protected override Vector3 calculateNewTorques() => TorquesTowards(gaveImpulse ? -TakeOffPitchMultiplicator : 0, RollIn);

    protected override void updateAnimatorParameters() => Show("Flap", 1);

    /// <summary>
    /// Skips Flying's TakesInput check, so the wings push from the first frame.
    /// </summary>
    protected override Vector3 calculateFlapForce() => Air.Flap(Profile.TakeOffForceFactor * FlapStrength);
}
