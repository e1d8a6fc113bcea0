/*
 * Checks rays, contacts, forces, triggers and moving bodies against results worked out by hand.
 * Each test builds a scene with a body or two, lets frames of 1/60 s pass, and compares places and
 * speeds through Near, which allows a small distance. Ear sits on a node and writes down the
 * contacts and triggers it hears, so a test can also tell how often something touched. Ground,
 * Meadow and Shape supply common parts; NavigationTests uses Ground and Near as well.
 */
using static Chatty.Engine.Vectors;

namespace Chatty.Tests.Engine;

public class PhysicsTests
{
    static readonly HeightField Slope = new(new(40, 40), 2, (x, _) => x * .25f);

    [Theory]
    [InlineData("box", 2)]
    [InlineData("sphere", 2)]
    [InlineData("capsule", 4)]
    [InlineData("convex", 2)]
    public void Casts_meet_a_shape_where_its_node_is_now_at_its_scale(string shape, float top)
    {
        var zone = new Node("Zone", Shape(shape)).OnLayer("Zones");
        using var app = new TestApp(scene => scene.Add(new Node("Bone", zone)));
        // The node is moved and scaled after the scene was built, and no frame follows, so the
        // queries must look up where it is now. Height .5 above the middle becomes 2 at scale 4,
        // and the capsule's 1 becomes 4.
        zone.Parent!.At(5, 1, 0).Scaled(4);
        var down = new Ray(V(5, 100, 0), -Vector3.UnitY);

        var hit = Physics.Raycast(down, 800)!.Value;
        Near(V(5, 1 + top, 0), hit.Point);
        Near(Vector3.UnitY, hit.Normal);
        Near(hit.Point, Physics.SphereCast(down, .5f, 800)!.Value.Point);
        Near(hit.Point, hit.Collider.NearestPoint(V(5, 9, 0)));
        Assert.Same(hit.Collider, Physics.AtPoint(V(5.5f, 1.5f)));
        // The sphere's centre is 1 unit above the top of the shape, so a radius of 1.1 reaches it
        // and .9 does not.
        Assert.Single(Physics.OverlapSphere(V(5, top + 2, 0), 1.1f, []));
        Assert.Empty(Physics.OverlapSphere(V(5, top + 2, 0), .9f, []));
        // The top is 99 - top below the start of the ray, so this one ends .1 short.
        Assert.Null(Physics.Raycast(down, 98.9f - top));
        Assert.Null(Physics.Raycast(down, 800, LayerMask.Default));
        // The line starts in the middle of the shape, and a shape is not met from within.
        Assert.Null(Physics.Linecast(V(5, 1, 0), V(5, 20, 0)));
    }

    [Theory]
    [InlineData("box", false, .5f)]
    [InlineData("sphere", false, .5f)]
    [InlineData("convex", false, .5f)]
    [InlineData("box", true, .5f)]
    [InlineData("capsule", true, 1)]
    public void A_dropped_body_lands_once_and_rests(string shape, bool onTerrain, float height)
    {
        var ear = new Ear();
        // The lower side starts 5.1 above the ground. Under a gravity of 9.81 it lands at √(2 ×
        // 9.81 × 5.1), about 10 units a second, and the ground comes towards it at that speed.
        var thing = new Node("Thing", new Body(), Shape(shape), ear).At(0, 5.1f + height);
        var ground = onTerrain ? Meadow() : Ground();
        using var app = new TestApp(scene => scene.Add(ground, thing));

        app.Wait(3);

        Near(V(0, height, 0), thing.Position, .05f);
        Assert.Equal(["hit Ground"], ear.Heard);
        Near(Vector3.UnitY, ear.Last.Normal);
        Near(V(0, 10, 0), ear.Last.RelativeVelocity, .3f);
        Near(Vector3.Zero, ear.Last.Point, .25f);

        ground.Destroy();
        app.Wait(1);
        // Taking the ground away ends the contact as well, and the resting body must wake to fall.
        Assert.Equal(["hit Ground", "left Ground"], ear.Heard);
        Assert.True(thing.Position.Y < -2);
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_above_it_whenever_the_tree_changes()
    {
        var (box, holder) = (new Node("Box", new BoxCollider(Vector3.One)), new Node("Holder"));
        using var app = new TestApp(scene => scene.Add(holder.Add(box)));
        var collider = box.Require<BoxCollider>();
        Assert.Null(collider.Body);

        var carrier = holder.Attach(new Body());
        Assert.Same(carrier, collider.Body);
        var own = box.Attach(new Body());
        Assert.Same(own, collider.Body);
        own.Destroy();
        // A destroyed body counts until the end of the frame, whereas adding one or changing the
        // parent takes effect at once.
        app.Step();
        Assert.Same(carrier, collider.Body);
        box.SetParent(null);
        Assert.Null(collider.Body);
    }

    [Fact]
    public void Terrain_stops_rays_and_rolls_a_ball_downhill()
    {
        // At 80 units a second the ball covers more than its own width in one frame, so it could
        // pass the surface between two frames.
        var ball = new Node("Ball", new Body { Velocity = V(0, -80, 0) }, new SphereCollider(.5f)).At(8, 6);
        using var app = new TestApp(scene => scene.Add(new Node("Hill", new TerrainCollider(Slope)).At(0, 1), ball));

        var hit = Physics.Raycast(new(V(-30, 2, 3), Vector3.UnitX), 100)!.Value;
        // The surface is at 1 + x / 4, which is 2 at x 4. A slope of one in four has the normal
        // (-1, 4, 0).
        Near(V(4, 2, 3), hit.Point);
        Near(V(-1, 4, 0).Normalized(), hit.Normal);

        app.Wait(1);
        Assert.InRange(ball.Position.X, -15, 6);
        // The ball's centre rides its radius of .5 above the surface, hence 1.5 + x / 4.
        Assert.Equal(1.5f + ball.Position.X * .25f, ball.Position.Y, .1f);
    }

    [Fact]
    public void A_ball_at_thirty_units_a_second_keeps_bouncing_between_thin_walls()
    {
        var body = new Body { IsSwept = true, UsesGravity = false, Velocity = V(24, 0, 18) };
        var ball = new Node("Ball", body, new SphereCollider(.2f) { Surface = new(Bounce: 1, Friction: 0) });
        // Four turns of one wall, set 3 units out, enclose a square room. The ball moves .5 a
        // frame, ten times the thickness of a wall, so only a sweep along its way finds the wall.
        using var app = new TestApp(scene => scene.Add(ball).Add(Enumerable.Range(0, 4).Select(side =>
            new Node("Wall", new BoxCollider(8, 2, .05f) { Center = V(0, 0, 3) }).Turned(0, side * 90, 0))));

        for (var frame = 0; frame < 1200; frame++)
        {
            app.Step();
            Assert.True(Bounds.Around(default, V(6, .2f, 6)).Contains(ball.Position), $"Out at {ball.Position} in frame {frame}");
        }
        // Full bounce, no friction and no gravity leave the speed as it was: (24, 0, 18) is 30
        // long.
        Assert.Equal(30, body.Velocity.Length(), 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_body_scaled_tenfold_while_standing_neither_sinks_nor_is_flung(float centerHeight)
    {
        var shape = new CapsuleCollider(.5f, 2) { Center = V(0, centerHeight, 0) };
        var giant = new Node("Giant", new Body { FrozenRotation = Axes.All }, shape).At(0, 1 - centerHeight);
        using var app = new TestApp(scene => scene.Add(Ground(), giant));
        app.Wait(2);

        // With its centre on the node, the capsule grows down to -9 and has to be lifted out of
        // the ground; with its centre 1 above, its foot stays at 0. Neither may end up sunk or
        // thrown into the air.
        giant.Scaled(10);
        app.Step(3);

        for (var frame = 0; frame < 90; frame++, app.Step()) Assert.Equal(0, shape.Bounds.Min.Y, .15f);
        Assert.Equal(20, shape.Bounds.Size.Y, .01f);
    }

    [Fact]
    public void Forces_and_torques_act_by_mass_and_axes()
    {
        var body = new Body { UsesGravity = false, AngularDrag = 0, FrozenPosition = Axes.Y };
        var crate = new Node("Crate", body, new BoxCollider(1, 1, 1)).Turned(0, 90, 0).Scaled(2);
        using var app = new TestApp(scene => scene.Add(crate));

        // The crate's volume is 8 at scale 2, so its mass is 4.
        body.SetDensity(.5f);
        body.AddLocalImpulse(V(0, 5, 8));
        body.AddForceAt(V(0, 0, 200), V(-1, 0, 0));
        app.Step(5);

        Assert.Equal(4, body.Mass, .001f);
        // The impulse turns with the crate to (8, 5, 0), which gives 2 along x, and the frozen
        // axis drops its y. The force of 200 acts for one physics step of .02 s, an impulse of 4,
        // and gives 1 along z.
        Near(V(2, 0, 1), body.Velocity);
        // The same push, 1 unit off the centre, turns with 4 against an inertia of 4 × 2² / 6,
        // about 2.67, which gives 1.5.
        Near(V(0, 1.5f, 0), body.AngularVelocity);
    }

    [Fact]
    public void A_body_glides_evenly_while_it_is_steered_and_goes_where_its_node_is_put()
    {
        var glider = new Node("Glider", new Body { UsesGravity = false, Velocity = V(6, 0, 0) }, new SphereCollider(1));
        // A body of its own keeps the rider from being carried along, although its node hangs
        // under the glider's.
        var rider = glider.Attach(new Node("Rider", new Body { UsesGravity = false }).At(0, 5));
        using var app = new TestApp(scene => scene.Add(glider));
        app.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = glider.Position;
            glider.Rotate(0, 3, 0);
            app.Step();
            // Physics steps of .02 s do not fall in line with frames of 1/60 s, yet each frame
            // must show an even .1.
            Near(V(.1f, 0, 0), glider.Position - before);
        }
        Assert.Equal(36, glider.Euler.Y, .1f);
        Assert.InRange(rider.Position.X, -.5f, .5f);

        glider.Position = V(0, 50, 0);
        app.Step(6);
        // Six frames at 6 units a second would be .6; the tolerance lets the shown place lag a
        // little behind.
        Near(V(.55f, 50, 0), glider.Position, .1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_that_is_turned_and_driven_in_every_frame_keeps_one_contact_with_the_ground(bool onTerrain)
    {
        var (ear, body) = (new Ear(), new Body { FrozenRotation = Axes.All });
        var walker = new Node("Walker", body, ear, new CapsuleCollider(.5f, 2) { Center = V(0, 1, 0), Surface = Surface.Slippery });
        using var app = new TestApp(scene => scene.Add(onTerrain ? Meadow() : Ground(), walker.At(0, .1f)));

        for (var frame = 0; frame < 180; frame++, app.Step())
        {
            walker.Rotate(0, 1, 0);
            // Keeps the fall speed that gravity has built up; setting it to 0 would hold the
            // walker off the ground.
            body.Velocity = (walker.Forward * 4) with { Y = body.Velocity.Y };
        }

        Assert.Equal(["hit Ground"], ear.Heard);
        // Turning 180 degrees in 3 s at speed 4 walks a half circle 12 long, whose diameter is 24
        // / π.
        Near(V(24 / MathF.PI, 0, 0), walker.Position, .2f);
    }

    [Fact]
    public void A_flat_body_needs_no_collider_to_be_thrown_and_spun_in_its_plane()
    {
        var body = Body.Flat();
        using var app = new TestApp(scene => scene.Add(new Node("Star", body)));

        body.AddForce(V(40, 400, 99));
        body.AddTorque(V(9, 9, 100));
        app.Wait(1);

        // A push of 400 for one step of .02 s gives 8 upwards, and gravity takes 4.9 off in a
        // second, leaving 3.1. The push along z and the torques about x and y are dropped.
        Near(V(.8f, 3.1f, 0), body.Node.Position, .25f);
        Near(V(0, 0, 110), body.Node.Euler, 5);
    }

    [Fact]
    public void Triggers_hear_of_things_moved_by_hand_unless_their_layers_ignore_each_other()
    {
        Ear mouth = new(), food = new();
        var apple = new Node("Apple", new Body { IsKinematic = true }, food, new Node("Skin", new SphereCollider(.5f))).At(5, 0);
        using var app = new TestApp(scene => scene.Add(apple, new Node("Mouth", mouth, new BoxCollider(1, 1, 1) { IsTrigger = true })));
        Physics.Ignore("Ghosts", "Default");

        foreach (var layer in new[] { "Default", "Ghosts" })
        {
            // At .9 the skin of radius .5 reaches to .4, inside the mouth's edge at .5.
            apple.OnLayer(layer).At(.9f, 0);
            app.Step(5);
            // The corner of the mouth is now √(.4² + .4²), about .57, away, so the two are apart
            // although their bounds still overlap.
            apple.At(.9f, .9f);
            app.Step(5);
        }

        // One pair of calls, not two: the second round, on the ignored layer, stays silent.
        Assert.Equal(["in Skin", "out Skin"], mouth.Heard);
        Assert.Equal(["in Mouth", "out Mouth"], food.Heard);
    }

    [Fact]
    public void A_contact_call_may_break_a_thing_into_bodies_of_their_own()
    {
        var piece = new Node("Piece", new BoxCollider(1, 1, 1)).At(0, 3);
        var vase = new Node("Vase", new Body(), new BoxCollider(1, 1, 1), piece).At(0, 1);
        // The ear is added last because its action needs the finished vase. The piece is freed
        // before the vase is destroyed, or it would go with it, and all this happens in the midst
        // of a contact call.
        vase.Add(new Ear(() =>
        {
            piece.SetParent(null);
            piece.Add(new Body());
            vase.Destroy();
        }));
        using var app = new TestApp(scene => scene.Add(Ground(), vase));

        app.Wait(3);

        Near(V(0, .5f, 0), piece.Position, .1f);
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void A_kinematic_body_pushes_a_sleeping_one()
    {
        Node pusher = new("Pusher", new Body { IsKinematic = true }, new BoxCollider(1, 1, 4)),
            crate = new("Crate", new Body(), Shape("box"));
        using var app = new TestApp(scene => scene.Add(Ground(), pusher.At(-2, .5f), crate.At(0, .5f)));
        // Gives the crate time to come to rest and fall asleep before it is pushed.
        app.Wait(2);

        pusher.MoveTo(V(3, .5f, 0), 2);
        app.Wait(3);

        // The pusher's face ends at x 3.5, so the crate's centre must be at least about 4.
        Assert.InRange(crate.Position.X, 3.9f, 5);
    }

    [Fact]
    public void The_same_seed_tumbles_a_heap_the_same_way_without_garbage_and_the_next_scene_starts_empty()
    {
        Assert.Equal(Tumble(), Tumble());

        static Vector3[] Tumble()
        {
            // The query is lazy, so the dice are thrown only when the app adds the boxes, after it
            // was given its seed.
            var boxes = Enumerable.Range(1, 40).Select(i => new Node("Box", new Body(), Shape("box")).At(Dice.InBall + V(0, i * 2, 0)));
            using var app = new TestApp(scene => scene.Add(Ground()).Add(boxes), 7, new SceneEntry("Next", _ => { }));
            app.Wait(7);
            // Measured after 7 s of tumbling, so that the start and the first contacts do not
            // count. The limit is 1 KB a frame on this thread.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++, app.Step()) Physics.Raycast(new(V(0, 50, 0), -Vector3.UnitY), 100);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 60 * 1024);

            // Physics means the world of the scene now running, so the old one is kept to see that
            // it is emptied too.
            var (world, places) = (Physics, app.Scene.Children.Select(node => node.Position).ToArray());
            Scenes.Load("Next");
            app.Step(3);
            Assert.Equal((0, 0), (world.BodyCount, Physics.BodyCount));
            return places;
        }
    }

    /// <summary>
    /// One unit thick and half a unit down, so its upper side is at height 0.
    /// </summary>
    internal static Node Ground() => new Node("Ground", new BoxCollider(200, 1, 200)).At(0, -.5f);

    internal static void Near(Vector3 expected, Vector3 actual, float tolerance = .01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}");

    /// <summary>
    /// Named like the flat box so that the same contact texts fit both grounds.
    /// </summary>
    static Node Meadow() => new("Ground", new TerrainCollider(new(new(20, 20), 2, (_, _) => 0)));

    /// <summary>
    /// The convex shape gets 12 points, of which the four at height 0 lie on the edges of the cube
    /// and are no corners. Any name not listed gives this shape.
    /// </summary>
    static Collider Shape(string name) => name switch
    {
        "box" => new BoxCollider(1, 1, 1),
        "sphere" => new SphereCollider(.5f),
        "capsule" => new CapsuleCollider(.5f, 2),
        _ => new ConvexCollider(new Mesh([.. from x in new[] { -.5f, .5f } from y in new[] { -.5f, 0, .5f } from z in new[] { -.5f, .5f }
                                             select new Vertex { Position = V(x, y, z) }], [])),
    };

    /// <summary>
    /// Calls the optional action after recording, so the contact is noted even if the action breaks
    /// its node apart.
    /// </summary>
    sealed class Ear(Action? onHit = null) : Behaviour
    {
        public List<string> Heard { get; } = [];
        public Collision Last { get; private set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            Last = collision;
            Heard.Add("hit " + collision.Node.Name);
            onHit?.Invoke();
        }

        protected override void OnCollisionExit(Collision collision) => Heard.Add("left " + collision.Node.Name);

        protected override void OnTriggerEnter(Collider other) => Heard.Add("in " + other.Node.Name);

        protected override void OnTriggerExit(Collider other) => Heard.Add("out " + other.Node.Name);
    }
}
