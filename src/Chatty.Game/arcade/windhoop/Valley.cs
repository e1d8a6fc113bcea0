/*
 * Builds the land that both scenes fly over. Plant makes the scenery once, Land keeps it, and each
 * call of Section wraps it in new nodes with sails, balloons, clouds and colliders, centred at
 * index * Length. Sections can follow each other in any order because the ground, its colours and
 * the river all repeat over one Length.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Arcade.Windhoop;

/// <summary>A stretch of river valley with a village, a windmill and hot-air balloons. One joins the next without a seam.</summary>
static class Valley
{
    public const float Length = 100;

    const float Floor = -3, HalfWidth = 80;

    /// <summary>
    /// Plant puts the tower here and Section hangs the turning sails from the same point, so that
    /// they move together.
    /// </summary>
    static readonly Vector3 Mill = V(-11, Floor, 28);
    static readonly Cached<Scenery> Land = Cached.Of(Plant);

    static Model Sails => field ??= Model.Of(4, i => Model.Of(
        Box(V(.2f, 3.6f, .1f), Palette.Wood, 0).At(0, 1.8f, 0),
        Box(V(.9f, 2.5f, .06f), Palette.White, 0).At(.5f, 2.3f, 0)).Turned(0, 0, i * 90));
    static Model[] Balloons => field ??= [Balloon(Palette.Cherry, Palette.Cream), Balloon(Palette.Grape, Palette.Gold)];
    static Model Sheep => field ??= Ball(V(.6f, .55f, .8f), Palette.White, 8).At(0, .7f, 0)
        + Ball(.32f, Palette.Ink.Lighter(.2f), 6).At(0, .95f, .8f)
        + Lathe(Palette.Ink, 3, (.1f, 0), (.1f, .4f)).At(.3f, 0, .3f).Around(4);
    static Model Cloud => field ??= Nature.Cloud();

    /// <summary>
    /// Reading Value plants the land ahead of the first scene. The node is dropped, but the scenery
    /// stays in Land.
    /// </summary>
    public static void Warm() => Land.Value.Node();

    /// <summary>The bird bumps into the balloons, and into the treetops that it finds at the bottom of its range.</summary>
    public static Node Section(int index) => new Node("Section",
        Land.Value.Node(),
        new Node("Sails", Sails.Node("Turning").Add(Liveliness.Spin(7))).At(Mill + V(0, 5.4f, -1.7f)),
        new Node("Treetops", new BoxCollider(2 * HalfWidth, 1, Length) { IsTrigger = true }).At(0, -.7f, 0),
        new Node("Ground", new BoxCollider(2 * HalfWidth, 2, Length) { Surface = new(.5f) }).At(0, Floor - 1, 0),
        Drifting(Balloons[0], V(-16, 6, -20)), Drifting(Balloons[1], V(16, 9, 25)),
        Puff(V(13, 16, -35)), Puff(V(-12, 18, 10)), Puff(V(-22, 13, 42))).At(0, 0, index * Length);

    /// <summary>
    /// Only the model bobs; the trigger around the envelope keeps still. The transform then shifts
    /// the whole balloon by up to 2 to either side, so the one at x = -16 ends up between -18 and
    /// -14.
    /// </summary>
    static Node Drifting(Model balloon, Vector3 place) => new Node("Balloon", balloon.Node("Model").Add(Liveliness.Bob(.4f, 4, place.X)),
        new SphereCollider(2.2f) { IsTrigger = true, Center = V(0, 2.6f, 0) }, new WHPRandomizeTransform()).At(place);

    static Node Puff(Vector3 place) => Cloud.Node("Cloud", Nature.CloudMaterial).At(place).Scaled(1.3f);

    static Model Balloon(Color one, Color other) =>
        Lathe(one, 12, (.5f, .6f), (1.5f, 1.6f), (2.2f, 2.8f), (2.1f, 3.9f), (1.3f, 4.8f), (0, 5.1f)).Striped(one, other)
        + Box(V(.9f, .65f, .9f), Palette.Wood).At(0, -.6f, 0) + Lathe(Palette.Bark, 3, (.03f, -.3f), (.03f, .7f)).At(.45f, 0, 0).Around(4);

    /// <summary>A bed of earth with rows of round crops.</summary>
    static Model Field(Color color) => Box(V(4.2f, .3f, 5.4f), Palette.Wood.Lighter(.25f), .12f)
        + Model.Of(
            12, i => Dome(V(.45f, .6f, .45f), i % 3 == 1 ? Nature.Leaf : color, 6).At(i % 3 * 1.25f - 1.25f, .15f, i / 3 * 1.25f - 1.9f));

    /// <summary>
    /// Over a section z / Length grows by exactly one, a whole wave, so the river leaves at the x
    /// where the next section takes it up.
    /// </summary>
    static float RiverX(float z) => 5 * Maths.Wave(z / Length);

    /// <summary>
    /// Flat at Floor up to 26 from the middle, which covers the 24 that the bird may stray, and
    /// fully risen from 62 on. At x = 44 the step is .5, so with the wave at zero the height is -3
    /// + .5 * 13 = 3.5. Along z the wave runs twice per section, and x only shifts it, so the edges
    /// meet.
    /// </summary>
    static float HeightAt(float x, float z) =>
        Floor + Maths.SmoothStep(26, 62, Math.Abs(x)) * (13 + 6 * Maths.Wave(z / Length * 2 + x / 50));

    static Scenery Plant()
    {
        var ground = new HeightField(V(2 * HalfWidth, Length), 5, HeightAt);
        var hills = Terrain.Meadow.Over(ground).Painted(p =>
            Color.Lerp(
                0xA5E265, 0x62C456, .5f + .3f * Maths.Wave(p.Z / Length * 4 + Maths.Wave(p.X / 45) * .4f) + .25f * Maths.Wave(p.X / 22)));
        // The sand is wider and lies lower than the water, so .8 of it shows as a bank on either
        // side.
        var land = new Scenery(ground, 25).Lay(hills).Lay(Ribbon(3.4f, Palette.Sand, .06f) + Ribbon(2.6f, Water.Blue, .14f));
        land.Put(Lathe(Palette.Cream, 8, (2, 0), (1.3f, 5.5f)) + Cone(1.7f, 1.8f, Palette.Cherry, 8).At(0, 5.5f, 0), Mill.X, Mill.Z);
        Vector2[] houses = [V(9, -32), V(14, -24), V(4.5f, -22), V(-11, -2), V(-16, 5), V(13, 14)];
        // The products only scatter the looks: the colours come out as 0, 4, 1, 5, 2, 6, with no
        // repeat, and the angles stay between -30 and 29 degrees.
        foreach (var (i, place) in houses.Index())
            land.Put(Buildings.House(Buildings.Walls[i], Palette.Rainbow[i * 4 % 7]), place.X, place.Y, i * 37 % 60 - 30, .7f);

        foreach (var (i, place) in ((Vector2[])[V(-11, -40), V(11, -6), V(-6, 42), V(-17, -18), V(19, 40), V(-6, 16)]).Index())
            land.Lay(Field(Palette.Rainbow[i % 3]).Turned(0, i * 25 - 40, 0).At(place.X, Floor, place.Y));
        foreach (var place in (Vector2[])[V(3.5f, -9), V(5.5f, -12), V(-2.5f, 27), V(-1.5f, 31), V(8, 44), V(-12, -28)])
            land.Put(Sheep, place.X, place.Y, 140 + place.Y * 7);

        // The fixed seed gives the same land on every run. One draw more or less changes every
        // plant after it.
        var dice = new RandomSource(7);
        Model[] plants = [Nature.RoundTree(), Nature.RoundTree(Nature.Blossom), Nature.RoundTree(Nature.Autumn), Nature.Pine(),
            Nature.Pine(), Nature.Bush()];
        // Counts only plants that were placed, so a rejected spot is drawn again and there are
        // always 64.
        for (var planted = 0; planted < 64;)
        {
            var spot = V(dice.Range(-40f, 40), dice.Range(-Length, Length) / 2);
            // Keeps plants 5 from the river's middle, clear of the sand's 3.4, and 4 from the
            // houses and the mill.
            if (Math.Abs(spot.X - RiverX(spot.Y)) < 5
                || houses.Append(V(Mill.X, Mill.Z)).Any(house => Vector2.Distance(house, spot) < 4)) continue;
            land.Put(plants[planted++ % plants.Length], spot.X, spot.Y, dice.Range(0f, 360), dice.Range(.8f, 1.05f));
        }
        return land;
    }

    /// <summary>
    /// Follows RiverX from z = -50 at v = 0 to z = 50 at v = 1, while u crosses from one bank to
    /// the other.
    /// </summary>
    static Model Ribbon(float halfWidth, Color color, float lift) => Sheet(1, 32, color, (u, v) =>
        (V(RiverX((v - .5f) * Length) + (1 - 2 * u) * halfWidth, Floor + lift, (v - .5f) * Length), Vector3.UnitY));
}
