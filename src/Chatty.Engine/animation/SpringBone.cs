namespace Chatty.Engine;

/// <summary>
/// Lets an ear, a tail or a lock of hair trail behind its animated pose and swing back. An animator must pose its node every frame.
/// </summary>
/// <param name="tip">The end of the bone, in its own space.</param>
public sealed class SpringBone(Vector3 tip) : Behaviour
{
    const float Damping = .84f, MostDegrees = 50, JumpInLengths = 4;

    Vector3? trailing;
    Vector3 velocity;

    /// <summary>The share of the way to its posed place that the tip is pulled in a frame.</summary>
    public float Stiffness { get; init; } = .1f;

    protected override void OnEnable() => trailing = null;

    protected override void OnLateFrame()
    {
        var (root, posed) = (Node.Position, Node.ToWorld(tip));
        var length = Vector3.Distance(root, posed);

        // A figure that is put somewhere else at once does not whip its ears about.
        if (trailing is not { } point || Vector3.Distance(point, posed) > length * JumpInLengths) (point, velocity) = (posed, Vector3.Zero);
        if (Time.Delta > 0) point += velocity = velocity * Damping + (posed - point) * Stiffness;

        var lag = Rotations.TurnTowards(Quaternion.Identity, Rotations.Between(posed - root, point - root), MostDegrees);
        trailing = root + lag.Rotate(posed - root);
        Node.Rotation = lag * Node.Rotation;
    }
}
