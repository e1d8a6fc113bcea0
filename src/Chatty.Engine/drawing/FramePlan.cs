namespace Chatty.Engine;

/// <summary>Everything to draw for one picture of the app. A host keeps one and fills it again whenever it wants to draw.</summary>
public sealed class FramePlan
{
    // Room for a busy world in a shower of particles, so that the main view does not grow in the middle of play.
    readonly View world = new(room: 1024);
    readonly Stack<View> spare = new();
    readonly UiPainter painter = new();

    /// <summary>Views into textures. They are drawn first, in this order.</summary>
    public List<View> Offscreen { get; } = [];

    /// <summary>What the main camera sees, or null when only UI shows.</summary>
    public View? World { get; private set; }

    /// <summary>In screen pixels, back to front.</summary>
    public List<Quad> Ui => painter.Quads;

    /// <summary>Pictures that the UI may soon show, to be painted while they are not yet drawn.</summary>
    public List<(Texture Texture, float Zoom)> Ahead => painter.Ahead;

    public Matrix4x4 UiProjection { get; private set; }

    /// <summary>The UI paints over every pixel of the screen.</summary>
    public bool UiFillsScreen { get; private set; }

    public void Gather(App app, bool withUi = true)
    {
        app.MakeCurrent();
        foreach (var view in Offscreen)
        {
            view.Empty();
            spare.Push(view);
        }
        Offscreen.Clear();
        World = null;

        GatherUi(withUi);
        foreach (var camera in RunState<Stage>().Cameras)
            if (camera.Target is not null && camera.TakesPicture()) GatherOffscreen(Viewpoint.Of(camera));
        if (!UiFillsScreen && Camera.Main is { } main) GatherWorld(main);
        else world.Empty();
    }

    void GatherUi(bool shown)
    {
        Ui.Clear();
        Ahead.Clear();
        if (shown) App.Current.Ui.Paint(painter);
        UiProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1, 1);
        var lowestSeen = Ui.Count - 1;
        while (lowestSeen >= 0 && !Ui[lowestSeen].Fills(UiProjection)) lowestSeen--;
        UiFillsScreen = lowestSeen >= 0;
        if (UiFillsScreen) Ui.RemoveRange(0, lowestSeen);
    }

    void GatherWorld(Camera camera)
    {
        World = world;
        var viewpoint = Viewpoint.Of(camera);
        foreach (var reflection in RunState<Stage>().Reflections)
            if (reflection.Mirror(viewpoint) is { } mirrored) GatherOffscreen(mirrored);

        if (camera.Node.Get<DepthOfField>() is { IsRunning: true } lens && lens.SharpUpTo(camera) is { } limit)
        {
            GatherOffscreen(viewpoint.Between(limit * DepthOfField.Overlap, camera.Far) with { Target = lens.Picture });
            world.Gather(viewpoint.Between(camera.Near, limit), lens.Picture);
        }
        else world.Gather(viewpoint);
    }

    void GatherOffscreen(in Viewpoint viewpoint)
    {
        Offscreen.Add(spare.TryPop(out var view) ? view : new());
        Offscreen[^1].Gather(viewpoint);
    }
}
