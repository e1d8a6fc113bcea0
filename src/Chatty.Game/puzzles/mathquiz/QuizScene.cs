/*
 * Builds the quiz scene and ties its widgets to GameMathController. The controller is made first,
 * since the answer buttons and windows call its methods. All four windows must be assigned before
 * it starts, because its OnStart opens the menu and sets Active on each of them. Warm paints the
 * classroom and prepares the sounds ahead of Build.
 */
namespace Chatty.Puzzles.MathQuiz;

/// <summary>The scene "MathQuiz": sums on the blackboard of a classroom.</summary>
public static class QuizScene
{
    public const string Name = "MathQuiz";

    const float WritingHeight = 130;

    public static readonly MiniGame Game = new(QuizArt.Tile, new SceneEntry(Name, Build) { Warm = Warm });

    static void Warm()
    {
        QuizArt.Classroom.PaintAhead();
        SoundController.Prepare();
    }

    static void Build(Scene scene)
    {
        var sound = new SoundController();
        var quiz = new GameMathController
        {
            slider = new TimeBar(Palette.Lime).Pin(Anchors.Top, 14, -104),
            expression = Chalk("Expression", "", 96).At(0, WritingHeight),
            Scores = new(),
            Mascot = new Mascot(150).At(-172, -2),
        };
        // Each button captures its own id, 0 to 3, which is also its index in answers; CheckAnswer
        // compares that id with trueID.
        quiz.answers = [.. Enumerable.Range(0, 4).Select(id => new AnswerButton("Answer" + id, () => quiz.CheckAnswer(id)))];
        quiz.menuWindow = Menu(quiz, sound);
        quiz.gameWindow = new Widget("Game",
            quiz.expression, quiz.Mascot, new Grid("Answers", 2, new(14), quiz.answers).At(0, -216), quiz.slider, quiz.Scores.Hud()).Fill()
            .Hidden();
        quiz.failWindow = quiz.Scores.Result("Result", "Well done!", Palette.Sun, GameMathController.BackTOSelectGameScene, quiz.StartPlay,
            Skin.Button("ToMenu", Icons.Levels, Palette.Blue, quiz.gotoMenu, 76));
        quiz.isexitWindow = PuzzleSkin.ExitQuestion(Palette.Sun, quiz.ButtonYes, quiz.ButtonNo);

        // The children run from back to front: the background comes first, and the result and the
        // exit question come last, above the game and the way back.
        scene.Add(quiz, sound, sound.Music, ShellScenes.Screenful("Classroom", UiLayer.Widget,
            Skin.Background(QuizArt.Classroom),
            new Image("Blackboard", QuizArt.Blackboard).At(0, WritingHeight - 8),
            quiz.menuWindow, quiz.gameWindow,
            PuzzleSkin.WayBack(quiz.ButtonIsExitGame),
            quiz.failWindow, quiz.isexitWindow));
    }

    static Widget Menu(GameMathController quiz, SoundController sound) => new Widget("Menu",
        Skin.Row("1+2=3".Select(DancingSign)).At(0, WritingHeight),
        new Mascot(290).At(-104, -140),
        Skin.Button("Play", Icons.Play, Palette.Grass, quiz.StartPlay, 148).At(118, -170).Add(Liveliness.Pulse()),
        sound.soundIcon.Pin(Anchors.TopRight, -46, -46)).Fill();

    /// <summary>
    /// Select passes each sign's place, 0 to 4 for "1+2=3". The place shifts the bob by .15 a sign,
    /// so the signs move out of step, and it also picks the colour.
    /// </summary>
    static Label DancingSign(char sign, int place) => Chalk("Sign", $"{sign}", 84).Sized(46, 110).Add(Liveliness.Bob(6, 1.6f, place * .15f))
        .With(label => label.Color = Palette.Rainbow[place].Lighter(.55f));

    static Label Chalk(string name, string text, float size) => new Label(name, text, size) { Color = Palette.Cream }.Sized(330, 130);
}
