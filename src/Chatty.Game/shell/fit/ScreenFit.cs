namespace Chatty.Shell;

/// <summary>Fits something to the screen's shape when it starts, and again when the window is given another shape.</summary>
public abstract class ScreenFit : Behaviour
{
    Vector2 fittedTo;

    /// <summary>Height over width.</summary>
    protected static float Shape => (float)Screen.Height / Screen.Width;

    protected abstract void Fit();

    protected sealed override void OnStart() => OnFrame();

    protected sealed override void OnFrame()
    {
        if (fittedTo == Screen.Size) return;
        fittedTo = Screen.Size;
        Fit();
    }
}

/// <summary>Scales its canvas by height on a tablet's shape, and by width on a phone's.</summary>
public sealed class UIResolution : ScreenFit
{
    const float PhoneShape = 1.5f;

    protected override void Fit()
    {
        var canvas = (Canvas)Node;
        if (Shape < PhoneShape) canvas.Match = 1;
        else if (canvas.Match is null or > .1f) canvas.Match = 0;
        canvas.Fit();
    }
}

/// <summary>Widens a camera's view for a taller screen and, if asked, enlarges the background to match.</summary>
public sealed class CameraAdjust : ScreenFit
{
    const float ReferenceShape = 800f / 480;

    Vector3? bgScale;

    /// <summary>The field of view, or the orthographic size, at 480 by 800.</summary>
    public float StartFOV { get; init; } = 60;

    public float MiniFOV { get; init; } = 60;
    public float MaxFOV { get; init; } = 80;
    public Node? BgTrans { get; init; }

    protected override void Fit()
    {
        var view = Math.Clamp(StartFOV * Shape / ReferenceShape, MiniFOV, MaxFOV);
        if (Node.Get<Camera>() is { IsOrthographic: true } flat) flat.OrthographicSize = view;
        else Node.Get<Camera>()?.FieldOfView = view;
        BgTrans?.LocalScale = (bgScale ??= BgTrans.LocalScale) * Math.Max(Shape, ReferenceShape) / Math.Min(Shape, ReferenceShape);
    }
}

/// <summary>Keeps a HUD container, which hangs from the middle of its canvas, at the top of the safe area.</summary>
public sealed class UIPosition : ScreenFit
{
    public Vector3 Offset { get; init; }

    /// <summary>The height above the screen's middle, in the units of a UI that is <paramref name="uiWidth"/> wide.</summary>
    public static float TopOfSafeArea(Vector2 screen, float safeHeight, float uiWidth = 480) =>
        (safeHeight - screen.Y / 2) * uiWidth / screen.X;

    protected override void Fit()
    {
        // A window, unlike a phone, changes its size after the start screen has measured it.
        PlayerPrefsKey.SafeArea = Screen.SafeArea;
        var uiWidth = ((Widget)Node.Parent!).Extent.X;
        Node.LocalPosition = Offset + Vector3.UnitY * TopOfSafeArea(Screen.Size, PlayerPrefsKey.SafeArea.Height, uiWidth);
    }
}
