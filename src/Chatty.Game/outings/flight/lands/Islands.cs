/*
 * Lays out the island world: Height shapes the sea floor and the coasts, and Lay then gives the
 * Countryside its landmarks, moving things and plants. Landmarks must be built before anything is
 * planted, since Grow, Meadows and Grass pick their spots around what already stands. Boats and
 * whales are handed over as factories, so each visit gets fresh nodes, and they reserve no ground.
 */
namespace Chatty.Outings.Flight;

/// <summary>
/// Islands in a warm sea: a village, a lighthouse, a volcano, a castle and sandbanks, with boats and a whale between them.
/// </summary>
static class Islands
{
    static readonly (float X, float Z, float Radius, float Height) Home = (0, -62, 27, 7), Village = (-4, 8, 34, 3),
        Light = (-38, -22, 15, 6);
    static readonly (float X, float Z, float Radius, float Height) Keep = (-62, 52, 30, 10), Jungle = (52, 56, 46, 3),
        Palms = (48, -18, 22, 1.4f);

    static readonly (float X, float Z, float Radius, float Height)[] All =
        [Home, Village, Light, Keep, Jungle, Palms, (-76, -44, 20, 1.3f), (62, -70, 21, 5), (-8, 88, 18, 1.4f), (96, 0, 16, 4)];

    public static Countryside Lay()
    {
        var terrain = Terrain.Meadow with { ShoreBelow = 1.5f, Rock = 0xC79F82, RockFrom = 42 };
        var land = new Countryside(new(new(260), 3.4f, Height), terrain, V(Home.X, Home.Z + 6));
        land.Build(Sights.Lighthouse, Light.X, Light.Z);
        land.Add(() => Sights.Beacon(land.On(Light.X, Light.Z)));
        land.Build(Sights.Castle, Keep.X, Keep.Z, yaw: -25, scale: 1.2f);
        land.Build(Sights.Volcano, Jungle.X, Jungle.Z);
        land.Add(() => Sights.Smoke(land.On(Jungle.X, Jungle.Z) + V(0, Sights.VolcanoHeight, 0)));
        Sights.Village(land, V(Village.X, 0, Village.Z), radius: 12, houses: 7);
        land.Lay(Sights.Rainbow(24).Turned(0, 20, 0).At(22, -1, 30));
        foreach (var (x, z, radius, height) in All)
        {
            land.Grow((int)(radius / 3.4f), V(x, 0, z), radius, (.5f, 3.2f), Nature.Palm());
            // Round trees need ground above 2.5, which the low sandbanks, at most 1.4 high, don't
            // have. Home, with radius 27 and height 7, asks for 7 palms and 4 of these.
            if (height > 2) land.Grow((int)(radius / 6), V(x, 0, z), radius, (2.5f, 12), Nature.RoundTree(),
                Nature.RoundTree(Nature.Blossom));
        }
        land.Add(() => Sights.Circling("Boats", V(Village.X, 0, Village.Z), 37, 90, [.. Palette.Rainbow[..4].Select(Sights.Boat)]));
        land.Add(() => Sights.Circling("Boats", V(Palms.X, 0, Palms.Z), 24, 60, Sights.Boat(Palette.Grape)));
        land.Add(() => Sights.Whale().At(17, 0, -28).Turned(0, -70, 0));
        land.Add(() => Sights.Whale().At(-52, 0, 8).Turned(0, 130, 0));
        Sights.FillTheSky(land);
        land.Meadows(30, (2, 12));
        land.Grass(2000, (2, 12));
        return land;
    }

    /// <summary>
    /// The highest island wins at each point, so neighbours merge without a step. At the centre of
    /// Village this gives 3.2 - 2 + (3 - 1.2) = 3, its listed height; far from land only the sea
    /// floor at -2 is left.
    /// </summary>
    static float Height(float x, float z) => All.Max(isle =>
    {
        // The waves stretch the distance by up to 17 percent either way, which keeps the coasts
        // from being plain circles.
        var ragged = 1 + .1f * MathF.Sin(x * .17f + z * .11f) + .07f * MathF.Sin(z * .23f - x * .05f);
        var way = float.Hypot(x - isle.X, z - isle.Z) / isle.Radius * ragged;
        return 3.2f * Maths.SmoothStep(1.15f, .7f, way) - 2 + (isle.Height - 1.2f) * Maths.SmoothStep(.78f, .3f, way);
    });
}
