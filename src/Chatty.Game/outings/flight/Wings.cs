/*
 * Builds the parrot's clips and the state machine that chooses among them. The clips for the air
 * carry, beside their poses, the values NormalizedForce and NormalizedGlideArea, so the motion
 * itself says how hard the wings push and how much air they catch. The machine made by States goes
 * by the parameters Flap, Rush, Land and FlapSpeed and the trigger Recover, which must be set
 * under just these names.
 */
using static Chatty.Art.Poses;

namespace Chatty.Outings.Flight;

/// <summary>
/// The parrot's motions in the air. Their curves are what drives it: how hard the wings push, and how much air they catch.
/// </summary>
static class Wings
{
    public const string NormalizedForce = "NormalizedForce", NormalizedGlideArea = "NormalizedGlideArea",
        TakeOffHopEvent = "TakeOffHopEvent";

    /// <summary>The height of the figure's middle, about which it lies down in the air.</summary>
    public const float Middle = 1.25f;

    // Even a gliding bird sculls a little, so a child who only steers never stalls and falls.
    const float Sculling = .09f;
    const float HopAt = .14f, TakeOffSeconds = 1.6f, TakeOffBeats = 3.2f;

    static readonly Pose Spread = Arms(raise: 50) + Both(side => Pose.Scale(side.Arm, 1.85f)), Stroke = Arms(sweep: 34, raise: -22),
        Tips = Arms(flex: -20);

    /// <summary>
    /// Sways are counted per second, and a loop needs whole ones or it jumps at its seam: these 2
    /// seconds hold 2 sways of the arms and 1 of the head.
    /// </summary>
    static readonly Clip Glide =
        new Clip(2) { Loops = true }.Key(0, Prone(52) + Spread + Arms(sweep: -10, swing: -12) + Faces.Happy + Air(Sculling, 1))
        .Sway(Arms(sweep: 5) + Whole(tip: 1.5f), 1).Sway(Head(turn: 16) + Wag(8), .5f);

    // Each lasts one beat, and is paced by the profile.
    static readonly Clip Flap = Beating(new Clip(1) { Loops = true }.Key(0, Prone(50) + Spread + Faces.Happy + Air(.55f, .35f)), 1)
        .Sway(Pose.Value(NormalizedForce, .45f), 1, phase: .25f).Cue(.02f, FlightSounds.Beat);

    /// <summary>
    /// The wings beat twice a second but don't push: the force is 0 and the glide area full. The
    /// two flutter sounds, at .02 and .52, fall one to a beat.
    /// </summary>
    static readonly Clip Hover = Beating(new Clip(1) { Loops = true }.Key(0, Prone(55) + Spread + Faces.Laugh + Air(0, 1)), 2)
        .Cues(.02f, .5f, 2, FlightSounds.Flutter);

    static readonly Clip Dive = new Clip(.5f) { Loops = true }
        .Key(0, Prone(64) + Arms(raise: 4, swing: -18) + Both(side => Pose.Scale(side.Arm, 1.3f)) + Faces.Laugh + Air(0, .7f))
        .Sway(Arms(raise: 3) + Wag(6), 12);

    /// <summary>
    /// The crouch comes first; the hop event, the jump sound and the first beat then fall together
    /// at .14 seconds. Further beats sound 1 / 3.2 = .31 seconds apart, in step with the wings.
    /// </summary>
    static readonly Clip Hop = Beating(new Clip(TakeOffSeconds).Key(HopAt, Crouch() + Squash(.2f) + Spread + Faces.Content)
            .Key(HopAt + .25f, Prone(55) + Spread + Faces.Laugh + Air(.4f, .5f)), TakeOffBeats, from: HopAt)
        .Cue(HopAt, TakeOffHopEvent).Cue(HopAt, Sounds.Jump).Cues(HopAt, 1 / TakeOffBeats, 4, FlightSounds.Beat);

    static readonly Clip Alight = new Clip(.5f).Key(0, Spread + Crouch() + Squash(.15f)).Key(.5f, Pose.Rest, Ease.OutBack);

    // It looks round at the child, and shows what its wings are for.
    static readonly Clip Beckon = new Clip(2.6f).Key(.45f, Whole(turn: 160) + Faces.Happy).Hold(2.1f).Key(2.6f, Pose.Rest)
        .Arc(0, .45f, Shift(up: .5f)).Arc(2.1f, 2.6f, Shift(up: .5f)).During(.5f, 2, Arms(raise: 45)).Sway(Arms(raise: 35), 3, .6f, 1.9f);

    static readonly Clip Recover = new Clip(1).Key(0, Squash(.35f) + Faces.Dizzy).Key(.35f, Spread + Faces.Dizzy, Ease.OutBack)
        .Key(1, Pose.Rest)
        .Sway(Head(turn: 30) + Wag(30), 5, .2f, .9f).Cue(0, Sounds.Pop).Cue(0, new Burst(Sprays.Stars, Spot.Crown));

    public static Clip Tumbling { get; } = new Clip(1) { Loops = true }.Key(0, LooseFeet + Arms(raise: 40) + Faces.Dizzy);

    public static StateMachine States()
    {
        When flaps = When.Above("Flap", .5f), rests = When.Below("Flap", .5f), rushes = When.Above("Rush", .5f),
            eases = When.Below("Rush", .5f);
        When aground = When.Above("Land", .5f), aloft = When.Below("Land", .5f);
        // Apart from Recover, which goes by its trigger, these conditions exclude one another:
        // aloft with Flap and Rush both at 1 fits only Hover, with Flap alone only Flap.
        var states = new StateMachine().Any("Recover", 0, When.Trigger("Recover")).Any("TakeOff", .05f, aground, flaps)
            .Any("Hover", aloft, flaps, rushes).Any("Flap", .08f, aloft, flaps, eases).Any("Dive", .25f, aloft, rests, rushes);
        states.Add("Stand", Motions.Idle).Then("Beckon");
        states.Add("Beckon", Beckon).Then("Stand");
        states.Add("Alight", Alight).Then("Stand");
        states.Add("Recover", Recover).Then("Stand");
        State[] airborne =
        [
            states.Add("TakeOff", Hop).To("Glide", aloft),
            states.Add("Glide", Glide),

            // The shortest tap gives a whole beat.
            states.Add("Flap", Flap).PacedBy("FlapSpeed").Then("Glide", rests),
            states.Add("Hover", Hover).PacedBy("FlapSpeed").To("Glide", .3f, aloft, rests),
            states.Add("Dive", Dive).To("Glide", .25f, aloft, eases),
        ];
        // With Flap still held on the ground this doesn't fire, and TakeOff applies instead.
        foreach (var state in airborne) state.To("Alight", aground, rests);
        return states;
    }

    static Pose Air(float force, float area) => Pose.Value(NormalizedForce, force) + Pose.Value(NormalizedGlideArea, area);

    /// <summary>
    /// The figure tips about its feet, so the shift brings Middle back to its place: at 90 degrees
    /// that takes 1.25 up and 1.25 back. The head undoes three quarters of the tip, so Glide's 52
    /// degrees leave it tipped by 13.
    /// </summary>
    static Pose Prone(float degrees) =>
        LooseFeet + Whole(tip: degrees) + Head(nod: -degrees * .75f) + Pose.Turn(Bones.Tail, -degrees * .7f, 0, 0)
        + Shift(up: Middle * (1 - Maths.Cos(degrees)), forward: -Middle * Maths.Sin(degrees))
        + Both(side => Leg(side, forward: -12, toes: -40));

    /// <summary>
    /// The tips run a fifth of a beat out of step with the arms, so the wing bends instead of
    /// moving like a board.
    /// </summary>
    static Clip Beating(Clip clip, float beats, float? from = null) =>
        clip.Sway(Stroke + Shift(up: .12f), beats, from).Sway(Tips, beats, from, phase: -.2f);
}
