namespace Chatty.Engine;

/// <summary>Gives its node the shots of a source. The camera is on that node, or below it where it is to be shaken on its own.</summary>
public sealed class CameraRig(IShotSource source) : Behaviour
{
    Camera? camera;

    protected override void OnStart()
    {
        camera = Node.GetInBranch<Camera>();
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        (Node.Position, Node.Rotation, var fieldOfView) = source.NextShot();
        camera?.FieldOfView = fieldOfView;
    }
}
