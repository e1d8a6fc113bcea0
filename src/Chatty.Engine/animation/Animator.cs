namespace Chatty.Engine;

/// <summary>
/// Runs a state machine. While it blends, <see cref="Current"/> is still the state being left and <see cref="Next"/> the one being
/// entered. It starts afresh whenever its node is activated again.
/// </summary>
public sealed class Animator : Poser
{
    readonly StateMachine machine;
    readonly Dictionary<string, float> parameters = [];
    float nextPhase, blended, blendSeconds;
    bool leavingKeptPose, playingOut, entered;

    public Animator(StateMachine machine)
    {
        (this.machine, Current) = (machine, machine.States[0]);
        var transitions = machine.States.SelectMany(state => state.Exits).Concat(machine.FromAnywhere).ToArray();
        foreach (var transition in transitions) _ = machine[transition.Target];

        var named = transitions.SelectMany(transition => transition.Conditions).Select(condition => condition.Parameter)
            .Concat(machine.States.SelectMany(state => new[] { state.SpeedParameter, (state.Motion as ClipBlend)?.Parameter })
                .OfType<string>());
        foreach (var name in named.Concat(machine.Declared)) parameters[name] = 0;
    }

    public State Current { get; private set; }
    public State? Next { get; private set; }

    /// <summary>How far the current state has played: 1 at its end, and beyond that as it loops or holds.</summary>
    public float Phase { get; private set; }

    public int ParameterCount => parameters.Count;

    /// <summary>The state that the animator is in or, while it blends, is heading for.</summary>
    public State Heading => Next ?? Current;

    public bool IsTagged(string tag) => Current.Tag == tag;

    public bool IsEntering(string tag) => Next?.Tag == tag;

    public bool IsOrEnters(string tag) => IsTagged(tag) || IsEntering(tag);

    /// <summary>Stays set until a transition uses it, or until it is cleared as a bool.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => parameters[parameters.ContainsKey(name) ? name : throw Unknown(name)] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>A parameter, or a curve that the clips set.</summary>
    public float GetFloat(string name) =>
        Rig.HasValue(name) ? Rig.Value(name) : parameters.TryGetValue(name, out var value) ? value : throw Unknown(name);

    /// <summary>Goes to a state without asking the transitions.</summary>
    public void Play(string state, float blendSeconds = 0, float phase = 0) => Enter(machine[state], blendSeconds, phase);

    protected override void OnCreate()
    {
        foreach (var state in machine.States) Rig.Bind(state.Motion);
    }

    protected override void OnEnable()
    {
        if (!entered) Enter(machine.States[0], 0, 0);
        Sample();
        Rig.Apply();
    }

    protected override void OnDisable()
    {
        if (Node.IsLive) return;
        (Current, Next, entered) = (machine.States[0], null, false);
        foreach (var name in parameters.Keys.ToArray()) parameters[name] = 0;
    }

    protected override void OnAnimate()
    {
        if ((Choose(machine.FromAnywhere, fromAnywhere: true) ?? Choose(Heading.Exits, fromAnywhere: false)) is { } transition)
            Take(transition);

        var (state, heading) = (Current, Next);
        var phase = Advance(state.Motion, Phase, Pace(state), withCues: heading is null || playingOut);
        var headingPhase = heading is null ? 0 : Advance(heading.Motion, nextPhase, Pace(heading));

        // A cue may have sent the animator elsewhere.
        if (state == Current && heading == Next) (Phase, nextPhase) = (phase, headingPhase);
        if (Next is not null && (blended += Step) >= blendSeconds) (Current, Phase, Next) = (Next, nextPhase, null);
        Sample();
        ApplyPose();
    }

    void Sample()
    {
        if (Next is null || !leavingKeptPose)
        {
            Rig.Sample(Current.Motion, Phase, 1, this);
            Rig.Keep();
        }
        if (Next is not null) Rig.Sample(Next.Motion, nextPhase, Maths.SmoothStep(0, blendSeconds, blended), this);
    }

    float Pace(State state) => state.SpeedParameter is { } name ? parameters[name] : 1;

    Transition? Choose(List<Transition> transitions, bool fromAnywhere)
    {
        var secondsLeft = (1 - (Next is null ? Phase : nextPhase)) * Heading.Motion.SecondsIn(this);
        foreach (var transition in transitions)
        {
            var (holds, triggered) = (!transition.AtEnd || secondsLeft <= transition.BlendSeconds, false);
            foreach (var condition in transition.Conditions)
            {
                holds &= condition.Holds(parameters[condition.Parameter]);
                triggered |= condition.Kind == ParameterKind.Trigger;
            }
            if (holds && (!fromAnywhere || triggered || transition.Target != Heading.Name)) return transition;
        }
        return null;
    }

    void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (condition.Kind == ParameterKind.Trigger) parameters[condition.Parameter] = 0;
        var endsOfItself = transition.AtEnd && !Heading.Motion.Loops;
        Enter(machine[transition.Target], transition.BlendSeconds, 0, endsOfItself);
    }

    /// <param name="playOut">The state being left still raises its last cues during the blend, as one that is cut short does not.</param>
    void Enter(State state, float seconds, float phase, bool playOut = false)
    {
        var left = entered ? Heading : null;
        (entered, playingOut) = (true, playOut);

        // A blend that is cut short goes on from the mixed pose, so nothing snaps.
        if (leavingKeptPose = Next is not null)
        {
            Rig.Keep();
            (Current, Phase) = (Next!, nextPhase);
        }
        if (seconds > 0) (Next, nextPhase, blended, blendSeconds) = (state, phase, 0, seconds);
        else (Current, Phase, Next) = (state, phase, null);

        foreach (var behaviour in left?.Behaviours ?? [])
            if (left == state || !state.Behaviours.Contains(behaviour)) behaviour.OnExit(this);
        foreach (var behaviour in state.Behaviours)
            if (left == state || left?.Behaviours.Contains(behaviour) != true) behaviour.OnEnter(this);
    }

    ArgumentException Unknown(string name) => new($"The animator of {Node} has no parameter \"{name}\".");
}
