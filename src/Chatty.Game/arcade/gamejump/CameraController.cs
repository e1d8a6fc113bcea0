namespace Chatty.Arcade.GameJump;

/// <summary>Follows the jumper along z. It allows one jump of slack, and closes any further gap the faster the wider it is.</summary>
public sealed class CameraController(GameJumpManager gameManager) : Behaviour
{
    float originalDeltaZ;

    float DeltaZ => Node.Position.Z - gameManager.PlayerController.Node.Position.Z;

    protected override void OnStart() => originalDeltaZ = DeltaZ;

    protected override void OnLateFrame()
    {
        var gap = originalDeltaZ - gameManager.JumpDistance - DeltaZ;
        if (gap > 0 && !gameManager.GameOver) Node.Position += V(0, 0, gap * Time.Delta);
    }
}
