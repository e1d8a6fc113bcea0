/*
 * Plays the acts of each edition's characters and checks that they leave nothing behind. Everyone
 * supplies the pairs of edition and character, and the long test records props and camera at rest,
 * then compares them after each act, whether it was played to its end or interrupted. ComesToRest
 * is the common checkpoint between the attempts, so a failure names the act and moment that caused
 * it. A second test opens all editions in turn to see that the kinds of player are all in use.
 */
using Chatty.Character;
using Chatty.Editions;
using Chatty.Playtest;

namespace Chatty.Tests.Editions;

public class CastTests
{
    /// <summary>
    /// Editions that are not listed have one character. Safari with 3 yields the cases 0, 1 and 2.
    /// </summary>
    static readonly Dictionary<string, int> CharactersAtHome = new() { ["safari"] = 3, ["friends"] = 4, ["donkey"] = 2 };

    public static TheoryData<string, int> Everyone
    {
        get
        {
            var everyone = new TheoryData<string, int>();
            foreach (var edition in Family.All)
                for (var i = 0; i < CharactersAtHome.GetValueOrDefault(edition.Name, 1); i++) everyone.Add(edition.Name, i);
            return everyone;
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Every_act_played_out_or_cut_short_leaves_the_stage_as_it_found_it(string edition, int character)
    {
        using var game = TestGame.Open(edition, "GameScene", saved: settings => settings.SetInt("CurrentPlayer", character));
        var player = game.WaitUntilIdle();
        // Lets the scene calm down before the reference is taken, because anything missing from it
        // is later reported as left behind.
        game.Wait(1);
        var (before, camera) = (OnStage(), Camera.Main!.Node.Position);
        var acts = game.Buttons.Select(button => button.Name).Where(name => name.StartsWith("ButtonAction")).ToArray();
        // Guards against a pass with hardly any act tested, should the buttons be missing or
        // renamed.
        Assert.True(acts.Length >= 4);

        foreach (var (index, act) in acts.Index())
        {
            var heard = game.Heard.Count;
            game.Tap(act);
            ComesToRest($"{act} played out");
            // At least two new sounds are needed: with 5 heard before, the count has to reach 7.
            Assert.True(game.Heard.Count > heard + 1, $"{act} is silent.");

            foreach (var moment in new[] { .4f, 2.3f, 4.1f })
            {
                game.Tap(act);
                game.Wait(moment);
                game.Drag(V(240, 330), V(240, 480));
                // Cuts in with the next act. The remainder wraps round, so the last act is
                // interrupted by the first.
                game.Tap(acts[(index + 1) % acts.Length]);
                ComesToRest($"{act} cut short at {moment} s");
            }
        }

        // After all the interruptions, an ordinary swipe must still be answered.
        game.Drag(V(330, 420), V(150, 420));
        game.Wait(.3f);
        Assert.Equal(Touches.SwipeLeft, player.GetCurrentPartsType());

        void ComesToRest(string after)
        {
            game.Wait(.5f);
            // All three have to hold at once: the repeat cycle is idle, the player is not moving
            // and no act component is running.
            game.WaitUntil(() => player.repeatSet.currentState == RepeatStateMachine.AnimalsStates.Idle && !player.isMove
                && !Scenes.FindAll<ActComponent>().Any(act => act.IsMove), 40, after);
            // The panel can come up after an act and would cover the buttons for the next tap, so
            // it is dismissed.
            if (game.Shows("MorePanel")) game.Tap("Later");
            game.Wait(.3f);
            Assert.True(Vector3.Distance(player.Node.Position, player.PlayerPos.Position) < .25f, $"Off its spot after {after}.");
            Assert.True(Vector3.Distance(Camera.Main!.Node.Position, camera) < .05f, $"The camera is off after {after}.");
            // Only additions count. A prop that was there at the start and is now gone does not
            // fail here.
            Assert.Empty(OnStage().Except(before).Select(prop => $"{prop} after {after}"));
        }

        // Debris lies for some seconds by design, and goes by itself.
        static Node[] OnStage() =>
        [
            .. Scenes.FindAll<MeshRenderer>().Select(renderer => renderer.Node).Where(node => node.Parent != Scenes.Current),
        ];
    }

    [Fact]
    public void All_twenty_two_kinds_live_in_some_edition()
    {
        var kinds = Family.All.SelectMany(edition =>
        {
            using var game = TestGame.Open(edition.Name, "GameScene", settle: 0);
            // The array is filled before the game is disposed at the end of the lambda. A lazy
            // query would read the scene too late.
            return Scenes.Current.AllInBranch<PlayerAniController>().Select(player => player.CurrentPlayerType).ToArray();
        });

        // Enum.GetValues returns the kinds in order of value, which is why the distinct kinds are
        // sorted before the comparison.
        Assert.Equal(Enum.GetValues<PlayerAniController.PlayerType>(), kinds.Distinct().Order());
    }
}
