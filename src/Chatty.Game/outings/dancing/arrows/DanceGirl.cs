/*
 * Plays the dancer's clip for each state of the game and mends the routine after a miss. States
 * builds the machine, in which a trigger named after a clip starts it from any state.
 * SetGirlDanceAnimation pulls the trigger for the game's state, and PlayMiss notes how far the
 * routine has come before the stumble. OnFrame waits for the stumble to end and takes the routine
 * up at that place.
 */
using static Chatty.Art.Poses;
using static Chatty.Outings.Dancing.Arrows.DanceControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The dancer follows the game's state, and takes up her routine again after each stumble.</summary>
public sealed class DanceGirl(Animator _dancegirl) : DancePart
{
    const float ReadySeconds = 1.5f, ResumeBlend = .2f;
    const string Routine = "Dance1", Miss = "Miss";

    /// <summary>The animator's states, and their triggers, by <see cref="DanceState"/>.</summary>
    static readonly string[] Names = ["DanceBegin", "DanceReady", Routine, "Win", "DanceEndReady"];

    /// <summary>
    /// How far through the routine the last stumble broke in, as a phase from 0; cleared at each
    /// change of state.
    /// </summary>
    float _current_normaltime;

    public static StateMachine States(Voice voice)
    {
        // Fourteen steps of four counts, 28 seconds at the written pace.
        Step[] verse =
        [
            Steps.Groove, Steps.Claps, Steps.Disco, Steps.Slide(Left), Steps.Slide(Right), Steps.Twist, Steps.Wave, Steps.Jump,
            Steps.Kicks, Steps.Swoop(Left), Steps.Robot, Steps.Swoop(Right), Steps.Disco, Steps.Drop,
        ];
        var warmUp = new Clip(12.5f).Key(1, Greeting).Hold(3).Key(3.8f, ArmsUp + Chest(tilt: 18) + Faces.Content)
            .Key(5, ArmsUp + Chest(tilt: -18) + Faces.Content)
            .Key(6, Hand(Left, Spot.Ear) + Hand(Right, Spot.Hip) + Faces.Surprised * .5f).Hold(7)
            .Key(7.6f, Steps.Finale, Ease.OutBack).Hold(8.3f).Key(8.8f, Steps.Ready)
            .Sway(Arm(Left, flex: 26), 3, 1, 3).Bounce(Shift(up: .2f), 2, 8.5f, 12.5f).Cue(1, voice.Say(Utterance.Hello));
        // Does not loop, so its phase reaches 1, which is what OnFrame waits for.
        var stumble = new Clip(1.1f)
            .Key(.2f, Whole(lean: 17) + Leg(Left, outward: 50, knee: 30) + Arms(raise: 65) + Faces.Surprised, Ease.OutQuad)
            .Key(.55f, Whole(lean: -9) + Crouch() + Arms(raise: 45) + Faces.Ouch).Key(.9f, Hands(Spot.Cheek) + Faces.Sad)
            .Circle(Arms(raise: 25), Arms(sweep: 30), 5, 0, .7f).Cue(.1f, voice.Say(Utterance.Oh));
        // Paired by position with Names, whose words do not all match the states: DanceEndReady
        // plays "Win", the cheer, and DanceEnd plays the clip called "DanceEndReady", the
        // curtsies.
        Clip[] clips =
        [
            Step.Chain([Steps.Groove, Steps.Groove, Steps.Claps, Steps.Wave], bounces: 2, loops: true), warmUp,
            // Five times through outlasts the longest song.
            Step.Chain(Enumerable.Repeat(verse, 5).SelectMany(steps => steps), bounces: 2), Steps.Cheer(voice), Steps.Thanks(),
        ];
        var machine = new StateMachine();
        // The opening groove and the routine carry the beat keeper's tag; the other clips keep
        // their own time.
        foreach (var (name, clip) in Names.Zip(clips).Append((Miss, stumble)))
            machine.Any(name, When.Trigger(name)).Add(name, clip, name == Routine || name == Names[0] ? BeatKeeper.Tag : "");
        return machine;
    }

    public void SetGirlDanceAnimation(DanceState state)
    {
        _current_normaltime = 0;
        // Drops a stumble that is still pending, so it cannot break into the new state's clip.
        _dancegirl.SetBool(Miss, false);
        if (state == DanceState.DanceReady) After(ReadySeconds, () => _dancegirl.SetTrigger(Names[(int)state]));
        else _dancegirl.SetTrigger(Names[(int)state]);
    }

    public void PlayMiss()
    {
        // A second miss during a stumble leaves the saved place alone: after misses at .4 and
        // again while stumbling, she still resumes at .4.
        if (_dancegirl.Current.Name == Routine) _current_normaltime = _dancegirl.Phase;
        _dancegirl.SetTrigger(Miss);
    }

    protected override void OnFrame()
    {
        // A finished warm-up also has phase 1 as the dance begins, but then the routine's trigger
        // is still pending and holds this back.
        if (_dancecontrol.State == DanceState.Dance && _dancegirl is { Next: null, Phase: >= 1 } && !_dancegirl.GetBool(Routine))
            _dancegirl.Play(Routine, ResumeBlend, _current_normaltime);
    }
}
