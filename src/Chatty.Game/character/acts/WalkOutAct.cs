namespace Chatty.Character;

/// <summary>
/// The character walks in a curve to a spot, stands there, and walks back. All its times count from the start of the act.
/// </summary>
public abstract class WalkOutAct : MovingAct
{
    public const string Away = "Action2_Move";

    const float ThereWithin = .1f, BackWithin = .2f, FinalTurnRate = 2;

    public required Node Item { get; init; }
    public required Node FoxMovePos { get; init; }
    public required Node FoxIdlePos { get; init; }
    public float FoxMoveTime { get; init; } = 5;
    public float FoxBackTime { get; init; } = 5;
    public float MoveTime { get; init; } = 10;
    public float moveSpeed { get; init; } = 3;
    public float rotateSpeed { get; init; } = 4;

    protected override string[] Flags => [Away, Stepping];

    protected override IEnumerable<Wait> Perform()
    {
        Item.Active = true;
        After(MoveTime, Complete);
        var turnBack = Time.Now + FoxBackTime;
        yield return Wait.Seconds(FoxMoveTime);

        Set(Away);
        Set(Stepping);
        while (Time.Now < turnBack && GroundDistanceTo(FoxMovePos.Position) > ThereWithin) yield return Stride(FoxMovePos);
        Set(Stepping, false);
        while (Time.Now < turnBack) yield return NextStep;

        Set(Stepping);
        while (GroundDistanceTo(FoxIdlePos.Position) > BackWithin) yield return Stride(FoxIdlePos);
        Set(Stepping, false);
        while (TurnsTo(FacingFront, FinalTurnRate)) yield return NextStep;
        Set(Away, false);
    }

    /// <summary>The act has run its whole time, with nothing stopping it.</summary>
    protected virtual void Complete() => Finish();

    protected override void HideChildItem()
    {
        base.HideChildItem();
        Item.Active = false;
    }

    Wait Stride(Node target)
    {
        PlayerTrans.Position += PlayerTrans.Forward * (moveSpeed * Time.Delta);
        return Steer(target.Position, rotateSpeed);
    }
}

/// <summary>The cat's walk, whose end is the moment to offer more games.</summary>
public sealed class MoveCatFox : WalkOutAct
{
    protected override void Complete()
    {
        base.Complete();
        UIShowMore.Instance?.ShowMore();
    }
}

public sealed class MoveFoxCat : WalkOutAct;

public sealed class MoveKingKong2 : WalkOutAct;
