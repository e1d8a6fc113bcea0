using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chatty.Engine;

public enum Axis { X, Y, Z }

public sealed class BoxCollider(Vector3 size) : Collider(8)
{
    // The solver needs some depth, also of a box around a flat picture.
    const float LeastSize = .01f;

    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Vector3 Size { get; set => field = Reshaped(value); } = size;

    /// <summary>The box that fits some bounds, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new(bounds.Size) { Center = bounds.Center };

    private protected override void Shape(Vector3 center, Vector3 scale) =>
        Hull.SetCorners(center, Vector3.Max(Size * scale, new(LeastSize)));

    private protected override Vector3 NearestOnCore(Vector3 local) => Vector3.Clamp(local, Hull.Points[0], Hull.Points[7]);
}

/// <summary>It stays round, growing with the largest of its node's scales.</summary>
public sealed class SphereCollider(float radius) : Collider(1)
{
    public float Radius { get; set => field = Reshaped(value); } = radius;

    internal override float Fullness => MathF.PI / 6;

    private protected override void Shape(Vector3 center, Vector3 scale) =>
        (Hull.Points[0], Hull.Radius) = (center, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));

    private protected override Vector3 NearestOnCore(Vector3 local) => Hull.Points[0];
}

/// <summary>Its height runs from tip to tip.</summary>
public sealed class CapsuleCollider(float radius, float height, Axis axis = Axis.Y) : Collider(2)
{
    public float Radius { get; set => field = Reshaped(value); } = radius;
    public float Height { get; set => field = Reshaped(value); } = height;

    internal override float Fullness =>
        float.Lerp(MathF.PI / 4, MathF.PI / 6, Hull.Radius / (Hull.Radius + Vector3.Distance(Hull.Points[0], Hull.Points[1]) / 2));

    private protected override void Shape(Vector3 center, Vector3 scale)
    {
        var along = (int)axis;
        Hull.Radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var half = Vector3.Zero.WithElement(along, Math.Max(Height * scale[along] / 2 - Hull.Radius, 0));
        (Hull.Points[0], Hull.Points[1]) = (center - half, center + half);
    }

    private protected override Vector3 NearestOnCore(Vector3 local) => Vector3.Clamp(local, Hull.Points[0], Hull.Points[1]);
}

/// <summary>The hull around some points, or around the outermost vertices of a mesh.</summary>
public sealed class ConvexCollider(params Vector3[] points) : Collider(points.Length)
{
    const int Probes = 48;
    const float GoldenAngle = 137.508f;

    public ConvexCollider(Mesh mesh) : this(Outermost(mesh)) { }

    // A guess between a box and a ball: it only serves to weigh the shape.
    internal override float Fullness => .7f;

    private protected override void Shape(Vector3 center, Vector3 scale)
    {
        for (var i = 0; i < points.Length; i++) Hull.Points[i] = center + points[i] * Scale;
    }

    private protected override Vector3 NearestOnCore(Vector3 local) =>
        NarrowPhase.Distance(Hull, SupportPrimitives.CreatePoint(), JQuaternion.Identity, local, out var nearest, out _, out _, out _)
            ? nearest
            : local;

    static Vector3[] Outermost(Mesh mesh)
    {
        var all = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
        var size = Vector3.Max(mesh.Bounds.Size, new(1e-3f));
        return [.. Enumerable.Range(0, Probes).Select(probe => Hull.Farthest(all, Direction(probe) / size)).Distinct()];

        static Vector3 Direction(int probe) =>
            Rotations.Euler(MathF.Asin(2f * probe / (Probes - 1) - 1) * Maths.ToDegrees, probe * GoldenAngle, 0).Rotate(Vector3.UnitZ);
    }
}
