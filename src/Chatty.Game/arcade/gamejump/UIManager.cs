/*
 * Shows at most one of three panels at a time and turns taps, buttons and the back key into calls
 * on the player and the game manager. Build must run first, since it stores the manager and makes
 * the result panel that Show needs. After that OnFrame copies the managers' numbers into the
 * labels, while their events merely make the labels jump. The manager's GameOver event brings up
 * the results, and leaving or restarting from there banks the coins.
 */
using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

/// <summary>Plane hop's member of the buttons that Enter or Space press.</summary>
public sealed class HopSelectButton : SelectButton;

/// <summary>Plane hop's three panels, for the start, the run and its end, and the banking of the purse.</summary>
public sealed class UIManager : Behaviour
{
    const float ResultDelay = 1, RestartDelay = .2f;

    readonly Label score = Skin.Label("Score", "", 30), bestScore = Skin.Label("BestScore", "", 28), gold = Skin.Label("Gold", "", 28);
    /// <summary>
    /// Filled once, when the run is over, whereas the labels above follow the managers every frame.
    /// </summary>
    readonly Label youScore = ArcadeHud.Figure("YourScore"), youBest = ArcadeHud.Figure("YourBest");
    readonly Label youCoin = ArcadeHud.Figure("YourCoins");
    readonly Widget panelPause = new Widget("StartPanel").Fill(), panelMain = new Widget("GamePanel").Fill();
    readonly Widget hint = ArcadeHud.TapHint().Pin(Anchors.Bottom, 140, 110), confetti = Sprays.Confetti.Widget("Confetti").At(0, 200);
    readonly Button sound = Skin.Button("Sound", Icons.SoundOn, Palette.Sky, () => SoundManager.Instance.ToggleMute(), 64);
    readonly Image portrait = new Image("Portrait", null, Liveliness.Bob(7, 1.4f)).Sized(200, 200);
    Widget panelGameOver = null!;
    GameJumpManager gameManager = null!;

    /// <summary>The start panel has not been dismissed yet.</summary>
    public bool FirstLoad { get; private set; } = true;

    public Canvas Build(GameJumpManager game)
    {
        gameManager = game;
        // Covers the whole panel, so a press anywhere jumps. As a child of the game panel it is
        // out of reach while another panel shows.
        var tap = new Widget("Jump").Fill().Blocking();
        tap.Pressed += game.PlayerController.Jump;
        panelPause.Add(Skin.Label("Title", "Plane Hop", 64).Add(Liveliness.Rock(2, 3)).Pin(Anchors.Top, 0, -140),
            new Widget("Hero", new Image("Cloud", SkyPictures.Clouds[0]).Sized(250, 110).At(0, -92), portrait, new PopIn())
                .Pin(Anchors.Bottom, 0, 320),
            Skin.Button("Play", Icons.Play, Palette.Grass, HandlePlayButton, 116).Add(Liveliness.Pulse(), new HopSelectButton())
                .Pin(Anchors.Bottom, 0, 105),
            PickerButton().Pin(Anchors.Bottom, 145, 95), sound.Pin(Anchors.TopRight, -44, -44));
        panelMain.Add(tap, hint,
            Skin.Counter("ScoreCounter", Stickers.Star, score, 124).Pin(Anchors.Top, -82, -44),
            Skin.Counter("GoldCounter", Stickers.Coin, gold, 112).Pin(Anchors.Top, 44, -44),
            Skin.Counter("BestCounter", Stickers.Trophy, bestScore, 124).Pin(Anchors.Top, 168, -44));
        panelGameOver = ArcadeHud.Celebrating(Skin.Dialog("ResultPanel", "Happy landing!", Palette.Sky, ArcadeHud.Prize(Hangar.Poster),
            ArcadeHud.Line(Stickers.Star, youScore), ArcadeHud.Line(Stickers.Trophy, youBest), ArcadeHud.Line(Stickers.Coin, youCoin),
            Skin.Row(ArcadeHud.Leave(BackTOSelectGameScene), PickerButton(), ArcadeHud.Again(GameMainRestart).Add(new HopSelectButton()))),
            confetti);
        // The back button and key sit outside the panels and so work whichever one is up.
        return ShellScenes.Screenful("Hud", UiLayer.Widget,
            panelMain, panelPause, panelGameOver, Skin.BackButton(Back), new BackKey(Back), this);
    }

    /// <summary>
    /// Null matches none of the panels, so all three are hidden.
    /// </summary>
    public void ShowLoading() => Show(null);

    public void FinishLoading() => Show(panelPause);

    public void HandlePlayButton()
    {
        // The player's entrance waits for this. It drops in half a second later, and .8 seconds
        // after that it accepts taps, so the first jump is possible about 1.3 seconds after Play.
        FirstLoad = false;
        Show(panelMain);
    }

    /// <summary>
    /// Ends the run without a fall. The results then come by the same event as after one.
    /// </summary>
    public void GameMainClose() => gameManager.SetGameOver();

    public void GameMainRestart()
    {
        EarnCoin();
        After(RestartDelay, Scenes.Reload);
    }

    public void BackTOSelectGameScene()
    {
        EarnCoin();
        SoundManager.Instance.PauseMusic();
        Ads.Leave(SceneNames.Games);
    }

    protected override void OnStart()
    {
        portrait.Picture = Jumpers.Portraits[CharacterManager.Instance.CurrentCharacterIndex];
        // The event reports changes alone, so the state at the start has to be shown by hand.
        ShowMute(SoundManager.IsMuted);
        gameManager.NewGameEvent += OnNewGameEvent;
        SoundManager.Instance.MuteStatusChanged += ShowMute;
        ScoreManager.Instance.ScoreUpdated += OnScore;
        ScoreManager.Instance.HighscoreUpdated += OnBest;
        CoinManager.Instance.CoinsUpdated += OnGold;
    }

    protected override void OnFrame()
    {
        score.Show(ScoreManager.Instance.Score);
        bestScore.Show(ScoreManager.Instance.HighScore);
        gold.Show(CoinManager.Instance.Coins);
        // Shown until the first jump, and just while a jump would be accepted. Count never returns
        // to 0 within a run, so neither does the hint.
        hint.Active = gameManager.PlayerController is { Count: 0, CanJump: true };
        // Jump itself turns down a press that comes mid-jump, before the drop has settled or after
        // game over.
        if (panelMain.Active && Input.ActionDown(1)) gameManager.PlayerController.Jump();
    }

    protected override void OnDestroy()
    {
        // The sound manager outlives the scene, so a handler left on it would go on redrawing a
        // button that is gone.
        SoundManager.Instance.MuteStatusChanged -= ShowMute;
        ScoreManager.Instance.ScoreUpdated -= OnScore;
        ScoreManager.Instance.HighscoreUpdated -= OnBest;
        CoinManager.Instance.CoinsUpdated -= OnGold;
    }

    static void EarnCoin()
    {
        // The purse is read before it is reset, or there would be nothing to bank.
        PlayerPrefsKey.AddGameCoins(CoinManager.Instance.Coins);
        CoinManager.Instance.Reset();
    }

    // The purse goes along unbanked, since it is what the picker is paid from.
    static Button PickerButton() =>
        Skin.Button("Jumpers", Jumpers.Crowd, Palette.Grape, () => Scenes.Load(PlaneHop.Picker), Skin.BigButtonSize);

    void Back()
    {
        // During a run, going back ends it and leads to the results. From the start or result
        // panel it leaves the game.
        if (panelMain.Active) GameMainClose();
        else BackTOSelectGameScene();
    }

    void OnNewGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.GameOver) After(ResultDelay, ShowGameOver);
    }

    void ShowGameOver()
    {
        (youScore.Text, youBest.Text, youCoin.Text) = (score.Text, bestScore.Text, gold.Text);
        // Set before the panel shows, so the confetti is there from its first frame or not at all.
        confetti.Active = ScoreManager.Instance.HasNewHighScore;
        Show(panelGameOver);
    }

    /// <summary>
    /// Needs panelGameOver, so it cannot be called before Build.
    /// </summary>
    void Show(Widget? panel) => (panelPause.Active, panelMain.Active, panelGameOver.Active) =
        (panel == panelPause, panel == panelMain, panel == panelGameOver);

    void ShowMute(bool isMuted) => sound.Face.Picture = Skin.RoundFace(isMuted ? Icons.SoundOff : Icons.SoundOn, Palette.Sky, 64);

    /// <summary>
    /// The value is ignored because OnFrame writes the number.
    /// </summary>
    void OnScore(int _) => score.Punch();

    void OnBest(int _) => bestScore.Punch();

    void OnGold(int _) => gold.Punch(.5f);
}
