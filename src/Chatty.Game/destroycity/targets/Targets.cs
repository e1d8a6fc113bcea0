using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>How hits find their targets, and how targets are thrown.</summary>
static class Targets
{
    const float ForcePerStrength = 80, Lift = 1.7f;

    /// <summary>Hands a hit to the kind of target that the node's layer names. Gives false when there is none.</summary>
    public static bool Damage(Node node, in ProjectileData hit)
    {
        switch (node.Layer)
        {
            case Layers.Human or Layers.Enemies when node.Get<Human>() is { } person: person.Damage(hit); break;
            case Layers.Props when node.Get<Props>() is { } prop: prop.Damage(hit); break;
            case Layers.Vehicles when node.GetInParents<Vehicle>() is { } vehicle: vehicle.Damage(hit); break;
            case Layers.Buildings or Layers.Destructibles when node.Get<Destructible>() is { } building: building.Damage(hit); break;
            default: return false;
        }
        return true;
    }

    public static void ImpactForce(this Body body, Vector3 direction, float strength) =>
        body.Fling(direction, strength * ForcePerStrength, Lift);

    public static void ImpactForceNormal(this Body body, Vector3 direction, float strength) =>
        body.Fling(direction, strength * ForcePerStrength, 0);

    /// <summary>Throws a target's pieces outwards and gives them back. Those that it hid while it was whole show now.</summary>
    public static Node[] Shatter(Node whole, float strength, float drag = Debris.Drag, Surface? surface = null)
    {
        foreach (var child in whole.Children)
            if (child.Get<MeshRenderer>() is not null) child.Active = true;

        var pieces = whole.UnparentChildren();
        foreach (var piece in pieces)
        {
            piece.Layer = Layers.Debris;
            Debris.Loosen(piece, drag, surface).ImpactForce((piece.Position - whole.Position).Normalized(), strength);
            if (piece != whole) Vanishing.After(piece, Debris.Lifetime);
        }
        return pieces;
    }
}
