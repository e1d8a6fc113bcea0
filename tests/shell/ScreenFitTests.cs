/*
 * Tests that what is on screen follows the window's shape, and that a hint hides on time. Each
 * test builds a small scene in a TestApp, changes the window or lets time pass, and reads the
 * nodes afterwards. A new window size takes effect only once frames have run, hence the Step after
 * each change.
 */
using Chatty.Shell;

namespace Chatty.Tests.Shell;

public class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 1920, 0, 64, 1.066f)]
    [InlineData(768, 1024, 1, 60, 1.25f)]
    public void Canvas_hud_camera_and_background_follow_the_windows_shape(
        int width, int height, float match, float view, float backgroundScale)
    {
        var (camera, background, hud) = (new Camera(), new Node("Background"), new Widget("Hud", new UIPosition { Offset = V(0, -10, 0) }));
        using var app = new TestApp(scene => scene.Add(
            ShellScenes.Screenful("Canvas", UiLayer.Widget, hud), new Node("Camera", camera, new CameraAdjust { BgTrans = background })));

        app.Window.PixelSize = (width, height);
        app.Step();

        var canvas = (Canvas)hud.Parent!;
        Assert.Equal(match, canvas.Match);
        // Y grows upwards, so 10 canvas units below the top edge is the screen's height less 10
        // times the canvas's scale.
        Assert.Equal(Screen.Height - 10 * canvas.LocalScale.Y, hud.Position.Y, .1f);
        Assert.Equal(view, camera.FieldOfView, .1f);
        Assert.Equal(backgroundScale, background.LocalScale.X, .01f);
    }

    [Fact]
    public void A_scene_that_may_turn_follows_the_window_and_the_next_scene_turns_it_back()
    {
        var (camera, hud) = (new Camera(), default(Canvas));
        using var app = new TestApp(
            scene => scene.Add(hud = new("Hud", UiLayer.Widget), camera, new UIScreenOrientation { UICanvas = [hud], CameraSet = camera }),
            otherScenes: new SceneEntry("Upright", _ => { }));

        app.Window.PixelSize = (800, 480);
        app.Step(2);
        Assert.Equal((40, V(800, 480)), (camera.FieldOfView, hud!.Size));

        Scenes.Load("Upright");
        app.Step();
        // "Upright" has nothing in it that turns the window, so the turn back to 480 by 800 comes
        // with the change of scene.
        Assert.Equal((480, 800), app.Window.PixelSize);
    }

    [Fact]
    public void A_node_that_is_shown_again_still_hides_at_its_first_time()
    {
        var node = new Node("Hint", new DelayHide());
        using var app = new TestApp(scene => scene.Add(node));
        app.Wait(2);
        node.Active = false;
        node.Active = true;

        // This makes three seconds since the first showing. A delay begun anew at two seconds
        // would hide the node only at five.
        app.Wait(1);
        Assert.False(node.Active);
        node.Active = true;
        app.Wait(2.9f);
        Assert.True(node.Active);
    }
}
