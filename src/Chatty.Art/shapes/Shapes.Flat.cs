using SkiaSharp;

namespace Chatty.Art;

// Shapes with flat faces.
public static partial class Shapes
{
    /// <summary>A box whose edges are softened by a bevel that the light rolls over: 44 triangles, or 12 with no rounding.</summary>
    public static Model Box(Vector3 size, Color color, float? rounding = null)
    {
        var bevel = rounding ?? Math.Min(size.X, Math.Min(size.Y, size.Z)) * .14f;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var vertices = new Vertex[24];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = V((i / 3 & 1) * 2 - 1, (i / 3 & 2) - 1, (i / 3 & 4) / 2 - 1);
            var normal = corner * axes[i % 3];
            vertices[i] = new(corner * (size / 2 - new Vector3(bevel)) + normal * bevel, normal, default, color.Packed);
        }

        List<int> indices = [];
        for (var corner = 0; corner < 8; corner++)
        {
            if (bevel > 0) Face(corner * 3, corner * 3 + 1, corner * 3 + 2);
            for (var axis = 0; axis < 3; axis++)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3, bit = 1 << axis, both = 1 << u | 1 << v;
                if ((corner & both) == 0)
                    Face(corner * 3 + axis, (corner | 1 << u) * 3 + axis, (corner | both) * 3 + axis, (corner | 1 << v) * 3 + axis);
                if ((corner & bit) == 0 && bevel > 0) Face(corner * 3 + u, corner * 3 + v, (corner | bit) * 3 + v, (corner | bit) * 3 + u);
            }
        }
        return new(vertices, [.. indices]);

        void Face(params int[] corners)
        {
            for (var i = 2; i < corners.Length; i++) AddFacingOut(indices, vertices, corners[0], corners[i - 1], corners[i]);
        }
    }

    /// <summary>An upright rectangle that faces -z, for windows, signs and markings: two triangles.</summary>
    public static Model Pane(float width, float height, Color color) =>
        Sheet(1, 1, color, (u, v) => (V((.5f - u) * width, (v - .5f) * height, 0), -Vector3.UnitZ));

    /// <summary>An upright circle that faces -z.</summary>
    public static Model Disc(float radius, Color color, int sides = 10) =>
        Sheet(sides, 1, color, (u, v) => (V(Maths.Sin(u * 360), Maths.Cos(u * 360), 0) * radius * (1 - v), -Vector3.UnitZ));

    /// <summary>A convex outline in the x-y plane, running clockwise as seen along z, drawn out along z: a gable, a ramp, a cab.</summary>
    public static Model Prism(float depth, Color color, params (float X, float Y)[] outline)
    {
        var rim = Array.ConvertAll(outline, point => V(point.X, point.Y, -depth / 2));
        var front = new Model(
            Array.ConvertAll(rim, point => new Vertex(point, -Vector3.UnitZ, default, color.Packed)),
            [.. Enumerable.Range(2, rim.Length - 2).SelectMany(i => (int[])[0, i - 1, i])]);
        return front + front.Scaled(1, 1, -1) + Model.Of(rim.Length, i =>
        {
            var (from, along) = (rim[i], rim[(i + 1) % rim.Length] - rim[i]);
            return Sheet(1, 1, color, (u, v) => (from + along * (1 - u) + V(0, 0, depth * v), V(-along.Y, along.X, 0).Normalized()));
        });
    }

    /// <summary>
    /// An outline in SVG path notation puffed up like a cushion, facing -z: a star, a heart, a leaf. All of the outline must be in sight of
    /// the origin. As in a picture, the path's y runs down.
    /// </summary>
    public static Model Cushion(string outline, float scale, float thickness, Color color, int sides = 30)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        var rim = Enumerable.Range(0, sides).Select(i => measure.GetPosition(measure.Length * i / sides))
            .Select(p => V(p.X, -p.Y, 0) * scale).ToArray();
        if (Enumerable.Range(0, sides).Sum(i => Vector3.Cross(rim[i], rim[(i + 1) % sides]).Z) < 0) Array.Reverse(rim);

        return Sheet(sides, 4, color, (u, v) =>
        {
            var i = (int)MathF.Round(u * sides);
            var outward = Vector3.Cross(rim[(i + 1) % sides] - rim[(i + sides - 1) % sides], Vector3.UnitZ).Normalized();
            var (bulge, reach) = (-Maths.Cos(v * 180), Maths.Sin(v * 180));
            return (rim[i % sides] * reach + V(0, 0, bulge * thickness / 2), (outward * reach * .8f + V(0, 0, bulge)).Normalized());
        });
    }

    static void AddFacingOut(List<int> indices, Vertex[] vertices, int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        indices.AddRange(Vector3.Dot(facing, vertices[a].Normal) > 0 ? [a, b, c] : [a, c, b]);
    }
}
