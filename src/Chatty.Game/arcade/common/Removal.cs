namespace Chatty.Arcade;

/// <summary>Destroys its node after a while.</summary>
public abstract class RemoveAfterTime : Behaviour
{
    public float RemoveAfter { get; init; } = 1;

    protected override void OnStart() => Node.Destroy(RemoveAfter);
}

/// <summary>Destroys its node once the camera has left it behind along x.</summary>
public abstract class RemoveAfterDistance(float distance) : Behaviour
{
    public float Distance { get; init; } = distance;

    protected override void OnFrame()
    {
        // The camera hangs well back from what it looks at; its rig is where the play is.
        if (Camera.Main?.Node is { } camera && Node.Position.X < (camera.Parent ?? camera).Position.X - Distance) Node.Destroy();
    }
}
