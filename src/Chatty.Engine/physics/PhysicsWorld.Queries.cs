namespace Chatty.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;

    internal static RayHit Of(Collider collider, Ray ray, float radius, float distance, Vector3 normal) =>
        new(collider, ray.At(distance) - normal * radius, normal, distance);
}

// Queries see the colliders where their nodes are now, triggers included. A cast passes through any collider that it starts inside.
public sealed partial class PhysicsWorld
{
    /// <summary>The layer that only a query which names it can find.</summary>
    public const string IgnoreRaycastLayer = "Ignore Raycast";

    const float Margin = .01f;

    static readonly LayerMask UsualLayers = ~LayerMask.Of(IgnoreRaycastLayer);

    public RayHit? Raycast(Ray ray, float distance, LayerMask? layers = null) => SphereCast(ray, 0, distance, layers);

    public RayHit? Linecast(Vector3 from, Vector3 to, LayerMask? layers = null) =>
        Raycast(new(from, to - from), Vector3.Distance(from, to), layers);

    public RayHit? SphereCast(Ray ray, float radius, float distance, LayerMask? layers = null) =>
        Cast(ray, radius, distance, layers ?? UsualLayers, mover: null);

    /// <summary>What the main camera shows under the pointer.</summary>
    public RayHit? UnderPointer(float distance, LayerMask? layers = null) =>
        Camera.Main is { } camera ? Raycast(camera.RayThrough(Input.Pointer), distance, layers) : null;

    /// <summary>For flat games: the collider of least z that covers a point of the plane of x and y.</summary>
    public Collider? AtPoint(Vector2 point, LayerMask? layers = null)
    {
        const float depth = 1000;
        return Raycast(new(point.WithZ(-depth), Vector3.UnitZ), 2 * depth, layers)?.Collider;
    }

    /// <summary>Fills the caller's list with the colliders that reach into a sphere, and gives it back.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!(layers ?? UsualLayers).Holds(collider.Node) || !collider.Bounds.Grown(radius).Contains(center)) continue;
            if (Vector3.Distance(collider.NearestPoint(center), center) <= radius) found.Add(collider);
        }
        return found;
    }

    /// <summary>The first thing that would stop a moving collider.</summary>
    internal RayHit? Sweep(Collider mover, Ray ray, float radius, float distance) => Cast(ray, radius, distance, LayerMask.All, mover);

    RayHit? Cast(Ray ray, float radius, float distance, LayerMask layers, Collider? mover)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        if (ray.Direction == Vector3.Zero) return null;

        RayHit? nearest = null;
        var reach = Bounds.Empty.With(ray.Origin).With(ray.At(Math.Min(distance, 1e9f))).Grown(radius + Margin);
        foreach (var collider in Colliders)
        {
            if (!layers.Holds(collider.Node) || !reach.Overlaps(collider.Bounds)) continue;
            if (mover is not null && (collider.IsTrigger || !CanMeet(mover, collider))) continue;
            if (ray.Through(collider.Bounds.Grown(radius + Margin)) is not var (enter, leave)) continue;
            if (collider.Cast(ray, radius, enter, Math.Min(leave, distance)) is { } hit) (nearest, distance) = (hit, hit.Distance);
        }
        return nearest;
    }
}
