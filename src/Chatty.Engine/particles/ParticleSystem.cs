namespace Chatty.Engine;

/// <summary>Particles in the world. It plays from the start whenever its node is activated, unless it is told to wait.</summary>
public sealed class ParticleSystem(Spray spray) : Renderer
{
    public ParticleCloud Cloud { get; } = new(spray, flat: false);
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>This system, or one on a live node below it, still gives off or has particles.</summary>
    public bool IsAlive => AnyAlive(Node);

    public override Bounds Bounds => Cloud.Bounds;

    public void Play() => Cloud.Play();

    public void Stop() => Cloud.Stop();

    /// <summary>Gives off particles at once, at any place.</summary>
    public void Emit(int count, Vector3? at = null) => Cloud.Emit(count, at ?? Node.Position, Node.Rotation, Node.WorldScale.Y);

    public override void Draw(View view)
    {
        foreach (var particle in Cloud.Particles) view.AddQuad(this, Cloud.QuadOf(particle, view.Right, view.Up, Tint));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnLateFrame() => Cloud.Step(Time.Delta, Node.Position, Node.Rotation, Node.WorldScale.Y);

    protected override void OnDisable()
    {
        base.OnDisable();
        Cloud.Stop();
        Cloud.Clear();
    }

    static bool AnyAlive(Node node)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
            if (node.Behaviours[i] is ParticleSystem { Cloud.IsAlive: true }) return true;
        for (var i = 0; i < node.Children.Count; i++)
            if (AnyAlive(node.Children[i])) return true;
        return false;
    }
}

/// <summary>Particles in the UI, measured in pixels. They fly whatever the time scale.</summary>
public sealed class ParticleWidget(string name, Spray spray) : Widget(name)
{
    public ParticleCloud Cloud { get; } = new(spray, flat: true);
    public bool PlayOnEnable { get; init; } = true;

    public void Play() => Cloud.Play();

    /// <summary>Gives off particles at once, at a screen pixel.</summary>
    public void Emit(int count, Vector2 pixel) => Cloud.Emit(count, ToLocal(pixel.WithZ(0)), Quaternion.Identity, 1);

    protected internal override void Tick() => Cloud.Step(GameClock.FrameSeconds, Vector3.Zero, Quaternion.Identity, 1);

    protected internal override void Paint(UiPainter painter)
    {
        foreach (var particle in Cloud.Particles) painter.Draw(Cloud.QuadOf(particle, Vector3.UnitX, Vector3.UnitY, Color.White));
    }

    protected override void OnLiveChanged()
    {
        Cloud.Clear();
        if (IsLive && PlayOnEnable) Play();
        else Cloud.Stop();
    }
}
