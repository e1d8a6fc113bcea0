/*
 * Builds a platform with five ponies and opens it as a ride on the first pony. One clip turns the
 * platform and moves each pony on its arm, and the same ClipPlayer is given to the carousel's node
 * and to the ride. The clip finds its nodes by name, so Platform and the numbered ponies must keep
 * the names used in Turning.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>Ponies that rise and fall under a striped roof.</summary>
static class Carousel
{
    public static readonly Vector3 Place = V(-19, 0, 8), Gate = V(-11.5f, 0, 3.5f);
    const int Ponies = 5;
    const float Radius = 5, Track = 3.5f, Eaves = 5, Seconds = 10;

    /// <summary>
    /// The roof and poles are part of this model, so they turn with the platform. The poles are
    /// spaced by Ponies, just as the arms are.
    /// </summary>
    static readonly Model Frame = Cylinder(Radius, .5f, Palette.Cherry, 20).At(0, .25f, 0)
        + Disc(Radius - .4f, Palette.Cream, 20).Turned(90, 0, 0).At(0, .52f, 0)
        + Stalls.Striped(Lathe(Palette.White, 12, (.9f, .5f), (.9f, Eaves)), 6, Palette.Sky)
        + Stalls.Striped(Lathe(Palette.White, 20, (0, Eaves), (Radius + .3f, Eaves - .45f), (Radius + .4f, Eaves + .2f), (2, Eaves + 1.6f),
        (0, Eaves + 3.2f)), 10, Palette.Cherry)
        + Ball(.26f, Palette.Gold, 5).At(0, Eaves - .45f, Radius + .3f).Around(10) + Ball(.45f, Palette.Gold, 7).At(0, Eaves + 3.3f, 0)
        + Lathe(Palette.Gold, 4, (.06f, .5f), (.06f, Eaves)).At(-Track, 0, -.75f).Around(Ponies);

    /// <summary>
    /// Must hold as many entries as Ponies says: the arms are made from this array, but the poles
    /// and the clip count by the constant. It must also stay above Sign, which uses its first
    /// entry.
    /// </summary>
    static readonly Model[] Herd = [Pony(Palette.White, Palette.Pink), Pony(0xFFD9A0, Palette.Orange), Pony(0xBFE6FF, Palette.Blue),
        Pony(0xFFC9DC, Palette.Grape), Pony(0xC9F2C0, Palette.Teal)];

    /// <summary>
    /// Phases of 0, .4, .8, 1.2 and 1.6 keep the ponies from rising together, and the tilt is
    /// shifted by a further -.25 against the rise. The sways must complete whole cycles within
    /// Seconds, or the ponies would jump where the clip loops.
    /// </summary>
    static readonly Clip Turning = Enumerable.Range(0, Ponies).Aggregate(
        new Clip(Seconds) { Loops = true }.Key(Seconds, Pose.Turn("Platform", 0, 360, 0), Ease.Linear),
        (clip, i) => clip.Sway(Pose.Move("Pony" + i, 0, .3f), .5f, phase: i * .4f)
            .Sway(Pose.Turn("Pony" + i, 6, 0, 0), .5f, phase: i * .4f - .25f));

    static readonly Picture Sign = Herd[0].Picture(100, yaw: 110, pitch: -5);

    public static void AddTo(Fairground fair)
    {
        // The arm holds the pony's place in the circle, 72 degrees from the next, which leaves the
        // pony's own node free for the clip to move.
        var arms = Herd.Select((pony, i) => new Node("Arm", pony.Node("Pony" + i).At(-Track, 1.75f, 0)).Turned(0, i * 360f / Ponies, 0))
            .ToArray();
        // Attached to the pony, not the arm, so the rider rises and falls with it.
        var seat = arms[0].Children[0].Attach(new Node("Seat").At(0, .38f, -.15f));
        var motor = new ClipPlayer(Turning);
        // The collider is on the outer node, which does not turn, and keeps walkers off the whole
        // platform.
        fair.Scene.Add(new Node("Carousel", Frame.Node("Platform").Add(arms), motor,
            new ConvexCollider(Cylinder(Radius, 2 * Eaves, default).Mesh)).At(Place));
        // The camera is tied to the arm, so it circles with the pony but does not bob.
        fair.Open("CarouselGate", Gate, seat, new()
        {
            Sign = Sign,
            AniSet = motor,
            PlayCamera = Fairground.View(arms[0], V(-Track - 3, 3.2f, 3.8f), V(-Track - .2f, 2.7f, 0)),
            Sounds = fair.Noises(ParkSounds.Waltz, (.8f, Utterance.Whee), (7, Utterance.Laugh)),
        });
    }

    static Model Pony(Color coat, Color mane) => Ball(V(.46f, .44f, .9f), coat, 8) + Ball(V(.5f, .22f, .42f), mane, 6).At(0, .26f, -.12f)
        + Rod(V(0, .1f, .6f), V(0, .7f, .95f), .24f, coat, 5) + Ball(V(.29f, .3f, .48f), coat, 7).Turned(20, 0, 0).At(0, .8f, 1.2f)
        + (Ball(.07f, Palette.Ink, 4).At(.25f, .9f, 1.26f) + Lathe(coat, 4, (.1f, 0), (0, .28f)).At(.15f, 1.03f, .98f)
            + Leg(coat).Turned(-45, 0, 0).At(.24f, -.2f, .5f) + Leg(coat).Turned(35, 0, 0).At(.24f, -.2f, -.5f)).Mirrored()
        + Ball(V(.13f, .48f, .22f), mane, 5).Turned(30, 0, 0).At(0, .75f, .76f)
        + Ball(V(.16f, .48f, .18f), mane, 5).Turned(40, 0, 0).At(0, -.08f, -1.1f);

    /// <summary>
    /// The origin is at the top of the leg, so Pony can turn it about the hip.
    /// </summary>
    static Model Leg(Color coat) => Lathe(coat, 5, (0, -.8f), (.14f, -.78f), (.15f, 0));
}
