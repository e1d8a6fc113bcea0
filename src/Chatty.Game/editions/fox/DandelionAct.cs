/*
 * Builds the act in which the fox blows at a dandelion. For hands the act two things that run side
 * by side: Motion, the clip of the body with its sounds and bursts, and Stage, which puts up the
 * stalk and later the beard. Neither waits for the other; they agree only through Poof, Shaken and
 * matching literal times, so move those together.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// The fox blows at a dandelion clock, twice, in vain. When it looks closely the dandelion blows back, and gives it a beard.
/// </summary>
static class DandelionAct
{
    const float Poof = 4.2f, Shaken = 6;

    static readonly Spray Seeds = new(Motes.Spark)
    { Burst = 45, Life = (1.2f, 2.2f), Speed = (1, 4), Size = (.12f, .24f), Spin = (-90, 90), Drag = 2.5f, Gravity = -.3f };

    /// <summary>
    /// The sine, taken in degrees, is zero at both ends, so the stalk bows out by .12 halfway yet
    /// ends straight above its foot. Mirrored applies to the leaf alone.
    /// </summary>
    static Model Stalk => Tube(Curve(5, t => V(Maths.Sin(t * 180) * .12f, t * 2.1f, 0)), _ => .04f, Palette.Grass, 5)
        + Ball(.11f, Palette.Sand, 6).At(0, 2.15f, 0)
        + Ball(V(.1f, .38f, .03f), Palette.Grass, 6).At(0, .34f, 0).Turned(0, 0, 38).Mirrored();

    /// <summary>
    /// Equal steps in height, put through asin, spread the tufts evenly over the ball. The last
    /// step is 35 / 17.6 - 1 = .989; with more than 36 tufts the divisor must grow, since above 1
    /// asin gives NaN.
    /// </summary>
    static Model Fluff => Ball(.3f, 0xF1F3F8, 8)
        + Model.Of(
            36, i => Ball(.085f, Palette.White, 5).At(0, 0, .36f).Turned(MathF.Asin(i / 17.6f - 1) * Maths.ToDegrees, i * 137.5f, 0));

    static Model Beard => Model.Of(11,
        i => Ball(.16f + i % 2 * .04f, Palette.White, 7).At(0, -.4f, -.22f - Math.Abs(i - 5) * .035f)
            .Turned(0, 0, (i - 5) * 19).Scaled(1.45f, 1, 1))
        + Ball(.2f, Palette.White, 7).At(0, -.62f, -.12f);

    public static Act For(int number, Color color, Species who) =>
        new(number, (Stalk.Scaled(1, .35f, 1) + Fluff.At(0, .9f, 0)).Turned(0, 0, -20).Picture(), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                // The stalk leans at 1.2 and further at 2.5, when Motion blows, and swings back at
                // Poof. Scales add up as offsets from full size: the fluff gains .4, then loses
                // 1.4 in .05 seconds, which leaves 0.
                var growing = new Clip(stage.Seconds).Key(0, Pose.Scale("Stalk", 0)).Key(.6f, Pose.Rest, Ease.OutBack).Hold(Shaken + .5f)
                    .Key(Shaken + .9f, Pose.Scale("Stalk", 0), Ease.InBack)
                    .During(1.2f, 1.8f, Pose.Turn("Stalk", 0, 0, -7)).During(2.5f, 3.3f, Pose.Turn("Stalk", 0, 0, -17))
                    .Arc(Poof - .15f, Poof + .2f, Pose.Turn("Stalk", 0, 0, 14))
                    .Ramp(3.6f, Poof - .1f, Pose.Scale("Fluff", 1.4f)).Ramp(Poof - .05f, Poof, Pose.Scale("Fluff", -.4f))
                    .Sway(Pose.Turn("Stalk", 0, 0, 5), 4, Poof + .4f, Shaken);
                stage.Show(stage.Set, ActStage.Prop(growing, Stalk.Node("Stalk").Add(Fluff.Node("Fluff").At(0, 2.15f)).At(.95f, 0, .4f)));

                // This clip has its own clock, which starts at Poof. The beard begins to shrink at
                // 1.7, or 5.9 in the act, just as Motion's second burst of seeds covers it.
                var worn = new Clip(2).Key(0, Pose.Scale("Beard", .3f)).Key(.2f, Pose.Rest, Ease.OutBack).Hold(Shaken - Poof - .1f)
                    .Key(Shaken - Poof, Pose.Scale("Beard", 0));
                stage.ShowAfter(Poof, stage.Figure.PointAt(Spot.Mouth), ActStage.Prop(worn, Beard.Node("Beard").At(0, .1f, 0)));
            },
        };

    static Clip Motion(Voice voice)
    {
        // The fox stands .55 to one side, which leaves room for the stalk at .95 on the other. The
        // keys from 4.8 on drop half of that shift, then all of it.
        Pose aside = Shift(right: -.55f), facing = aside + Whole(turn: 58);
        var puff = new Burst(
            Sprays.Dust with { Burst = 5, Direction = Vector3.UnitZ, Cone = 14, Size = (.1f, .2f), Speed = (2.5f, 4) }, Spot.Mouth);
        return new Clip(7.1f).Key(.5f, facing + Hands(Spot.Clap) + Faces.Happy)
            .Key(1, facing + Chest(bow: -8) + Faces.Pucker + Faces.FullTummy * .5f)
            .Key(1.25f, facing + Chest(bow: 6) + Arms(swing: -25) + Faces.Blowing).Hold(1.6f)
            .Key(1.85f, aside + Whole(turn: 20) + HandsOnHips + Faces.Cross)
            .Key(2.4f, facing + Chest(bow: -16) + Squash(-.07f) + Arms(raise: 50) + Faces.Blowing + Faces.FullTummy * 1.3f)
            .Key(2.6f, facing + Crouch(.6f) + Chest(bow: 8) + Arms(swing: -55) + Faces.Blowing + Faces.EyesShut, Ease.OutQuad).Hold(3.2f)
            .Key(3.7f, facing + Chest(bow: 5) + Head(tilt: 14) + HandsOnHips + Faces.Cross).Hold(Poof)
            .Key(Poof + .12f, aside + Whole(turn: 20, tip: -10) + Arms(raise: 70) + Faces.EyesShut + Faces.Frown, Ease.OutQuad)
            .Key(4.8f, aside * .5f + Faces.EyesWide + Faces.Look(0, -.6f) + Faces.Pucker + Arms(raise: 20)).Hold(5.5f)
            .Key(5.7f, Faces.EyesShut + Crouch(.4f)).Hold(Shaken)
            .Key(6.3f, Hands(Spot.Belly) + Faces.Laugh).Hold(6.7f).Key(7.1f, Pose.Rest)
            .Sway(Head(turn: 26), 7, 5.55f, Shaken + .1f).Sway(Wag(24), 2)
            .Cue(0, Sounds.Magic).Cue(1.15f, Sounds.Whoosh).Cue(1.2f, puff).Cue(1.75f, voice.Say(Utterance.Hmm)).Cue(2, Sounds.Inflate)
            .Cues(2.55f, .3f, 2, Sounds.Whoosh).Cues(2.55f, .2f, 3, puff)
            .Cue(3.5f, Sounds.SlideUp).Cue(Poof, Sounds.Splat).Cue(Poof, new Burst(Seeds, Spot.Nose)).Cue(4.8f, voice.Say(Utterance.Huh))
            .Cue(Shaken - .1f, new Burst(Seeds, Spot.Mouth)).Cue(Shaken - .1f, Sounds.Sparkle).Cue(6.2f, voice.Say(Utterance.Giggle));
    }
}
