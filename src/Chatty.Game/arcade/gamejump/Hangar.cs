/*
 * Builds the planes, the gold, the clouds and the poster out of simple shapes. Plane joins the
 * collider that catches the jumper to Looks, the drawn part, which FlyPast also uses without a
 * collider. Airframe makes the common body, which three methods vary by colour and sweep. Bodies
 * and the cloud are built on first reading and then kept, and Warm reads them ahead of need.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.GameJump;

/// <summary>The toy aeroplanes and the clouds to stand on. A plane faces +z, with its back at y = 0 and a star for each point.</summary>
static class Hangar
{
    /// <summary>How far beyond its nose and its tail a plane still catches the jumper.</summary>
    const float Grace = .35f;
    /// <summary>
    /// Also how far the hull's axis lies below y = 0, which brings the top of the hull level with
    /// the back.
    /// </summary>
    const float Girth = .62f;

    /// <summary>Planes are drawn smaller than the back that catches the jumper, so that open sky shows between the rows.</summary>
    const float Drawn = .78f;

    /// <summary>
    /// One full turn at an even rate, so the loop shows no seam.
    /// </summary>
    static readonly Clip Whirring = new Clip(.35f) { Loops = true }.Key(.35f, Pose.Turn("", 0, 0, 360), Ease.Linear);
    /// <summary>
    /// Indexed by the number of the PlaneType, as Bodies is, so both must keep the same order.
    /// </summary>
    static readonly float[] Lengths = [4.2f, 3.6f, 3];

    // Kept for the whole play, as planes keep coming while one plays: the art budget must not make them again in the middle of a frame.
    static readonly Lazy<Model>[] Bodies = [new(Airliner), new(Barnstormer), new(Racer)];
    static readonly Snapshot PosterShot = new(Portrait.Of(() => new Node("Tilt",
        (Bodies[1].Value + Propeller.Turned(0, 0, 40).At(0, -Girth, Lengths[1] / 2)).Node("Plane").Turned(0, 135, 0),
        Jumpers.Templates[0]().Scaled(2.3f).Turned(-18, 175, 0)).Turned(-28, 0, 6), 150, 150));

    public static Template[] Planes { get; } = [.. Enum.GetValues<PlaneType>().Select(type => (Template)(() => Plane(type)))];

    /// <summary>A jumper riding a plane.</summary>
    public static Picture Poster => PosterShot.Picture;

    static Model Propeller => field ??= Ball(V(.17f, .85f, .09f), Palette.Wood, 6) + Ball(V(.22f, .22f, .28f), Palette.Sun, 7);
    /// <summary>
    /// The middle ball tops out at y .05 and the ring of seven at about y .04, so feet at y = 0
    /// meet the surface. The tint goes from pale blue at y -1.25 to white at y -.25.
    /// </summary>
    static Model Cloud => field ??= (Ball(V(1.5f, .55f, 1.2f), Palette.White, 14).At(0, -.5f, 0)
        + Model.Of(7, i => Ball(.62f + i % 2 * .14f, Palette.White, 12).At(0, -.72f, 1.15f).Turned(0, i * 360 / 7f, 0))
            .Scaled(1.2f, 1, .85f))
        .Painted(p => Color.Lerp(0xC4D8FA, Palette.White, p.Y + 1.25f));

    public static void Warm()
    {
        // Reading the values is what builds them; the results themselves are not needed here.
        _ = (Array.ConvertAll(Bodies, body => body.Value), Cloud);
        PosterShot.Warm();
    }

    /// <summary>
    /// The trigger sits on the outer node and the sprite on an inner one, .8 lower. The Sighting is
    /// beside the sprite, but its callback destroys the outer node, so the trigger goes too.
    /// </summary>
    public static Node Gold()
    {
        var gold = new Node("Gold", new GoldController(), new SphereCollider(1.5f) { IsTrigger = true });
        var coin = new SpriteRenderer(Stickers.Coin, 1f) { FacesCamera = true };
        return gold.Add(new Node("Float", new Node("Coin", coin, new Bobbing(), new Sighting(() => gold.Destroy()))).At(0, -.8f, 0));
    }

    /// <summary>
    /// The box is 2 high and centred at y -1, so its top is at y = 0.
    /// </summary>
    public static Node StartingCloud() =>
        Cloud.Node("FirstPlane", Nature.CloudMaterial).Add(new BoxCollider(4, 2, 3) { Center = V(0, -1, 0) });

    public static Node Stand() => new("Stand", Cloud.Node("Cloud", Nature.CloudMaterial).Scaled(.3f));

    /// <summary>The three planes, crossing the sky behind the picker for ever.</summary>
    public static Node FlyPast() => new Node("FlyPast").Add(Enum.GetValues<PlaneType>().Select((type, i) =>
    {
        var crossing = new Clip(13 + i * 3) { Loops = true };
        // Runs z from -15 to 15 and wraps. The shares .35, .49 and .63 start the three planes at z
        // -4.5, -.3 and 3.9, so they don't cross in step. A loop ends at the share where it began,
        // which hides the seam.
        crossing.Layer(Pose.Move("", 0, 0, 1), time => Maths.Wrap(time / crossing.Seconds + .35f + i * .14f, 1) * 30 - 15);
        return new Node("Route", Looks(type).Add(new ClipPlayer(crossing))).Turned(0, i == 1 ? -90 : 90, i == 1 ? 35 : -35)
            .At(0, i == 0 ? 7.4f : -3 - i * 3.2f, 18).Scaled(.7f);
    }));

    /// <summary>
    /// The collider is on the outer node and so escapes the scale of Looks: for the first type it
    /// is 4.9 long, while the 4.2 body is drawn about 3.3 long. Its top lies at y = 0.
    /// </summary>
    static Node Plane(PlaneType type)
    {
        var (plane, looks) = (new PlaneController(type, Lengths[(int)type]), Looks(type));
        // Relies on the node name given in Looks; rename both together.
        looks.Find("Body")!.Add(new Sighting(plane.OnLostFromView));
        var back = new BoxCollider(3, 1, Lengths[(int)type] + 2 * Grace) { IsTrigger = true, Center = V(0, -.5f, 0) };
        return new Node("Plane", plane, back, looks.Add(new PopIn())).Tagged(PlaneController.Tag).OnLayer(PlaneController.Tag);
    }

    /// <summary>
    /// The hub holds the place at the nose, which leaves the propeller's own pose to the clip.
    /// </summary>
    static Node Looks(PlaneType type) => new Node("Looks", Bodies[(int)type].Value.Node("Body").Add(new Bobbing { Roll = 4 },
        new Node("Hub", Propeller.Node("Propeller").Add(new ClipPlayer(Whirring))).At(0, -Girth, Lengths[(int)type] / 2 + .05f)))
        .Scaled(Drawn);

    static Model Airliner() => Airframe(PlaneType.One, Palette.Blue, Palette.White, Palette.Sun, sweep: 10)
        + Rod(V(1.1f, -.8f, .5f), V(1.1f, -.8f, .95f), .22f, Palette.Sun, 6).Mirrored();

    static Model Barnstormer() => Airframe(PlaneType.Two, Palette.Cherry, Palette.Gold, Palette.White, sweep: 0);

    static Model Racer() => Airframe(PlaneType.Three, Palette.Grape, Palette.Lime, Palette.Pink, sweep: 24);

    /// <summary>
    /// Origin at the middle of the back, nose at +half and tail at -half. The wing, tail and eye
    /// are made for +x only and mirrored at the end, while the fuselage and the fin lie on the
    /// centre line.
    /// </summary>
    static Model Airframe(PlaneType type, Color hull, Color wings, Color trim, float sweep)
    {
        var (half, points) = (Lengths[(int)type] / 2, (int)type + 1);
        var fuselage = Tube([V(0, -.36f, .28f - half), V(0, -.56f, -half * .2f), V(0, -Girth, half - Girth)],
            t => Girth * (t == 0 ? .45f : .84f + t * .18f), hull, 10).Glossy(.4f);
        // Stars are spaced .42 apart around x 1.2: one at 1.2, two at .99 and 1.41, three at .78,
        // 1.2 and 1.62. At y .115 they lie just above the wing, whose top is at .1.
        var wing = Box(V(1.85f, .2f, 1.1f), wings, .1f).At(.95f, 0, 0) + Ball(V(.3f, .13f, .56f), hull, 8).At(1.85f, 0, 0)
            + Model.Of(points, i => Star(hull).At(1.2f + (i - (points - 1) / 2f) * .42f, .115f, 0));
        var tail = Box(V(.95f, .12f, .5f), wings, .06f).At(.45f, 0, 0).Turned(0, 14, 0).At(0, -.3f, .36f - half);
        var eye = Ball(V(.14f, .27f, .25f), Palette.White, 8) + Ball(V(.08f, .17f, .15f), Palette.Ink, 7).At(.09f, 0, .05f)
            + Ball(.055f, Palette.White, 4).At(.16f, .06f, .08f);
        var side = wing.Turned(0, sweep, 4).At(0, -.6f, .1f) + tail + eye.Turned(0, -25, 52).At(.3f, -.16f, half - .56f);
        return fuselage + side.Mirrored()
            + Prism(.14f, trim, (-.4f, 0), (-.48f, .8f), (-.15f, .8f), (.45f, 0)).Turned(0, -90, 0).At(0, -.2f, .48f - half);
    }

    /// <summary>
    /// Ten steps round the rim alternate between radius .23 and .11, which makes five points; v
    /// draws the rim in to the centre.
    /// </summary>
    static Model Star(Color color) => Sheet(10, 1, color, (u, v) =>
        (V(Maths.Sin(u * 360), 0, Maths.Cos(u * 360)) * (MathF.Round(u * 10) % 2 == 0 ? .23f : .11f) * (1 - v), Vector3.UnitY));
}
