namespace Chatty.Walking;

/// <summary>Feels for the ground with a ring of short casts, so that a walker also stands on an edge or a railing.</summary>
public sealed class DetermineGround
{
    const float Skin = .0075f;

    // To the right and forward, in radii; the middle comes first because it nearly always decides.
    static readonly Vector2[] Ring =
    [
        new(0, 0), new(0, -.5f), new(0, .5f), new(-.5f, 0), new(.5f, 0), new(-.5f, -.5f), new(.5f, .5f), new(.5f, -.5f), new(-.5f, .5f),
        new(0, -1), new(0, 1), new(-1, 0), new(1, 0), new(-.75f, -.75f), new(.75f, .75f), new(.75f, -.75f), new(-.75f, .75f),
    ];

    public LayerMask CollisionLayers { get; init; } = ~LayerMask.Of(WalkerBuilding.Player, "Water", PhysicsWorld.IgnoreRaycastLayer);
    public float maxGroundedRadius { get; set; } = .2f;

    /// <summary>How far above the feet each cast starts, and how far below them it ends.</summary>
    public float maxGroundedHeight { get; set; } = .2f;
    public float maxGroundedDistance { get; set; } = .2f;

    public bool IsUnder(Node body)
    {
        foreach (var offset in Ring)
        {
            var point = body.Position + (body.Right * offset.X + body.Forward * offset.Y) * (maxGroundedRadius - Skin);
            if (Physics.Linecast(point + body.Up * maxGroundedHeight, point - V(0, maxGroundedDistance, 0),
                CollisionLayers) is not null) return true;
        }
        return false;
    }
}
