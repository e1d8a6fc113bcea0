/*
 * Spends a small stored supply of uses to turn the level's clock back, and refills it through a
 * reward video. IncreaseTime either spends a use, refuses with a sound, or pauses the timer and
 * opens a dialog; CloseDialogs starts the timer again.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The clock can be turned back three times, and a video gives three more.</summary>
public sealed class ExtraTime : Behaviour
{
    public const string IncCountKey = "TimeIncrement";

    const int Uses = 3;
    const float ShareOfPeriod = .85f, EarliestSeconds = 1;

    public required Timer Timer { get; init; }
    public required Label timeIncCountText { get; init; }
    public Dialog? increaseTimeDialog { get; set; }
    public Dialog? noConnectionDialog { get; set; }

    int incCount
    {
        // A missing setting counts as a full supply, and a stored number outside 0 to 3 is brought
        // into range.
        get => Math.Clamp(Settings.GetInt(IncCountKey, Uses), 0, Uses);
        set
        {
            Settings.SetInt(IncCountKey, value);
            Settings.Save();
            timeIncCountText.Show(value);
        }
    }

    public void IncreaseTime()
    {
        // Closing either dialog starts the clock, so neither may open during the hint or after the end.
        if (Timer.IsPaused) return;
        // The connection is checked before the supply, so being offline leads to the dialog even
        // with uses left.
        if (!Platform.IsNetworkReachable()) Ask(noConnectionDialog);
        else if (incCount == 0)
        {
            Audio.Play(Sounds.Locked);
            Ask(increaseTimeDialog);
        }
        else if (Timer.timeCounter < EarliestSeconds) Audio.Play(Sounds.Locked);
        else
        {
            // The setter also saves and updates the label. For a period of 60 the clock goes back
            // by 51.
            incCount--;
            Timer.TurnBack(ShareOfPeriod * Timer.Period);
            Timer.Progress.Bar.Punch(.08f);
            Audio.Play(Sounds.Magic);
        }
    }

    public void WatchVideo()
    {
        Log.Info("Increase Time Dialog : Yes button clicked");
        Ads.TryReward(this, result =>
        {
            if (result == ShowResult.Failed) Log.Warning("The ad did not finish due to an error.");
            incCount = Uses;
        });
        // Runs once TryReward returns, not in its callback.
        CloseDialogs();
    }

    public void CloseDialogs()
    {
        Timer.Resume();
        increaseTimeDialog?.Hide();
        noConnectionDialog?.Hide();
    }

    protected override void OnStart() => timeIncCountText.Show(incCount);

    void Ask(Dialog? dialog)
    {
        Timer.Pause();
        dialog?.Show();
    }
}
