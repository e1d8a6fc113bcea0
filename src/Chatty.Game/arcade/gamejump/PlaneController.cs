namespace Chatty.Arcade.GameJump;

public enum PlaneType { One, Two, Three }

/// <summary>A plane to land on. It glides along its row, dips under the jumper, and is retired once it has gone by.</summary>
public sealed class PlaneController(PlaneType type) : Behaviour
{
    public const string Tag = "Plane";

    const float BounceTime = .07f, BounceLength = .2f;

    static readonly Vector3 GoldPlace = V(0, 1.9f, 0);

    GameJumpManager gameManager = null!;

    /// <summary>What a landing on it scores.</summary>
    public int Points => (int)type + 1;
    public Vector3 Velocity { get; private set; }

    public void GetStarted(GameJumpManager manager, Vector3 velocity)
    {
        (gameManager, Velocity, Node.Rotation, Node.Active) = (manager, velocity, Rotations.Look(velocity), true);
        if (Node.GetInBranch<GoldController>() is null && Dice.Chance(manager.GoldFrequency)) Node.Add(manager.Gold().At(GoldPlace));
    }

    public void Stop() => Velocity = Vector3.Zero;

    public void Bounce(Action then) => Node.Animate(BounceTime, sunk => Node.LocalPosition = Node.LocalPosition with { Y = -sunk * BounceLength })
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
