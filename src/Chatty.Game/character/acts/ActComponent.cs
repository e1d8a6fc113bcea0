namespace Chatty.Character;

/// <summary>Something that follows the scene's character. A set-up may point it at another one before it starts.</summary>
public abstract class CharacterListener : Behaviour
{
    public PlayerAniController playerControl
    {
        get => field ??= Scenes.Find<PlayerAniController>() ?? throw new InvalidOperationException($"{Node} has no character to follow.");
        set;
    }

    public CharacterListener Following(PlayerAniController character)
    {
        playerControl = character;
        return this;
    }
}

/// <summary>The act rule: its own number starts an act that is idle, and any other number stops one that runs.</summary>
public abstract class ActComponent : CharacterListener
{
    bool subscribed;

    public int CurrentAniType { get; init; } = 4;

    /// <summary>Played on the character's own source, each at its time, so a later one cuts off the one before.</summary>
    public (float Time, Sound Clip)[] Clips { get; init; } = [];

    public bool IsMove { get; protected set; }

    /// <summary>Whether another number has anything to stop.</summary>
    protected virtual bool IsStoppable => IsMove;

    protected abstract void Begin();

    /// <summary>Clears the act away, at its end and when it is stopped.</summary>
    protected virtual void HideChildItem() => IsMove = false;

    protected virtual void Stop()
    {
        CancelCalls();
        StopSequences();
        HideChildItem();
    }

    protected void PlaySounds()
    {
        foreach (var (time, clip) in Clips) Run(PlaySound(clip, time));
    }

    protected override void OnStart()
    {
        playerControl.MoveComplete += HandleMoveComplete;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed) playerControl.MoveComplete -= HandleMoveComplete;
    }

    void HandleMoveComplete(object sender, int number)
    {
        if (number != CurrentAniType || number == PlayerAniController.Entering && IsMove)
        {
            if (IsStoppable) Stop();
        }
        else if (!IsMove)
        {
            IsMove = true;
            Begin();
        }
    }

    IEnumerable<Wait> PlaySound(Sound sound, float time)
    {
        yield return Wait.Seconds(time);
        playerControl.AudioSet.Play(sound);
    }
}

/// <summary>An act that ends by itself after a time.</summary>
public abstract class TimedAct : ActComponent
{
    public float MoveTime { get; init; } = 10;

    protected override void Begin()
    {
        PlaySounds();
        After(MoveTime, HideChildItem);
    }
}

/// <summary>An act that shows a prop for its time and sets off the prop's animator, if that has a trigger.</summary>
public abstract class PropAct : TimedAct
{
    public Node? ChildItem { get; init; }
    public Animator? ChildAni => ChildItem?.Get<Animator>();

    protected override bool IsStoppable => IsMove || ChildItem is { Active: true };

    protected override void Begin()
    {
        base.Begin();
        ChildItem?.Active = true;
        if (ChildAni is { ParameterCount: > 0 } animator) animator.SetTrigger("Play");
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        ChildItem?.Active = false;
    }
}
