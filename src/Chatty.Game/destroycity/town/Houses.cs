using static Chatty.Art.Shapes;

namespace Chatty.DestroyCity;

/// <summary>
/// The buildings, from huts to towers. Each is about twice as tall as the gorilla who can first fell it, and takes him three blows.
/// </summary>
static class Houses
{
    const int HealthPerLevel = 30, ScorePerLevel = 15, Looks = 6;
    const float KitWidth = 5.4f, KitDepth = 4.8f, PlainFrom = 92, BarestFrom = 125;

    // How a building is drawn: close up, from some way off, and from across the town.
    enum Detail { Near, Afar, Across }

    static readonly (int Floors, float Scale)[] Sizes =
        [(1, 1), (2, 1.15f), (3, 1.4f), (4, 1.5f), (5, 1.6f), (5, 1.85f), (6, 1.9f), (6, 2.15f), (7, 2.2f), (8, 2.35f)];
    static readonly Color[] Walls = [0xFFD36E, 0xFF9A9A, 0x84CFFA, 0xB9A0FA, 0x8FE3AE, 0xFFB070];
    static readonly Color[] Roofs = [Palette.Cherry, Palette.Blue, Palette.Orange, Palette.Pink, Palette.Grape, Palette.Teal];

    // Kept as the art budget allows, so that a long play does not hold every building that it saw.
    static readonly CachedByKey<(int Level, int Look, Detail Detail), Mesh> Made = new();
    static readonly CachedByKey<int, Mesh> Rubble = new();

    public static float WidthOf(int level) => KitWidth * Sizes[level - 1].Scale;

    /// <summary>A building, and the rubble that it leaves where it stood, hidden until it falls.</summary>
    public static (Node Building, Node Rubble) OfLevel(int level, RandomSource dice)
    {
        var (floors, scale) = Sizes[level - 1];
        var look = dice.Range(0, Looks);

        // A cottage has no form for across the town: its plainer one serves from some way off on.
        Mesh MeshOf(Detail detail)
        {
            var shown = IsCottage(level) && detail == Detail.Across ? Detail.Afar : detail;
            return Made.Get((level, look, shown), () => shown switch
            {
                Detail.Near => Shape(level, look).Scaled(scale).Mesh,
                _ when IsCottage(level) => Shape(level, look, afar: true).Scaled(scale).Mesh,
                var far => FarMesh(level, look, scale, shopfront: far == Detail.Afar),
            });
        }

        var body = new Node("Body",
            new NearAndFar(MeshOf(Detail.Near), MeshOf(Detail.Across), BarestFrom, Material.Plain, Buildings.WindowsAfar)
            {
                Midway = (MeshOf(Detail.Afar), PlainFrom),
            });
        var size =
            V(KitWidth, floors * Buildings.FloorHeight + (IsCottage(level) ? 1.9f : .6f), IsCottage(level) ? KitDepth : KitWidth) * scale;
        var data = new DestructibleData
        {
            type = "Building", level = level, health = level * HealthPerLevel, score = level * ScorePerLevel,
            shakeReduction = 1
        };
        var rubble = new Node("Rubble", new MeshRenderer(Rubble.Get(level, () => RubbleOf(level)))) { Active = false };
        return (new Node("Building", body, new BoxCollider(size) { Center = V(0, size.Y / 2, 0) }, new BlobShadow(size.X * .92f),
            new DestructibleBuilding { destructibleData = data, Rubble = rubble }).OnLayer(Layers.Buildings), rubble);
    }

    static Mesh RubbleOf(int level)
    {
        var width = WidthOf(level);
        return Model.Of(3, i => Box(V(.24f, .15f, .16f) * width, Palette.Rainbow[(i * 2 + level) % 7].Lighter(.3f), 0)
            .Turned(i * 9 - 22, i * 50, 24).At(0, width * .04f, width * .2f).Turned(0, i * 120, 0)).Mesh;
    }

    static bool IsCottage(int level) => level <= 2;

    static Model Shape(int level, int look, bool afar = false)
    {
        var floors = Sizes[level - 1].Floors;
        if (IsCottage(level)) return Buildings.House(Walls[look].Lighter(.3f), Roofs[look], KitWidth, KitDepth, floors, afar);
        return Buildings.Tower(Walls[look], floors) + Topping(level, look, Near) + Awning(Roofs[look]);
    }

    /// <summary>
    /// A tower as it is seen from afar: without its awning, with its windows in a slot of their own, and with what tops it rounded in
    /// fewer sides, which at that size are fewer than its pixels. From across the town it has no shopfront, and fewer sides again.
    /// </summary>
    static Mesh FarMesh(int level, int look, float scale, bool shopfront)
    {
        var (shape, windows) = Buildings.FarTower(Walls[look], Sizes[level - 1].Floors, shopfront: shopfront);
        return Model.Slotted((shape + Topping(level, look, shopfront ? Afar : Across)).Scaled(scale), windows.Scaled(scale));
    }

    /// <param name="sides">The sides of a round part, from those that it has close up.</param>
    static Model Topping(int level, int look, Func<int, int> sides) =>
        (level <= 5 ? Treat(look, sides) : level < 10 ? Cap(look, sides) : Spire(sides))
        .At(0, Sizes[level - 1].Floors * Buildings.FloorHeight + .6f, 1.2f);

    static int Near(int sides) => sides;

    static int Afar(int sides) => Math.Max(sides * 3 / 5, 5);

    static int Across(int sides) => Math.Max(sides / 2, 4);

    static Model Awning(Color color) => Model.Of(6, i =>
        Prism(.85f, i % 2 == 0 ? color : Palette.White, (0, 0), (0, .6f), (1, 0)).Turned(0, 90, 0)
            .At(i * .85f - 2.125f, 1.9f, -KitWidth / 2));

    /// <summary>A shop wears what it sells.</summary>
    static Model Treat(int look, Func<int, int> sides) => (look % 3) switch
    {
        0 => Ring(1.05f, .55f, Palette.Wood, sides(12)).Painted(p => p.Y > -.1f ? Palette.Pink : Palette.Wood).Turned(-80, 0, 0)
            .At(0, 1.55f, 0),
        1 => Lathe(Palette.Wood.Lighter(.2f), sides(8), (.15f, 0), (.85f, 1.9f)) + Ball(.95f, 0xFFC2DA, sides(9)).At(0, 2.3f, 0)
            + Ball(.26f, Palette.Cherry, sides(5)).At(0, 3.35f, 0),
        _ => Ball(V(1.3f, 1.15f, 1.3f), Palette.Cherry, sides(10)).At(0, 1.1f, 0).Glossy()
            + Ball(V(.55f, .16f, .3f), Nature.Leaf, sides(5)).Turned(0, 0, 35).At(.4f, 2.45f, 0),
    };

    static Model Cap(int look, Func<int, int> sides) => (look % 3) switch
    {
        0 => Dome(new(1.4f), Roofs[look], sides(10)).Glossy() + Ball(.3f, Palette.Gold, sides(5)).At(0, 1.6f, 0),
        1 => Box(V(2.2f, 1.9f, 2.2f), Palette.Cream, .1f).At(0, .9f, 0) + Cone(1.8f, 1.3f, Roofs[look], 4).Turned(0, 45, 0).At(0, 1.85f, 0)
            + (Disc(.7f, Palette.Gold, sides(10)) + Pane(.12f, .55f, Palette.Navy).At(0, .22f, -.02f)
            + Pane(.45f, .12f, Palette.Navy).At(.18f, 0, -.02f)).At(0, 1, -1.13f).Around(4),
        _ => Cylinder(.9f, 1.4f, Palette.Wood, sides(8)).At(1, .7f, 0) + Cone(1.05f, .6f, Roofs[look], sides(8)).At(1, 1.4f, 0)
            + Box(V(1.3f, .8f, 1.3f), Palette.Cream, 0).At(-1.3f, .4f, 0),
    };

    static Model Spire(Func<int, int> sides) =>
        Cone(1.3f, 2.4f, Palette.Cream, sides(8)) + Cushion(Painting.StarPath(1), 1.2f, .6f, Palette.Gold, 10).At(0, 3, 0).Glossy();
}
