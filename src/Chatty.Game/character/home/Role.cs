using Chatty.DressUp;
using static Chatty.Character.PlayerAniController;

namespace Chatty.Character;

/// <summary>
/// One act: its number, its button, what the character does (with its sounds as cues), and what else it puts on the stage.
/// </summary>
public sealed record Act(int Number, Picture Sign, Color Color, Clip Motion)
{
    public Action<ActStage>? Stage { get; init; }

    /// <summary>What follows its first motion, in order, when its components move the character about or wait for the child.</summary>
    public ActPart[] Parts { get; init; } = [];

    /// <summary>Holds its last pose until its components are done, or its button could start it again without them.</summary>
    public When[] EndsWhen { get; init; } = [];

    /// <summary>Any other tag lets touches through.</summary>
    public string Tag { get; init; } = StateTags.BigAction;

    /// <summary>Adds the further states that its components drive.</summary>
    public Action<StateMachine>? MoreStates { get; init; }

    /// <summary>What its stage plays, which is made ahead with the role.</summary>
    public Sound[] Sounds { get; init; } = [];

    public string StateName => "action" + Number;
}

/// <summary>
/// A character as it lives at home: how it idles, answers each touch, and performs. What it leaves unsaid, it does as everyone does.
/// </summary>
public sealed class Role(PlayerType kind, Species species, Temper? temper = null)
{
    public PlayerType Kind => kind;
    public Species Species => species;

    public Act[] Acts { get; init; } = [];
    public Clip Idle { get; init; } = temper?.Idle ?? Motions.Idle;
    public Clip[] Fidgets { get; init; } = Motions.Fidgets;
    public Clip Walk { get; init; } = temper?.Walk ?? Motions.Walk;
    public float WalkInSeconds { get; init; } = 1.7f;

    /// <summary>Its size at home, where one that stands taller than most is made smaller, to stand clear of the top row of buttons.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>What it does once it has walked in.</summary>
    public Clip Entrance { get; init; } = (temper?.Greeting ?? Motions.Hello)(species.Voice);

    /// <summary>Reactions of its own, by their <see cref="Touches"/> type.</summary>
    public Dictionary<int, Clip> Reactions { get; } = [];

    /// <summary>Adds the states and parameters that its act components drive.</summary>
    public Action<StateMachine>? MoreStates { get; init; }

    public Sound[] TouchSounds => field ??=
    [
        .. Enumerable.Range(Touches.Head, Touches.SwipeRight).Select(TouchSound), EntranceSound(),
        TouchSound(Touches.LegOrTail), TouchSound(Touches.SwipeVertical),
    ];

    public Sound?[] ActSounds => field ??=
    [
        .. Enumerable.Range(1, Acts.Select(act => act.Number).DefaultIfEmpty().Max())
            .Select(number => Array.Find(Acts, act => act.Number == number)?.Motion.Track("Act" + number)),
    ];

    public Sound DizzySound =>
        field ??= Sounds.Track("Dizzy", (0, Sounds.Twinkle), (.1f, species.Voice.Say(Utterance.Dizzy)), (1.45f, Sounds.Land));

    /// <summary>All that its touches and acts play, which its home keeps rendered.</summary>
    public IEnumerable<Sound> Repertoire =>
        TouchSounds.Concat(ActSounds).Concat(Acts.SelectMany(act => act.Parts.Select(part => part.Track).Concat(act.Sounds)))
            .Append(DizzySound).OfType<Sound>();

    /// <summary>Does the slow work ahead of the scene.</summary>
    /// <param name="row">The acts that have a row of buttons at home, where that is not all of them.</param>
    public void Warm(IReadOnlyList<Act>? row = null)
    {
        foreach (var sound in Repertoire) sound.Prepare();
        species.Warm();
        SavedLook.Warm(species);
        HomeHud.PaintAhead(row ?? Acts);
    }

    public StateMachine Machine()
    {
        var machine = new StateMachine();
        AddLife(machine);
        AddReactions(machine);
        AddActs(machine);
        MoreStates?.Invoke(machine);
        return machine;
    }

    Sound EntranceSound() => new Clip(1).Cues(.1f, Walk.Seconds / 2, (int)(WalkInSeconds / Walk.Seconds * 2), Sounds.Step)
        .Cue(WalkInSeconds + .1f, Entrance.Track("Greeting")).Track("Entrance");

    Sound TouchSound(int touch) => Reaction(touch).Track(Touches.States[touch - 1]);

    Clip Reaction(int touch) => Reactions.GetValueOrDefault(touch) ?? touch switch
    {
        Touches.Head => Motions.Bonked(species.Voice).Cue(0, nameof(PlayerSoundControl.ClickHeadSound)),
        Touches.Belly => Motions.Tickled(species.Voice),
        Touches.LeftFoot => Motions.StubbedToe(species.Voice, Side.Left),
        Touches.RightFoot => Motions.TickledFoot(species.Voice, Side.Right),
        Touches.SwipeLeft => Motions.Twirled(species.Voice),
        Touches.SwipeRight => Motions.Teeters(species.Voice),
        Touches.SwipeVertical => Motions.Somersault(species.Voice),
        _ => Motions.Startled(species.Voice),
    };

    void AddLife(StateMachine machine)
    {
        const float conversing = .22f;
        var idle = Attentive(machine.Add("idle", Idle, StateTags.Idle))
            .With(new RandomBehavior2 { Parameter = "IdleType", Range = Fidgets.Length });
        for (var i = 0; i < Fidgets.Length; i++)
        {
            idle.Then("idle_" + i, When.Is("IdleType", i));
            Attentive(machine.Add("idle_" + i, Fidgets[i], StateTags.Idle)).Then("idle");
        }
        machine.Add("listen", Motions.Listen, StateTags.Talk).To("speak", conversing, When.True("Speak"))
            .To("idle", conversing, When.False("Listen"));
        machine.Add("speak", Motions.Speak, StateTags.Talk).To("idle", conversing, When.False("Speak"));
        machine.Add("enter", Entrance, StateTags.EnterGame).Then("idle");
        machine.Add("walkIn", Walk, StateTags.EnterGame).To("enter", When.False("Prologue"));
        machine.Any("walkIn", 0, When.Trigger("EnterGame")).Declare("IdleType");

        static State Attentive(State state) =>
            state.To("listen", conversing, When.True("Listen")).To("speak", conversing, When.True("Speak"));
    }

    void AddReactions(StateMachine machine)
    {
        const float flinch = .07f;
        for (var touch = Touches.Head; touch <= Touches.LegOrTail; touch++)
        {
            var state = machine.Add(Touches.States[touch - 1], Reaction(touch), StateTags.PartsAni)
                .Then(touch == Touches.Head ? "touchHead_1" : "idle");
            machine.Any(state.Name, flinch, When.Trigger("EnterTouch"), When.Is("TouchType", touch));
        }
        machine.Add("touchHead_1", Motions.RubsHead().Cue(.1f, nameof(PlayerSoundControl.HeadSound)), StateTags.PartsAni).Then("idle");
        machine.Add("headFall", Motions.Dizzy(), StateTags.PartsAni).Then("idle");
        machine.Any("headFall", When.Trigger("HeadFall"));
    }

    void AddActs(StateMachine machine)
    {
        machine.Declare("EnterAction", "ActionType");
        foreach (var act in Acts)
        {
            var state = machine.Add(act.StateName, act.Motion, act.Tag);
            machine.Any(state.Name, When.Trigger("EnterAction"), When.Is("ActionType", act.Number));

            // Some kinds set no trigger during an act, yet the next act's sound and props start; so the number alone leads on too.
            foreach (var other in Acts.Where(other => other != act)) state.To(other.StateName, When.Is("ActionType", other.Number));
            foreach (var part in act.Parts) state = part.AddAfter(state, act, machine);
            if (!state.Motion.Loops) state.Then("idle", act.EndsWhen);
        }
        foreach (var act in Acts) act.MoreStates?.Invoke(machine);
    }
}
