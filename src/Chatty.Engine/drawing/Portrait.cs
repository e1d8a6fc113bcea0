/*
 * Renders a model into an image on the CPU and hands it out as a picture. The model is built only
 * when a painting finds no kept image that serves; Render then gathers the visible renderers, Draw
 * lights their vertices and maps them to pixels, and Fill rasterises each triangle against a depth
 * buffer. Both buffers belong to one Portrait, are larger than the wanted image, and are given up
 * once it has been shrunk from them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chatty.Engine;

/// <summary>
/// Draws the solid meshes of a model into a flat picture, in managed code and with the world's lighting. Tiles, icons and ads use it to
/// show the real figures and props.
/// </summary>
public sealed class Portrait : IDisposable
{
    const int Supersampling = 2;

    static readonly Atmosphere Light = new();

    readonly int width, height;

    // Megabytes for each portrait, which go back to the system as soon as it is painted rather than wait for a full collection.
    readonly Scratch<uint> colors;
    readonly Scratch<float> depths;

    Portrait(int width, int height)
    {
        (this.width, this.height, colors, depths) = (width, height, new(width * height), new(width * height));
        colors.Span.Clear();
        // Smaller z is nearer, so the first triangle to reach a pixel beats this start value.
        depths.Span.Fill(float.MaxValue);
    }

    public void Dispose()
    {
        colors.Dispose();
        depths.Dispose();
    }

    /// <summary>A picture of a model, seen without perspective by a camera that looks along z.</summary>
    /// <param name="build">Makes the model, posed and turned as it should be seen.</param>
    /// <param name="frame">The part of the x-y plane to show; without one the whole model is fitted in.</param>
    public static Picture Of(Template build, float width, float height, Rect? frame = null)
    {
        // The last rendering serves again at its size or smaller, as the start screen's portrait does for the loading screen, for as long
        // as the art budget keeps it.
        var (gate, kept, keptWidth) = (new Lock(), default(Cached<SKImage>), 0);
        return new(width, height, canvas =>
        {
            // The length of the matrix's first column is the horizontal scale even on a turned
            // canvas: ScaleX 3 and SkewY 4 give 5 pixels to a unit.
            var pixels = Vector2.Max(
                Vector2.Round(new Vector2(width, height) * float.Hypot(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY)), Vector2.One);
            // Pictures may be painted on several threads; a second one waits here and then finds
            // the first one's rendering.
            lock (gate)
            {
                // Comparing widths is enough, because one scale sets both sides.
                if (kept is null || keptWidth < pixels.X)
                {
                    var (x, y) = ((int)pixels.X, (int)pixels.Y);
                    (kept, keptWidth) = (new(() => Render(build(), x, y, frame), image => (long)image.Width * image.Height * sizeof(uint)), x);
                }
                canvas.DrawImage(kept.Value, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });
    }

    static SKImage Render(Node model, int width, int height, Rect? frame)
    {
        using var portrait = new Portrait(width * Supersampling, height * Supersampling);
        portrait.Draw([.. ShownIn(model)], frame);
        var info = new SKImageInfo(portrait.width, portrait.height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The pixels are copied, so the image does not depend on the buffers that are disposed on
        // return.
        using var large = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(portrait.colors.Span));
        using var surface = SKSurface.Create(info.WithSize(width, height));
        surface.Canvas.DrawImage(large, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>
    /// An inactive node hides its whole subtree, a disabled renderer only itself.
    /// </summary>
    static IEnumerable<MeshRenderer> ShownIn(Node node) =>
        node.Active
            ? node.Behaviours.OfType<MeshRenderer>().Where(renderer => renderer.Enabled).Concat(node.Children.SelectMany(ShownIn))
            : [];

    void Draw(MeshRenderer[] renderers, Rect? frame)
    {
        var lit = Array.ConvertAll(
            renderers, renderer => Array.ConvertAll(renderer.Posed().Vertices, vertex => Lit(vertex, renderer.Node.World)));
        var all = lit.SelectMany(points => points).Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point.Position));
        var shown = frame ?? Rect.Around(all.Center.XY(), all.Size.XY() * 1.04f);
        // The smaller ratio fits both sides: a 2 by 2 frame in 200 by 100 pixels gets zoom 50 and
        // leaves room left and right.
        var zoom = Math.Min(width / shown.Width, height / shown.Height);

        foreach (var (renderer, points) in renderers.Zip(lit))
        {
            // Changes the points in place from world units to pixels, with y flipped because rows
            // run downwards. Depth keeps its world z.
            foreach (ref var point in points.AsSpan())
                point.Position =
                    new((point.Position.XY() - shown.Center) * new Vector2(zoom, -zoom) + new Vector2(width, height) / 2, point.Position.Z);
            // The indices come from the mesh but the points from its posed form, so a pose must
            // keep the order of the vertices. Slots that blend are left out, though their vertices
            // still count towards the fitted frame.
            for (var slot = 0; slot < renderer.Mesh.Slots.Length; slot++)
                if (renderer.MaterialOf(slot) is { Blend: Blend.Solid } material)
                    DrawSlot(points, renderer.Mesh.Indices.AsSpan(renderer.Mesh.Slots[slot]),
                        material with { Color = material.Color * renderer.Tint });
        }
    }

    void DrawSlot(Point[] points, ReadOnlySpan<int> indices, Material material)
    {
        using var decal = (material.Texture as Picture)?.Rasterise(1);
        for (var i = 0; i < indices.Length; i += 3)
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], material, decal);
    }

    void Fill(in Point a, in Point b, in Point c, Material material, SKBitmap? decal)
    {
        Vector2 pa = a.Position.XY(), pb = b.Position.XY(), pc = c.Position.XY();
        var area = Vector2.Cross(pb - pa, pc - pa);
        // The cross product is positive for corners that run clockwise on the screen, which is the
        // front.
        if (area == 0 || area < 0 && !material.TwoSided) return;
        Span<uint> colors = this.colors.Span;
        Span<float> depths = this.depths.Span;
        // Clamping to the picture keeps the buffer indices in range; for a triangle wholly
        // outside, the loops do not run.
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new(width - 1, height - 1));

        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector2(x + .5f, y + .5f);
                // Each corner's weight is the share of the area opposite it. With corners (0,0),
                // (10,0), (0,10), the point (2.5,2.5) gets .5, .25, .25. Dividing by the signed
                // area keeps weights positive inside a back face too.
                var w = new Vector3(Vector2.Cross(pc - pb, p - pb), Vector2.Cross(pa - pc, p - pc), Vector2.Cross(pb - pa, p - pa)) / area;
                var depth = a.Position.Z * w.X + b.Position.Z * w.Y + c.Position.Z * w.Z;
                if (w.X < 0 || w.Y < 0 || w.Z < 0 || depth >= depths[y * width + x]) continue;

                var color = a.Color * w.X + b.Color * w.Y + c.Color * w.Z;
                if (decal is not null) color = PaintedOver(color, decal, a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z);
                // The tint comes after the decal and so colours both; emission is added last,
                // untouched by light.
                color *= material.Color.Rgb;
                if (!material.Unlit)
                    color = color * (a.Light * w.X + b.Light * w.Y + c.Light * w.Z) + a.Shine * w.X + b.Shine * w.Y + c.Shine * w.Z;
                (depths[y * width + x], colors[y * width + x]) = (depth, new Color(color + material.Emission.Rgb).Packed);
            }
        }
    }

    static Vector3 PaintedOver(Vector3 color, SKBitmap decal, Vector2 uv)
    {
        int x = (int)(Maths.Wrap(uv.X, 1) * (decal.Width - 1)), y = (int)(Maths.Wrap(uv.Y, 1) * (decal.Height - 1));
        var paint = Color.Unpack(MemoryMarshal.Cast<byte, uint>(decal.GetPixelSpan())[y * decal.Width + x]);
        // The decal's pixels are premultiplied, so its colour is added without another factor of
        // alpha.
        return color * (1 - paint.A) + paint.Rgb;
    }

    static Point Lit(Vertex vertex, in Matrix4x4 world)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, world).Normalized();
        // Full shade lies below a cosine of -.45 and full light above .85, so a surface at .2 gets
        // an even mix.
        var light = Vector3.Lerp(Light.Shade.Rgb, Light.Light.Rgb, Maths.SmoothStep(-.45f, .85f, Vector3.Dot(normal, Light.Sun)));
        // The viewer looks along positive z: a normal facing it has z -1 and no rim, an edge-on
        // one has z 0 and all of it.
        var rim = Light.Rim.Rgb * MathF.Pow(Maths.Clamp01(1 + normal.Z), 3);
        var highlight = MathF.Pow(Math.Max(Vector3.Dot(normal, (Light.Sun - Vector3.UnitZ).Normalized()), 0), 28) * vertex.Gloss;
        return new(Vector3.Transform(vertex.Position, world), vertex.Uv, Color.Unpack(vertex.Color).Rgb, light * (1 - vertex.Shade),
            rim + new Vector3(highlight));
    }

    record struct Point(Vector3 Position, Vector2 Uv, Vector3 Color, Vector3 Light, Vector3 Shine);
}
