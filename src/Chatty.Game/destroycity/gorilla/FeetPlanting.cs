using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>
/// Sets a standing walker's feet on uneven ground, and lowers its hips so that the lower foot reaches. Lengths grow with the body.
/// </summary>
public sealed class FeetPlanting(Walker walker, LimbIk limbs) : Behaviour
{
    float pelvis, left, right;

    public required LayerMask environmentLayer { get; init; }
    public float heightFromGroundRaycast { get; init; } = 1.14f;
    public float raycastDownDistance { get; init; } = 1.5f;
    public float pelvisOffset { get; init; }

    /// <summary>The shares of the way that the hips and the feet make up in a frame.</summary>
    public float pelvisUpAndDownSpeed { get; init; } = .28f;
    public float feetToIkPositionSpeed { get; init; } = .5f;

    protected override void OnCreate() => limbs.Placing += Place;

    void Place()
    {
        var (leftGround, rightGround) = (GroundUnder(limbs.LeftFoot), GroundUnder(limbs.RightFoot));
        var lower = leftGround is { } one && rightGround is { } other ? Math.Min(Rise(one), Rise(other)) : 0;
        pelvis = Maths.Lerp(pelvis, lower, pelvisUpAndDownSpeed);
        limbs.Hips.Position += V(0, pelvis, 0);
        Plant(limbs.LeftFoot, leftGround, ref left);
        Plant(limbs.RightFoot, rightGround, ref right);
    }

    void Plant(IkGoal foot, RayHit? ground, ref float rise)
    {
        rise = Maths.Lerp(rise, ground is { } hit ? Rise(hit) : 0, feetToIkPositionSpeed);
        foot.Position = foot.Animated + V(0, rise, 0);
        foot.Rotation = Rotations.Between(Vector3.UnitY, ground?.Normal ?? Vector3.UnitY) * foot.End.Rotation;
        foot.PositionWeight = foot.RotationWeight = walker.IsGrounded ? 1 : 0;
    }

    float Rise(RayHit ground) => ground.Point.Y + pelvisOffset - Node.Position.Y;

    RayHit? GroundUnder(IkGoal foot)
    {
        var size = Node.LocalScale.Y;
        var down = new Ray(foot.Animated with { Y = Node.Position.Y + heightFromGroundRaycast * size }, -Vector3.UnitY);
        return walker.IsGrounded ? Physics.Raycast(down, (heightFromGroundRaycast + raycastDownDistance) * size, environmentLayer) : null;
    }
}
