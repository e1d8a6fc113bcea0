/*
 * Checks movement along a waypoint path, the blending of virtual cameras and the reuse of pooled
 * nodes. Each test builds a small scene in a TestApp, advances it by frames or seconds and
 * compares positions with values worked out by hand. The tests share no state of their own.
 */
using static Chatty.Engine.Vectors;
using static Chatty.Tests.Engine.PhysicsTests;

namespace Chatty.Tests.Engine;

/// <summary>Paths, the camera rig and the pool.</summary>
public class StagingTests
{
    /// <summary>
    /// A walker that starts on the first waypoint reports points 0 to 2. One that starts 2 behind
    /// it gets its own position as an extra first point, so the numbers run to 3.
    /// </summary>
    [Theory]
    [InlineData(0, "0 1 2 done")]
    [InlineData(-2, "0 1 2 3 done")]
    public void A_path_is_walked_from_where_the_node_is_at_an_even_speed_facing_ahead(float startZ, string expected)
    {
        var (walker, heard) = (new Node("Walker").At(0, 0, startZ), new List<string>());
        using var app = new TestApp(scene => scene.Add(walker));
        var path = new WaypointPath(V(0, 0, 0), V(0, 1, 3), V(8, 2, 4));

        var tween = walker.FollowPathAtSpeed(path, 3, .01f, point => heard.Add($"{point}")).Then(() => heard.Add("done"));
        while (true)
        {
            var before = walker.Position;
            app.Step();
            // Leaves before the distance check, because the last frame may have less than a full
            // stride left to cover.
            if (tween.IsOver) break;
            // Speed 3 at 60 frames a second gives .05 a frame.
            Assert.Equal(.05f, Vector3.Distance(before, walker.Position), .012f);
        }

        Assert.Equal(expected, string.Join(' ', heard));
        Near(V(8, 2, 4), walker.Position);
        Near(Vector3.UnitY, walker.Up);
        // The last leg runs 8 along X and 1 along Z, a heading of about 83 degrees.
        Assert.InRange(walker.Euler.Y, 75, 95);
    }

    [Fact]
    public void The_rig_trails_its_target_and_mixes_in_another_view_by_weight()
    {
        var hero = new Node("Hero").Turned(0, 90, 0).Scaled(5);
        var chase = new VirtualCamera { Follow = hero, LookAt = hero, FollowOffset = V(0, 2, -4), AimOffset = V(0, 2, 0) };
        var still = new VirtualCamera { FieldOfView = 20 };
        var (mixer, camera) = (new MixingCamera(chase, still), new Camera());
        using var app = new TestApp(scene => scene.Add(
            hero, new Node("Chase", chase), new Node("Still", still).At(6, 10), new Node("Camera", mixer, camera, new CameraRig(mixer))));
        // The offset (0, 2, -4) turns with the hero to (-4, 2, 0) but ignores its scale of 5. The
        // camera is there from the start and does not glide in.
        Near(V(-4, 2, 0), camera.Node.Position);
        Near(Vector3.UnitX, camera.Node.Forward);

        hero.At(10, 0);
        app.Step(6);
        // The new goal is X = 6, so after six frames the camera must still be on its way.
        Assert.InRange(camera.Node.Position.X, -3, 2);

        // Weights count by their share: 15 and 5 make 3/4 and 1/4. The height becomes 2 · 3/4 + 10
        // · 1/4 = 4, and the field of view 60 · 3/4 + 20 · 1/4 = 50.
        mixer.SetWeight(0, 15);
        mixer.SetWeight(1, 5);
        app.Wait(2);
        Near(V(6, 4, 0), camera.Node.Position);
        Assert.Equal(50, camera.FieldOfView, .01f);
    }

    [Fact]
    public void A_pooled_copy_comes_back_as_new_and_is_not_recalled_by_a_request_from_its_earlier_life()
    {
        var templates = new Dictionary<string, Template> { ["Puff"] = () => new("Puff") };
        using var app = new TestApp(scene => scene.Add(new Node("Pool", new ObjectPool(templates))));
        var pool = ObjectPool.Named("Pool")!;
        Assert.Null(pool.Spawn("Bang"));

        var puff = pool.Spawn("Puff")!.Scaled(5);
        puff.SetParent(null);
        // This delayed request is still pending when the next line returns the node at once. It
        // must lapse with that life and not recall the node after its next spawn.
        pool.Despawn(puff, 1);
        pool.Despawn(puff);
        // A second return must not put the node into the pool twice, or the two spawns below would
        // hand out the same one.
        pool.Despawn(puff);
        Assert.Same(puff, pool.Spawn("Puff", V(1, 2, 3)));
        Assert.NotSame(puff, pool.Spawn("Puff"));
        Assert.Equal((V(1, 2, 3), Vector3.One), (puff.Position, puff.WorldScale));

        pool.Despawn(puff, 2);
        // Longer than the stale delay of 1 second and just short of the new one of 2.
        app.Wait(1.9f);
        Assert.True(puff.IsLive);
        app.Wait(.2f);
        Assert.False(puff.IsLive);
    }
}
