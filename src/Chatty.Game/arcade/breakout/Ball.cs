namespace Chatty.Arcade.Breakout;

/// <summary>A ball. Once launched it keeps its speed within bounds, and never flies so flat that it would not come back.</summary>
public sealed class Ball(Body body) : Behaviour
{
    public const string Bottom = "Bottom";

    /// <summary>Degrees by which a bounce off the paddle may stray, so that no round of bounces repeats for ever.</summary>
    const float Stray = 3;

    bool hasBeenLaunched;

    public float MinimumSpeed { get; init; } = 25;
    public float MaximumSpeed { get; init; } = 30;
    public float MinimumVerticalMovement { get; init; } = .1f;

    /// <summary>Left behind where the ball is lost.</summary>
    public Template? Farewell { get; init; }

    /// <summary>Towards the pointer, and always away from the paddle.</summary>
    public void Launch()
    {
        var direction = Paddle.PointerOnField(Node) - Node.Position is { } toPointer && toPointer.Length() > 0
            ? toPointer.Flat()
            : V(Dice.Range(-1f, 1f), 0, Dice.Value);
        body.Velocity = (direction with { Z = Math.Abs(direction.Z) }).Normalized() * MinimumSpeed;
        hasBeenLaunched = true;
    }

    public Vector3 Corrected(Vector3 velocity)
    {
        var direction = velocity.Normalized();
        if (Math.Abs(direction.Z) < MinimumVerticalMovement)
            direction = V(Signed(1 - MinimumVerticalMovement, direction.X), 0, Signed(MinimumVerticalMovement, direction.Z)).Normalized();
        return direction * Math.Clamp(velocity.Length(), MinimumSpeed, MaximumSpeed);

        static float Signed(float amount, float like) => like < 0 ? -amount : amount;
    }

    protected override void OnStart() => GameBreakManager.Instance.Join(this);

    protected override void OnFrame()
    {
        if (hasBeenLaunched) body.Velocity = Corrected(body.Velocity);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Node.Name == Paddle.Name) body.Velocity = Rotations.Euler(0, Dice.Range(-Stray, Stray), 0).Rotate(body.Velocity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != Bottom) return;
        if (Farewell is not null) Scenes.Current.Spawn(Farewell, Node.Position);
        GameBreakManager.Instance.Lose(this);
        Node.Destroy();
    }
}
