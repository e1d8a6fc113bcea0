/*
 * Compiles a vertex and a fragment shader into one linked program and sets its uniforms by name,
 * with helpers for GL switches and vertex layouts. The constructor compiles, attaches and links,
 * and throws with GL's own log when a step fails. The setters write to whichever program is
 * current, so Use has to come before them.
 */
using Silk.NET.OpenGL;

namespace Chatty.Desktop;

sealed unsafe class ShaderProgram : IDisposable
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    const string Preamble = "#version 330 core\n#define TO_GL(p) vec4((p).xy, 2 * (p).z - (p).w, (p).w)\n";

    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        // GLSL wants #version ahead of all other code, so the preamble leads. A define may carry a
        // value: "SAMPLES 4" becomes "#define SAMPLES 4".
        var head = Preamble + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, head + vertex);
        Attach(ShaderType.FragmentShader, head + fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(program));
    }

    public void Use() => gl.UseProgram(program);

    public void SetUnit(string sampler, int unit) => gl.Uniform1(Location(sampler), unit);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and GL reads columns, so without a transpose the
    /// shader's matrix * vector equals .NET's vector * matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// Locations stay fixed once the program is linked, so each name is looked up once. An unknown
    /// name is kept as -1, which GL ignores when setting.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader: GL keeps it while it is attached, and frees it with the program.
        gl.DeleteShader(shader);
    }
}

static unsafe class GlHelpers
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    public static void Attribute<TVertex>(this GL gl, uint index, int count, int offset, bool bytes = false) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        // The stride is the whole vertex and the offset counts bytes within it. Bytes are
        // normalized, so 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(index, count, type, normalized: bytes, (uint)sizeof(TVertex), (void*)offset);
    }
}
