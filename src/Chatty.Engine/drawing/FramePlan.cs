namespace Chatty.Engine;

/// <summary>Everything to draw for one picture of the app. A host keeps one and fills it again whenever it wants to draw.</summary>
public sealed class FramePlan
{
    readonly View world = new();
    readonly UiPainter painter = new();

    /// <summary>What the main camera sees, or null in a scene that is all UI.</summary>
    public View? World { get; private set; }

    /// <summary>In screen pixels, back to front.</summary>
    public List<Quad> Ui => painter.Quads;

    public void Gather(App app, bool withUi = true)
    {
        app.MakeCurrent();
        World = null;
        if (Camera.Main is { } camera) (World = world).Gather(camera, RunState<Stage>().Renderers);
        Ui.Clear();
        if (withUi) app.Ui.Paint(painter);
    }
}
