/*
 * Answers the math quiz by reading the blackboard's text, working it out and tapping the button
 * that shows the result. Answer gets the button's name from Buttons, which compares each number
 * with Evaluate's result. Play answers eight questions and then waits for the result panel.
 */
using Chatty.Puzzles.MathQuiz;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The math quiz.</summary>
public sealed class QuizVisit : MiniGameVisit
{
    public override string Scene => QuizScene.Name;

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Answer(player, 8)) { Prepare = player => player.Tap("Play") }];

    /// <summary>Works out what the blackboard asks.</summary>
    public static int Evaluate(string expression)
    {
        // The first sign found splits the text, so the first number must carry none: "12×3" splits
        // at 2 into 12 and 3, giving 36. Division drops any remainder.
        var sign = expression.IndexOfAny(['+', '-', '×', '÷']);
        var (a, b) = (int.Parse(expression[..sign]), int.Parse(expression[(sign + 1)..]));
        return expression[sign] switch { '+' => a + b, '-' => a - b, '×' => a * b, _ => a / b };
    }

    /// <summary>The names of the buttons that show the right answer, or of those that do not.</summary>
    public static string[] Buttons(Player player, bool right) =>
    [
        .. Enumerable.Range(0, 4).Select(id => "Answer" + id)
            .Where(name => player.TextOf(name + "/Number") == $"{Evaluate(player.TextOf("Expression"))}" == right),
    ];

    public static void Answer(Player player, int questions)
    {
        for (var i = 0; i < questions; i++)
        {
            player.Wait(.6f);
            // Single throws unless exactly one button shows the right answer.
            player.Tap(Buttons(player, right: true).Single());
        }
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        player.Tap("Play");
        Answer(player, 8);
        player.Wait(.2f);
        shot("question");
        player.WaitUntil(() => player.CanTap("Again"), 12);
        player.Wait(.4f);
        shot("result");
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }
}
