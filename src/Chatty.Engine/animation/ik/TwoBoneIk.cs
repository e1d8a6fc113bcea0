namespace Chatty.Engine;

/// <summary>Bends an arm or a leg so that its end reaches a goal.</summary>
public static class TwoBoneIk
{
    // A limb that is dead straight has no plane to bend in, and snaps as it gets there.
    const float Straightest = .999f;

    /// <summary>Turns the two upper bones. A goal that is out of reach is pointed at.</summary>
    /// <param name="bendHint">The direction in the world towards which the elbow or knee sticks out.</param>
    /// <param name="weight">From 0, which leaves the pose as it is, to 1.</param>
    public static void Solve(Node upper, Node lower, Node end, Vector3 goal, Vector3 bendHint, float weight = 1)
    {
        var root = upper.Position;
        float first = Vector3.Distance(root, lower.Position), second = Vector3.Distance(lower.Position, end.Position);
        var along = (goal - root).Normalized();
        if (weight <= 0 || first * second == 0 || along == Vector3.Zero) return;

        var reach = Math.Min(Math.Max(Vector3.Distance(root, goal), Math.Abs(first - second) + 1e-4f), (first + second) * Straightest);
        var aside = bendHint.OnPlane(along).Normalized();
        if (aside == Vector3.Zero) aside = Rotations.Look(along).Rotate(Vector3.UnitY);
        var foot = (first * first - second * second + reach * reach) / (2 * reach);
        var joint = along * foot + aside * MathF.Sqrt(Math.Max(first * first - foot * foot, 0));

        var (upperBefore, lowerBefore) = (upper.LocalRotation, lower.LocalRotation);
        upper.Rotation = Rotations.Between(lower.Position - root, joint) * upper.Rotation;
        lower.Rotation = Rotations.Between(end.Position - lower.Position, root + along * reach - lower.Position) * lower.Rotation;
        upper.LocalRotation = Rotations.Slerp(upperBefore, upper.LocalRotation, weight);
        lower.LocalRotation = Rotations.Slerp(lowerBefore, lower.LocalRotation, weight);
    }
}
