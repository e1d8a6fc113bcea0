namespace Chatty.DestroyCity;

/// <summary>The sea: it mirrors most at noon, splashes when the gorilla wades in, and turns the view blue and muffled from below.</summary>
public sealed class JPWater : Behaviour
{
    const float Submerged = .5f, DeepestShare = 16, CookiesPerSecond = 16, RippleSeconds = 2, EffectSeconds = 2, EffectScale = 5;
    const float ClearOpacity = .7f;

    float count, airFogStart, airFogEnd;
    Vector3 defaultLightDir;

    public required SkyDome SkySystem { get; init; }
    public required AudioSource Underwater { get; init; }

    /// <summary>Shows the frames of <see cref="LightCookie"/>, the light that plays under water.</summary>
    public required ScreenOverlay Caustics { get; init; }
    public required Picture[] LightCookie { get; init; }

    public Color BaseColor { get; init; } = 0x2A9FDC;
    public float UnderwaterFogEnd { get; init; } = 55;

    /// <summary>The share of the screen's height that lies below the waterline: 0 or less is none of it, 1 or more all.</summary>
    public float screenWaterY { get; private set; }

    public bool IsUnderwater { get; private set; }

    protected override void OnStart() =>
        (defaultLightDir, airFogStart, airFogEnd) = (Scenes.Current.Atmosphere.Sun, SkySystem.FogStart, SkySystem.FogEnd);

    protected override void OnFrame()
    {
        var camera = Camera.Main!;
        float bottom = camera.ToWorld(Vector2.Zero, camera.Near).Y, top = camera.ToWorld(V(0, Screen.Height), camera.Near).Y;
        screenWaterY = Math.Clamp((bottom - Node.Position.Y) / (bottom - top), -DeepestShare, DeepestShare);
        (SkySystem.FogStart, SkySystem.FogEnd) =
            (Maths.Lerp(airFogStart, 0, screenWaterY), Maths.Lerp(airFogEnd, UnderwaterFogEnd, screenWaterY));
        SetWaterColor();
        if (IsUnderwater != screenWaterY > Submerged) Cross(camera);
        if (IsUnderwater) Caustics.Picture = LightCookie[(int)(Time.Now * CookiesPerSecond) % LightCookie.Length];
    }

    protected override void OnTriggerEnter(Collider other) => Splash(other);

    protected override void OnTriggerExit(Collider other) => Splash(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Node.HasTag(Layers.Player)) return;
        if ((count += Time.Delta) >= RippleSeconds) Spawn("Ripples", other.Node);

        // The surface turns clear over a gorilla who is under it while the camera is not, or he would be lost from sight.
        var (surface, hidesHim) = (Node.Require<MeshRenderer>(), !IsUnderwater && other.Bounds.Max.Y < Node.Position.Y);
        surface.Tint = Color.White.Alpha(Maths.MoveTowards(surface.Tint.A, hidesHim ? ClearOpacity : 1, Time.Delta * 2));
    }

    void SetWaterColor()
    {
        var nearnessToNoon = 1 - Math.Abs(SkySystem.Hour - 12) / 12;
        Node.Get<PlanarReflection>()?.Strength = Math.Clamp(screenWaterY / DeepestShare, .5f, 1) * nearnessToNoon;
    }

    /// <summary>Under water the sky and its sun are off, and the light comes from straight above.</summary>
    void Cross(Camera camera)
    {
        Caustics.Enabled = IsUnderwater = !IsUnderwater;
        var air = Scenes.Current.Atmosphere with { Sun = defaultLightDir };
        Scenes.Current.Atmosphere = IsUnderwater
            ? air with { Sun = Vector3.UnitY, Fog = BaseColor, FogStart = 0, FogEnd = UnderwaterFogEnd } : air;
        (SkySystem.Enabled, camera.Background) = (!IsUnderwater, BaseColor);
        if (IsUnderwater) Underwater.Play();
        else Underwater.Stop();
    }

    void Splash(Collider other)
    {
        if (!other.Node.HasTag(Layers.Player)) return;
        Spawn("Splash", other.Node);
        Node.Require<AudioSource>().PlayOneShot(Sounds.Splash, Dice.Range(.5f, .75f), Dice.Range(.5f, .75f));
    }

    void Spawn(string effect, Node wader)
    {
        count = 0;
        var place = wader.Position with { Y = Node.Position.Y + .01f };
        if (Loader.Pool?.Spawn(effect + Loader.Suffix, place, Rotations.Euler(-90, 0, 0)) is { } spawned) Loader.Pool.Despawn(
            spawned.Scaled(EffectScale), EffectSeconds);
    }
}
