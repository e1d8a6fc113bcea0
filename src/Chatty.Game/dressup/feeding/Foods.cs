/*
 * Holds the models of what can be eaten, in two groups: foods to drag, which Make turns into nodes
 * that the mouth can sense, and parts such as the cake, cup and noodles, from which Treats builds
 * its signs and props. Most are built at first use and then kept, so callers share one model.
 * Sizes and offsets here are matched by numbers in Treats.
 */
namespace Chatty.DressUp.Feeding;

/// <summary>Something to drag to the mouth.</summary>
sealed record Food(string Name, Model Model)
{
    /// <summary>
    /// The picture is taken once, when the record is constructed; a copy made by "with" would keep
    /// the old picture even if given another model.
    /// </summary>
    public Picture Picture { get; } = Model.Picture(yaw: 0);

    /// <summary>
    /// The collider and the tag sit on the outer node, because EatControl compares the collider's
    /// node with the food it spawned. The scale is on an inner node, so it leaves the collider's
    /// radius alone.
    /// </summary>
    public Node Make() => new Node(Name + "Food", new Body { IsKinematic = true }, new SphereCollider(.1f) { IsTrigger = true },
        new Node("Size", new PopIn(), Model.Node("Model").Add(Liveliness.Rock(10, .9f))).Scaled(.85f)).Tagged(EatControl.FoodTag);
}

/// <summary>What there is to eat.</summary>
static class Foods
{
    public static Food[] Everyday => field ??=
        [new("Apple", Props.Apple), new("Carrot", Props.Carrot.Turned(0, 0, -35)), new("Melon", Props.Melon), new("Cheese", Props.Cheese),
            new("Biscuit", Props.Biscuit)];

    public static Food[] Surprises => field ??=
        [new("Sweet", Props.Sweet), new("Fish", Props.Fish), new("Bone", Props.Bone.Scaled(.8f)), new("Doughnut", Doughnut),
            new("IceCream", IceCream.Scaled(.7f))];

    /// <summary>The sign of the tray whose foods are dragged.</summary>
    public static Picture InHand => field ??= new(64, 64, c =>
    {
        c.Stamp(Everyday[0].Picture, 27, 24, 46);
        c.Stamp(Stickers.Hand, 42, 44, 40);
    });

    public static Model Wafer => field ??= Shapes.Cone(.2f, .55f, 0xE8B06A).Turned(180, 0, 0).At(0, -.06f, 0);
    public static Model IceCream => field ??=
        Wafer + Scoop(Palette.Pink.Lighter(.3f)) + Scoop(0xA8F0D0).At(0, .27f, 0) + Cherry.At(0, .53f, 0);

    /// <summary>
    /// The candle is .3 high around y .35, so its tip is at .5, which is where Treats sets the
    /// flame.
    /// </summary>
    public static Model Cake => field ??= Model.Of(
        Shapes.Cylinder(.56f, .05f, Palette.White, 18).At(0, -.2f, 0), Shapes.Cylinder(.44f, .36f, 0xB5714A, 18),
        Shapes.Cylinder(.45f, .06f, Palette.Cream, 18).At(0, -.04f, 0),
        Shapes.Cylinder(.46f, .1f, Palette.Pink.Lighter(.3f), 18).At(0, .16f, 0), Cherry.At(0, .26f, .34f).Around(8),
        Shapes.Cylinder(.035f, .3f, Palette.Sky, 6).At(0, .35f, 0));

    public static Model Flame => field ??= Shapes.Lathe(Palette.Sun, 8, (0, 0), (.06f, .05f), (.05f, .12f), (0, .22f));

    public static Model Cup => field ??= Model.Of(
        Shapes.Lathe(Palette.Orange, 14, (0, -.3f), (.19f, -.3f), (.19f, -.3f), (.26f, .26f)).Glossy(),
        Shapes.Cylinder(.28f, .06f, Palette.White, 14).At(0, .28f, 0),
        Props.Star.Scaled(.6f).At(0, 0, .24f),
        Shapes.Tube([V(0, .25f, 0), V(0, .56f, -.02f), V(0, .66f, -.22f)], _ => .035f, Palette.Pink, 6));

    public static Model Bowl => field ??= Model.Of(
        Shapes.Lathe(Palette.Blue, 16, (0, -.25f), (.22f, -.25f), (.42f, -.08f), (.48f, .1f), (0, .08f)).Glossy(),
        Shapes.Ring(.48f, .035f, Palette.White).At(0, .1f, 0));

    /// <summary>
    /// The rings shrink from .37 to .1 as they rise by .07, which makes a heap.
    /// </summary>
    public static Model Noodles => field ??=
        Model.Of(4, i => Shapes.Ring(.37f - i * .09f, .05f, 0xFFDD7A, 12).Turned(i * 5, i * 80, 0).At(0, i * .07f, 0))
        + Shapes.Ball(.11f, Palette.Cherry.Darker(.15f), 8).At(0, .17f, .26f).Around(3);

    static Model Cherry => Shapes.Ball(.075f, 0xF0343E, 8).Glossy(.9f);

    /// <summary>
    /// The icing is thinner than the dough but raised by .035, so it shows on top, at .135, where
    /// the sprinkles lie.
    /// </summary>
    static Model Doughnut => Model.Of(
        Shapes.Ring(.2f, .11f, 0xE8B06A), Shapes.Ring(.2f, .1f, Palette.Pink).At(0, .035f, 0),
        Model.Of(7, i => Shapes.Ball(V(.035f, .02f, .02f), Palette.Rainbow[i].Lighter(.4f), 5).At(0, .135f, .2f).Turned(0, i * 51, 0)))
            .Turned(-70, 0, 0);

    public static Model Scoop(Color color) =>
        Shapes.Ball(V(.23f, .2f, .23f), color).At(0, .08f, 0) + Shapes.Ball(.07f, color, 6).At(0, -.04f, .19f).Around(8);
}
