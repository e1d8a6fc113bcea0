namespace Chatty.DestroyCity;

/// <summary>
/// Feels for a wall ahead with a grid of casts, all of which must hit. The grid grows with the body, or a giant would never reach one.
/// </summary>
public sealed class DetermineWall
{
    const int Rows = 5;
    const float Start = .1f;

    public LayerMask CollisionLayers { get; init; } = Layers.Walls;
    public float rayDisatnce { get; init; } = .5f;
    public float verticalDisatnce { get; init; } = .5f;
    public float horizontalDistance { get; init; } = .5f;

    /// <summary>How upright a surface must be, in degrees.</summary>
    public float minimumWallAngle { get; init; } = 80;

    /// <summary>The wall's normal, or null when there is no wall.</summary>
    public Vector3? Find(Node body)
    {
        Vector3? normal = null;
        foreach (var column in (ReadOnlySpan<int>)[0, -1, 1])
        {
            for (var row = 0; row < Rows; row++)
            {
                var start = V(column * horizontalDistance, row * verticalDisatnce, Start);
                if (Physics.Linecast(body.ToWorld(start), body.ToWorld(start with { Z = rayDisatnce }),
                    CollisionLayers) is not { } hit) return null;
                if (column == 0 && 90 - Math.Abs(90 - hit.Normal.AngleTo(Vector3.UnitY)) < minimumWallAngle) return null;
                normal ??= hit.Normal;
            }
        }
        return normal;
    }
}
