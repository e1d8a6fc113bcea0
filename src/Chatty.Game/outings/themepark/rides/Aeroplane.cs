/*
 * Builds the post, the arm and the plane as nested nodes and hands them to a RideControl with the
 * looping clip that flies them. The Hub turns the arm round the post, the Arm lifts, and the Plane
 * nods at its end. The clip finds these parts by name, so the names in Round and in AddTo must
 * agree.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>
/// A little aeroplane on an arm, which flies round its post for whoever taps it. It stands far enough from the bumper cars that the
/// camera behind it never looks through their bunting.
/// </summary>
static class Aeroplane
{
    public static readonly Vector3 Place = V(-9.5f, 0, -15);
    const float Arm = 4.2f, Seconds = 8;

    static readonly Model Post = Cylinder(1.3f, .5f, Palette.Grape).At(0, .25f, 0)
        + Stalls.Striped(Lathe(Palette.White, 8, (.5f, .5f), (.35f, 2.2f)), 4, Palette.Cherry)
        + Ball(.55f, Palette.Gold, 8).At(0, 2.3f, 0);

    static readonly Model Plane = Ball(V(.8f, .62f, 1.7f), Palette.Gold, 12).Glossy(.3f)
        + Ball(V(2.1f, .14f, .58f), Palette.Cherry, 10).At(0, -.08f, .35f)
        + Ball(V(.9f, .09f, .32f), Palette.Cherry, 7).At(0, .2f, -1.5f) + Ball(V(.09f, .55f, .36f), Palette.Cherry, 7).At(0, .52f, -1.5f)
        + Ring(.56f, .1f, Palette.Bark, 12).At(0, .5f, -.05f) + Ball(.22f, Palette.Cherry, 6).At(0, 0, 1.7f);

    static readonly Model Propeller = Ball(V(.85f, .14f, .05f), Palette.White, 6);

    /// <summary>
    /// The hub turns the negative way because the plane sits at +X with its nose towards +Z, and so
    /// flies forwards. The propeller makes 24 whole turns in 8 seconds, which lets the loop close.
    /// The arm's weight is 0 at 0 seconds, 2 at 2 seconds and 0 again at 4, so it climbs twice a
    /// round.
    /// </summary>
    static readonly Clip Round = new Clip(Seconds) { Loops = true }
        .Key(Seconds, Pose.Turn("Hub", 0, -360, 0) + Pose.Turn("Propeller", 0, 0, 360 * 24), Ease.Linear)
        .Layer(Pose.Turn("Arm", 0, 0, 16), time => 1 - Maths.Cos(time / Seconds * 720)).Sway(Pose.Turn("Plane", -12, 0, 0), 2 / Seconds);

    public static void AddTo(Fairground fair)
    {
        var arrow = new Node("Arrow", new SpriteRenderer(Stickers.Of(Icons.Down, Palette.Gold), 1.3f) { FacesCamera = true },
            Liveliness.Bob(.25f, .9f));
        // The seat is a child of the plane, so the trigger and the arrow above it fly along.
        var seat = new Node("PlaneSeat", new SphereCollider(1.8f) { IsTrigger = true }).OnLayer(RideControl.SeatLayer)
            .Tagged(RideControl.SeatTag);
        var plane = Plane.Node("Plane").At(Arm, 0, 0)
            .Add(Propeller.Node("Propeller").At(0, 0, 1.75f), seat.At(0, .12f, .05f).Add(arrow.At(0, 1.8f, 0)), new BlobShadow(1.7f));
        var arm = Rod(default, V(Arm, -.3f, 0), .13f, Palette.White, 5).Node("Arm").Add(plane);
        var ride = new RideControl
        {
            MoveSet = fair.Stroll.Walker, Ani = new(), Motion = Round, AudioSet = new() { Clip = ParkSounds.Engine, Loop = true },
        };
        // Assigned after the ride exists, because the button calls the ride's own Exit.
        ride.ExitButton = fair.Hud.GetDownButton(ride.Exit);
        fair.Scene.Add(Post.Node("Aeroplane").At(Place)
            .Add(new Node("Hub", arm).At(0, .85f, 0), new CapsuleCollider(.7f, 4), ride.Ani, ride.AudioSet, ride));
    }
}
