/*
 * Supplies the models and moving nodes that furnish the lands. Fixed models are built once and
 * shared, while the node methods make a new node on each call, because a Countryside asks for its
 * things anew on each visit. Village and FillTheSky write straight into the land they are given;
 * the other public methods return what they made for the caller to place.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.Flight;

/// <summary>Landmarks that are known from far off, and the things that sail, fly and turn among them.</summary>
static class Sights
{
    public const float VolcanoHeight = 27;
    const float LanternHeight = 17.4f, HubHeight = 9;

    /// <summary>
    /// Five drums in red and white, each starting where the last one ends: the first narrows from 3
    /// to 2.78 between heights -1 and 2.4, the second goes on from there to 5.8. The last ends at
    /// 16, just under the gallery.
    /// </summary>
    public static Model Lighthouse { get; } = Model.Of(5, i =>
        Lathe(i % 2 == 0 ? Palette.Cherry : Palette.White, 12, (3 - i * .22f, i * 3.4f - 1), (2.78f - i * .22f, i * 3.4f + 2.4f)))
        + Cylinder(2.8f, .5f, Palette.Navy.Lighter(.2f)).At(0, 16.2f, 0) + Cylinder(1.4f, 2.2f, 0xFFF08A, 8).At(0, LanternHeight, 0)
        + Dome(V(2, 1.2f, 2), Palette.Cherry, 10).At(0, 18.4f, 0);

    /// <summary>
    /// Around(4) repeats a piece on the four sides, so three battlements at -2.3, 0 and 2.3 become
    /// twelve. The gate is added without it and stands only on the -z side.
    /// </summary>
    public static Model Castle { get; } = Box(V(11, 7, 11), Palette.Cream, .2f).At(0, 2, 0).Shaded(.12f, 0)
        + Turret(1.9f, 9, Palette.Pink).At(5.5f, 0, 5.5f).Around(4) + Turret(2.8f, 14, Palette.Blue)
        + Model.Of(3, i => Box(V(1.2f, 1, .8f), Palette.Cream, 0).At(i * 2.3f - 2.3f, 5.9f, -5.1f)).Around(4)
        + (Pane(3, 3.4f, Palette.Bark).At(0, .8f, 0) + Disc(1.5f, Palette.Bark).At(0, 2.5f, 0)).At(0, 0, -5.6f);

    /// <summary>
    /// The outline climbs to the rim at VolcanoHeight, turns inward and drops to 25.5 in the
    /// middle, which makes the crater. Lava covers what lies above 23.5; between 19 and 23.5 the
    /// sine is positive in five sectors, which gives five tongues running down.
    /// </summary>
    public static Model Volcano { get; } =
        Lathe(0xA07868, 14, (23, -2), (14, 7), (8.5f, 17), (6.4f, 22.5f), (5, VolcanoHeight), (3.6f, VolcanoHeight), (0, 25.5f))
        .Patched(p => p.Y > 23.5f || p.Y > 19 && MathF.Sin(MathF.Atan2(p.X, p.Z) * 5) > 0 ? 0xFF7A3D : p.Y < 3 ? Nature.Leaf : 0xA07868);

    public static Model Mill { get; } = Lathe(Palette.Cream, 8, (3, -1), (2, HubHeight)).Shaded(.12f, 0)
        + Cone(2.7f, 3, Palette.Cherry, 8).At(0, HubHeight - .3f, 0)
        + Pane(1.3f, 2.4f, Palette.Teal).Turned(6, 0, 0).At(0, 1, -2.85f);

    /// <summary>
    /// One arm is laid flat along z, repeated to four about the upright axis, and only then is the
    /// whole cross tipped up to face along z.
    /// </summary>
    static Model Cross { get; } =
        (Box(V(.3f, .3f, 6.6f), Palette.Bark, 0).At(0, 0, 3.3f) + Box(V(1.6f, .1f, 4.8f), Palette.White, 0).At(.9f, 0, 4.1f))
        .Around(4).Turned(90, 0, 0);

    /// <summary>
    /// The squared t makes the tail curl upwards towards its end at height 3.4 and z -7.4, where
    /// the flukes sit. Changing the curve means moving them too.
    /// </summary>
    static Model Leviathan { get; } = Ball(V(3, 2.6f, 4.8f), 0x5C86E8, 12).Shaded(0, .2f)
        + Tube(Curve(4, t => V(0, t * t * 3.4f, -3.4f - t * 4)), t => 1.7f - t * 1.3f, 0x5C86E8)
        + Ball(V(1.5f, .3f, .8f), 0x5C86E8, 6).Turned(0, 25, 20).At(1.1f, 3.7f, -7.6f).Mirrored()
        + (Ball(.55f, Palette.White, 7) + Ball(.33f, Palette.Ink, 6).At(.28f, .05f, .14f)).At(1.95f, 1.2f, 2.5f).Mirrored();

    static Model[] Balloons { get; } =
        [Balloon(Palette.Cherry, Palette.Gold), Balloon(Palette.Grape, Palette.White), Balloon(Palette.Teal, Palette.Pink)];

    /// <summary>
    /// Bands lie .95 apart from the outside in, so a radius of 24 gives arcs from 24 down to 19.25.
    /// The feet end at height 0, and callers place the bow at -1 to sink them.
    /// </summary>
    public static Model Rainbow(float radius) => Model.Of(6, band =>
        Tube(Curve(16, t => V(Maths.Cos(t * 180), Maths.Sin(t * 180), 0) * (radius - band * .95f)), _ =>
            .62f, Palette.Rainbow[band].Lighter(.15f), 4));

    public static Model Boat(Color color) => Dome(V(1.4f, 1.3f, 3.2f), color, 8).Turned(0, 0, 180).At(0, .9f, 0)
        + Disc(1, Palette.Sand, 8).Turned(90, 0, 0).Scaled(1.4f, 1, 3.2f).At(0, .9f, 0)
        + Box(V(.2f, 6, .2f), Palette.Bark, 0).At(0, 3.9f, .4f)
        + (Prism(.1f, Palette.White, (0, 0), (0, 5), (3, 0)).At(-.2f, 0, 0)
        + Prism(.1f, color.Lighter(.3f), (-2.6f, 0), (-.6f, 4.2f), (-.6f, 0)))
            .Turned(0, 70, 0).At(0, 1.6f, 0);

    public static void Village(Countryside land, Vector3 middle, float radius, int houses)
    {
        land.Build(Turret(2, 10, Palette.Teal), middle.X, middle.Z);
        for (var i = 0; i < houses; i++)
        {
            // The remainder is halved as a whole number, giving 0, 0, 1, so the third house of
            // each three gets a second floor. The colours step through 0, 4, 2 and start again.
            var (bearing, house) = (i * 360f / houses,
                Buildings.House(Buildings.Walls[i % Buildings.Walls.Length], Palette.Rainbow[i * 4 % 6], floors: 1 + i % 3 / 2));
            land.Build(house, middle.X + Maths.Sin(bearing) * radius, middle.Z + Maths.Cos(bearing) * radius, bearing + 180, 1.15f);
        }
    }

    /// <summary>Hot-air balloons, and clouds to fly through.</summary>
    public static void FillTheSky(Countryside land)
    {
        land.Add(() => Circling("Balloons", V(0, 17, 0), 36, 170, Balloons));
        land.Add(() => Circling("Balloons", V(0, 33, 0), 74, -320, Balloons));
        var cloud = Nature.Cloud();
        for (var i = 0; i < 9; i++)
        {
            // Steps of 137 degrees scatter the clouds instead of lining them up, at distances from
            // 30 to 102. The heights run 30, 40, 50, 35, 45 and then repeat.
            var at = Rotations.Euler(0, i * 137, 0).Rotate(V(0, 30 + i * 7 % 5 * 5, 30 + i * 9));
            land.Add(() => cloud.Node("Cloud", Nature.CloudMaterial).At(at).Scaled(2.8f).Add(Liveliness.Drift(6, 40, at.X)));
        }
    }

    public static Node Circling(string name, Vector3 middle, float radius, float seconds, params Model[] models) =>
        Circling(name, middle, radius, seconds, 360f / models.Length, models);

    /// <summary>Models that follow one another round a circle, nose first; with negative seconds, the other way.</summary>
    public static Node Circling(string name, Vector3 middle, float radius, float seconds, float degreesApart, params Model[] models) =>
        new Node(name, Liveliness.Spin(Math.Abs(seconds), V(0, Math.Sign(seconds), 0))).At(middle)
            .Add(models.Select((model, i) => new Node("Arm", model.Node("Model").At(-radius, 0, 0)).Turned(0, -i * degreesApart, 0)));

    /// <summary>
    /// The offset isn't turned or scaled with the mill, so it fits only a mill built with yaw 0 and
    /// scale 1. The 3 towards -z holds the sails in front of the roof, whose radius is 2.7.
    /// </summary>
    public static Node Sails(Vector3 mill) => Cross.Node("Sails").At(mill + V(0, HubHeight, -3)).Add(Liveliness.Spin(7));

    public static Node Beacon(Vector3 lighthouse) =>
        Street.Halo(0xFFE98A, 11).At(lighthouse + V(0, LanternHeight, 0)).Add(Liveliness.Pulse(.5f, 2));

    /// <summary>
    /// At 1.6 puffs a second living 6 seconds, about ten are in the air at once.
    /// </summary>
    public static Node Smoke(Vector3 crater) =>
        new Spray(Motes.Puff)
        {
            Rate = 1.6f, Life = 6, Speed = (2.5f, 3.5f), Size = (4, 6), Growth = 2.4f, Cone = 16,
            Spin = (-15, 15), Fade = .6f
        }.Node("Smoke").At(crater);

    /// <summary>
    /// Burst 0 with a steady Rate turns the single splash into a lasting spout. It hangs on the
    /// body, so it bobs along.
    /// </summary>
    public static Node Whale() => new("Whale", Leviathan.Node("Body").Add(Liveliness.Bob(.35f, 4),
        (Sprays.Splash with { Burst = 0, Rate = 26, Cone = 16, Speed = (4, 5), Life = .9f }).Enlarged(3.2f).Node("Spout")
            .At(0, 2.5f, 1.2f)));

    /// <summary>
    /// The wall starts 2 below the ground, so no gap shows on a slope. The windows stand .02
    /// outside it, or the two surfaces would flicker through each other.
    /// </summary>
    static Model Turret(float radius, float height, Color roof) => Lathe(Palette.Cream, 10, (radius, -2), (radius, height)).Shaded(.12f, 0)
        + Cone(radius * 1.35f, radius * 2.4f, roof, 10).At(0, height, 0)
        + Pane(radius * .45f, radius * .8f, Palette.Navy.Lighter(.3f)).At(0, height - radius, -radius - .02f).Around(4);

    /// <summary>
    /// The sine changes sign twelve times round the balloon, giving twelve stripes of two facets
    /// each out of the 24 sides.
    /// </summary>
    static Model Balloon(Color one, Color other) =>
        Lathe(one, 24, (.8f, 2.4f), (2.9f, 5), (3.7f, 7.2f), (3.2f, 9.2f), (1.8f, 10.4f), (0, 10.8f))
            .Patched(p => MathF.Sin(MathF.Atan2(p.X, p.Z) * 6) > 0 ? one : other)
        + Box(V(1.4f, 1, 1.4f), Palette.Wood, 0).At(0, .5f, 0) + Box(V(.08f, 1.6f, .08f), Palette.Bark, 0).At(.55f, 1.7f, .55f).Around(4);
}
