namespace Chatty.Arcade.Windhoop;

/// <summary>A run of ring flight: the rings and the score, the lives, the continue with its countdown, the pause and the end.</summary>
public sealed partial class WHPGameController : Behaviour
{
    const int CoinsPerRing = 5, CountdownSeconds = 3;

    int score = 1;
    bool isGameOver;

    public required WHPPlayerControls PlayerObject { get; init; }
    public required WHPRing RingObject { get; init; }
    public required RingFlightHud Hud { get; init; }

    /// <summary>How far ahead the next ring lies, and also how far to either side the bird may go.</summary>
    public float RingForwardOffset { get; init; } = 40;
    public float RingSideOffset { get; init; } = 20;
    public float RingHeight { get; init; } = 8;
    public string MainMenuLevelName { get; init; } = "WHPMenu";
    public int CurrentLives { get; private set; } = 5;

    /// <summary>The bird and the ring stand still: on the pause panel, and while the continue is offered.</summary>
    public bool IsPaused { get; private set; }

    static string HighScoreKey => Scenes.Current.Name + "HighScore";

    /// <summary>The first ring after the guide lies dead ahead of the bird; every other one off to a side.</summary>
    public void CreateRing(bool first)
    {
        if (first) RingObject.TargetPosition = RingObject.Node.Position = PlayerObject.Node.Position + V(0, 0, 2 * RingForwardOffset);
        else
        {
            var side = Dice.Range(.2f, 1) * (Dice.Chance(.5f) ? 1 : -1);
            RingObject.TargetPosition =
                V(side * RingSideOffset, RingHeight, RingObject.Node.Position.Z + RingForwardOffset + PlayerObject.MoveSpeed);
            PlayerObject.MoveSpeed += RingObject.SpeedBoost;
        }
        score = first ? 1 : score + 1;
        RingObject.RingNumber.Text = $"{score}";
    }

    /// <summary>What a miss or a crash costs.</summary>
    public void LoseLife()
    {
        if (CurrentLives <= 0) NoLife();
        else ResetLives();
    }

    public void ShowCollision() => Hud.Collision.Show();

    public void GetLife() => Ads.TryReward(this, () => Run(DelayContinue()));

    /// <summary>Declines the continue.</summary>
    public void Cancel()
    {
        Hud.GetLifePanel.Active = false;
        PlayerObject.Die();
    }

    public void GameOver(float delay)
    {
        (isGameOver, Hud.GameCanvas.Active) = (true, false);
        After(delay, () =>
        {
            PlayerPrefsKey.AddGameCoins(score * CoinsPerRing);
            if (score > Settings.GetFloat(HighScoreKey)) Settings.SetFloat(HighScoreKey, score);
            Hud.ShowResult(score, (int)Settings.GetFloat(HighScoreKey), score * CoinsPerRing);
        });
    }

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public static void Restart() => Scenes.Reload();

    public void MainMenu() => Scenes.Load(MainMenuLevelName);

    public void Exit() => Ads.CoinFlip(this, () => Scenes.Load(SceneNames.Home));

    protected override void OnCreate()
    {
        Time.Scale = 1;
        After(StartDelay, PlayerObject.GetControl);
    }

    protected override void OnStart()
    {
        if (Settings.GetInt(GuideKey) != 0) RingObject.Node.Active = true;
        else SetGuide(0);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) GoBack();
        if ((StartDelay -= Time.Delta) <= 0 && !isGameOver && !IsPaused) Fly();
    }

    protected override void OnDestroy() => Time.Scale = 1;

    void GoBack()
    {
        if (Hud.GameOverCanvas.Active) MainMenu();
        else if (Hud.GetLifeBox.IsLive) Cancel();
        else if (Hud.PauseCanvas.Active) Unpause();
        else if (!IsPaused && !isGameOver) Pause();
    }

    void SetPaused(bool paused)
    {
        (IsPaused, Time.Scale) = (paused, paused ? 0 : 1);
        (Hud.PauseCanvas.Active, Hud.GameCanvas.Active) = (paused, !paused);
    }

    void ResetLives()
    {
        Hud.ShowLives(--CurrentLives);
        CreateRing(first: false);
    }

    void NoLife()
    {
        if (!Ads.IsRewardReady) Cancel();
        else
        {
            (IsPaused, Hud.GetLifePanel.Active, Hud.GetLifeBox.Active, Hud.SecondsLabel.Active) = (true, true, true, false);
            // The panel takes the place of the notice of the miss, which would otherwise peek out from under it, and the ring that was
            // missed, which stands still beside the camera, is out of sight until the next one is placed.
            Hud.Miss.Hide();
            Hud.Collision.Hide();
            RingObject.Node.Active = false;
        }
    }

    IEnumerable<Wait> DelayContinue()
    {
        (Hud.GetLifeBox.Active, Hud.SecondsLabel.Active) = (false, true);
        for (var delaySeconds = CountdownSeconds; delaySeconds > 0; delaySeconds--)
        {
            Hud.ShowCountdown(delaySeconds);
            yield return Wait.Seconds(1);
        }
        CreateRing(first: false);
        Hud.GetLifePanel.Active = IsPaused = false;
        RingObject.Node.Active = true;
    }
}
