namespace Chatty.Engine;

/// <summary>Where a hand or a foot is wanted, in the world, and how much.</summary>
/// <param name="bend">The direction, in the figure's own axes, towards which the elbow or knee sticks out.</param>
public sealed class IkGoal(Node upper, Node lower, Node end, Vector3 bend)
{
    // Against the bend that the animation already shows, the usual direction only decides for a limb that is nearly straight.
    const float UsualBendShare = .2f;

    /// <summary>The hand or the foot.</summary>
    public Node End => end;

    /// <summary>Where this frame's animation put the end, before any correction.</summary>
    public Vector3 Animated { get; internal set; }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>Takes a node's present pose as the goal.</summary>
    public void PinTo(Node target, float weight = 1) =>
        (Position, Rotation, PositionWeight, RotationWeight) = (target.Position, target.Rotation, weight, weight);

    public void Release() => PositionWeight = RotationWeight = 0;

    internal void Solve(Poser poser)
    {
        if (PositionWeight <= 0 && RotationWeight <= 0) return;
        poser.Borrow(upper, lower, end);
        var (limb, turned) = (end.Position - upper.Position, end.Rotation);
        var usual = poser.Node.Rotation.Rotate(bend) * limb.Length() * UsualBendShare;
        TwoBoneIk.Solve(upper, lower, end, Position, (lower.Position - upper.Position).OnPlane(limb.Normalized()) + usual, PositionWeight);
        end.Rotation = Rotations.Slerp(turned, Rotation, RotationWeight);
    }
}

/// <summary>Takes a figure's hands and feet to their goals after the animation has posed it.</summary>
public sealed class LimbIk : PoseCorrection
{
    public required Node Hips { get; init; }
    public required IkGoal LeftHand { get; init; }
    public required IkGoal RightHand { get; init; }
    public required IkGoal LeftFoot { get; init; }
    public required IkGoal RightFoot { get; init; }

    /// <summary>
    /// Raised in each IK pass before the limbs are bent: the moment to set the goals, and to shift the hips for this frame.
    /// </summary>
    public event Action? Placing;

    private protected override void Correct()
    {
        ReadOnlySpan<IkGoal> goals = [LeftHand, RightHand, LeftFoot, RightFoot];
        foreach (var goal in goals) goal.Animated = goal.End.Position;
        Poser.Borrow(Hips);
        Placing?.Invoke();
        foreach (var goal in goals) goal.Solve(Poser);
    }
}
