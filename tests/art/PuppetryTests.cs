using Chatty.Art;
using static Chatty.Tests.Engine.PhysicsTests;

namespace Chatty.Tests.Art;

public class PuppetryTests
{
    readonly Figure dog = new(Cast.Dog, new ClipPlayer(Motions.Idle));

    [Fact]
    public void A_figure_thrown_as_a_ragdoll_lands_and_is_soon_back_on_its_feet()
    {
        var ragdoll = dog.AddRagdoll();
        using var app = new TestApp(scene => scene.Add(Ground(), dog.At(0, 2).Scaled(.6f)));
        var foot = new Ray(dog[Side.Left.Foot].Position + Vector3.UnitZ * 5, -Vector3.UnitZ);
        Assert.Equal("Bip001 L Foot", Physics.Raycast(foot, 10, LayerMask.Of(Ragdoll.Layer))?.Node.Name);

        ragdoll.Unpin(new(4, 0, 0));
        app.Wait(4);

        Assert.Equal(RagdollState.Pinned, ragdoll.State);
        Assert.InRange(dog.Position.X, 1, 5);
        Assert.Equal(0, dog.Position.Y, .01f);
        Near(Vector3.UnitY, dog[Bones.Chest].Up, .2f);
    }

    [Fact]
    public void A_pinned_hand_holds_still_while_the_figure_sways()
    {
        var (ik, rope) = (dog.AddLimbIk(), new Node("Rope").At(.7f, 1.6f, .4f));
        using var app = new TestApp(scene => scene.Add(dog, rope));

        ik.RightHand.PinTo(rope);
        app.Wait(1);

        Near(rope.Position, dog[Side.Right.Hand].Position, .02f);
    }
}
