using static Chatty.Art.Shapes;

namespace Chatty.Arcade.GameJump;

/// <summary>The toy aeroplanes and what else there is to stand on. A plane faces +z, with its back at y = 0 and a star for each point.</summary>
static class Hangar
{
    /// <summary>How far beyond its nose and its tail a plane still catches the jumper.</summary>
    const float Grace = .25f;
    const float Girth = .62f;

    static readonly float[] Lengths = [4.2f, 3.6f, 3];
    static readonly Lazy<Model>[] Bodies = [new(Airliner), new(Barnstormer), new(Jet)];
    static readonly Snapshot PosterShot = new(Portrait.Of(() => new Node("Tilt",
        Bodies[1].Value.Node("Plane").Turned(0, 128, 0), Jumpers.Templates[0]().Scaled(1.9f).Turned(0, 170, 0)).Turned(-16, 0, 8), 150, 150));

    public static Template[] Planes { get; } = [.. Enum.GetValues<PlaneType>().Select(type => (Template)(() => Plane(type)))];

    /// <summary>A jumper riding a plane.</summary>
    public static Picture Poster => PosterShot.Picture;

    static Model Propeller => field ??= Ball(V(.14f, .72f, .05f), Palette.White, 6) + Ball(V(.2f, .2f, .26f), Palette.Cherry, 7);
    static Model Cloud => field ??= (Ball(V(1.5f, .55f, 1.2f), Palette.White, 14).At(0, -.5f, 0)
        + Model.Of(7, i => Ball(.62f + i % 2 * .14f, Palette.White, 12).At(0, -.72f, 1.15f).Turned(0, i * 360 / 7f, 0)).Scaled(1.2f, 1, .85f))
        .Painted(p => Color.Lerp(0xC4D8FA, Palette.White, p.Y + 1.25f));

    public static void Warm()
    {
        _ = (Array.ConvertAll(Bodies, body => body.Value), Cloud);
        PosterShot.Warm();
    }

    public static Node Gold() => new("Gold", new GoldController(), new SphereCollider(1.5f) { IsTrigger = true },
        new Node("Coin", new SpriteRenderer(Stickers.Coin, 1.25f) { FacesCamera = true }, Liveliness.Bob(.14f, 1.1f)).At(0, -.7f, 0));

    public static Node StartingCloud() =>
        Cloud.Node("FirstPlane", Nature.CloudMaterial).Add(new BoxCollider(4, 2, 3) { Center = V(0, -1, 0) });

    public static Node Stand() => new("Stand", Cloud.Node("Cloud", Nature.CloudMaterial).Scaled(.3f));

    /// <summary>The three planes, crossing the sky behind the picker for ever.</summary>
    public static Node FlyPast() => new Node("FlyPast").Add(Enum.GetValues<PlaneType>().Select((type, i) =>
    {
        var crossing = new Clip(13 + i * 3) { Loops = true };
        crossing.Layer(Pose.Move("", 0, 0, 1), time => Maths.Wrap(time / crossing.Seconds + .35f + i * .14f, 1) * 30 - 15);
        return new Node("Route", Looks(type).Add(new ClipPlayer(crossing))).Turned(0, i == 1 ? -90 : 90, 0)
            .At(0, i == 2 ? -8 : 7.6f - i * 4.4f, 18).Scaled(.7f);
    }));

    static Node Plane(PlaneType type)
    {
        var (plane, looks) = (new PlaneController(type), Looks(type));
        looks.Find("Body")!.Add(new Sighting(plane.OnLostFromView));
        var back = new BoxCollider(2, 1, Lengths[(int)type] + 2 * Grace) { IsTrigger = true, Center = V(0, -.5f, 0) };
        return new Node("Plane", plane, back, looks.Add(new PopIn())).Tagged(PlaneController.Tag).OnLayer(PlaneController.Tag);
    }

    static Node Looks(PlaneType type) => new("Looks", Bodies[(int)type].Value.Node("Body").Add(new Bobbing { Roll = 5 },
        type != PlaneType.Two ? null
        : new Node("Hub", Propeller.Node("Propeller").Add(Liveliness.Spin(.3f))).At(0, -Girth, Lengths[(int)type] / 2 + .05f)));

    static Model Airliner() => Airframe(PlaneType.One, Palette.Blue, Palette.White, Palette.Sun, sweep: 14)
        + (Model.Of(3, i => Ball(V(.05f, .13f, .13f), Palette.White, 6).At(Girth * .78f - i * .02f, -.3f, .25f - i * .42f))
            + Rod(V(1.05f, -.95f, .1f), V(1.05f, -.95f, .6f), .2f, Palette.Sun, 6)).Mirrored();

    static Model Barnstormer() => Airframe(PlaneType.Two, Palette.Cherry, Palette.Gold, Palette.Gold, sweep: 0)
        + Ball(V(.12f, .26f, .26f), Palette.Navy, 7).At(.42f, -1.35f, .75f).Mirrored();

    static Model Jet() => Airframe(PlaneType.Three, Palette.Grass, Palette.Grape, Palette.Pink, sweep: 30)
        + Cone(.26f, .8f, Palette.Sun, 7).Turned(-90, 0, 0).At(0, -.5f, -1.4f);

    static Model Airframe(PlaneType type, Color hull, Color wings, Color trim, float sweep)
    {
        var half = Lengths[(int)type] / 2;
        var fuselage = Tube([V(0, -.42f, .34f - half), V(0, -.58f, -half * .25f), V(0, -Girth, half - Girth)],
            t => Girth * (t == 0 ? .55f : .92f + t * .1f), hull, 10).Glossy(.4f);
        var wing = Ball(V(1.02f, .11f, .62f), wings, 10).At(.72f, 0, 0).Turned(0, sweep, 4).At(0, -.68f, .05f);
        var tail = Ball(V(.5f, .07f, .28f), trim, 7).At(.4f, 0, 0).Turned(0, 20, 0).At(0, -.35f, .36f - half);
        var stars = Model.Of((int)type + 1, i => Star(type == PlaneType.One ? Palette.Sun : Palette.White)
            .At(type == PlaneType.One ? 1.15f : .82f + i * (.9f - (int)type * .28f) * (type == PlaneType.Two ? .75f : .95f), .13f, 0))
            .Turned(0, sweep, 4).At(0, -.68f, .05f);
        var eye = Ball(V(.14f, .27f, .25f), Palette.White, 8) + Ball(V(.08f, .17f, .15f), Palette.Ink, 7).At(.09f, 0, .05f)
            + Ball(.055f, Palette.White, 4).At(.16f, .06f, .08f);
        return fuselage + (wing + tail + stars + eye.Turned(0, -22, 35).At(.44f, -.28f, half - .58f)).Mirrored()
            + Ball(V(.09f, .55f, .33f), trim, 8).Turned(-25, 0, 0).At(0, .05f, .26f - half)
            + Ball(V(.3f, .3f, .2f), trim, 8).At(0, -Girth, half - .08f);
    }

    static Model Star(Color color) => Model.Of(5, i => Prism(.01f, color, (-.08f, 0), (0, .22f), (.08f, 0)) is var ray
        ? new Model(ray.Vertices[..3], ray.Indices[..3]).Turned(0, 0, i * 72) : ray).Turned(90, 0, 0);
}
