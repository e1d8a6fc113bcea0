/*
 * Builds a small stick figure in code and drives it with limb IK, head aiming, target matching and
 * a ragdoll, checking bone positions after a set number of frames. The constructor makes a fresh
 * figure and animator for each test. A test then adds the part it needs, hands the figure to a
 * TestApp and steps the clock. Bone looks nodes up by name, and Bones describes the ragdoll's
 * shapes. Expected heights come from the offsets given in the constructor, so changing one of
 * those moves the numbers in several tests.
 */
using static Chatty.Engine.Vectors;
using static Chatty.Tests.Engine.PhysicsTests;

namespace Chatty.Tests.Engine;

/// <summary>IK, target matching and ragdolls, on a stick figure whose only animated bone is its right arm.</summary>
public class SkeletonTests
{
    readonly Animator animator;
    readonly Node figure;

    public SkeletonTests()
    {
        var machine = new StateMachine();
        machine.Add("Idle", Clip.Still);
        machine.Add("Reach", new Clip(1).Key(1, Pose.Turn("ArmR", 0, 0, 90)));
        animator = new(machine);
        figure = new("Figure", animator, new Node("Hips",
            new Node("Chest", new Node("Head", new SphereCollider(.7f)).At(0, .7f), Limb("ArmL", -.6f, .5f), Limb("ArmR", .6f, .5f))
                .At(0, .4f),
            Limb("LegL", -.3f, 0), Limb("LegR", .3f, 0)).At(0, 1));

        // A limb is three nested nodes with .4 between them. With the hips at height 1, a foot
        // rests at 1 - .8 = .2 and a hand at 1 + .4 + .5 - .8 = 1.1.
        static Node Limb(string name, float x, float y) =>
            new Node(name, new Node(name + "2", new Node(name + "3").At(0, -.4f)).At(0, -.4f)).At(x, y);
    }

    [Fact]
    public void A_goal_holds_a_foot_while_the_hips_sink_and_lets_go_without_a_trace()
    {
        var ik = new LimbIk
        {
            Hips = Bone("Hips"),
            LeftHand = Goal("ArmL"),
            RightHand = Goal("ArmR"),
            LeftFoot = Goal("LegL"),
            RightFoot = Goal("LegR"),
        };
        // The turn and the scale show that goals work in world space: the hips stand at height 2
        // and the figure faces along X.
        using var app = new TestApp(scene => scene.Add(figure.Add(ik).Turned(0, 90, 0).Scaled(2)));
        var (foot, stance) = (Bone("LegL3"), Bone("LegL3").Position);
        ik.Placing += () =>
        {
            // Runs in every frame, yet the hips end at 2 - .5 = 1.5 after ten of them, so the
            // lowering must start afresh from the animated pose each time and not pile up.
            ik.Hips.Position -= V(0, .5f, 0);
            (ik.LeftFoot.Position, ik.LeftFoot.PositionWeight) = (ik.LeftFoot.Animated, 1);
        };

        app.Step(10);
        Assert.Equal(1.5f, ik.Hips.Position.Y, .001f);
        Near(stance, foot.Position);
        Near(Vector3.UnitY, foot.Up);
        // Hip and foot are 1.1 apart with two bones of .8, so the knee stands out by the root of
        // .8² - .55², about .58. The goal's Z direction has become world X through the figure's
        // turn.
        Assert.InRange(Bone("LegL2").Position.X, .5f, .7f);

        ik.Enabled = false;
        app.Step();
        Near(stance, foot.Position);
        Near(Vector3.UnitY, Bone("LegL2").Up);

        IkGoal Goal(string limb) => new(Bone(limb), Bone(limb + "2"), Bone(limb + "3"), Vector3.UnitZ);
    }

    [Theory]
    [InlineData(45, 45)]
    [InlineData(150, 70)]
    public void The_head_aims_as_far_as_its_limit_and_the_chest_helps(float bearing, float turn)
    {
        // The target is at the head's own height, 1 + .4 + .7 = 2.1, so aiming needs no pitch. A
        // bearing of 150 stops at the limit of 70, with the chest at 35.
        var aim = new AimIk(Bone("Chest"), Bone("Head")) { Target = V(Maths.Sin(bearing) * 9, 2.1f, Maths.Cos(bearing) * 9) };
        using var app = new TestApp(scene => scene.Add(figure.Add(aim)));

        app.Step(5);

        Assert.Equal(turn, Bone("Head").Euler.Y, .1f);
        Assert.Equal(turn / 2, Bone("Chest").Euler.Y, .1f);
    }

    [Fact]
    public void Target_matching_brings_a_moving_hand_to_the_point_on_the_weighted_axes_and_then_stops()
    {
        using var app = new TestApp(scene => scene.Add(figure));
        animator.Play("Reach");

        animator.MatchTarget(Bone("ArmR3"), V(9, 6, 3), V(0, 1, 1), 0, .5f);
        app.Wait(.25f);
        // Half of the matching window has passed, so the figure should be about half of the 3
        // units along Z, not there in one jump.
        Assert.InRange(figure.Position.Z, 1, 2);
        app.Wait(.25f);
        // X has weight 0. Putting the figure's own X in place of the hand's drops the arm's reach
        // from the comparison and still checks that the figure has not moved sideways.
        Near(V(0, 6, 3), Bone("ArmR3").Position with { X = figure.Position.X }, .06f);

        app.Step(2);
        var matched = figure.Position;
        app.Wait(1);
        Assert.Equal(matched, figure.Position);
    }

    [Fact]
    public void A_ragdoll_hangs_from_a_dragged_hand_comes_to_rest_and_gets_up_smoothly_where_it_lies()
    {
        var (ragdoll, joint) = (figure.Attach(new Ragdoll(figure, Bones())), new BallJoint { ConnectedAnchor = Vector3.Zero });
        var handle = new Node("Handle", new Body { IsKinematic = true }, joint);
        using var app = new TestApp(scene => scene.Add(Ground(), figure, handle));
        app.Wait(.5f);

        // The ray starts 5 in front of the hand and a little below its joint, and the layer mask
        // keeps other colliders out of the result.
        var limb =
            Physics.Raycast(new(Bone("ArmL3").Position - V(0, .1f, 5), Vector3.UnitZ), 10, LayerMask.Of(Ragdoll.Layer))!.Value.Collider;
        Assert.Equal(("ArmL3", ragdoll), (limb.Node.Name, Ragdoll.Of(limb)));
        (handle.Position, joint.Connected, ragdoll.CanGetUp, ragdoll.SolverIterations) = (limb.Body!.Node.Position, limb.Body, false, 20);
        ragdoll.Unpin();
        handle.MoveTo(V(-5, 4, 0), 1.5f);
        app.Wait(5);
        Near(handle.Position, Bone("ArmL3").Position, .15f);
        Assert.InRange(Bone("Hips").Position.Y, 1.5f, 3.5f);

        (joint.Connected, ragdoll.SolverIterations) = (null, 2);
        app.Wait(7);
        // Exact zero is meant: the bodies must come to a full stop, not just move slowly.
        Assert.All(ragdoll.Bodies, body => Assert.Equal(Vector3.Zero, body.Velocity));
        var lying = Bone("Hips").Position;
        Assert.InRange(lying.Y, .1f, .9f);

        ragdoll.CanGetUp = true;
        // Ninety frames are one and a half seconds. The head may move at most .15 in each, so a
        // snap from the lying pose to the animated one would fail.
        for (var frame = 0; frame < 90; frame++)
        {
            var before = Bone("Head").Position;
            app.Step();
            Near(before, Bone("Head").Position, .15f);
        }
        Assert.Equal(RagdollState.Pinned, ragdoll.State);
        Near(lying.Flat(), figure.Position, .05f);
        Near(figure.Position + V(-.6f, 1.1f, 0), Bone("ArmL3").Position);

        figure.Destroy();
        app.Step(2);
        // The body left over is the handle's, so the ragdoll has taken its own bodies with it.
        Assert.Equal(1, Physics.BodyCount);
    }

    Node Bone(string name) => figure.Find(name)!;

    /// <summary>
    /// The first node of the branch is skipped, as it is the figure itself and not a bone. A limb
    /// node with a child reaches down .4 to the next joint, while a hand or foot gets a short stub.
    /// </summary>
    IEnumerable<RagdollBone> Bones() => figure.Branch().Skip(1).Select(bone => bone.Name switch
    {
        "Hips" or "Chest" => new RagdollBone(bone, V(0, .1f, 0), V(0, .3f, 0), .4f) { Swing = 25 },
        "Head" => new(bone, V(0, .5f, 0), V(0, .5f, 0), .6f) { Swing = 30 },
        _ => new(bone, default, V(0, bone.Children.Count > 0 ? -.4f : -.05f, 0), .14f) { Swing = 110 },
    });
}
