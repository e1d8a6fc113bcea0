namespace Chatty.Art;

/// <summary>
/// Merges what never moves into square chunks, so that what is out of sight costs nothing, and bakes a soft shadow under each piece. Fill
/// it once; from then on it may be kept for the process and shared.
/// </summary>
/// <param name="ground">What pieces stand on and shadows lie on; level at y = 0 without one.</param>
public sealed class Scenery(HeightField? ground = null, float chunkSize = 16) : ISized
{
    /// <summary>The layer of small pieces, which a reflection does well to leave out.</summary>
    public const string DetailLayer = "Detail";

    // A piece of less than this size is a detail, and is drawn only from nearby. Markings on the ground are seen edge on from farther.
    const float DetailSize = 1.5f, DetailsSeenWithin = 40, MarkingsSeenWithin = 80;

    static readonly Material ShadowMaterial = new() { Texture = Motes.Blob, Blend = Blend.Alpha, Unlit = true };

    enum Kind { Piece, Detail, Marking, Shadow }

    readonly Dictionary<(Kind Kind, int X, int Z), List<Model>> chunks = [];

    /// <summary>Once merged, the pieces themselves are let go, as they would double the memory that the scenery keeps.</summary>
    (Kind Kind, Mesh Mesh)[] Merged
    {
        get
        {
            lock (chunks)
            {
                if (field is null)
                {
                    field = [.. chunks.Select(chunk => (chunk.Key.Kind, Model.Of(chunk.Value).Mesh))];
                    chunks.Clear();
                    chunks.TrimExcess();
                }
                return field;
            }
        }
    }

    /// <summary>Stands a piece on the ground, with a shadow that fits it.</summary>
    public Scenery Put(Model piece, float x, float z, float yaw = 0, float scale = 1)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
            * Matrix4x4.CreateTranslation(x, HeightAt(x, z), z);
        var isDetail = piece.Mesh.Bounds.Size.Length() * scale < DetailSize;
        Keep(isDetail ? Kind.Detail : Kind.Piece, piece.Transformed(placement), V(x, 0, z));
        if (!isDetail) Keep(Kind.Shadow, ShadowOf(piece.Mesh.Bounds, placement), V(x, 0, z));
        return this;
    }

    /// <summary>Adds a model just where it is, without a shadow. It may be of any size: terrain, a road, a cloud.</summary>
    /// <param name="marking">
    /// Thin marks lying on the ground, such as a road's lines, which some way off are thinner than a pixel and are not drawn.
    /// </param>
    public Scenery Lay(Model model, bool marking = false)
    {
        foreach (var part in model.Indices.Chunk(3).GroupBy(triangle => CellOf(model.Vertices[triangle[0]].Position)))
        {
            var used = part.SelectMany(triangle => triangle).Distinct().Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            var piece =
                new Model([.. used.Keys.Select(i => model.Vertices[i])], [.. part.SelectMany(triangle => triangle).Select(i => used[i])]);
            Keep(marking ? Kind.Marking : Kind.Piece, piece, piece.Vertices[0].Position);
        }
        return this;
    }

    /// <summary>About how much memory it takes, once merged.</summary>
    public long Bytes => Merged.Sum(chunk => chunk.Mesh.Bytes);

    public Node Node(string name = "Scenery") => new Node(name).Add(Merged.Select(chunk => chunk.Kind switch
    {
        Kind.Piece => new Node("Chunk", new MeshRenderer(chunk.Mesh)),
        Kind.Detail => new Node("Details", new MeshRenderer(chunk.Mesh) { SeenWithin = DetailsSeenWithin }).OnLayer(DetailLayer),
        Kind.Marking => new Node("Markings", new MeshRenderer(chunk.Mesh) { SeenWithin = MarkingsSeenWithin }).OnLayer(DetailLayer),
        _ => new Node("Shadows", new MeshRenderer(chunk.Mesh, ShadowMaterial) { Order = BlobShadow.DrawOrder - 1 }).OnLayer(DetailLayer),
    }));

    Model ShadowOf(Bounds piece, Matrix4x4 placement)
    {
        var (size, cells) = (piece.Size * 1.3f + new Vector3(.5f), ground is null ? 1 : 2);
        return Shapes.Sheet(cells, cells, BlobShadow.Shade, (u, v) =>
        {
            var point = Vector3.Transform(piece.Center + V(.5f - u, 0, v - .5f) * size, placement);
            return (point with { Y = HeightAt(point.X, point.Z) + BlobShadow.Lift * cells }, Vector3.UnitY);
        });
    }

    void Keep(Kind kind, Model model, Vector3 place)
    {
        var (x, z) = CellOf(place);
        if (!chunks.TryGetValue((kind, x, z), out var models)) chunks[(kind, x, z)] = models = [];
        models.Add(model);
    }

    (int X, int Z) CellOf(Vector3 place) => ((int)MathF.Floor(place.X / chunkSize), (int)MathF.Floor(place.Z / chunkSize));

    float HeightAt(float x, float z) => ground?.HeightAt(x, z) ?? 0;
}
