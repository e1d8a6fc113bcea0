namespace Chatty.Shell;

/// <summary>Lets a scene follow the window between upright and landscape, switching its canvases and its field of view.</summary>
public sealed class UIScreenOrientation : Behaviour
{
    const float PortraitView = 60, LandscapeView = 40;

    bool isLandscape;

    public required Canvas[] UICanvas { get; init; }
    public Camera? CameraSet { get; init; }

    protected override void OnStart() => Screen.Orientation = Orientation.Auto;

    protected override void OnFrame()
    {
        if (isLandscape == Screen.IsLandscape) return;
        isLandscape = Screen.IsLandscape;
        foreach (var canvas in UICanvas) (canvas.Reference, canvas.Match) = isLandscape ? (V(800, 480), 1) : (V(480, 800), 0);
        CameraSet?.FieldOfView = isLandscape ? LandscapeView : PortraitView;
    }
}
