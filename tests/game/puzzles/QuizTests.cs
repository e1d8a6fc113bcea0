/*
 * Checks the arithmetic quiz, first its questions alone and then the game around them. Question
 * tests need no scene: they draw or build a question and compare answer and slips with values
 * worked out separately. The others start with Playing, answer through QuizVisit, and read score,
 * time bar and coins; the sound tests record the speaker and measure its loudest sample. Coins are
 * counted during play but banked only when a round ends.
 */
using Chatty.Playtest;
using Chatty.Puzzles;
using Chatty.Puzzles.MathQuiz;
using Chatty.Shell;

namespace Chatty.Tests;

public class QuizTests
{
    [Fact]
    public void The_answer_is_right_and_the_four_numbers_differ()
    {
        for (var seed = 0; seed < 2000; seed++)
        {
            // One source serves all twelve levels of a seed, so a failure can be repeated from its
            // seed, provided the levels are drawn in the same order.
            var dice = new RandomSource(seed);
            for (var level = 1; level <= 12; level++)
            {
                var question = Question.Draw(level, dice);
                Assert.Equal(QuizVisit.Evaluate(question.Expression), question.Answer);
                Assert.Equal(4, question.Slips.Append(question.Answer).Distinct().Count());
                // The first level only adds single digits, and never a zero as the second number.
                if (level == 1) Assert.Matches(@"^\d\+[1-9]$", question.Expression);
            }
        }
    }

    /// <summary>A slip that would repeat another moves up to the next free number, and slips that differ stay as they come.</summary>
    [Theory]
    [InlineData("0+3", 6, 4, 2)]
    [InlineData("0+1", 2, 3, 0)]
    [InlineData("2+7", 5, 10, 8)]
    [InlineData("8×1", 9, 7, 10)]
    [InlineData("7×3", 24, 20, 22)]
    [InlineData("6÷3", 3, 4, 18)]
    [InlineData("6÷2", 4, 5, 12)]
    [InlineData("1÷1", 0, 2, 3)]
    [InlineData("4÷2", 6, 3, 8)]
    [InlineData("5-5", 1, -1, 10)]
    public void A_question_offers_likely_slips_each_once(string expression, params int[] slips)
    {
        // For 7×3 the last two slips are 20 and 22, one to either side of 21. For 8×1 the same
        // step gives 7 and 9, but 9 is already the first slip, so the last becomes 10.
        var sign = expression.IndexOfAny(['+', '-', '×', '÷']);
        var (a, b) = (int.Parse(expression[..sign]), int.Parse(expression[(sign + 1)..]));
        // Quotient takes the result and the divisor, not the dividend: 6÷3 is built from 2 and 3.
        // The rows therefore divide without remainder.
        var question = expression[sign] switch
        {
            '+' => Question.Sum(a, b),
            '-' => Question.Difference(a, b),
            '×' => Question.Product(a, b),
            _ => Question.Quotient(a / b, b),
        };
        Assert.Equal(expression, question.Expression);
        // The order counts too, not just which numbers are offered.
        Assert.Equal(slips, question.Slips);
    }

    [Fact]
    public void Four_buttons_show_four_numbers_question_after_question()
    {
        using var game = Playing();
        List<string> asked = [];

        for (var i = 0; i < 40; i++)
        {
            asked.Add(game.TextOf("Expression"));
            Assert.Equal(4, Enumerable.Range(0, 4).Select(id => game.TextOf($"Answer{id}/Number")).Distinct().Count());
            QuizVisit.Answer(game, 1);
        }

        // The game went through questions whose likely slips come out alike.
        Assert.Contains(asked, expression => expression.EndsWith("×1") || expression is "6÷3" or "6÷2" or "1÷1");
    }

    [Fact]
    public void Right_answers_raise_the_level_and_their_coins_are_banked_when_the_time_is_up()
    {
        using var game = Playing();

        QuizVisit.Answer(game, 19);
        // Five answers at 10 points, thirteen at 20 and one at 30 make 340. The purse is still
        // empty, as the round goes on.
        Assert.Equal((5 * 10 + 13 * 20 + 30, 0), (int.Parse(game.TextOf("Score")), game.Coins));
        // Long enough for the time to run out, which banks one coin for each right answer.
        game.Wait(15);
        game.Tap("Leave");
        game.WaitForScene(SceneNames.Games);

        Assert.Equal((19, 340), (game.Coins, Settings.GetInt("bestScore")));
    }

    [Fact]
    public void A_wrong_answer_costs_time_and_so_does_a_right_one_that_follows_at_once()
    {
        using var game = Playing();
        var bar = Scenes.LiveNodes.OfType<TimeBar>().Single();
        var before = bar.Value;

        // The right answer follows without a wait, so it scores nothing and costs the same .075 as
        // the wrong one. The tolerance leaves room for the clock, which runs on during the taps.
        game.Tap(QuizVisit.Buttons(game, right: false)[0]);
        game.Tap(QuizVisit.Buttons(game, right: true)[0]);

        Assert.Equal("0", game.TextOf("Score"));
        Assert.Equal(before - 2 * .075f, bar.Value, .02f);
    }

    [Fact]
    public void The_exit_question_stops_the_clock_and_yes_banks_the_coins()
    {
        using var game = Playing();
        QuizVisit.Answer(game, 2);

        game.Type(Key.Escape);
        // Had the clock gone on, the time would be up by now and the coins banked; 0 shows that it
        // stood.
        game.Wait(20);
        Assert.Equal(0, game.Coins);
        game.Tap("Yes");

        Assert.Equal(("20", 2), (game.TextOf("FinalScore"), game.Coins));
    }

    [Fact]
    public void The_sound_switch_is_saved_and_shows_its_state_both_ways()
    {
        using var game = TestGame.Open("dog", QuizScene.Name);
        var on = Sign();

        game.Tap("Sound");
        game.Restart(QuizScene.Name);
        // Silence after a restart proves that the setting was saved.
        Assert.Equal(0, Loudest(game, () => game.Wait(1)));
        Assert.NotSame(on, Sign());

        game.Tap("Sound");
        Assert.Equal(on, Sign());
        Assert.True(Loudest(game, () => game.Wait(1)) > .05f);

        // Looks the controller up at each call, because the restart builds a new one.
        Texture? Sign() => game.Look<SoundController>().soundIcon.Face.Picture;
    }

    [Fact]
    public void The_sound_switch_silences_the_quiz_and_nothing_beyond_it()
    {
        using var game = TestGame.Open("dog", QuizScene.Name);
        game.Tap("Sound");
        // The recording starts half a second after the switch, so that a sound already playing
        // does not count.
        game.Wait(.5f);

        Assert.Equal(0, Loudest(game, () =>
        {
            game.Tap("Play");
            QuizVisit.Answer(game, 2);
            game.Tap(QuizVisit.Buttons(game, right: false)[0]);
            game.Type(Key.Escape);
            game.Tap("Yes");
            game.Wait(1);
        }));
        game.Tap("Leave");
        game.WaitForScene(SceneNames.Games);
        game.Tap("Back");
        game.WaitForScene(SceneNames.Home);
        game.Wait(1);

        // Outside the quiz the same setting must leave the game's other sounds audible.
        Assert.True(Loudest(game, () =>
        {
            game.Tap("ButtonAction1");
            game.Wait(3);
        }) > .05f);
    }

    /// <summary>
    /// Plays the action while recording and returns the highest absolute sample, 0 for full
    /// silence. The action has to let time pass, since Max fails without samples.
    /// </summary>
    static float Loudest(TestGame game, Action play) => game.Speaker.Record(play).Samples.Max(Math.Abs);

    static TestGame Playing()
    {
        var game = TestGame.Open("dog", QuizScene.Name, coins: 0);
        game.Tap("Play");
        return game;
    }
}
