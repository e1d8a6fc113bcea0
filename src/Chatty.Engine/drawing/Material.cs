namespace Chatty.Engine;

public enum Blend { Solid, Alpha, Additive }

/// <summary>
/// How a surface is drawn over its vertex colours. Materials are shared, so vary one with <c>with</c> or by a renderer's tint.
/// </summary>
public record Material
{
    public static readonly Material Plain = new();

    public Color Color { get; init; } = Color.White;

    /// <summary>Painted over the vertex colours, which show wherever it is transparent. On a blended material it multiplies them.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off itself.</summary>
    public Color Emission { get; init; } = Color.Black;

    public Blend Blend { get; init; }
    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }
    public bool IgnoresFog { get; init; }
}

/// <summary>A scene's light and air: a warm key light that wraps round into violet shade, a rim, and fog.</summary>
public sealed record Atmosphere
{
    /// <summary>The direction towards the light.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new(-.4f, .6f, -.7f));

    public Color Light { get; init; } = new(1.03f, 1.01f, .99f);
    public Color Shade { get; init; } = new(.73f, .65f, .77f);
    public Color Rim { get; init; } = new(.2f, .19f, .17f);
    public Color Fog { get; init; } = Color.White;

    /// <summary>The distances from the camera between which things fade into the fog. There is none while they are equal.</summary>
    public float FogStart { get; init; }

    public float FogEnd { get; init; }
    public bool HasFog => FogEnd > FogStart;
}
