namespace Chatty.Outings.Flight;

/// <summary>
/// The chase camera. In steady flight it rides on the bird's own path, and so swings through the turns; otherwise it keeps behind the
/// bird's nose. Where it starts, seen from the bird, sets its distance and its tilt.
/// </summary>
public sealed class FlightCam : Behaviour
{
    const float UpdateAtVelocity = 1, HeightDamping = .1f, Grip = .6f, Headroom = 1;

    FlightPath path = null!;
    Shot before, now;
    Vector3 originalOffset;
    Quaternion originalRotOffset;
    Vector2 userLineOfVisionAngles;
    float transitionLerp;
    bool isDynamicCam;

    public required BirdController Follow { get; init; }

    /// <summary>The height of the ground under a point, which the camera stays above.</summary>
    public required Func<Vector3, float> Floor { get; init; }

    /// <summary>The fields of view at rest and at the bird's speed limit.</summary>
    public float fovMin { get; init; } = 55;
    public float fovMax { get; init; } = 80;

    /// <summary>The seconds over which the field of view eases while the camera keeps behind the nose.</summary>
    public float followspeed { get; init; } = .001f;

    /// <summary>Degrees a step by which the view swings round the bird.</summary>
    public FloatValue OrbitX { get; } = new();
    public FloatValue OrbitY { get; } = new();

    /// <summary>Along the flight, so that behind is negative; and upwards.</summary>
    public required float OffsetZ { get; init; }
    public required float OffsetY { get; init; }

    Node Bird => Follow.Node;
    Camera Lens => field ??= Node.Require<Camera>();

    protected override void OnStart()
    {
        path = new(Bird.Position);
        originalOffset = Bird.Rotation.Inverse().Rotate(Node.Position - Bird.Position);
        originalRotOffset = Bird.Rotation.Inverse() * Node.Rotation;
        before = now = new(Node.Position, Node.Rotation, fovMin);
    }

    protected override void OnPhysicsStep()
    {
        before = now;
        userLineOfVisionAngles += V(OrbitX.Value, OrbitY.Value);
        transitionLerp = isDynamicCam == Follow.isSteadyFlight ? Math.Min(transitionLerp + Time.Delta, 1) : 0;
        isDynamicCam = Follow.isSteadyFlight;

        var speed = Follow.Body.Velocity.Length();
        if (!isDynamicCam || speed > UpdateAtVelocity) path.Record(Bird.Position, speed);
        if (isDynamicCam && path.PointBehind(Bird.Position, originalOffset.Length()) is { } point) RideThePath(point);
        else Place(Bird.Position + Bird.Forward * OffsetZ + V(0, OffsetY, 0), Bird.Position, speed, Time.Delta / followspeed);
    }

    // The bird is drawn between two physics steps, and would judder against a camera that was not.
    protected override void OnLateFrame()
    {
        Node.Position = Maths.Lerp(before.Position, now.Position, Time.PhysicsBlend);
        Node.Rotation = Rotations.Slerp(before.Rotation, now.Rotation, Time.PhysicsBlend);
        Lens.FieldOfView = Maths.Lerp(before.FieldOfView, now.FieldOfView, Time.PhysicsBlend);
    }

    void RideThePath(Vector3 point)
    {
        var (direction, height, speed) = path.Lately();
        var target = point + Bird.Up * originalOffset.Y;
        target.Y = Maths.Lerp(target.Y, height, HeightDamping);
        Place(target, target - direction * OffsetZ, speed, speed * transitionLerp);
    }

    void Place(Vector3 target, Vector3 lookTarget, float speed, float zoom)
    {
        var orbit = Rotations.Euler(0, userLineOfVisionAngles.X, 0) * Rotations.Around(Bird.Right, userLineOfVisionAngles.Y);
        var desired = Bird.Position + orbit.Rotate(V(0, OffsetY, 0) + (Bird.Position - target).Normalized() * OffsetZ);
        var position = Maths.Lerp(now.Position, desired, Grip * transitionLerp);
        position.Y = Math.Max(position.Y, Floor(position) + Headroom);
        now = new(
            position,
            Rotations.Slerp(now.Rotation, Rotations.Look(lookTarget - position) * originalRotOffset, transitionLerp * transitionLerp),
            Maths.Lerp(now.FieldOfView, Maths.Lerp(fovMin, fovMax, speed / Follow.Profile.SpeedLimit), zoom));
    }
}
