/*
 * Builds a flat pane whose texture coordinates come from its own positions, so wavelets keep their
 * size on a sheet of any size, and a behaviour then slides that texture each frame.
 */
namespace Chatty.Art;

/// <summary>A level sheet of water with drifting wavelets.</summary>
public static class Water
{
    public static readonly Color Blue = 0x38B9EC;

    /// <summary>
    /// No stroke touches the picture's edge (the farthest ends at 88 + 28 = 116 of 128), so the
    /// repeats show no seam.
    /// </summary>
    static readonly Picture Wavelets = new(128, 128, c =>
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(8, 18), (74, 40), (30, 74), (88, 104)])
            c.Shape($"M{x} {y}q7 6 14 0q7 6 14 0", Brush.Line(Palette.White.Alpha(.6f), 3));
    });

    /// <param name="reflects">What it mirrors; nothing when left out, which is much cheaper.</param>
    /// <param name="waveSize">How far apart the wavelets repeat.</param>
    public static Node Sheet(float width, float length, Color? color = null, LayerMask? reflects = null, float waveSize = 6)
    {
        // Coordinates are taken after the turn, when the sheet lies in x and z. With waves 6
        // apart, a width of 12 holds two repeats.
        var sheet = Shapes.Pane(width, length, color ?? Blue).Turned(90, 0, 0)
            .Changed(vertex => vertex with { Uv = V(vertex.Position.X, -vertex.Position.Z) / waveSize });
        var surface = new MeshRenderer(sheet.Mesh, new Material { Texture = Wavelets, TwoSided = true });
        var reflection = reflects is { } layers
            ? new PlanarReflection { Reflects = layers, Reach = 40, TextureSize = 384, Strength = .42f, Ripple = .004f, Tint = 0xDDF3FF }
            : null;
        return new("Water", surface, reflection, new Drift(surface));
    }

    sealed class Drift(MeshRenderer surface) : Behaviour
    {
        /// <summary>
        /// Wrapping at 1, after some 33 seconds, is a whole repeat and so makes no jump.
        /// </summary>
        protected override void OnFrame() => surface.UvOffset = V(Time.Now * .03f % 1, Maths.Wave(Time.Now / 4) * .015f);
    }
}
