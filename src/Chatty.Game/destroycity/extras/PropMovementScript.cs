namespace Chatty.DestroyCity;

/// <summary>Glides or turns its node towards a target, and jumps back to the start on getting there.</summary>
public sealed class PropMovementScript : Behaviour
{
    const float LeastTolerance = .15f;

    Vector3 startRotation, angles;

    public float TrahsHold { get; init => field = Math.Max(value, LeastTolerance); } = LeastTolerance;
    public bool isMoving { get; set; }
    public Vector3 targetPosition { get; init; }
    public float speed { get; init; }

    /// <summary>Where it begins again; unless given, where it first stood.</summary>
    public Vector3? startPosition { get; set; }

    public bool isRotating { get; init; }
    public Vector3 targetRotation { get; init; }

    /// <summary>
    /// How fast its Euler angles, taken as a vector, swing towards the target's, in radians a second. Their length changes by 1 a frame.
    /// </summary>
    public float speedRotation { get; init; }

    protected override void OnStart()
    {
        startPosition ??= Node.Position;
        angles = startRotation = Node.LocalEuler;
    }

    protected override void OnFrame()
    {
        if (isMoving)
        {
            var next = Maths.MoveTowards(Node.Position, targetPosition, speed * Time.Delta);
            Node.Position = Reaches(next, targetPosition) ? startPosition!.Value : next;
        }

        if (!isRotating) return;
        var from = (angles == Vector3.Zero ? targetRotation : angles).Normalized();
        var swing = Rotations.TurnTowards(Quaternion.Identity, Rotations.Between(from, targetRotation),
            speedRotation * Time.Delta * Maths.ToDegrees);
        angles = swing.Rotate(from) * Maths.MoveTowards(angles.Length(), targetRotation.Length(), 1);
        Node.LocalEuler = angles = Reaches(angles, targetRotation) ? startRotation : angles;
    }

    bool Reaches(Vector3 value, Vector3 target) => Vector3.LessThanOrEqualAll(Vector3.Abs(value - target), new(TrahsHold));
}
