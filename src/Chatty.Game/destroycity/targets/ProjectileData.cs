using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>A blow or the first moment of a touch, or a touch that goes on.</summary>
public enum Contact { None, First, Lasting }

/// <summary>One hit, as its target is told of it.</summary>
public readonly record struct ProjectileData()
{
    public const string Player = "Player";

    /// <summary>What a prop gets from the gorilla's body or from a blast, whatever the level.</summary>
    public static readonly ProjectileData Bump = new() { prefab = Player, damage = 100, strength = 5 };

    /// <summary>The name of the source.</summary>
    public string prefab { get; init; } = " ";

    public int level { get; init; } = 1;
    public Vector3 direction { get; init; }
    public float damage { get; init; }
    public float strength { get; init; } = 1;

    /// <summary>What is left of a blast's life.</summary>
    public float lifePercentage { get; init; } = 1;

    public Contact CollsionType { get; init; }

    /// <summary>Whether a prop may be thrown as a whole.</summary>
    public bool AddForce { get; init; } = true;

    public bool IsFromPlayer => prefab == Player;
}

/// <summary>Lets a lasting touch count only every so often. Blows always count.</summary>
sealed class ContactGuard(float seconds)
{
    float damageTime = float.NegativeInfinity;

    public bool Admits(in ProjectileData hit)
    {
        if (hit.CollsionType == Contact.Lasting && Time.Now - damageTime < seconds) return false;
        damageTime = Time.Now;
        return true;
    }
}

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

    public static void ImpactForce(this Body body, Vector3 direction, float strength) => body.Fling(direction, strength * ForcePerStrength, Lift);

    public static void ImpactForceNormal(this Body body, Vector3 direction, float strength) => body.Fling(direction, strength * ForcePerStrength, 0);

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
