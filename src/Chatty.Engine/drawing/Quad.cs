namespace Chatty.Engine;

/// <param name="Uv">From (0, 0) at the picture's top left to (1, 1) at its bottom right.</param>
public record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>
/// A piece of a picture between four corners, in order round its edge. Sprites, particles and the UI are all made of these.
/// </summary>
public record struct Quad(Texture Texture, Corner A, Corner B, Corner C, Corner D)
{
    /// <summary>The whole picture around a centre; <paramref name="right"/> and <paramref name="up"/> reach to its edges.</summary>
    public Quad(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color) : this(
        texture,
        new Corner(center - right + up, new(0, 0), color),
        new Corner(center + right + up, new(1, 0), color),
        new Corner(center + right - up, new(1, 1), color),
        new Corner(center - right - up, new(0, 1), color))
    { }

    /// <summary>Screen pixels to one of the picture's own, which decides how finely it is painted.</summary>
    public float Zoom { get; init; } = 1;

    public bool Additive { get; init; }

    /// <summary>In screen pixels; nothing is drawn outside it.</summary>
    public Rect? Clip { get; init; }

    public readonly bool IsOpaque => Texture.IsOpaque && !Additive && A.Color.A >= 1 && C.Color.A >= 1;

    /// <summary>Hides everything behind it from a camera that faces it squarely.</summary>
    public readonly bool Fills(in Matrix4x4 camera)
    {
        const float level = 1e-4f, edge = 1 - level;
        if (!IsOpaque || Clip is not null) return false;
        Vector3 a = Project(A, camera), b = Project(B, camera), c = Project(C, camera), d = Project(D, camera);
        var upright = Math.Abs(a.Y - b.Y) + Math.Abs(c.Y - d.Y) + Math.Abs(a.X - d.X) + Math.Abs(b.X - c.X) < level;
        Vector3 min = Vector3.Min(a, c), max = Vector3.Max(a, c);
        return upright && min is { X: <= -edge, Y: <= -edge, Z: >= 0 } && max is { X: >= edge, Y: >= edge, Z: <= 1 };
    }

    static Vector3 Project(in Corner corner, in Matrix4x4 camera)
    {
        var seen = Vector4.Transform(corner.Position, camera);
        return seen.AsVector3() / seen.W;
    }
}
