/*
 * Holds the poses, props, clips and music that the gorilla's acts and its home role draw on. Poses
 * add up with + and clips grow by chained keys, sways and cues, so a caller can lay its own
 * touches over a finished clip, as several acts do with Throughout on the swagger. Banana and
 * Bunch are built on first use and then shared, while each call for a clip or a crater makes a new
 * one. The crater comes back hidden, and acts hand it to their movers.
 */
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The motions, props and music that the gorilla's acts share.</summary>
static class Aping
{
    public static readonly Pose Muscles = Arms(raise: 52, sweep: 25, flex: 108) + Chest(bow: -5);

    public static readonly Sound Drums = new Song(132,
        new Section("Am Am G Am", "A4 . C5 A4 . E5 D5 C5 | A4 . C5 A4 . G4 A4 . | B4 . D5 B4 . G5 E5 D5 | E5 C5 A4 . A4 . . .")
        {
            Backing = Instrument.SteelDrum,
            BassLine = BassStyle.Calypso,
            Drums = "k.kk.k.k .w.ww.w. zzzzzzzz",
        }).ToSound("JungleDrums");

    /// <summary>
    /// The curve runs from .36 down to -.36 and bulges .16 sideways; the radius grows from .045 at
    /// the ends to .11 halfway.
    /// </summary>
    public static Model Banana => field ??= Tube(Curve(6, t => V(Maths.Sin(t * 180) * .16f, .36f - t * .72f, 0)), t => .045f
        + Maths.Sin(t * 180) * .065f, Palette.Gold, 6)
        + Ball(.05f, Palette.Bark, 5).At(0, .39f, 0);

    /// <summary>
    /// Lowering each banana by .38 puts its top end by the origin, so the tilt of 14 splays only
    /// the lower ends; five steps of 72 degrees close the circle.
    /// </summary>
    public static Model Bunch => field ??= Model.Of(5, i => Banana.At(0, -.38f, 0).Turned(0, 0, 14).Turned(0, i * 72, 0));

    public static Clip Swagger() =>
        Motions.Stride(.6f, 30, 10).Sway(Whole(lean: 6), 1 / .6f, phase: .25f).Throughout(Arms(raise: 14, bend: -20));

    public static Clip ChestBeating(Voice voice)
    {
        // The keys and the drumming sound both use these numbers, so each thump meets its hit: the
        // first at .45, the eighth at .45 + 7 * .14 = 1.43, ahead of the laugh at 1.8.
        const float first = .45f, beat = .14f;
        const int beats = 8;
        var clip = new Clip(2.7f).Key(.3f, Muscles + Faces.Pucker + Faces.FullTummy * .4f);
        for (var i = 0; i < beats; i++)
        {
            var side = i % 2 == 0 ? Left : Right;
            clip.Key(first + i * beat, Hand(side, Spot.Clap) + Arm(side.Other, raise: 40, sweep: 45, bend: 50)
                + Chest(bow: -8, turn: side.Sign * 6) + Faces.Open + Faces.Pucker * .5f, Ease.InQuad);
        }
        return clip.Key(1.8f, Muscles + Faces.Laugh, Ease.OutBack).Hold(2.3f).Key(2.7f, Pose.Rest)
            .Cues(first, beat, beats, new Synth().Tone(.14f, 190, 90).Knock(210, .7f).Room().ToSound("ChestBeat"))
            .Cue(.5f, voice.Say(Utterance.Howl))
            .Cue(1.8f, voice.Say(Utterance.Call)).Cue(1.8f, new Burst(Sprays.Stars, Spot.Collar));
    }

    /// <summary>A second on its bottom, seeing stars.</summary>
    public static Clip Winded() => new Clip(1).Key(0, Sitting + Squash(.2f) + Arms(raise: 45) + Faces.Ouch)
        .Key(.4f, Sitting + Arms(raise: 20) + Faces.Dizzy, Ease.OutBack)
        .Sway(Head(tilt: 12) + Chest(tilt: 6), 2, .2f, 1).Cue(.05f, new Burst(Sprays.Stars, Spot.Crown));

    /// <summary>Cracked earth and a cloud of dust, for where it has landed.</summary>
    public static Node Crater()
    {
        // Nine cracks at steps of 40 degrees fill the circle; odd ones end at 1.8 instead of 1.55,
        // which keeps the rim ragged.
        var cracks = Model.Of(9, i => Tube([V(0, 0, .6f), V(.12f, 0, 1), V(-.08f, 0, 1.25f), V(.05f, 0, 1.55f + i % 2 * .25f)],
            t => .06f - t * .05f, 0x6B4A30, 4).Turned(0, i * 40, 0));
        var pit = Cylinder(.95f, .02f, 0x8A6440, 12) + cracks.Scaled(1, .3f, 1)
            + Ball(V(.17f, .11f, .14f), Palette.Wood, 5).At(0, .05f, 1).Around(11);
        var dust = Sprays.Dust.Enlarged(1.5f) with { Burst = 14, Area = V(1.8f, 0, 1), Colors = [Palette.Sand, Palette.Cream] };
        return pit.Scaled(1, 1, .8f).Node("Crater").Add(new PopIn(), dust.Node("Dust").At(0, .2f, .3f)).Hidden();
    }
}
