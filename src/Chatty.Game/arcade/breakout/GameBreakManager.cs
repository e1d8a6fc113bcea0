/*
 * Runs the game as a small state machine in which every change goes through SwitchTo. OnStart
 * gathers the blocks and balls, a tap launches, and OnFrame watches for a cleared wall or the loss
 * of the last ball. Balls and blocks report here through the shared Instance, and the results go
 * on to the Hud. The question on leaving is no state of its own: it is the open panel together
 * with a time scale of 0.
 */
namespace Chatty.Arcade.Breakout;

public enum GameState { NotStarted, Playing, Completed, Failed }

/// <summary>A run of breakout: the tap that launches, the score and the coins, the question on leaving and the result.</summary>
public sealed class GameBreakManager : Behaviour
{
    const string BestScoreKey = "GameBreakBestScore";
    const int PointsPerHit = 5;

    /// <summary>
    /// The balls in play, by Join and Lose. The array allBalls is what OnStart found, and later
    /// balls are not added to it.
    /// </summary>
    readonly List<Ball> balls = [];
    Block[] allBlocks = [];
    Ball[] allBalls = [];
    int coin, score, bestScore;

    public static GameBreakManager Instance => Sole<GameBreakManager>.Instance!;

    public required BreakoutHud Hud { get; init; }
    public required AudioSource Source { get; init; }
    public required Sound StartSound { get; init; }
    public required Sound FailedSound { get; init; }
    public string GameNotStartedText { get; init; } = "Tap to play!";
    public string GameCompletedText { get; init; } = "Well done!";
    public string GameFailedText { get; init; } = "Good try!";

    public GameState CurrentState { get; private set; }

    /// <summary>Playing, and not standing still for the question on leaving.</summary>
    public bool IsUnderWay => CurrentState == GameState.Playing && !Hud.ConfirmPanel.Active;

    /// <summary>Blocks hit since a ball last touched the paddle.</summary>
    static ref int TouchCount => ref RunState<Chain>().TouchCount;

    /// <summary>
    /// The count is raised after it is read and taken as at least 1, so the first two hits after
    /// this both score 5.
    /// </summary>
    public static void EndChain() => TouchCount = 0;

    /// <summary>A chain of hits scores 5, 5, 10, 15 and so on.</summary>
    public void ScoreHit() => SetScore(Math.Max(TouchCount++, 1) * PointsPerHit);

    public void SetScore(int points)
    {
        score += points;
        // Saved at each hit that reaches the record, so leaving in mid-run keeps it.
        if (score >= bestScore) Settings.SetInt(BestScoreKey, bestScore = score);
        Hud.ShowScore(score, bestScore);
    }

    public void SetCoin(int coins) => Hud.ShowCoins(coin += coins);

    public void Join(Ball ball) => balls.Add(ball);

    public void Lose(Ball ball) => balls.Remove(ball);

    public void ButtonIsExitGame()
    {
        if (Hud.ResultPanel.Active) BackTOSelectGameScene();
        else (Hud.ConfirmPanel.Active, Time.Scale) = (true, 0);
    }

    /// <summary>
    /// Ends the run as completed even with blocks standing: the result shows and the coins are
    /// paid, but there is no confetti.
    /// </summary>
    public void ButtonYes() => SwitchTo(GameState.Completed);

    /// <summary>
    /// Time stays at 0 behind the prompt until the next tap launches the balls anew.
    /// </summary>
    public void ButtonNo() => SwitchTo(GameState.NotStarted);

    public static void BackTOSelectGameScene() => Ads.Leave(SceneNames.Games);

    protected override void OnCreate() => Sole<GameBreakManager>.Instance = this;

    protected override void OnStart()
    {
        Time.Scale = 1;
        (allBlocks, allBalls) = ([.. Scenes.FindAll<Block>()], [.. Scenes.FindAll<Ball>()]);
        bestScore = Settings.GetInt(BestScoreKey);
        Hud.ShowScore(score, bestScore);
        Hud.ShowCoins(coin);
        SwitchTo(GameState.NotStarted);
    }

    protected override void OnFrame()
    {
        // Going back comes first, so it works in every state. A tap on the UI does not launch, or
        // answering the question would also start the balls.
        if (Input.BackPressed) ButtonIsExitGame();
        else if (CurrentState == GameState.NotStarted && (Input.PointerDown && !PlayerPrefsKey.IsMouseOverUI || Input.ActionDown(1))) Launch();
        else if (!IsUnderWay) return;
        else if (Array.TrueForAll(allBlocks, block => block.BlockIsDestroyed)) SwitchTo(GameState.Completed);

        // A wall whose last blocks are still falling has been cleared, whatever becomes of the balls.
        else if (balls.Count == 0 && Array.Exists(allBlocks, block => !block.IsHit)) SwitchTo(GameState.Failed);
    }

    /// <summary>
    /// The time scale outlives this scene, and leaving from the question would otherwise keep it at
    /// 0.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = 1;

    void Launch()
    {
        // Balls lost before the question was asked are destroyed but still in the array.
        foreach (var ball in allBalls.Where(ball => ball.Exists)) ball.Launch();
        Time.Scale = 1;
        SwitchTo(GameState.Playing);
    }

    void SwitchTo(GameState state)
    {
        (CurrentState, Hud.ConfirmPanel.Active) = (state, false);
        Hud.ShowPrompt(state == GameState.NotStarted ? GameNotStartedText : "");
        if (state == GameState.NotStarted) return;
        Source.PlayOneShot(state == GameState.Failed ? FailedSound : StartSound);
        if (state == GameState.Playing) return;

        foreach (var ball in balls) ball.Node.Destroy();
        // A slowed or hastened game returns to normal, while one frozen by the question stays
        // frozen under the result.
        if (Time.Scale > 0) Time.Scale = 1;
        Hud.ShowResult(state == GameState.Completed ? GameCompletedText : GameFailedText, cleared: allBlocks.All(block => block.IsHit));
        EarnCoin();
    }

    /// <summary>
    /// Coins gathered in a run are only shown until it ends, and are added to the player's here.
    /// </summary>
    void EarnCoin() => PlayerPrefsKey.AddGameCoins(coin);

    /// <summary>
    /// A class, so that a ref to its field can be handed out.
    /// </summary>
    sealed class Chain
    {
        public int TouchCount;
    }
}
