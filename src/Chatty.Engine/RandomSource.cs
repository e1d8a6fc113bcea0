namespace Chatty.Engine;

/// <summary>Seeded random numbers: the same seed and input give the same run.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InBall => Direction * MathF.Cbrt(Value);

    public Vector3 Direction
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new(cos * radius, y, sin * radius);
        }
    }

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => min + Value * (max - min);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    /// <summary>A source of its own for decoration, whose draws then leave the game's sequence alone.</summary>
    public RandomSource Fork() => new(random.Next());
}
