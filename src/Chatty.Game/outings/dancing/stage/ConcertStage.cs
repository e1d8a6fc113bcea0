/*
 * Builds the concert stage as a tree of nodes, which Build returns. The hall, rigging, bulbs and
 * audience take their meshes from the Models cache, which Warm can fill beforehand; the other
 * parts are made anew by each Build. Places on the round stage are reckoned through OnCircle, so
 * things on one bearing line up. Beams and glitter start hidden and hang right below the
 * PropActivator's node, since it wakes direct children only.
 */
namespace Chatty.Outings.Dancing.Stage;

/// <summary>A round stage at the origin, facing -z, with its lights, its big screen and its audience.</summary>
static class ConcertStage
{
    /// <summary>The layers that the floor reflects. The big screen shows the first.</summary>
    public const string Performer = "Performer", Glowing = "Glowing";

    public static readonly Color Night = 0x2A1760;

    const float Radius = 4.4f, WallRadius = 6.2f, RigHeight = 7.6f;
    const int Columns = 27, Lamps = 6;

    static readonly Material Neon = new() { Unlit = true }, Haze = Neon with { Blend = Blend.Additive };
    static readonly Color Steel = 0xB9B4E6;

    static readonly Cached<Set> Models = Cached.Of(() => new Set(Hall(), Rigging(), Bulbs(), [Audience(0), Audience(1)]));

    public static void Warm() => _ = Models.Value;

    public static Node Build()
    {
        var (hall, rigging, bulbs, fans) = Models.Value;
        // These levels are both a behaviour of the wall and the source of its Visualizer. The wall
        // may hold nothing but columns, as the Visualizer scales each child by its index.
        var levels = new AudioLevels();
        var wall = new Node("Visualizer", levels, new Visualizer(levels)).Add(Enumerable.Range(0, Columns).Select(Column));
        var show = new Node("ShowLights", new PropActivator()).Add(Enumerable.Range(0, Lamps).Select(Beam)).Add(
            new Spray(Motes.Spark) { Rate = 12, Life = 2, Speed = .2f, Size = (.15f, .4f), Area = V(11, 6, 4), Colors = Palette.Rainbow }
                .Node("Glitter").At(0, 4, 2.5f).Hidden());
        return new Node("Stage",
            Floor(), hall.Node("Hall", Neon), rigging.Node("Rigging"), wall.OnLayer(Glowing), show, BigScreen(),
            bulbs.Node("Bulbs", Neon).Add(Liveliness.Spin(30, Vector3.UnitY)),
            Speaker(-1), Speaker(1))
            .Add(fans.Select((row, i) => row.Node("Audience").Add(Liveliness.Bob(.09f, .7f, i * .5f))));
    }

    /// <summary>
    /// Zero degrees is the back of the stage at +z, 90 is +x, and 180 is the front, where the
    /// audience stands.
    /// </summary>
    static Vector3 OnCircle(float degrees, float radius, float y = 0) => V(Maths.Sin(degrees) * radius, y, Maths.Cos(degrees) * radius);

    static Color Hue(int i) => Palette.Rainbow[i % Palette.Rainbow.Length];

    static Node Floor()
    {
        Color[] rings = [0xFF8FD0, 0x9B6BF2, 0x6A4BD8, 0x4C8DF6, 0x5B3FC4];
        // Ring i spans from i + .2 to i + 1.2 parts of 5.2, so each begins where the last ended,
        // at 1.02 for the first two, and the fifth ends at Radius. The innermost reaches back the
        // full 1.2 to close the centre.
        var floor = Model.Of(rings.Length, i => Shapes.Sheet(40, 1, rings[i], (u, v) =>
            (OnCircle(u * 360, Radius * (i + 1.2f - v * (i == 0 ? 1.2f : 1)) / (rings.Length + .2f)), Vector3.UnitY)));
        return floor.Node("Floor", Neon)
            .Add(new PlanarReflection { Reflects = LayerMask.Of(Performer, Glowing), Strength = .42f });
    }

    /// <summary>The dark that lies all round, glowing towards the ground, with stars in it.</summary>
    static Model Hall()
    {
        var dice = new RandomSource(4);
        // Spans 220 degrees, leaving the front open, and y from -1 to 9. The painting below
        // divides y + 1 by that height of 10, and the stars at 8.6 stand just inside the radius of
        // 9.
        var glow = Shapes.Sheet(16, 1, Night, (u, v) => (OnCircle(110 - u * 220, 9, v * 10 - 1), Vector3.UnitY));
        return glow.Painted(p => Color.Lerp(0x9A3CB8, Night, (p.Y + 1) / 10))
            + Shapes.Lathe(Night, 16, (10, -1.05f), (Radius, -1)).Painted(p => p.Flat().Length() < WallRadius ? 0x7A34A8 : Night)
            + Model.Of(90, i => Shapes.Disc(dice.Range(.03f, .08f), Hue(i).Lighter(.6f), 5).At(0, dice.Range(3f, 13f), 8.6f)
                .Turned(0, dice.Range(-100f, 100f), 0));
    }

    static Model Rigging()
    {
        Model Hoop(float y) => Shapes.Tube(Shapes.Curve(10, t => OnCircle(t * 200 - 100, Radius, y)), _ => .06f, Steel, 4);
        // Odd ends sit .5 higher, on the upper hoop, so the struts zigzag: strut 0 climbs from 7.6
        // to 8.1 and strut 1 comes down again.
        var struts = Model.Of(24, i => Shapes.Rod(OnCircle(i * 200f / 24 - 100, Radius, RigHeight + i % 2 * .5f),
            OnCircle((i + 1) * 200f / 24 - 100, Radius, RigHeight + (i + 1) % 2 * .5f), .035f, Steel, 3));
        var lamps = Model.Of(Lamps, i =>
            (Shapes.Cylinder(.24f, .5f, Palette.Navy, 8) + Shapes.Ball(.22f, Hue(i).Lighter(.5f), 8).At(0, -.22f, 0)).At(LampPlace(i)));
        var drum = Shapes.Lathe(Palette.Pink, 40, (Radius + .3f, -1), (Radius + .3f, -.12f), (Radius + .2f, .02f), (Radius - .02f, .02f))
            .Shaded(.6f);
        return Hoop(RigHeight) + Hoop(RigHeight + .5f) + struts + lamps + drum;
    }

    /// <summary>
    /// The six lamps stand at -60, -36, -12, 12, 36 and 60 degrees. Dividing by 2f keeps the half;
    /// a whole division would shift the row by 12 degrees. Beam uses the same place, so light and
    /// lamp meet.
    /// </summary>
    static Vector3 LampPlace(int i) => OnCircle((i - (Lamps - 1) / 2f) * 24, Radius, RigHeight - .35f);

    static Model Bulbs() => Model.Of(32, i =>
        Shapes.Dome(new(.11f), i % 2 == 0 ? Palette.White : Palette.Gold, 5).At(OnCircle(i * 11.25f, Radius + .1f)));

    static Node Column(int i)
    {
        var color = Hue(i).Lighter(.08f);
        // Column 13 stands at 0 degrees and the outermost at -85.8 and 85.8. Visualizer finds the
        // middle by the same halving, so the two must agree.
        var angle = (i - Columns / 2) * 6.6f;
        var cells = Model.Of(8, row => Shapes.Pane(.56f, .4f, color.Lighter(row * .06f)).At(0, .2f + row * .5f, 0));
        return cells.Node("Column", Neon).At(OnCircle(angle, WallRadius, -.3f)).Turned(0, angle, 0);
    }

    static Node Beam(int i)
    {
        const float length = 7.4f;
        var cone = Shapes.Lathe(Palette.White, 8, (.8f, -length), (.14f, 0)).Painted(p => Hue(i).Alpha(.6f + p.Y / length * .56f));
        // At .25, .375 or .5 rounds a second, the 8 seconds hold 2, 3 or 4 whole rounds, so the
        // loop closes without a jump.
        var sweep = new Clip(8) { Loops = true }
            .Circle(Pose.Turn("", 0, 0, i % 2 == 0 ? 20 : -20), Pose.Turn("", 9, 0, 0), .25f + i % 3 * .125f);
        return cone.Node("Beam", Haze).At(LampPlace(i)).Turned(14, 0, -LampPlace(i).X * 3).Add(new ClipPlayer(sweep)).Hidden();
    }

    /// <summary>Shows the dancer's face, by a camera of its own.</summary>
    static Node BigScreen()
    {
        const float width = 3.9f, height = width * 9 / 16;
        // The texture is 1.375 times as wide as it is high, but the screen 1.78 times. The sprite
        // is stretched to fit, and ForceAspectRatio has the camera draw for 16:9, so the face
        // keeps its shape.
        var picture = new RenderTexture(176, 128);
        var camera = new Camera { Target = picture, FramesPerPicture = 4, FieldOfView = 26, Background = 0x5CD0F0 };
        camera.Sees = LayerMask.Of(Performer);
        return new("BigScreen",
            new Node("Screen", new SpriteRenderer(picture) { Order = 1 })
                .Scaled(width / picture.Size.X * picture.Size.Y, height, 1).At(0, 5.5f, WallRadius - .2f),
            Shapes.Box(V(width + .35f, height + .35f, .3f), Palette.Gold, .14f).Glossy().Node("Frame").At(0, 5.5f, WallRadius),
            new Node("ScreenCamera", camera, new ForceAspectRatio()).At(0, 2.75f, -6));
    }

    static Node Speaker(int side)
    {
        static Model Woofer(float radius, float y) =>
            (Shapes.Ring(radius, .06f, Palette.Teal, 12) + Shapes.Ball(V(radius, .04f, radius), Night, 8)
            + Shapes.Ball(radius * .35f, Palette.Gold, 6)).Turned(90, 0, 0).At(0, y, -.42f);
        var cabinet = Shapes.Box(V(1.05f, 1.8f, .8f), 0x46388F).At(0, .9f, 0) + Woofer(.36f, .58f) + Woofer(.22f, 1.36f);
        var thump = new Clip(.7f) { Loops = true }.Bounce(Pose.Scale("", .96f, 1.06f, 1), 2 / .7f);
        return cabinet.Node("Speaker").At(side * 2.5f, 0, 2.4f).Turned(0, side * 24, 0).Add(new ClipPlayer(thump));
    }

    /// <summary>Every other fan, so that neighbours jump in turn. They wave glow sticks.</summary>
    static Model Audience(int turn) => Model.Of(9, n =>
    {
        // Turn 0 takes the even places 0 to 16 and turn 1 the odd ones 1 to 17. At 6 degrees
        // apiece they run from 129 to 231, centred on 180, the front.
        var i = n * 2 + turn;
        var fur = Color.Lerp(Hue(i * 3), Night, .25f);
        var ear = i % 3 == 0 ? Shapes.Ball(V(.08f, .26f, .06f), fur, 5).At(.14f, .48f, 0) : Shapes.Ball(.12f, fur, 6).At(.24f, .27f, 0);
        var fan = Shapes.Ball(.34f, fur, 8) + ear.Mirrored() + Shapes.Dome(V(.38f, .6f, .32f), fur, 6).At(0, -.8f, 0)
            + Shapes.Rod(V(.38f, -.1f, 0), V(.52f, .55f, 0), .045f, Hue(i).Lighter(.5f), 3);
        return fan.Scaled(.72f).At(0, -.6f, Radius + .75f + turn * .3f).Turned(0, 129 + i * 6, 0);
    });

    sealed record Set(Model Hall, Model Rigging, Model Bulbs, Model[] Fans) : ISized
    {
        /// <summary>
        /// A model added to the set has to be added to this sum too, or the size comes out short.
        /// </summary>
        public long Bytes => Hall.Bytes + Rigging.Bytes + Bulbs.Bytes + Fans.Sum(fan => fan.Bytes);
    }
}
