using System.Runtime.InteropServices;

namespace Chatty.Engine;

public record struct Particle(
    Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, Color Color, float Life, float Age = 0);

/// <summary>The particles of one spray. Once given off, they stay behind when their node moves on.</summary>
public sealed class ParticleCloud(Spray spray, bool flat)
{
    const float PopInShare = .12f;

    // Room for all that the spray keeps in the air, so that a cloud never grows while it plays.
    readonly List<Particle> particles = new(spray.Burst + (int)MathF.Ceiling(spray.Rate * spray.Life.Max));
    RandomSource? dice;
    float clock, owed;

    public Spray Spray { get; set; } = spray;
    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public Bounds Bounds { get; private set; }

    public void Play() => (IsEmitting, clock, owed) = (true, -Spray.Delay, Spray.Burst);

    /// <summary>Gives off no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count, Vector3 origin, Quaternion rotation, float scale)
    {
        dice ??= RunState<Scatter>().Dice;
        for (var i = 0; i < count; i++)
        {
            var start = new Vector3(dice.Value - .5f, dice.Value - .5f, dice.Value - .5f) * Spray.Area;
            var spin = Spray.Spin.Draw(dice);
            var velocity = rotation.Rotate(Heading(dice)) * Spray.Speed.Draw(dice) * scale;
            var angle = spin == 0 ? 0 : dice.Range(0f, 360f);
            particles.Add(new(origin + rotation.Rotate(start * scale), velocity, Spray.Size.Draw(dice) * scale, angle, spin,
                dice.Pick(Spray.Colors), Spray.Life.Draw(dice)));
        }
    }

    public void Step(float seconds, Vector3 origin, Quaternion rotation, float scale)
    {
        if (IsEmitting && (clock += seconds) >= 0)
        {
            owed += Spray.Rate * seconds;
            Emit((int)owed, origin, rotation, scale);
            owed %= 1;
            IsEmitting = Spray.Rate > 0 && clock < Spray.Seconds;
        }

        var bounds = new Bounds(origin, origin);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity / (1 + Spray.Drag * seconds) - Vector3.UnitY * (Spray.Gravity * scale * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            bounds = bounds.With(particle.Position);
        }
        particles.RemoveAll(particle => particle.Age >= particle.Life);
        Bounds = bounds.Grown(Spray.Size.Max * Math.Max(Spray.Growth, 1) * scale);
    }

    /// <summary>Where the clouds of a run draw their particles, apart from the game's own sequence, and all from one source.</summary>
    sealed class Scatter
    {
        public RandomSource Dice { get; } = Running.Dice.Fork();
    }

    /// <summary>A particle as it is drawn for a viewer with the given right and up.</summary>
    public Quad QuadOf(in Particle particle, Vector3 right, Vector3 up, Color tint)
    {
        var lived = particle.Age / particle.Life;
        var half = particle.Size / 2 * float.Lerp(1, Spray.Growth, lived) * Math.Min(.4f + lived / PopInShare, 1);
        var color = particle.Color * tint;
        var (sin, cos) = MathF.SinCos(Spray.FollowsMotion
            ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
            : particle.Angle * Maths.ToRadians);
        var shape = Spray.Picture.Size.X / Spray.Picture.Size.Y;
        var opacity = Spray.Fade > 0 ? Math.Min((1 - lived) / Spray.Fade, 1) : 1;
        return new(Spray.Picture, particle.Position, (right * cos + up * sin) * half * shape, (up * cos - right * sin) * half,
            color.Alpha(color.A * opacity))
        {
            Additive = Spray.Additive,
        };
    }

    Vector3 Heading(RandomSource dice)
    {
        if (flat) return Rotations.Euler(0, 0, dice.Range(-Spray.Cone, Spray.Cone)).Rotate(Spray.Direction);
        var stray = MathF.Acos(dice.Range(Maths.Cos(Spray.Cone), 1)) * Maths.ToDegrees;
        return Rotations.Between(Vector3.UnitY, Spray.Direction)
            .Rotate(Rotations.Euler(stray, dice.Range(0f, 360f), 0).Rotate(Vector3.UnitY));
    }
}
