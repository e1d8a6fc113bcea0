/*
 * Runs the eating room through whole gestures: a food dragged to or past the mouth, treats started
 * by a tap, and the hand that shows how to drag. Results are read from the animation, the sounds
 * heard and the nodes left in the scene. Each test opens its own game, and a restart stands in for
 * a later visit.
 */
namespace Chatty.Tests.DressUp;

public class FeedingTests
{
    [Theory]
    [InlineData("dog", "Apple")]
    [InlineData("bear", "RandomButton")]
    public void A_food_is_followed_by_the_head_and_eaten_only_when_let_go_at_the_mouth(string edition, string dish)
    {
        using var game = TestGame.Open(edition, "EatScene");
        game.TapEach("ShowDragPanel");
        var (eater, mouth) = (game.Wearer(), game.PlaceOf("Mouth")!.Value);
        var animator = (Animator)eater.Poser;

        game.Press(game.PlaceOf(dish)!.Value);
        game.MoveTo(mouth, .5f);
        game.Wait(.3f);
        Assert.Equal("open", animator.Current.Name);
        // Moves sideways at the height of the mouth, still holding the food, so both the food and
        // the turn of the head are tested away from the mouth.
        game.MoveTo(mouth with { X = 479 }, .5f);
        game.Wait(.5f);
        Assert.Equal(1, Scenes.FindTagged("Food")!.Position.X);
        Assert.True(eater[Bones.Head].Forward.X > .25f);
        game.Release();
        game.Wait(1.5f);
        // Let go away from the mouth, the food disappears without a munch and the head stops
        // aiming at it.
        Assert.Null(Scenes.FindTagged("Food"));
        Assert.DoesNotContain("Munch", game.Heard);
        Assert.False(eater.Require<AimIk>().Enabled);

        // Takes the same dish again, which shows that the failed attempt has not used it up.
        game.Drag(game.PlaceOf(dish)!.Value, mouth, .5f);
        game.Wait(.3f);
        Assert.Equal("eat", animator.Current.Name);
        Assert.Contains("Munch", game.Heard);
    }

    [Fact]
    public void A_treat_plays_once_for_two_taps_and_gives_way_to_another()
    {
        using var game = TestGame.Open("dog", "EatScene");

        // TapEach pauses only .6 s between taps, so the second one arrives while the treat is
        // still playing and must not start it again.
        game.TapEach("Treat1", "Treat1");
        Assert.True(game.Shows("Cone"));
        game.TapEach("Treat3");
        Assert.True(game.Shows("Cup") && !game.Shows("Cone"));
        game.Wait(6);

        Assert.Equal(["Treat1", "Treat3"], game.Heard.Where(name => name.StartsWith("Treat")));
        Assert.False(game.Shows("Prop"));
    }

    [Fact]
    public void The_hand_shows_the_way_once_until_a_food_is_pressed()
    {
        using var game = TestGame.Open("dog", "EatScene");

        game.TapEach("ShowDragPanel");
        Assert.True(game.Shows("GuideHand"));
        game.TapEach("Cheese");
        Assert.False(game.Shows("GuideHand"));

        // The food was pressed before the restart, and that is remembered, so the hand stays away
        // on the next visit.
        game.Restart("EatScene");
        game.TapEach("ShowDragPanel");
        Assert.False(game.Shows("GuideHand"));
    }
}
