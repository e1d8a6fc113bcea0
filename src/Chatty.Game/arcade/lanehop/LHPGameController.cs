namespace Chatty.Arcade.Lanehop;

/// <summary>A run of road crossing: the score, the lives and the continue, power-ups, the pause and the two endings.</summary>
public sealed partial class LHPGameController : Behaviour
{
    // The mishap is a little joke, which a video or a panel must not cover at once.
    const float MishapSeconds = 1, GameOverDelay = .5f;

    // Time to try the first hops, and for a hopper that comes back in the middle of a road or a river to get away.
    const float ShieldAtStart = 10, ShieldAfterContinue = 4;

    int currentPlayer, score, increaseCount, scoreMultiplier = 1;
    float gameSpeed = 1;
    bool isPaused, isGameOver;

    public required LHPPlayer[] PlayerObjects { get; init; }

    /// <summary>Stands in for the hopper before it comes back, and takes its moves.</summary>
    public required LHPPlayer RespawnObject { get; init; }
    public required RoadCrossHud Hud { get; init; }
    public int Lives { get; set; } = 1;
    public float RespawnTime { get; init; } = 1.2f;
    public Powerup[] Powerups { get; init; } = [];
    public bool StopPowerupsOnDeath { get; init; }
    public int LevelUpEveryCoins { get; init; } = 5;
    public string MainMenuLevelName { get; init; } = SceneNames.Games;
    public Sound? SoundLevelUp { get; init; }
    public Sound? SoundGameOver { get; init; }
    public Sound? SoundVictory { get; init; }

    /// <summary>A factor on the speed of every hopper.</summary>
    public float PlayerSpeed { get; private set; } = 1;

    /// <summary>The hopper, or the marker that stands in for it; null just after a mishap.</summary>
    public LHPPlayer? Mover => Hopper.Node.Active ? Hopper : RespawnObject.Node.Active ? RespawnObject : null;

    public bool HasScored => score > 0;

    LHPPlayer Hopper => PlayerObjects[currentPlayer];

    public void ChangeScore(int changeValue)
    {
        if (isGameOver) return;
        Hud.ShowScore(score += scoreMultiplier * changeValue);
        increaseCount += changeValue;
        if (increaseCount < LevelUpEveryCoins) return;
        increaseCount -= LevelUpEveryCoins;
        LevelUp();
    }

    public void LevelUp()
    {
        if (DeathLineSpeed + DeathLineSpeedIncrease < DeathLineSpeedMax) DeathLineSpeed += DeathLineSpeedIncrease;
        Speaker.Play(SoundLevelUp);
    }

    public void ChangeLives(int changeValue)
    {
        if (isGameOver) return;
        Hud.LivesText.Show(Lives += changeValue);
        if (Lives <= 0 || changeValue < 0) After(MishapSeconds, ContinueOrEnd);
    }

    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void SetPlayerSpeed(float setValue) => PlayerSpeed = setValue;

    public void SetGameSpeed(float setValue)
    {
        gameSpeed = setValue;
        if (!isPaused) Time.Scale = gameSpeed;
        Speaker.Source?.Pitch = Speaker.Source.Pitch == 1 ? .5f : 1;
    }

    public void ActivatePowerup(int powerupIndex) => Run(Powerups[powerupIndex].Activate(this));

    public void SetPlayer(int playerNumber)
    {
        (currentPlayer, RespawnObject.Node.Active) = (playerNumber, false);
        foreach (var hopper in PlayerObjects) hopper.Node.Active = hopper == Hopper;
        Hopper.Look.Appear();
    }

    public void MovePlayer(Hop moveDirection)
    {
        if (!isPaused) Mover?.Move(moveDirection);
    }

    public void Pause() => SetPaused(true);

    public void Unpause()
    {
        SetPaused(false);
        if (Hud.Shop.Active) Hopper.Shield(ShieldAtStart);
        Hud.Shop.Active = false;
    }

    public static void Restart() => Scenes.Reload();

    public void MainMenu() => Scenes.Load(MainMenuLevelName);

    public void GameOver(float delay)
    {
        StopPowerups();
        After(delay, () => End(Hud.GameOverCanvas, SoundGameOver));
    }

    /// <summary>Ends the run at once, from a button, and pays a third of the score on top of it.</summary>
    public void GameOverSet() => End(Hud.GameOverCanvas, SoundGameOver, bonus: score / 3);

    public void Victory(float delay)
    {
        StopPowerups();
        if (RespawnObject.Node.Active) Hopper.Spawn(RespawnObject);
        Hopper.Victory();
        After(delay, () => End(Hud.VictoryCanvas, SoundVictory));
    }

    protected override void OnStart()
    {
        ChangeScore(0);
        ChangeLives(0);
        SetPlayer(Settings.GetIndex(LHPShop.SelectionKey, PlayerObjects.Length));
        PrepareWorld();
        Pause();
    }

    protected override void OnFrame()
    {
        MoveWorld();
        if (!Input.BackPressed) return;
        if (isGameOver) MainMenu();
        else if (isPaused) Unpause();
        else Pause();
    }

    protected override void OnDestroy() => Time.Scale = 1;

    void SetPaused(bool paused)
    {
        (isPaused, Time.Scale) = (paused, paused ? 0 : gameSpeed);
        (Hud.PauseCanvas.Active, Hud.GameCanvas.Active) = (paused, !paused);
    }

    void ContinueOrEnd()
    {
        if (Lives <= 0 || !Ads.TryReward(this, () => Run(SpawnPlayer()))) GameOver(GameOverDelay);
    }

    IEnumerable<Wait> SpawnPlayer()
    {
        if (StopPowerupsOnDeath) StopPowerups();
        RespawnObject.Spawn(Hopper);
        ResetDeathLine();
        yield return Wait.Seconds(RespawnTime);
        if (Hopper.Node.Active) yield break;
        Hopper.Spawn(RespawnObject);
        Hopper.Shield(ShieldAfterContinue);
    }

    void StopPowerups()
    {
        foreach (var powerup in Powerups) powerup.Stop();
    }

    void End(Node panel, Sound? sound, int bonus = 0)
    {
        if (isGameOver) return;
        (isGameOver, Hopper.Enabled) = (true, false);
        StopPowerups();
        CancelCalls();
        PlayerPrefsKey.AddGameCoins(score);
        var key = Scenes.Current.Name + "_HighScore";
        if (score > Settings.GetInt(key)) Settings.SetInt(key, score);
        PlayerPrefsKey.AddGameCoins(bonus);
        Hud.ShowResult(panel, score, Settings.GetInt(key), score + bonus);
        Speaker.Play(sound);
    }
}
