using static Chatty.Art.Shapes;

namespace Chatty.Arcade.GameJump;

/// <summary>Plane hop's sky: a painted distance, and clouds and floating islands that pass by below the planes.</summary>
static class Skyscape
{
    const float BackdropDepth = 150;

    /// <summary>What lies below comes round again after this distance.</summary>
    const float Repeat = 66;

    static readonly Picture Sky = new(600, 800, c =>
    {
        c.Box(0, 0, 600, 800, 0, Brush.Down(0x4FB2F7, 0xC6ECFF, 0x9FDCFB, 0x7CCBF8, 0x6BBDF5));
        foreach (var (i, color) in Palette.Rainbow[..6].Index()) c.Disc(220, 290, 196 - i * 10, Brush.Line(color.Lighter(.4f), 10.5f));
        c.Box(0, 215, 600, 290, 0, Brush.Down(0xC0EAFF, 0xA8DFFC, 0x8DD3F9));
        c.Stamp(SkyPictures.Sun, 465, 135, 150);
        Bank(212, 30, Brush.Down(0xF0F6FF, 0xD2E9FF, 0xBDE7FE));
        Bank(244, 40, Brush.Down(Palette.White, 0xE2F3FF, 0xB2E2FD));

        void Bank(float y, float radius, Brush brush) => c.Puffs(
            [.. Enumerable.Range(0, 16).Select(i => (i * radius * 1.4f, y + i * i % 5 * 4, radius * (.8f + i * 7 % 4 * .12f)))], brush);
    })
    { IsOpaque = true };

    static Model Island => field ??= Lathe(Palette.Wood, 9, (0, -2.6f), (1.5f, -1.5f), (2.4f, -.3f)).Shaded()
        + Ball(V(2.65f, .55f, 2.65f), Palette.Lime, 12).At(0, -.15f, 0);
    static Model[] Islands => field ??=
    [
        Afar(Nature.RoundTree(Nature.Blossom).Scaled(.65f).At(-.7f, .2f, .4f) + Nature.Bush().At(1.1f, .2f, -.5f)),
        Afar(Buildings.House(Buildings.Walls[0], Palette.Cherry).Scaled(.5f).Turned(0, 25, 0).At(0, .3f, 0)),
        Afar(Nature.Pine().Scaled(.65f).At(.8f, .2f, .5f) + Nature.Pine().Scaled(.45f).At(-.9f, .2f, -.3f)),
    ];

    public static void Warm() => _ = Islands;

    /// <summary>A camera with the painted sky hung in front of it.</summary>
    public static Node Camera(Vector2 halfExtent, float depth)
    {
        var sky = new SpriteRenderer(Sky) { Order = int.MinValue };
        return new("Camera", new Camera { Near = 3, Far = BackdropDepth + 10 }, new Node("Sky", sky).At(0, 0, BackdropDepth),
            new Framing(halfExtent, depth) { Backdrop = sky });
    }

    public static Node Below(Node camera) => new Node("Below")
        .Add(Enumerable.Range(0, 4).Select(i =>
            Passing(camera, Islands[i % Islands.Length].Node("Island"), V(i % 2 == 0 ? -8 : 8.5f, -19, 22 + i * Repeat / 4))))
        .Add(Enumerable.Range(0, 7).Select(i => Passing(camera,
            new Node("Cloud", new SpriteRenderer(SkyPictures.Clouds[i % SkyPictures.Clouds.Length], 2.8f) { FacesCamera = true },
                Liveliness.Drift(1.5f, 14, i * .3f)),
            V(i * 3 % 7 * 3 - 9, -12 - i % 3 * 2, i * Repeat / 7))));

    /// <summary>On an island, tipped to show its rock, and hazy so that nobody takes it for a place to land.</summary>
    static Model Afar(Model things) => (Island + things).Turned(28, 0, 0).Scaled(.8f)
        .Changed(vertex => vertex with { Color = Color.Lerp(Color.Unpack(vertex.Color), 0xB4E6FF, .38f).Packed });

    static Node Passing(Node camera, Node thing, Vector3 place) => new Node("Passing", thing, new ComesRound(camera)).At(place);

    /// <summary>Once the camera has passed over it, it grows again in the distance.</summary>
    sealed class ComesRound(Node camera) : Behaviour
    {
        const float NearestSeen = 22, GrowsOver = 16;

        protected override void OnLateFrame()
        {
            var ahead = Maths.Wrap(Node.Position.Z - camera.Position.Z - NearestSeen, Repeat);
            Node.Position = Node.Position with { Z = camera.Position.Z + NearestSeen + ahead };
            Node.LocalScale = new(Maths.SmoothStep(Repeat, Repeat - GrowsOver, ahead));
        }
    }
}
