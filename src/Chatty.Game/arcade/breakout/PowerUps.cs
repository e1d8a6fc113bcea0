namespace Chatty.Arcade.Breakout;

/// <summary>Sinks towards the paddle, and acts when that catches it.</summary>
public abstract class PowerUpBase : Behaviour
{
    public float DropSpeed { get; init; } = 5;
    public required Sound Sound { get; init; }

    protected abstract void OnPickup(Node paddle);

    protected override void OnFrame() => Node.Position -= V(0, 0, DropSpeed * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == Ball.Bottom) Node.Destroy();
        if (other.Node.Name != Paddle.Name || !GameBreakManager.Instance.IsUnderWay) return;
        OnPickup(other.Node);

        // The node stays, since an effect that lasts runs on it.
        Node.Require<Collider>().Enabled = false;
        foreach (var look in Node.Children) look.Active = false;
        GameBreakManager.Instance.Source.PlayOneShot(Sound, pitch: Time.Scale);
    }
}

/// <summary>Changes the paddle's size for the rest of the run.</summary>
public sealed class ChangeSize : PowerUpBase
{
    public Vector3 SizeIncrease { get; init; }
    public Vector3 MinimalPaddleSize { get; init; } = V(.4f, 1, .4f);

    protected override void OnPickup(Node paddle) => paddle.LocalScale = Vector3.Max(paddle.LocalScale + SizeIncrease, MinimalPaddleSize);
}

/// <summary>Launches one more ball.</summary>
public sealed class ExtraBall(Template ballPrefab) : PowerUpBase
{
    /// <summary>A ball made where the power-up is caught could start inside the paddle, or under it.</summary>
    const float Clearance = 2;

    protected override void OnPickup(Node paddle)
    {
        var place = V(Math.Clamp(Node.Position.X, -Reef.HalfWidth + Clearance, Reef.HalfWidth - Clearance), 0,
            paddle.Require<Collider>().Bounds.Max.Z + Clearance);
        Scenes.Current.Spawn(ballPrefab, place).Require<Ball>().Launch();
    }
}

/// <summary>Slow motion: the game eases down to a lower speed, stays there for a while, and eases back.</summary>
public sealed class ChangeSpeed : PowerUpBase
{
    public float WantedTimeScale { get; init; } = .5f;
    public float BeginLength { get; init; } = .8f;
    public float EffectLength { get; init; } = 2;
    public float EndLength { get; init; } = .4f;

    /// <summary>It ends with the power-up that started it, and so at the latest with the scene.</summary>
    public static bool IsEffectAlreadyInProgress => Sole<ChangeSpeed>.Instance is not null;

    protected override void OnPickup(Node paddle)
    {
        if (IsEffectAlreadyInProgress) return;
        Sole<ChangeSpeed>.Instance = this;
        Run(SlowMotion());
    }

    IEnumerable<Wait> SlowMotion()
    {
        var end = BeginLength + EffectLength + EndLength;
        for (var seconds = 0f; seconds < end;)
        {
            // A game that is paused or over keeps the time scale that it was given.
            if (GameBreakManager.Instance.IsUnderWay)
            {
                seconds += GameClock.FrameSeconds;
                var depth = Maths.SmoothStep(0, BeginLength, seconds) * Maths.SmoothStep(end, end - EndLength, seconds);
                Time.Scale = Maths.Lerp(1, WantedTimeScale, depth);
            }
            yield return Wait.Frame;
        }
        Sole<ChangeSpeed>.Instance = null;
    }
}
