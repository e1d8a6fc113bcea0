/*
 * Plays the longer acts of the dog, gorilla, dinosaur, cat and fox editions and interrupts several
 * of them at awkward moments. Each test opens its own TestGame, waits for the idle character,
 * starts an act by its button and then reads positions, props and sounds from the scene. The
 * common demand is that props are gone and the character is back in its place, whether an act was
 * played out or cut off by another one.
 */
using Chatty.Character;
using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests.Editions;

public class SetPieceTests
{
    [Fact]
    public void The_bath_waits_for_a_touch_on_the_dog_keeps_the_sponge_near_it_and_ends_when_the_child_lets_go()
    {
        using var game = TestGame.Open("dog", "GameScene");
        var dog = game.WaitUntilIdle();
        game.Tap("Bath");
        game.Tap(V(240, 690));
        // Twenty seconds after a tap beside the dog the bath must still be waiting, with the guide
        // hand out and no foam.
        game.Wait(20);
        Assert.Equal((true, true, false), (dog.isMove, game.Shows("GuideHand"), game.Shows("Foam")));

        game.Press(game.PlaceOf("Belly")!.Value);
        game.MoveTo(V(-60, 790), 1.7f);
        Assert.Equal((false, true), (game.Shows("GuideHand"), game.Shows("Foam")));
        // The pointer has gone beyond the sponge's reach, so the sponge must rest exactly on its
        // limit instead of following.
        Assert.Equal(MoveItemWash.Highest, game.Look<MoveItemWash>().ChildItem.LocalPosition.XY());

        game.Release();
        // Letting go takes the sponge away at once, while the foam stays until the dog is idle
        // again.
        Assert.Equal((false, true), (game.Shows("Sponge"), game.Shows("Foam")));
        game.WaitUntilIdle();
        Assert.False(game.Shows("Foam") || game.Shows("Tub") || game.Shows("Mud"));
    }

    [Fact]
    public void Another_act_clears_the_bath_away_with_its_guide_hand()
    {
        using var game = TestGame.Open("dog", "GameScene");
        var dog = game.WaitUntilIdle();
        game.Tap("Bath");
        game.Wait(1);
        game.Tap("ButtonAction1");
        // A single step is all the time the clearing gets, so props that linger for a moment fail
        // the test.
        game.Step();

        Assert.False(dog.isMove || game.Shows("GuideHand") || game.Shows("Sponge") || game.Shows("Tub"));
    }

    [Fact]
    public void The_gorilla_holds_the_ropes_swings_as_long_each_time_and_lets_go_near_the_middle()
    {
        using var game = TestGame.Open("gorilla", "GameScene");
        var gorilla = game.WaitUntilIdle();
        var (hands, parent) = (game.Look<MoveKingKongHand>(), gorilla.Node.Parent);

        // The second run shows that the first left nothing behind that shortens the swing. Each
        // time the ropes are still held after 6.9 seconds and must be let go within the next 1.5.
        for (var run = 0; run < 2; run++)
        {
            game.Tap("ButtonAction5");
            game.WaitUntil(() => hands.IsSetIK);
            game.Wait(6.9f);
            Assert.True(hands.IsSetIK);
            Assert.InRange(Vector3.Distance(gorilla.Figure[Side.Left.Hand].Position, hands.LeftHandPos.Position), 0, .1f);
            Assert.InRange(Vector3.Distance(gorilla.Figure[Side.Right.Hand].Position, hands.RightHandPos.Position), 0, .1f);

            game.WaitUntil(() => !hands.IsSetIK, 1.5f);
            Assert.InRange(gorilla.Node.Position.X, -1, 1);
            // The parent was read before the first swing, so a gorilla left hanging under another
            // node fails here.
            Assert.Equal(parent, gorilla.Node.Parent);
            game.WaitUntilIdle();
        }
    }

    [Theory]
    [InlineData("cat", 2)]
    [InlineData("fox", 1)]
    [InlineData("fox", 2)]
    [InlineData("dinosaur", 1)]
    [InlineData("gorilla", 1)]
    [InlineData("gorilla", 2)]
    [InlineData("gorilla", 4)]
    [InlineData("gorilla", 5)]
    public void A_child_who_keeps_pressing_one_button_never_strands_the_character(string edition, int act)
    {
        using var game = TestGame.Open(edition, "GameScene");
        var character = game.WaitUntilIdle();

        // After so many showings the prompt no longer follows every chase, where it would cover the button.
        PlayerPrefsKey.changeMoreShowAdsNumber = 10;
        while (game.Heard.Count(sound => sound == "Act" + act) < 2 && Time.Now < 40) game.Tap("ButtonAction" + act);
        game.WaitUntilIdle();

        // The loop taps with no wait between, so presses land while the first showing is still on.
        // Forty seconds on the game clock also end it, and then this count fails instead of the
        // test running on.
        Assert.Equal(2, game.Heard.Count(sound => sound == "Act" + act));
        Assert.InRange(Vector3.Distance(character.Node.Position, Home.IdleSpot), 0, .01f);
        Assert.InRange(character.Node.Rotation.AngleTo(character.PlayerPos.Rotation), 0, 1);
    }

    [Fact]
    public void A_leap_stands_still_while_the_game_is_paused()
    {
        using var game = TestGame.Open("fox", "GameScene");
        var fox = game.WaitUntilIdle().Node;
        game.Tap("ButtonAction1");
        game.Wait(.2f);
        game.Type(Key.Escape);
        var height = fox.Position.Y;

        game.Wait(1);

        // Without this check a fox still on the ground would pass, because its height would not
        // change in a pause either.
        Assert.True(height > 0);
        Assert.Equal(height, fox.Position.Y);
    }

    [Fact]
    public void The_stone_flies_apart_and_is_cleared_away_but_an_early_stop_takes_it_whole()
    {
        using var game = TestGame.Open("dinosaur", "GameScene");
        game.WaitUntilIdle();
        game.Tap("ButtonAction6");
        game.Wait(2);
        // The act is cut off after two seconds, before the stone has burst, and three seconds
        // later no piece may have appeared.
        game.Tap("ButtonAction2");
        game.Wait(3);
        Assert.False(game.Shows("Piece"));

        game.Tap("ButtonAction6");
        game.Wait(5.6f);
        // The pieces are found as the bodies in the scene. After 5.6 seconds they must have spread
        // between 2 and 4.5 along x and still be above the floor.
        var pieces = Scenes.FindAll<Body>().Select(body => body.Node.Position).ToArray();
        Assert.InRange(pieces.Max(piece => piece.X) - pieces.Min(piece => piece.X), 2, 4.5f);
        Assert.All(pieces, piece => Assert.True(piece.Y > Home.Floor));

        game.Wait(5);
        Assert.False(game.Shows("Piece"));
    }

    [Fact]
    public void The_cats_chase_ends_in_the_prompt_only_when_it_was_played_out()
    {
        using var game = TestGame.Open("cat", "GameScene");
        game.WaitUntilIdle();

        game.Tap("ButtonAction2");
        game.Wait(3);
        // Another act breaks off the chase after three seconds, so the idle cat that follows must
        // not bring up the prompt. The undisturbed chase below must.
        game.Tap("ButtonAction1");
        game.WaitUntilIdle();
        Assert.False(game.Shows("MorePanel"));

        game.Tap("ButtonAction2");
        game.WaitUntilIdle();
        Assert.True(game.Shows("MorePanel"));
    }

    [Fact]
    public void A_cat_left_alone_dozes_off_and_a_touch_wakes_it()
    {
        using var game = TestGame.Open("cat", "GameScene");
        var face = game.WaitUntilIdle().Figure.Face;
        game.WaitUntil(() => face.Asleep, 120);

        game.Tap("Belly");

        Assert.False(face.Asleep);
    }
}
