/*
 * Runs the act as one sequence: walk to MovePos, turn, mount the seat, swing, drop, and walk back
 * to IdlePos. While swinging, the character is a child of the seat and HandControl pins its hands
 * to the ropes. LetGo undoes both, in the normal drop and in the clean-up.
 */
namespace Chatty.Character;

/// <summary>The gorilla walks to a swing, swings ever higher, lets go as it passes the middle, and walks back.</summary>
public sealed class MoveKingKong5 : ClimbingAct
{
    public const string Away = "action5_move", Mounting = "action5_step", Rolling = "action5_roll", Landed = "action5_land";

    const float WalkSpeed = 2, MountSpeed = 8, DropSpeed = 2, TurnRate = 4, FinalTurnRate = 1, FacingSeat = 270;
    const float SwingGainPerFrame = .005f, FullSwing = 1.5f, FullSwingSeconds = 2, LetsGoWithin = 1;

    /// <summary>
    /// The parent from before the swing, stored by Swing and given back by LetGo.
    /// </summary>
    Node? playerIdleParent;

    public required MoveKingKongHand HandControl { get; init; }
    public required Node MovePos { get; init; }

    /// <summary>The seat, which carries the character while it swings.</summary>
    public required Node SwingPos { get; init; }

    public required Node IdlePos { get; init; }

    protected override string[] Flags => [Away, Mounting, Rolling, Landed, Stepping];

    Animator ItemAni => Item.Require<Animator>();

    protected override IEnumerable<Wait> Perform()
    {
        Item.Active = true;
        AudioMusic.Play();
        PlaySound(0);
        (PlayerTrans.Position, PlayerTrans.Rotation) = (IdlePos.Position, IdlePos.Rotation);
        Set(Away);
        while (GroundDistanceTo(MovePos.Position) > ThereWithin) yield return StepTowards(MovePos.Position, WalkSpeed, TurnRate);
        while (TurnsTo(FacingSeat, TurnRate)) yield return NextStep;

        Set(Mounting);
        PlaySound(1);
        while (GroundDistanceTo(SwingPos.Position) > ThereWithin) yield return StepTowards(SwingPos.Position, MountSpeed, TurnRate);
        Set(Mounting, false);
        // Concat is lazy, so Drop does not start until Swing has run out.
        foreach (var wait in Swing().Concat(Drop())) yield return wait;

        PlaySound(3);
        Set(Stepping);
        while (GroundDistanceTo(IdlePos.Position) > ThereWithin) yield return StepTowards(IdlePos.Position, WalkSpeed, TurnRate);
        Set(Stepping, false);
        while (TurnsTo(FacingFront, FinalTurnRate)) yield return NextStep;
        // Ends by the same route as an interruption, so both clean up alike.
        Stop();
    }

    /// <summary>
    /// Lets go before the base hides the item, so that the character is off the seat by then, and
    /// resets its idle position only once its old parent is back.
    /// </summary>
    protected override void HideChildItem()
    {
        LetGo();
        base.HideChildItem();
        playerControl.ResetPlayerIdlePos();
    }

    IEnumerable<Wait> Swing()
    {
        HandControl.IsSetIK = true;
        playerIdleParent = PlayerTrans.Parent;
        PlayerTrans.SetParent(SwingPos);
        ItemAni.SetBool("Move", true);
        // Speed and extent grow together by .005 a frame up to 1.5, which takes about 300 frames,
        // or 5 seconds at 60 a second.
        for (var shakeSpeed = 0f; shakeSpeed < FullSwing; shakeSpeed += SwingGainPerFrame)
        {
            ItemAni.SetFloat("MoveSpeed", shakeSpeed);
            ItemAni.SetFloat("MoveExtent", shakeSpeed);
            yield return NextStep;
        }
        // After the full swing it holds on until its world X is within 1 of zero, so the drop
        // starts near the middle.
        yield return Wait.Seconds(FullSwingSeconds);
        while (Math.Abs(PlayerTrans.Position.X) > LetsGoWithin) yield return NextStep;
    }

    IEnumerable<Wait> Drop()
    {
        LetGo();
        Item.Active = false;
        PlayerTrans.Rotation = Rotations.Euler(0, FacingFront, 0);
        Set(Rolling);
        PlaySound(2);
        // Fixes the landing point straight below the place of release, at floor height.
        var ground = PlayerTrans.Position with { Y = Home.Floor };
        while (DistanceTo(ground) > ThereWithin) yield return StepTowards(ground, DropSpeed, turnRate: 0);
        Set(Landed);
        Land();
        yield return Wait.Seconds(LandedSeconds);
    }

    /// <summary>
    /// May be called twice in one act, by Drop and again by the clean-up. The parent check makes
    /// the second call, or one before the swing, leave the parent alone.
    /// </summary>
    void LetGo()
    {
        HandControl.IsSetIK = false;
        if (PlayerTrans.Parent == SwingPos) PlayerTrans.SetParent(playerIdleParent);
    }
}
