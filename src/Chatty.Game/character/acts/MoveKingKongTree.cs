namespace Chatty.Character;

/// <summary>
/// The gorilla walks to a tree and climbs to a branch, its <see cref="ClimbingAct.Item"/>. That gives way, and it falls and walks back.
/// </summary>
public sealed class MoveKingKongTree : ClimbingAct
{
    public const string Climbing = "action4_Ledge", Falling = "action4_down", Returning = "action4_move";
    public const float ClimbSeconds = 4.5f;

    const float LedgeDelay = .1f, GripPhase = .5f, EffectSeconds = 2, BackWithin = .2f, FinalTurnRate = 2;

    /// <summary>The foot of the tree.</summary>
    public required Node PlayerMovePos { get; init; }

    /// <summary>Where the left hand grips.</summary>
    public required Node PlayerHandPos { get; init; }

    public required Node PlayerIdlePos { get; init; }

    /// <summary>Ends the act, wherever the gorilla is by then.</summary>
    public float MoveTime { get; init; } = 10;

    public float moveSpeed { get; init; } = 3;
    public float rotateSpeed { get; init; } = 2;

    protected override string[] Flags => [Climbing, Falling, Returning, Stepping];

    protected override IEnumerable<Wait> Perform()
    {
        Item.Active = true;
        After(MoveTime, Finish);
        PlaySound(0);
        while (DistanceTo(PlayerMovePos.Position) > ThereWithin) yield return WalkTo(PlayerMovePos);

        Set(Climbing);
        After(LedgeDelay, DelayLedge);
        yield return Wait.Seconds(ClimbSeconds);

        PlaySound(2);
        AudioMusic.Stop();
        Item.Active = false;
        Set(Falling);
        while (DistanceTo(PlayerMovePos.Position) > ThereWithin) yield return WalkTo(PlayerMovePos);
        Set(Falling, false);
        PlaySound(3);
        Land();
        After(EffectSeconds, () => ItemEffect.Active = false);
        yield return Wait.Seconds(LandedSeconds);

        PlaySound(4);
        Set(Returning);
        Set(Stepping);
        while (DistanceTo(PlayerIdlePos.Position) > BackWithin) yield return WalkTo(PlayerIdlePos);
        Set(Stepping, false);
        while (TurnsTo(FacingFront, FinalTurnRate)) yield return NextStep;
        Set(Returning, false);
    }

    Wait WalkTo(Node target) => StepTowards(target.Position, moveSpeed, rotateSpeed);

    void DelayLedge()
    {
        PlaySound(1);
        AudioMusic.Play();
        playerControl.playerAni.MatchTarget(playerControl.Figure[Side.Left.Hand], PlayerHandPos.Position, V(0, 1, 1), 0, GripPhase);
    }
}
