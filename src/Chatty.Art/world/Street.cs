using static Chatty.Art.Shapes;

namespace Chatty.Art;

/// <summary>The small things of streets and parks. They stand on y = 0 and face -z.</summary>
public static class Street
{
    /// <summary>Where a lamp's halo belongs.</summary>
    public static readonly Vector3 LampLight = V(0, 3.1f, 0);

    /// <summary>Upright around the origin, 1 across.</summary>
    public static Model Coin { get; } = MakeCoin();

    /// <summary>Pickets along x.</summary>
    public static Model Fence(float length, Color? color = null)
    {
        var (paint, count) = (color ?? Palette.White, Math.Max((int)(length / .5f), 2));
        var picket = Prism(.1f, paint, (-.14f, -.1f), (-.14f, .85f), (0, 1.02f), (.14f, .85f), (.14f, -.1f));
        var rail = Box(V(length, .14f, .06f), paint.Darker(.06f), 0).At(0, .55f, .06f);
        return rail + Model.Of(count, i => picket.At(((i + .5f) / count - .5f) * length, 0, 0));
    }

    /// <param name="afar">In fewer sides, for a lamp seen from so far that its post is a pixel or two wide.</param>
    public static Model Lamp(Color? post = null, bool afar = false)
    {
        var (iron, sides) = (post ?? Palette.Navy.Lighter(.15f), afar ? 4 : 6);
        var globe = Ball(.32f, new Color(1, .96f, .7f), afar ? 4 : 7).Changed(vertex => vertex with { Normal = Vector3.UnitY });
        var hat = Lathe(iron, sides, (0, 3.28f), (.38f, 3.28f), (0, 3.6f));
        return Lathe(iron, sides, (.22f, -.1f), (.08f, .55f), (.06f, 2.7f), (.2f, 2.86f)) + globe.At(LampLight) + hat;
    }

    public static Model Bench(Color? planks = null)
    {
        var plank = Box(V(1.9f, .1f, .26f), planks ?? Palette.Wood, 0);
        var back = plank.Turned(-80, 0, 0);
        var iron = Palette.Navy.Lighter(.15f);
        var end = Box(V(.12f, .5f, .5f), iron, 0).At(.72f, .22f, 0) + Box(V(.12f, .7f, .08f), iron, 0).Turned(10, 0, 0)
            .At(.72f, .78f, .36f);
        return plank.At(0, .5f, -.16f) + plank.At(0, .5f, .14f) + back.At(0, .76f, .28f) + back.At(0, 1.06f, .33f) + end.Mirrored();
    }

    /// <summary>A soft glow round a light, which always faces the camera.</summary>
    public static Node Halo(Color color, float size) =>
        new("Halo", new SpriteRenderer(Motes.Glow, size) { FacesCamera = true, Additive = true, Tint = color });

    static Model MakeCoin()
    {
        const int sides = 16;
        var rim = Lathe(Palette.Gold, sides, (.36f, -.05f), (.44f, -.09f), (.5f, 0), (.44f, .09f), (.36f, .05f)).Turned(90, 0, 0);
        var star = Sheet(10, 1, Palette.Cream, (u, v) =>
        {
            var outward = V(Maths.Sin(u * 360), Maths.Cos(u * 360), 0) * (1 - v);
            return (outward * (MathF.Round(u * 10) % 2 == 0 ? .3f : .15f)
                - V(0, 0, .055f + v * .06f), (outward * .5f - Vector3.UnitZ).Normalized());
        });
        return rim.Glossy(.7f) + (Disc(.38f, Palette.Sun.Lighter(.1f), sides).At(0, 0, -.05f) + star).Around(2);
    }
}
