namespace Chatty.Art;

/// <summary>
/// A dome round every camera, with sun, moon, stars and drifting clouds. While it is enabled it sets the scene's light and fog from its
/// time of day. The ground should end beyond <see cref="FogEnd"/>, where it has the horizon's colour.
/// </summary>
public sealed class SkyDome() : MeshRenderer(Dome(), new Material { Unlit = true, IgnoresFog = true, TwoSided = true })
{
    const int Stars = 200;
    const float DomeReach = .98f, BodiesReach = .9f, ZenithFrom = 32, CloudDegreesPerSecond = .5f;

    static readonly float[] Latitudes = [-90, -30, 0, 6, 16, ZenithFrom, 60, 90];

    (SkyLook Look, float FogStart, float FogEnd) applied;

    /// <summary>From 0 up to 24. The sun is up from 6 to 19.</summary>
    public float Hour { get; set => field = Maths.Wrap(value, 24); } = 10;

    public float HoursPerSecond { get; set; }

    /// <summary>Colours of its own, in place of the hour's.</summary>
    public SkyLook? Look { get; set; }

    /// <summary>Turns all that is in the sky about the vertical, in degrees.</summary>
    public float Rotation { get; set; }

    public int Clouds { get; init; } = 14;
    public float FogStart { get; set; } = 40;
    public float FogEnd { get; set; } = 160;

    public override bool IsBackdrop => true;

    public override Matrix4x4 PlacementIn(View view) =>
        Matrix4x4.CreateScale(view.Camera.Far * DomeReach) * Matrix4x4.CreateTranslation(view.Eye);

    public override void Draw(View view)
    {
        base.Draw(view);
        var look = applied.Look;
        for (var i = 0; look.Stars > 0 && i < Stars; i++)
        {
            var (height, twinkle) = (Scatter(i * i % 1009), Maths.Wave(Time.Now / 3 + i * .37f));
            Hang(view, Motes.Spark, i * 360f / Stars, 4 + height * height * 70, .9f + .3f * twinkle, Palette.Cream.Alpha(look.Stars));
        }

        var day = (Hour - 6) / 13;
        if (day is > 0 and < 1) HangOnArc(view, SkyPictures.Sun, day, 17);
        else HangOnArc(view, SkyPictures.Moon, Maths.Wrap(Hour - 19, 24) / 11, 13);

        for (var i = 0; i < Clouds; i++)
        {
            var bearing = (i + Scatter(i + 3) * .6f) * 360 / Clouds + Time.Now * CloudDegreesPerSecond * (.6f + Scatter(i));
            Hang(view, SkyPictures.Clouds[i % SkyPictures.Clouds.Length], bearing, 6 + Scatter(i) * 20, 11 + Scatter(i) * 10, look.Cloud);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        applied = default;
        Apply();
    }

    protected override void OnLateFrame()
    {
        Hour += HoursPerSecond * Time.Delta;
        Apply();
    }

    void Apply()
    {
        var look = Look ?? SkyLook.At(Hour);
        if (applied == (look, FogStart, FogEnd)) return;
        applied = (look, FogStart, FogEnd);
        var scene = Scenes.Current;
        scene.Atmosphere = scene.Atmosphere with
        {
            Light = look.Light,
            Shade = look.Shade,
            Fog = look.Horizon,
            FogStart = FogStart,
            FogEnd = FogEnd,
        };
        foreach (ref var vertex in Mesh.Vertices.AsSpan())
            vertex.Color =
                Color.Lerp(look.Horizon, look.Zenith, MathF.Pow(Maths.Progress(0, Maths.Sin(ZenithFrom), vertex.Position.Y), .8f)).Packed;
        Mesh.Changed();
    }

    /// <summary>The arc is low and ahead of a camera that looks along z, or the sun would never be seen.</summary>
    void HangOnArc(View view, Picture picture, float way, float degreesWide) =>
        Hang(view, picture, (way - .5f) * 100, Maths.Sin(way * 180) * 15, degreesWide,
            Palette.White.Alpha(Maths.Clamp01(Maths.Sin(way * 180) * 8)));

    void Hang(View view, Picture picture, float bearing, float elevation, float degreesWide, Color color)
    {
        var facing = Rotations.Euler(-elevation, bearing + Rotation, 0);
        var direction = facing.Rotate(Vector3.UnitZ);
        if (Vector3.Dot(direction, view.Forward) <= 0) return;
        var reach = view.Camera.Far * BodiesReach;
        var half = picture.Size / picture.Size.X * (reach * degreesWide / 2 * Maths.ToRadians);
        view.AddQuad(
            this, new(picture, view.Eye + direction * reach, facing.Rotate(V(half.X, 0, 0)), facing.Rotate(V(0, half.Y, 0)), color));
    }

    /// <summary>Evenly strewn from 0 to 1, and the same in every run.</summary>
    static float Scatter(int index) => index * .618034f % 1;

    static Mesh Dome() =>
        Shapes.Lathe(Palette.White, 16, Array.ConvertAll(Latitudes, latitude => (Maths.Cos(latitude), Maths.Sin(latitude)))).Mesh;
}
