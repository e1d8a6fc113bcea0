using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Character;

/// <summary>
/// The character at home. It turns touches into reactions and action buttons into acts, drives the animator and the voice, and announces
/// all that happens through its events, by which props, companions and effects follow it.
/// </summary>
public sealed partial class PlayerAniController : Behaviour
{
    /// <summary>The number that <see cref="MoveComplete"/> carries when the character enters the screen.</summary>
    public const int Entering = -1;

    const int DragNumber = 20, EntrySound = 6;

    (Vector3 Position, Quaternion Rotation) start;
    bool isAside;

    public enum SceneType { OutDoor, KitchenRoom, LivingRoom, BedRoom }

    public delegate void EventHandler(object sender, int name);

    public required PlayerType CurrentPlayerType { get; init; }
    public SceneType CurrentScene { get; init; }

    /// <summary>The sound of act n is at n - 1.</summary>
    public required Sound?[] BigActions { get; init; }

    /// <summary>
    /// The sound of touch t is at t - 1, but that of the vertical swipe is the last; its own place holds the entry sound.
    /// </summary>
    public required Sound?[] TouchActions { get; init; }

    public required AudioSource AudioSet { get; init; }

    /// <summary>The idle spot.</summary>
    public required Node PlayerPos { get; init; }

    /// <summary>While set, all touches are ignored: by acts that move the character, by drags and by panels.</summary>
    public bool isMove { get; set; }

    public Figure Figure => (Figure)Node;
    public Animator playerAni => (Animator)Figure.Poser;
    public RepeatStateMachine repeatSet => field ??= Node.Require<RepeatStateMachine>();

    /// <summary>An act starts, with its number; or the character enters.</summary>
    public event EventHandler? MoveComplete;

    public event EventHandler? MovePrologue;

    /// <summary>0 whenever the character begins something, or the number of another action.</summary>
    public event EventHandler? ParticleSet;

    /// <summary>A touch was accepted, with its <see cref="Touches"/> type.</summary>
    public event EventHandler? TouchCall;

    /// <summary>0 and 1: listening starts and ends. 2 and 3: speaking does.</summary>
    public event EventHandler? ListenCall;

    public bool IsCanSpeak() => !AudioSet.IsPlaying && playerAni.Current.Tag is StateTags.Idle or StateTags.Talk;

    public void SetListenState(bool isListen) => SetConversing("Listen", isListen, isListen ? 0 : 1);

    public void SetSpeakState(bool isTalk) => SetConversing("Speak", isTalk, isTalk ? 2 : 3);

    public void StartOtherAction(int number)
    {
        repeatSet.currentState = AnimalsStates.PlayAction;
        MoveComplete?.Invoke(this, number);
        ParticleSet?.Invoke(this, number);
    }

    public void StartDrag()
    {
        repeatSet.currentState = AnimalsStates.Pause;
        (isCanClick, isMove) = (false, true);
        StartOtherAction(DragNumber);
    }

    public void EndDrag()
    {
        (isCanClick, isMove) = (false, false);
        StartOtherAction(DragNumber);
    }

    /// <summary>Stops every act before the character is hidden. When it is shown again, it walks in again.</summary>
    public void StepAside()
    {
        MoveComplete?.Invoke(this, StopAllActs);
        isAside = true;
    }

    /// <param name="repeat">Starts the clip again even when it is the one playing.</param>
    public void PlayAudio(Sound? clip, bool repeat = true, bool oneShot = false)
    {
        if (clip is null) return;
        if (oneShot) AudioSet.PlayOneShot(clip);
        else if (repeat || AudioSet.Clip != clip || !AudioSet.IsPlaying) AudioSet.Play(clip);
    }

    public void ResetPlayerIdlePos() => (Node.Position, Node.LocalRotation) = (PlayerPos.Position, PlayerPos.LocalRotation);

    public void ResetPlayerStartPos() => (Node.LocalPosition, Node.LocalRotation) = start;

    public void EnterSleep() => Figure.Face.Asleep = CurrentPlayerType == PlayerType.Cat;

    public void ExitSleep() => Figure.Face.Asleep = false;

    protected override void OnCreate()
    {
        Screen.KeepAwake = true;
        start = (Node.LocalPosition, Node.LocalRotation);
        playerAni.OnCue(nameof(EnterSleep), EnterSleep);
        playerAni.OnCue(nameof(ExitSleep), ExitSleep);
    }

    protected override void OnStart() => EnterScreen();

    protected override void OnEnable()
    {
        if (isAside) EnterScreen();
    }

    void EnterScreen()
    {
        isAside = false;
        ResetPlayerStartPos();
        MoveComplete?.Invoke(this, Entering);
        ExitSleep();
        playerAni.SetTrigger("EnterGame");
        MovePrologue?.Invoke(this, 0);
        ParticleSet?.Invoke(this, 0);
        if (CurrentScene != SceneType.KitchenRoom) PlayAudio(TouchActions.ElementAtOrDefault(EntrySound));
        repeatSet.currentState = AnimalsStates.PlayAction;
    }

    void SetConversing(string parameter, bool on, int code)
    {
        playerAni.SetBool(parameter, on);
        if (on) ParticleSet?.Invoke(this, 0);
        ListenCall?.Invoke(this, code);
    }
}
