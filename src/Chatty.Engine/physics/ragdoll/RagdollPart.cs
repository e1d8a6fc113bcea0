namespace Chatty.Engine;

/// <summary>A bone of a ragdoll, and the capsule around it: from one point to another in the bone's own space.</summary>
public sealed record RagdollBone(Node Bone, Vector3 From, Vector3 To, float Radius)
{
    /// <summary>The name of the node that a cast finds.</summary>
    public string Name { get; init; } = Bone.Name;

    /// <summary>How far the bone can swing from its rest pose, in degrees.</summary>
    public float Swing { get; init; } = 60;

    public float Twist { get; init; } = 25;

    /// <summary>Only the proportion to the other bones' counts.</summary>
    public float Density { get; init; } = 1;
}

/// <summary>The body that stands for one bone. Its node is turned as the figure is whenever the bone is at rest.</summary>
sealed class RagdollPart
{
    // Enough friction that a limb stays where it fell, and too little to hold it out against its weight.
    const float Stiffness = 4;

    readonly Quaternion rest;
    readonly BallJoint? joint;
    readonly RagdollPart? parent;

    public RagdollPart(RagdollBone shape, RagdollPart? parent, Quaternion rest)
    {
        (Bone, this.parent, this.rest) = (shape.Bone, parent, rest);
        var (span, middle) = (shape.To - shape.From, (shape.From + shape.To) / 2);
        Collider = new CapsuleCollider(shape.Radius, span.Length() + 2 * shape.Radius, Axis.Z);
        var capsule = new Node(shape.Name, Collider) { LocalPosition = rest.Rotate(middle), LocalRotation = rest * Rotations.Look(span) };
        var axis = middle == Vector3.Zero ? Vector3.UnitY : capsule.LocalPosition;
        joint = parent is null ? null : new() { Axis = axis, SwingLimit = shape.Swing, TwistLimit = shape.Twist };
        Node = new(shape.Name, Body, joint, capsule);
        Body.SetDensity(shape.Density);
    }

    public Node Node { get; }
    public Node Bone { get; }
    public Collider Collider { get; }
    public Body Body { get; } = new() { IsKinematic = true, SleepSpeed = .3f };

    /// <summary>The bone's local rotation when the ragdoll began to get up.</summary>
    public Quaternion Lying { get; set; }

    public bool IsJoinedTo(RagdollPart other) => parent == other || other.parent == this;

    public void FollowBone(Vector3 scale) =>
        (Node.Position, Node.Rotation, Node.LocalScale) = (Bone.Position, Bone.Rotation * rest.Inverse(), scale);

    public void LeadBone(float weight) => Bone.Rotation = Rotations.Slerp(Bone.Rotation, Node.Rotation * rest, weight);

    /// <summary>Round limbs would rock and roll for ever, so a ragdoll that has nearly stopped is damped much harder.</summary>
    public void Damp(bool settling) => (Body.Drag, Body.AngularDrag) = settling ? (3, 12) : (.4f, 3);

    public void SetLoose(bool loose)
    {
        Body.IsKinematic = !loose;
        joint?.Friction = Body.Mass * Collider.Hull.Radius * Stiffness;
        joint?.Connected = loose ? parent!.Body : null;
    }
}
