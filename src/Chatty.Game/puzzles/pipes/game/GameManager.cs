/*
 * The opening of the scene and each accepted tap lead to CheckLevelComplete, which asks the grid
 * whether the water arrives and, if so, stops the clock, saves the result and hands the same
 * figures to the win dialog. The clock is also the gate for input: while Timer is paused, be it by
 * the hint, the pause dialog, a win or lost time, taps do nothing. Mission and level are read from
 * the menus' selection at construction, so that must be set first.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>Runs one level: the taps, the completion and what is saved of it, the pause, and the way to other levels.</summary>
public sealed class GameManager : Behaviour
{
    const float HintSeconds = 3, WinDialogDelay = 2;

    readonly Mission mission = Mission.selectedMission;
    readonly int levelId = TableLevel.selectedLevel;
    int moves;

    public required PipeGrid grid { get; init; }
    public required Timer Timer { get; init; }
    public required Label movesText { get; init; }
    public required Mascot Mascot { get; init; }

    /// <summary>The hand that shows how to turn a tile; only the first level has one.</summary>
    public Widget? Hint { get; init; }

    public required Widget CompletedText { get; init; }
    public required WinDialog WinDialog { get; init; }
    public Dialog? PauseDialog { get; set; }
    public Dialog? TimeOutDialog { get; set; }

    /// <summary>Taps are taken only while the clock runs.</summary>
    public bool isRunning => !Timer.IsPaused;

    MissionData MissionData => DataManager.instance.Of(mission);

    public void Pause()
    {
        // With the clock stopped there is nothing to pause, so the button does nothing during the
        // hint, after a win or once time is up.
        if (!isRunning) return;
        Timer.Pause();
        PauseDialog?.Show();
    }

    public void Resume()
    {
        Timer.Resume();
        PauseDialog?.Hide();
    }

    public void NextLevel() => GoTo(levelId + 1);

    public void PreviousLevel() => GoTo(levelId - 1);

    protected override void OnStart()
    {
        grid.PipeClicked += OnPipeClick;
        Timer.Finished += TimeOut;
        if (Hint is null) Timer.Run();
        else After(HintSeconds, HideHint);
        CheckLevelComplete();
    }

    void HideHint()
    {
        Hint!.Active = false;
        Timer.Run();
    }

    void GoTo(int id)
    {
        // An id before the first or past the last level finds no record and fails the pattern just
        // as a locked level does.
        if (MissionData.FindLevelDataById(id) is { isLocked: false }) UIEvents.LoadGameScene(id);
        else Audio.Play(Sounds.Locked);
    }

    void TimeOut()
    {
        TimeOutDialog?.Show();
        Mascot.Sigh();
        Audio.Play(Sounds.Lose);
        Log.Info("TimeOut");
    }

    void OnPipeClick(Pipe pipe)
    {
        if (!isRunning) return;
        Audio.Play(AudioClips.Rotate);
        movesText.Show(++moves);
        pipe.DelayedRotation();
        CheckLevelComplete();
    }

    void CheckLevelComplete()
    {
        if (!grid.Flow()) return;
        // This also refuses further taps while an advertisement and the dialog's delay run.
        Timer.Pause();
        var stars = Timer.Progress.starsCount;
        var best = DataManager.instance.SaveDataOnLevelComplete(mission, levelId, stars, WinDialog.ScoreFor(Timer.timeInSeconds));
        CompletedText.Active = true;
        WinDialog.Prepare(stars, Timer.timeInSeconds, best);
        // On false the dialog is started here; otherwise that is left to the callback, so that it
        // does not start twice.
        if (!Ads.TryInterstitial(this, ShowWinDialog)) ShowWinDialog();
        Log.Info("Level completed");
    }

    void ShowWinDialog()
    {
        Mascot.Celebrate();
        After(WinDialogDelay, () => (CompletedText.Active, WinDialog.Node.Active) = (false, true));
    }
}
