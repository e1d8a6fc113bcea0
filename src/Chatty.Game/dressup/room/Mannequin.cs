/*
 * Animates the character being dressed and lets a finger turn it. The constructor builds a state
 * machine that circles through idling and fidgets, with one extra state for each delight clip that
 * falls back to idle. TryOn answers a look leafed to, and Admire answers a choice by playing the
 * next delight. OnStart links the clips' sound cues to an audio source, since that needs the node.
 */
using static Chatty.Art.Poses;

namespace Chatty.DressUp;

/// <summary>The character in its dress room, who shows off each new look in one of three ways.</summary>
public sealed class Mannequin : Behaviour
{
    static readonly Burst Poof = new(Sprays.Sparkles with { Burst = 30, Area = V(1.6f, 2.2f, .6f), Size = (.25f, .55f) }, Spot.Collar);

    readonly Animator animator;
    readonly Clip[] delights;
    int next;

    public Mannequin(Species species)
    {
        delights = [Twirl(species.Voice), LookDown(species.Voice), Strut(species.Voice)];
        var machine = new StateMachine();
        // Idle and rest play the same motion under two names, because each state has one
        // successor: idle leads to wave, rest to sway.
        machine.Add("idle", Motions.Idle).Then("wave");
        machine.Add("wave", Motions.Fidgets[1]).Then("rest");
        machine.Add("rest", Motions.Idle).Then("sway");
        machine.Add("sway", Motions.Fidgets[2]).Then("idle");
        foreach (var (i, delight) in delights.Index()) machine.Add("pleased" + i, delight).Then("idle");
        Figure = new(species, animator = new(machine));
    }

    public Figure Figure { get; }

    /// <summary>Faces the child again, and is pleased.</summary>
    public void Admire()
    {
        // Stops a turn still running, so that two do not pull at the node. The 180 below is the
        // yaw that DressRoom.Stand gave it.
        Node.KillTweens();
        Node.TurnTo(Rotations.Euler(0, 180, 0), .3f);
        // The names must match those made in the constructor. The counter takes the delights in
        // turn: 0, 1, 2, then 0 again.
        animator.Play("pleased" + next++ % delights.Length, .08f);
    }

    /// <summary>A twinkle for something that is only being tried on.</summary>
    public void TryOn()
    {
        Audio.Play(Sounds.Pop);
        Figure.Punch(.05f);
    }

    protected override void OnStart()
    {
        var voice = Node.Attach(new AudioSource());
        animator.OnCue<Sound>(sound => voice.PlayOneShot(sound));
        foreach (var sound in delights.SelectMany(clip => clip.Cues).Select(entry => entry.Cue).OfType<Sound>()) sound.Prepare();
    }

    /// <summary>
    /// The shared opening of the delights. Each caller adds its own keys and returns to Pose.Rest
    /// at this same last second, ready for idle.
    /// </summary>
    static Clip Changed(float seconds) =>
        new Clip(seconds).Key(0, Squash(.12f) + Faces.Surprised).Cue(.01f, Sounds.Sparkle).Cue(.01f, Poof);

    static Clip Twirl(Voice voice) => Changed(2)
        .Key(.25f, Arms(raise: 55) + Squash(-.05f) + Faces.Laugh).Hold(.85f).Key(1.15f, Greeting + Faces.Wink, Ease.OutBack).Hold(1.6f)
        .Key(2, Pose.Rest)
        .Ramp(.1f, .95f, Whole(turn: 360)).Arc(.15f, .9f, Shift(up: .25f)).Sway(Wag(30), 4).Cue(.25f, voice.Say(Utterance.Whee));

    static Clip LookDown(Voice voice) => Changed(2.2f)
        .Key(.3f, Arms(raise: 35) + LookAt(.5f, -.8f) + Faces.Surprised).Key(.7f, Arms(raise: 35) + LookAt(-.5f, -.8f) + Faces.Happy)
        .Key(1.05f, Hands(Spot.Cheek) + Faces.Laugh, Ease.OutBack).Hold(1.8f).Key(2.2f, Pose.Rest)
        .Bounce(Shift(up: .16f), 3.5f, 1, 1.85f).Sway(Wag(34), 5)
        .Cue(.2f, voice.Say(Utterance.Oh)).Cue(1, voice.Say(Utterance.Giggle)).Cue(1, new Burst(Sprays.Hearts, Spot.Collar));

    static Clip Strut(Voice voice) => Changed(2.2f)
        .Key(.3f, HandsOnHips + Whole(turn: 30) + Head(turn: -24, tilt: 8) + Faces.Grin, Ease.OutBack).Hold(.6f)
        .Key(.85f, HandsOnHips + Whole(turn: -30) + Head(turn: 24, tilt: -8) + Faces.Happy + Faces.Wink, Ease.OutBack).Hold(1.15f)
        .Key(1.4f, ArmsUp + Faces.Laugh, Ease.OutBack).Hold(1.8f).Key(2.2f, Pose.Rest)
        .Cue(1.25f, voice.Say(Utterance.Yay)).Cue(1.35f, new Burst(Sprays.Stars, Spot.Collar));
}

/// <summary>Turns its node under a finger, a degree for each pixel.</summary>
public sealed class PlayerDressRotate : Behaviour
{
    protected override void OnFrame()
    {
        // A drag over the UI is left to the buttons and panels there.
        if (Input.PointerHeld && !PlayerPrefsKey.IsMouseOverUI) Node.Rotate(0, -Input.PointerDelta.X, 0);
    }
}
