/*
 * Builds two acts for a mouse, a flight on a dandelion and a fit of hiccups, each from one long
 * clip instead of parts that wait for flags. Everything runs on the same clock: the body's keys,
 * its lifts, the sounds and the props in the hand, so times that belong together are mostly
 * written as offsets from a few constants. The two models are built once and used both for the
 * act's picture and as the prop on stage.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

static class MouseActs
{
    /// <summary>
    /// Even steps in the cosine spread the seeds evenly over the ball, and 137.5 degrees, the
    /// golden angle, keeps them from lining up. Seed 33 ends at about 146 degrees, which leaves a
    /// gap below for the stalk. With 18 as divisor, i must not pass 36, or Acos gets a value below
    /// -1 and returns NaN.
    /// </summary>
    static Model Seedhead => field ??= Shapes.Ball(.07f, Palette.Sand, 6) + Model.Of(34, i =>
        (Shapes.Rod(default, V(0, .3f, 0), .007f, Palette.Cream, 3) + Shapes.Ball(.06f, Palette.White, 5).At(0, .32f, 0))
            .Turned(MathF.Acos(1 - i / 18f) * Maths.ToDegrees, i * 137.5f, 0));

    /// <summary>
    /// The profile is given as pairs of radius and height. The white label, at .155, is just wider
    /// than the bottle's widest point of .15, so it shows on the outside.
    /// </summary>
    static Model Bottle => field ??= Shapes.Lathe(Palette.Orange, 12, (0, -.1f), (.14f, -.1f), (.15f, .2f), (.06f, .34f), (.06f, .46f),
        (0, .46f)).Glossy() + Shapes.Cylinder(.155f, .15f, Palette.White).At(0, .08f, 0);

    /// <summary>It is so light that a dandelion carries it off, until the seeds blow away.</summary>
    public static Act Dandelion(int number, Species who)
    {
        // The gust lifts the mouse at 1.3 and the seeds are gone at 3.9; nearly everything in the
        // flight is timed from these two.
        const float gust = 1.3f, bare = 3.9f;
        var holding = Arm(Right, raise: 88, sweep: 30);
        var seeds = new Spray(Motes.Spark)
        {
            Burst = 26, Life = (1.2f, 2), Speed = (1, 2.6f), Size = (.1f, .2f), Direction = V(-1, .4f, 0), Cone = 50, Drag = .6f,
            Spin = (-90, 90), Delay = bare,
        };
        // The two Shift ramps add up, so .85 up and .85 down have to cancel or the mouse would end
        // above or below the ground. The fall ends at 4.85, on the same moment as the squashed
        // landing key and the thud.
        var motion = new Clip(6).Key(.4f, holding + LookAt(.7f, .7f) + Faces.Happy).Hold(gust)
            .Key(gust + .4f, holding + Whole(lean: -7) + Arm(Left, raise: 30) + LooseFeet + LookAt(0, -.8f) + Faces.Surprised)
            .Key(2.6f, holding + Whole(lean: -7) + Waving(Left) + Faces.Laugh).Hold(bare)
            .Key(bare + .25f, holding + LookAt(.7f, .8f) + Faces.Sad).Hold(4.5f)
            .Key(4.85f, Sitting + Squash(.15f) + Ears(80) + Faces.Ouch, Ease.InQuad).Key(5.2f, Sitting + Faces.Content, Ease.OutBack)
            .Hold(5.55f).Key(6, Pose.Rest)
            .Ramp(gust, 2.8f, Shift(up: .85f)).Ramp(4.5f, 4.85f, Shift(up: -.85f), Ease.InQuad)
            .Sway(Shift(right: -.4f) + Whole(lean: 8), .5f, gust, bare + .3f)
            .Sway(Leg(Left, forward: 30) + Leg(Right, forward: -30), 2.5f, gust, 4.5f)
            .Cue(0, Sounds.Pop).Cue(gust - .2f, Sounds.Whoosh).Cue(gust + .2f, Sounds.SlideUp).Cue(2.5f, who.Voice.Say(Utterance.Whee))
            .Cue(bare - .1f, Sounds.Whoosh).Cue(4.15f, who.Voice.Say(Utterance.Oh))
            .Cue(4.85f, Sounds.Thud).Cue(5.2f, who.Voice.Say(Utterance.Giggle));
        var stalk = Shapes.Rod(V(0, -.15f, 0), V(0, .95f, 0), .022f, Palette.Grass, 5);

        return new(number, (stalk.Scaled(1, .6f, 1) + Seedhead.At(0, .7f, 0)).Turned(0, 0, -20).Picture(), Palette.Grass, motion)
        {
            // The seedhead disappears at 4.05, just after the loose seeds burst out at 3.9. That
            // spray hangs from the stalk and not from the seedhead, so it isn't hidden along with
            // it. Starting Seeds at -1 has the head already in place when the stalk appears.
            Stage = stage => stage.Show(stage.Figure[Right.Hand], stage.Timeline.Shown("Stalk", 0, 5.2f).Shown("Seeds", -1, bare + .15f),
                stalk.Node("Stalk").Turned(0, 0, -112)
                    .Add(Seedhead.Node("Seeds").At(0, 1.1f, 0).Scaled(1.3f), seeds.Node("Blown").At(0, 1.1f, 0))),
        };
    }

    /// <summary>It gulps a fizzy drink, and each hiccup throws it higher.</summary>
    public static Act Hiccups(int number, Species who)
    {
        // The hiccups come at 2.5, 3.45 and 4.4. The highest hop lasts .65, so each one is over
        // before the next crouch, which starts .05 ahead of its hiccup.
        const float first = 2.5f, gap = .95f;
        var hic = new Synth().Tone(.12f, 600, 1500).Room().ToSound("Hiccup");
        var motion = new Clip(6.2f).Key(.4f, Waving(Right) + LookAt(.7f, 0) + Faces.Happy)
            .Key(.9f, Hand(Right, Spot.Mouth) + Head(nod: -20) + Faces.Pucker + Faces.EyesShut).Hold(1.8f)
            .Key(2.1f, Hands(Spot.Belly) + Faces.FullTummy + Faces.Content).Cue(0, Sounds.Pop).Cues(.95f, .3f, 3, Sounds.Gulp);
        // Each round is stronger than the last: the hops rise .3, .7 and 1.1, last .45, .55 and
        // .65 seconds, and blow 3, 8 and 13 bubbles.
        for (var i = 0; i < 3; i++)
        {
            var time = first + i * gap;
            motion.Key(time - .05f, Hands(Spot.Mouth) + Crouch(.4f) + Faces.FullTummy + Faces.Blowing + Faces.Worry)
                .Key(time + .1f, Squash(-.12f) + Arms(raise: 50 + i * 15) + Ears(-60) + Faces.Surprised, Ease.OutQuad)
                .Arc(time, time + .45f + i * .1f, Shift(up: .3f + i * .4f)).Cue(time, hic).Cue(time + .08f, Sounds.Bubble)
                .Cue(time,
                    new Burst(new(Motes.Bubble)
                    {
                        Burst = 3 + i * 5, Life = (.9f, 1.5f), Speed = (1, 2.5f), Size = (.2f, .45f),
                        Direction = V(0, .6f, .8f), Cone = 70, Drag = 1.5f, Fade = .1f
                    }, Spot.Mouth));
        }
        // The last hop lands at 4.4 + .65 = 5.05, so this crouch takes up the landing. More
        // hiccups or a longer gap would run into these fixed times.
        motion.Key(5.15f, Crouch() + Faces.EyesShut).Key(5.45f, Hands(Spot.Cheek) + Faces.Laugh).Hold(5.9f).Key(6.2f, Pose.Rest)
            .Cue(5.35f, who.Voice.Say(Utterance.Giggle));

        // The bottle is in the hand until 2, which covers the drinking pose up to 1.8 and leaves
        // both hands free for the belly at 2.1.
        return new(number, Bottle.Turned(0, 0, -20).Picture(), Palette.Sky, motion) { Stage = stage => stage.Hold(Right, Bottle, 0, 2) };
    }
}
