/*
 * Runs a three-car train round a closed track and opens it as a ride. TimeTheLap works out how
 * long each stretch takes and keeps it as a looping clip of one curve, the share of the track
 * covered. AddTo gives that clip to a ClipPlayer which the ride control starts and the Coaster
 * behaviour reads in each late frame to place the cars. PoseAt turns a share into a place and a
 * facing for cars and Rails alike, so the train stays on its rails.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>The roller coaster: a slow climb, a plunge, and humps on the way home. Its clip says how far round the train is.</summary>
sealed class Coaster(ClipPlayer motor, Node[] cars) : Behaviour
{
    public static readonly Vector3 Gate = V(12, 0, 3.5f);
    const string Way = "Way";
    const float Dwell = 1.5f, CarsApart = 2.3f, Gauge = .55f, Crawl = 4.2f, Summit = 14.5f, Pull = 7;
    const int Sleepers = 96;

    /// <summary>
    /// The last point repeats the first, so share 1 is the same spot as share 0 and the lap loops
    /// without a jump.
    /// </summary>
    static readonly WaypointPath Track = new(
        V(17, .9f, 4), V(17, .9f, 8), V(17, 3.5f, 14), V(18, 9, 23), V(22, 13.5f, 31), V(29, 14, 34), V(35, 11, 29), V(37, 3, 19),
            V(37, 1.6f, 13),
        V(37, 7.5f, 3), V(36, 7, -3), V(32, 2, -9), V(27, 2.5f, -6), V(28, 5.5f, 2), V(29, 4, 10), V(26, 2.4f, 14), V(23, 3, 9),
            V(23, 4.6f, 0),
        V(21.5f, 3, -6), V(18, 1.4f, -5), V(17, .9f, 0), V(17, .9f, 4));

    /// <summary>
    /// Static fields are set in the order they are written: TimeTheLap reads Track, so this must
    /// stay below it, as Sign must below Train.
    /// </summary>
    static readonly Clip Lap = TimeTheLap();
    static readonly Model[] Train = [Car(Palette.Cherry) + Nose(), Car(Palette.Gold), Car(Palette.Sky)];
    static readonly Picture Sign = Train[0].Picture(100, yaw: 125, pitch: -18);

    public static Model Rails => Model.Of(Sleepers, i =>
    {
        var (here, next) = (PoseAt((float)i / Sleepers), PoseAt((i + 1f) / Sleepers));
        var rails = Model.Of(Bones.Sides.Select(side => Beam(
            here.At + here.Facing.Rotate(side.Of(Gauge, 0, 0)), next.At + next.Facing.Rotate(side.Of(Gauge, 0, 0)), .13f, Palette.Orange)));
        var sleeper = Box(V(1.5f, .1f, .3f), Palette.Cream, 0).At(0, -.12f, 0).Turned(here.Facing).At(here.At);
        // Every third sleeper gets a post from the ground, 32 for the 96.
        return i % 3 == 0 ? rails + sleeper + Beam(here.At with { Y = 0 }, here.At - V(0, .2f, 0), .2f, Palette.Teal) : rails + sleeper;
    });

    public static void AddTo(Fairground fair)
    {
        var (cars, motor) = (Array.ConvertAll(Train, car => car.Node("Car")), new ClipPlayer(Lap));
        var seat = cars[0].Attach(new Node("Seat").At(0, .5f, -.2f));
        fair.Scene.Add(new Node("Coaster", motor, new Coaster(motor, cars)).Add(cars));
        // The cries count from when Sounds is activated, in the same call that plays the lap, so
        // shares of Lap.Seconds keep them in step with the train.
        fair.Open("CoasterGate", Gate, seat, new()
        {
            Sign = Sign,
            AniSet = motor,
            IsAutoExit = true,
            PlayCamera = Fairground.View(cars[0], V(1.3f, 3.2f, -4), V(0, 2.1f, 3)),
            Sounds = fair.Noises(ParkSounds.Galop, (Dwell, Utterance.Yay), (Lap.Seconds * .47f, Utterance.Whee),
                (Lap.Seconds * .68f, Utterance.Laugh))
                .Add(AudioSource.Music(ParkSounds.Rattle)),
        });
    }

    protected override void OnLateFrame()
    {
        // Car i trails the first by i * 2.3 units, taken as a share of the track. Just after the
        // start that share is negative, and PoseAt wraps it to the end of the loop.
        for (var i = 0; i < cars.Length; i++) (cars[i].Position, cars[i].Rotation) =
            PoseAt(motor.Curve(Way) - i * CarsApart / Track.Length);
    }

    /// <summary>The track leans into its bends.</summary>
    static (Vector3 At, Quaternion Facing) PoseAt(float way)
    {
        Vector3 Point(float ahead) => Track.At(Maths.Wrap(way + ahead / Track.Length, 1));
        // The second difference points to the inside of the bend and grows as it tightens. At a
        // radius of 9 it is about 1, which tips the up vector by .16, or some 9 degrees.
        var bend = (Point(3) + Point(-3) - 2 * Point(0)).Flat();
        return ((Point(-.5f) + Point(.5f)) / 2, Rotations.Look(Point(1.2f) - Point(-1.2f), Vector3.UnitY + bend * .16f));
    }

    /// <summary>The train is hauled to the summit, goes as fast as its fall makes it from there, and brakes into the station.</summary>
    static Clip TimeTheLap()
    {
        const int steps = 80;
        const float summitAt = .24f, brakesAt = .9f;
        var times = new float[steps + 1];
        for (var i = 1; i <= steps; i++)
        {
            var way = (i - .5f) / steps;
            // Speed follows from the height lost, v = sqrt(2 * Pull * drop): at height 2 that is
            // sqrt(14 * 12.5), about 13.2. The inner Max keeps the root real above Summit, the
            // outer one keeps the train moving near the top.
            var speed = way < summitAt ? Crawl : Math.Max(MathF.Sqrt(Pull * 2 * Math.Max(Summit - Track.At(way).Y, 0)), Crawl);
            times[i] = times[i - 1] + Track.Length / steps / Maths.Lerp(speed, 2, Maths.Progress(brakesAt, 1, way));
        }
        var lap = new Clip(Dwell + times[^1]) { Loops = true };
        for (var i = 0; i <= steps; i++) lap.Key(Dwell + times[i], Pose.Value(Way, (float)i / steps), Ease.Linear);
        return lap;
    }

    /// <summary>
    /// Lathes along +y, then turns that axis towards the far end. The .04 added at both ends makes
    /// neighbouring beams overlap.
    /// </summary>
    static Model Beam(Vector3 from, Vector3 to, float radius, Color color) =>
        Lathe(color, 4, (radius, -.04f), (radius, Vector3.Distance(from, to) + .04f)).Turned(Rotations.Between(Vector3.UnitY, to - from))
            .At(from);

    static Model Car(Color color) =>
        Box(V(1.5f, .75f, 1.9f), color, .22f).At(0, .55f, 0) + Box(V(1.3f, .6f, .25f), Palette.Cream, .1f).At(0, 1.05f, -.82f)
        + Cylinder(.27f, 1.66f, Palette.Navy.Lighter(.2f), 7).Turned(0, 0, 90).At(0, .27f, .55f).Around(2);

    static Model Nose() => Ball(V(.72f, .5f, .7f), Palette.Cherry, 10).At(0, .65f, .9f)
        + (Ball(.24f, Palette.White, 7) + Ball(.13f, Palette.Ink, 6).At(0, .02f, .16f)).At(.3f, 1.03f, 1.22f).Mirrored();
}
