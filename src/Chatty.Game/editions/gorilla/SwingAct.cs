/*
 * Builds the swing act: the gorilla mounts a log between two vines, swings ever wider, tumbles
 * off, and recovers to beat its chest. The mover's flags choose the body's part, while a state
 * machine on the swing moves a pivot high above the seat. Seat and hand grips hang from that
 * pivot, so whatever follows them swings along. The names of the pivot and of the machine's
 * parameters are plain strings and have to match wherever they are used.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The gorilla swings on a log between two vines, higher and higher, until the vines give up.</summary>
static class SwingAct
{
    /// <summary>
    /// The pivot hangs at SeatHeight + VineLength = 8.35, which brings the log down to 1.35 at
    /// rest. SwingSeconds is one full swing, to and fro.
    /// </summary>
    const float SeatHeight = 1.35f, VineLength = 7, VineAside = 1.15f, Depth = -4, SwingSeconds = 3.3f;

    /// <summary>It mounts the seat side on; this much more faces it to the camera.</summary>
    const float ToFront = -82;

    public static Act For(int number, Color color, Species who)
    {
        var voice = who.Voice;
        // Runs in the order of the act, from the approach to the dizzy end, and goes to the mover
        // as it stands. The drums are added only to the act's own list, as the mover gets them
        // through their looping source.
        Sound[] sounds =
        [
            Sounds.Track("ToTheSwing", (0, Sounds.SlideDown), (.6f, voice.Say(Utterance.Oh))),
            Sounds.Track("Swinging", (0, Sounds.Jump), (1.6f, voice.Say(Utterance.Giggle)), (3.2f, Sounds.Whoosh),
                (3.6f, voice.Say(Utterance.Whee)), (4.6f, Sounds.Whoosh), (5.2f, voice.Say(Utterance.Howl)), (5.8f, Sounds.Whoosh)),
            Sounds.Track("Tumbling", (0, Sounds.Boing), (.05f, voice.Say(Utterance.Yelp)), (.65f, Sounds.Crash)),
            voice.Say(Utterance.Dizzy),
        ];
        return new(number, Swing(2.3f).Turned(0, 0, 14).Picture(yaw: -15), color, Aping.Swagger())
        {
            Sounds = [.. sounds, Aping.Drums],
            Parts =
        [
            new("mounting", When.True(MoveKingKong5.Mounting), new Clip(1).Key(0, Whole(turn: ToFront / 2) + ArmsUp + Faces.Laugh)),
            new("swinging", When.False(MoveKingKong5.Mounting), Swinging()),
            new("rolling", When.True(MoveKingKong5.Rolling),
                new Clip(.6f).Key(0, Arms(raise: 70) + Both(side => Leg(side, outward: 35)) + Faces.Surprised).Cartwheel(0, .55f)
                .Layer(Whole(lean: -360), time => time >= .55f ? 1 : 0)),
            new("winded", When.True(MoveKingKong5.Landed), Aping.Winded()),
            new("reeling", When.True(MovingAct.Stepping), Aping.Swagger().Throughout(Faces.Dizzy + Arms(raise: 25))),
            new("proud", When.False(MovingAct.Stepping), Aping.ChestBeating(who.Voice)),
        ],
            EndsWhen = [When.False(MoveKingKong5.Away)],
            Stage = stage =>
            {
                // Measured from the pivot, so this is the bottom of the vines, raised by .12 to
                // sit on the log instead of in its middle.
                var seat = new Node("Seat").At(0, -VineLength + .12f, .05f);
                // The grips belong to the seat and so keep their place on the vines, 1.75 above
                // it, at every angle. The side gives the sign, which mirrors both place and turn.
                Node Grip(Side side) => seat.Attach(new Node("Grip").At(side.Of(VineAside, 1.75f, 0)).Turned(0, 0, side.Sign * 110));
                // Swing() models the log at its origin. Lowering the model by VineLength puts the
                // tops of the vines on the pivot, so turning the pivot swings the log and not the
                // vine tops.
                var swing =
                    new Node("Swing", new Animator(Machine()), new Node("Pivot", Swing(VineLength).Node("Vines").At(0, -VineLength), seat));
                // The limb solver goes onto the figure before the hand control that holds the two
                // grips.
                stage.Figure.AddLimbIk();
                stage.Set.Add(new MoveKingKong5
                {
                    playerControl = stage.Player,
                    CurrentAniType = number,
                    HandControl = stage.Figure.Attach(new MoveKingKongHand { LeftHandPos = Grip(Left), RightHandPos = Grip(Right) }),
                    Item = stage.Set.Attach(swing.At(0, SeatHeight + VineLength, Depth).Hidden()),
                    ItemEffect = stage.Set.Attach(Aping.Crater()),
                    MovePos = stage.Mark(-1.5f, 0, Depth + .3f),
                    SwingPos = seat,
                    IdlePos = stage.Set,
                    AudioMusic = stage.Set.Attach(new AudioSource { Clip = Aping.Drums, Loop = true }),
                    StageClips = sounds,
                });
            },
        };
    }

    /// <summary>Around the middle of the log.</summary>
    static Model Swing(float length) => Cylinder(.2f, VineAside * 2 + .5f, Palette.Wood, 10).Turned(0, 0, 90).Shaded() + Model.Of(
        Tube(Curve(10, t => V(Maths.Wave(t * 4) * .035f, t * length, 0)), _ => .07f, 0x3FA24A, 5),
        Ring(.22f, .06f, 0x3FA24A, 8).Turned(0, 0, 90),
        Model.Of((int)(length / .7f), i => Ball(V(.22f, .1f, .03f), Palette.Lime, 6).At(.22f, 0, 0).Turned(0, 0, i % 2 == 0 ? 30 : 150)
            .At(0, .6f + i * .7f, 0))).At(VineAside, 0, 0).Mirrored();

    /// <summary>
    /// The swing drops in from 5 above within .8 seconds, then waits for Move. After that
    /// MoveExtent widens the swing from 3 degrees at 0 to 17 at 1.5, and MoveSpeed sets the pace.
    /// Both arcs make one whole sway to a loop, so they blend in step and join without a jerk.
    /// </summary>
    static StateMachine Machine()
    {
        static Clip Arc(float degrees) => new Clip(SwingSeconds) { Loops = true }.Sway(Pose.Turn("Pivot", 0, 0, degrees), 1 / SwingSeconds);
        var machine = new StateMachine();
        machine.Add("lowered", new Clip(.8f).Key(0, Pose.Move("Pivot", 0, 5)).Key(.8f, Pose.Rest, Ease.OutBack))
            .To("swinging", When.True("Move"));
        machine.Add("swinging", new ClipBlend("MoveExtent", (0, Arc(3)), (1.5f, Arc(17)))).PacedBy("MoveSpeed");
        return machine;
    }

    /// <summary>
    /// Both sways fit the two-second loop, with four kicks and one nod of the head. The extra knee
    /// bend of 35 keeps the 30 of kicking between 5 and 65, so the knees never bend backwards from
    /// the seated pose.
    /// </summary>
    static Clip Swinging() => new Clip(2) { Loops = true }.Key(0, Whole(turn: ToFront) + Sitting + Arms(raise: 55) + Faces.Happy)
        .Key(1, Whole(turn: ToFront) + Sitting + Arms(raise: 55) + Faces.Laugh)
        .Sway(Leg(Left, knee: 30) + Leg(Right, knee: -30), 2).Sway(Head(tilt: 9), .5f).Throughout(Both(side => Leg(side, knee: 35)));
}
