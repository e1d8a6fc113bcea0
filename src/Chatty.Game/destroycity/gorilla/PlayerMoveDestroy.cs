using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>The gorilla's walker: it also strikes forward and down, and a jump at a wall catches the wall and lets it climb.</summary>
public sealed class PlayerMoveDestroy : Walker
{
    // It hauls itself over the top of a wall with a share of a jump, and so slowly that it lands on even the smallest roof.
    const float Haul = .7f, HaulSpeedPerSize = 1.5f;
    const float StompFromScale = 3.5f;

    bool isHauling;

    public float onWallvelocity { get; init; } = 5;
    public DetermineWall WallData { get; init; } = new();
    public bool IsOnWall { get; private set; }

    protected override bool CanTurn => !IsOnWall;

    public override void OnStepCall(int foot)
    {
        var size = Node.LocalScale.Y;
        AudioSet.PlayOneShot(foot == 1 ? CitySounds.LeftStep : CitySounds.RightStep, Math.Min(.35f + size * .08f, 1), 1.45f - size * .07f);
        if (size < StompFromScale || !IsGrounded) return;
        Loader.LoadEffect("Stomp", Node.ToWorld(V(foot == 1 ? -.25f : .25f, .05f, .1f)), true)?.Scaled(size);
        ChaseView.Instance?.Jolt(.15f);
    }

    protected override void ReadButtons()
    {
        base.ReadButtons();
        if (!Input.ActionDown(1) && Input.ActionDown(2)) Attack("Attack", CitySounds.Punch);
        if (Input.ActionDown(3)) Attack("AttackDown", CitySounds.Heave);
        JudgeWall();
    }

    protected override void OnLanded()
    {
        base.OnLanded();
        AudioSet.PlayOneShot(Node.LocalScale.Y < StompFromScale ? Sounds.Land : Sounds.Thud);
        ChaseView.Instance?.Jolt(Node.LocalScale.Y * .06f);
    }

    protected override Vector3 VelocityFor(Vector2 stick) =>
        IsOnWall ? (Node.Right * stick.X + Vector3.UnitY * stick.Y) * onWallvelocity
        : isHauling ? (Node.Forward * HaulSpeedPerSize * Node.LocalScale.Y) with { Y = VelocityCurrent }
        : base.VelocityFor(stick);

    void Attack(string trigger, Sound clip)
    {
        if (Animator.IsOrEnters("Attack")) return;
        AudioSet.PlayOneShot(clip);
        Animator.SetTrigger(trigger);
    }

    void JudgeWall()
    {
        isHauling &= !IsGrounded || VelocityCurrent > 0;
        if (IsJump && !IsGrounded && WallData.Find(Node) is { } normal)
        {
            IsJump = false;
            Node.Rotation = Rotations.Look(-normal.Flat());
            Cling(true);
        }
        else if (IsOnWall && (IsGrounded || WallData.Find(Node) is null))
        {
            // The wall ends while the feet are still below the roof: without a last pull it would only drop back down.
            isHauling = !IsGrounded && Input.Stick.Y > 0;
            VelocityCurrent = isHauling ? jumpVelocity * Haul : 0;
            Cling(false);
        }
    }

    void Cling(bool onWall)
    {
        (IsOnWall, Rig.UsesGravity) = (onWall, !onWall);
        Animator.SetBool("OnWall", onWall);
    }
}
