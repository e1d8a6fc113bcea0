using Silk.NET.OpenGL;

namespace Chatty.Desktop;

/// <summary>
/// Draws quads in as few calls as their textures allow. Colours are premultiplied, so an additive quad is one without alpha.
/// The edges of a tilted quad fade out over their last half pixel, so that they do not show steps.
/// </summary>
sealed unsafe class QuadDrawer : IDisposable
{
    const int Capacity = 2048;

    const string VertexShader = """
        layout(location = 0) in vec3 position; layout(location = 1) in vec2 place; layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 corner;
        uniform mat4 camera;
        out vec2 uv; out vec4 tint; out vec2 inside;
        void main() { uv = place; tint = color; inside = corner; vec4 p = camera * vec4(position, 1); gl_Position = TO_GL(p); }
        """;

    const string FragmentShader = """
        in vec2 uv; in vec4 tint; in vec2 inside;
        uniform sampler2D picture;
        out vec4 color;
        void main()
        {
            vec2 pixels = min(inside, 1.0 - inside) / max(fwidth(inside), vec2(1e-6));
            color = texture(picture, uv) * tint * clamp(min(pixels.x, pixels.y) + 0.5, 0.0, 1.0);
        }
        """;

    readonly GL gl;
    readonly GpuTextures textures;
    readonly ShaderProgram program;
    readonly uint vertexArray, vertexBuffer, indexBuffer;
    readonly QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    readonly Action flush;
    (uint Texture, bool Opaque, Rect? Clip) batch;
    (Vector2 Origin, float Density) window;
    int count;

    public QuadDrawer(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures, program, flush) = (gl, textures, new(gl, VertexShader, FragmentShader), Flush);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray();
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.Attribute<QuadVertex>(0, 3, 0);
        gl.Attribute<QuadVertex>(1, 2, 12);
        gl.Attribute<QuadVertex>(2, 4, 20, bytes: true);
        gl.Attribute<QuadVertex>(3, 2, 24);
    }

    /// <param name="area">Where the screen lies in the framebuffer, for quads that are clipped.</param>
    public void Begin(Matrix4x4 camera, Rect area)
    {
        window = (new(area.X, area.Y), area.Width / Screen.Width);
        program.Use();
        program.Set("camera", camera);
    }

    public void Add(in Quad quad)
    {
        var region = textures.ForQuad(quad.Texture, quad.Zoom, flush);
        var upright = Upright(quad);
        var state = (region.Texture, quad.IsOpaque && quad.Texture != Picture.Blank && upright, quad.Clip);
        var hollow = quad.Texture.Hollow > 0;
        if (state != batch || count + (hollow ? BandPieces * 4 : 4) > vertices.Length) Flush();
        batch = state;
        if (hollow)
        {
            AddBand(quad, region);
            return;
        }
        ReadOnlySpan<Corner> corners = [quad.A, quad.B, quad.C, quad.D];
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, uv, color) = corners[i];
            vertices[count++] = new(position, region.Origin + uv * region.Size, Packed(color, quad.Additive), upright ? Middle : Inside[i]);
        }
    }

    public void Flush()
    {
        if (count == 0) return;
        program.Use();
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.Blend, !batch.Opaque);
        if (batch.Clip is { } clip)
        {
            var corner = Vector2.Round(window.Origin + new Vector2(clip.X, clip.Y) * window.Density);
            var size = Vector2.Round(clip.Size * window.Density);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        }
        gl.BindTexture(TextureTarget.Texture2D, batch.Texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        gl.Disable(EnableCap.ScissorTest);
        count = 0;
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    /// <summary>
    /// A hollow picture as the pieces of its band: each reaches from inside the hole to just outside the circle that touches the quad's
    /// edges. The band's edges are inside the picture's empty parts, so they need no fading.
    /// </summary>
    void AddBand(in Quad quad, in Region region)
    {
        var inner = quad.Texture.Hollow;
        for (var i = 0; i < BandPieces; i++)
        {
            Vector2 from = Round[i], to = Round[i + 1];
            Put(quad, region, from * inner);
            Put(quad, region, from * BandReach);
            Put(quad, region, to * BandReach);
            Put(quad, region, to * inner);
        }
    }

    /// <summary>Adds the point of the quad at a place in its own square, which runs from (-1, -1) at its first corner to (1, 1).</summary>
    void Put(in Quad quad, in Region region, Vector2 place)
    {
        var share = Vector2.Clamp((place + Vector2.One) / 2, Vector2.Zero, Vector2.One);
        var point = Between(Between(quad.A, quad.B, share.X), Between(quad.D, quad.C, share.X), share.Y);
        vertices[count++] = new(point.Position, region.Origin + point.Uv * region.Size, Packed(point.Color, quad.Additive), Middle);
    }

    static Corner Between(in Corner from, in Corner to, float share) => new(Vector3.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.Uv, to.Uv, share), Color.Lerp(from.Color, to.Color, share));

    /// <summary>Premultiplied; an additive colour has no alpha.</summary>
    static uint Packed(Color color, bool additive) => new Color(color.Rgb * color.A, additive ? 0 : color.A).Packed;

    /// <summary>
    /// Pieces of a hollow picture's band. A multiple of four, turned by half a piece, so that the corners of the polygon around the circle
    /// fall on the quad's edges and never beyond them.
    /// </summary>
    const int BandPieces = 16;

    static readonly float BandReach = 1 / MathF.Cos(MathF.PI / BandPieces);

    static readonly Vector2[] Round = [.. Enumerable.Range(0, BandPieces + 1).Select(i =>
    {
        var (sin, cos) = MathF.SinCos((i + .5f) * MathF.Tau / BandPieces);
        return new Vector2(cos, sin);
    })];

    /// <summary>Where each corner lies in the quad's own square, from which the shader tells how near an edge a pixel is.</summary>
    static readonly Vector2[] Inside = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Given to every corner of an upright quad, whose edges then stay sharp, also where two quads meet.</summary>
    static readonly Vector2 Middle = new(.5f);

    /// <summary>Its edges run along the screen's axes. A tilted quad is blended even when it is opaque, for its edges fade.</summary>
    static bool Upright(in Quad quad)
    {
        const float level = 1e-3f;
        Vector3 a = quad.A.Position, b = quad.B.Position, d = quad.D.Position;
        return Math.Abs(a.Y - b.Y) < level && Math.Abs(a.X - d.X) < level || Math.Abs(a.X - b.X) < level && Math.Abs(a.Y - d.Y) < level;
    }

    readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, Vector2 Inside);
}
