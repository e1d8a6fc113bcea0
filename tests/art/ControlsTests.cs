/*
 * Plays the city scene through a Player that touches the screen and types keys, and checks what
 * the static Input and the scene make of it. xUnit creates the class anew for each test, so each
 * has its own Player, which takes three steps before the test looks for anything.
 */
using Chatty.DestroyCity;
using Chatty.Playtest;

namespace Chatty.Tests.Art;

public sealed class ControlsTests : IDisposable
{
    readonly Player player = new(new() { Scene = CityScene.Name, Ads = false });

    public ControlsTests() => player.Step(3);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_stick_on_the_screen_turns_the_figure_and_lets_go_when_the_controls_are_switched_off()
    {
        var walker = Scenes.FindNamed("Player")!;
        var (start, stick) = (walker.Forward, player.PlaceOf("Stick")!.Value);
        player.Press(stick);
        player.MoveTo(stick + V(200, 0), .3f);
        // A drag of 200 still reads as a stick of length 1.
        Assert.Equal(Vector2.UnitX, Input.Stick);
        Assert.True(walker.Forward.X > start.X + .2f);

        Input.OnScreenControls = false;
        player.Step(2);
        Assert.Equal((Vector2.Zero, false), (Input.Stick, player.CanTap("Action1")));

        player.Hold(Key.W, true);
        Input.ControllerStick = V(-.5f, .5f);
        player.Step();
        // W gives a full 1 forward and the controller adds its half, yet y stops at 1 while x
        // keeps its -.5: the axes are limited singly, not scaled together.
        Assert.Equal(V(-.5f, 1), Input.Stick);
    }

    [Fact]
    public void Each_action_answers_once_to_its_button_its_key_and_a_controller()
    {
        List<int> actions = [];
        // Looks at every step, so an action that answered for two steps running would be listed
        // twice.
        player.Stepped += () => actions.AddRange(Enumerable.Range(1, 3).Where(Input.ActionDown));

        foreach (var name in (string[])["Action1", "Action2", "Action3"]) player.Tap(name);
        foreach (var key in (Key[])[Key.Space, Key.J, Key.K, Key.Pad1, Key.Pad2, Key.Pad3]) player.Type(key, .05f);

        Assert.Equal([1, 2, 3, 1, 2, 3, 1, 2, 3], actions);
    }

    [Fact]
    public void The_next_scene_starts_with_nothing_held_and_its_controls_on()
    {
        // The press is not let go before the reload, so the new scene has to drop it by itself.
        player.Press(player.PlaceOf("Action1")!.Value);
        player.Step();
        Assert.True(Input.ActionHeld(1));

        Input.OnScreenControls = false;
        Scenes.Reload();
        player.Step(3);

        Assert.Equal((false, true), (Input.ActionHeld(1), player.CanTap("Stick")));
    }
}
