namespace Chatty.Engine;

/// <summary>Where a camera stands, which way it looks and how wide.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>Offers a <see cref="CameraRig"/> a shot for each frame.</summary>
public interface IShotSource
{
    Shot NextShot();
}

/// <summary>A point of view that follows one node and looks at another. With neither, it is simply its own node's pose.</summary>
public sealed class VirtualCamera : Behaviour, IShotSource
{
    Node? followed;
    Vector3 anchor;
    float heading;

    /// <summary>A new target is cut to at once.</summary>
    public Node? Follow { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>
    /// From the followed node to the camera. Like <see cref="AimOffset"/>, it takes no notice of the target's scale or tilt.
    /// </summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2, -6);

    /// <summary>From the node looked at to the point in the middle of the picture.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Whether the offsets swing round with their target's heading, or keep to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>The seconds in which the camera makes up nearly all of the way that its target has gone. At 0 it is rigid.</summary>
    public float Damping { get; set; } = 1;

    /// <summary>As <see cref="Damping"/>, for the target's turns.</summary>
    public float TurnDamping { get; set; } = 1;

    public float FieldOfView { get; set; } = 60;

    public Shot NextShot()
    {
        if (Follow is { Exists: true } target)
        {
            var cut = followed != target;
            followed = target;
            anchor = Vector3.Lerp(anchor, target.Position, cut ? 1 : CatchUp(Damping));
            heading = Maths.LerpAngle(heading, HeadingOf(target), cut ? 1 : CatchUp(TurnDamping));
            Node.Position = anchor + Swung(FollowOffset, heading);
        }
        if (LookAt is { Exists: true } subject)
            Node.LookAt(subject.Position + Swung(AimOffset, subject == Follow ? heading : HeadingOf(subject)));
        return new(Node.Position, Node.Rotation, FieldOfView);
    }

    static float CatchUp(float seconds) => seconds <= 0 ? 1 : 1 - MathF.Pow(.01f, Time.Delta / seconds);

    // Read from the side axis, which stays level when the target leans forward to climb.
    static float HeadingOf(Node target) => MathF.Atan2(-target.Right.Z, target.Right.X) * Maths.ToDegrees;

    Vector3 Swung(Vector3 offset, float degrees) => TurnsWithTarget ? Rotations.Euler(0, degrees, 0).Rotate(offset) : offset;
}
