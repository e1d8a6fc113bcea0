/*
 * Prepare stores the result and writes the starting figures; showing the node then starts two
 * routines side by side, one counting the time down into points, the other lighting the stars.
 * Prepare has to come before the node is shown, because both routines read what it stored.
 * ScoreFor gives the final score without the animation, so it can be saved beforehand, and the
 * count ends on the same number.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>Once its node is shown, it lights the stars that were won and turns the time that was left into points.</summary>
public sealed class WinDialog : Behaviour
{
    const int ScorePeriod = 2, PointsFactor = 4;
    const float CountDelay = .5f, CountStep = .03f, StarGap = .5f;

    readonly Image[] stars = [.. new[] { 76, 96, 76 }.Select(size => new Image("WinStar", Stickers.NoStar).Sized(size, size))];
    readonly Label levelScore = Line("Score"), levelBestScore = Line("BestScore"), timeText = Line("TimeLeft");
    readonly ParticleWidget starsEffect = new("StarsEffect", Sprays.Stars.Enlarged(110)) { PlayOnEnable = false };
    int starsWon, secondsLeft;

    public WinDialog(string levelTitle, Color color, Widget buttons) => Skin.Dialog("WinDialog", levelTitle, color,
        Grid.Row("Stars", 0, stars),
        Grid.Column(
            "Scores", 0, Beside(Stickers.Clock, timeText), Beside(Stickers.Star, levelScore), Beside(Stickers.Trophy, levelBestScore)),
        buttons).Add(starsEffect, this);

    /// <summary>
    /// Each two seconds begun give four points: 5 seconds make (5 + 1) / 2 = 3 periods and 12
    /// points, and 0 seconds make 0 points.
    /// </summary>
    public static int ScoreFor(int secondsLeft) => (secondsLeft + ScorePeriod - 1) / ScorePeriod * PointsFactor;

    public void Prepare(int starsCount, int seconds, int bestScore)
    {
        (starsWon, secondsLeft, levelBestScore.Text) = (starsCount, seconds, "Best Score : " + bestScore);
        Show(seconds, 0);
    }

    protected override void OnStart()
    {
        Run(AnimateScoreCoroutine());
        Run(FadeStars());
    }

    static Label Line(string name) => new Label(name, "", 25) { Color = Palette.Navy, Align = Align.Left }.Sized(210, 36);

    static Grid Beside(Picture sign, Label text) => Grid.Row("Line", 8, new Image("Sign", sign).Sized(42, 42), text);

    void Show(int seconds, int score) => (timeText.Text, levelScore.Text) = ("Time : " + seconds, "Score : " + score);

    IEnumerable<Wait> AnimateScoreCoroutine()
    {
        yield return Wait.Seconds(CountDelay);
        // From 5 seconds the labels go to 3 and 4 points, 1 and 8, then 0 and 12; Max keeps the
        // odd second from showing as -1.
        for (var step = 1; step * PointsFactor <= ScoreFor(secondsLeft); step++)
        {
            yield return Wait.Seconds(CountStep);
            Show(Math.Max(secondsLeft - step * ScorePeriod, 0), step * PointsFactor);
            Audio.Play(Sounds.Tick, .5f, 1 + step * .01f);
        }
    }

    IEnumerable<Wait> FadeStars()
    {
        // There are three images, so starsWon may be 3 at most. The pitch climbs from 1 through
        // 1.25 to 1.5.
        for (var i = 0; i < starsWon; i++)
        {
            yield return Wait.Seconds(StarGap);
            stars[i].Picture = Stickers.Star;
            stars[i].Punch(.5f);
            starsEffect.Emit(10, stars[i].Position.XY());
            Audio.Play(Sounds.Ding, pitch: 1 + i * .25f);
        }
    }
}
