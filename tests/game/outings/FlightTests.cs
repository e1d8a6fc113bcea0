/*
 * Flies the parrot over the valley and the islands and checks its states, its path and how each
 * flight ends. The tests steer by keys: Hold keeps one down until it is let go, while Type with a
 * time presses another meanwhile, which is how climbing and hovering are combined. States that
 * pass quickly are collected from the bird's Changed event, and limits that must hold throughout
 * are checked at each game step through Stepped.
 */
using Chatty.Outings.Flight;
using Chatty.Shell;

namespace Chatty.Tests.Outings;

public sealed class FlightTests
{
    [Fact]
    public void The_keys_lead_through_all_seven_states_and_back_into_the_air()
    {
        using var game = TestGame.Open("parrot", FlightScenes.OverValley);
        var bird = game.Look<BirdController>();
        // Changed tells of later states, so the one the bird starts in is put in by hand.
        List<string> states = [bird.State.ToString()];
        bird.Changed += state => states.Add(state.ToString());

        game.Hold(Key.Up, true);
        game.Type(Key.Space, 4);
        game.Hold(Key.Up, false);
        // With J and Space together the bird hovers, hence the speed below 2. When Space ends, J
        // is still down and sends it through flying into the dive and the crash.
        game.Hold(Key.J, true);
        game.Type(Key.Space, 2.5f);
        Assert.InRange(bird.Body.Velocity.Length(), 0, 2);
        game.WaitUntil(() => bird.State is Standing, 20);
        game.Hold(Key.J, false);
        game.Wait(1);
        game.Type(Key.Space, 2);

        Assert.Equal(["Standing", "TakeOff", "Flying", "StationaryFlight", "Flying", "Nosediving", "Crashing", "Standing", "TakeOff",
            "Flying"], states);
        Assert.Superset(new HashSet<string> { "WingBeat", "Flutter", "Bonk" }, game.Heard.ToHashSet());
    }

    [Fact]
    public void Flapping_climbs_and_a_glide_sinks_slowly_to_a_landing()
    {
        using var game = TestGame.Open("parrot", FlightScenes.OverValley);
        var bird = game.Look<BirdController>();
        game.Type(Key.Space, 3);

        Assert.InRange(Climb(() => game.Type(Key.Space, 3)), 2.5f, 8);
        // The second lets the upward speed from flapping fade, which would otherwise count in the
        // glide's favour.
        game.Wait(1);
        Assert.InRange(Climb(() => game.Wait(3)), -2, -.2f);
        game.Hold(Key.Left, true);
        game.WaitUntil(() => bird.State is not Flying, 90);
        // The wait ends at the first state other than flying, so a crash fails here even if the
        // bird would stand up later.
        Assert.IsType<Standing>(bird.State);

        float Climb(Action play)
        {
            var before = bird.Node.Position.Y;
            play();
            return bird.Node.Position.Y - before;
        }
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void The_bird_goes_where_the_stick_points_and_stays_in_the_picture(Key key, int right, int up)
    {
        using var game = TestGame.Open("parrot", FlightScenes.OverIslands);
        var bird = game.Look<BirdController>();
        game.Type(Key.Space, 2.5f);
        // The bird must stay within the middle 85 percent of the screen at each step, not just at
        // the end of the turn.
        game.Stepped += () => Assert.True(Rect.Around(Screen.Size / 2, Screen.Size * .85f)
            .Contains(Camera.Main!.ToScreen(bird.Node.Position).XY()));

        game.Type(key, 1.2f);

        // At least a fifth of the speed must point the way of the key, which leaves room for the
        // bird's other movement.
        Assert.True(Vector2.Dot(bird.Body.Velocity.Normalized().XY(), V(right, up)) > .2f);
    }

    [Theory]
    [InlineData(FlightScenes.OverIslands)]
    [InlineData(FlightScenes.OverValley)]
    public void A_bird_that_only_flaps_never_leaves_the_world(string scene)
    {
        using var game = TestGame.Open("parrot", scene);
        var bird = game.Look<BirdController>().Node;
        game.Stepped += () => Assert.True(bird.Position.Flat().Length() < 150 && bird.Position.Y < 75, $"The bird is at {bird.Position}.");

        // No direction is steered for the whole 70 seconds, so the bird has to be kept within
        // bounds by the game itself.
        game.Type(Key.Space, 70);
    }

    [Theory]
    [InlineData(FlightScenes.OverIslands)]
    [InlineData(FlightScenes.OverValley)]
    public void Every_crash_ends_with_the_bird_upright_on_something(string scene)
    {
        using var game = TestGame.Open("parrot", scene);
        var (bird, crashes) = (game.Look<BirdController>(), 0);
        bird.Changed += state => crashes += state is Crash ? 1 : 0;
        // The flight number lengthens the turn and the climb, from 0 and 4 seconds to 5 and 9, so
        // that the dives end in different places.
        for (var flight = 0; flight < 6; flight++)
        {
            game.Type(Key.Right, flight);
            game.Hold(Key.Up, true);
            game.Type(Key.Space, 4 + flight);
            game.LetGoOfKeys();
            game.Hold(Key.J, true);
            game.WaitUntil(() => bird.State is not Flying, 20);
            // Standing alone is not enough: the body must also be kinematic again before the
            // bird's place and uprightness are judged.
            game.WaitUntil(() => bird.State is Standing && bird.Body.IsKinematic, 12);
            game.LetGoOfKeys();
            game.Wait(1);
            Assert.True(bird.Node.Up.Y > .99f && bird.Node.Position.Y > 0, $"Flight {flight} ended at {bird.Node.Position}.");
            Assert.Null(game.App.Scenes.Find<Ragdoll>());
        }
        // Not each dive has to crash, but with fewer than four in six the test would say little
        // about crashes.
        Assert.True(crashes >= 4);
    }

    [Fact]
    public void A_flap_held_through_a_crash_does_not_take_off_again()
    {
        using var game = TestGame.Open("parrot", FlightScenes.OverValley);
        var bird = game.Look<BirdController>();
        game.Type(Key.Space, 3);
        game.Hold(Key.J, true);
        game.WaitUntil(() => bird.State is Crash);

        // Space goes down during the crash and stays down for eight seconds, beyond the moment
        // when the bird stands again. That old press must not count as a new take-off.
        game.Type(Key.Space, 8);

        Assert.IsType<Standing>(bird.State);
    }

    [Fact]
    public void A_flight_is_reached_from_home_stands_still_when_paused_and_leads_back()
    {
        using var game = TestGame.Open("parrot", SceneNames.Home);
        game.Tap("Fly");
        game.WaitForScene(FlightScenes.OverIslands);
        game.Tap("Action1");
        game.Wait(1);

        game.Tap("Pause");
        var place = game.Look<BirdController>().Node.Position;
        game.Wait(.5f);
        Assert.Equal((place, true, false), (game.Look<BirdController>().Node.Position, Screen.IsLandscape, game.Shows("Stick")));
        game.Tap("Home");
        game.WaitForScene(SceneNames.Home);
        // Leaving from the pause must set time running again and turn the screen back, or home
        // would stand still on its side.
        Assert.Equal((1, false), (Time.Scale, Screen.IsLandscape));
    }
}
