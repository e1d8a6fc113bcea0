namespace Chatty.Arcade.Windhoop;

/// <summary>The bird of a run. It flies forward by itself, banks with the steering, and tumbles when its lives are spent.</summary>
public sealed class WHPPlayerControls : Behaviour
{
    const float FlapChance = .2f, RemovedAfter = 2, GameOverDelay = 1;

    bool hasControl;

    /// <summary>A rig that goes with the bird. Its first child turns a little with the steering.</summary>
    public required Node CameraObject { get; init; }
    public required BirdLook Look { get; init; }
    public float MoveSpeed { get; set; } = 10;
    public float TurnSpeed { get; init; } = 20;
    public float TurnAngle { get; init; } = 30;
    public float HeightLimit { get; init; } = 15;
    public Node[] LimbsThatTurn { get; init; } = [];
    public Node? DeathEffect { get; init; }

    /// <summary>The steering: x to the right and y up, each from -1 to 1.</summary>
    public Vector2 TurnDirection { get; set; }
    public bool IsDead { get; private set; }

    WHPGameController GameController => field ??= Scenes.Find<WHPGameController>()!;

    public void GetControl() => hasControl = true;

    public void LoseControl() => hasControl = false;

    public void Die()
    {
        LoseControl();
        IsDead = true;
        DeathEffect?.Active = true;
        var body = Node.Require<Body>();
        (body.IsKinematic, body.UsesGravity) = (false, true);
        body.AddImpulse(Node.Forward * MoveSpeed);
        body.AddTorqueImpulse((Node.Right + Node.Forward) * MoveSpeed);
        Look.Tumble();
        GameController.GameOver(GameOverDelay);
        Node.Destroy(RemovedAfter);
    }

    protected override void OnFrame()
    {
        if (IsDead || GameController.IsPaused) return;
        Node.Position += (TurnDirection * TurnSpeed).WithZ(MoveSpeed) * Time.Delta;
        if (Dice.Chance(FlapChance)) Look.Flap();
        if (hasControl) Node.LocalEuler = V(TurnDirection.Y, 0, TurnDirection.X) * -TurnAngle;
    }

    protected override void OnLateFrame()
    {
        if (IsDead) return;
        var lean = TurnDirection * TurnSpeed / 2;
        foreach (var limb in LimbsThatTurn) limb.LocalEuler = -V(lean.X, lean.Y, lean.X);
        CameraObject.Position = Node.Position;
        CameraObject.Children[0].LocalEuler = V(-lean.Y, lean.X, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead || GameController.IsGuide || GameController.IsPaused) return;
        if (GameController.CurrentLives > 0) GameController.ShowCollision();
        Look.Flinch();
        GameController.LoseLife();
    }
}
