namespace Chatty.Art;

/// <summary>
/// Coloured triangles that are put together from <see cref="Shapes"/> and drawn as one mesh. A model never changes: each step gives a new
/// one, and steps apply in the order written, so turn a shape first and place it last.
/// </summary>
public sealed class Model(Vertex[] vertices, int[] indices) : ISized
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    public Mesh Mesh => field ??= new(vertices, indices);

    /// <summary>About how much memory it takes.</summary>
    public long Bytes => Mesh.Bytes;

    public static Model operator +(Model a, Model b) => Of(a, b);

    public static Model Of(params IEnumerable<Model> parts)
    {
        // Counted first, so that a large join, as of a scenery's chunk, makes its arrays once and leaves no garbage.
        IReadOnlyList<Model> all = parts as IReadOnlyList<Model> ?? [.. parts];
        var (vertices, indices) = (new Vertex[all.Sum(part => part.Vertices.Length)], new int[all.Sum(part => part.Indices.Length)]);
        var (vertex, index) = (0, 0);
        foreach (var part in all)
        {
            part.Vertices.CopyTo(vertices, vertex);
            foreach (var corner in part.Indices) indices[index++] = corner + vertex;
            vertex += part.Vertices.Length;
        }
        return new(vertices, indices);
    }

    /// <summary>One mesh of the models, each in a material slot of its own, in order.</summary>
    public static Mesh Slotted(params Model[] slots)
    {
        var (joined, ranges, start) = (Of(slots), new Range[slots.Length], 0);
        for (var i = 0; i < slots.Length; i++) ranges[i] = start..(start += slots[i].Indices.Length);
        return new(joined.Vertices, joined.Indices, ranges);
    }

    /// <summary>One part for each number from 0 up to the count.</summary>
    public static Model Of(int count, Func<int, Model> part) => Of(Enumerable.Range(0, count).Select(part));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Model At(float x, float y, float z) => At(new(x, y, z));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The model together with its mirror image about x = 0.</summary>
    public Model Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Model Around(int count) => Of(count, i => Turned(0, 360f * i / count, 0));

    public Model Glossy(float gloss = .5f) => Changed(vertex => vertex with { Gloss = gloss });

    public Model Colored(Color color) => Painted(_ => color);

    /// <summary>Colours each vertex by its place; the colours run into one another.</summary>
    public Model Painted(Func<Vector3, Color> colorAt) => Changed(vertex => vertex with { Color = colorAt(vertex.Position).Packed });

    /// <summary>
    /// Deepens the colours towards the bottom and lightens them towards the top, which makes a thing look full and seated.
    /// </summary>
    public Model Shaded(float below = .2f, float above = .15f) => Changed(vertex =>
    {
        var (color, height) = (Color.Unpack(vertex.Color), Maths.Progress(Mesh.Bounds.Min.Y, Mesh.Bounds.Max.Y, vertex.Position.Y));
        return vertex with { Color = Color.Lerp(color.Darker(below), color.Lighter(above), height).Packed };
    });

    /// <summary>Colours each triangle by the place of its middle, which gives crisp stripes and patches.</summary>
    public Model Patched(Func<Vector3, Color> colorAt)
    {
        var shared = new Dictionary<Vertex, int>();
        var patched = indices.Chunk(3).SelectMany(triangle =>
        {
            var color = colorAt(triangle.Aggregate(Vector3.Zero, (sum, i) => sum + vertices[i].Position) / 3).Packed;
            return triangle.Select(i => vertices[i] with { Color = color })
                .Select(vertex => shared.TryAdd(vertex, shared.Count) ? shared.Count - 1 : shared[vertex]);
        }).ToArray();
        return new([.. shared.Keys], patched);
    }

    public Model Changed(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], indices);

    public Model Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = Array.ConvertAll(vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        });
        return new(moved, matrix.GetDeterminant() >= 0 ? indices : [.. Enumerable.Reverse(indices)]);
    }

    public Node Node(string name, Material? material = null) => new(name, new MeshRenderer(Mesh, material ?? Material.Plain));

    /// <summary>The model as a flat picture for a button or a tile, seen a little from above and from the side.</summary>
    public Picture Picture(float size = 64, float yaw = -25, float pitch = -15) =>
        Portrait.Of(() => new Node("Tilt", Node("Model").Turned(0, yaw, 0)).Turned(pitch, 0, 0), size, size);
}
