namespace Chatty.Character;

/// <summary>Stills the character's hair and cloth for the length of one act. No other number ends that early.</summary>
public sealed class GirlBoneSwitch : CharacterListener
{
    public int CurrentAniType { get; init; } = 4;
    public float MoveTime { get; init; } = 10;

    protected override void OnStart() => playerControl.MoveComplete += (_, number) =>
    {
        if (number != CurrentAniType || IsPending(ShowBones)) return;
        Switch(false);
        After(MoveTime, ShowBones);
    };

    void ShowBones() => Switch(true);

    void Switch(bool on)
    {
        foreach (var bone in playerControl.Node.AllInBranch<SpringBone>()) bone.Enabled = on;
    }
}

/// <summary>A crow that starts at every act and at every touch on the character.</summary>
public sealed class ItemCrow : CharacterListener
{
    public required Animator CrowAni { get; init; }

    protected override void OnCreate()
    {
        playerControl.MoveComplete += HandleActionComplete;
        playerControl.TouchCall += HandleActionComplete;
    }

    void HandleActionComplete(object sender, int number)
    {
        if (number != PlayerAniController.Entering) CrowAni.SetTrigger("EnterAction");
    }
}

/// <summary>An effect that lasts until the character begins something else.</summary>
public sealed class ItemParticle : CharacterListener
{
    public required Node ParticleSet { get; init; }

    /// <param name="state">1 shows it and 0 hides it.</param>
    public void SetParticleState(int state)
    {
        if (state is 0 or 1) ParticleSet.Active = state == 1;
    }

    protected override void OnStart() => playerControl.ParticleSet += (_, state) => SetParticleState(state);
}

/// <summary>Passes cues of its node's clips on to another animator.</summary>
public sealed class AnimationEvent : Behaviour
{
    public sealed record EventCallTrigger(string TriggerName);

    public sealed record EventCallBool(string TriggerName);

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        var source = Node.Require<Poser>();
        source.OnCue<EventCallTrigger>(cue => Animator.SetTrigger(cue.TriggerName));
        source.OnCue<EventCallBool>(cue => Animator.SetBool(cue.TriggerName, true));
    }
}
