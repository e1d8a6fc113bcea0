/*
 * Checks delayed calls, sequences, tweens and physics steps against the game clock. The
 * constructor puts a Waiter into a new TestApp for each test. The tests schedule work on it whose
 * callbacks add names to the shared list, then step the app and compare that list, so both what
 * ran and in which order can be asserted. A frame is a sixtieth of a second of real time, whatever
 * the time scale.
 */
namespace Chatty.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    readonly Waiter waiter = new();
    readonly List<string> done = [];
    readonly TestApp app;

    public TimeTests() => app = new(scene => scene.Add(new Node("Waiter", waiter)));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The scale alters the frames needed for a game second, 60 / 2 = 30 or 60 / .5 = 120, but not
    /// the physics steps, which are .02 of game time each.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 50)]
    [InlineData(2, 30, 50)]
    [InlineData(.5f, 120, 50)]
    public void A_second_of_the_game_clock_ends_on_its_frame_after_fifty_physics_steps(float scale, int frames, int steps)
    {
        Time.Scale = scale;
        waiter.After(1, () => done.Add("call"));
        waiter.Run(Once(Wait.Seconds(1), "sequence"));
        waiter.Node.Animate(1, _ => { }).Then(() => done.Add("tween"));

        app.Step(frames - 1);
        // One frame early nothing may have fired, which together with the next step pins the end
        // to an exact frame.
        Assert.Empty(done);
        app.Step();
        // All three end in the same frame, and their order within it is part of the check.
        Assert.Equal(["call", "sequence", "tween"], done);
        Assert.Equal(steps, waiter.PhysicsSteps);
    }

    [Fact]
    public void At_time_scale_0_only_real_time_and_waits_of_no_time_go_on()
    {
        Time.Scale = 0;
        waiter.After(.1f, () => done.Add("scaled"));
        waiter.After(0, () => done.Add("at once"));
        waiter.Run(Once(Wait.RealSeconds(.5f), "real"));
        waiter.Node.Animate(.1f, _ => { }).Then(() => done.Add("scaled tween"));
        waiter.Node.Animate(.6f, _ => { }).InRealTime().Then(() => done.Add("real tween"));

        // Wait counts real time here, so it still runs 60 frames while the game clock stands
        // still.
        app.Wait(1);

        Assert.Equal(["at once", "real", "real tween"], done);
        Assert.Equal((60, 0), (waiter.Frames, waiter.PhysicsSteps));
    }

    /// <summary>
    /// Deactivating the node ends the sequence but not the delayed call, while disabling the
    /// behaviour stops neither. Destroying the behaviour ends both, and a held scene lets neither
    /// come due.
    /// </summary>
    [Theory]
    [InlineData("deactivated", "call")]
    [InlineData("disabled", "call sequence")]
    [InlineData("destroyed", "")]
    [InlineData("cancelled", "sequence")]
    [InlineData("held", "")]
    public void What_outlives_what(string fate, string expected)
    {
        var call = waiter.After(.5f, () => done.Add("call"));
        waiter.Run(Once(Wait.Seconds(.5f), "sequence"));

        if (fate == "deactivated") waiter.Node.Active = false;
        if (fate == "disabled") waiter.Enabled = false;
        if (fate == "destroyed") waiter.Destroy();
        if (fate == "cancelled") call.Cancel();
        if (fate == "held") app.Scene.Hold();
        app.Wait(1);

        Assert.Equal(expected, string.Join(' ', done));
    }

    [Fact]
    public void A_repeating_call_catches_up_when_its_period_is_shorter_than_a_frame()
    {
        waiter.Every(.005f, () => done.Add("tick"));
        app.Wait(1);
        // A frame lasts more than three periods, so several calls must run in one frame to reach 1
        // / .005 = 200.
        Assert.Equal(200, done.Count);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_then_is_and_comes_back_there()
    {
        var node = waiter.Node;
        node.MoveTo(V(10, 0, 0), 1).Eased(Ease.Linear).Delayed(.5f).Looped(2, Looping.BackAndForth).Then(() => done.Add("back"));
        app.Wait(.25f);
        // Moved while the delay still runs, so the tween has to read its start when it begins, not
        // when it is made.
        node.Position = V(2, 0, 0);

        app.Wait(.75f);
        // One second in, half a second of the tween has run: 2 + (10 - 2) / 2 = 6.
        Assert.Equal(6, node.Position.X, .01f);
        app.Wait(2);
        Assert.Equal(2, node.Position.X);
        // The two passes count as one tween, so its follow-up runs once.
        Assert.Single(done);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_node_never_completes()
    {
        var doomed = app.Scene.Attach(new Node("Doomed"));
        foreach (var node in (Node[])[doomed, waiter.Node]) node.ScaleTo(2, 1).Then(() => done.Add(node.Name));
        app.Wait(.5f);

        waiter.Node.KillTweens();
        doomed.Destroy();
        app.Wait(1);

        Assert.Empty(done);
        // Killing the tween leaves the scale where it was, part of the way from 1 to 2, with no
        // jump to either end.
        Assert.InRange(waiter.Node.LocalScale.X, 1.1f, 1.9f);
    }

    /// <summary>
    /// The name is added when the sequence is resumed after its wait, so a sequence that is stopped
    /// leaves no trace in the list.
    /// </summary>
    IEnumerable<Wait> Once(Wait wait, string name)
    {
        yield return wait;
        done.Add(name);
    }

    /// <summary>
    /// Opens the base class's timers to the tests and counts the frames and physics steps it is
    /// given.
    /// </summary>
    sealed class Waiter : Behaviour
    {
        public int Frames { get; private set; }
        public int PhysicsSteps { get; private set; }

        public new Pending After(float seconds, Action method) => base.After(seconds, method);
        public void Every(float period, Action method) => base.Every(period, method);
        public new void Run(IEnumerable<Wait> steps) => base.Run(steps);

        protected override void OnFrame() => Frames++;
        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
