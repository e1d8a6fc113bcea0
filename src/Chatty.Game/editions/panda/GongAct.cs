/*
 * Builds the gong act from its own sounds, models and clip. For pairs Motion, which moves the
 * panda, with a Stage that shows the stand, swings the gong and sends out rings. Both take the
 * tap, the blow and the end of the ringing from the same three constants, so the swing, the sound
 * and the panda's shaking start and stop together.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>Tapping the gong gives only a tinkle, so the panda hits it with its tummy; and then cannot stop ringing itself.</summary>
static class GongAct
{
    const float Tap = 1.3f, Boom = 3.1f, Stilled = 5.4f;

    public static readonly Sound Chime = new Synth().Bell(294, 1.4f).Bell(441, 1.1f, .5f).Noise(.7f, 2400, gain: .12f).Room(.4f)
        .ToSound("Chime", .4f);

    /// <summary>
    /// The longest tones last 2.4 seconds, so a blow at 3.1 rings until about 5.5, close to
    /// Stilled.
    /// </summary>
    static readonly Sound Gong = new Synth().Tone(2.4f, 110, 104, hold: .2f, vibrato: .3f).Bell(147, 2.4f).Bell(233, 2.2f, .7f)
        .Bell(349, 1.8f, .5f).Noise(1.8f, 1500, 3200, .25f, 2, .15f)
        .Room(.5f).ToSound("Gong", .65f);

    /// <summary>
    /// One post and its foot are mirrored into a pair. The bar sags by .16 from 2.3 to 2.14 in the
    /// middle, close to the 2.1 at which the gong is hung.
    /// </summary>
    static Model Stand =>
        (Rod(V(.68f, 0, 0), V(.68f, 2.15f, 0), .07f, 0xD9382F, 6) + Box(V(.26f, .12f, .5f), 0xD9382F).At(.68f, .06f, 0)).Mirrored()
        + Tube(Curve(6, t => V(t * 1.8f - .9f, 2.3f - Maths.Sin(t * 180) * .16f, 0)), _ => .08f, 0xD9382F, 6);

    /// <summary>It hangs from the origin.</summary>
    static Model Disc => Rod(V(.2f, 0, 0), V(.2f, -.4f, 0), .02f, Palette.Cream, 4).Mirrored()
        + (Cylinder(.54f, .08f, Palette.Gold, 18) + Ring(.53f, .05f, Palette.Sun) + Ring(.33f, .045f, Palette.Sun)
            + Ball(V(.17f, .11f, .17f), Palette.Sun, 10)).Glossy(.8f).Turned(90, 0, 0).At(0, -.9f, 0);

    public static Act For(int number, Color color, Species who) => new(number, Disc.Picture(yaw: -15, pitch: 0), color, Motion(who.Voice))
    {
        Stage = stage =>
        {
            // The tap gives a swing of 4 degrees for .6 seconds. The blow gives one of up to 50,
            // and Progress with its ends reversed falls from 1 at Boom to 0 at Stilled, so
            // halfway, at 4.25, the limit is 25.
            var ringing = new Clip(stage.Seconds).Key(0, Pose.Scale("Stand", 0)).Key(.4f, Pose.Rest, Ease.OutBack).Hold(6.2f)
                .Key(6.6f, Pose.Scale("Stand", 0), Ease.InBack)
                .Sway(Pose.Turn("Gong", 4, 0, 0), 4, Tap, Tap + .6f)
                .Layer(Pose.Turn("Gong", 50, 0, 0), time =>
                    time < Boom ? 0 : Maths.Wave((time - Boom) * 1.8f) * Maths.Progress(Stilled, Boom, time));
            // The props start with the act, so the spray itself has to wait for the blow. With no
            // speed the rings only grow in place, about eight of them in 1.6 seconds.
            var waves = new Spray(Motes.Ring)
            { Delay = Boom, Rate = 5, Seconds = 1.6f, Life = .7f, Speed = 0, Size = 1, Growth = 4, Fade = 1, Colors = [Palette.Gold] };
            // The disc hangs .9 below its origin at 2.1, so its centre is at 1.2, where the rings
            // are set a little in front. As children of the stand, both grow, shrink and turn with
            // it.
            stage.Show(stage.Set, ActStage.Prop(ringing,
                Stand.Node("Stand").Add(Disc.Node("Gong").At(0, 2.1f), waves.Node("Waves").At(0, 1.2f, .2f))
                    .At(1.05f, 0, -.2f).Turned(0, -35, 0)));
        },
    };

    static Clip Motion(Voice voice)
    {
        // A key replaces the whole pose, so each one that should stay clear of the gong has to
        // repeat the step aside.
        Pose aside = Shift(right: -.6f), facing = aside + Whole(turn: 30);
        // The run-up steps back to -.85 and reaches .15 at the blow, one unit in .3 seconds,
        // speeding up all the way. Afterwards a fast tremble and a slow drift overlap, and both
        // stop at Stilled.
        return new Clip(6.8f).Key(.5f, facing + LookAt(.6f, -.3f) + Faces.Happy)
            .Key(1.1f, aside + Arm(Right, raise: 90, flex: 40) + Faces.EyesShut + Faces.Frown)
            .Key(Tap, Shift(right: -.4f) + Arm(Right, raise: 45) + Faces.EyesShut + Faces.Frown, Ease.OutQuad)
            .Key(1.8f, aside + Hand(Left, Spot.Ear) + Faces.Sad + Faces.Look(1, 0)).Hold(2.1f)
            .Key(2.8f, Shift(right: -.85f) + Whole(turn: 75) + Crouch() + Arms(swing: -45) + Faces.Cross + Faces.FullTummy)
            .Key(Boom, Shift(right: .15f, up: .25f) + Whole(turn: 85, tip: -14) + Arms(swing: -60)
                + Faces.FullTummy * 1.4f + Faces.EyesShut,
                Ease.InQuad)
            .Key(Boom + .35f, aside + Arms(raise: 45) + Faces.Dizzy + Faces.EyesWide, Ease.OutQuad).Hold(Stilled - .25f)
            .Key(Stilled, aside * .5f + Hands(Spot.Cheek) + Faces.EyesWide + Faces.Pucker, Ease.OutQuad).Hold(5.8f)
            .Key(6.1f, Hands(Spot.Belly) + Faces.Laugh).Key(6.8f, Pose.Rest)
            .Sway(Shift(right: .07f) + Head(tilt: -6) + Ears(40) + Squash(.03f), 13, Boom + .2f, Stilled)
            .Sway(Shift(right: .25f), .7f, Boom + .4f, Stilled)
            .Cue(0, Sounds.Pop).Cue(.5f, voice.Say(Utterance.Oh)).Cue(Tap, Sounds.Coin).Cue(1.8f, voice.Say(Utterance.Hmm))
            .Cue(2.7f, Sounds.Whoosh).Cue(Boom, Gong)
            .Cue(Boom + .7f, voice.Say(Utterance.Dizzy)).Cue(Stilled, Sounds.Squeak).Cue(5.9f, voice.Say(Utterance.Giggle));
    }
}
