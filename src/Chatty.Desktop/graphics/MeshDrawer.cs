/*
 * Turns a view's draw items into OpenGL calls. Begin stores the view, its camera matrix and
 * whether it is mirrored, and must come before Draw, which relies on all three. Draw picks a
 * shader program by flags, sets what differs per item, binds the mesh and submits its index range.
 * Programs are built on first use and kept until Dispose, while mesh buffers sit in a cache driven
 * by BeginFrame. Rehearse takes the same path with a tiny triangle.
 */
using Silk.NET.OpenGL;
using static Chatty.Desktop.MeshShader;

namespace Chatty.Desktop;

/// <summary>Draws a view's meshes, and keeps them on the GPU while they are in use.</summary>
sealed unsafe class MeshDrawer(GL gl, GpuTextures textures) : IDisposable
{
    // Software OpenGL sets triangles up on this thread and fills them on others, but only once it is told to; in portions, the two overlap.
    const int TrianglesPerFlush = 6000;

    // Software OpenGL sets up apart for a texture with smaller copies whose sides are not powers of two, as a coat's are, the first time.
    static readonly Picture Uneven = new(5, 3, canvas => canvas.Clear(SkiaSharp.SKColors.White));

    readonly Dictionary<Shading, ShaderProgram> programs = [];
    /// <summary>
    /// Shadings whose program already holds this view's uniforms. A program keeps its uniforms
    /// between draws, so without the clearing in Begin a later view would be drawn with the old
    /// camera.
    /// </summary>
    readonly HashSet<Shading> aimed = [];
    readonly GpuCache<Mesh, Buffers> buffers = new(held => held.Release(gl));
    View view = new();
    Matrix4x4 camera;
    bool mirrored;
    /// <summary>
    /// Triangles counted towards the next flush, from 0 to TrianglesPerFlush - 1, so a portion has
    /// room for at least one.
    /// </summary>
    int unflushed;

    public int Resident => buffers.Count;

    public void BeginFrame(bool releaseAll) => buffers.BeginFrame(releaseAll);

    public void Begin(View next, Matrix4x4 camera, bool mirrored)
    {
        (view, this.camera, this.mirrored, unflushed) = (next, camera, mirrored, 0);
        aimed.Clear();
    }

    public void Draw(in DrawItem item)
    {
        var (renderer, mesh, material) = ((MeshRenderer)item.Source, item.Mesh!, item.Material!);
        var reflection = renderer.Reflection is { Picture: not null } shown && view.Camera.Target is null ? shown : null;
        var program = Use(ShadingOf(material) | (reflection is null ? Shading.None : Shading.Mirror));
        var placement = renderer.PlacementIn(view);
        program.Set("model", placement);
        program.Set("tint", (material.Color * renderer.Tint).Rgba);
        program.Set("emission", material.Emission.Rgb);
        // An additive, lit, fogged material gives (0, 0, 1, 1): the zero in second place clears
        // the alpha that the vertex stage passes on but keeps the colour, so premultiplied
        // blending adds it.
        program.Set("manner", new Vector4(
            Flag(material.Blend == Blend.Solid), Flag(material.Blend != Blend.Additive), Flag(!material.Unlit),
            Flag(!material.IgnoresFog)));
        if (reflection is not null) Reflect(reflection, program);
        if (material.Texture is { } texture)
        {
            program.Set("uvOffset", renderer.UvOffset);
            gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(texture));
        }

        gl.DepthMask(material.Blend == Blend.Solid);
        // Depth writing follows the material but blending follows the item, so a solid material in
        // an item that is not solid is blended and still writes depth.
        gl.Switch(EnableCap.Blend, !item.IsSolid);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        // A mirrored view and a placement with a negative determinant each reverse the winding;
        // when both apply they cancel out and the front is clockwise again.
        gl.FrontFace(mirrored ^ (placement.GetDeterminant() < 0) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Bind(mesh);
        var (first, count) = item.Indices.GetOffsetAndLength(mesh.Indices.Length);
        DrawInPortions(first, count);
    }

    /// <summary>
    /// Draws a speck with every program and blend that a view uses, so that software OpenGL builds its code for them now, and not in the
    /// first frame of the first scene that has meshes.
    /// </summary>
    public void Rehearse()
    {
        Engine.Vertex Corner(float x, float y) => new(new(x, y, .5f), -Vector3.UnitZ, default, uint.MaxValue);
        var speck = new Mesh([Corner(0, 0), Corner(.01f, 0), Corner(0, .01f)], [0, 1, 2]);
        (view, camera, mirrored, unflushed) = (new(), Matrix4x4.Identity, false, 0);
        aimed.Clear();
        textures.ForMesh(Uneven);
        Bind(speck);
        // Three surfaces times four extras are the twelve flag sets Draw can ask for, each drawn
        // in four states. A new Shading flag has to be added here too, or its programs are first
        // built in the middle of a scene.
        foreach (var surface in (Shading[])[Shading.None, Shading.Decal, Shading.Veil])
        {
            foreach (var extra in (Shading[])[Shading.None, Shading.Fog, Shading.Mirror, Shading.Fog | Shading.Mirror])
            {
                var program = Use(surface | extra);
                program.Set("model", Matrix4x4.Identity);
                program.SetUnit("mirror", 1);
                gl.ActiveTexture(TextureUnit.Texture1);
                gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(Picture.Blank));
                gl.ActiveTexture(TextureUnit.Texture0);
                gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(Picture.Blank));
                foreach (var (solid, culled) in (ReadOnlySpan<(bool, bool)>)[(true, true), (true, false), (false, true), (false, false)])
                {
                    gl.DepthMask(solid);
                    gl.Switch(EnableCap.Blend, !solid);
                    gl.Switch(EnableCap.CullFace, culled);
                    DrawInPortions(0, 3);
                }
            }
        }
        gl.BindVertexArray(0);
        if (buffers.TryGet(speck, out var held)) held.Release(gl);
    }

    public void Dispose()
    {
        buffers.BeginFrame(releaseAll: true);
        foreach (var program in programs.Values) program.Dispose();
    }

    void DrawInPortions(int first, int count)
    {
        // With 5000 triangles unflushed and 6000 indices to draw, the first portion is 3000
        // indices, which reaches 6000 triangles and flushes; the other 3000 leave unflushed at
        // 1000 for the next draw. A count of zero draws nothing.
        for (int end = first + count, portion; first < end; first += portion)
        {
            portion = Math.Min(end - first, (TrianglesPerFlush - unflushed) * 3);
            gl.DrawElements(PrimitiveType.Triangles, (uint)portion, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            unflushed = (unflushed + portion / 3) % TrianglesPerFlush;
            if (unflushed == 0) gl.Flush();
        }
    }

    static float Flag(bool set) => set ? 1 : 0;

    /// <summary>
    /// A solid material's texture is laid over the vertex colour by its own alpha; any other
    /// multiplies the finished colour. Fog is chosen per view, and a material that ignores it is
    /// handled by a uniform instead of another program.
    /// </summary>
    Shading ShadingOf(Material material) =>
        (material.Texture is null ? Shading.None : material.Blend == Blend.Solid ? Shading.Decal : Shading.Veil)
        | (view.Atmosphere.HasFog ? Shading.Fog : Shading.None);

    void Reflect(PlanarReflection reflection, ShaderProgram program)
    {
        program.Set("toMirror", reflection.ToPicture);
        program.Set("mirrorTint", new Vector4(reflection.Tint.Rgb, reflection.Strength));
        program.Set("ripple", new Vector2(reflection.Ripple, Time.Now));
        program.SetUnit("mirror", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(reflection.Picture!));
        // Draw binds the material's texture to whichever unit is active, so unit 0 must be
        // restored here or that texture would replace the mirror's.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    ShaderProgram Use(Shading shading)
    {
        // The flag names become the symbols that the shaders test with #ifdef: Decal | Fog gives
        // "Decal" and "Fog". Renaming a Shading member therefore means renaming it in the shader
        // text.
        if (!programs.TryGetValue(shading, out var program))
            programs[shading] = program = new(gl, MeshShader.Vertex, Fragment, shading.ToString().Split(", "));
        program.Use();
        if (!aimed.Add(shading)) return program;

        var air = view.Atmosphere;
        program.Set("camera", camera);
        program.Set("eye", view.Eye);
        program.Set("forward", view.Forward);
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
        // A new upload carries version -1, so a mesh at version 0 goes on to send its vertices.
        // Later versions resend only vertices; indices are sent once, in Upload, so they must not
        // change after the first draw.
        if (held.Version == mesh.Version) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BufferData<Engine.Vertex>(
            BufferTargetARB.ArrayBuffer, mesh.Vertices, mesh.Version > 0 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        // Buffers is a value, so the new version has to be stored back. This is also where a fresh
        // upload enters the cache.
        buffers.Keep(mesh, held with { Version = mesh.Version });
    }

    Buffers Upload(Mesh mesh)
    {
        var held = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Version: -1);
        gl.BindVertexArray(held.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, held.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Each attribute reads from the vertex buffer bound above. The byte offsets must match the
        // field layout of Engine.Vertex, and the first arguments the locations in
        // MeshShader.Vertex.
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
