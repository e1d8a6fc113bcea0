/*
 * Builds the widgets of a run and shows its score and results. Build wires the buttons, the swipes
 * and the shop to the controller, so it has to run once before a result panel is used. Input flows
 * from the arrows and SwipeControls into MovePlayer, while figures come back through ShowScore and
 * ShowResult. The powerup icons are shared with the Powerup objects, which show, drain and hide
 * them.
 */
namespace Chatty.Arcade.Lanehop;

/// <summary>Road crossing's panels: the start with its shop, the counters and arrows of the run, and the two results.</summary>
public sealed class RoadCrossHud
{
    // Each arrow points the way that its hop goes on the screen.
    static readonly (Hop Hop, Picture Arrow, Color Color, float Size, Vector2 Anchor, Vector2 Place)[] Arrows =
    [
        (Hop.Forward, Arrow(32), Palette.Grass, 108, Anchors.BottomRight, V(-72, 164)),
        (Hop.Right, Arrow(112), Palette.Sun, 80, Anchors.BottomRight, V(-62, 58)),
        (Hop.Left, Arrow(-68), Palette.Sun, 80, Anchors.BottomLeft, V(58, 152)),
        (Hop.Backward, Arrow(212), Palette.Grape, 80, Anchors.BottomLeft, V(62, 58)),
    ];

    readonly Label scoreText = Skin.Label("Score", "", 32);

    public Label LivesText { get; } = Skin.Label("Lives", "", 28);
    public Widget GameCanvas { get; } = new Widget("GamePanel").Fill();
    public Widget PauseCanvas { get; } = new Widget("PausePanel").Fill();
    public Widget Shop { get; } = new Widget("ShopPanel").Fill();
    /// <summary>
    /// Null until Build has run, like VictoryCanvas, because the buttons inside need the controller
    /// and the loader.
    /// </summary>
    public Widget GameOverCanvas { get; private set; } = null!;
    public Widget VictoryCanvas { get; private set; } = null!;
    public Widget DoubleIcon { get; } = PowerupIcon("Double", Stickers.Star, Palette.Gold, -128);
    public Widget SlowIcon { get; } = PowerupIcon("Slow", Stickers.Clock, Palette.Sky, -204);

    public Canvas Build(LHPGameController game)
    {
        // One loader serves both result panels, whose buttons capture it, and it joins the canvas
        // below.
        var loader = new LHPLoadLevel();
        // Choosing a hopper in the shop goes straight to the controller, by way of SetPlayer.
        Shop.Add(new LHPShop(Hoppers.ShopItems) { Chosen = game.SetPlayer }.Shelf().Pin(Anchors.Bottom, 0, 92),
            Wallet.Counter().Pin(Anchors.Top, 0, -44));
        PauseCanvas.Add(
            ArcadeHud.StartButton(game.Unpause, new LHPTextByPlatform(), new LHPSelectButton()).At(0, 170),
            new LHPToggleSound().Button().Pin(Anchors.TopRight, -44, -44),
            Shop);
        GameCanvas.Add(
            Skin.Counter("ScoreCounter", Stickers.Coin, scoreText).Pin(Anchors.Top, -52, -44),
            Skin.Counter("LivesCounter", Stickers.Heart, LivesText, 104).Pin(Anchors.Top, 80, -44),
            ArcadeHud.PauseButton(game.Pause), DoubleIcon, SlowIcon, new SwipeControls(game.MovePlayer));
        // Each button captures its own entry of Arrows, so its picture and its hop can't drift
        // apart. The click sound is turned off because the players have hop sounds of their own.
        GameCanvas.Add(Arrows.Select(arrow => Skin.Button($"Hop{arrow.Hop}", arrow.Arrow, arrow.Color, null, arrow.Size)
            .Pin(arrow.Anchor, arrow.Place.X, arrow.Place.Y).With(button => button.ClickSound = null)
            .With(button => button.Pressed += () => game.MovePlayer(arrow.Hop))));
        GameOverCanvas = Result("GameOverPanel", "Good try!", Palette.Sky, null);
        VictoryCanvas = ArcadeHud.Celebrating(Result("VictoryPanel", "You made it!", Palette.Sun, ArcadeHud.Prize(Stickers.Trophy)),
            Sprays.Confetti.Widget("Confetti").At(0, 150));
        return ShellScenes.Screenful("Hud", UiLayer.Widget, loader, GameCanvas, PauseCanvas, Skin.BackButton(Back), GameOverCanvas,
            VictoryCanvas);

        // A run that has earned something ends on its result, so that the coins are paid.
        void Back()
        {
            if (game.HasScored) LHPLoadLevel.ShowOver();
            else game.MainMenu();
        }

        // Both result panels use the same three figure names, and ShowResult looks them up by
        // these strings, so a renamed figure must change in both places. A null prize leaves the
        // game-over panel without a trophy.
        Widget Result(string name, string heading, Color color, Widget? prize) => Skin.Dialog(name, heading, color,
            prize,
            ArcadeHud.Line(Stickers.Star, ArcadeHud.Figure("TextScore")),
            ArcadeHud.Line(Stickers.Trophy, ArcadeHud.Figure("TextHighScore")),
            ArcadeHud.Line(Stickers.Coin, ArcadeHud.Figure("TextCoin")),
            Skin.Row(ArcadeHud.Leave(() => loader.LoadLevel(game.MainMenuLevelName)),
                ArcadeHud.Again(loader.RestartLevel).Add(new LHPSelectButton())));
    }

    public void ShowScore(int score)
    {
        scoreText.Show(score);
        scoreText.Punch();
    }

    /// <param name="paid">What the wallet got, which the coin line shows.</param>
    public void ShowResult(Node panel, int score, int highScore, int paid)
    {
        (PauseCanvas.Active, GameCanvas.Active, panel.Active) = (false, false, true);
        // The search starts at the given panel and not at the canvas, as the other result panel
        // holds labels with the same names.
        panel.Find<Label>("TextScore").Text = $"SCORE {score}";
        panel.Find<Label>("TextHighScore").Text = $"HIGH SCORE {highScore}";
        panel.Find<Label>("TextCoin").Text = $"Coin {paid}";
    }

    /// <summary>
    /// Moves the origin to the middle of the 64 by 64 picture before turning, so that the icon
    /// spins about its own centre: 32 degrees leans it to the right and -68 to the left.
    /// </summary>
    static Picture Arrow(float degrees) => new(64, 64, c =>
    {
        using var _ = c.At(32, 32, degrees: degrees);
        Icons.Up.Paint(c, 0, 0, 56, Palette.White);
    });

    /// <summary>
    /// Powerup.Activate finds the ring by the name "FillAmount" and takes a visible icon to mean
    /// that the effect is already running. The icon must therefore start hidden, or the first
    /// activation would only renew the time and never start the effect.
    /// </summary>
    static Widget PowerupIcon(string name, Picture picture, Color color, float y) => new Widget(name,
        new Image("Dish", Motes.Dot) { Tint = Palette.Navy.Alpha(.5f) }.Sized(70, 70),
        new Image("FillAmount", Motes.Ring) { Tint = color, FillFrom = FillFrom.Clockwise }.Sized(72, 72),
        new Image("Sign", picture).Sized(46, 46), new PopIn()).Pin(Anchors.TopRight, -44, y).Hidden();
}
