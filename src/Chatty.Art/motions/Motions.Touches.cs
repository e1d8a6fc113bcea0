/*
 * Builds reactions to a touch as new Clips, one for each call, out of poses that are summed from
 * the words in Poses and from Faces. Key and Hold lay the poses along rising times, and the last
 * key falls on the length given to Clip. Sway, Bounce, Arc and their like add movement over a
 * stretch of that time, while Cue places sounds, speech and bursts. Only the numbers tie these
 * together, so a landing that moves has to take its key, its arc and its cues with it. Bonked,
 * Tickled and Dizzy end on a face, the others on Pose.Rest.
 */
using static Chatty.Art.Poses;

namespace Chatty.Art;

// What a figure does when it is poked.
public static partial class Motions
{
    /// <summary>
    /// The blow lands by .07 and the rest of the clip is an elastic recovery, with stars at once
    /// and the cry at .03, before the squash is complete. Squash(.14f) makes the body .86 as tall
    /// and 1.084 as wide, and the head has a flattening of its own on top. The last key still holds
    /// .8 of the pained face and arms raised by 20, so whatever plays next starts from there and
    /// not from rest.
    /// </summary>
    public static Clip Bonked(Voice voice) => new Clip(.7f)
        .Key(.07f, Squash(.14f) + Crouch(.8f) + Pose.Scale(Bones.Head, 1.14f, .82f, 1.1f) + Arms(raise: 45) + Ears(50)
            + Faces.Ouch, Ease.OutQuad)
        .Key(.7f, Faces.Ouch * .8f + Arms(raise: 20), Ease.OutElastic)
        .Cue(.03f, voice.Say(Utterance.Ouch)).Cue(0, new Burst(Sprays.Stars, Spot.Crown));

    /// <summary>
    /// Needs no voice, as it has no cues. Its first key is at 0, so the clip itself gives the hand
    /// no time to travel to the ear. The rubbing comes from swaying the head by 5 degrees under the
    /// hand, and it lasts until .9, a little into the release that starts at .8, so that the two
    /// overlap.
    /// </summary>
    public static Clip RubsHead() => new Clip(1.2f)
        .Key(0, Hand(Right, Spot.Ear) + Head(nod: 6, tilt: 12) + Faces.Sad + Faces.Look(.3f, .5f)).Hold(.8f).Key(1.2f, Pose.Rest)
        .Sway(Head(tilt: 5), 4, 0, .9f);

    /// <summary>
    /// After the start at .1, the laughing pose is reached at .4 and held to 1.45. The shaking runs
    /// from .3 to 1.55, overlapping that hold at both ends so that the figure does not freeze
    /// before or after it. The bounce adds a negative share of Faces.Open, which works against the
    /// laugh's mouth in time with the crouching. The wag is given no stretch of its own, unlike the
    /// other sways. The clip ends on a faint smile.
    /// </summary>
    public static Clip Tickled(Voice voice) => new Clip(1.9f)
        .Key(.1f, Crouch(.7f) + Chest(bow: 14) + Arms(raise: 30, swing: 30) + Faces.Surprised, Ease.OutQuad)
        .Key(.4f, Hands(Spot.Belly) + Chest(bow: -9) + Head(nod: -13) + Faces.Laugh + Faces.FullTummy * .4f).Hold(1.45f)
        .Key(1.9f, Faces.Happy * .4f)
        .Bounce(Crouch(.3f) + Faces.Open * -.35f + Ears(12), 6, .3f, 1.55f)
        .Sway(Hips(turn: 11) + Head(tilt: 7), 1.6f, .3f, 1.55f).Sway(Wag(34), 5)
        .Cue(0, Sounds.Squeak).Cue(.2f, voice.Say(Utterance.Laugh)).Cue(.35f, new Burst(Sprays.Hearts, Spot.Collar));

    /// <summary>Hops about on one foot, nursing the other.</summary>
    public static Clip StubbedToe(Voice voice, Side side) => new Clip(1.9f)
        .Key(.14f, Leg(side, forward: 75, outward: 20, knee: 35, toes: 25) + Whole(lean: -side.Sign * 9) + Arms(raise: 65, flex: 30)
            + Faces.Ouch + Faces.Open * .4f, Ease.OutBack)
        .Hold(1.45f).Key(1.65f, Crouch(.5f) + Faces.Sad + LookAt(side.Sign * .3f, -.8f)).Key(1.9f, Pose.Rest)
        .Bounce(Shift(up: .3f), 3, .1f, 1.45f).Sway(Whole(turn: 22), .75f, .1f, 1.45f).Sway(Arms(raise: 18), 6, .1f, 1.45f)
        .Cue(0, voice.Say(Utterance.Yelp)).Cues(.43f, 1 / 3f, 4, Sounds.Bounce).Cue(.05f, new Burst(Sprays.Stars, Spot.Hip, side));

    /// <summary>Plumps down and kicks its feet, giggling.</summary>
    public static Clip TickledFoot(Voice voice, Side side) => new Clip(2.2f)
        .Key(.15f, Leg(side, forward: 60, toes: 30) + Whole(tip: -8) + Arms(raise: 50) + Faces.Surprised, Ease.OutQuad)
        .Key(.38f, Sitting + Squash(.1f) + Arms(raise: 30) + Faces.Content, Ease.InQuad)
        .Key(.6f, Sitting + Hands(Spot.Cheek) + Head(nod: -6) + Faces.Laugh).Hold(1.6f)
        .Key(1.85f, Crouch() + Arms(swing: 40) + Faces.Happy).Key(2.2f, Pose.Rest, Ease.OutBack)
        .Sway(Leg(Left, forward: 20, toes: 14) + Leg(Right, forward: -20, toes: -14), 5, .45f, 1.6f)
        .Sway(Chest(tilt: 7) + Head(tilt: 6), 2, .5f, 1.6f)
        .Cue(0, Sounds.Swish).Cue(.38f, Sounds.Land).Cue(.45f, voice.Say(Utterance.Giggle)).Cue(.38f, new Burst(Sprays.Dust, Spot.Hip));

    /// <summary>Spins twice round to its right, and takes a bow.</summary>
    public static Clip Twirled(Voice voice) => new Clip(1.9f)
        .Key(.2f, Arms(raise: 60) + Leg(Left, outward: 30, knee: 40) + Ears(55) + Faces.Laugh).Hold(.95f)
        .Key(1.25f, Arm(Left, raise: 85, flex: 15) + Hand(Right, Spot.Hip) + Hips(right: .08f, tilt: -7) + Head(tilt: 10) + Faces.Happy
            + Faces.Wink, Ease.OutBack)
        .Hold(1.55f).Key(1.9f, Pose.Rest).Ramp(0, 1.15f, Whole(turn: 720), Ease.OutSine)
        .Cue(0, Sounds.Whoosh).Cue(.1f, voice.Say(Utterance.Whee)).Cue(1.2f, Sounds.Sparkle)
        .Cue(1.2f, new Burst(Sprays.Sparkles, Spot.Ear, Left));

    /// <summary>Is pushed onto its left foot, windmills, and only just comes back.</summary>
    public static Clip Teeters(Voice voice) => new Clip(2)
        .Key(.22f, Shift(right: -.05f, up: .1f) + Whole(lean: -19) + Head(tilt: 10) + Leg(Right, outward: 42) + Arms(raise: 62)
            + Faces.Surprised, Ease.OutBack).Hold(1.1f)
        .Key(1.35f, Whole(lean: 5) + Crouch(.7f) + Arms(raise: 30) + Faces.EyesShut + Faces.Frown, Ease.InQuad)
        .Key(1.6f, Hand(Left, Spot.Collar) + Faces.Blowing + Faces.Worry).Key(2, Pose.Rest)
        .Sway(Arms(raise: 28), 5, .15f, 1.2f).Sway(Arms(sweep: 35), 5, .15f, 1.2f, phase: .25f).Sway(Whole(lean: 4), 2.4f, .2f, 1.2f)
        .Cue(0, Sounds.Swish).Cue(.15f, voice.Say(Utterance.Oh)).Cue(.5f, Sounds.SlideDown).Cue(1.33f, Sounds.Land);

    /// <summary>
    /// The turn from .28 to 1.06 lies inside the arc from .24 to 1.1, so the figure is off the
    /// ground for .04 before and after it; a longer turn needs a longer arc. The crouch at .2 is
    /// the push-off and shares its time with the boing. The legs are drawn in from .95, still in
    /// the air, to reach the landing crouch at 1.13, just after the thud and the dust at 1.1.
    /// </summary>
    public static Clip Somersault(Voice voice) => new Clip(1.8f)
        .Key(.2f, Crouch() + Squash(.16f) + Arms(swing: -35) + Faces.Content, Ease.OutQuad)
        .Key(.4f, Squash(-.06f) + Arms(raise: 70) + Both(side => Leg(side, outward: 28)) + Faces.Laugh, Ease.OutQuad).Hold(.95f)
        .Key(1.13f, Crouch() + Squash(.18f) + Arms(raise: 35) + Faces.Content, Ease.InQuad)
        .Key(1.4f, ArmsUp + Faces.Happy, Ease.OutBack).Key(1.8f, Pose.Rest)
        .Arc(.24f, 1.1f, Shift(up: .7f)).Cartwheel(.28f, 1.06f)
        .Cue(.2f, Sounds.Boing).Cue(1.1f, Sounds.Land).Cue(1.15f, voice.Say(Utterance.Yay)).Cue(1.1f, new Burst(Sprays.Dust, Spot.Hip));

    /// <summary>Jumps, looks round for whoever did that, and calls out twice.</summary>
    public static Clip Startled(Voice voice) => new Clip(2.1f)
        .Key(.1f, Squash(-.1f) + Arms(raise: 50, flex: 40) + Ears(85) + Faces.Surprised, Ease.OutQuad)
        .Key(.4f, Crouch(.6f) + Faces.Surprised * .6f, Ease.InQuad)
        .Key(.7f, Whole(turn: 22) + Chest(turn: 12) + LookAt(1, -.5f) + Faces.Pucker).Hold(.95f)
        .Key(1.2f, Crouch(.4f) + Chest(bow: 8) + Arms(swing: -25, raise: 15) + Faces.Grin).Hold(1.8f).Key(2.1f, Pose.Rest)
        .Arc(0, .4f, Shift(up: .45f)).Bounce(Faces.Open + Head(nod: -12) + Ears(20), 3.5f, 1.2f, 1.78f).Sway(Wag(40), 6, .4f, 2)
        .Cue(0, Sounds.SlideUp).Cue(.6f, voice.Say(Utterance.Huh)).Cue(1.25f, voice.Say(Utterance.Call));

    /// <summary>Reels, plumps down, shakes it off and gets up.</summary>
    public static Clip Dizzy() => new Clip(3.6f)
        .Key(.25f, Arms(raise: 25) + Faces.Dizzy).Hold(1.2f)
        .Key(1.45f, Sitting + Squash(.1f) + Arms(raise: 40) + Faces.Dizzy, Ease.InQuad)
        .Key(1.65f, Sitting + Faces.Dizzy, Ease.OutBack).Hold(2.5f)
        .Key(2.7f, Sitting + Faces.EyesShut + Faces.Pucker).Hold(3).Key(3.25f, Crouch() + Arms(swing: 40))
        .Key(3.6f, Faces.Happy * .5f, Ease.OutBack)
        .Sway(Chest(tilt: 9) + Head(tilt: 12), 1.3f, 0, 2.6f).Sway(Chest(bow: 7) + Head(nod: 9), 1.3f, 0, 2.6f, phase: .25f)
        .Sway(Head(turn: 26), 7, 2.6f, 3.05f)
        .Cue(1.45f, new Burst(Sprays.Dust, Spot.Hip));
}
