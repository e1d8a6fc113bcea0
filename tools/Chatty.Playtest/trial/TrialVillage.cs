/*
 * Builds the land once, in static initializers, for the trial scene to use. HeightAt shapes the
 * ground, Build sets the street and its traffic on it by fixed formulas, and Plant then strews
 * trees, bushes and flowers around them from a seeded random source.
 */
using Chatty.Art;
using static Chatty.Engine.Vectors;

namespace Chatty.Playtest;

/// <summary>The trial scene's land: a village street and a pond among hills, with some 300 pieces of scenery.</summary>
static class TrialVillage
{
    public const float WaterLevel = -.35f, PondRadius = 9;

    const float RoadZ = 13, RoadLength = 64;

    /// <summary>
    /// The order of these fields matters: HeightAt reads Pond, Build reads Lamps and Plant reads
    /// Ground, so Scenery has to come last.
    /// </summary>
    public static readonly Vector3 Pond = V(-13, WaterLevel, 0);
    public static readonly HeightField Ground = new(new(180), 3, HeightAt);
    /// <summary>
    /// Gives x of -17, -6, 5, 16 and 27, on the near side of the road.
    /// </summary>
    public static readonly Vector3[] Lamps = [.. Enumerable.Range(-2, 5).Select(i => V(i * 11 + 5, 0, RoadZ - 3.4f))];
    public static readonly Scenery Scenery = Plant(Build(new Scenery(Ground).Lay((Terrain.Meadow with { ShoreBelow = -.2f }).Over(Ground))));

    static float HeightAt(float x, float z)
    {
        // Flat within 34 units of the origin, then rising to full height at 75, where the waves
        // vary it between 3 and 11.
        var hills = Maths.SmoothStep(34, 75, float.Hypot(x, z)) * (7 + 4 * MathF.Sin(x / 9) * MathF.Cos(z / 13));
        // The edges run from high to low, so the hollow is 0 deep at 8 units from the pond's
        // centre and 1.5 deep within 2.
        return hills - 1.5f * Maths.SmoothStep(PondRadius - 1, 2, float.Hypot(x - Pond.X, z - Pond.Z));
    }

    static Scenery Build(Scenery land)
    {
        // Twenty dashes, 3 units apart, run from x -28.5 to 28.5; the .01 offset keeps them out of
        // the road's own plane.
        var road = Shapes.Pane(RoadLength, 5.4f, 0x8C93AD) + Model.Of(20, i => Shapes.Pane(1.5f, .25f, Palette.White).At(i * 3 - 28.5f, 0, -.01f));
        land.Lay(road.Turned(90, 0, 0).At(0, .02f, RoadZ));
        for (var i = 0; i < 9; i++)
        {
            var wall = Buildings.Walls[i % Buildings.Walls.Length];
            // Every third house gets two floors: i % 3 / 2 is 1 only when the remainder is 2.
            land.Put(Buildings.House(wall, Palette.Rainbow[i * 4 % 7], floors: 1 + i % 3 / 2), i * 6.6f - 26, RoadZ + 7.5f);
            land.Put(Street.Fence(3.6f), i * 6.6f - 25, RoadZ + 3.8f);
            if (i % 2 == 0) land.Put(Buildings.Tower(Buildings.Walls[(i / 2 + 2) % 6], 3 + i % 3), i * 5 - 18, RoadZ + 17);
        }
        foreach (var lamp in Lamps) land.Put(Street.Lamp(), lamp.X, lamp.Z).Put(Street.Bench(), lamp.X + 2, lamp.Z - .4f);
        land.Put(Nature.Palm(), Pond.X + 2, Pond.Z + 7.5f).Put(Nature.Palm(), Pond.X - 3, Pond.Z + 7, yaw: 150, scale: 1.2f);
        Model[] traffic = [Vehicles.Lorry(Palette.Blue), Vehicles.Bus(Palette.Sun), Vehicles.Car(Palette.Cherry), Vehicles.Van(Palette.Teal)];
        foreach (var (i, vehicle) in traffic.Index()) land.Put(vehicle, i * 11 - 20, RoadZ + (i % 2 == 0 ? -1.3f : 1.3f), i % 2 == 0 ? 90 : -90);
        return land;
    }

    static Scenery Plant(Scenery land)
    {
        // The fixed seed gives the same layout on each run. Adding or reordering draws shifts
        // everything strewn afterwards.
        var dice = new RandomSource(4);
        Strew(130, 22, 68, Nature.RoundTree(), Nature.RoundTree(fruit: Palette.Cherry), Nature.RoundTree(Nature.Blossom), Nature.Pine(), Nature.Pine());
        Strew(45, 9, 30, Nature.Bush(), Nature.Bush(Palette.Lime), Nature.Rock());
        Strew(90, 2, 14, Nature.Flower(Palette.White), Nature.Flower(Palette.Pink), Nature.Flower(Palette.Grape));
        return land;

        void Strew(int count, float from, float to, params Model[] pieces)
        {
            while (count > 0)
            {
                // Picks an angle and a distance from the origin, not from the pond.
                var place = Rotations.Euler(0, dice.Range(0f, 360), 0).Rotate(V(0, 0, dice.Range(from, to)));
                var builtOn = Math.Abs(place.X) < RoadLength / 2 && place.Z is > RoadZ - 5 and < RoadZ + 21;
                // A rejected place does not lower count, so the full number is planted; the range
                // must therefore leave free ground, or the loop would not end.
                if (builtOn || Ground.HeightAt(place.X, place.Z) < -.05f) continue;
                land.Put(dice.Pick(pieces), place.X, place.Z, dice.Range(-60f, 60), dice.Range(.9f, 1.35f));
                count--;
            }
        }
    }
}
