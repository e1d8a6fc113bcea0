/*
 * Checks the parts of an outdoor scene: shapes, merged ground, blob shadows, sky, sightings,
 * reflecting water and distant towers. xUnit makes a new instance for each test, so each gets its
 * own app and camera, while the sloping height field is shared. Tests that ask what would be drawn
 * gather a FramePlan from the app, mostly through Seen, after moving things into place.
 */
namespace Chatty.Tests.Art;

public sealed class WorldTests : IDisposable
{
    static readonly HeightField Slope = new(new(80), 2, (x, z) => x / 4 + MathF.Sin(z));

    readonly TestApp app = new(scene => scene.Add(new Node("Camera", new Camera()).At(0, 3, -10)));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_shape_faces_the_way_of_its_normals()
    {
        var c = Palette.White;
        Model[] shapes =
        [
            Shapes.Ball(1, c), Shapes.Cylinder(1, 2, c), Shapes.Ring(1, .2f, c), Shapes.Rod(V(0, 1, 0), V(1, 0, 0), .2f, c),
            Shapes.Box(V(1, 2, 3), c),
            Shapes.Cushion(Painting.StarPath(1), 1, .4f, c), Shapes.Pane(1, 2, c), Shapes.Disc(1, c),
            Shapes.Prism(1, c, (0, 0), (0, 1), (1, 0)),
            Terrain.Meadow.Over(Slope),
        ];
        // A reflection reverses the winding of a triangle unless its indices are swapped too, so
        // the shapes are checked after Mirrored.
        Assert.All(shapes.Select(shape => shape.Mirrored()), shape => Assert.All(shape.Indices.Chunk(3), triangle =>
        {
            var (a, b, d) = (shape.Vertices[triangle[0]], shape.Vertices[triangle[1]], shape.Vertices[triangle[2]]);
            // The sum of the three corner normals stands for the facet's direction on rounded
            // shapes. The strict comparison also refuses a triangle without area.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, d.Position - a.Position), a.Normal + b.Normal + d.Normal) > 0);
        }));
    }

    [Fact]
    public void Merged_scenery_keeps_the_ground_where_bodies_meet_it_and_draws_only_the_chunks_in_view()
    {
        var land = app.Scene.Attach(new Scenery(Slope).Lay(Terrain.Meadow.Over(Slope)).Node());
        var middles = land.AllInBranch<MeshRenderer>().Select(chunk => chunk.Mesh)
            .SelectMany(mesh => mesh.Indices.Chunk(3)
                .Select(corners => corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Vertices[i].Position) / 3)).ToArray();

        // Each cell of the field gives two triangles. Comparing heights at their middles, not at
        // their corners, also shows that the mesh splits a cell along the same diagonal as
        // HeightAt.
        Assert.Equal(2 * Slope.Columns * Slope.Rows, middles.Length);
        Assert.All(middles, middle => Assert.Equal(Slope.HeightAt(middle.X, middle.Z), middle.Y, .001f));
        Assert.InRange(Seen().Items.Sum(item => item.Mesh!.TriangleCount), 1, middles.Length / 2);
    }

    [Fact]
    public void A_shadow_stays_on_the_ground_and_shrinks_away_as_its_node_rises()
    {
        // The ground at x = 2, z = 0 is 2 / 4 + sin 0 = .5 high, so the ball starts on it, then
        // rises 5.5 and at last 12.5 above it, where no shadow is left.
        var ball = app.Scene.Attach(new Node("Ball", new BlobShadow(1) { Terrain = Slope }).At(2, .5f, 0));
        var low = Assert.Single(Seen().Quads);
        ball.At(2, 6, 0);
        var high = Assert.Single(Seen().Quads);
        ball.At(2, 13, 0);

        // The middle between two opposite corners of the quad must still lie at the ground's .5
        // although the ball is at 6.
        Assert.Equal(.5f, (high.A.Position.Y + high.C.Position.Y) / 2, .05f);
        Assert.True(Vector3.Distance(high.A.Position, high.C.Position) < Vector3.Distance(low.A.Position, low.C.Position));
        Assert.Empty(Seen().Quads);
    }

    [Fact]
    public void The_sky_runs_past_midnight_and_lights_the_scene_only_while_it_is_enabled()
    {
        var sky = app.Scene.Attach(new SkyDome { Hour = 12, HoursPerSecond = 13 });
        // The light is set by attaching the sky, before any frame has run.
        Assert.Equal(SkyLook.Day.Light, app.Scene.Atmosphere.Light);
        // One second adds 13 hours to 12, which makes 25 and must be read as one in the morning.
        app.Wait(1);
        Assert.Equal((SkyLook.Night.Light, SkyLook.Night.Horizon), (app.Scene.Atmosphere.Light, app.Scene.Atmosphere.Fog));

        (sky.Enabled, app.Scene.Atmosphere) = (false, new() { Fog = Palette.Teal });
        app.Step();
        Assert.Equal(Palette.Teal, app.Scene.Atmosphere.Fog);
        sky.Enabled = true;
        // Enabling has to restore the sky's atmosphere at once, as no step comes between.
        Assert.Equal(SkyLook.Night.Horizon, app.Scene.Atmosphere.Fog);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("disabled")]
    [InlineData("hidden")]
    public void What_was_seen_is_reported_lost_once_without_anything_being_drawn(string how)
    {
        var losses = 0;
        var block = app.Scene.Attach(Nature.Rock().Node("Block").At(0, 50, 0).Add(new Sighting(() => losses++)));
        app.Step(2);
        block.At(0, 0, 0);
        app.Step(2);
        // The block began 50 above the ground, out of view, and has just come into sight; neither
        // may count as a loss.
        Assert.Equal(0, losses);

        if (how == "leaves") block.At(0, -50, 0);
        // In each case one of these three statements changes something and the other two leave the
        // block as it was.
        block.Require<MeshRenderer>().Enabled = how != "disabled";
        block.Active = how != "hidden";
        // Steps beyond the first would let a repeated report show up in the count.
        app.Step(3);

        Assert.Equal(1, losses);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(160, true)]
    public void A_sea_that_reaches_round_behind_the_camera_is_mirrored_only_while_some_of_it_shows(float yaw, bool shows)
    {
        // As wide as the city's, with its near edge just behind the camera: the frustum's planes alone would let it through.
        app.Scene.Add(Water.Sheet(760, 320, reflects: LayerMask.All).At(0, -1, -182));
        // The sheet reaches from z = -182 - 160 to -182 + 160 = -22, and the camera stands at -10
        // looking along +Z. A turn of 30 degrees still looks away from it; 160 looks almost
        // straight back at it.
        Camera.Main!.Node.Turned(0, yaw, 0);
        var plan = new FramePlan();
        plan.Gather(app.App);

        Assert.Equal(shows, plan.Offscreen.Count == 1);
    }

    [Fact]
    public void A_far_tower_has_a_window_in_the_middle_of_its_picture_wherever_the_near_one_has_one_above_the_doors()
    {
        const int floors = 4;
        var near = Buildings.Tower(Palette.White, floors);
        var (shape, windows) = Buildings.FarTower(Palette.White, floors);

        // The front's glass lies .06 before its wall, 5.4 deep; the doors' storey is the same near and far.
        var glass = near.Vertices.Where(vertex => vertex.Normal.Z < -.99f && MathF.Abs(vertex.Position.Z + 2.76f) < .001f).Chunk(4)
            .Select(pane => pane.Aggregate(Vector2.Zero, (sum, corner) => sum + V(corner.Position.X, corner.Position.Y) / 4))
            .Where(middle => middle.Y > Buildings.FloorHeight).ToArray();
        // Ordering by x + y puts the lower corner of the window sheet first and the opposite
        // corner last, which gives its extent and how often its picture repeats.
        var sheet = windows.Vertices.Where(vertex => vertex.Normal.Z < -.99f).OrderBy(vertex => vertex.Position.X + vertex.Position.Y);
        var (low, high) = (sheet.First(), sheet.Last());
        var (span, repeats) = (V(high.Position.X - low.Position.X, high.Position.Y - low.Position.Y), high.Uv - low.Uv);

        // Three panes on each storey above the doors make 3 * (4 - 1) = 9, and the picture must
        // repeat as many times over the sheet.
        Assert.Equal(3 * (floors - 1), glass.Length);
        Assert.Equal(glass.Length, MathF.Abs(repeats.X * repeats.Y), .001f);
        Assert.All(glass, middle =>
        {
            // Maps a pane's middle into the repeated picture. With three repeats across, the first
            // middle lies at 1/6 of the span, and 1/6 * 3 = .5 is the centre of a picture. Floor
            // removes whole repeats, also when the coordinates run negative.
            var uv = low.Uv + (middle - V(low.Position.X, low.Position.Y)) / span * repeats;
            Assert.InRange(Vector2.Distance(V(.5f, .5f), uv - V(MathF.Floor(uv.X), MathF.Floor(uv.Y))), 0, .001f);
        });
        Assert.True(shape.Mesh.TriangleCount + windows.Mesh.TriangleCount < near.Mesh.TriangleCount / 2);
    }

    View Seen()
    {
        // A new plan is gathered on each call, so it reflects the nodes as they stand now, without
        // stepping the app.
        var plan = new FramePlan();
        plan.Gather(app.App);
        return plan.World!;
    }
}
