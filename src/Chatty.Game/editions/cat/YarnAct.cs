/*
 * Stages an act in which a ball of wool is batted about, winds round the figure as coils and ends
 * up on top of the head. For pairs the body clip from Motion with a Stage callback that adds two
 * prop clips, one for the ball on the set and one for the coils on the root bone. The three clips
 * are tied together only by the shared times Winding, Wound, Unwinding and Free and by matching
 * literals, so a beat moved in one must be moved in the others.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The cat bats a ball of wool about until it is wound up in it, hops helplessly, and spins itself free.</summary>
static class YarnAct
{
    const float Winding = 2.3f, Wound = 3.7f, Unwinding = 5.2f, Free = 6.1f;
    const int Coils = 5;

    static readonly Color Wool = 0xFF5D8F;

    static Model Yarn => Ball(.33f, Wool.Darker(.15f), 10)
        + Model.Of(9, i => Ring(.33f - Math.Abs(i % 3 - 1) * .025f, .035f, Wool.Lighter(i / 3 * .12f), 12).At(0, (i % 3 - 1) * .11f, 0)
            .Turned(i / 3 * 55, 0, i / 3 * 65 + 20));

    public static Act For(int number, Color color, Species who) => new(number, Yarn.Picture(), color, Motion(who.Voice))
    {
        Stage = stage =>
        {
            // The ball sits .55 off the Orbit node's axis, so turning that node carries it round
            // the body. 1080 degrees is three whole turns, which leaves the ball's later keys
            // facing as before.
            float Orbit(float time) => Maths.Progress(Winding, Wound, time) * 1080;
            var ball = new Clip(stage.Seconds).Key(0, Pose.Move("Yarn", 2.6f, .35f)).Key(.7f, Pose.Move("Yarn", 1, 1.3f), Ease.OutSine)
                .Key(1.25f, Pose.Move("Yarn", -1, 1.3f), Ease.Linear).Key(1.8f, Pose.Move("Yarn", 1, 1.3f), Ease.Linear)
                .Key(Winding, Pose.Move("Yarn", -1.1f, 1.5f), Ease.Linear)
                .Key(Wound, Pose.Move("Yarn", -.7f, .5f, -.5f) + Pose.Scale("Yarn", 0), Ease.InSine).Hold(Unwinding)
                .Key(Free, Pose.Move("Yarn", 0, who.PlaceOf(Spot.Crown).Y + .28f, -.45f), Ease.OutBack).Hold(7)
                .Key(7.3f, Pose.Move("Yarn", 0, 3.4f) + Pose.Scale("Yarn", 0), Ease.InBack)
                .Arc(.7f, 1.25f, Pose.Move("Yarn", 0, .5f, .4f)).Arc(1.25f, 1.8f, Pose.Move("Yarn", 0, .5f, .4f))
                .Arc(1.8f, Winding, Pose.Move("Yarn", 0, 2.4f))
                .Ramp(0, Free, Pose.Turn("Yarn", 0, 0, 1800), Ease.Linear).Layer(Pose.Turn("Orbit", 0, 1, 0), Orbit);
            stage.Show(stage.Set, ActStage.Prop(ball, new Node("Orbit", Yarn.Node("Yarn").At(0, 0, .55f))));

            var coiling = new Clip(stage.Seconds);
            var coils = Enumerable.Range(0, Coils).Select(i =>
            {
                // Coil 0, the top one, goes on first at 2.3, and coil 4 is on by 3.53, before
                // Wound. They leave in reverse: coil 4 from 5.35, coil 0 from 5.95 to 6.05, just
                // before Free.
                float on = Winding + i * .27f, off = Unwinding + (Coils - i) * .15f;
                // The layer's pose is scale zero, so weight 1 hides the coil and weight 0 shows
                // it.
                coiling.Layer(Pose.Scale("Coil" + i, 0), time =>
                    1 - Maths.SmoothStep(on, on + .15f, time) + Maths.SmoothStep(off, off + .1f, time));
                var coil = Ring(.7f - Math.Abs(i - 2) * .045f, .06f, Wool.Lighter(i % 2 * .2f), 16).Scaled(1, 1, .85f);
                return coil.Node("Coil" + i).At(0, 1.5f - i * .22f, .03f).Turned(0, 0, i % 2 * 16 - 8);
            });
            // The Select is lazy and also adds the layers to coiling, so this spread has to run,
            // and only once, to animate the coils.
            stage.Show(stage.Figure[Bones.Root], ActStage.Prop(coiling, [.. coils]));
        },
    };

    static Clip Motion(Voice voice)
    {
        // Used at .7, 1.25 and 1.8, when the ball's keys put it at x 1, -1 and 1; the first three
        // bounce sounds fall on the same times.
        Pose Bat(Side side) => Arm(side, raise: 45, sweep: 45) + Hips(right: side.Sign * .12f, turn: -side.Sign * 12)
            + LookAt(side.Sign * .7f, -.6f) + Faces.Happy;
        var bound = Arms(raise: -30) + Squash(-.04f);
        return new Clip(7.4f).Key(.3f, LookAt(1, -.7f) + Crouch(.6f) + Faces.EyesWide + Faces.Grin).Key(.7f, Bat(Right), Ease.InQuad)
            .Key(1.25f, Bat(Left), Ease.InQuad)
            .Key(1.8f, Bat(Right) + Arm(Right, raise: 40), Ease.InQuad).Key(2.1f, LookAt(0, 1) + Faces.Surprised)
            .Key(2.6f, bound + Faces.Dizzy)
            .Hold(Wound).Key(Wound + .2f, bound + LookAt(0, -1) + Faces.Sad)
            .Key(4.4f, bound + Faces.Cross + Faces.PuffedCheeks).Hold(Unwinding)
            .Key(Free - .2f, Arms(raise: 60) + Faces.Laugh)
            .Key(Free + .2f, Arms(raise: 65, flex: 25) + Faces.Look(0, 1) + Faces.Happy, Ease.OutBack).Hold(7).Key(7.4f, Pose.Rest)
            .Bounce(Shift(up: .3f), 3.3f, 4.25f, Unwinding).Sway(Whole(lean: 9), 1.65f, 4.25f, Unwinding)
            .Ramp(Unwinding, Free, Whole(turn: -1080)).Sway(Wag(32), 3)
            .Cue(.1f, voice.Say(Utterance.Oh)).Cues(.7f, .55f, 3, Sounds.Bounce).Cues(Winding, .45f, 3, Sounds.Whoosh)
            .Cue(Wound, voice.Say(Utterance.Aww))
            .Cues(4.5f, .3f, 3, Sounds.Bounce).Cue(Unwinding, Sounds.SlideUp).Cue(Free, Sounds.Ding)
            .Cue(Free + .2f, voice.Say(Utterance.Yay))
            .Cue(Free, new Burst(Sprays.Stars, Spot.Crown));
    }
}
