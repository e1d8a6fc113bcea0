/*
 * Runs the arrow game as a chain of states: DanceBegin, DanceReady, Dance, DanceEndReady,
 * DanceEnd. SetCurrentState stores the state, and CheckDanceState then tells the stage, switches
 * the panels, does the state's own work, and last sets the dancer and the music. Some states pass
 * on by a timer, others wait for a button or another part to call SetCurrentState. Parts derived
 * from DancePart find this object through their parent nodes and share its Score, Song and
 * Difficulty.
 */
using Chatty.Outings.Dancing.Stage;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The arrow game's flow, from its begin panel to its paying result. All its parts lie below its node.</summary>
public sealed class DanceControl : Behaviour
{
    /// <summary>
    /// These are tied to clips elsewhere. The intro's 10 seconds and the 4 of the countdown make
    /// 14, just when the warm-up ends, which starts at 1.5 and lasts 12.5. The cheer is ten counts
    /// of half a second, which makes 5.
    /// </summary>
    const float IntroSeconds = 10, FirstArrowSeconds = 2, CheerSeconds = 5;

    /// <summary>
    /// The numbers matter: DanceGirl uses them as indexes into its names, so a state added or moved
    /// here needs the same there.
    /// </summary>
    public enum DanceState { DanceBegin, DanceReady, Dance, DanceEndReady, DanceEnd }

    /// <summary>
    /// The number plus one is how many stars are lit, so the order must run from easiest to
    /// hardest.
    /// </summary>
    public enum DanceDifficulty { Easy, Normal, Hard }

    public required DanceGirl _dancegirl { get; init; }
    public required DanceSoundManager _dancesoundmanager { get; init; }
    public required CameraSwitcher _cameraSwitcher { get; init; }
    public DanceHowToPlay _dancehowtoplay { get; } = new();
    public DancePanelBegin _panelbegin { get; } = new();
    public DancePanelIntro _panelintro { get; } = new();
    public DancePanelBeginToReady _dancepanelbegin { get; } = new();
    public DancePanelReadyToDance _dancepanelready { get; } = new();
    public DanceButtonControl _dancebuttoncontrol { get; } = new();
    public DanceProgressControl _danceprogresscontrol { get; } = new();
    public required DancePanelShowEffect _dancepanelshoweffect { get; init; }
    public DancePanelEnd _panelend { get; } = new();

    public DanceState State { get; private set; }
    public DanceDifficulty Difficulty { get; set; }
    public Track Song { get; set; } = DanceData.music_list[0];
    public Scorecard Score { get; private set; } = new();

    public float SecondsLeft => _dancesoundmanager.GetMusicLength() - _dancesoundmanager.GetCurrentMusicTime();

    /// <summary>For the stage, which follows the game.</summary>
    public event Action<DanceState>? StateChanged;

    public event Action<bool>? CameraToggled;

    /// <summary>
    /// Entering the current state again is not filtered out: its work and its timers would start
    /// once more.
    /// </summary>
    public void SetCurrentState(DanceState state)
    {
        State = state;
        CheckDanceState();
    }

    /// <summary>
    /// The score is added to first, so that the streak and combo shown already include this
    /// judgement.
    /// </summary>
    public void Judge(Judgement judgement)
    {
        Score.Add(judgement);
        _dancepanelshoweffect.Show(judgement, Score.Streak, Score.Combo);
        if (judgement == Judgement.Miss) _dancegirl.PlayMiss();
    }

    public void SetCameraDanceState(bool on)
    {
        // The event goes first because its handler enables the switcher, which is then started.
        CameraToggled?.Invoke(on);
        if (on) _cameraSwitcher.StartAutoChange();
        else _cameraSwitcher.StopAutoChange1();
    }

    public void PlaySound(Sound clip) => _dancesoundmanager.PlaySound(clip);

    /// <summary>Leaves the stage for home, with no ad.</summary>
    public static void BackGameScene() => Scenes.Load(SceneNames.Home);

    protected override void OnStart()
    {
        Ads.HideBanner();
        // State is DanceBegin by default, so this opens the begin panel without a call to
        // SetCurrentState.
        CheckDanceState();
    }

    void CheckDanceState()
    {
        StateChanged?.Invoke(State);
        _panelbegin.Node.Active = State == DanceState.DanceBegin;
        _panelintro.Node.Active = State == DanceState.DanceReady;
        _dancebuttoncontrol.Node.Active = _danceprogresscontrol.Node.Active = _dancepanelshoweffect.Node.Active = State == DanceState.Dance;
        _panelend.Node.Active = State == DanceState.DanceEnd;
        // DanceBegin needs no case, as its panel is already switched above.
        switch (State)
        {
            case DanceState.DanceReady:
                // A fresh card for each game, so nothing from the last one is paid again.
                Score = new();
                _dancepanelbegin.StartToReady();
                _danceprogresscontrol.ClearAllData();
                After(IntroSeconds, _dancepanelready.StartReadyCountDown);
                break;
            case DanceState.Dance:
                _cameraSwitcher.StartAutoChange();
                // The first arrow is asked for 2 seconds into the dance, about 16 after the start
                // button.
                _danceprogresscontrol.WaitGameToShowArrow(FirstArrowSeconds);
                break;
            case DanceState.DanceEndReady:
                _danceprogresscontrol.Stop();
                After(CheerSeconds, () => SetCurrentState(DanceState.DanceEnd));
                break;
            case DanceState.DanceEnd:
                _cameraSwitcher.StopAutoChange1();
                _panelend.ChangeEndValue();
                // The coins are heard only if Pay returns true.
                if (Score.Pay(Difficulty)) PlaySound(Sounds.CoinShower);
                break;
        }

        _dancegirl.SetGirlDanceAnimation(State);
        _dancesoundmanager.SetGirlDanceMusic(State);
    }
}

/// <summary>A part of the arrow game.</summary>
public abstract class DancePart : Behaviour
{
    /// <summary>
    /// Looked up on first use and then kept. The part must already lie below the game's node, so
    /// this is not for constructors.
    /// </summary>
    protected DanceControl _dancecontrol => field ??= Node.GetInParents<DanceControl>()!;

    protected DanceHowToPlay _dancehowtoplay => _dancecontrol._dancehowtoplay;
}
