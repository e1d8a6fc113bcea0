namespace Chatty.Engine;

/// <summary>One slot of a mesh, or a run of the view's quads when there is no mesh.</summary>
public record struct DrawItem(Renderer Source, Mesh? Mesh, int Slot, Material? Material, int FirstQuad, int QuadCount) : IComparable<DrawItem>
{
    public readonly bool IsSolid => Material is { Blend: Blend.Solid } && Source.Tint.A >= 1;

    internal (int Order, float Depth, int Turn) Rank { get; init; }

    public readonly int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}

/// <summary>What one camera sees, in drawing order: solid things from near to far, then blended ones from far to near.</summary>
public sealed class View
{
    readonly Vector4[] frustum = new Vector4[6];
    float depth;

    public List<DrawItem> Items { get; } = [];
    public List<Quad> Quads { get; } = [];
    public Matrix4x4 ViewProjection { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();
    public Color Background { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public bool HasMeshes { get; private set; }

    public void AddMesh(MeshRenderer source, Mesh mesh, int slot)
    {
        HasMeshes = true;
        Add(new(source, mesh, slot, source.MaterialOf(slot), 0, 0));
    }

    public void AddQuad(Renderer source, in Quad quad)
    {
        if (Items is [.., { Mesh: null } last] && last.Source == source) Items[^1] = last with { QuadCount = last.QuadCount + 1 };
        else Add(new(source, null, 0, null, Quads.Count, 1));
        Quads.Add(quad);
    }

    internal void Gather(Camera camera, List<Renderer> renderers)
    {
        Items.Clear();
        Quads.Clear();
        (HasMeshes, Background, Atmosphere) = (false, camera.Background, Scenes.Current.Atmosphere);
        (Eye, Forward, Right, Up) = (camera.Node.Position, camera.Node.Forward, camera.Node.Right, camera.Node.Up);
        Aim(camera.View * camera.Projection);

        foreach (var renderer in renderers)
        {
            if (!camera.Sees.Holds(renderer.Node)) continue;
            var bounds = renderer.Bounds;
            if (!Sees(bounds)) continue;
            depth = Vector3.Dot(bounds.Center - Eye, Forward);
            renderer.Draw(this);
        }
        Items.Sort();
    }

    void Add(DrawItem item) =>
        Items.Add(item with { Rank = item.IsSolid ? (int.MinValue, depth, Items.Count) : (item.Source.Order, -depth, Items.Count) });

    void Aim(Matrix4x4 viewProjection)
    {
        ViewProjection = viewProjection;
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(frustum);
    }

    bool Sees(Bounds bounds)
    {
        foreach (var plane in frustum)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W < 0) return false;
        }
        return true;
    }
}
