/*
 * Drives buttons, a scrolling list, a slider and the screen layout through simulated pointer and
 * key input. Show puts a widget on a canvas and runs a frame, Swipe plays a press with a movement
 * and a release, and each button made by the helper adds its name to the shared list when clicked.
 * Coordinates are those of a screen of 480 by 800 with Y running upwards, so Middle is its centre.
 */
namespace Chatty.Tests.Engine;

public sealed class UiTests : IDisposable
{
    static readonly Vector2 Middle = V(240, 400);

    readonly TestApp app = new();
    readonly List<string> clicked = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Presses_shorter_than_a_frame_all_count()
    {
        Show(UiLayer.Widget, Button("A"));
        // Two full presses arrive with no frame between them, so the input has to be queued and
        // not just kept as its latest state.
        foreach (var down in (bool[])[true, false, true, false])
        {
            Input.SetPointer(Middle, down);
            Input.SetKey(Key.Escape, down);
        }

        var backs = 0;
        // Six frames leave room for the queued changes to be played out. Each back press must show
        // in a frame of its own to be counted.
        for (var frame = 0; frame < 6; frame++)
        {
            app.Step();
            if (Input.BackPressed) backs++;
        }

        Assert.Equal((2, 2), (clicked.Count, backs));
    }

    [Fact]
    public void The_canvas_layer_takes_the_press_while_each_layer_knows_that_the_pointer_is_over_it()
    {
        // The upper button covers X from 250 to 350 and the lower one from 190 to 290. The first
        // press, at 270, hits both, and the second, at 240, just the lower one.
        Show(UiLayer.Canvas, Button("Above").At(60, 0));
        Show(UiLayer.Widget, Button("Below"));
        // Stopping the game clock shows that clicks do not depend on it.
        Time.Scale = 0;

        Swipe(Middle + V(30, 0), default);
        Assert.True(Ui.IsPointerOver(UiLayer.Widget) && Ui.IsPointerOver(UiLayer.Canvas));
        Swipe(Middle, default);
        Assert.False(Ui.IsPointerOver(UiLayer.Canvas));

        Assert.Equal(["Above", "Below"], clicked);
    }

    [Fact]
    public void A_button_does_not_click_when_the_pointer_slides_off_or_it_is_dimmed_or_hidden_meanwhile()
    {
        var button = Show(UiLayer.Widget, Button("A"));
        Swipe(Middle, V(200, 0));

        button.Interactable = false;
        Swipe(Middle, default);

        button.Interactable = true;
        // Pressed is raised before the click, so this hides the button in the middle of the press.
        button.Pressed += () => button.Active = false;
        Swipe(Middle, default);

        Assert.Empty(clicked);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void A_list_scrolls_in_place_of_clicking_springs_back_to_its_end_and_clips_its_buttons()
    {
        var rows = Grid.Column("Rows", 0, Enumerable.Range(0, 6).Select(row => Button($"{row}")));
        // Six rows of 100 in a window of 300 leave 300 to scroll, which is the end offset expected
        // below.
        var list = Show(UiLayer.Widget, new ScrollView("List", rows).Sized(100, 300));

        // At Y = 200 this lands below the list, which ends at 250, on the place where row 3 would
        // be if it were not clipped.
        Swipe(Middle - V(0, 200), default);
        Swipe(Middle - V(0, 100), V(0, 450));
        app.Wait(2);
        Assert.Equal(300, list.Offset);
        Assert.Empty(clicked);

        // A drift of 5 still counts as a click. At the end of the list the row at this height is
        // the last one.
        Swipe(Middle - V(0, 100), V(0, 5));
        Assert.Equal(["5"], clicked);
    }

    /// <summary>
    /// The track of 200 runs from X = 140 to 340, so a drag of 50 from the centre gives 150 / 200 =
    /// .75. Past either end the value is clamped, and the 90 upwards does not let go of the slider.
    /// </summary>
    [Theory]
    [InlineData(50, .75f)]
    [InlineData(-220, 0)]
    [InlineData(220, 1)]
    public void A_slider_follows_the_pointer_up_to_its_ends(float dragged, float value)
    {
        var slider = Show(UiLayer.Widget, Skin.Slider("Slider", Palette.Sky, 200));
        Swipe(Middle, V(dragged, 90));
        Assert.Equal(value, slider.Value, .001f);
    }

    /// <summary>
    /// The margins follow from the scale. A window of 1000 by 1000 shows 480 by 640 at 1000 / 640,
    /// which makes the picture 750 wide and leaves 125 on each side.
    /// </summary>
    [Theory]
    [InlineData(960, 1600, Orientation.Portrait, 480, 800, 0, 0)]
    [InlineData(1000, 1000, Orientation.Portrait, 480, 640, 125, 0)]
    [InlineData(300, 900, Orientation.Portrait, 480, 1056, 0, 120)]
    [InlineData(1600, 900, Orientation.Portrait, 480, 800, 530, 0)]
    [InlineData(1600, 900, Orientation.Auto, 853, 480, 0, 0)]
    [InlineData(480, 800, Orientation.Landscape, 800, 480, 0, 0)]
    public void The_screen_has_a_short_side_of_480_and_odd_shapes_are_letterboxed(
        int windowWidth, int windowHeight, Orientation orientation, int width, int height, int left, int top)
    {
        app.Window.PixelSize = (windowWidth, windowHeight);
        Screen.Orientation = orientation;

        Assert.Equal(V(width, height), Screen.Size);
        Assert.InRange(Vector2.Distance(V(0, height), Screen.FromWindow(V(left, top))), 0, 1);
    }

    Button Button(string name) => new Button(name, null, () => clicked.Add(name)).Sized(100, 100);

    T Show<T>(UiLayer layer, T widget) where T : Widget
    {
        app.Scene.Add(new Canvas("Canvas", layer, widget));
        app.Step();
        return widget;
    }

    void Swipe(Vector2 from, Vector2 by)
    {
        // The pointer moves a tenth of the way in each frame and is let go in a twelfth frame at
        // the end point, so the release adds no movement.
        for (var frame = 0; frame <= 11; frame++)
        {
            Input.SetPointer(from + by * Math.Min(frame, 10) / 10, down: frame <= 10);
            app.Step();
        }
    }
}
