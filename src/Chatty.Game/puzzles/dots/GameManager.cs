/*
 * Runs one level from its start to a win or a time-out. OnFrame counts the seconds and feeds the
 * bar, and the board's Solved event leads to Win. Both endings go through Stop first, which halts
 * the countdown and closes the board. What must outlive the scene, such as the progress and the
 * place in the tune, is kept in GameDrawLineData.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>One level of connect-the-dots against its countdown. Solving it loads the scene again for the next.</summary>
public sealed class GameManager : Behaviour
{
    public const int time_count = 20;

    const int HurrySeconds = 5;
    const float CheerSeconds = 1.1f;

    int current_time = time_count;
    /// <summary>
    /// The part of the current second that has gone by.
    /// </summary>
    float time_add;

    public required DotsBoard grid { get; init; }
    public required Timer2 timer { get; init; }
    public required TimeBar progress { get; init; }
    public required Scoreboard Scores { get; init; }
    public required Mascot Mascot { get; init; }
    public required AudioSource Music { get; init; }

    /// <summary>The time-out panel.</summary>
    public required Node over_obj { get; init; }

    /// <summary>The countdown runs.</summary>
    public bool is_rune { get; set; } = true;

    /// <summary>The level is neither solved nor timed out.</summary>
    public bool isRunning { get; private set; } = true;

    /// <summary>Rubs out all the lines. The countdown goes on.</summary>
    public void RefreshGrid()
    {
        if (!isRunning) return;
        grid.Clear();
        timer.Restart();
        Audio.Play(Sounds.Swish);
    }

    protected override void OnStart()
    {
        grid.Solved += Win;
        // Takes up the tune where OnFrame last noted it, before the scene was reloaded.
        Music.Position = GameDrawLineData.MusicPosition;
        ShowScores();
    }

    protected override void OnFrame()
    {
        GameDrawLineData.MusicPosition = Music.Position;
        if (!isRunning || !is_rune) return;
        time_add += Time.Delta;
        // Taking off the running part lets the bar glide between whole seconds: 6 left with .8
        // gone shows 5.2 / 20 = .26.
        progress.Show((current_time - time_add) / time_count);
        if (time_add < 1) return;
        time_add = 0;
        // Beats come at 5, 4, 3, 2 and 1; at 0 the level ends instead.
        if (--current_time <= 0) TimeOut();
        else if (current_time <= HurrySeconds) progress.Beat();
    }

    void Win()
    {
        Stop();
        // Must come before ShowScores, which reads the new counts, and before the reload, which
        // builds whatever level is then wanted.
        GameDrawLineData.Advance();
        ShowScores();
        Scores.FlyCoins(grid);
        Mascot.Celebrate();
        After(CheerSeconds, BlackArea.Show);
        // Waits for the fade to end, so the change of scene happens behind black.
        After(CheerSeconds + BlackArea.FadeSeconds, Scenes.Reload);
    }

    void TimeOut()
    {
        Stop();
        over_obj.Active = true;
        Mascot.Sigh();
        // The sound is handed over to follow the video, or played at once when TryVideo returns
        // false.
        if (!Ads.TryVideo(this, PlayLoss)) PlayLoss();
    }

    static void PlayLoss() => Audio.Play(Sounds.Lose);

    void Stop()
    {
        isRunning = false;
        timer.Stop();
        grid.Close();
    }

    void ShowScores() => Scores.Show(GameDrawLineData.Current_Cup, GameDrawLineData.BestCup, GameDrawLineData.Current_Coin);
}
