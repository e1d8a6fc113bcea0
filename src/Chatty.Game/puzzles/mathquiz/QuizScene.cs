namespace Chatty.Puzzles.MathQuiz;

/// <summary>The scene "MathQuiz": sums on the blackboard of a classroom.</summary>
public static class QuizScene
{
    public const string Name = "MathQuiz";

    public static readonly MiniGame Game = new(QuizArt.Tile, new SceneEntry(Name, Build) { Warm = () => SoundController.Tune.Prepare() });

    static void Build(Scene scene)
    {
        var sound = new SoundController();
        var quiz = new GameMathController
        {
            slider = new TimeBar(Palette.Lime).Pin(Anchors.Top, 14, -104),
            expression = Chalk("Expression", "", 96).At(0, 8),
            Scores = new(),
            Mascot = new Mascot(150).At(-172, -2),
        };
        quiz.answers = [.. Enumerable.Range(0, 4).Select(id => new AnswerButton("Answer" + id, () => quiz.CheckAnswer(id)))];
        quiz.menuWindow = Menu(quiz, sound);
        quiz.gameWindow = new Widget("Game",
            Blackboard(quiz.expression), quiz.Mascot, new Grid("Answers", 2, new(16), quiz.answers).At(0, -212), quiz.slider, quiz.Scores.Hud()).Fill().Hidden();
        quiz.failWindow = quiz.Scores.Result("Result", "Well done!", Palette.Sun, GameMathController.BackTOSelectGameScene, quiz.StartPlay,
            Skin.Button("ToMenu", Icons.Levels, Palette.Blue, quiz.gotoMenu, 76));
        quiz.isexitWindow = PuzzleSkin.ExitQuestion(Palette.Sun, quiz.ButtonYes, quiz.ButtonNo);

        scene.Add(quiz, sound, AudioSource.Music(SoundController.Tune), ShellScenes.Screenful("Classroom", UiLayer.Widget,
            Skin.Background(QuizArt.Classroom),
            quiz.menuWindow, quiz.gameWindow,
            PuzzleSkin.WayBack(quiz.ButtonIsExitGame),
            quiz.failWindow, quiz.isexitWindow));
    }

    static Widget Menu(GameMathController quiz, SoundController sound) => new Widget("Menu",
        Blackboard(Skin.Row("1+2=3".Select((sign, i) =>
            Chalk("Sign", $"{sign}", 84).Sized(46, 110).With(label => label.Color = Palette.Rainbow[i * 2 % 7].Lighter(.55f)).Add(Liveliness.Bob(6, 1.6f, i * .15f)))).At(0, 8)),
        new Mascot(290).At(-104, -140),
        Skin.Button("Play", Icons.Play, Palette.Grass, quiz.StartPlay, 148).At(118, -170).Add(Liveliness.Pulse()),
        sound.soundIcon.Pin(Anchors.TopRight, -46, -46)).Fill();

    static Image Blackboard(Widget writing) => new Image("Blackboard", QuizArt.Blackboard, writing).At(0, 128);

    static Label Chalk(string name, string text, float size) => new Label(name, text, size) { Color = Palette.Cream }.Sized(330, 130);
}
