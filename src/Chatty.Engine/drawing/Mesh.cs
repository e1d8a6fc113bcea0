using System.Runtime.CompilerServices;

namespace Chatty.Engine;

/// <param name="Color">A packed <see cref="Engine.Color"/>.</param>
/// <param name="Gloss">How strong a highlight the surface shows, from 0 to 1.</param>
/// <param name="Shade">How much light a crease loses, from 0 to 1.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Gloss = 0, float Shade = 0);

/// <summary>Triangles that face the side from which they run clockwise, in one run of indices for each material slot.</summary>
public sealed class Mesh : ISized
{
    public Mesh(Vertex[] vertices, int[] indices, Range[]? slots = null)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots ?? [0..indices.Length]);
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices) bounds = bounds.With(vertex.Position);
        Bounds = vertices.Length > 0 ? bounds : default;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Range[] Slots { get; }
    public Bounds Bounds { get; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>About how much memory it takes.</summary>
    public long Bytes => (long)Vertices.Length * Unsafe.SizeOf<Vertex>() + (long)Indices.Length * sizeof(int);

    /// <summary>Says that the vertices were changed in place.</summary>
    public void Changed() => Version++;
}
