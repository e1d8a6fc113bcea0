/*
 * Plays the dog figure in a small test scene and checks what its ragdoll, its limb IK and its face
 * do to it. The one figure is a field, so a test hands it to a TestApp before stepping time with
 * Wait, and then reads bone positions back. The eyelid test works on what a FramePlan gathers from
 * the scene, which Triangles boils down to three counts.
 */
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
        // The ray starts 5 in front of the foot and looks back through it, so the hit shows that
        // the ragdoll's bodies lie on the posed bones before the throw.
        var foot = new Ray(dog[Side.Left.Foot].Position + Vector3.UnitZ * 5, -Vector3.UnitZ);
        Assert.Equal("Bip001 L Foot", Physics.Raycast(foot, 10, LayerMask.Of(Ragdoll.Layer))?.Node.Name);

        ragdoll.Unpin(new(4, 0, 0));
        app.Wait(4);

        // The state alone would not show a recovery, so the figure must also have travelled along
        // X, stand on the ground and hold its chest upright.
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

    [Fact]
    public void Open_eyes_are_drawn_without_their_lids_and_shut_ones_without_the_eyes()
    {
        using var app = new TestApp(scene => scene.Add(new Node("Camera", new Camera()).At(0, 2, -10), dog));
        app.Wait(.5f);
        var open = Triangles(app);
        dog.Face.Asleep = true;
        app.Wait(.1f);
        var shut = Triangles(app);

        // Nothing that shows is left out, and nothing that is shrunk to nothing is drawn.
        Assert.All([open, shut], seen => Assert.Equal((seen.Showing, seen.Showing), (seen.Drawn, seen.DrawnShowing)));
        // Without this the counts above would also agree if shutting the eyes changed nothing.
        Assert.NotEqual(open.Drawn, shut.Drawn);
    }

    (int Drawn, int DrawnShowing, int Showing) Triangles(TestApp app)
    {
        // The runs are the parts of one mesh that are drawn for the skin, so the whole index list
        // serves as the measure of what could have been drawn.
        var plan = new FramePlan();
        plan.Gather(app.App);
        var runs = plan.World!.Items.Where(item => item.Source == dog.Skin).ToArray();
        var mesh = runs[0].Mesh!;
        // A triangle shows if its longest side exceeds a thousandth; one whose corners have been
        // drawn together into a point does not.
        bool Shows(int first) => Enumerable.Range(0, 3).Max(corner => Vector3.Distance(
            mesh.Vertices[mesh.Indices[first + corner]].Position, mesh.Vertices[mesh.Indices[first + (corner + 1) % 3]].Position)) > 1e-3f;
        IEnumerable<int> Firsts(Range run)
        {
            var (start, length) = run.GetOffsetAndLength(mesh.Indices.Length);
            return Enumerable.Range(0, length / 3).Select(triangle => start + triangle * 3);
        }
        var drawn = runs.SelectMany(run => Firsts(run.Indices)).ToArray();
        return (drawn.Length, drawn.Count(Shows), Firsts(..).Count(Shows));
    }
}
