using Silk.NET.OpenGL;
using static Chatty.Desktop.MeshShader;

namespace Chatty.Desktop;

sealed unsafe class MeshDrawer(GL gl, GpuTextures textures) : IDisposable
{
    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly HashSet<Features> aimed = [];
    readonly GpuCache<Mesh, Buffers> buffers = new(held => held.Release(gl));
    View view = new();

    public int Resident => buffers.Count;

    public void BeginFrame(bool releaseAll) => buffers.BeginFrame(releaseAll);

    public void Begin(View next)
    {
        view = next;
        aimed.Clear();
    }

    public void Draw(in DrawItem item)
    {
        var (renderer, mesh, material) = ((MeshRenderer)item.Source, item.Mesh!, item.Material!);
        var program = Use(FeaturesOf(material));
        program.Set("model", renderer.Node.World);
        program.Set("tint", (material.Color * renderer.Tint).Rgba);
        program.Set("emission", material.Emission.Rgb);
        program.Set("uvOffset", renderer.UvOffset);
        program.Set("cover", new Vector2(material.Blend == Blend.Solid ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1));
        if (material.Texture is { } texture) gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(texture));

        gl.DepthMask(material.Blend == Blend.Solid);
        gl.Switch(EnableCap.Blend, !item.IsSolid);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        Bind(mesh);
        var (first, count) = mesh.Slots[item.Slot].GetOffsetAndLength(mesh.Indices.Length);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        buffers.BeginFrame(releaseAll: true);
        foreach (var program in programs.Values) program.Dispose();
    }

    Features FeaturesOf(Material material) =>
        (material.Texture is null ? Features.None : material.Blend == Blend.Solid ? Features.Decal : Features.Veil)
        | (view.Atmosphere.HasFog && !material.IgnoresFog ? Features.Fog : Features.None)
        | (material.Unlit ? Features.Unlit : Features.None);

    ShaderProgram Use(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, MeshShader.Vertex, Fragment, features.ToString().Split(", "));
        program.Use();
        if (!aimed.Add(features)) return program;

        var air = view.Atmosphere;
        program.Set("camera", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("sun", air.Sun);
        program.Set("sunColor", air.Light.Rgb);
        program.Set("shadeColor", air.Shade.Rgb);
        program.Set("rimColor", air.Rim.Rgb);
        program.Set("fogColor", air.Fog.Rgb);
        program.Set("fogRange", new Vector2(air.FogStart, air.FogEnd));
        return program;
    }

    void Bind(Mesh mesh)
    {
        if (!buffers.TryGet(mesh, out var held)) held = Upload(mesh);
        gl.BindVertexArray(held.Array);
        if (held.Version == mesh.Version) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BufferData<Engine.Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, mesh.Version > 0 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        buffers.Keep(mesh, held with { Version = mesh.Version });
    }

    Buffers Upload(Mesh mesh)
    {
        var held = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Version: -1);
        gl.BindVertexArray(held.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, held.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Attribute<Engine.Vertex>(0, 3, 0);
        gl.Attribute<Engine.Vertex>(1, 3, 12);
        gl.Attribute<Engine.Vertex>(2, 2, 24);
        gl.Attribute<Engine.Vertex>(3, 4, 32, bytes: true);
        gl.Attribute<Engine.Vertex>(4, 2, 36);
        return held;
    }

    readonly record struct Buffers(uint Array, uint Vertices, uint Indices, int Version)
    {
        public void Release(GL gl)
        {
            gl.DeleteVertexArray(Array);
            gl.DeleteBuffers([Vertices, Indices]);
        }
    }
}
