namespace Chatty.Outings.Flight;

/// <summary>One input channel, which the mappers write and the bird and the camera read.</summary>
public sealed class FloatValue
{
    public float Value { get; set; }
}

/// <summary>The constants of a bird's flight. Angles are in degrees, and vectors are along the bird's right, up and forward.</summary>
public sealed record FlightProfile
{
    public float Mass { get; init; } = .15f;

    /// <summary>Seconds for one beat of the wings.</summary>
    public float FlapDuration { get; init; } = .4f;
    public Vector3 DragCoefficients { get; init; } = V(1, 1, 0);
    public float LiftCoefficient { get; init; } = 6;
    public float ForwardForce { get; init; } = 5;
    public float UpwardsForce { get; init; } = 1;

    /// <summary>For each degree by which the bird is off the attitude that it wants.</summary>
    public float RollTorque { get; init; } = .01f;
    public float PitchTorque { get; init; } = .002f;

    /// <summary>At full roll input.</summary>
    public float YawTorque { get; init; } = .1f;
    public float RollMaxAngle { get; init; } = 35;
    public float PitchMaxAngle { get; init; } = 30;
    public float AngularDrag { get; init; } = 6;
    public float LinearDrag { get; init; }
    public float SpeedLimit { get; init; } = 11;

    /// <summary>Where flap and lift act; x is not read.</summary>
    public Vector3 ApplyForcesAt { get; init; }
    public float MaxValidLandingVelocity { get; init; } = 2;
    public float MaxValidSlope { get; init; } = 20;
    public float StandingYOffset { get; init; } = .1f;
    public Vector3 StartHop { get; init; } = V(0, .8f, 0);
    public float TakeOffForceFactor { get; init; } = 1.5f;

    /// <summary>The hover's drift: x sideways by the roll input, y forward by the pitch input, z along the bird's down.</summary>
    public Vector3 StraveSpeed { get; init; } = V(1, 3, 3);

    public bool IsLanding(float speed, Vector3 normal) => speed <= MaxValidLandingVelocity && normal.Y >= Maths.Cos(MaxValidSlope);
}
