namespace Chatty.Character;

/// <summary>
/// A later stretch of an act. It begins as soon as its condition holds, and its sounds then cut off those of the one before.
/// </summary>
public sealed class ActPart(string name, When begins, Clip motion) : StateBehaviour
{
    public string Name => name;

    /// <summary>Its sounds, from the moment it begins.</summary>
    public Sound? Track { get; } = motion.Cues.Any(entry => entry.Cue is Sound) ? motion.Track(name) : null;

    public static string StateName(Act act, string part) => part == "" ? act.StateName : $"{act.StateName}_{part}";

    public State AddAfter(State previous, Act act, StateMachine machine)
    {
        Track?.Prepare();
        previous.To(StateName(act, name), begins);
        return machine.Add(StateName(act, name), motion, StateTags.BigAction).With(this);
    }

    public override void OnEnter(Animator animator) => animator.Node.Require<PlayerAniController>().PlayAudio(Track);
}
