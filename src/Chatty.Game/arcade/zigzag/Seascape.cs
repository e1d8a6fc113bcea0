/*
 * Makes the sea's surface and the scenery that stands or floats on it. Models are built once, on
 * first use, while each template call makes a new node around one. Fixed and Afloat choose how
 * freely a detail may be turned, and Detail adds the entrance, the removal and the random turn and
 * size. Islands serve the road's corners and Details the straights.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Zigzag;

/// <summary>The sea round the road, and the islands, boats and creatures in it. Each is about 2 across, with the water at y = 0.</summary>
static class Seascape
{
    public static readonly Color Blue = 0x2FC3E6;

    const float FacingCamera = 225;

    static readonly Picture Wavelets = new(128, 128, c =>
    {
        c.Shape("M10 28q9 8 18 0q9 8 18 0", Brush.Line(Palette.White.Alpha(.45f), 4));
        c.Shape("M76 92q8 7 16 0q8 7 16 0", Brush.Line(Palette.Blue.Alpha(.3f), 4));
    });
    /// <summary>
    /// No burst but a steady rate, so the whale keeps blowing.
    /// </summary>
    static readonly Spray Spout = Sprays.Splash with { Burst = 0, Rate = 14, Speed = (2.6f, 3.4f), Cone = 16, Gravity = 8 };

    /// <summary>
    /// The palm island is listed twice, so an even pick gives it half the time.
    /// </summary>
    public static Template[] Islands { get; } =
    [
        () => Fixed(PalmIsland), () => Fixed(Lighthouse), () => Fixed(PalmIsland), () => Fixed(Beach),
    ];

    /// <summary>
    /// Takes the last two islands, palm and beach, which leaves the lighthouse to the corners. It
    /// reads Islands while initialising, so it must stay below it.
    /// </summary>
    public static Template[] Details { get; } =
        [.. Islands[2..], () => Afloat(Sailboat), () => Afloat(Duck), () => Afloat(Whale).Add(Spout.Node("Spout").At(0, .65f, 0))];

    /// <summary>
    /// The pale disc lies .02 above the water, as two surfaces at one height would flicker.
    /// </summary>
    static Model Island => field ??= Disc(1.08f, Blue.Lighter(.6f), 16).Turned(90, 0, 0).At(0, .02f, 0)
        + Dome(V(.9f, .28f, .9f), Palette.Sand, 14);
    static Model PalmIsland => field ??= Island + Dome(V(.6f, .36f, .6f), Palette.Lime, 10) + Nature.Palm().Scaled(.36f).At(-.1f, .25f, 0)
        + Nature.Rock().Scaled(.25f).At(.5f, .15f, .4f);
    /// <summary>
    /// Each tier begins where the last one ends: tier 0 narrows from .38 to .345 at y = .5, and
    /// tier 1 goes on from there to .31 at y = .8. The fourth ends at 1.4, just under the gallery.
    /// </summary>
    static Model Lighthouse => field ??= Island + Model.Of(4,
        i => Lathe(i % 2 == 0 ? Palette.Cherry : Palette.White, 10, (.38f - i * .035f, .2f + i * .3f), (.345f - i * .035f, .5f + i * .3f)))
        + Cylinder(.34f, .08f, Palette.Navy, 10).At(0, 1.42f, 0) + Cylinder(.19f, .26f, Palette.Gold, 8).At(0, 1.58f, 0)
        + Cone(.3f, .3f, Palette.Cherry, 10).At(0, 1.7f, 0);
    static Model Beach => field ??= Island + Rod(V(0, .2f, 0), V(0, 1, 0), .025f, Palette.White, 4)
        + Props.BeachBall.Scaled(.4f).At(.5f, .36f, .3f)
        + Dome(V(.6f, .28f, .6f), Palette.White, 12).Striped(Palette.Pink, Palette.White).At(0, .9f, 0);
    /// <summary>
    /// The hull is a dome turned upside down, with a flat ball as its deck.
    /// </summary>
    static Model Sailboat => field ??= Dome(V(.4f, .4f, .85f), Palette.Cherry, 12).Turned(180, 0, 0).At(0, .25f, 0)
        + Ball(V(.4f, .04f, .85f), Palette.Cream, 12).At(0, .25f, 0)
        + Rod(V(0, .2f, .1f), V(0, 1.6f, .1f), .03f, Palette.Wood, 5)
        + (Prism(.04f, Palette.White, (0, .42f), (0, 1.55f), (.75f, .42f))
        + Prism(.04f, Palette.Gold, (-.6f, .42f), (-.06f, 1.35f), (-.06f, .42f))).Turned(0, 90, 0).At(0, 0, .1f);
    static Model Duck =>
        field ??= Ball(V(.42f, .32f, .52f), Palette.Gold, 12).At(0, .15f, -.05f) + Ball(.29f, Palette.Gold, 12).At(0, .62f, .2f)
        + Ball(V(.15f, .06f, .16f), Palette.Orange, 8).At(0, .56f, .5f)
        + Cone(.16f, .35f, Palette.Gold, 7).Turned(-45, 0, 0).At(0, .25f, -.42f) + Toys.Eyes(.24f, .085f).At(0, .73f, .4f);
    static Model Whale => field ??= Dome(V(.62f, .68f, .75f), Palette.Blue, 14).Glossy(.3f).At(0, -.03f, .1f)
        + Tube([V(0, 0, -.5f), V(0, .15f, -.85f), V(0, .5f, -1)], t => .24f - t * .15f, Palette.Blue, 7)
        + Ball(V(.24f, .07f, .13f), Palette.Blue, 8).Turned(0, 0, 25).At(.18f, .62f, -1).Mirrored()
        + Toys.Eyes(.46f, .12f).Turned(-25, 0, 0).At(0, .4f, .6f) + Toys.Smile(.42f, .02f).At(0, .15f, .84f);

    /// <summary>
    /// Reading each property builds and keeps its model, so that a call ahead of play spares the
    /// work when a detail first appears.
    /// </summary>
    public static void Warm() => _ = (PalmIsland, Lighthouse, Beach, Sailboat, Duck, Whale);

    /// <summary>
    /// The picture is mapped by position with the same negative factor that the controller uses for
    /// its offset. If the two differed, the waves would drift as the vehicle moves.
    /// </summary>
    public static MeshRenderer Sea() => new(
        Pane(56, 56, Blue).Turned(90, 0, 0)
            .Changed(vertex => vertex with { Uv = V(vertex.Position.X, vertex.Position.Z) * -KVTGameController.GroundRepeats }).Mesh,
        new Material { Texture = Wavelets, Unlit = true });

    /// <summary>
    /// 180 to either side allows any heading, as an island looks right from all round.
    /// </summary>
    static Node Fixed(Model model) => Detail(model.Node("Model"), 180);

    /// <summary>
    /// Keeps within 50 of the camera's side, from 175 to 275, so that faces and sails stay in view.
    /// </summary>
    static Node Afloat(Model model) => Detail(model.Node("Model").Add(new Bobbing { Roll = 6 }), 50);

    /// <summary>
    /// The random turn and size act on the outer node and the entrance on Rise, so neither
    /// overwrites the other or the model's bobbing.
    /// </summary>
    static Node Detail(Node model, float turnsBy) =>
        new("Detail", new Node("Rise", model, new PopIn()), new KVTRemoveAfterDistance(), new KVTRandomizeTransform
        {
            RotationRangeX = 0,
            RotationRangeY = (FacingCamera - turnsBy, FacingCamera + turnsBy),
            RotationRangeZ = 0,
            ScaleRangeX = (.85f, 1),
        });
}
