using static Chatty.Art.Shapes;

namespace Chatty.Art;

/// <summary>
/// Toy vehicles about 1.7 wide. They stand on y = 0 and drive along +z. A plain one is for some way off: its wheels have fewer sides and
/// its small edges are square, which at that size are fewer than its pixels.
/// </summary>
public static class Vehicles
{
    const float Width = 1.7f;

    static readonly Color Tyre = 0x454259, Lamp = 0xFFF3B0;

    /// <summary>3.2 long.</summary>
    public static Model Car(Color color, bool plain = false) =>
        Chassis(color, 3.2f, .75f, plain) + Cabin(color, 1.8f, .62f, plain).At(0, 1.02f, -.2f) + Wheels(plain, -.95f, .95f);

    /// <summary>3.7 long.</summary>
    public static Model Van(Color color, bool plain = false) => Chassis(color, 3.7f, .85f, plain)
        + Cabin(color, 1.3f, .68f, plain).At(0, 1.12f, .75f) + Box(V(Width, 1.2f, 2.2f), color, .2f).At(0, 1.45f, -.75f)
        + OnBothSides(Disc(.38f, Palette.White, plain ? 8 : 14).At(.75f, 1.35f, 0)) + Wheels(plain, -1.1f, 1.15f);

    /// <summary>5.4 long.</summary>
    public static Model Lorry(Color cab, Color? load = null, bool plain = false) =>
        (Chassis(cab, 1.7f, .95f, plain) + Cabin(cab, 1.35f, .75f, plain).At(0, 1.22f, -.1f)).At(0, 0, 1.85f)
        + Box(V(1.2f, .3f, 4), Tyre, 0).At(0, .55f, -.5f)
            + Box(V(Width + .1f, 1.8f, 3.55f), load ?? Palette.Cream, .14f).At(0, 1.65f, -.92f)
        + OnBothSides(Pane(3.2f, .4f, cab).At(.92f, 1.6f, -.05f)) + Wheels(plain, -1.95f, -1, 1.8f);

    /// <summary>5.6 long.</summary>
    public static Model Bus(Color color, bool plain = false) =>
        Chassis(color, 5.6f, 2, plain) + Windows(5, 1.7f) + Box(V(1.4f, .2f, 5), Palette.Cream, plain ? 0 : .09f).At(0, 2.32f, 0)
        + Glass(1.25f, .8f).At(0, 1.62f, -2.83f).Around(2) + OnBothSides(Pane(5.1f, .14f, Palette.Cream).At(0, 1.1f, 0))
            + Wheels(plain, -1.75f, 1.75f);

    /// <summary>A steam engine, 4.4 long.</summary>
    public static Model Engine(Color color, Color? trim = null)
    {
        var bright = trim ?? Palette.Cherry;
        var boiler = Cylinder(.68f, 2.5f, color, 10).Turned(90, 0, 0).At(0, 1.45f, .75f)
            + Disc(.3f, Lamp).Turned(0, 180, 0).At(0, 1.45f, 2.03f);
        var funnel = Lathe(Tyre, 8, (.22f, 2), (.24f, 2.45f), (.42f, 2.85f), (0, 2.9f)).At(0, 0, 1.4f)
            + Dome(new(.3f), Palette.Gold, 7).At(0, 2.08f, .35f);
        var cab = Box(V(Width, 1.8f, 1.6f), color, .15f).At(0, 1.7f, 0) + Box(V(2, .26f, 2), bright, .11f).At(0, 2.68f, 0) + Windows(1, 2);
        return Chassis(bright, 4.4f, .55f, plain: false) + boiler + funnel + cab.At(0, 0, -1.25f) + Wheels(false, -1.3f, .3f, 1.3f);
    }

    /// <summary>4.4 long.</summary>
    public static Model Carriage(Color color) => Box(V(Width, 1.9f, 4.2f), color, .18f).At(0, 1.35f, 0) + Windows(3, 1.65f)
        + Box(V(1.9f, .3f, 4.4f), Palette.Cream, .14f).At(0, 2.38f, 0) + Box(V(.3f, .2f, 4.9f), Tyre, 0).At(0, .6f, 0)
        + Wheels(false, -1.3f, 1.3f);

    /// <summary>An engine at the origin, with its carriages behind it every 4.7.</summary>
    public static Model Train(Color engine, params Color[] carriages) =>
        Engine(engine) + Model.Of(carriages.Length, i => Carriage(carriages[i]).At(0, 0, -4.7f * (i + 1)));

    static Model Chassis(Color color, float length, float height, bool plain)
    {
        var y = .3f + Math.Min(height / 2, .45f);
        var headlight = Disc(.16f, Lamp, plain ? 5 : 7).Turned(0, 180, 0).At(.46f, y + .03f, length / 2 + .02f);
        var lights = headlight + Pane(.26f, .16f, Palette.Orange).At(.48f, y, -length / 2 - .02f);
        var bumpers = Box(V(1.4f, .16f, length + .16f), Palette.Cream, 0).At(0, .38f, 0);
        return Box(V(Width, height, length), color, .2f).At(0, .3f + height / 2, 0).Shaded(.12f, .1f).Glossy(.25f)
            + lights.Mirrored() + bumpers;
    }

    /// <summary>Glass all round under a roof, narrowing towards the top.</summary>
    static Model Cabin(Color color, float length, float height, bool plain)
    {
        var (foot, top) = (length / 2, length / 2 - .22f);
        var glass = Prism(Width - .32f, Buildings.Glass, (-foot, 0), (-top, height), (top, height), (foot, 0))
            .Turned(0, 90, 0).Shaded(.15f, .4f);
        var pillar = Box(V(Width - .27f, height, .14f), color, 0).At(0, height / 2, -.1f);
        return glass + pillar + Box(V(Width - .2f, .2f, 2 * top + .2f), color.Lighter(.1f), plain ? 0 : .09f).At(0, height + .04f, 0);
    }

    static Model Wheels(bool plain, params float[] axles)
    {
        var tyre = Lathe(Tyre, plain ? 8 : 12, (.39f, -.2f), (.39f, .08f), (0, .14f)).Turned(-90, 0, 0)
            + Disc(.2f, Palette.Cream, plain ? 6 : 8).At(0, 0, -.15f);
        return OnBothSides(Model.Of(axles.Select(z => tyre.At(-z, .39f, .03f))));
    }

    static Model Windows(int count, float y) => OnBothSides(Model.Of(count, i => Glass(.78f, .66f).At(i - (count - 1) / 2f, y, 0)));

    static Model Glass(float width, float height) => Pane(width, height, Buildings.Glass).Shaded(.15f, .5f);

    /// <summary>Lays what faces -z against the left side, with its x running to the rear, and mirrors it onto the right.</summary>
    static Model OnBothSides(Model decoration) => decoration.At(0, 0, -Width / 2 - .02f).Turned(0, 90, 0).Mirrored();
}
