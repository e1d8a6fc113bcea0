namespace Chatty.Engine;

/// <summary>Points the last of a chain of bones, such as chest and head, at a target. The bones share the turn evenly.</summary>
public sealed class AimIk(params Node[] bones) : PoseCorrection
{
    public Vector3 Target { get; set; }
    public float Weight { get; set; } = 1;

    /// <summary>The direction in the last bone that is aimed.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    /// <summary>The most that the aim departs from the animation, in degrees.</summary>
    public float Limit { get; init; } = 70;

    private protected override void Correct()
    {
        Poser.Borrow(bones);
        var aimer = bones[^1];
        var animated = aimer.Rotation.Rotate(Axis);
        for (var i = 0; i < bones.Length; i++)
        {
            // Each turn shifts the aimer, so the direction is taken anew for each bone.
            if ((Target - aimer.Position).Normalized() is var wanted && wanted == Vector3.Zero) return;
            var allowed = Rotations.TurnTowards(Quaternion.Identity, Rotations.Between(animated, wanted), Limit);
            var left =
                Rotations.Between(aimer.Rotation.Rotate(Axis), Rotations.Slerp(Quaternion.Identity, allowed, Weight).Rotate(animated));
            bones[i].Rotation = Rotations.Slerp(Quaternion.Identity, left, 1f / (bones.Length - i)) * bones[i].Rotation;
        }
    }
}
