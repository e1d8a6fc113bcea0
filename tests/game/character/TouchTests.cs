/*
 * Taps, drags and presses on the dog are turned into touches, and these tests check which touch,
 * if any, comes out. The constructor waits for the dog to be idle and then collects each touch it
 * reports in a list, which the tests compare with what they expect. Dizziness is followed through
 * the stars on screen and the sound heard, since it depends on how quickly taps on the head follow
 * each other.
 */
using Chatty.Character;
using Chatty.Playtest;

namespace Chatty.Tests.Character;

public sealed class TouchTests : IDisposable
{
    readonly TestGame game = TestGame.Open("dog", "GameScene");
    readonly PlayerAniController dog;
    readonly List<int> touches = [];

    public TouchTests() => (dog = game.WaitUntilIdle()).TouchCall += (_, touch) => touches.Add(touch);

    [Theory]
    [InlineData("Head", Touches.Head)]
    [InlineData("Belly", Touches.Belly)]
    [InlineData("LeftFeet", Touches.LeftFoot)]
    [InlineData("RightFeet", Touches.RightFoot)]
    [InlineData("Leg", Touches.LegOrTail)]
    [InlineData("Tail", Touches.LegOrTail)]
    public void A_tap_on_a_part_is_answered_with_its_own_motion_and_sound(string zone, int touch)
    {
        game.Tap(zone);
        game.Wait(.3f);

        // The whole list is compared, so a tap that is reported twice fails too.
        Assert.Equal([touch], touches);
        Assert.Equal(touch, dog.GetCurrentPartsType());
        // Touch numbers start at 1 and the array of states at 0, hence the step back by one.
        Assert.Contains(Touches.States[touch - 1], game.Heard);
        game.WaitUntilIdle(5);
    }

    /// <summary>
    /// 81 along one axis is a swipe even when it takes .6 s, while 80 is still a tap. The press of
    /// 70 by 70 covers about 99 in all but stays under 80 on both axes, and at .5 s it is too slow
    /// for a tap.
    /// </summary>
    [Theory]
    [InlineData(-81, 0, .1f, Touches.SwipeLeft)]
    [InlineData(81, 200, .1f, Touches.SwipeRight)]
    [InlineData(0, -81, .6f, Touches.SwipeVertical)]
    [InlineData(0, 80, .1f, Touches.Head)]
    [InlineData(0, 0, .3f, null)]
    [InlineData(70, -70, .5f, null)]
    public void A_press_is_a_swipe_past_80_pixels_and_a_tap_only_when_quick(float dx, float dy, float seconds, int? touch)
    {
        // Starting 40 below the zone's place lets the upward move of 80 reach equally far to both
        // sides of it.
        var from = game.PlaceOf("Head")!.Value - V(0, 40);

        game.Drag(from, from + V(dx, dy), seconds);

        // The cast makes an empty list give null instead of 0, and SingleOrDefault throws if one
        // press was reported as several touches.
        Assert.Equal(touch, touches.Cast<int?>().SingleOrDefault());
    }

    [Fact]
    public void Taps_beside_the_dog_on_a_button_or_during_an_act_are_not_touches()
    {
        game.Tap(V(150, 690));
        // Pressed on the dog but let go over a button, which counts as neither a tap nor a swipe.
        game.Drag(game.PlaceOf("Belly")!.Value, game.PlaceOf("Voice")!.Value);
        game.Tap("ButtonAction1");
        game.Wait(1);
        game.Tap("Belly");

        Assert.Empty(touches);
    }

    [Theory]
    [InlineData(5, .3f, false)]
    [InlineData(6, .3f, true)]
    [InlineData(6, 2.1f, false)]
    public void Six_quick_bonks_make_it_dizzy(int taps, float gap, bool dizzy)
    {
        for (var i = 0; i < taps; i++)
        {
            game.Wait(gap);
            game.Tap("Head");
        }
        game.Wait(.8f);

        Assert.Equal((dizzy, dizzy), (game.Shows("DizzyStars"), game.Heard.Contains("Dizzy")));
        game.WaitUntilIdle(6);
    }

    /// <summary>
    /// The .6 s below come before the extra wait, so the stars are still there about 3 s after the
    /// last bonk and gone by 3.6 s. An act clears them within .1 s.
    /// </summary>
    [Theory]
    [InlineData(false, 2.4f, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, .1f, false)]
    public void The_stars_go_with_the_dizziness_or_sooner_when_an_act_is_asked_for(bool act, float after, bool shown)
    {
        for (var i = 0; i < 6; i++)
        {
            game.Wait(.3f);
            game.Tap("Head");
        }
        game.Wait(.6f);
        Assert.True(game.Shows("DizzyStars"));

        if (act) game.Tap("ButtonAction1");
        game.Wait(after);
        Assert.Equal(shown, game.Shows("DizzyStars"));
        game.WaitUntilIdle(10);
    }

    public void Dispose() => game.Dispose();
}
