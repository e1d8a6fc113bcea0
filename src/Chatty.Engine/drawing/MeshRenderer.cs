namespace Chatty.Engine;

public class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each of the mesh's slots; a slot without one takes the last.</summary>
    public Material[] Materials { get; set; } = materials.Length > 0 ? [.. materials] : [Material.Plain];

    /// <summary>Reads the first slot; setting it dresses every slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Array.Fill(Materials, value);
    }

    /// <summary>Slides the texture over the surface.</summary>
    public Vector2 UvOffset { get; set; }

    public PlanarReflection? Reflection { get; internal set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.World);

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Length - 1)];

    /// <summary>The mesh as it is seen now, in the node's space.</summary>
    public virtual Mesh Posed() => Mesh;

    /// <summary>Takes the posed mesh into the world.</summary>
    public virtual Matrix4x4 PlacementIn(View view) => Node.World;

    public override void Draw(View view)
    {
        if (Tint.A <= 0 || view.IsMirrored && Reflection is not null) return;
        var posed = Posed();
        for (var slot = 0; slot < posed.Slots.Length; slot++) AddSlot(view, posed, slot);
    }

    /// <summary>Hands one slot of the posed mesh to the view, as one run of its triangles or as several.</summary>
    protected virtual void AddSlot(View view, Mesh posed, int slot) => view.AddMesh(this, posed, slot);
}
