/*
 * Plays the chase as a first clip and four further parts, each entered when a movement flag
 * changes. MoveCatFox, added in Stage, takes the cat out to a mark and back at the shared times,
 * while the parts give it the matching gait, pose and sounds. Props are tied to parts by name
 * through ShowDuring, so stars and hat follow the cat's progress and not a fixed clock.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// The cat chases a clockwork mouse out of the room. Something crashes, and it comes back wearing a lampshade, with the mouse on top.
/// </summary>
static class MouseChaseAct
{
    /// <summary>
    /// Seconds from the start of the act, all three handed to MoveCatFox. Pounce also times the
    /// opening clip, so the crouch ends just as the cat sets off.
    /// </summary>
    const float Pounce = 1.5f, TurnBack = 3.9f, End = 6.8f;

    /// <summary>
    /// Thirty-four clicks .06 s apart last about two seconds, alternating between 1500 and 1800.
    /// The loudness falls from 1 to 1 - 33/45, about .27, so the clockwork runs down without
    /// falling silent.
    /// </summary>
    static readonly Sound Whirring = new Synth().Repeat(34, .06f, (s, i) => s.Knock(1500 + i % 2 * 300, 1 - i / 45f))
        .ToSound("Whirring", .25f);

    /// <summary>Heading along x.</summary>
    static Model Mouse => Model.Of(
        Lathe(Palette.Teal, 10, (0, -.3f), (.16f, -.24f), (.21f, -.08f), (.15f, .14f), (0, .38f)).Turned(0, 0, -90),
        Ball(.05f, Palette.Pink, 6).At(.38f, 0, 0),
        Model.Of(2, i => Ball(V(.11f, .11f, .04f), Palette.Blush, 8).At(.08f, .2f, i * .24f - .12f)
            + Ball(.03f, Palette.Ink, 5).At(.22f, .06f, i * .18f - .09f)),
        Tube(Curve(5, t => V(-.28f - t * .35f, Maths.Wave(t) * -.07f + t * .12f, 0)), _ => .02f, Palette.Blush, 4),
        (Rod(default, V(0, .14f, 0), .025f, Palette.Gold, 5) + Ring(.06f, .022f, Palette.Gold, 8).Turned(90, 0, 0)
            .At(.07f, .17f, 0).Mirrored())
            .At(-.14f, .17f, 0)).Glossy();

    /// <summary>
    /// Sixteen stripes of 22.5 degrees. The angle over a full turn lies between -.5 and .5; adding
    /// 1 keeps it positive, so the cast to int makes no double stripe at zero. Straight ahead gives
    /// 16, gold, and 22.5 degrees on gives 17, cream. An even count of stripes is needed for the
    /// colours to alternate across the seam at the back.
    /// </summary>
    static Model Lampshade => Lathe(Palette.Cream, 16, (0, .05f), (.95f, 0), (.95f, 0), (.5f, .85f), (.5f, .85f), (0, .85f))
        .Patched(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 16) % 2 == 0 ? Palette.Gold : Palette.Cream)
            + Ball(.07f, Palette.Cherry, 5).At(0, -.07f, .94f).Around(16);

    /// <summary>
    /// The order of the parts gives the repeated Stepping test its meaning: the first stop is the
    /// crash out there, the next start is the way back, and the second stop is home. Footsteps fall
    /// at half the stride's length, .18 for .36 and .25 for .5, so a changed stride needs changed
    /// cues.
    /// </summary>
    public static Act For(int number, Color color, Species who) => new(number, Mouse.Picture(yaw: -15), color, Watching(who.Voice))
    {
        Parts =
        [
            new("chasing", When.True(WalkOutAct.Away),
                Motions.Stride(.36f, 52, 16).Throughout(Arms(swing: 55)).Cues(0, .18f, 9, Sounds.Step)),
            new("crashed", When.False(MovingAct.Stepping), Crashed(who.Voice)),
            new("groping", When.True(MovingAct.Stepping),
                Motions.Stride(.5f, 34, 0).Throughout(Arms(swing: 70) + Faces.Sad).Cues(0, .25f, 7, Sounds.Step)),
            new("home", When.False(MovingAct.Stepping), Unhatting(who.Voice)),
        ],
        Stage = stage =>
        {
            // The mouse whirs in from the left, pauses at -.5 until .9 and passes in front at 1.3.
            // It is already on its way out when the cat starts at 1.5, so the cat runs after it.
            var run = new Clip(2.4f).Key(0, Pose.Move("Mouse", -2.6f, 0)).Key(.7f, Pose.Move("Mouse", -.5f, 0), Ease.OutQuad).Hold(.9f)
                .Key(1.3f, Pose.Move("Mouse", 1, 0), Ease.InSine).Key(2.3f, Pose.Move("Mouse", 4, 0, -2.5f), Ease.Linear)
                .Bounce(Pose.Move("Mouse", 0, .06f), 9);
            // The toy is attached hidden and handed over as Item, and its clip needs the node name
            // "Mouse". FoxMovePos lies close to where the mouse's run ends, so the cat leaves by
            // the same way.
            stage.Set.Add(new MoveCatFox
            {
                playerControl = stage.Player,
                CurrentAniType = number,
                Item = stage.Set.Attach(new Node("Toy", Mouse.Node("Mouse").At(0, .22f, .55f).Scaled(1.15f), new ClipPlayer(run)).Hidden()),
                FoxMovePos = stage.Mark(3.7f, 0, -2.2f),
                FoxIdlePos = stage.Set,
                FoxMoveTime = Pounce,
                FoxBackTime = TurnBack,
                MoveTime = End,
                rotateSpeed = 7,
            });
            // The with expression makes a changed copy, so the shared Sprays.Stars stays as it
            // was. At 30 a second for .7 s it throws about 21 stars, leftwards, back into the
            // room.
            var wreck = Sprays.Stars with
            {
                Rate = 30,
                Seconds = .7f,
                Direction = V(-1, .8f, 0),
                Cone = 30,
                Speed = (4, 9),
                Drag = 1.5f,
                Gravity = 6,
                Life = 1,
                Colors = Palette.Rainbow
            };
            // Listed for "groping" too, because the last stars live until about .7 + 1 = 1.7 s and
            // would be cut off if the spray vanished with the crash.
            stage.ShowDuring(stage.Set, wreck.Enlarged(1.3f).Node("Wreck").At(2.3f, 1.2f, -2), "crashed", "groping");

            // Makes a new node at each call, since the two showings need a clip each. Shade and
            // mouse are joined into one model and so fly off together.
            Node Hat(Clip clip) => new("Hat", new ClipPlayer(clip),
                (Lampshade + Mouse.At(0, 1.03f, 0)).Node("Lampshade").At(0, -.62f, .04f).Turned(0, 0, 9));
            // The throw from 1.1 to 1.8 is timed to Unhatting, where the pop sounds at 1.1 and the
            // arms are up at 1.2.
            var shakenOff =
                new Clip(2.2f).Ramp(1.1f, 1.8f, Pose.Move("Lampshade", -3, 2.4f) + Pose.Turn("Lampshade", 0, 0, 400), Ease.OutSine);
            stage.ShowDuring(stage.Figure.PointAt(Spot.Crown), Hat(Clip.Still), "groping");
            // This second hat takes over from the first at the same point and tilt, and its clip
            // begins at rest, so the exchange does not show.
            stage.ShowDuring(stage.Figure.PointAt(Spot.Crown), Hat(shakenOff), "home");
        },
    };

    /// <summary>
    /// Lasts a second beyond Pounce, so the cat still has a clip to play until WalkOutAct.Away
    /// turns true and the chase part begins.
    /// </summary>
    static Clip Watching(Voice voice) => new Clip(Pounce + 1)
        .Key(.25f, LookAt(-1, -.8f) + Faces.Pucker + Faces.EyesWide)
        .Key(.7f, Crouch() + LookAt(-.3f, -1) + Arms(bend: 70) + Faces.Grin + Faces.EyesWide).Hold(1.05f)
        .Key(Pounce, Crouch() + LookAt(1, -.5f) + Arms(bend: 70) + Faces.Happy).Sway(Hips(right: .08f) + Wag(40), 6, .6f, Pounce)
        .Cue(0, Whirring).Cue(.7f, Sounds.Squeak).Cue(1, voice.Say(Utterance.Call));

    /// <summary>
    /// Sounds alone, with no keys: the crash is told by ear while the stars fly.
    /// </summary>
    static Clip Crashed(Voice voice) =>
        new Clip(1).Cue(0, Sounds.Crash).Cue(.2f, voice.Say(Utterance.Yelp)).Cue(.6f, Sounds.Boing).Cue(.9f, Sounds.Ding);

    /// <summary>
    /// Feels for the hat with a shaking head until .9, then flings it off at 1.1, in step with the
    /// shakenOff clip in Stage.
    /// </summary>
    static Clip Unhatting(Voice voice) => new Clip(2.8f)
        .Key(.3f, Arms(raise: 30, swing: 40) + Faces.Sad).Key(.9f, Hands(Spot.Ear) + Crouch(.7f) + Faces.Ouch)
        .Key(1.2f, ArmsUp + Squash(-.08f) + Faces.Surprised, Ease.OutBack)
        .Key(1.8f, HandsOnHips + Faces.Content + Head(nod: -10)).Hold(2.4f)
        .Key(2.8f, Pose.Rest)
        .Sway(Head(turn: 22), 2.5f, 0, .9f).Cue(.1f, voice.Say(Utterance.Huh)).Cue(1.1f, Sounds.Pop).Cue(1.2f, Sounds.Squeak)
        .Cue(1.8f, voice.Say(Utterance.Giggle));
}
