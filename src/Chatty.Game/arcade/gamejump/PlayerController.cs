using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

/// <summary>The jumper. It drops in at the start, jumps one row at each tap, and then either lands on a plane or falls.</summary>
public sealed class PlayerController(Body body, JumperLook look) : Behaviour
{
    const float DropHeight = 15, DropSpeed = 20, DropDelay = .5f, SettleSeconds = .3f, FallsSteadilyBelow = -3, FallSpeed = 10;
    const float ProbeFrom = .5f, ProbeLength = 5, ScrambleSeconds = .1f;

    static readonly LayerMask Planes = LayerMask.Of(PlaneController.Tag);

    bool touchDisable = true;

    public GameJumpManager GameManager { get; set; } = null!;
    public float WaitTimeToEnableTouch { get; init; } = .5f;

    /// <summary>Carried farther than this to either side, it slips off, since its plane is about to leave the picture.</summary>
    public required float EdgeX { get; init; }

    /// <summary>Jumps made.</summary>
    public int Count { get; private set; }

    /// <summary>A jump is under way, or the bounce after its landing.</summary>
    public bool IsTouched { get; private set; }
    public bool CanJump => !IsTouched && !touchDisable && !GameManager.GameOver;

    /// <summary>Where the next jump comes down: straight ahead, on the next row.</summary>
    public Vector3 NextLanding => V(Node.Position.X, 0, (Count + 1) * GameManager.JumpDistance);

    /// <summary>The plane that a jump coming down at a point would land on.</summary>
    public static PlaneController? PlaneAt(Vector3 point) =>
        Physics.Raycast(new(point + V(0, ProbeFrom, 0), -Vector3.UnitY), ProbeLength, Planes)?.Node.Get<PlaneController>();

    public void Jump()
    {
        if (!CanJump) return;
        var nextRow = NextLanding;
        (IsTouched, body.IsKinematic) = (true, true);
        SoundManager.Instance.PlaySound(SoundManager.Instance.Jump);
        GameManager.OnJump(++Count);
        Node.SetParent(null);
        look.Jump();
        Node.MoveTo(nextRow, JumperLook.JumpSeconds).Eased(Ease.Linear).Then(OnAnimationEnd);
    }

    public void Collect(Vector3 place) => look.Sparkle(place);

    protected override void OnEnable() => GameManager.NewGameEvent += OnNewGameEvent;

    protected override void OnDisable() => GameManager.NewGameEvent -= OnNewGameEvent;

    protected override void OnStart()
    {
        body.IsKinematic = true;
        Node.Position += V(0, DropHeight, 0);
    }

    protected override void OnFrame()
    {
        if (body.IsKinematic && !IsTouched && Math.Abs(Node.Position.X) > EdgeX) Fall();
        if (GameManager.GameOver && Node.Position.Y <= FallsSteadilyBelow) body.Velocity = V(0, -FallSpeed, 0);
    }

    protected override void OnCollisionEnter(Collision collision) => look.Land(0);

    void OnNewGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start) Run(AppearAndEnableTouch());
    }

    IEnumerable<Wait> AppearAndEnableTouch()
    {
        yield return Wait.Until(() => !GameManager.UiManager.FirstLoad);
        yield return Wait.Seconds(DropDelay);
        look.Appear();
        body.IsKinematic = false;
        body.Velocity = V(0, -DropSpeed, 0);
        yield return Wait.Seconds(WaitTimeToEnableTouch + SettleSeconds);
        touchDisable = false;
    }

    void OnAnimationEnd()
    {
        if (PlaneAt(Node.Position) is not { } plane)
        {
            Fall();
            return;
        }
        Node.SetParent(plane.Node);
        Node.MoveLocalTo(plane.SeatNear(Node.LocalPosition), ScrambleSeconds);
        plane.Bounce(then: () => IsTouched = false);
        look.Land(plane.Points);
        if (!GameManager.GameOver) ScoreManager.Instance.AddScore(plane.Points);
    }

    void Fall()
    {
        Node.SetParent(null);
        body.IsKinematic = false;
        look.Fall();
        GameManager.SetGameOver(playerHasFallen: true);
    }
}
