using Jitter2.Dynamics.Constraints;

namespace Chatty.Engine;

/// <summary>The solver's constraints for a joint, for as long as both its bodies are there.</summary>
sealed class JointLink
{
    readonly List<Constraint> constraints = [];
    readonly BallJoint joint;
    readonly Twin own, other;
    readonly BallSocket socket;
    readonly Vector3 otherAnchor;

    JointLink(BallJoint joint, Twin own, Twin other)
    {
        (this.joint, this.own, this.other) = (joint, own, other);
        otherAnchor = joint.ConnectedAnchor ?? other.Body!.Node.ToLocal(joint.Node.Position);
        socket = Add<BallSocket>();
        socket.Initialize(joint.Node.Position);
        if (joint.Friction > 0)
        {
            // A servo that never corrects its error only brakes.
            var brake = Add<AngularServo>();
            brake.Initialize();
            (brake.Bias, brake.Softness, brake.MaximumTorque) = (0, 0, joint.Friction);
        }
        if (joint is { SwingLimit: null, TwistLimit: null }) return;

        // Limits take the pose in which they are made as their middle.
        var turned = own.Rigid.Orientation;
        own.Rigid.Orientation = other.Rigid.Orientation;
        var axis = other.Place.Rotation.Rotate(joint.Axis.Normalized());
        if (joint.SwingLimit is { } swing) Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, swing));
        if (joint.TwistLimit is { } twist) Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
        own.Rigid.Orientation = turned;
    }

    /// <summary>Makes, keeps or cuts the joint's link, as its bodies now allow.</summary>
    public static void Update(BallJoint joint)
    {
        var (own, other) = (joint.Node.Get<Body>()?.Twin, joint.Connected?.Twin);
        if (joint.Link is { } link && (link.own != own || link.other != other)) link.Cut();
        if (own is null || other is null) return;
        (joint.Link ??= new(joint, own, other)).PlaceAnchors();
    }

    public void Cut()
    {
        if (own.Rigid.IsValid) own.WakeNeighbours();
        foreach (var constraint in constraints)
            if (constraint.IsValid) own.Rigid.World.Remove(constraint);
        joint.Link = null;
    }

    // The solver keeps anchors relative to the centres of mass, which shift when a body is scaled or reshaped.
    void PlaceAnchors()
    {
        socket.Anchor1 = own.Place.Position;
        socket.Anchor2 = other.Place.ToWorld(otherAnchor * other.Body!.Node.WorldScale);
    }

    T Add<T>() where T : Constraint, new()
    {
        var constraint = own.Rigid.World.CreateConstraint<T>(own.Rigid, other.Rigid);
        constraints.Add(constraint);
        return constraint;
    }
}
