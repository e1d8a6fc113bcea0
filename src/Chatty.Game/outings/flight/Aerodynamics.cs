namespace Chatty.Outings.Flight;

/// <summary>The attitude of a bird at one moment, and what the air does to it.</summary>
public readonly struct Aerodynamics(FlightProfile profile, Quaternion rotation, Vector3 velocity)
{
    const float LiftGain = -.06f;

    public Vector3 Right { get; } = rotation.Rotate(Vector3.UnitX);
    public Vector3 Up { get; } = rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward { get; } = rotation.Rotate(Vector3.UnitZ);
    public bool MovesForward => Vector3.Dot(velocity, Forward) > 0;

    /// <summary>Positive when the nose is below the horizon.</summary>
    public float PitchAngle => SignedAngle(Heading, Forward, Right.Flat());

    /// <summary>Positive when the left wing is the lower.</summary>
    public float RollAngle => SignedAngle(Vector3.UnitY, Up, Heading);

    Vector3 Heading => Forward.Flat().Normalized();

    /// <summary>The push of the wings, which never drives the bird backwards.</summary>
    public Vector3 Flap(float strength)
    {
        var force = strength * (profile.UpwardsForce * Up + profile.ForwardForce * Forward);
        return Vector3.Dot(Heading, force) < 0 ? Along(force, Vector3.Cross(Heading, Right)) : force;
    }

    public Vector3 Drag(float glideArea)
    {
        var drag = profile.DragCoefficients;
        var wings = MovesForward ? glideArea * drag.Y * Along(velocity, Up) : Vector3.Zero;
        return -(wings + drag.Z * Along(velocity, Forward) + drag.X * Along(velocity, Right));
    }

    public Vector3 Lift(float glideArea)
    {
        var way = velocity.Normalized();
        var bite = Vector3.Dot(way, Up) * Maths.Clamp01(Vector3.Dot(way, Forward));
        return Vector3.Cross(way, Right) * (profile.LiftCoefficient * LiftGain * velocity.LengthSquared() * bite * glideArea);
    }

    static Vector3 Along(Vector3 vector, Vector3 axis) => Vector3.Dot(vector, axis) * axis;

    static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        from.AngleTo(to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
}
