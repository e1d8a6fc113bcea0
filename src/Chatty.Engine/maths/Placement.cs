/*
 * Moves rigid poses between a node, world space and the space of another pose. Of reads a node and
 * ApplyTo writes one back. ToWorld rotates and then shifts, and ToLocal undoes that in reverse
 * order; it needs a rotation of unit length, because Inverse only conjugates.
 */
namespace Chatty.Engine;

/// <summary>A position and a rotation, without scale.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    const float Rounding = 1e-4f;

    public static Placement Of(Node node) => new(node.Position, node.Rotation);

    public static Placement Mix(Placement from, Placement to, float t) =>
        t >= 1 || from == to ? to : new(Maths.Lerp(from.Position, to.Position, t), Rotations.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverse().Rotate(point - Position);

    public Placement ToWorld(Placement local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Placement ToLocal(Placement other) => new(ToLocal(other.Position), Rotation.Inverse() * other.Rotation);

    public bool IsAt(Placement other) => Vector3.Distance(Position, other.Position) < Rounding;

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the nearer of the two counts.
    /// </summary>
    public bool IsTurnedAs(Placement other) =>
        Math.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < Rounding;

    public bool Matches(Placement other) => IsAt(other) && IsTurnedAs(other);

    /// <summary>The shorter turn to another placement's rotation: its axis, as long as its angle in radians.</summary>
    public Vector3 TurnTo(Placement other)
    {
        var turn = (other.Rotation * Rotation.Inverse()).AsVector4();
        // With W at 0 or more, the angle stays within half a turn: 270 degrees one way becomes 90
        // the other way.
        if (turn.W < 0) turn = -turn;
        return turn.AsVector3().Normalized() * 2 * MathF.Atan2(turn.AsVector3().Length(), turn.W);
    }

    public void ApplyTo(Node node) => (node.Position, node.Rotation) = (Position, Rotation);
}
