/*
 * Builds the canvas of a breakout run and writes the run's numbers into it. The labels exist from
 * construction, but the two panels and the layout come from Build, which has to run before the
 * manager shows or asks anything. The buttons call back into GameBreakManager, which in turn opens
 * and closes the panels by their Active flag.
 */
namespace Chatty.Arcade.Breakout;

/// <summary>Breakout's counters, its prompt, the question on leaving and the result.</summary>
public sealed class BreakoutHud
{
    readonly Label score = Skin.Label("Score", "", 28), bestScore = Skin.Label("BestScore", "", 28), coin = Skin.Label("Coin", "", 28);
    readonly Label youScore = ArcadeHud.Figure("YourScore"), youBest = ArcadeHud.Figure("YourBest");
    readonly Label youCoin = ArcadeHud.Figure("YourCoins"), feedback = Skin.Label("Feedback", "", 40);
    readonly Widget main = new Widget("GamePanel").Fill(), prompt = new Widget("Prompt").At(0, -105);
    readonly Widget confetti = Sprays.Confetti.Widget("Confetti").At(0, 160);

    /// <summary>
    /// Null until Build has run; GameBreakManager reads its Active flag to tell whether play is
    /// standing still.
    /// </summary>
    public Widget ConfirmPanel { get; private set; } = null!;
    public Widget ResultPanel { get; private set; } = null!;

    public Canvas Build(GameBreakManager game)
    {
        main.Add(
            Skin.Counter("ScoreCounter", Stickers.Star, score, 136).Pin(Anchors.Top, -86, -44),
            Skin.Counter("CoinCounter", Stickers.Coin, coin, 104).Pin(Anchors.Top, 39, -44),
            Skin.Counter("BestCounter", Stickers.Trophy, bestScore, 136).Pin(Anchors.Top, 164, -44),
            prompt.Add(feedback.Add(Liveliness.Pulse()), ArcadeHud.TapHint().At(130, -85)));
        ConfirmPanel = Skin.Dialog("ExitPanel", "Leave?", Palette.Orange, ArcadeHud.Prize(SeaPictures.Mascot), Skin.Row(
            Skin.Button("Yes", Icons.Games, Palette.Orange, game.ButtonYes, Skin.BigButtonSize),
            Skin.Button("No", Icons.Play, Palette.Grass, game.ButtonNo, Skin.BigButtonSize)));
        ResultPanel = ArcadeHud.Celebrating(Skin.Dialog("ResultPanel", "", Palette.Teal, ArcadeHud.Prize(SeaPictures.Mascot),
            ArcadeHud.Line(Stickers.Star, youScore), ArcadeHud.Line(Stickers.Trophy, youBest), ArcadeHud.Line(Stickers.Coin, youCoin),
            ArcadeHud.Leave(GameBreakManager.BackTOSelectGameScene)), confetti);
        return ShellScenes.Screenful("Hud", UiLayer.Widget, main, Skin.BackButton(game.ButtonIsExitGame), ConfirmPanel, ResultPanel);
    }

    /// <summary>
    /// Writes the counters and the result panel's figures together, so ShowResult has no numbers to
    /// fetch.
    /// </summary>
    public void ShowScore(int points, int best)
    {
        (score.Text, bestScore.Text) = (youScore.Text, youBest.Text) = ($"{points}", $"{best}");
        score.Punch();
    }

    public void ShowCoins(int coins) => coin.Text = youCoin.Text = $"{coins}";

    /// <summary>
    /// The coin flies from the screen point of a place in the field to the widget that holds the
    /// coin label, so it needs a main camera and a finished Build.
    /// </summary>
    public void FlyCoin(Vector3 from) => Liveliness.FlyCoins(Camera.Main!.ToScreen(from).XY(), (Widget)coin.Parent!, 1);

    /// <summary>
    /// An empty text hides the whole prompt, the tap hint included.
    /// </summary>
    public void ShowPrompt(string text) => (feedback.Text, prompt.Active) = (text, text != "");

    public void ShowResult(string heading, bool cleared)
    {
        // The dialog was built with an empty title, and its label is found by name here. The
        // counters go away with the main panel, and confetti shows only for a cleared wall.
        ResultPanel.Find<Label>("Heading").Text = heading;
        (confetti.Active, main.Active, ResultPanel.Active) = (cleared, false, true);
    }
}
