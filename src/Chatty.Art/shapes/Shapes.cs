namespace Chatty.Art;

/// <summary>
/// The rounded shapes that props are made of, each around the origin. <c>sides</c> is what a shape costs: keep it low for small ones.
/// </summary>
public static partial class Shapes
{
    public static Model Ball(float radius, Color color, int sides = 14) => Ball(new Vector3(radius), color, sides);

    public static Model Ball(Vector3 radii, Color color, int sides = 14) => Arc(-90, color, sides).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Model Dome(Vector3 radii, Color color, int sides = 14) => Arc(0, color, sides).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>Upright, with softened edges.</summary>
    public static Model Cylinder(float radius, float height, Color color, int sides = 12)
    {
        float top = height / 2, bevel = Math.Min(radius, height) * .16f;
        return Lathe(
            color, sides, (0, -top), (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top), (0, top));
    }

    /// <summary>Standing on y = 0, with a blunt tip.</summary>
    public static Model Cone(float radius, float height, Color color, int sides = 12) =>
        Lathe(color, sides, (0, 0), (radius * .9f, 0), (radius, height * .06f), (radius * .14f, height * .94f), (0, height));

    /// <summary>A ring that lies flat.</summary>
    public static Model Ring(float radius, float thickness, Color color, int sides = 18) =>
        Sheet(sides, Math.Max(sides / 3, 5), color, (u, v) =>
    {
        var turn = Rotations.Euler(0, u * 360, 0);
        var normal = turn.Rotate(V(0, Maths.Sin(v * 360), Maths.Cos(v * 360)));
        return (turn.Rotate(V(0, 0, radius)) + normal * thickness, normal);
    });

    /// <summary>A profile of radii at heights, from bottom to top, spun about the y axis. A point given twice makes a sharp edge.</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Sheet(sides, profile.Length - 1, color, (u, v) =>
    {
        var i = (int)MathF.Round(v * (profile.Length - 1));
        Vector2 At(int index) => profile[Math.Clamp(index, 0, profile.Length - 1)] is var (radius, y) ? new(radius, y) : default;
        var along = At(i + 1) - At(i - 1);
        var turn = Rotations.Euler(0, u * 360, 0);
        var normal = At(i).X == 0 ? V(0, -Math.Sign(along.X), 0) : V(0, -along.X, along.Y).Normalized();
        return (turn.Rotate(V(0, At(i).Y, At(i).X)), turn.Rotate(normal));
    });

    /// <summary>A rod with round ends.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Tube([from, to], _ => radius, color, sides);

    /// <summary>A bent rod with round ends, whose radius is a function of the way along it, from 0 to 1.</summary>
    public static Model Tube(IReadOnlyList<Vector3> points, Func<float, float> radiusAt, Color color, int sides = 8)
    {
        var last = points.Count - 1;
        var frames = new Quaternion[points.Count];
        for (var i = 0; i <= last; i++)
        {
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] =
                Rotations.Between(before.Rotate(Vector3.UnitY), points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]) * before;
        }
        return Sheet(sides, last + 4, color, (u, v) =>
        {
            var ring = (int)MathF.Round(v * (last + 4)) - 2;
            var i = Math.Clamp(ring, 0, last);
            var normal = frames[i].Rotate(Rotations.Euler((i - ring) * 45, u * 360, 0).Rotate(Vector3.UnitZ));
            return (points[i] + normal * radiusAt((float)i / last), normal);
        });
    }

    /// <summary>Points along a curve, for a tube.</summary>
    public static Vector3[] Curve(int steps, Func<float, Vector3> pointAt) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps)),
    ];

    /// <summary>Any surface over u and v from 0 to 1. Seen from outside, u runs to the left when v runs up.</summary>
    public static Model Sheet(int across, int along, Color color, Func<float, float, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var vertices = new Vertex[(across + 1) * (along + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var uv = new Vector2((float)(i % (across + 1)) / across, (float)(i / (across + 1)) / along);
            var (position, normal) = pointAt(uv.X, uv.Y);
            vertices[i] = new(position, normal, Vector2.One - uv, color.Packed);
        }

        List<int> indices = [];
        for (var cell = 0; cell < across * along; cell++)
        {
            int a = cell / across * (across + 1) + cell % across, b = a + 1, d = a + across + 1, c = d + 1;
            AddUnlessFlat(a, b, c);
            AddUnlessFlat(a, c, d);
        }
        return new(vertices, [.. indices]);

        // Rounding leaves slivers at a pole, so a triangle's area is judged against its own sides.
        void AddUnlessFlat(int a, int b, int c)
        {
            Vector3 one = vertices[b].Position - vertices[a].Position, other = vertices[c].Position - vertices[a].Position;
            if (Vector3.Cross(one, other).Length() > 1e-5f * (one.LengthSquared() + other.LengthSquared())) indices.AddRange([a, b, c]);
        }
    }

    static Model Arc(float fromLatitude, Color color, int sides) =>
        Sheet(sides, Math.Max((int)(sides * (90 - fromLatitude) / 300), 2), color, (u, v) =>
    {
        var normal = Rotations.Euler(-float.Lerp(fromLatitude, 90, v), u * 360, 0).Rotate(Vector3.UnitZ);
        return (normal, normal);
    });
}
