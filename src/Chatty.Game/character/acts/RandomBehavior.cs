namespace Chatty.Character;

/// <summary>On a group of states: entering the group sets an integer parameter at random, never to the same value twice running.</summary>
public class RandomBehavior : StateBehaviour
{
    int beforeId = -1;

    public string Parameter { get; init; } = "PrologueType";
    public required int Range { get; init; }

    public override void OnEnter(Animator animator)
    {
        var id = Dice.Range(0, Range);
        animator.SetInt(Parameter, beforeId = id == beforeId ? (id + 1) % Math.Max(Range, 1) : id);
    }
}

/// <summary>The same on a single state, where it may also be allowed to repeat itself.</summary>
public sealed class RandomBehavior2 : RandomBehavior
{
    public bool IsControlRandom { get; init; } = true;

    public override void OnEnter(Animator animator)
    {
        if (IsControlRandom) base.OnEnter(animator);
        else animator.SetInt(Parameter, Dice.Range(0, Range));
    }
}
