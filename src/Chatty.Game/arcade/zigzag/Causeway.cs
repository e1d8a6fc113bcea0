using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Zigzag;

/// <summary>The pieces of the road over the sea, each 2 by 2, and what lies on it. A corner comes in from -z and goes out to +x.</summary>
static class Causeway
{
    public const float SeaLevel = -.7f;

    const int Points = 100;

    static readonly Color Deck = 0xFFE9B8;

    public static ItemDrop[] Drops => [new(CoinDrop, 3), new(() => Pickup("Star", Star, 2 * Points)), new(null, 5)];

    static Model Straight => field ??= Slab + Kerb.Around(2) + Mark(.12f, .55f).At(0, 0, .5f).Around(2);
    static Model Corner => field ??= Slab + Kerb + Kerb.Turned(0, 90, 0) + Box(V(.16f, .1f, .16f), Palette.White, 0).At(.92f, .03f, -.92f)
        + Cylinder(.5f, .03f, Palette.White, 16) + Cylinder(.43f, .05f, Palette.Grass, 16)
        + (Prism(.02f, Palette.White, (-.28f, .02f), (0, .34f), (.28f, .02f)) + Box(V(.2f, .34f, .02f), Palette.White, 0).At(0, -.13f, 0))
            .Turned(90, 90, 0).At(0, .03f, 0);
    static Model CornerBack => field ??= Corner.Scaled(-1, 1, 1).Turned(0, -90, 0);
    static Model Slab => field ??= Box(V(2, .3f, 2), Deck, 0).At(0, -.15f, 0)
        .Changed(vertex => vertex.Normal.Y > .5f ? vertex : vertex with { Color = Palette.Orange.Lighter(.25f).Packed })
        + (Lathe(Palette.Wood, 7, (.15f, -.8f), (.15f, -.3f))
        + Disc(.28f, Palette.White.Darker(.03f), 9).Turned(90, 0, 0).At(0, SeaLevel + .02f, 0)).At(.8f, 0, 0).Around(4);
    static Model Kerb => field ??=
        Model.Of(4, i => Box(V(.16f, .1f, .5f), i % 2 == 0 ? Palette.Cherry : Palette.White, 0).At(-.92f, .03f, i * .5f - .75f));
    static Model Rail =>
        field ??= Model.Of(4, i => Ball(V(.17f, .2f, .3f), Palette.Rainbow[i * 2], 9).Glossy().At(-1, .2f, i * .5f - .75f));
    static Model Star => field ??= Props.Star.Scaled(2.2f).Colored(Palette.Pink);
    static Model Coin => field ??= Street.Coin.Scaled(.7f);

    public static Node RoadStraight() => Piece("Straight", Straight).Add(Edge(0, Fall()), Edge(180, Fall()));

    public static Node RoadTurn() => Piece("Corner", Corner).Add(Edge(0, Fall()), Edge(90, Fall()), new PointsOnward(),
        Dice.Pick(Seascape.Islands)().At(-Dice.Range(1.9f, 2.6f), SeaLevel, Dice.Range(1.9f, 2.6f)));

    /// <summary>The first stretch, whose rails bounce the vehicle back on its way. Gives its last piece.</summary>
    public static Node LayNurserySlope(Scene scene)
    {
        // Straights and corners, from three pieces behind the vehicle on.
        const string plan = "SSSSSSSSSCSSCSSS";
        var (place, heading, last) = (V(0, 0, -8), 0f, (Node)scene);
        foreach (var (i, letter) in plan.Index())
        {
            place += Rotations.Euler(0, heading, 0).Rotate(V(0, 0, 2));
            var isCorner = letter == 'C';
            last = (isCorner ? Piece("Corner", Corner).Add(new PointsOnward()) : Piece("Straight", Straight)).At(place)
                .Turned(0, heading * (isCorner ? 2 : 1), 0);
            if (isCorner) heading = 90 - heading;
            foreach (var side in (int[])[0, isCorner ? 90 : 180]) last.Add(Bumper(side, last.Euler.Y + side));
            scene.Add(last);
            if (i > 4 && i % 2 == 1 && !isCorner) scene.Spawn(CoinDrop, place);
        }
        return last;
    }

    // The vehicle only ever meets a rail head on, so the way to send it is along that rail.
    static Node Bumper(int side, float worldYaw)
    {
        var along = MathF.Round(worldYaw / 90) % 2 * 90;
        var block = new KVTBlock((car, _) => car.GameController.Rebound(along)) { HitAnimation = Toys.Wobble, SoundHit = Sounds.Boing };
        return Edge(side, block).Add(Rail.Node("Rail"));
    }

    static KVTBlock Fall() => new((car, _) => car.Die());

    /// <summary>The left edge of a piece, turned to any of its sides.</summary>
    static Node Edge(float yaw, KVTBlock block) =>
        new Node("Edge", new BoxCollider(.5f, 1, 2) { Center = V(-1.3f, 0, 0), IsTrigger = true }, block).Turned(0, yaw, 0);

    static Node Piece(string name, Model model) => new(name, model.Node("Deck").Add(new PopIn()), new KVTRemoveAfterDistance());

    static Node CoinDrop() => Pickup("Coin", Coin, Points);

    static Node Pickup(string name, Model model, int points)
    {
        var block = new KVTBlock((car, _) => car.GameController.ChangeScore(points))
        {
            RemoveAfterTouches = 1,
            SoundHit = Sounds.Coin,
            DeathEffect = Glitter,
        };
        return Toys.Pickup(name, model, block, reach: .7f).Add(new KVTRemoveAfterDistance());
    }

    static Node Glitter() => Sprays.Stars.Node("Glitter").Add(new KVTRemoveAfterTime());

    static Model Mark(float width, float length) => Pane(width, length, Palette.Orange.Lighter(.4f)).Turned(90, 0, 0).At(0, .01f, 0);

    /// <summary>A corner that is laid turned about is driven through backwards, so its arrow must point the other way.</summary>
    sealed class PointsOnward : Behaviour
    {
        protected override void OnCreate()
        {
            if (Node.Forward.Z < 0) Node.GetInBranch<MeshRenderer>()!.Mesh = CornerBack.Mesh;
        }
    }
}
