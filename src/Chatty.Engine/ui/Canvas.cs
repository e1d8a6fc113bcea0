namespace Chatty.Engine;

/// <summary>The two layers of the UI. The canvas layer lies above the widget layer.</summary>
public enum UiLayer { Widget, Canvas }

/// <summary>
/// The root of a tree of widgets. It covers the screen, scaled so that a layout made for 480 by 800 (or 800 by 480) fits.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, UiLayer layer, params ReadOnlySpan<Element?> contents) : base(name, contents)
    {
        UiLayer = layer;
        Fit();
    }

    public UiLayer UiLayer { get; }

    /// <summary>Within a layer, a higher order lies on top.</summary>
    public int Order { get; init; }

    /// <summary>The size that the layout was made for; without one it follows the screen's orientation.</summary>
    public Vector2? Reference { get; set; }

    /// <summary>0 scales to the reference's width and 1 to its height; without a value the whole reference fits.</summary>
    public float? Match { get; set; }

    /// <summary>Scales to the screen now; otherwise that happens at the start of each frame.</summary>
    public void Fit()
    {
        var ratio = Screen.Size / (Reference ?? (Screen.IsLandscape ? new(800, 480) : new(480, 800)));
        var scale = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        if (scale == LocalScale.X && Size == Screen.Size / scale) return;
        (Size, LocalPosition, LocalScale) = (Screen.Size / scale, (Screen.Size / 2).WithZ(0), new(scale));
    }

    protected internal override void Tick() => Fit();

    protected override void OnLiveChanged()
    {
        if (IsLive) Fit();
        Ui.Show(this, IsLive);
    }
}
