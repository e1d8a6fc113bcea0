/*
 * Replaces Flying's update with a hover in two stages. For the first .3 seconds gravity and the
 * yaw torque still act; after that gravity is off and the velocity is eased towards the drift the
 * stick asks for. Leaving takes half a second of released input, while a crash or a landing ends
 * the hover at once.
 */
namespace Chatty.Outings.Flight;

/// <summary>The hover, while both buttons are held: the bird rears up, weighs nothing, and drifts under the stick.</summary>
public sealed class StationaryFlight(BirdController bird) : Flying(bird)
{
    const float MaxPitchMult = 2, PitchTorqueMult = 2, WaitUntilLeave = .5f, TimeUntilNonPhysicsMode = .3f;
    const float LerpStrength = .03f, DragForceFactor = .1f;

    float nonPhysicsModeTimer, leaveTimer;
    bool wantsLeaveState;

    public override string ToString() => "StationaryFlight";

    public override void update()
    {
        var (air, torque) = (Air, calculateNewTorques());
        updateAnimatorParameters();
        Body.AddLocalTorque(torque with { Y = 0 });
        var drag = air.Drag(GlideArea);
        if ((nonPhysicsModeTimer += Time.Delta) > TimeUntilNonPhysicsMode)
        {
            var drift = Profile.StraveSpeed;
            var wanted = PitchIn * drift.Y * air.Forward - RollIn * drift.X * air.Right - drift.Z * air.Up;
            (Body.UsesGravity, Body.Velocity) = (false, Maths.Lerp(Body.Velocity, wanted, LerpStrength));
            drag *= DragForceFactor;
        }
        else Body.AddTorque(V(0, torque.Y, 0));
        Body.AddForce(drag);
    }

    public override BirdState getNextState()
    {
        wantsLeaveState = FlapIn <= 0 || RushIn <= 0;
        // Nothing sets this timer back, so short releases add up to WaitUntilLeave.
        if (wantsLeaveState) leaveTimer += Time.Delta;
        if (!IsCrash && !IsLand && leaveTimer <= WaitUntilLeave) return this;
        // Gravity is switched on the body itself and would stay off in the next state.
        Body.UsesGravity = true;
        return IsCrash ? new Crash(Bird) : IsLand ? new Standing(Bird) : new Flying(Bird);
    }

    protected override Vector3 calculateNewTorques()
    {
        // Rears up towards twice PitchMaxAngle; once either input is let go, the stick sets the
        // pitch again.
        var torque = TorquesTowards(wantsLeaveState ? PitchIn : -MaxPitchMult, roll: 0);
        return V(torque.X * PitchTorqueMult, -RollIn * Profile.YawTorque, torque.Z);
    }

    protected override void updateAnimatorParameters()
    {
        Show("Flap", 1);
        Show("Rush", 1);
    }
}
