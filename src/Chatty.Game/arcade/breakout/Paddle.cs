namespace Chatty.Arcade.Breakout;

/// <summary>
/// Follows the held pointer from side to side, but not the press that launches the balls; the stick slides it too.
/// </summary>
public sealed class Paddle : Behaviour
{
    public const string Name = "Paddle";

    // Units of the field a second, so that the stick takes it from wall to wall in under two seconds.
    const float StickSpeed = 24;

    bool isFirstTap = true;

    /// <summary>How far it goes to either side.</summary>
    public float Freedom { get; init; } = 19.25f;

    /// <summary>Where the pointer is on the level plane through a node.</summary>
    public static Vector3? PointerOnField(Node node) => Camera.Main?.RayThrough(Input.Pointer).OnPlane(node.Position, Vector3.UnitY);

    protected override void OnFrame()
    {
        if (!GameBreakManager.Instance.IsUnderWay) return;
        if (Input.Stick.X != 0) MoveTo(Node.Position.X + Input.Stick.X * StickSpeed * Time.Delta);
        if (!Input.PointerHeld) isFirstTap = false;
        else if (!isFirstTap && !PlayerPrefsKey.IsMouseOverUI && PointerOnField(Node) is { } point) MoveTo(point.X);
    }

    void MoveTo(float x) => Node.Position = Node.Position with { X = Math.Clamp(x, -Freedom, Freedom) };
}

/// <summary>The paddle sparks and gives when a ball meets it, and the chain of hits ends.</summary>
public sealed class EmitParticlesOnHit(ParticleSystem sparks, Node look) : Behaviour
{
    public int NumberOfParticles { get; init; } = 30;

    protected override void OnCollisionEnter(Collision collision)
    {
        sparks.Emit(NumberOfParticles, collision.Point);
        look.Punch(.1f);
        GameBreakManager.EndChain();
    }
}
