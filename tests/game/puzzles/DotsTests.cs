/*
 * Plays the dot-joining puzzle from its scene to the list of games and checks lines, levels,
 * countdown and coins. DotsVisit solves whole levels or traces single drags, and Leave walks the
 * way out, after which the coins can be read. Mission.wantedMission and the saved settings carry
 * progress from level to level and from one visit to the next.
 */
using Chatty.Playtest;
using Chatty.Puzzles.Dots;
using Chatty.Shell;

namespace Chatty.Tests;

public class DotsTests
{
    [Fact]
    public void Every_level_can_be_solved_in_time_at_a_childs_pace_and_the_last_mission_repeats()
    {
        using var game = TestGame.Open("dog", DotsScene.Name, coins: 0);

        foreach (var mission in Mission.All)
        {
            // Solving a mission's last level must move on to the next one by itself, as nothing
            // here chooses a mission.
            Assert.Same(mission, Mission.wantedMission);
            DotsVisit.SolveLevels(game, mission.levels.Count);
        }

        // After the last mission the fourth is wanted again, from its first level.
        Assert.Equal((4, "Level 1"), (Mission.wantedMission.ID, game.TextOf("Heading")));
        Assert.Equal(48, Settings.GetInt("GameDrawLineCup"));
        Leave(game);
        // Each of the twelve levels pays its mission's number in coins: 12 + 24 + 36 + 48 = 120.
        Assert.Equal(12 * (1 + 2 + 3 + 4), game.Coins);
    }

    [Fact]
    public void Leaving_pays_only_what_has_not_been_paid()
    {
        using var game = TestGame.Open("dog", DotsScene.Name, coins: 0);
        DotsVisit.SolveLevels(game, 3);
        Leave(game);
        Assert.Equal(3, game.Coins);

        game.Tap(DotsScene.Name);
        game.WaitForScene(DotsScene.Name);
        DotsVisit.SolveLevels(game, 1);
        // This outlasts the countdown, so the second visit ends by the time-out panel and not by
        // the exit question. It may add only its own coin: 3 + 1, not 3 + 4.
        game.Wait(20);
        game.Tap("TimeOut/Leave");
        game.WaitForScene(SceneNames.Games);

        Assert.Equal(4, game.Coins);
    }

    // The second level is   A . B   with the cells   0 1 2
    //                       . . .                    3 4 5
    //                       A . B                    6 7 8
    [Theory]
    [InlineData("0 3 6", 3, 0)]
    [InlineData("0 3 4", 0, 0)]
    [InlineData("0 1 4 1 0 3 6", 3, 0)]
    [InlineData("0 1 2 1 4 3 6", 5, 0)]
    [InlineData("0 1 4 7 6, 2 5 4 5 8", 0, 3)]
    [InlineData("0 3 6, 6", 0, 0)]
    public void A_line_stays_only_when_it_is_drawn_to_its_partner_and_left_alone(string drags, int first, int second)
    {
        // The cell numbers belong to the second level, so the first is solved to get there.
        using var game = TestGame.Open("dog", DotsScene.Name);
        DotsVisit.SolveLevels(game, 1);

        foreach (var drag in drags.Split(", "))
        {
            DotsVisit.Trace(game, [.. drag.Split(' ').Select(int.Parse)]);
            game.Release();
        }

        // A line that was given up stays in the scene with 0 points. Stepping back shortens a
        // line: 0 1 2 1 4 3 6 leaves 0 1 4 3 6, five points. In the fifth row the second drag
        // enters cell 4 and so wipes the first line, and in the last row a mere touch on its end
        // does the same.
        Assert.Equal([first, second], Scenes.LiveNodes.OfType<Line>().Select(line => line.numberOfPoints));
    }

    [Fact]
    public void The_countdown_stands_while_the_exit_question_shows()
    {
        using var game = TestGame.Open("dog", DotsScene.Name, settle: 1);
        game.Type(Key.Escape);
        // Thirty seconds are more than the whole countdown, which runs out between 18.5 and 19.5
        // seconds after the question is closed.
        game.Wait(30);
        game.Tap("No");

        game.Wait(18.5f);
        Assert.False(game.Shows("TimeOut"));
        game.Wait(1);
        game.Tap("TimeOut/Again");
        game.Wait(.5f);
        Assert.Equal("Time : 1", game.TextOf("Time"));
    }

    /// <summary>
    /// Must start in a running level. It returns only when the list of games is open, so the coins
    /// read afterwards include what leaving pays.
    /// </summary>
    static void Leave(Player game)
    {
        foreach (var button in new[] { "Back", "Yes", "Leave" })
        {
            game.Tap(button);
            game.Wait(.4f);
        }
        game.WaitForScene(SceneNames.Games);
    }
}
