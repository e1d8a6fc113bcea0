/*
 * Counts how often art is made, to tell whether the cache served it again or let it go. The tests
 * share one pattern: use some art, use another piece that claims more than the whole budget,
 * collect the garbage, and use the first again. What something still holds must come back without
 * a second making, and what nothing holds must be made anew. Use and Play touch art out of line,
 * because a forgotten local reference would make it look held.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Chatty.Tests.Engine;

/// <summary>Art made on demand is kept within a budget, and what is still in use is never made twice.</summary>
public sealed class KeepingTests
{
    // More than the whole budget, so that using it lets go of everything else.
    const long Huge = 1L << 40;

    [Fact]
    public void Art_in_use_is_the_same_one_however_much_newer_art_comes_after_it()
    {
        var makes = 0;
        var art = new Cached<object>(() => ++makes, _ => 1);
        var held = art.Value;

        _ = new Cached<object>(() => new(), _ => Huge).Value;
        Collect();

        // Reading held here also keeps it alive through the collection above.
        Assert.Same(held, art.Value);
        Assert.Equal(1, makes);
    }

    [Fact]
    public void Art_that_nothing_holds_is_let_go_for_newer_art_and_made_again_when_it_is_wanted()
    {
        var makes = 0;
        var art = new Cached<object>(() => ++makes, _ => 1);
        Use(art);
        Use(art);
        Assert.Equal(1, makes);

        Use(new Cached<object>(() => new(), _ => Huge));
        Collect();

        Use(art);
        Assert.Equal(2, makes);
    }

    [Fact]
    public void What_a_scene_made_ahead_is_held_for_it_even_when_the_warm_up_makes_more_than_the_budget()
    {
        var makes = 0;
        var first = new Cached<object>(() => ++makes, _ => 1);
        // The huge piece comes second and pushes the first out of the budget, so only what
        // MakeAhead returns can still hold the first.
        var entry = new SceneEntry("Warmed", _ => { }) { Warm = () => Use(first, new Cached<object>(() => new(), _ => Huge)) };

        var madeAhead = entry.MakeAhead();
        Collect();

        Use(first);
        Assert.Equal(1, makes);
        // Without this the runtime could treat madeAhead as dead before the collection, and the
        // first piece would go with it.
        GC.KeepAlive(madeAhead);
    }

    [Fact]
    public void Sounds_that_a_warm_up_prepared_stay_rendered_while_its_scene_runs_and_are_rendered_again_when_wanted_after()
    {
        // Each rendering is as long as the renderings so far.
        var renders = 0;
        // The length of the samples tells which rendering they come from: 1 for the first, 2 for
        // the second. The count is raised atomically because a warm-up runs on another thread.
        var sound = new Sound("Beep", () => new float[Interlocked.Increment(ref renders)]);
        using var app = new TestApp(otherScenes: new SceneEntry("Warmed", _ => { }) { Warm = () => sound.Prepare() });
        app.App.Scenes.Load("Warmed");
        app.Step(2);
        Assert.Equal("Warmed", app.Scene.Name);
        Assert.Equal(1, LengthAfterNewerArt(sound));

        app.App.Scenes.Load("Test");
        app.Step(2);
        // The scene no longer holds the sound, so the huge piece drives it out and reading it
        // renders a second time. Were Play to render as well, the length would be 3.
        Assert.Equal(2, LengthAfterNewerArt(sound));
    }

    /// <summary>
    /// The warm-up makes both pieces once, the needed one inside Keeping.Passing. After a
    /// collection, with no newer art at all, the made piece is still there and the needed one is
    /// gone, hence 1 outer and 2 inner makings.
    /// </summary>
    [Fact]
    public void Art_that_only_a_making_needs_is_neither_kept_nor_held_by_the_warm_up_and_what_was_made_of_it_is()
    {
        var (inner, outer) = (0, 0);
        var needed = new Cached<object>(() => ++inner, _ => 1);
        var made = new Cached<object>(() => Keeping.Passing(() => (object)(++outer + (int)needed.Value)), _ => 1);
        var entry = new SceneEntry("Warmed", _ => { }) { Warm = () => Use(made) };

        var madeAhead = entry.MakeAhead();
        Collect();

        Use(made, needed);
        Assert.Equal((1, 2), (outer, inner));
        GC.KeepAlive(madeAhead);
    }

    [Fact]
    public void A_portrait_serves_again_until_newer_art_takes_its_place_and_is_then_painted_anew()
    {
        var builds = 0;
        // The builder runs only when the portrait really has to be painted, so counting builds
        // counts paintings.
        var portrait = Portrait.Of(() =>
        {
            builds++;
            return new Node("Speck", new MeshRenderer(new Mesh([Corner(0, 0), Corner(1, 0), Corner(0, 1)], [0, 1, 2])));
        }, 8, 8);
        Paint(portrait);
        Paint(portrait);
        Assert.Equal(1, builds);

        Use(new Cached<object>(() => new(), _ => Huge));
        Collect();

        Paint(portrait);
        Assert.Equal(2, builds);

        static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, default, uint.MaxValue);
    }

    [Fact]
    public void A_picture_that_keeps_its_pixels_paints_once_for_its_size_and_anew_when_it_would_come_out_differently()
    {
        var paints = 0;
        var picture = new Picture(4, 4, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.Red);
        })
        { KeepsPixels = true };

        // Painting ahead serves a later request at scale 1. Scale 2 needs other pixels and costs a
        // second painting, which then serves scale 2 again; Repaint costs a third.
        picture.PaintAhead();
        using (var served = picture.Rasterise(1)) Assert.Equal((4, SKColors.Red), (served.Width, served.GetPixel(3, 3)));
        Assert.Equal(1, paints);

        Paint(picture, 2);
        Paint(picture, 2);
        Assert.Equal(2, paints);

        picture.Repaint();
        Paint(picture, 2);
        Assert.Equal(3, paints);
    }

    static void Paint(Picture picture, float scale = 1) => picture.Rasterise(scale).Dispose();

    /// <summary>Plays it, as a scene would now and then, and tells how long it is once much newer art has come.</summary>
    static int LengthAfterNewerArt(Sound sound)
    {
        Play(sound);
        Use(new Cached<object>(() => new(), _ => Huge));
        Collect();
        return sound.Samples.Length;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Play(Sound sound) => _ = sound.Samples;

    // Out of line, so that no local keeps the art alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Use(params Cached<object>[] art) => Array.ForEach(art, each => _ = each.Value);

    /// <summary>
    /// Finalizers run on a thread of their own, so the test waits for them before it looks at what
    /// is left.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
