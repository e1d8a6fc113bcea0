/*
 * Builds the landmarks from models that are made once, when the class is first used, and shared by
 * every node that shows them. Each public method gets a new node from Of, with its box, shadow and
 * Destructible. What moves, such as sails, wheel or jet, is then added as a child, so it goes
 * wherever its landmark goes.
 */
using static Chatty.Art.Shapes;

namespace Chatty.DestroyCity;

/// <summary>The big things that are not buildings. They fly off whole, sails and cabins still turning.</summary>
static class Landmarks
{
    static readonly Model Tank = Rod(V(2.2f, 0, 2.2f), V(1.5f, 7, 1.5f), .24f, Palette.Cream, 5).Around(4)
        + Box(V(3.8f, .25f, .25f), Palette.Cream, 0).At(0, 3.6f, 1.85f).Around(4)
        + Lathe(Palette.Sky, 12, (0, 6.4f), (2.7f, 7), (2.9f, 8), (2.9f, 9), (2.7f, 10))
        .Patched(p => p.Y is > 8 and < 9 ? Palette.White : Palette.Sky)
        + Cone(3.2f, 1.8f, Palette.Cherry).At(0, 10, 0);

    /// <summary>
    /// The wall narrows from 2.8 to 1.8 over a height of 8, a lean of about 7 degrees, and the door
    /// is tilted to match. At height 1 the wall's radius is 2.675, so the door at 2.72 lies just
    /// outside it.
    /// </summary>
    static readonly Model Mill = Lathe(Palette.Cream, 10, (2.8f, 0), (1.8f, 8)).Shaded()
        + Dome(V(2.1f, 2, 2.1f), Palette.Cherry, 10).At(0, 8, 0)
        + Pane(1.3f, 2, Palette.Bark).Turned(7, 0, 0).At(0, 1, -2.72f);

    static readonly Model Sails = Ball(.5f, Palette.Gold, 6) + Model.Of(4, i =>
        (Box(V(.25f, 5.4f, .2f), Palette.Bark, 0).At(0, 2.7f, 0) + Box(V(1.4f, 3.8f, .1f), Palette.Rainbow[i * 2], 0).At(.8f, 3.4f, 0))
            .Turned(0, 0, i * 90));

    static readonly Model Hoarding = Box(V(.4f, 4, .4f), Palette.Bark, 0).At(2.4f, 2, .2f).Mirrored()
        + (Box(V(7.4f, 4.2f, .5f), Palette.White) + Pane(6.8f, 3.6f, Palette.Sky).At(0, 0, -.27f).Around(2)
        + Tube(Curve(6, t => V(t * 4.4f - 2.2f, .9f - Maths.Sin(t * 180) * 1.6f, 0)), t =>
            .14f + Maths.Sin(t * 180) * .55f, Palette.Gold, 6)
        .Turned(0, 0, 14)).At(0, 5.4f, 0);

    /// <summary>
    /// The water is a little wider than the 2.1 of the inner wall, so no gap shows round it, and it
    /// lies below the rim at .8.
    /// </summary>
    static readonly Model Basin = Lathe(0xE9ECF7, 12, (2.4f, 0), (2.5f, .8f), (2.1f, .8f), (2.1f, .6f))
        + Disc(2.15f, Water.Blue, 12).Turned(90, 0, 0).At(0, .62f, 0)
        + Lathe(0xE9ECF7, 8, (.5f, .6f), (.25f, 1.6f), (1, 2), (0, 2));

    /// <summary>
    /// One leg, mirrored and then repeated behind, makes two A-frames that meet at 8.4, the height
    /// at which BigWheel hangs its wheel.
    /// </summary>
    static readonly Model Stand = Rod(V(3.6f, 0, .9f), V(0, 8.4f, .9f), .3f, Palette.White, 5).Mirrored().Around(2);

    // From across the town a cabin is a few pixels wide, and needs fewer sides.
    const float WheelAfarFrom = 100;

    static readonly Model Wheel = WheelOf(16, 8), WheelAfar = WheelOf(12, 6);

    static readonly Spray Jet = Sprays.Splash with { Burst = 0, Rate = 22, Cone = 20, Speed = (4, 5), Size = (.2f, .32f), Life = .9f };

    public static Node WaterTower() => Of("WaterTower", Tank, V(4.4f, 11, 4.4f), health: 60);

    public static Node Billboard() => Of("Billboard", Hoarding, V(6, 7.5f, 1), health: 20);

    public static Node Fountain() =>
        Of("Fountain", Basin, V(3.8f, .9f, 3.8f), health: 20).Add(new Node("Jet", new ParticleSystem(Jet) { SeenWithin = 70 }).At(0, 2, 0));

    public static Node Windmill() => Of("Windmill", Mill, V(4.4f, 9.5f, 4.4f), health: 50).Add(Turning(Sails, .8f).At(0, 7.8f, -2.6f));

    public static Node BigWheel() => Of("BigWheel", Stand, V(7, 15, 2.4f), health: 120)
        .Add(Turning(new NearAndFar(Wheel.Mesh, WheelAfar.Mesh, WheelAfarFrom), .3f).At(0, 8.4f, 0));

    /// <summary>
    /// Everything is built round the hub in the XY plane, to turn about Z. A cabin reaches 6.5 +
    /// 1.05 = 7.55 from the hub, which at 8.4 leaves it .85 above the ground. The seven spokes need
    /// the float 360f, as whole numbers would round their angles down.
    /// </summary>
    static Model WheelOf(int rimSides, int cabinSides) =>
        Ring(6.4f, .22f, Palette.Pink, rimSides).Turned(90, 0, 0) + Ball(.9f, Palette.Gold, cabinSides) + Model.Of(7, i =>
        (Box(V(.18f, 6.4f, .18f), Palette.White, 0).At(0, 3.2f, 0) + Ball(1.05f, Palette.Rainbow[i], cabinSides).At(0, 6.5f, 0))
            .Turned(0, 0, i * 360f / 7));

    static Node Turning(Model model, float degreesPerFrame) => Turning(new MeshRenderer(model.Mesh, Material.Plain), degreesPerFrame);

    static Node Turning(MeshRenderer look, float degreesPerFrame) =>
        new Node("Turning", look).Add(new RotatingScript(Vector3.UnitZ) { SpeedRotation = degreesPerFrame });

    /// <summary>
    /// The box is centred at half its height so that it stands on the ground: the water tower's, 11
    /// tall, has its middle at 5.5.
    /// </summary>
    static Node Of(string name, Model model, Vector3 size, float health) => model.Node(name).Add(
        new BoxCollider(size) { Center = V(0, size.Y / 2, 0) }, new BlobShadow(size.X * .75f),
        new Destructible { destructibleData = new() { health = health, lifetime = 4 } }).OnLayer(Layers.Destructibles);
}
