/*
 * Holds everything that a run draws over the valley, and is made in two steps. The constructor
 * creates the notices, which the ring needs before there is a controller; Build then takes the
 * controller, wires its methods to the buttons and fills in the dialogs, which are null until
 * then. From there on the controller drives the panels, by the Show methods or by setting Active
 * itself.
 */
namespace Chatty.Arcade.Windhoop;

/// <summary>Ring flight's panels: the lives, the guide, the notices, the pause, the continue and the result.</summary>
public sealed class RingFlightHud
{
    const float HandReach = 160;

    /// <summary>
    /// Indexed by the guide's step, as are ArrowAngles and the controller's GuideWays, so all three
    /// must keep the same order and length: left, right, up, down.
    /// </summary>
    static readonly string[] GuideString =
        ["Hold on the left to fly left", "Hold on the right to fly right", "Hold up high to climb", "Hold down low to dive"];
    /// <summary>
    /// The arrow sits 70 to the left of its parent's centre, and turning the parent swings it
    /// round: 0 leaves it on the left, 180 puts it on the right, -90 on top and 90 at the bottom.
    /// </summary>
    static readonly float[] ArrowAngles = [0, 180, -90, 90];

    /// <summary>
    /// Five hearts, to match the lives that the controller starts with. ShowLives is first called
    /// when a life is lost, so they must start out visible.
    /// </summary>
    readonly Image[] lives = [.. Enumerable.Range(0, 5).Select(i => new Image($"Life{i}", Stickers.Heart).Sized(50, 50))];
    readonly Widget guideArrow =
        new("GuideArrow", new Image("Arrow", Stickers.Of(Icons.Back, Palette.Gold, 110), Liveliness.Drift(12, .8f)).At(-70, 0));
    readonly Widget hand = new("Hand", new Image("Touch", Motes.Ring, Liveliness.Pulse(.2f, .8f)).Sized(56, 56),
        new Image("Glove", Stickers.Hand).At(6, -38));
    readonly Label guideLabel = Skin.Label("GuideLabel", "", 32).Sized(440, 44).Pin(Anchors.Top, 0, -130),
        count = Skin.Label("Count", "", 130);
    readonly Label scoreLabel = ArcadeHud.Figure("Score"), highScoreLabel = ArcadeHud.Figure("HighScore"),
        coinLabel = ArcadeHud.Figure("Coins");

    /// <summary>
    /// The notices hang their labels in GameCanvas, which is there already because property
    /// initializers run before this body.
    /// </summary>
    public RingFlightHud()
    {
        Collision = NoticeOf("Collision", "Bump!", Sounds.Bonk, -260);
        Miss = NoticeOf("Miss", "Oops!", Sounds.Wrong, -190);
    }

    public Widget GameCanvas { get; } = new Widget("GamePanel").Fill();
    public Widget Guide { get; } = new Widget("Guide").Fill().Hidden();
    public Widget GetLifePanel { get; } = new Widget("GetLifePanel").Fill().Blocking().Hidden();
    public Label SecondsLabel { get; } = Skin.Label("Seconds", "", 32).At(0, 110);
    public Notice Collision { get; }
    public Notice Miss { get; }
    public Widget GetLifeBox { get; private set; } = null!;
    public Widget PauseCanvas { get; private set; } = null!;
    public Widget GameOverCanvas { get; private set; } = null!;

    public Canvas Build(WHPGameController game)
    {
        GameCanvas.Add(
            Grid.Row("Lives", 0, lives.Select(OverItsOutline)).Pin(Anchors.Top, 0, -44),
            Guide.Add(guideArrow, hand, guideLabel), Skin.BackButton(game.MainMenu), ArcadeHud.PauseButton(game.Pause),
            new RingPointer(game));
        PauseCanvas = Skin.Dialog("PausePanel", "Pause", Palette.Sky,
            Skin.Button("Resume", Icons.Play, Palette.Grass, game.Unpause, 116).Add(new WHPSelectButton()),
            Skin.Row(Home(game, 64), Skin.Button("Restart", Icons.Replay, Palette.Sun, WHPGameController.Restart, 64),
                new WHPToggleSound().Button()));
        GetLifeBox = Skin.Dialog("GetLifeBox", "Fly on?", Palette.Pink, ArcadeHud.Prize(BirdLook.Picture), ArcadeHud.Continue(game.GetLife))
            .Closable(game.Cancel, "Cancel");
        GameOverCanvas = Skin.Dialog("GameOverPanel", "Well flown!", Palette.Sky,
            ArcadeHud.Line(RingFlight.RingSticker, scoreLabel),
            ArcadeHud.Line(Stickers.Trophy, highScoreLabel),
            ArcadeHud.Line(Stickers.Coin, coinLabel),
            Skin.Row(Home(game, Skin.BigButtonSize), ArcadeHud.Again(WHPGameController.Restart).Add(new WHPSelectButton())));
        GameOverCanvas.Add(Skin.BackButton(game.MainMenu), new WHPPlaySound(Sounds.CoinShower) { PlayOnStart = true });
        // The two notices sit on the canvas itself, while their labels hang in GameCanvas and
        // vanish with it. The big count belongs to SecondsLabel, so both appear and go together.
        return ShellScenes.Screenful("Hud", UiLayer.Widget,
            Collision, Miss, GameCanvas, GetLifePanel.Add(GetLifeBox, SecondsLabel.Add(count.At(0, 110))), PauseCanvas, GameOverCanvas);
    }

    /// <summary>
    /// With 4 left, hearts 0 to 3 stay and the last is hidden, which uncovers the faded picture
    /// beneath it.
    /// </summary>
    public void ShowLives(int left)
    {
        foreach (var (i, life) in lives.Index()) life.Active = i < left;
    }

    /// <summary>
    /// The step must be from 0 to 3, or the lookups throw; the controller checks this before it
    /// calls.
    /// </summary>
    public void ShowGuide(int step, Vector2 way)
    {
        (Guide.Active, guideLabel.Text, guideArrow.LocalEuler) = (true, GuideString[step], V(0, 0, ArrowAngles[step]));
        // Moves the hand 160 for a sideways step and 160 + 40 = 200 for one up or down.
        hand.MoveLocalTo(way.WithZ(0) * (HandReach + Math.Abs(way.Y) * 40), .5f).Eased(Ease.OutBack);
    }

    public void ShowCountdown(int seconds)
    {
        SecondsLabel.Text = $"Continue after {seconds} seconds";
        count.Show(seconds);
        count.Punch();
        Speaker.Play(Sounds.Ding);
    }

    /// <summary>
    /// Only displays. The controller has stored a new best score before it calls, so highScore is
    /// never below score.
    /// </summary>
    public void ShowResult(int score, int highScore, int coins)
    {
        scoreLabel.Show(score);
        highScoreLabel.Show(highScore);
        coinLabel.Show(coins);
        GameOverCanvas.Active = true;
    }

    static Widget OverItsOutline(Image life) =>
        new Widget("Place", new Image("Lost", Stickers.NoHeart) { Opacity = .5f }.Sized(44, 44), life).Sized(50, 50);

    static Button Home(WHPGameController game, float size) => Skin.Button("Exit", Icons.Home, Palette.Orange, game.Exit, size);

    /// <summary>
    /// The label starts hidden, and its sound plays whenever the notice makes it active. As
    /// Notice.Show hides it first, a second bump in quick succession is heard as well.
    /// </summary>
    Notice NoticeOf(string name, string text, Sound sound, float y) => new(GameCanvas.Attach(
        Skin.Label(name, text, 60, Palette.Cherry.Darker(.3f)).Pin(Anchors.Top, 0, y)
            .Add(new PopIn(), new WHPPlaySound(sound) { PlayOnStart = true }).Hidden()));
}
