using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chatty.Engine;

/// <summary>A collider's hull as the solver sees it: along its twin's axes, around the centre of mass.</summary>
sealed class TwinShape(Collider collider, Twin twin) : RigidBodyShape
{
    // Working out a child's offset from two poses far from the origin leaves this much noise.
    const float Noise = 1e-3f;

    Placement offset = Placement.Origin;
    int version = -1;

    public Collider Collider => collider;
    public Twin Twin => twin;
    public Hull Hull { get; } = new(collider.Hull.Points.Length);

    /// <summary>True when the collider has changed its shape, or its place on the twin's node.</summary>
    public bool Follow(Node anchor)
    {
        collider.Follow();
        var now = collider.Node == anchor ? Placement.Origin : Placement.Of(anchor).ToLocal(collider.Place);
        if (version == collider.ShapeVersion && Vector3.Distance(now.Position, offset.Position) < Noise && now.IsTurnedAs(offset))
            return false;
        (version, offset) = (collider.ShapeVersion, now);
        return true;
    }

    public void Build(Vector3 centerOfMass)
    {
        for (var i = 0; i < Hull.Points.Length; i++) Hull.Points[i] = offset.ToWorld(collider.Hull.Points[i]) - centerOfMass;
        Hull.Radius = collider.Hull.Radius;
    }

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Hull.BoundsAt(new(position, orientation));
        box = new(bounds.Min, bounds.Max);
    }
}
