namespace Chatty.DestroyCity;

/// <summary>Spins its node about an axis of its own.</summary>
public sealed class RotatingScript(Vector3 axis) : Behaviour
{
    /// <summary>In degrees a frame.</summary>
    public float SpeedRotation { get; init; } = 5;

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Around(axis, SpeedRotation));
}
