/*
 * Builds the wheel and opens it as a ride of one 26-second turn. A single looping clip turns the
 * wheel and its cabins, and the ride control plays that same clip for the rider, who sits in cabin
 * 0. The clip finds its nodes by name, so the names given in AddTo must match those in Turning.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>The big wheel, whose one turn shows the whole park.</summary>
static class FerrisWheel
{
    /// <summary>
    /// The gate lies 6.5 units in front of the wheel, on the -z side where the cabins hang.
    /// </summary>
    public static readonly Vector3 Place = V(0, 0, 27), Gate = V(0, 0, 20.5f);
    const int Cabins = 8;
    const float Radius = 8.6f, HubHeight = 12, Hang = 2.7f, Proud = 1.7f, Seconds = 26;

    static readonly Model Stand =
        (Rod(V(5, 0, .9f), V(0, HubHeight, .9f), .36f, Palette.Blue, 6) + Box(V(1.8f, .7f, 1.8f), Palette.Sun).At(5, .3f, .9f)).Mirrored();

    /// <summary>
    /// Modelled lying flat, then stood up by the quarter turn about x: the spokes along z come to
    /// point up, and the pins along y point to -z, where Pivot puts the cabins. The gold balls sit
    /// 22.5 degrees off, halfway between spokes.
    /// </summary>
    static readonly Model Wheel = (Hoop(Radius, .22f, Palette.Pink) + Hoop(Radius * .55f, .15f, Palette.Gold)
        + (Box(V(.2f, .2f, Radius), Palette.White, 0).At(0, 0, Radius / 2)
        + Box(V(.18f, Proud, .18f), Palette.White, 0).At(0, Proud / 2, Radius)).Around(Cabins)
        + Ball(.34f, Palette.Gold, 5).At(0, .2f, Radius).Turned(0, 180f / Cabins, 0).Around(Cabins)).Turned(-90, 0, 0)
        + Cushion(Painting.StarPath(2), 1, 1, Palette.Gold, 10).At(0, 0, -.4f);

    static readonly Model[] Cars = [.. Enumerable.Range(0, Cabins).Select(i => Cabin(Palette.Rainbow[i % Palette.Rainbow.Length]))];

    // The cabins turn back as far as the wheel turns on, and so hang level.
    static readonly Clip Turning = new Clip(Seconds) { Loops = true }.Key(Seconds, Enumerable.Range(0, Cabins)
        .Aggregate(Pose.Turn("Wheel", 0, 0, 360), (all, i) => all + Pose.Turn("Cabin" + i, 0, 0, -360)), Ease.Linear);

    public static void AddTo(Fairground fair)
    {
        var cabins = Cars.Select((car, i) => car.Node("Cabin" + i).At(Pivot(i))).ToArray();
        var seat = cabins[0].Attach(new Node("Seat").At(0, .28f - Hang, 0).Turned(0, 65, 0));
        var motor = new ClipPlayer(Turning);
        fair.Scene.Add(Stand.Node("FerrisWheel").At(Place)
            .Add(Wheel.Node("Wheel").At(0, HubHeight, 0).Add(cabins), motor, new BoxCollider(13, 3, 4.4f) { Center = V(0, 1.5f, -.6f) }));
        fair.Open("FerrisGate", Gate, seat, new()
        {
            Sign = ParkScene.Sign,
            AniSet = motor,
            IsAutoExit = true,
            PlayCamera = Fairground.View(cabins[0], V(2.9f, -.5f, 1.4f), V(-.5f, -1.9f, -2.2f)),
            Sounds = fair.Noises(ParkSounds.Lullaby, (1, Utterance.Yay), (Seconds * .4f, Utterance.Oh), (Seconds * .7f, Utterance.Giggle)),
        });
    }

    /// <summary>
    /// Cabin 0 is at the bottom and cabin 2, at 90 degrees, level with the hub. The lowest cabin's
    /// floor clears the ground by 12 - 8.6 - 2.7 = .7.
    /// </summary>
    static Vector3 Pivot(int cabin) => V(Maths.Sin(cabin * 360f / Cabins) * Radius, -Maths.Cos(cabin * 360f / Cabins) * Radius, -Proud);

    /// <summary>
    /// The profile is a diamond whose last point repeats the first to close the ring.
    /// </summary>
    static Model Hoop(float radius, float thickness, Color color) =>
        Lathe(color, 24, (radius, -thickness), (radius + thickness, 0), (radius, thickness), (radius - thickness, 0), (radius, -thickness));

    /// <summary>
    /// The origin is the pivot and the tub hangs below it, so turning the node swings the cabin
    /// about its hook. The profile runs up the outside and down the inside, which gives the tub a
    /// wall and a floor.
    /// </summary>
    static Model Cabin(Color color) =>
        Lathe(color, 10, (0, -Hang), (.9f, -Hang), (1.2f, .7f - Hang), (1.05f, .75f - Hang), (.85f, .25f - Hang), (0, .25f - Hang))
        + Lathe(color.Lighter(.35f), 10, (0, -.15f), (1.25f, -.2f), (.8f, .25f), (0, .45f))
        + Box(V(.08f, Hang - .8f, .08f), Palette.White, 0).At(-.7f, .3f - Hang / 2, .8f).Around(2);
}
