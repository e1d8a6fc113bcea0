using Jitter2.Collision;

namespace Chatty.Engine;

/// <summary>Of two surfaces that meet, the livelier bounce counts, and the geometric mean of the frictions.</summary>
public sealed record Surface(float Bounce = 0, float Friction = .6f)
{
    public static readonly Surface Plain = new(), Slippery = new(Friction: 0);
}

/// <summary>
/// A shape that can be hit. It belongs to the nearest <see cref="Engine.Body"/> on its node or above. Without one it is static, yet it
/// follows its node's pose and scale wherever code or an animator takes them.
/// </summary>
public abstract class Collider : Behaviour
{
    const float CastTolerance = 1e-4f, LeastScale = 1e-3f;
    const int CastSteps = 24;

    PhysicsWorld? world;
    Bounds bounds;
    int? seenPose;

    private protected Collider(int points) => Hull = new(points);

    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>A trigger stops nothing, and only reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set => field = Reshaped(value); } = Surface.Plain;

    public Body? Body => Node.BodyInParents();

    public Bounds Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    /// <summary>The shape at its size in the world, along the node's axes.</summary>
    internal Hull Hull { get; }

    internal Placement Place { get; private set; }
    internal int ShapeVersion { get; private set; }

    /// <summary>The running body that the collider belonged to at the last physics step.</summary>
    internal Body? Owner { get; set; }

    /// <summary>The bounds at the last search for what overlaps a trigger.</summary>
    internal Bounds Seen { get; set; }

    internal virtual float Volume => Hull.BoundsAt(Placement.Origin).Size is var size ? size.X * size.Y * size.Z * Fullness : 0;

    /// <summary>The share of the box around it that the shape fills.</summary>
    internal virtual float Fullness => 1;

    private protected Vector3 Scale { get; private set; }

    /// <summary>The collider's point that is nearest to the given one, which is that point itself when it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        Follow();
        var core = Place.ToWorld(NearestOnCore(Place.ToLocal(point)));
        return core + (point - core).NoLongerThan(Hull.Radius);
    }

    protected override void OnEnable() => (world = PhysicsWorld.Of(Node)).Add(this);

    protected override void OnDisable() => world?.Remove(this);

    internal void Follow()
    {
        if (seenPose == Node.PoseVersion) return;
        var scale = Node.WorldScale;
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new(LeastScale)), scale);
        if (seenPose is null || Vector3.Distance(scale, Scale) > LeastScale / 10)
        {
            Scale = scale;
            Shape(Center * scale, Vector3.Abs(scale));
            ShapeVersion++;
        }
        (seenPose, Place) = (Node.PoseVersion, Placement.Of(Node));
        bounds = Hull.BoundsAt(Place);
    }

    /// <summary>Moves a sphere along a ray, between two distances. A sphere that starts out overlapping the collider misses it.</summary>
    internal virtual RayHit? Cast(Ray ray, float radius, float from, float to)
    {
        var local = new Ray(Place.ToLocal(ray.Origin), Place.Rotation.Inverse().Rotate(ray.Direction));
        var (distance, normal) = (from, -local.Direction);

        // The shape is convex, so it is always safe to go on as far as the plane that touches its nearest point.
        for (var step = 0; step < CastSteps && distance <= to; step++)
        {
            var away = local.At(distance) - NearestOnCore(local.At(distance));
            var gap = away.Length() - Hull.Radius - radius;
            if (gap <= 0 && distance == 0) return null;
            if (away.Length() > CastTolerance * 10) normal = away.Normalized();

            var approach = -Vector3.Dot(normal, local.Direction);
            if (approach <= 0) return null;
            if (gap < CastTolerance) return RayHit.Of(this, ray, radius, distance, Place.Rotation.Rotate(normal));
            distance += gap / approach;
        }
        return null;
    }

    internal virtual bool Overlaps(Collider other) => other is TerrainCollider
        ? other.Overlaps(this)
        : NarrowPhase.Overlap(Hull, other.Hull, Place.Rotation, other.Place.Rotation, Place.Position, other.Place.Position);

    /// <summary>Sets the hull's points and radius.</summary>
    private protected abstract void Shape(Vector3 center, Vector3 scale);

    /// <summary>The nearest point of the hull without its padding, along the node's axes.</summary>
    private protected abstract Vector3 NearestOnCore(Vector3 local);

    private protected T Reshaped<T>(T value)
    {
        seenPose = null;
        return value;
    }
}
