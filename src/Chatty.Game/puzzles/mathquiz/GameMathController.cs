/*
 * Runs the quiz from menu to result. StartPlay resets the game and Generate puts a question on the
 * buttons; a tap comes back through CheckAnswer, which either rewards it and draws the next
 * question or shortens the time. The time left is kept in the bar itself: OnFrame reads
 * slider.Value, lowers it, and calls GameOver once it is used up. Open shows one window and sets
 * isPlaying to match, so clock and answers stop outside the game window.
 */
namespace Chatty.Puzzles.MathQuiz;

/// <summary>The math quiz: a right answer wins time, points and a coin, and a wrong one costs time.</summary>
public sealed class GameMathController : Behaviour
{
    const string BestKey = "bestScore";
    /// <summary>
    /// Gains and costs are shares of the bar, and a full bar lasts ten seconds: a right answer at
    /// level 1 gives back 1.7 seconds, and a wrong one takes .75.
    /// </summary>
    const float FullBarSeconds = 10, RightGain = .17f, GainLostPerLevel = .007f, WrongCost = .075f, FastestTick = .06f,
        DoubleTapSeconds = .2f;

    int currentLevel, score, coin, trueID;
    float timer = 1, lastTime;
    bool isPlaying;

    public required TimeBar slider { get; init; }
    public required Label expression { get; init; }
    public required Scoreboard Scores { get; init; }
    public required Mascot Mascot { get; init; }
    public AnswerButton[] answers { get; set; } = [];
    public Node menuWindow { get; set; } = null!;
    public Node gameWindow { get; set; } = null!;
    public Node failWindow { get; set; } = null!;
    public Node isexitWindow { get; set; } = null!;

    public static int BestScore => Settings.GetInt(BestKey);

    /// <summary>
    /// These are total scores, not points since the last level: level 4 ends at 100 × 4 × 2 = 800
    /// and level 5 at 1500. The formula would give -100 and 0 for levels 1 and 2, so they need
    /// figures of their own.
    /// </summary>
    int NextLevelAt => currentLevel switch { 1 => 50, 2 => 300, 3 => 500, _ => 100 * currentLevel * (currentLevel - 2) };

    public static void BackTOSelectGameScene() => Ads.Leave(SceneNames.Games);

    public void StartPlay()
    {
        Open(gameWindow);
        (currentLevel, score, coin) = (1, 0, 0);
        slider.Show(1);
        Scores.Show(score, BestScore, coin);
        Generate();
    }

    public void gotoMenu() => Open(menuWindow);

    /// <summary>A tap that follows another at once counts as wrong, so that drumming on the buttons does not pay.</summary>
    public void CheckAnswer(int id)
    {
        if (!isPlaying) return;
        if (id == trueID && Time.Now - lastTime > DoubleTapSeconds) Reward(answers[id]);
        else
        {
            slider.Show(slider.Value - WrongCost);
            answers[id].Shake();
            Mascot.Sigh();
            SoundController.playWrong();
        }
        // Set after right and wrong taps alike, so each tap in a quick run starts the .2 seconds
        // afresh.
        lastTime = Time.Now;
    }

    public void ButtonIsExitGame()
    {
        // The game window stays active under the question. Clearing isPlaying holds the bar and
        // ignores answers until ButtonNo reopens the game with the same sum and time.
        if (gameWindow.Active) (isPlaying, isexitWindow.Active) = (false, true);
        else BackTOSelectGameScene();
    }

    public void ButtonYes() => GameOver();

    public void ButtonNo() => Open(gameWindow);

    protected override void OnStart() => gotoMenu();

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        slider.Show(slider.Value - Time.Delta / FullBarSeconds);
        // The pause between beats is the share of the bar left plus .06 seconds, so the beat
        // quickens from about 1.06 seconds at full to .56 at half.
        if (slider.Value <= 0) GameOver();
        else if ((timer += Time.Delta) > slider.Value + FastestTick)
        {
            timer = 0;
            slider.Beat();
        }
    }

    void Open(Node window)
    {
        foreach (var each in (Node[])[menuWindow, gameWindow, failWindow, isexitWindow]) each.Active = each == window;
        isPlaying = window == gameWindow;
    }

    void Generate()
    {
        var question = Question.Draw(currentLevel, Dice);
        var colors = QuizArt.AnswerColors.ToArray();
        Dice.Shuffle(question.Slips.AsSpan());
        Dice.Shuffle(colors.AsSpan());
        List<int> offered = [.. question.Slips];
        // The answer slips in among the shuffled slips, and trueID remembers where. For 5+3 with
        // slips 9, 2, 7 and trueID 1, the buttons show 9, 8, 2, 7.
        offered.Insert(trueID = Dice.Range(0, answers.Length), question.Answer);
        foreach (var (id, button) in answers.Index()) button.Offer(offered[id], colors[id]);
        expression.Text = question.Expression;
        expression.Punch(.15f);
    }

    void Reward(AnswerButton button)
    {
        slider.Show(slider.Value + RightGain - GainLostPerLevel * (currentLevel - 1));
        score += 10 * currentLevel;
        coin++;
        // The best score is stored before Scores.Show, since BestScore reads it back from the
        // settings.
        if (score >= BestScore)
        {
            Settings.SetInt(BestKey, score);
            SoundController.playbestScore();
        }
        Scores.Show(score, BestScore, coin);
        Scores.FlyCoins(button, 1);
        button.Sparkle();
        Audio.Play(Sounds.Correct);
        if (score >= NextLevelAt)
        {
            currentLevel++;
            SoundController.playlevelUp();
            Mascot.Celebrate();
        }
        else Mascot.Hop();
        Generate();
    }

    void GameOver()
    {
        // Open comes first and clears isPlaying, so OnFrame cannot end the same game again and
        // bank its coins twice.
        Open(failWindow);
        PlayerPrefsKey.AddGameCoins(coin);
        SoundController.playGameOver();
    }
}
