namespace Chatty.DestroyCity;

/// <summary>A blow or the first moment of a touch, or a touch that goes on.</summary>
public enum Contact { None, First, Lasting }

/// <summary>One hit, as its target is told of it.</summary>
public readonly record struct ProjectileData()
{
    public const string Player = "Player";

    /// <summary>What a prop gets from the gorilla's body or from a blast, whatever the level.</summary>
    public static readonly ProjectileData Bump = new() { prefab = Player, damage = 100, strength = 5 };

    /// <summary>The name of the source.</summary>
    public string prefab { get; init; } = " ";

    public int level { get; init; } = 1;
    public Vector3 direction { get; init; }
    public float damage { get; init; }
    public float strength { get; init; } = 1;

    /// <summary>What is left of a blast's life.</summary>
    public float lifePercentage { get; init; } = 1;

    public Contact CollsionType { get; init; }

    /// <summary>Whether a prop may be thrown as a whole.</summary>
    public bool AddForce { get; init; } = true;

    public bool IsFromPlayer => prefab == Player;
}
