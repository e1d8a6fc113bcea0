namespace Chatty.Engine;

/// <summary>One slot of a mesh, or a run of the view's quads when there is no mesh.</summary>
public record struct DrawItem(Renderer Source, Mesh? Mesh, int Slot, Material? Material, int FirstQuad, int QuadCount)
    : IComparable<DrawItem>
{
    public readonly bool IsSolid => Material is { Blend: Blend.Solid } && Source.Tint.A >= 1;

    /// <summary>The run of the mesh's indices to draw: the slot's, or a part of it.</summary>
    public Range Indices { get; init; }

    internal (long Group, float Depth, int Turn) Rank { get; init; }

    public readonly int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}

/// <summary>
/// What one camera sees, in drawing order: figures, then other solid things from near to far, the backdrop in the gaps that they leave,
/// then blended things from far to near.
/// </summary>
public sealed class View
{
    // Solid things are grouped by how they are shaded, because a change of shader costs as much as a thousand triangles without a GPU.
    // Figures go first: they stand in front of their world, and what they hide of it is then never painted.
    enum Pass { Figures, Plain, Textured, Reflecting, Backdrop, Blended }

    Viewpoint viewpoint;
    float depth;

    /// <param name="room">How many items and quads it holds before it has to grow.</param>
    public View(int room = 0) => (Items, Quads) = (new(room), new(room));

    public List<DrawItem> Items { get; }
    public List<Quad> Quads { get; }
    public Camera Camera => viewpoint.Camera;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target => viewpoint.Target;

    public Matrix4x4 ViewProjection { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();
    public Vector3 Eye { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public bool HasMeshes { get; private set; }

    /// <summary>Seen in a mirror, where triangles run the other way round.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>Every pixel is painted over, so the camera's background never shows.</summary>
    public bool IsFilled { get; private set; }

    /// <summary>A picture of the distance, to fill the view behind all its items.</summary>
    public RenderTexture? Distance { get; private set; }

    /// <param name="indices">A run of the slot's indices, when only a part of it shows.</param>
    public void AddMesh(MeshRenderer source, Mesh mesh, int slot, Range? indices = null)
    {
        HasMeshes = true;

        // A mirror cuts off the part of a backdrop that lies behind it.
        IsFilled |= source.IsBackdrop && !IsMirrored;
        Add(new(source, mesh, slot, source.MaterialOf(slot), 0, 0) { Indices = indices ?? mesh.Slots[slot] });
    }

    public void AddQuad(Renderer source, in Quad quad)
    {
        if (Items is [.., { Mesh: null } last] && last.Source == source) Items[^1] = last with { QuadCount = last.QuadCount + 1 };
        else Add(new(source, null, 0, null, Quads.Count, 1));
        Quads.Add(quad);
        IsFilled = IsFilled || quad.Fills(ViewProjection);
    }

    /// <summary>Lets go of what it saw, so that a view that waits to be used again keeps no scene that has ended.</summary>
    internal void Empty()
    {
        Items.Clear();
        Quads.Clear();
        (viewpoint, Distance) = (default, null);
    }

    internal void Gather(in Viewpoint from, RenderTexture? distance = null)
    {
        Items.Clear();
        Quads.Clear();
        (viewpoint, Distance, Atmosphere, ViewProjection) = (from, distance, Scenes.Current.Atmosphere, from.View * from.Projection);
        (HasMeshes, IsFilled, IsMirrored) = (false, distance is not null, from.View.GetDeterminant() < 0);
        Matrix4x4.Invert(from.View, out var pose);
        (Right, Up, Forward, Eye) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);

        var frustum = new Frustum(ViewProjection);
        foreach (var renderer in RunState<Stage>().Renderers)
        {
            if (!from.Sees.Holds(renderer.Node) || renderer.IsBackdrop && distance is not null) continue;
            var bounds = renderer.Bounds;
            if (!renderer.IsWithin(frustum, Eye, bounds, from.Reach)) continue;
            depth = Vector3.Dot(bounds.Center - Eye, Forward);
            renderer.Draw(this);
        }
        Items.Sort();
    }

    void Add(DrawItem item)
    {
        var pass = item.Source.IsBackdrop ? Pass.Backdrop
            : !item.IsSolid ? Pass.Blended
            : item.Source is MeshRenderer { Reflection: not null } ? Pass.Reflecting
            : item.Source is SkinnedMeshRenderer ? Pass.Figures
            : item.Material!.Texture is null ? Pass.Plain : Pass.Textured;
        var (order, distance) = pass == Pass.Blended ? (item.Source.Order, -depth) : (0, depth);
        Items.Add(item with { Rank = (((long)pass << 32) + order, distance, Items.Count) });
    }
}
