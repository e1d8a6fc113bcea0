/*
 * Runs the game from the start panel to the result. OnStart loads the best score, picks the
 * vehicle, lays the road and pauses; the first Unpause then starts the run. Taps go through
 * TurnPlayer to the vehicle, pickups call ChangeScore, and a crash or a confirmed exit calls
 * GameOver, which leads to ResultCall. Time.Scale serves both as the pause, at 0, and as the speed
 * of play, so gameSpeed remembers the speed while paused. A rewarded video can take a crashed run
 * back to the pause panel.
 */
namespace Chatty.Arcade.Zigzag;

/// <summary>A run on the zigzag road: the tap that turns, points, coins and speed, the pause, the result and the continue.</summary>
public sealed partial class KVTGameController : Behaviour
{
    public const string CrashTag = "PLayerCrash";

    int currentPlayer, turnDirectionIndex, score, highScore, coin, increaseCount;
    float gameSpeed = 1;
    bool isPaused, gameStart, isGameOver;

    public required KVTPlayer[] PlayerObjects { get; init; }
    public required ZigzagHud Hud { get; init; }
    public float[] TurnDirections { get; init; } = [0, 90];
    public int LevelUpEveryScore { get; init; } = 500;
    public float LevelUpSpeedIncrease { get; init; } = .1f;
    public string[] LevelUpMessages { get; init; } = [];
    public string MainMenuLevelName { get; init; } = SceneNames.Games;
    public Sound? SoundLevelUp { get; init; }
    public Sound? SoundGameOver { get; init; }

    public KVTPlayer Vehicle => PlayerObjects[currentPlayer];
    public float TurnDirection => TurnDirections[turnDirectionIndex];

    static string HighScoreKey => Scenes.Current.Name + "_HighScore";

    /// <summary>
    /// The guards matter because NextHeading moves the index on: a tap let through while paused
    /// would put index and vehicle out of step.
    /// </summary>
    public void TurnPlayer()
    {
        if (gameStart && !isPaused && Vehicle.Node.Active) Vehicle.SetTurn(NextHeading());
    }

    /// <summary>Bounces the vehicle off a rail, to drive on along the road's heading.</summary>
    public void Rebound(float heading)
    {
        // The heading must be exactly one of TurnDirections, since IndexOf gives -1 for any other.
        // Setting the index makes the next tap turn away from this heading.
        turnDirectionIndex = Array.IndexOf(TurnDirections, heading);
        Vehicle.SetRestartposition(heading, stepBack: .55f);
        Vehicle.Springs.Play(Toys.Wobble);
    }

    public void SetPlayer(int playerNumber)
    {
        currentPlayer = playerNumber;
        foreach (var vehicle in PlayerObjects) vehicle.Node.Active = vehicle == Vehicle;
    }

    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        coin++;
        // Saved as soon as it is beaten, so the record holds however the run ends.
        if (score > highScore) Settings.SetInt(HighScoreKey, highScore = score);
        Hud.Show(score, highScore, coin);
        increaseCount += changeValue;
        if (increaseCount < LevelUpEveryScore) return;
        // The rest is carried over: at 450, a pickup of 100 makes 550, which raises the level and
        // leaves 50. One call raises it once at most.
        increaseCount -= LevelUpEveryScore;
        LevelUp();
    }

    public void LevelUp()
    {
        Time.Scale = gameSpeed += LevelUpSpeedIncrease;
        LevelUpEffect();
    }

    public void Pause() => SetPaused(true);

    public void Unpause()
    {
        SetPaused(false);
        // Later calls only resume; the first one also closes the shop for good and plays the
        // level-up effect as a starting signal.
        if (gameStart) return;
        (gameStart, Hud.Shop.Active) = (true, false);
        LevelUpEffect();
    }

    public void ButtonIsExitGame()
    {
        // Back acts on the topmost panel: it leaves from the result, closes the video offer, or
        // else asks about leaving. Between a crash and its result it does nothing.
        if (Hud.GameresultCanvas.Active) ExitLittleGame();
        else if (Hud.AdsCanvase.Active) VedioAdsClose();
        else if (!isGameOver)
        {
            Pause();
            (Hud.GameisexitCanvas.Active, Hud.PauseCanvas.Active) = (true, false);
        }
    }

    public void ButtonNo()
    {
        Hud.GameisexitCanvas.Active = false;
        // Before the first start there is no run to resume, so the start panel comes back instead.
        if (gameStart) Unpause();
        else Pause();
    }

    public void ButtonYes()
    {
        Hud.GameisexitCanvas.Active = false;
        // The vehicle is still active here, so the result offers no continue.
        GameOver(0);
    }

    public void GameOver(float delay)
    {
        // A second call would show the result twice. RewardResumeGame clears the flag, so a
        // continued run can end again.
        if (isGameOver) return;
        (isGameOver, Hud.Canvesgame.Active) = (true, false);
        Ads.TryVideo(this, () => { });
        After(delay, () =>
        {
            // The interstitial is tried only while the count is 0, and ResultCall then follows as
            // its callback. If the count is higher or no ad can be had, the result comes at once.
            if (LittleGameData.Game_Car_Ads_Num != 0 || !Ads.TryInterstitial(this, ResultCall)) ResultCall();
        });
    }

    public void OfferVideo() => (Hud.AdsCanvase.Active, Hud.GameresultCanvas.Active) = (true, false);

    public void VedioAdsClose() => (Hud.AdsCanvase.Active, Hud.GameresultCanvas.Active) = (false, true);

    public void ShowRewardedAd() => Ads.TryReward(this, RewardResumeGame);

    public void EarnCoin()
    {
        PlayerPrefsKey.AddGameCoins(coin);
        // Zeroed once paid in, so that a second call adds nothing.
        coin = 0;
    }

    public void ExitLittleGame()
    {
        EarnCoin();
        MainMenu();
    }

    public void GameMainRestart()
    {
        EarnCoin();
        Node.Require<KVTLoadLevel>().RestartLevel();
    }

    public void MainMenu() => Node.Require<KVTLoadLevel>().LoadLevel(MainMenuLevelName);

    protected override void OnStart()
    {
        // Has to come before ChangeScore, which compares with it and shows it.
        highScore = Settings.GetInt(HighScoreKey);
        ChangeScore(0);
        SetPlayer(Settings.GetIndex(KVTShop.SelectionKey, PlayerObjects.Length));
        PrepareRoad();
        Pause();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) ButtonIsExitGame();
        else if (ArcadeKeys.Submit && Hud.PauseCanvas.Active) Unpause();
        else if (ArcadeKeys.Submit) TurnPlayer();
    }

    /// <summary>
    /// The scale is global, so a pause or a raised speed would otherwise carry over into the next
    /// scene.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = 1;

    /// <summary>
    /// Steps first and then reads: with the default headings, index 0 gives 90 and index 1 gives 0.
    /// </summary>
    float NextHeading() => TurnDirections[turnDirectionIndex = (turnDirectionIndex + 1) % TurnDirections.Length];

    void SetPaused(bool paused)
    {
        (isPaused, Time.Scale, Hud.PauseCanvas.Active) = (paused, paused ? 0 : gameSpeed, paused);
        Hud.GameCanvas.Active = Hud.Canvesgame.Active = !paused;
    }

    void LevelUpEffect()
    {
        if (LevelUpMessages.Length > 0) Hud.Announce(Dice.Pick(LevelUpMessages));
        Speaker.Play(SoundLevelUp);
    }

    void ResultCall()
    {
        LittleGameData.Game_Car_Ads_Num++;

        // The continue turns the vehicle away from the edge, so it makes sense only after a crash.
        Hud.ShowResult(canContinue: !Vehicle.Node.Active && Ads.IsRewardReady);
        Speaker.Play(SoundGameOver);
    }

    void RewardResumeGame()
    {
        // The vehicle went off because it missed a turn, so it restarts on the next heading. The
        // run stays paused until the player starts it again.
        Vehicle.SetRestartposition(NextHeading());
        (Vehicle.Node.Active, Hud.AdsCanvase.Active, isGameOver) = (true, false, false);
        Scenes.FindTagged(CrashTag)?.Destroy();
        Pause();
    }
}
