namespace Chatty.Engine;

/// <summary>
/// Ties the body on its node to another at one point. The limits count from the pose in which the two nodes are turned alike; without
/// them the joint turns freely.
/// </summary>
public sealed class BallJoint : Behaviour
{
    PhysicsWorld? world;

    /// <summary>The other body, or null to let go.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            Link?.Cut();
        }
    }

    /// <summary>The point of the other node that is held at this node's origin; by default, the one there when they are tied.</summary>
    public Vector3? ConnectedAnchor { get; init; }

    /// <summary>The direction in this node that swings, and about which it twists.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>In degrees, to any side.</summary>
    public float? SwingLimit { get; init; }

    /// <summary>In degrees, either way.</summary>
    public float? TwistLimit { get; init; }

    /// <summary>The torque with which the joint resists being turned. It is read when the bodies are tied.</summary>
    public float Friction { get; set; }

    internal JointLink? Link { get; set; }

    protected override void OnEnable() => (world = PhysicsWorld.Of(Node)).Joints.Add(this);

    protected override void OnDisable()
    {
        Link?.Cut();
        world?.Joints.Remove(this);
    }
}
