/*
 * Records which calls a behaviour receives, and in which order, while scenes start, run, change
 * and end. Witness writes its name and the call into a list shared with the test, and Taken joins
 * that list into one string and empties it, so that each assertion sees only what came since the
 * last. Scene changes are asked for through Scenes and take effect in a later Step. The remaining
 * tests cover warm-ups on another thread, the settings these see, failing behaviours and moving a
 * node between parents.
 */
using System.Runtime.CompilerServices;

namespace Chatty.Tests.Engine;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void All_behaviours_are_created_before_any_starts_and_a_hidden_one_waits_for_its_activation()
    {
        var late = new Node("Late", new Witness("c", calls)).Hidden();
        using var app =
            new TestApp(scene => scene.Add(new Node("A", new Witness("a", calls)), late, new Node("B", new Witness("b", calls))));
        // Building the app has already opened the scene and started its behaviours, before any
        // Step. The hidden node has not even been created.
        Assert.Equal("a.create a.enable b.create b.enable a.start b.start", Taken());

        late.Active = true;
        app.Step();
        // The late behaviour goes through its whole start before the first frame call of that same
        // step.
        Assert.Equal("c.create c.enable c.start a.frame b.frame c.frame", Taken());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_the_instance_counts_as_absent()
    {
        var witness = new Witness("a", calls);
        using var app = new TestApp(scene => scene.Add(new Node("A", witness)));
        Sole<Witness>.Instance = witness;
        // Throws away the calls from the start, so that only the destruction is left to compare.
        Taken();

        witness.Node.Destroy();
        app.Step(2);

        // Two frames pass but only one frame call is heard: the node still takes part in the frame
        // after Destroy and leaves at its end.
        Assert.Equal("a.frame a.disable a.destroy", Taken());
        Assert.Null(Sole<Witness>.Instance);
        Assert.Empty(app.Scene.Children);
    }

    [Fact]
    public void The_instance_of_a_scene_that_has_ended_keeps_nothing_of_it_alive()
    {
        using var app = new TestApp(_ => { }, otherScenes: new SceneEntry("Other", _ => { }));
        var scene = Ended(app);
        GC.Collect();

        Assert.False(scene.TryGetTarget(out _));
        Assert.Null(Sole<Witness>.Instance);
    }

    // Out of line, so that no local keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Scene> Ended(TestApp app)
    {
        var witness = new Witness("a", calls);
        app.Scene.Add(new Node("A", witness));
        Sole<Witness>.Instance = witness;
        var scene = new WeakReference<Scene>(app.Scene);
        // Scenes works on the app now running. The instance is deliberately still set when its
        // scene ends, since only a reference that does not hold it lets the scene be collected.
        Scenes.Load("Other");
        app.Step(2);
        return scene;
    }

    [Fact]
    public void A_kept_node_outlives_a_held_background_load()
    {
        Node kept = new("Kept", new Witness("k", calls)), left = new("Left");
        using var app = new TestApp(scene => scene.Add(kept, left), otherScenes: new SceneEntry("Other", _ => { }));
        kept.KeepAcrossScenes();

        var load = Scenes.LoadInBackground("Other", holdActivation: true);
        app.Wait(1);
        // A second is ample for the load to be ready, yet the old scene stays until activation is
        // allowed.
        Assert.Equal((SceneLoad.Ready, "Test"), (load.Progress, app.Scene.Name));

        load.AllowActivation = true;
        app.Step();
        Assert.Equal(("Other", true, false), (app.Scene.Name, kept.IsLive, left.Exists));
        // The kept node moves over while it runs; it is not disabled and enabled again on the way.
        Assert.DoesNotContain("k.disable", calls);
    }

    [Fact]
    public void A_plain_load_makes_the_scene_ahead_on_another_thread_and_opens_it_in_the_same_frame()
    {
        var main = Environment.CurrentManagedThreadId;
        // Stays 0 until the warm-up has run. The scene's builder reads it, so the recorded text
        // proves both the order and the thread.
        var warmedOn = 0;
        var other = new SceneEntry("Other", _ => calls.Add(warmedOn is 0 ? "built cold" : $"built after a warm-up on {warmedOn}"))
        {
            Warm = () => warmedOn = Environment.CurrentManagedThreadId,
        };
        using var app = new TestApp(_ => { }, otherScenes: other);

        Scenes.Load("Other");
        app.Step();

        Assert.Equal("Other", app.Scene.Name);
        Assert.NotEqual(main, warmedOn);
        Assert.Equal([$"built after a warm-up on {warmedOn}"], calls);
    }

    [Fact]
    public void A_warm_up_reads_the_settings_as_they_were_when_its_scene_was_asked_for_and_cannot_change_them()
    {
        var read = new List<string>();
        var other = new SceneEntry("Other", _ => { })
        {
            // Reads from parallel work inside the warm-up, so the copy of the settings has to
            // reach those threads too. The lock guards the list, which both may add to at once.
            Warm = () => Parallel.Invoke(
                () => { lock (read) read.Add(Settings.GetString("Chosen")); },
                () => { lock (read) read.Add(Assert.Throws<InvalidOperationException>(() => Settings.SetInt("Coins", 5)).Message); }),
        };
        using var app = new TestApp(_ => { }, otherScenes: other);

        Settings.SetString("Chosen", "Panda");
        Scenes.Load("Other");
        // Comes after the request but before the frame that opens the scene, so the warm-up must
        // still see Panda.
        Settings.SetString("Chosen", "Fox");
        app.Step();

        Assert.Equal("Other", app.Scene.Name);
        // The two readings finish in no fixed order and are sorted before they are compared.
        Assert.Equal(["A copy of the settings cannot be changed.", "Panda"], read.Order());
        Assert.Equal((0, "Fox"), (Settings.GetInt("Coins"), Settings.GetString("Chosen")));
    }

    [Fact]
    public void A_failing_behaviour_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp(scene => scene.Add(new Faulty(), new Witness("a", calls)));

        // The error comes out of Step only after the frame is done: the witness added behind the
        // faulty behaviour has still had its call.
        Assert.Throws<DivideByZeroException>(() => app.Step());

        Assert.Contains("a.frame", calls);
        Assert.Single(app.Log.Troubles);
    }

    /// <summary>
    /// The parent is turned by 90 degrees and doubled, so keeping the place takes a new local
    /// position. The offset (4, -2, -3) turned back is (3, -2, 4), and halved it is (1.5, -1, 2).
    /// </summary>
    [Fact]
    public void A_node_keeps_its_place_in_the_world_when_it_changes_parent()
    {
        var parent = new Node("Parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var node = new Node("Node").At(5, 0, 0).Turned(30, 200, 10);

        node.SetParent(parent);

        Assert.True(Vector3.Distance(V(5, 0, 0), node.Position) < 1e-4);
        Assert.True(Vector3.Distance(V(30, 200, 10), node.Euler) < .01);
        // A quarter turn about y leads forward from z to x, which fixes the direction in which
        // angles count.
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-4);
    }

    string Taken()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    sealed class Witness(string name, List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add(name + ".create");
        protected override void OnEnable() => calls.Add(name + ".enable");
        protected override void OnStart() => calls.Add(name + ".start");
        protected override void OnFrame() => calls.Add(name + ".frame");
        protected override void OnDisable() => calls.Add(name + ".disable");
        protected override void OnDestroy() => calls.Add(name + ".destroy");
    }

    sealed class Faulty : Behaviour
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }
}
