namespace Chatty.Arcade.GameJump;

public enum PlaneType { One, Two, Three }

/// <summary>A plane to land on. It glides along its row, dips under the jumper, and is retired once it has gone by.</summary>
public sealed class PlaneController(PlaneType type, float length) : Behaviour
{
    public const string Tag = "Plane";

    const float BounceTime = .07f, BounceLength = .2f, NoseAndTail = .8f;

    static readonly Vector3 GoldPlace = V(0, 1.9f, 0);

    GameJumpManager gameManager = null!;
    Node? gold;

    /// <summary>What a landing on it scores.</summary>
    public int Points => (int)type + 1;
    public Vector3 Velocity { get; private set; }

    public void GetStarted(GameJumpManager manager, Vector3 velocity)
    {
        (gameManager, Velocity, Node.Rotation, Node.Active) = (manager, velocity, Rotations.Look(velocity), true);
        if (gold is not { Exists: true } && Dice.Chance(manager.GoldFrequency)) gold = Node.Attach(manager.Gold().At(GoldPlace));
    }

    /// <summary>The nearest place on its back to a local point, clear of the propeller and the fin.</summary>
    public Vector3 SeatNear(Vector3 point) => V(0, 0, Math.Clamp(point.Z, NoseAndTail - length / 2, length / 2 - NoseAndTail));

    public void Stop() => Velocity = Vector3.Zero;

    public void Bounce(Action then) =>
        Node.Animate(BounceTime, sunk => Node.LocalPosition = Node.LocalPosition with { Y = -sunk * BounceLength })
            .Eased(Ease.Linear).Looped(2, Looping.BackAndForth).Then(then);

    public void OnLostFromView()
    {
        if (Node.IsLive && Velocity.X * Node.Position.X > 0) BecomeFreePlane();
    }

    protected override void OnFrame()
    {
        if (!gameManager.FreezeAllMovement) Node.LocalPosition += Velocity * Time.Delta;
        if (Node.Position.X > gameManager.LeftSpawnerX + 1 || Node.Position.X < gameManager.RightSpawnerX - 1) BecomeFreePlane();
    }

    void BecomeFreePlane() => gameManager.Retire(this);
}
