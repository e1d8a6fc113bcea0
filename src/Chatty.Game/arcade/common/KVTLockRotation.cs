namespace Chatty.Arcade;

/// <summary>Keeps its node from turning with its parent.</summary>
public sealed class KVTLockRotation : Behaviour
{
    Quaternion initialRotation;

    protected override void OnStart() => initialRotation = Node.Rotation;

    protected override void OnLateFrame() => Node.Rotation = initialRotation;
}
