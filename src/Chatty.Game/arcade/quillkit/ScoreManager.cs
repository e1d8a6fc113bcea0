namespace Chatty.Arcade.Quillkit;

/// <summary>The score of a run, and the best one, which is saved the moment that it is passed.</summary>
public sealed class ScoreManager : Service<ScoreManager>
{
    const string HighScoreKey = "HIGHSCORE";

    public event Action<int>? ScoreUpdated, HighscoreUpdated;

    public int Score { get; private set; }
    public int HighScore { get; private set; }
    public bool HasNewHighScore { get; private set; }

    public void Reset() => (Score, HighScore, HasNewHighScore) = (0, Settings.GetInt(HighScoreKey), false);

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated?.Invoke(Score);
        if (Score <= HighScore) return;
        (HighScore, HasNewHighScore) = (Score, true);
        Settings.SetInt(HighScoreKey, HighScore);
        HighscoreUpdated?.Invoke(HighScore);
    }

    protected override void OnStart() => Reset();
}
