/*
 * Renders small scenes with OpenGL and compares the colours found where known points of the world
 * appear on the screen. Each test adds cards to a scene whose only camera clears to blue, so blue
 * means that nothing was drawn there. ColorsAt then steps the app, takes a photograph and reads
 * one pixel for each point. Other tests count what the renderer and OpenGL still hold, to show
 * that targets are reused and that a scene leaves nothing behind. The photographer is disposed
 * before the app.
 */
using System.Runtime.CompilerServices;
using Chatty.Playtest;
using SkiaSharp;

namespace Chatty.Tests.Engine;

/// <summary>What the real renderer shows. The camera is at the origin and looks along z.</summary>
[Collection("OpenGL")]
public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Without light a card shows exactly the colour it was given, which lets the tests compare
    /// colours for equality.
    /// </summary>
    static readonly Material Unlit = new() { Unlit = true };
    static readonly Color Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    readonly TestApp app =
        new(scene => scene.Add(new Node("Camera", new Camera { Background = Blue })), otherScenes: new SceneEntry("Empty", _ => { }));
    readonly Photographer photographer = new();

    public void Dispose()
    {
        photographer.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The mirror lies at z 6, so the red card at z -1 appears at z 13, on the same side and at the
    /// same height; the two blue points would turn red if the image were flipped. Seen from the
    /// camera's own mirror image at z 12, the green card at z 8 would cover everything if it were
    /// not left out.
    /// </summary>
    [Fact]
    public void A_mirror_shows_the_side_turned_to_it_in_the_right_place_and_nothing_behind_itself()
    {
        app.Scene.Add(
            Card(Color.White, 4).At(0, 0, 6).Add(new PlanarReflection { Normal = -Vector3.UnitZ }),
            Card(Red, 1).At(1, 2, -1).Turned(0, 180, 0),
            Card(Green, 30).At(0, 0, 8).Turned(0, 180, 0));

        Assert.Equal([Red, Blue, Blue], ColorsAt(V(1, 2, 13), V(-1, 2, 13), V(1, -2, 13)));
    }

    /// <summary>
    /// The red card spans -2 to 0 across and 0 to 2 up as its camera sees it, so it belongs in the
    /// upper left quarter of the screen, and a flip either way would move it. The second camera
    /// stands 100 units aside to keep its card out of the main view. The last point lies above the
    /// screen, where only the main camera's blue can show.
    /// </summary>
    [Fact]
    public void A_camera_draws_into_its_texture_the_right_way_up_and_never_becomes_the_main_one()
    {
        var screen = new RenderTexture(64, 64);
        app.Scene.Add(
            new Node("Second", new Camera { Target = screen, Background = Green }, Card(Red, 2).At(-1, 1, 3)).At(100, 0, 0),
            new Node("Screen", new SpriteRenderer(screen, 2)).At(0, 0, 4));

        Assert.Equal([Red, Green, Green, Blue], ColorsAt(V(-.5f, .5f, 4), V(.5f, .5f, 4), V(-.5f, -.5f, 4), V(0, 2, 4)));
    }

    [Fact]
    public void A_world_on_a_turned_screen_shows_each_thing_where_the_camera_sees_it_in_the_same_target()
    {
        app.Scene.Add(Card(Red, 1).At(-2, 1, 10), Card(Green, 1).At(1, -2, 10));
        // The last two points mirror the first two from left to right, so a flipped picture would
        // show colours where blue is expected.
        Vector3[] points = [V(-2, 1, 10), V(1, -2, 10), V(2, 1, 10), V(-1, -2, 10)];
        Assert.Equal([Red, Green, Blue, Blue], ColorsAt(points));
        var targets = Framebuffers();

        Screen.Orientation = Orientation.Landscape;
        Assert.Equal([Red, Green, Blue, Blue], ColorsAt(points));
        Screen.Orientation = Orientation.Portrait;
        Assert.Equal([Red, Green, Blue, Blue], ColorsAt(points));
        Assert.Equal(targets, Framebuffers());
    }

    [Fact]
    public void Depth_of_field_loses_nothing_on_either_side_of_its_focus()
    {
        var near = app.Scene.Attach(Card(Red, 1).At(0, 0, 4));
        app.Scene.Add(Card(Green, 10).At(0, 5, 20));
        Camera.Main!.Node.Add(new DepthOfField { Focus = near });

        Assert.Equal([Red, Green, Blue], ColorsAt(V(0, .2f, 4), V(0, 7, 20), V(0, -7, 20)));
    }

    [Fact]
    public void A_backdrop_that_stops_filling_the_view_leaves_no_trace_of_earlier_frames()
    {
        var backdrop = app.Scene.Attach(new Node("Backdrop", new SpriteRenderer(Picture.Blank, 20) { Tint = Red }).At(0, 0, 10));
        Assert.Equal([Red], ColorsAt(V(-3, 0, 10)));

        // The backdrop is 20 wide, so it now covers x 0 to 20 only. At x -3 a frame that was not
        // cleared would still show the old red.
        backdrop.At(10, 0, 10);

        Assert.Equal([Blue, Red], ColorsAt(V(-3, 0, 10), V(3, 0, 10)));
    }

    [Fact]
    public void Leaving_a_scene_leaves_no_textures_buffers_or_nodes_behind()
    {
        var land = Furnish();
        ColorsAt();
        Assert.NotEqual(0, photographer.Renderer.ResidentObjects);

        Scenes.Load("Empty");
        ColorsAt();

        Assert.Equal(0, photographer.Renderer.ResidentObjects);
        // What the old scene ran is struck off at the end of the next frame.
        ColorsAt();
        GC.Collect();
        Assert.False(land.IsAlive);
        var gl = photographer.Surface.Gl;

        // The atlas, the quads' two buffers, and the targets of the world, with its colour, and of photographs stay for the next scene.
        Assert.Equal((2, 2, 2), (Names.Count(gl.IsTexture), Names.Count(gl.IsBuffer), Framebuffers()));
    }

    /// <summary>
    /// Candidate OpenGL names, each of which is put to an Is function to count the objects that
    /// exist. A name above 200 would go uncounted.
    /// </summary>
    static uint[] Names => [.. Enumerable.Range(1, 200).Select(name => (uint)name)];

    int Framebuffers() => Names.Count(photographer.Surface.Gl.IsFramebuffer);

    /// <summary>
    /// Kept out of line so that no local of the test holds the land when the garbage is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Furnish()
    {
        var land = new Scenery().Put(Nature.Pine(), 0, 12).Node().At(0, -1, 0);
        app.Scene.Add(land, new Node("Sky", new SkyDome()), Water.Sheet(9, 9, reflects: LayerMask.All).At(0, -1, 8));
        return new(land);
    }

    [Fact]
    public void New_paint_shows_once_it_is_painted_meanwhile_the_old_stands_in_and_a_photograph_waits_for_it()
    {
        var card = app.Scene.Attach(Card(Color.White, 4).At(0, 0, 6)).Get<MeshRenderer>()!;
        card.Material = Unlit with { Texture = Painted(Red) };
        Assert.Equal([Red], ColorsAt(exact: false, V(0, 0, 6)));

        // Should the frame wait for the painting, it fails instead of hanging.
        using var painting = new ManualResetEventSlim();
        card.Material = Unlit with { Texture = Painted(Green, () => painting.Wait(TimeSpan.FromSeconds(10))) };
        Assert.Equal([Red], ColorsAt(exact: false, V(0, 0, 6)));
        painting.Set();

        // An exact photograph waits for paint that is still on its way, while the inexact ones
        // above take what is there.
        Assert.Equal([Green], ColorsAt(exact: true, V(0, 0, 6)));
    }

    [Fact]
    public void New_paint_takes_over_the_texture_of_the_old_and_the_old_paint_shows_again_when_it_is_worn_again()
    {
        var card = app.Scene.Attach(Card(Color.White, 4).At(0, 0, 6)).Get<MeshRenderer>()!;
        var (red, green) = (Unlit with { Texture = Painted(Red) }, Unlit with { Texture = Painted(Green) });
        card.Material = red;
        // The second picture also draws what software OpenGL rehearses with.
        Assert.Equal([[Red], [Red]], [ColorsAt(exact: false, V(0, 0, 6)), ColorsAt(exact: false, V(0, 0, 6))]);
        var resident = photographer.Renderer.ResidentObjects;

        foreach (var (paint, color) in new[] { (green, Green), (red, Red), (green, Green) })
        {
            card.Material = paint;
            // Painting may take some frames, so the new colour has to show in at least one of four
            // pictures. The resident count must not have grown even so.
            Assert.Contains([color], Enumerable.Range(0, 4).Select(_ => ColorsAt(exact: false, V(0, 0, 6))).ToArray());
            Assert.Equal(resident, photographer.Renderer.ResidentObjects);
        }
    }

    static Picture Painted(Color color, Action? beforehand = null) => new(4, 4, canvas =>
    {
        // Runs as part of the painting itself, so blocking here holds the new paint back.
        beforehand?.Invoke();
        canvas.Clear(color);
    });

    static Node Card(Color color, float size) => Shapes.Pane(size, size, color).Node("Card", Unlit);

    Color[] ColorsAt(params Vector3[] points) => ColorsAt(exact: true, points);

    Color[] ColorsAt(bool exact, params Vector3[] points)
    {
        // Changes made by the test reach the picture only through a frame, so one is run first.
        app.Step();
        using var photo = photographer.Renderer.Photograph(app.App, withUi: true, exact);
        // Screen heights count from the bottom and pixel rows from the top: in a photograph 100
        // high, a height of 30 is row 70. The points must lie within the view.
        return [.. points.Select(point => Camera.Main!.ToScreen(point))
            .Select(at => Plain(photo.GetPixel((int)at.X, photo.Height - (int)at.Y)))];

        // Packs the pixel as 0xRRGGBB and drops its alpha, to match how the colours above are
        // written.
        static Color Plain(SKColor pixel) => pixel.Red << 16 | pixel.Green << 8 | pixel.Blue;
    }
}
