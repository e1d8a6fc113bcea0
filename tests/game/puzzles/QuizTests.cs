using Chatty.Playtest;
using Chatty.Puzzles;
using Chatty.Puzzles.MathQuiz;
using Chatty.Shell;

namespace Chatty.Tests;

public class QuizTests
{
    [Fact]
    public void The_answer_is_right_and_no_slip_equals_it()
    {
        for (var seed = 0; seed < 2000; seed++)
        {
            var dice = new RandomSource(seed);
            for (var level = 1; level <= 12; level++)
            {
                var question = Question.Draw(level, dice);
                Assert.Equal(QuizVisit.Evaluate(question.Expression), question.Answer);
                Assert.DoesNotContain(question.Answer, question.Slips);
                if (level == 1) Assert.Matches(@"^\d\+[1-9]$", question.Expression);
            }
        }
    }

    [Theory]
    [InlineData(0, 3, 6, 4, 2)]
    [InlineData(0, 1, 2, 3, 0)]
    [InlineData(2, 7, 5, 10, 8)]
    public void A_sum_offers_likely_slips(int a, int b, params int[] slips) => Assert.Equal(slips, Question.Sum(a, b).Slips);

    [Fact]
    public void Right_answers_raise_the_level_and_their_coins_are_banked_when_the_time_is_up()
    {
        using var game = Playing();

        QuizVisit.Answer(game, 19);
        Assert.Equal((5 * 10 + 13 * 20 + 30, 0), (int.Parse(game.TextOf("Score")), game.Coins));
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
        Assert.Equal(0, Audio.Volume);
        Assert.NotSame(on, Sign());

        game.Tap("Sound");
        Assert.Equal((1, on), (Audio.Volume, Sign()));

        Texture? Sign() => game.Look<SoundController>().soundIcon.Face.Picture;
    }

    static TestGame Playing()
    {
        var game = TestGame.Open("dog", QuizScene.Name, coins: 0);
        game.Tap("Play");
        return game;
    }
}
