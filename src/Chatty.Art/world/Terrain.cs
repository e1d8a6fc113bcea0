namespace Chatty.Art;

/// <summary>How land is coloured: a shore below one height, snow above another, grass between, and rock wherever it is steep.</summary>
public sealed record Terrain
{
    public static readonly Terrain Meadow = new();
    public static readonly Terrain Winter = new() { Grass = 0xF2F7FF, Patches = 0xDDE9FB, Shore = 0xCBE2F7, Rock = 0xBCC9E6 };

    public Color Grass { get; init; } = 0x8FD85C;
    public Color Patches { get; init; } = 0x62C456;
    public Color Shore { get; init; } = Palette.Sand;
    public Color Rock { get; init; } = 0xB9A592;
    public Color Snow { get; init; } = 0xF7FAFF;
    public float ShoreBelow { get; init; } = float.MinValue;
    public float SnowAbove { get; init; } = float.MaxValue;

    /// <summary>The slope in degrees from which rock shows.</summary>
    public float RockFrom { get; init; } = 35;

    /// <summary>
    /// Two triangles for each cell, just where a <see cref="TerrainCollider"/> has them. Give it to <see cref="Scenery.Lay"/>.
    /// </summary>
    public Model Over(HeightField field)
    {
        var (step, stride) = (field.CellSize, field.Columns + 1);
        var vertices = new Vertex[stride * (field.Rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var p = field.Corner(i % stride, i / stride);
            var normal = V(Height(p, -step, 0) - Height(p, step, 0), 2 * step, Height(p, 0, -step) - Height(p, 0, step)).Normalized();
            vertices[i] = new(p, normal, default, ColorAt(p, normal, step).Packed);
        }
        var indices = new int[field.Columns * field.Rows * 6];
        for (var cell = 0; cell < field.Columns * field.Rows; cell++)
        {
            var a = cell / field.Columns * stride + cell % field.Columns;
            ((ReadOnlySpan<int>)[a, a + stride, a + stride + 1, a, a + stride + 1, a + 1]).CopyTo(indices.AsSpan(cell * 6));
        }
        return new(vertices, indices);

        float Height(Vector3 p, float dx, float dz) => field.HeightAt(p.X + dx, p.Z + dz);
    }

    Color ColorAt(Vector3 p, Vector3 normal, float cell)
    {
        var (x, z, blend) = (p.X / cell, p.Z / cell, cell / 8);
        var color =
            Color.Lerp(Grass, Patches, .4f + .3f * MathF.Sin(x * .9f + 2 * MathF.Sin(z * .5f)) + .3f * MathF.Sin(z * 1.1f + x * .4f));
        color = Color.Lerp(color, Rock, Maths.SmoothStep(RockFrom - 5, RockFrom + 5, normal.AngleTo(Vector3.UnitY)));
        color = Color.Lerp(color, Shore, (ShoreBelow - p.Y) / blend + .5f);
        return Color.Lerp(color, Snow, (p.Y - SnowAbove) / blend + .5f);
    }
}
