namespace Chatty.Engine;

enum ParameterKind { Trigger, Bool, Int, Float }

/// <summary>A test of one parameter. Naming a parameter in a condition declares it.</summary>
public sealed class When
{
    When(string parameter, ParameterKind kind, Func<float, bool> holds) => (Parameter, Kind, Holds) = (parameter, kind, holds);

    internal string Parameter { get; }
    internal ParameterKind Kind { get; }
    internal Func<float, bool> Holds { get; }

    public static When Trigger(string name) => new(name, ParameterKind.Trigger, value => value != 0);

    public static When True(string name) => new(name, ParameterKind.Bool, value => value != 0);

    public static When False(string name) => new(name, ParameterKind.Bool, value => value == 0);

    public static When Is(string name, int number) => new(name, ParameterKind.Int, value => value == number);

    public static When IsNot(string name, int number) => new(name, ParameterKind.Int, value => value != number);

    public static When Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);
}

/// <param name="AtEnd">Waits until the blend would end just as the state's motion does.</param>
sealed record Transition(string Target, float BlendSeconds, bool AtEnd, When[] Conditions);

/// <summary>Code that runs when an animator enters or leaves a state, or a group of states.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>A named motion, and the ways out of it in the order in which they are tried.</summary>
public sealed class State(string name, Motion motion, string tag)
{
    public const float UsualBlend = .15f;

    public string Name => name;
    public string Tag => tag;
    public Motion Motion => motion;

    internal List<Transition> Exits { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];
    internal string? SpeedParameter { get; private set; }

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public State To(string target, params When[] conditions) => To(target, UsualBlend, conditions);

    public State To(string target, float blendSeconds, params When[] conditions) => Exit(new(target, blendSeconds, false, conditions));

    /// <summary>Leaves when the motion has played, provided that all the conditions hold.</summary>
    public State Then(string target, params When[] conditions) => Then(target, UsualBlend, conditions);

    public State Then(string target, float blendSeconds, params When[] conditions) => Exit(new(target, blendSeconds, true, conditions));

    /// <summary>Multiplies the motion's speed by a float parameter.</summary>
    public State PacedBy(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>One behaviour on several states makes them a group: it hears only of entering and leaving the group as a whole.</summary>
    public State With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    State Exit(Transition transition)
    {
        Exits.Add(transition);
        return this;
    }
}

/// <summary>The states of an animator. It starts in the first one added.</summary>
public sealed class StateMachine
{
    internal List<State> States { get; } = [];
    internal List<Transition> FromAnywhere { get; } = [];
    internal List<string> Declared { get; } = [];

    public State this[string name] =>
        States.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".");

    public State Add(string name, Motion motion, string tag = "")
    {
        States.Add(new(name, motion, tag));
        return States[^1];
    }

    /// <summary>
    /// A way into a state from every state, tried before their own. With a trigger among its conditions it also restarts that state.
    /// </summary>
    public StateMachine Any(string target, params When[] conditions) => Any(target, State.UsualBlend, conditions);

    public StateMachine Any(string target, float blendSeconds, params When[] conditions)
    {
        FromAnywhere.Add(new(target, blendSeconds, false, conditions));
        return this;
    }

    /// <summary>Parameters that code sets but no condition names.</summary>
    public StateMachine Declare(params IEnumerable<string> parameters)
    {
        Declared.AddRange(parameters);
        return this;
    }
}
