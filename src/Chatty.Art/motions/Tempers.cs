/*
 * Pairs each character with an idle clip, a walk and a greeting. Idle and Walk are finished
 * looping clips, made once and shared by whoever has that temper, while Greeting is a function
 * that builds a new clip for the voice it is given. The idles start from Standing and layer slow
 * sways and bounces on it; Hop and Waddle serve as walks beside Motions.Walk. The greetings at the
 * end are written like any other one-off motion, with keys, holds and cues.
 */
using static Chatty.Art.Poses;

namespace Chatty.Art;

/// <summary>How a character stands, walks in and says hello.</summary>
public sealed record Temper(Clip Idle, Clip Walk, Func<Voice, Clip> Greeting);

public static class Tempers
{
    /// <summary>
    /// Hop and Waddle have to stay above the tempers: static fields are set in the order they are
    /// written, and a temper placed earlier would take a null walk. The leap from .06 to .5 leaves
    /// .06 on the ground at each end of the loop.
    /// </summary>
    static readonly Clip Hop = new Clip(.56f) { Loops = true }.Key(0, Crouch(.8f) + Squash(.08f) + Arms(bend: 70) + Faces.Happy)
        .Key(.24f, Squash(-.06f) + Arms(raise: 35, bend: 40) + Faces.Happy).Arc(.06f, .5f, Shift(up: .45f));

    /// <summary>
    /// At .5 long, a sway of 2 makes one full stride and a bounce of 4 makes two bobs, one for each
    /// step. Both counts must stay whole for the loop to close.
    /// </summary>
    static readonly Clip Waddle = new Clip(.5f) { Loops = true }.Key(0, Arms(raise: 15) + Faces.Grin)
        .Sway(Whole(lean: 9, turn: 10) + Head(tilt: -6) + Leg(Left, forward: 24) + Leg(Right, forward: -24), 2).Bounce(Shift(up: .07f), 4);

    /// <summary>Cannot keep still.</summary>
    public static readonly Temper Bouncy = new(
        Standing(Arms(raise: -4, bend: 55) + Faces.Grin * .5f).Bounce(Crouch(.28f) + Ears(8), 1.75f)
            .Sway(Head(tilt: 6, turn: 8) + Wag(24), .5f), Hop, Motions.Hello);

    /// <summary>Heavy-lidded and in no hurry.</summary>
    public static readonly Temper Drowsy = new(
        Standing(Hands(Spot.Belly) + Faces.EyesShut * .14f).Sway(Faces.FullTummy * .18f + Chest(bow: -2.5f) + Head(nod: -3), .5f)
            .Sway(Hips(tilt: 2.5f) + Wag(12), .25f), Waddle, Stretch);

    /// <summary>Chest out and chin up.</summary>
    public static readonly Temper Proud = new(
        Standing(HandsOnHips + Chest(bow: -4) + Head(nod: -2) + Faces.Grin * .6f).Sway(Chest(turn: 7) + Head(turn: -5), .25f)
            .Sway(Crouch(.1f) + Wag(20), .5f), Motions.Walk, Announce);

    /// <summary>Twists on the spot with its hands together.</summary>
    public static readonly Temper Shy = new(
        Standing(Hands(Spot.Clap) * .9f + Head(nod: 3, tilt: 6)).Sway(Hips(turn: 11) + Head(turn: -8, tilt: 3) + Wag(14), .5f),
        Motions.Walk, Peekaboo);

    /// <summary>Always hears a beat.</summary>
    public static readonly Temper Groovy = new(
        Standing(Arms(raise: 4, bend: 62) + Faces.Grin * .7f).Bounce(Crouch(.35f) + Head(nod: 6), 2)
            .Sway(Hips(right: .07f, tilt: -4) + Arm(Left, swing: 14) + Arm(Right, swing: -14), 1), Hop, Bow);

    /// <summary>Rocks from foot to foot.</summary>
    public static readonly Temper Jolly = new(
        Standing(Arms(raise: 6, bend: 15) + Faces.Grin).Sway(Whole(lean: 2.5f) + Head(tilt: 5) + Wag(22), .75f)
            .Bounce(Arms(raise: 9) + Crouch(.1f), 1.5f), Waddle, Bow);

    /// <summary>
    /// One key holds the stance for the whole loop of 4. A rate times 4 should be a whole number,
    /// or the idle jumps as it repeats: 1.75 gives 7 bounces, .25 gives one sway.
    /// </summary>
    static Clip Standing(Pose pose) => new Clip(4) { Loops = true }.Key(0, pose);

    /// <summary>
    /// The wave sways the left forearm because Greeting is the pose that raises the left arm.
    /// </summary>
    static Clip Stretch(Voice voice) =>
        new Clip(2.4f).Key(.6f, ArmsUp + Squash(-.05f) + Head(nod: -12) + Faces.Open + Faces.EyesShut).Hold(1.2f)
        .Key(1.6f, Greeting + Faces.Joy, Ease.OutBack).Hold(2.1f).Key(2.4f, Pose.Rest).Sway(Arm(Left, flex: 22), 2.5f, 1.5f, 2.2f)
            .Cue(.15f, voice.Say(Utterance.Yawn));

    /// <summary>
    /// Breath is drawn until .35 and the call comes at .5, just ahead of the open pose at .55. It
    /// ends with hands on hips, which is also how Proud stands.
    /// </summary>
    static Clip Announce(Voice voice) =>
        new Clip(2).Key(.35f, Chest(bow: -12) + Head(nod: -12) + Arms(raise: 30, swing: -20) + Faces.FullTummy * .5f + Faces.Blowing)
        .Key(.55f, Crouch(.6f) + Chest(bow: 10) + Arms(raise: 55, flex: 55) + Ears(60) + Faces.Laugh, Ease.OutBack).Hold(1.3f)
            .Key(1.65f, HandsOnHips + Faces.Happy + Faces.Wink).Hold(2)
        .Sway(Head(turn: 7), 5, .55f, 1.3f).Cue(.5f, voice.Say(Utterance.Call)).Cue(1.6f, Sounds.Sparkle);

    /// <summary>
    /// The hands leave the eyes at .9. The pop, the hearts and the hello follow from 1 to 1.15,
    /// around the reveal at 1.1, so they move together.
    /// </summary>
    static Clip Peekaboo(Voice voice) => new Clip(2.2f).Key(.25f, Hands(Spot.Eye) + Crouch(.3f) + Faces.EyesShut).Hold(.9f)
        .Key(1.1f, Arms(raise: 62, flex: 45) + Squash(-.04f) + Faces.Happy + Faces.EyesWide, Ease.OutBack).Hold(1.6f)
        .Key(2.2f, Faces.Content)
        .Sway(Hips(turn: 12), 1.5f, .2f, .95f).Cue(.2f, voice.Say(Utterance.Giggle)).Cue(1, Sounds.Pop)
        .Cue(1.15f, voice.Say(Utterance.Hello)).Cue(1.05f, new Burst(Sprays.Hearts, Spot.Crown));

    /// <summary>
    /// The hello is spoken with arms thrown wide, before the bow itself, which is deepest from 1.2
    /// to 1.6.
    /// </summary>
    static Clip Bow(Voice voice) => new Clip(2.3f).Key(.35f, Arms(raise: 72) + Faces.Laugh, Ease.OutBack).Hold(.8f)
        .Key(1.2f, Hips(bow: 20) + Chest(bow: 16) + Hand(Right, Spot.Belly) + Arm(Left, raise: 50) + Faces.EyesShut + Faces.Grin).Hold(1.6f)
        .Key(2, Faces.Happy + Faces.Wink).Key(2.3f, Pose.Rest)
        .Cue(.1f, voice.Say(Utterance.Hello)).Cue(1.1f, Sounds.Sparkle).Cue(.35f, new Burst(Sprays.Sparkles, Spot.Crown));
}
