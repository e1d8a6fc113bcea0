/*
 * Drives a small state machine through its parameters and judges it by the height of one arm and
 * the cues it raises. The constructor, which xUnit runs anew for each test case, builds the
 * machine and puts the arm and the animator under one node of a test scene. The tests then set
 * triggers and booleans, let frames pass with Step or seconds with Wait, and read the state, the
 * arm and the cue list.
 */
namespace Chatty.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly List<string> cues = [];
    readonly Node arm = new("Arm");
    readonly Animator animator;
    readonly TestApp app;

    public AnimatorTests()
    {
        var machine = new StateMachine();
        machine.Add("Idle", Clip.Still).To("Wave", When.Trigger("Wave")).To("Walk", When.True("Walking"));
        machine.Add("Wave", Raised(1).Cue(0, "begun").Cue(.5f, "middle").Cue(1, "ended"), "Act").Then("Idle");
        machine.Add("Walk", new Clip(.5f) { Loops = true }.Cue(0, "step")).To("Idle", When.False("Walking"));
        machine.Add("Fall", Raised(-1));
        machine.Any("Fall", .3f, When.Trigger("Fall"));
        animator = new(machine);
        animator.OnCue<string>(cues.Add);
        app = new(scene => scene.Add(new Node("Figure", arm, animator)));

        // A single key holds the arm at this height for the whole clip, so a height in between can
        // only come from a blend.
        static Clip Raised(float height) => new Clip(1).Key(0, Pose.Move("Arm", 0, height));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_state_is_blended_into_raises_every_cue_once_and_leads_on_at_its_end()
    {
        animator.SetTrigger("Wave");
        app.Step(4);
        Assert.True(animator.IsEntering("Act") && !animator.IsTagged("Act"));
        Assert.InRange(arm.LocalPosition.Y, .1f, .9f);

        app.Wait(2);
        Assert.Equal(("Idle", 0), (animator.Current.Name, arm.LocalPosition.Y));
        Assert.Equal(["begun", "middle", "ended"], cues);
    }

    [Theory]
    [InlineData(false, "Wave")]
    [InlineData(true, "Idle")]
    public void A_trigger_waits_for_its_transition_unless_it_is_cleared(bool cleared, string state)
    {
        animator.SetBool("Walking", true);
        app.Step();
        animator.SetTrigger("Wave");
        app.Wait(1.2f);
        // The half-second loop raises its cue at 0, .5 and 1 s, so three times in 1.2 s. Walk has
        // no transition on Wave, so the trigger stays pending meanwhile.
        Assert.Equal(["step", "step", "step"], cues);

        if (cleared) animator.SetBool("Wave", false);
        animator.SetBool("Walking", false);
        app.Wait(.5f);
        Assert.Equal((state, false), (animator.Current.Name, animator.GetBool("Wave")));
    }

    [Fact]
    public void A_blend_that_is_cut_short_does_not_snap_and_the_state_left_falls_silent()
    {
        animator.SetTrigger("Wave");
        app.Step(5);
        animator.SetTrigger("Fall");

        // Falling from at most 1 to -1 within .3 s, or 18 frames, takes about .11 a frame; .2
        // leaves room for an uneven blend but not for a jump.
        for (var frame = 0; frame < 90; frame++)
        {
            var before = arm.LocalPosition.Y;
            app.Step();
            Assert.InRange(before - arm.LocalPosition.Y, 0, .2f);
        }
        Assert.Equal(-1, arm.LocalPosition.Y);
        Assert.Equal(["begun"], cues);
    }

    [Fact]
    public void An_unknown_parameter_or_state_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Wove"));
        Assert.Throws<ArgumentException>(() => animator.Play("Wove"));
    }
}
