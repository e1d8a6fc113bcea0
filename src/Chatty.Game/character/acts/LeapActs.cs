namespace Chatty.Character;

/// <summary>The character shoots up out of the picture and falls back, by a fixed distance each frame.</summary>
public class MoveFoxJump : MovingAct
{
    public const string Fall = "Fall", Land = "Land";

    const float Top = 7, LandedSeconds = 1;

    public Vector3 MoveUp { get; init; } = V(0, .15f, 0);
    public Vector3 MoveDown { get; init; } = V(0, -.1f, 0);

    protected override string[] Flags => [Fall, Land];

    protected override IEnumerable<Wait> Perform()
    {
        while ((PlayerTrans.LocalPosition += MoveUp).Y < Top) yield return NextStep;
        Set(Fall);
        do yield return NextStep;
        while ((PlayerTrans.LocalPosition += MoveDown).Y > Home.Floor);

        PlayerTrans.LocalPosition = PlayerTrans.LocalPosition with { Y = Home.Floor };
        Touchdown();
        After(LandedSeconds, Stop);
    }

    protected virtual void Touchdown() => Set(Land);
}

/// <summary>The same leap with a landing that shakes the camera and leaves its mark.</summary>
public sealed class MoveKingKong : MoveFoxJump
{
    public required Node Item { get; init; }

    protected override void Touchdown()
    {
        base.Touchdown();
        CameraShake.shake();
        Item.Active = true;
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        Item.Active = false;
    }
}
