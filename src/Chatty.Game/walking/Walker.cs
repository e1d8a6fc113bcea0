namespace Chatty.Walking;

/// <summary>
/// A character that the stick walks about: it turns on the spot, goes along its facing, jumps and jumps again in the air. Its body's
/// velocity is set at every physics step, so it never slides or tumbles. <see cref="WalkerBuilding.As"/> gives it all that it needs.
/// </summary>
public abstract class Walker : Behaviour
{
    const float FirstJumpDecay = 3, DoubleJumpDecay = 4.5f, DoubleJumpBoost = 1.5f, TakeOffSeconds = .2f;
    const float TurnPerFrame = 100 * GameClock.PhysicsSeconds, LeastForward = .02f, GroundGrip = 5, AirGrip = 2;

    float jumpDecrease, jumpTime;
    bool isForwardCollision;

    public float velocity { get; set; } = 10;
    public float jumpVelocity { get; set; } = 5;

    /// <summary>The speed of a fall, and the small one that keeps the body pressed to the ground.</summary>
    public float velocityLimitMax { get; set; } = -8;
    public float velocityLimitMin { get; set; } = -.5f;

    public DetermineGround GroundedData { get; init; } = new();
    public Sound JumpClip { get; init; } = Sounds.Jump;
    public Node DustJump { get; } = Dust("DustJump", Sprays.Dust);
    public Node DustDoubleJump { get; } = Dust("DustDoubleJump", Sprays.Sparkles.Enlarged(1.6f));

    public bool IsGrounded { get; private set; } = true;
    public bool IsJump { get; protected set; }
    public int JumpCount { get; private set; }

    protected float VelocityCurrent { get; set; }
    protected Animator Animator => field ??= Node.GetInBranch<Animator>()!;
    protected Body Rig => field ??= Node.Require<Body>();
    protected AudioSource AudioSet => field ??= Node.Require<AudioSource>();
    protected virtual bool CanTurn => true;

    /// <param name="foot">1 or 2.</param>
    public virtual void OnStepCall(int foot) => AudioSet.PlayOneShot(Sounds.Step);

    /// <summary>Throws the walker up as a jump does or, when high, as a double jump does.</summary>
    public void Toss(bool high)
    {
        (IsJump, jumpTime, JumpCount) = (true, Time.Now, high ? 1 : 0);
        if (high) Leap("DoubleJump", DoubleJumpBoost * jumpVelocity, DoubleJumpDecay);
        else Leap("Jump", jumpVelocity, FirstJumpDecay);
    }

    protected override void OnStart() => Animator.OnCue<Footstep>(step => OnStepCall(step.Foot));

    protected sealed override void OnFrame()
    {
        // The turn counts frames and not seconds, so it would go on behind a pause panel.
        if (Time.Scale == 0) return;
        DetermineGroundedState();
        ReadButtons();
        JumpSpeed();
        if (CanTurn && Input.Stick.X != 0) Node.Rotate(0, TurnPerFrame * Input.Stick.X, 0);
    }

    protected sealed override void OnPhysicsStep() => Move(Input.Stick);

    protected override void OnCollisionStay(Collision collision) => isForwardCollision = true;

    protected override void OnCollisionExit(Collision collision) => isForwardCollision = false;

    protected virtual void ReadButtons()
    {
        if (Input.ActionDown(1)) Jump();
    }

    protected virtual void OnLanded() => Raise(DustJump);

    protected virtual Vector3 VelocityFor(Vector2 stick) =>
        (IsJump && isForwardCollision ? Vector3.Zero : Node.Forward * stick.Y * velocity) with { Y = VelocityCurrent };

    protected void Move(Vector2 stick)
    {
        Rig.Velocity = VelocityFor(stick);
        Animator.SetBool("Move", stick != Vector2.Zero);
        Animator.SetFloat("MoveSpeed", Math.Abs(stick.Y) > LeastForward ? stick.Y : Math.Abs(stick.X));

        // Going down a slope is a string of tiny drops, which should not look like falls.
        Animator.SetBool("Falling", !IsGrounded && VelocityCurrent < velocityLimitMax / 2);
    }

    static Node Dust(string name, Spray spray) => spray.Node(name).Add(new AutoHideParticleSystem()).Hidden();

    static void Raise(Node dust)
    {
        dust.Active = true;
        dust.Require<ParticleSystem>().Play();
    }

    void DetermineGroundedState()
    {
        var hit = GroundedData.IsUnder(Node);
        if (hit && IsJump && Time.Now - jumpTime < TakeOffSeconds) return;
        if (hit && IsJump) OnLanded();
        if (hit) (JumpCount, IsJump) = (0, false);
        Animator.SetBool("Grounded", IsGrounded = hit);
    }

    void Jump()
    {
        if (!IsJump && IsGrounded && JumpCount == 0) Toss(high: false);
        else if (IsJump && !IsGrounded && JumpCount == 1)
        {
            Leap("DoubleJump", DoubleJumpBoost * jumpVelocity, DoubleJumpDecay);
            Raise(DustDoubleJump);
        }
    }

    void Leap(string trigger, float speed, float decay)
    {
        (JumpCount, VelocityCurrent, jumpDecrease) = (JumpCount + 1, speed, decay);
        AudioSet.PlayOneShot(JumpClip);
        Animator.SetTrigger(trigger);
    }

    void JumpSpeed()
    {
        var limit = IsGrounded ? velocityLimitMin : velocityLimitMax;
        if (IsJump && VelocityCurrent > limit) VelocityCurrent -= Time.Delta * jumpVelocity * jumpDecrease;
        else VelocityCurrent = Maths.Lerp(VelocityCurrent, limit, Time.Delta * (IsGrounded ? GroundGrip : AirGrip));
    }
}
