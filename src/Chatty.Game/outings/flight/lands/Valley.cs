/*
 * Lays out the valley: Height forms a lake, hills and a ring of peaks round a level floor, and Lay
 * furnishes it. Buildings come before herds, woods, flowers and grass, which look for free ground.
 * Lake, track and train are centred on the origin, so their radii must fit one another.
 */
using Chatty.Walking;

namespace Chatty.Outings.Flight;

/// <summary>A green valley in a ring of snowy peaks: a lake with a train round it, a village, windmills, pastures and a castle.</summary>
static class Valley
{
    const float LakeRadius = 24, RailRadius = 33, Floor = 1.6f;

    /// <summary>
    /// Hills must keep clear of the track, which lies level just above Floor. The nearest foot,
    /// that of the hill at (-52, -28), starts about 35 from the middle, and the track ends at 34.3.
    /// </summary>
    static readonly (float X, float Z, float Radius, float Height)[] Hills =
        [(0, -72, 36, 11), (44, 52, 32, 15), (-52, -28, 24, 6), (62, -34, 26, 7), (-6, 76, 24, 5)];

    public static Countryside Lay()
    {
        var terrain = Terrain.Meadow with { ShoreBelow = .6f, SnowAbove = 40, Rock = 0xA39CC8, RockFrom = 45 };
        var land = new Countryside(new(new(380), 6.2f, Height), terrain, V(0, -63));
        land.Build(Sights.Castle, 44, 52, yaw: 25, scale: 1.3f);
        Sights.Village(land, V(-46, 0, 34), radius: 13, houses: 8);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-50, -26), (60, -32), (-6, 74), (22, -40)])
        {
            land.Build(Sights.Mill, x, z);
            land.Add(() => Sights.Sails(land.On(x, z)));
        }
        land.Lay(Sights.Rainbow(21).At(0, -1, 4));
        land.Lay(Shapes.Lathe(0xC9AE8C, 48, (RailRadius + 1.3f, Floor + .06f), (RailRadius - 1.3f, Floor + .07f)));
        Model[] train = [Vehicles.Engine(Palette.Grass), .. Palette.Rainbow[..3].Select(Vehicles.Carriage)];
        // At radius 33, 8.2 degrees put about 4.7 units between one vehicle and the next; spread
        // evenly, the four would stand 90 degrees apart.
        land.Add(() => Sights.Circling("Train", V(0, Floor, 0), RailRadius, 40, degreesApart: 8.2f, train));
        land.Add(() => Sights.Circling("Boats", default, 13, 50, Sights.Boat(Palette.Cherry), Sights.Boat(Palette.Gold)));
        land.Grow(6, V(-14, 0, -46), 14, (Floor + .1f, 12), Toys.Sheep, Toys.Sheep, Toys.Cow);
        land.Grow(8, V(64, 0, 4), 18, (1, 12), Toys.Sheep, Toys.Cow);
        for (var wood = 0; wood < 12; wood++)
        {
            var middle = Rotations.Euler(0, wood * 30 + 12, 0).Rotate(V(0, 0, wood % 2 == 0 ? 58 : 92));
            Model[] kinds = wood % 2 == 0 ? [Nature.RoundTree(), Nature.Pine(), Nature.RoundTree(Nature.Autumn)] : [Nature.Pine()];
            land.Grow(wood % 2 == 0 ? 7 : 11, middle, 20, (1, 30), kinds);
        }
        Sights.FillTheSky(land);
        land.Meadows(30, (Floor + .1f, 14));
        land.Grass(2000, (Floor + .1f, 14));
        return land;
    }

    static float Height(float x, float z)
    {
        var (distance, bearing) = (float.Hypot(x, z), MathF.Atan2(x, z));
        var lake = 4 * Maths.SmoothStep(LakeRadius + 3, LakeRadius - 8, distance);
        var hills = Hills.Max(hill => hill.Height * Maths.SmoothStep(hill.Radius, hill.Radius * .3f, float.Hypot(x - hill.X, z - hill.Z)));
        // Atan2 jumps from pi to -pi along one line. The sine of 5.5 times the bearing is -1 on
        // one side and 1 on the other, so without Math.Abs the ridge would tear there.
        var peaks = 92 - 34 * Math.Abs(MathF.Sin(bearing * 5.5f)) + 8 * MathF.Sin(bearing * 3);
        // The ring of peaks starts at 92 from the middle, crests at 168 and is back down to the
        // floor at 215.
        return Floor - lake + hills + peaks * MathF.Pow(Maths.Progress(92, 168, distance), 1.6f) * Maths.Progress(215, 168, distance);
    }
}
