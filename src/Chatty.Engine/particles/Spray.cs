namespace Chatty.Engine;

/// <summary>A span that each particle draws its own value from. A single number converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw(RandomSource dice) => dice.Range(Min, Max);
}

/// <summary>What a particle system gives off. Lengths are in the units of its node: world units, or pixels in the UI.</summary>
public sealed record Spray(Texture Picture)
{
    /// <summary>Particles given off at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; } = 1;
    public Spread Size { get; init; } = .2f;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>The size of the box in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The size at the end of life, as a multiple of the size at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float Fade { get; init; } = .35f;

    public Color[] Colors { get; init; } = [Color.White];
    public bool Additive { get; init; }

    /// <summary>The picture's top points the way the particle flies, as for rain and sparks.</summary>
    public bool FollowsMotion { get; init; }
}
