using Chatty.Smashing;

namespace Chatty.DestroyCity;

/// <summary>A thing's whole look, and the pieces that it hides until it breaks.</summary>
sealed record Breakable(Model Whole, params (Model Model, Vector3 Place)[] Pieces) : ISized
{
    const float MidwayFrom = 40, PlainFrom = 66, ShadowReach = .8f;

    /// <summary>A plainer look for the distance.</summary>
    public Model? Afar { get; init; }

    /// <summary>A look between the whole and the far one, which only loses what is too small to see from some way off.</summary>
    public Model? Midway { get; init; }

    /// <summary>About how much memory its looks take.</summary>
    public long Bytes => Whole.Bytes + (Afar?.Bytes ?? 0) + (Midway?.Bytes ?? 0) + Pieces.Sum(piece => piece.Model.Bytes);

    /// <summary>A thing that looks like its pieces put together.</summary>
    public static Breakable Of(params (Model Model, Vector3 Place)[] pieces) =>
        new(Model.Of(pieces.Select(piece => piece.Model.At(piece.Place))), pieces);

    /// <param name="shape">Without one, the box round all that shows above the ground.</param>
    public Node Node(string name, string layer, float seenWithin, Collider? shape = null)
    {
        var bounds = Whole.Mesh.Bounds;
        return new Node(name,
                new NearAndFar(Whole.Mesh, (Afar ?? Whole).Mesh, PlainFrom)
                {
                    SeenWithin = seenWithin, Midway = Midway is { } midway ? (midway.Mesh, MidwayFrom) : null
                },
                new BlobShadow(bounds.Size.Flat().Length() / 2) { SeenWithin = seenWithin * ShadowReach },
                shape ?? BoxCollider.Around(bounds with { Min = bounds.Min.Flat() }))
            .Add(Pieces.Select(piece => piece.Model.Node("Piece").At(piece.Place).Hidden().Ready())).OnLayer(layer);
    }
}
