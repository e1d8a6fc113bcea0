namespace Chatty.Engine;

/// <summary>Something that cameras see. It only says what to draw; the host draws it.</summary>
public abstract class Renderer : Behaviour
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among blended things a higher order is drawn later; within one order, the nearer thing is.</summary>
    public int Order { get; set; }

    /// <summary>Farther from the camera than this it is not drawn.</summary>
    public float SeenWithin { get; set; } = float.PositiveInfinity;

    /// <summary>Fills the view behind everything else, as a sky does.</summary>
    public virtual bool IsBackdrop => false;

    /// <summary>In view of some camera, whether or not anything is being drawn.</summary>
    public bool IsSeen
    {
        get
        {
            foreach (var camera in RunState<Stage>().Cameras)
                if (IsSeenBy(camera)) return true;
            return false;
        }
    }

    /// <summary>A box in the world around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal int StageIndex { get; set; }

    public abstract void Draw(View view);

    internal bool IsSeenBy(Camera camera) =>
        IsRunning && camera.Sees.Holds(Node) && IsWithin(new(camera.View * camera.Projection), camera.Node.Position, Bounds);

    internal bool IsWithin(in Frustum frustum, Vector3 eye, Bounds bounds, float reach = float.PositiveInfinity) =>
        IsBackdrop || frustum.Sees(bounds)
            && Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) <= Math.Min(SeenWithin, reach);

    protected override void OnEnable() => RunState<Stage>().Add(this);

    protected override void OnDisable() => RunState<Stage>().Remove(this);
}

/// <summary>The cameras, renderers and reflections that are running.</summary>
sealed class Stage
{
    public List<Camera> Cameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<PlanarReflection> Reflections { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.StageIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.StageIndex = renderer.StageIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
