/*
 * Looks at homes where something besides the main character takes part: other friends, a map, a
 * second parrot, a video for an extra act, hand games and small companions. Tests put the edition
 * into a particular situation, often through a saved setting, act on it and compare several
 * observations at once as a tuple. Timing matters throughout, since many checks look into the
 * middle of an act and must wait for idle before the next tap.
 */
using Chatty.Character;
using Chatty.Editions;
using Chatty.Playtest;
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Tests.Editions;

/// <summary>Homes with more than one thing going on: switchers, companions and games.</summary>
public class CompanyTests
{
    [Theory]
    [InlineData("safari", 8.5f, false)]
    [InlineData("clown", 8f, true)]
    public void The_trampoline_lands_three_times_and_only_the_clown_can_be_poked_on_it(string edition, float seconds, bool pokable)
    {
        using var game = TestGame.Open(edition, "GameScene");
        var (player, poked) = (game.WaitUntilIdle(), false);
        player.TouchCall += (_, _) => poked = true;
        var (act, start) = (game.Look<TrampolineAct>(), Time.Now);

        // The act supplies its own button number, so the test holds for editions that place the
        // trampoline under different buttons.
        game.Tap("ButtonAction" + act.CurrentAniType);
        game.Wait(1.2f);
        // Swipes across the character 1.2 s into the act, when it is on the trampoline. Only the
        // clown's edition may report this as a touch.
        game.Drag(V(330, 420), V(150, 420));
        game.WaitUntil(() => !act.IsMove);

        // Time is taken from before the tap until the act stops moving, and the swipe in between
        // must not shorten it.
        Assert.Equal(seconds, Time.Now - start, tolerance: .2);
        Assert.Equal((pokable, 3), (poked, game.Heard.Count(sound => sound == "Boing")));
    }

    [Fact]
    public void A_friend_who_is_swapped_out_in_mid_act_comes_back_listening_and_the_choice_is_kept()
    {
        // CastTests counts four friends, so 9 names none of them, and the rabbit appears in its
        // place.
        using var game = TestGame.Open("friends", "GameScene", saved: settings => settings.SetInt("CurrentPlayer", 9));
        Assert.Equal(Cast.Rabbit, game.WaitUntilIdle().Figure.Species);
        game.Tap("ButtonAction3");
        game.Wait(1);

        game.Tap("ChooseFrog");
        // The sixth action belongs to the frog and goes away again with the rabbit, so it shows
        // whose buttons are on screen.
        Assert.Equal((Cast.Frog, true), (game.WaitUntilIdle().Figure.Species, game.CanTap("ButtonAction6")));
        game.Tap("ChooseRabbit");
        var rabbit = game.WaitUntilIdle();
        game.Step(2);
        // The rabbit left in the middle of the rope act. On return the rope must be gone and the
        // cycle idle with an open microphone, not stuck where it was interrupted.
        Assert.Equal((false, false, AnimalsStates.Idle, true),
            (game.Shows("Rope"), game.CanTap("ButtonAction6"), rabbit.repeatSet.currentState, game.Microphone.IsOpen));

        game.Tap("ChoosePig");
        game.Restart("GameScene");
        Assert.Equal(Cast.Pig, game.WaitUntilIdle().Figure.Species);
    }

    [Fact]
    public void The_giraffes_map_stops_her_listening_until_it_closes_on_the_new_place()
    {
        using var game = TestGame.Open("safari", "GameScene", saved: settings => settings.SetInt("CurrentPlayer", 1));
        var giraffe = game.WaitUntilIdle();

        game.Tap("Map");
        game.Wait(.4f);
        game.Tap("Map1");
        // Choosing a place on the map does not change the backdrop yet. Both the new place and the
        // listening wait for MapDone.
        Assert.Equal((AnimalsStates.Stop, false), (giraffe.repeatSet.currentState, game.Shows("Backdrop1")));
        game.Tap("MapDone");
        game.Wait(.2f);

        Assert.Equal((AnimalsStates.Idle, true, false), (giraffe.repeatSet.currentState, game.Shows("Backdrop1"), game.Shows("Backdrop0")));
    }

    [Fact]
    public void The_second_parrot_copies_acts_and_touches_but_not_the_tail()
    {
        using var game = TestGame.Open("parrot", "GameScene", saved: settings => settings.SetInt("BGIndex", 2));
        game.WaitUntilIdle();
        var friend = game.Look<ParrotPlayer>().PlayerAni;
        Assert.Equal(0, Scenes.FindNamed("View2")!.Position.X, tolerance: .01);

        // Reads the friend's animation .4 s after the tap and then waits for idle, so that the
        // next tap starts from rest. Only the part before the underscore is returned.
        string After(string tap)
        {
            game.Tap(tap);
            game.Wait(.4f);
            var state = friend.Current.Name;
            game.WaitUntilIdle();
            return state.Split('_')[0];
        }

        // The elements are evaluated from left to right, so the three taps happen in this order.
        // "Leg" stands for the tail, which shares its touch number, and the friend stays idle for
        // it.
        Assert.Equal(["action5", "touchBelly", "idle"], [After("ButtonAction5"), After("Belly"), After("Leg")]);
    }

    [Fact]
    public void The_mouses_extra_act_goes_with_its_outfit_and_costs_one_video()
    {
        // Begins in the games room and walks home, so the outfit is taken up on entering the
        // scene. Type 2 is expected to bring the rocket and Backdrop2.
        using var game = TestGame.Open("mouse", "Games", ads: true, saved: settings => settings.SetInt("MouseType", 2));
        game.Tap("Back");
        game.WaitForScene("GameScene");
        var mouse = game.WaitUntilIdle();

        game.Tap("OtherAction");
        Assert.True(game.SitThroughAd());
        game.Wait(.4f);
        Assert.Equal((23, true, true), (mouse.GetCurrentAniType(), game.Shows("Rocket"), game.Shows("Backdrop2")));

        game.WaitUntilIdle();
        game.Tap("OtherAction");
        // No video comes up the second time, so the act stays unlocked after the first.
        Assert.False(game.SitThroughAd());
    }

    [Fact]
    public void The_girl_finds_the_sweet_more_often_than_not_never_draws_and_always_gives_the_buttons_back()
    {
        using var game = TestGame.Open("girl", "GameScene");
        var girl = game.WaitUntilIdle();
        HashSet<string> shown = [];

        for (var round = 0; round < 20; round++)
        {
            // Alternates the hands, so that the result does not rest on one side being favoured.
            Play("GuessHand", round % 2 == 0 ? "HandLeft" : "HandRight");
            Play("GuessFinger", "Shitou");
        }

        // Of 20 guesses, at least 11 must succeed, which is more than half, and at least one must
        // fail.
        Assert.InRange(game.Log.Lines.Count(line => line == "-------Yes-------"), 11, 19);
        // The player shows Shitou each time. The girl must have shown both other signs over the
        // rounds but not GuessShitou, which would be a draw.
        Assert.Equal(["GuessBu", "GuessJiandao"], GirlButtonAction.Fingers.Select(sign => "Guess" + sign).Where(shown.Contains));
        Assert.Equal(Home.CameraSpot, Camera.Main!.Node.Position);

        void Play(string handGame, string choice)
        {
            game.Tap("HandGames");
            game.Wait(.4f);
            game.Tap(handGame);
            // The choices become tappable only after the game has been introduced, and how long
            // that takes is left open.
            game.WaitUntil(() => game.CanTap(choice));
            game.Wait(.4f);
            game.Tap(choice);
            game.Wait(1);
            // Caught one second after the choice, while her sign is still being shown. Waiting for
            // idle first would lose it.
            shown.Add(girl.playerAni.Current.Name);
            game.WaitUntilIdle();
            game.Wait(1.1f);
        }
    }

    [Fact]
    public void The_small_pumpkin_dances_for_a_tap_and_the_crow_starts_at_a_poke()
    {
        using var game = TestGame.Open("pumpkin", "GameScene");
        game.WaitUntilIdle();

        game.Tap("SmallPumpkin");
        game.Tap("Belly");
        game.Wait(.3f);

        // Only the beginning of the name is compared, so any variant of the dance or the fright
        // will do.
        Assert.StartsWith("dance", game.Look<SmallPumpkin>().Node.Require<Animator>().Current.Name);
        Assert.StartsWith("fright", game.Look<ItemCrow>().CrowAni.Current.Name);
    }
}
