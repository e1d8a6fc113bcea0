namespace Chatty.Engine;

/// <summary>Something that cameras see. It only says what to draw; the host draws it.</summary>
public abstract class Renderer : Behaviour
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among blended things a higher order is drawn later; within one order, the nearer thing is.</summary>
    public int Order { get; set; }

    /// <summary>A box in the world around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal int StageIndex { get; set; }

    public abstract void Draw(View view);

    protected override void OnEnable() => RunState<Stage>().Add(this);

    protected override void OnDisable() => RunState<Stage>().Remove(this);
}

/// <summary>The cameras and renderers that are running.</summary>
sealed class Stage
{
    public List<Camera> Cameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];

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
