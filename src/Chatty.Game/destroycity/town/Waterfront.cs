/*
 * Builds the shore and the sea, with what moves on, in and above them. Build joins the drawn
 * ground from Shore, the water from Sea, two plain box colliders to stand on, a line of buoys and
 * the gliders from Passers. The drawn ground and the colliders are made separately from the same
 * constants, so a change of shape has to reach both. Z falls towards the open sea, which is why
 * distances are subtracted from Brink.
 */
using static Chatty.Art.Shapes;

namespace Chatty.DestroyCity;

/// <summary>
/// South of the town: a beach that shelves into a sea deep enough to walk under, with boats on it and fish in it. And the balloons
/// overhead.
/// </summary>
static class Waterfront
{
    public const float BeachWidth = 9, SeaEnd = Brink - 62;
    /// <summary>
    /// Brink is the z where the flat beach ends; from there the ground drops Depth over a run of
    /// Shelf. With SeaLevel at -.5, the waterline lies a little beyond Brink.
    /// </summary>
    const float Brink = -Town.HalfDepth - BeachWidth, SeaLevel = -.5f, Depth = 10, Shelf = 30, Width = 760;

    static readonly Model Boat = Dome(V(1.5f, 1.3f, 3.8f), Palette.Cherry, 10).Turned(180, 0, 0).At(0, .8f, 0)
        + Disc(1, Palette.Sand).Turned(90, 0, 0).Scaled(1.5f, 1, 3.8f).At(0, .8f, 0)
        + (Prism(.12f, Palette.White, (.2f, 1.5f), (.2f, 7), (3.2f, 1.5f))
        + Prism(.12f, Palette.Gold, (-2.6f, 1.5f), (-.2f, 6), (-.2f, 1.5f))).Turned(0, 90, 0)
        + Box(V(.2f, 6.6f, .2f), Palette.Bark, 0).At(0, 4, 0);

    static readonly Model Buoy = Lathe(Palette.Cherry, 6, (1, -.3f), (.9f, .4f), (.45f, 1.2f), (0, 2.2f))
        .Patched(p => p.Y is > .4f and < 1.2f ? Palette.White : Palette.Cherry);

    static readonly Model[] Shoals = [.. ((Color[])[Palette.Orange, Palette.Gold, Palette.Pink]).Select(color =>
        Ball(V(.22f, .42f, .65f), color, 7) + Prism(.08f, color, (0, 0), (.6f, .4f), (.6f, -.4f)).Turned(0, 90, 0).At(0, 0, -.5f)
            + Ball(.08f, Palette.Ink, 4).At(.16f, .1f, .38f).Mirrored())
        .Select(fish => Model.Of(4, i => fish.At(i % 2 * 1.6f, Maths.Sin(i * 130) * .9f, i * 1.5f)))];

    /// <summary>
    /// Atan2 over Tau runs from -.5 to .5, and adding 1 keeps the index from going negative. Times
    /// 12 it spans 6 to 18, so the remainder by 6 goes through six colours twice around the
    /// envelope.
    /// </summary>
    static readonly Model Balloon = Lathe(Palette.White, 12, (.9f, 2.4f), (3.4f, 5.6f), (4.2f, 8), (3.4f, 10.4f), (1.8f, 11.6f), (0, 12))
            .Patched(p => Palette.Rainbow[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 12) % 6])
        + Box(V(1.6f, 1.2f, 1.6f), Palette.Wood) + Box(V(.1f, 2, .1f), Palette.Bark, 0).At(.6f, 1.5f, .6f).Around(4);

    static readonly Picture[] Caustics = [.. Enumerable.Range(0, 24).Select(frame => new Picture(200, 120, c =>
    {
        for (var ray = 0; ray < 6; ray++)
        {
            var swing = Maths.Wave(frame / 24f + ray * .37f);
            // Each ray is 14 wide at the top and 26 at the bottom, and slants left: with no swing,
            // ray 0 runs from 0..14 down to -26..0.
            c.Shape($"M{ray * 38 + swing * 3} 0h14l{swing * 4 - 14} 120h-26z",
                Brush.Down(Palette.White.Alpha(.3f + swing * .1f), Palette.White.Alpha(0)).Blurred(3));
        }
    }))];

    static readonly Cached<Scenery> Strand = Cached.Of(() => Strew(new(chunkSize: Town.Pitch)));

    public static Scenery Shore => Strand.Value;

    public static Node Build(SkyDome sky, Node camera)
    {
        var slope = MathF.Atan2(Depth, Shelf) * Maths.ToDegrees;
        // The box's top edge sits on the node's origin at Brink, so the turn of about 18.4 degrees
        // pivots there. Its length of 60 exceeds the slope's 31.6, so it runs on beneath the
        // seabed and leaves no gap at the foot.
        var shelf = new Node("Shelf", new BoxCollider(Width, 20, 2 * Shelf) { Center = V(0, -10, -Shelf) })
            .Turned(-slope, 0, 0).At(0, 0, Brink);
        // Half the box's height of 20 is added to the depth, which puts its top at exactly -Depth.
        var seabed = new Node("Seabed", new BoxCollider(Width, 20, 200)).At(0, -Depth - 10, Brink - 100);
        return new Node("Waterfront", Shore.Node(), Sea(sky, camera), shelf, seabed, Buoys()).Add(Passers());
    }

    static IEnumerable<Node> Passers()
    {
        for (var i = 0; i < 3; i++)
        {
            // The nearest boat keeps 8 beyond SeaEnd, where the buoys are, and the next ones 20
            // and 32.
            yield return Gliding(Boat, V(i * 90 - 110, SeaLevel, SeaEnd - 8 - i * 12), i % 2 == 0 ? 3 : -4, reach: 260);
            yield return Gliding(Balloon, V(i * 70 - 60, 36 + i * 11, i * 45 - 20), 1.5f + i * .4f, reach: 320, spins: true);
        }
        for (var i = 0; i < 12; i++)
        {
            // The shallowest row is 26 out, where the slope is some 8.7 deep, so even a shoal at
            // -7 clears the ground.
            var place = V(i * 19 - 110, -5 - i % 3, Brink - 26 - i % 4 * 7);
            yield return Gliding(Shoals[i % 3], place, i % 2 == 0 ? 2.5f : -3, reach: 130, seenWithin: 50);
        }
    }

    static Node Sea(SkyDome sky, Node camera)
    {
        const float length = 320;
        var muffled = new AudioSource { Clip = CitySounds.Underwater, Loop = true };
        var water = new JPWater
        {
            SkySystem = sky,
            Underwater = muffled,
            Caustics = camera.Attach(new ScreenOverlay { Enabled = false }),
            LightCookie = Caustics,
        };
        var sea = Water.Sheet(Width, length, reflects: LayerMask.Of(Layers.Buildings, Layers.Destructibles, Layers.Player), waveSize: 14);
        sea.Require<PlanarReflection>().Reach = 90;
        // The trigger's centre is half its height down, so its top is the water's surface and it
        // reaches well below the seabed. The muffled source is both handed to the water and given
        // a node here.
        return sea.Add(water, new AudioSource(), new Node("Muffled", muffled),
            new BoxCollider(Width, 30, length) { Center = V(0, -15, 0), IsTrigger = true })
            .At(0, SeaLevel, Brink - length / 2).OnLayer(Layers.Water);
    }

    /// <summary>They mark how far out the gorilla can go.</summary>
    static Node Buoys()
    {
        // Thirteen moorings run from x -120 to 120. The remainder keeps the sign of i, so the two
        // halves of the line tilt opposite ways.
        var moorings = new Node("Moorings")
            .Add(Enumerable.Range(-6, 13).Select(i => new Node("Mooring").At(i * 20, SeaLevel, SeaEnd).Turned(i * 5 % 9, 0, i * 7 % 11)));
        var buoys = new Node("Buoys").Add(moorings.Children.Select(_ => Buoy.Node("Buoy")));
        return new("SwimmingLine", moorings, buoys, new LodSet { Parent = moorings, Parent2 = buoys, CanSet = true });
    }

    /// <param name="speed">Along x, from one side to the other and then over again.</param>
    static Node Gliding(Model model, Vector3 place, float speed, float reach, float seenWithin = float.PositiveInfinity, bool spins = false)
    {
        // The sign of the speed picks the side and the heading: -4 with a reach of 260 goes from
        // 260 to -260. The given X is just where the glider first stands.
        var end = Math.Sign(speed) * reach;
        return new Node("Glider", new MeshRenderer(model.Mesh) { SeenWithin = seenWithin }, new PropMovementScript
        {
            isMoving = true,
            speed = Math.Abs(speed),
            startPosition = place with { X = -end },
            targetPosition = place with { X = end },
            isRotating = spins,
            targetRotation = V(0, 450, 0),
        }).At(place).Turned(0, Math.Sign(speed) * 90, 0).OnLayer(Layers.Destructibles);
    }

    static Scenery Strew(Scenery shore)
    {
        (float Z, float Y)[] profile = [(-Town.HalfDepth, -.05f), (Brink, -.05f), (Brink - Shelf, -Depth), (SeaEnd - 60, -Depth)];
        // The three strips give v as thirds, and rounding v * 3 finds the profile's row in spite
        // of float error: 2/3 gives row 2, the foot of the slope. A change in the number of rows
        // needs the 3 changed in both places.
        shore.Lay(Sheet(8, 3, Palette.Sand.Darker(.08f), (u, v) =>
            profile[(int)MathF.Round(v * 3)] is var (z, y) ? (V((u - .5f) * Width, y, z), Vector3.UnitY) : default));
        var dice = new RandomSource(3);
        var weed = Model.Of(3, i =>
            Tube(Curve(3, t => V(i * .6f + Maths.Sin(t * 300 + i * 90) * .3f, t * (2.5f + i % 2), 0)), t =>
                .25f - t * .12f, Palette.Grass, 4));
        for (var i = 0; i < 14; i++)
        {
            var (x, color) = (i * 17 - 110 + dice.Range(-3f, 3), Palette.Rainbow[i % 7]);
            var starfish = Cushion(Painting.StarPath(1), .7f, .3f, Palette.Orange, 10).Turned(90, i * 40, 0).At(-5, .1f, 4);
            // The 6 to 22 beyond the foot of the slope keeps each clump on the flat bed and short
            // of the buoys, which are 32 beyond it.
            shore.Lay(
                (weed + starfish + Nature.Rock(color.Lighter(.2f)).At(2.6f, 0, -1)).At(x, -Depth, Brink - Shelf - dice.Range(6f, 22)));
        }
        return shore;
    }
}
