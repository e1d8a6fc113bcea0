/*
 * Checks the dog's acts in the home scene: how one replaces another, what is put back, when ads
 * come between, and how a random state draws its number. The scene tests wait until the dog is
 * idle, press act buttons and look at props, camera and animation type. Stopping an act takes
 * effect within the tap itself, while the next act needs a moment to start, so checks made before
 * and after a wait mean different things.
 */
using Chatty.Character;
using Chatty.Playtest;

namespace Chatty.Tests.Character;

public class ActTests
{
    [Fact]
    public void An_act_ignores_its_own_button_and_another_stops_it_with_the_camera_put_back()
    {
        using var game = TestGame.Open("dog", "GameScene");
        var dog = game.WaitUntilIdle();

        game.Tap("ButtonAction2");
        game.Wait(2);
        game.Tap("ButtonAction2");
        Assert.True(game.Shows("Balloon"));
        Assert.Single(game.Heard, "Act2");
        Assert.NotEqual(Home.CameraSpot, Camera.Main!.Node.Position);

        game.Tap("ButtonAction3");
        // Nothing has waited since the tap: the old act is already cleared and the new one's ball
        // is not out yet.
        Assert.Equal((false, false, Home.CameraSpot), (game.Shows("Balloon"), game.Shows("Ball"), Camera.Main.Node.Position));
        game.Wait(.6f);
        Assert.Equal((3, true), (dog.GetCurrentAniType(), game.Shows("Ball")));

        game.WaitUntilIdle();
        Assert.False(game.Shows("Prop"));
    }

    [Fact]
    public void The_dog_gets_its_colour_back_when_the_chili_act_is_cut_short()
    {
        using var game = TestGame.Open("dog", "GameScene");
        var skin = game.WaitUntilIdle().Figure.Skin;
        // Kept before the act, since the chili act swaps the material and this is what must come
        // back.
        var normal = skin.Material;

        game.Tap("ButtonAction4");
        game.Wait(3);
        Assert.NotEqual(normal, skin.Material);

        game.Tap("ButtonAction1");
        Assert.Equal(normal, skin.Material);
    }

    [Fact]
    public void Ads_come_between_acts_ever_more_rarely_and_the_act_follows_its_ad()
    {
        using var game = TestGame.Open("dog", "GameScene", ads: true, settle: .1f);
        game.Tap("ButtonAction1");
        var dog = game.WaitUntilIdle();
        List<int> withAd = [];

        for (var press = 1; press <= 125; press++)
        {
            // Alternates between acts 2 and 1, because a running act ignores its own button.
            game.Tap("ButtonAction" + (press % 2 + 1));
            if (game.SitThroughAd()) withAd.Add(press);
            game.Wait(.4f);
            Assert.Equal(press % 2 + 1, dog.GetCurrentAniType());
        }

        // The gaps are 3, 3, 4, 5, 6, 8, 10, 12, 14, 16 and 18 presses, and none of the 26 presses
        // after 99 brings an ad.
        Assert.Equal([3, 6, 10, 15, 21, 29, 39, 51, 65, 81, 99], withAd);
    }

    [Fact]
    public void A_random_state_never_draws_the_same_number_twice_running()
    {
        using var app = new TestApp();
        var machine = new StateMachine().Declare("PrologueType");
        machine.Add("idle", Clip.Still).With(new RandomBehavior { Range = 3 });
        var animator = app.Scene.Attach(new Animator(machine));

        var draws = Enumerable.Range(0, 60).Select(_ =>
        {
            // Playing the state again enters it anew, which makes the behaviour draw again.
            animator.Play("idle");
            return animator.GetInt("PrologueType");
        }).ToArray();

        Assert.Equal([0, 1, 2], draws.Distinct().Order());
        // Pairs each draw with its successor: 0, 2, 1 gives (0, 2) and (2, 1), and no pair may
        // hold equal numbers.
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    }
}
