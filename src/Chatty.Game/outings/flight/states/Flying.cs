namespace Chatty.Outings.Flight;

/// <summary>Ordinary flight: the stick banks and pitches the bird, and it flaps or glides. The other airborne states vary it.</summary>
public class Flying(BirdController bird) : CrashAwareBirdState(bird)
{
    protected const float Pressed = .1f;
    const float TimeUntilNewInputAccepted = .5f, TimeUntilNoseDiveDetected = .3f, ShareApplyYawToWorldUp = .4f;

    float noseDiveTimer, newInputTimer;

    protected Aerodynamics Air => new(Profile, Node.Rotation, Body.Velocity);

    // The wings' animation says how hard they push and how much air they catch.
    protected float GlideArea => Bird.WingAnimator.GetFloat(Wings.NormalizedGlideArea);
    protected float FlapStrength => Math.Max(Bird.WingAnimator.GetFloat(Wings.NormalizedForce), 0);

    bool TakesInput => newInputTimer >= TimeUntilNewInputAccepted;

    public override string ToString() => "Flying";

    public override void update()
    {
        noseDiveTimer += Time.Delta;
        newInputTimer += Time.Delta;
        var (air, torque) = (Air, calculateNewTorques());
        updateAnimatorParameters();
        Body.AddLocalTorque(torque with { Y = torque.Y * (1 - ShareApplyYawToWorldUp) });
        Body.AddTorque(V(0, torque.Y * ShareApplyYawToWorldUp, 0));

        var lever = Profile.ApplyForcesAt.Y * air.Up + (air.MovesForward ? 1 : -1) * Profile.ApplyForcesAt.Z * air.Forward;
        Body.AddForce(air.Drag(GlideArea));
        Body.AddForceAt(calculateFlapForce() + air.Lift(GlideArea), Node.Position + lever);
        Body.Velocity = Body.Velocity.NoLongerThan(Profile.SpeedLimit);
    }

    public override BirdState getNextState()
    {
        if (IsCrash) return new Crash(Bird);
        if (IsLand) return new Standing(Bird);
        if (!TakesInput) return this;
        if (RushIn > Pressed && FlapIn > Pressed) return new StationaryFlight(Bird);
        if (RushIn <= Pressed) noseDiveTimer = 0;
        return noseDiveTimer > TimeUntilNoseDiveDetected ? new NoseDive(Bird) : this;
    }

    /// <summary>Pitch, yaw and roll.</summary>
    protected virtual Vector3 calculateNewTorques() => TorquesTowards(PitchIn, RollIn);

    protected virtual void updateAnimatorParameters()
    {
        Show("Flap", TakesInput ? FlapIn : 0);
        if (!TakesInput) Show("Rush", 0);
        else if (noseDiveTimer > TimeUntilNoseDiveDetected) Show("Rush", RushIn);
    }

    protected virtual Vector3 calculateFlapForce() => TakesInput ? Air.Flap(FlapStrength) : Vector3.Zero;

    /// <summary>The torques towards an attitude, given in shares of the profile's greatest angles. Banking also turns the bird.</summary>
    protected Vector3 TorquesTowards(float pitch, float roll) => V(
        (pitch * Profile.PitchMaxAngle - Air.PitchAngle) * Profile.PitchTorque,
        -roll * Profile.YawTorque,
        (roll * Profile.RollMaxAngle - Air.RollAngle) * Profile.RollTorque);
}
