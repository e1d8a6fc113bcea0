/*
 * Sends an agent across a walkable area of 24 by 24 units and checks its path, its pace of arrival
 * and where it may stand. Field builds each scene from the ground and tolerance check of
 * PhysicsTests, the area and the things a test brings. The tests then set a destination, let time
 * pass and compare the agent's place.
 */
using static Chatty.Engine.Vectors;
using static Chatty.Tests.Engine.PhysicsTests;

namespace Chatty.Tests.Engine;

public class NavigationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_walks_round_a_thin_fence_by_a_short_way(bool withBody)
    {
        var agent = new NavAgent();
        var sheep = new Node("Sheep", agent).At(-5, 0);
        var ball = new SphereCollider(.2f) { Center = V(0, .2f, 0), Surface = Surface.Slippery };
        if (withBody) sheep.Add(new Body { FrozenRotation = Axes.All }, ball);
        using var app = Field(sheep, new Node("Fence", new BoxCollider(.05f, 2, 10)));

        agent.SetDestination(V(5, 0, 0));
        // The fence ends at z 5 and -5, so the shortest way round is 2 × √50, about 14.14, against
        // 10 straight through. The lower bound asks for a little clearance at the end of the
        // fence. The path is known before any frame has run.
        Assert.InRange(agent.RemainingDistance, 14.2f, 16);
        agent.IsStopped = true;
        app.Wait(1);
        Near(V(-5, 0, 0), sheep.Position, .05f);

        agent.IsStopped = false;
        for (var frame = 0; frame < 360; frame++, app.Step())
            Assert.False(Math.Abs(sheep.Position.X) < .3f && Math.Abs(sheep.Position.Z) < 5);
        Near(V(5, 0, 0), sheep.Position, withBody ? .3f : .01f);
        Assert.Equal(0, agent.RemainingDistance);
        Assert.InRange(sheep.Forward.X, .5f, 1);
    }

    /// <summary>
    /// The house covers x -4 to 4 and z 1 to 9. A point half a unit inside its wall is moved out to
    /// x 4.5, while its middle is 4 units from any wall and finds nothing within 2. The crate's
    /// side is at x -1.5, so a destination on top of it ends beside it at x -2.
    /// </summary>
    [Fact]
    public void Sampling_and_destinations_keep_out_of_houses_and_off_crates()
    {
        var agent = new NavAgent();
        var crate = new Node("Crate", new BoxCollider(3, 2, 3)).At(0, 0, -8);
        using var app = Field(new Node("Sheep", agent).At(-8, 0, -8), crate, new Node("House", new BoxCollider(8, 20, 8)).At(0, 0, 5));
        var area = WalkableArea.Current!;

        Near(V(-9, 0, 1), area.Sample(V(-9, 1, 1), 2)!.Value);
        Near(V(4.5f, 0, 5), area.Sample(V(3.5f, 0, 5), 2)!.Value, .1f);
        Assert.Null(area.Sample(V(0, 0, 5), 2));
        Assert.Null(area.Sample(V(-9, 5, 1), 2));

        agent.SetDestination(V(-1, 1, -8));
        app.Wait(3);
        Near(V(-2, 0, -8), agent.Node.Position, .1f);
    }

    [Fact]
    public void An_agent_keeps_to_the_height_of_a_hill()
    {
        var agent = new NavAgent();
        using var app = Field(new Node("Sheep", agent), new Node("Hill", new TerrainCollider(new(new(30, 30), 2, (x, _) => x / 4))));

        agent.SetDestination(V(8, 0, 0));
        app.Wait(4);

        // The hill rises by a quarter, so at x 8 the agent stands at height 2, though its
        // destination was given at height 0.
        Near(V(8, 2, 0), agent.Node.Position, .1f);
    }

    static TestApp Field(params Node[] things) =>
        new(scene => scene.Add(Ground(), new Node("Area", new WalkableArea(new(V(-12, -1, -12), V(12, 4, 12))))).Add(things));
}
