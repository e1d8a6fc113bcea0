namespace Chatty.Character;

/// <summary>
/// An act that carries the character about, a step each frame. When another act stops it, the controller puts the character back.
/// </summary>
public abstract class MovingAct : ActComponent
{
    /// <summary>The animator's bool that is set while a walk covers ground, so that no feet tread on the spot.</summary>
    public const string Stepping = "Stepping";

    protected const float FacingFront = 180;

    const float TurnTolerance = .5f, SettleSeconds = .25f;

    /// <summary>The next frame in which the game is not paused.</summary>
    protected static Wait NextStep => Wait.Seconds(GameClock.FrameSeconds / 2);

    protected Node PlayerTrans => playerControl.Node;
    protected ShakeCamera CameraShake =>
        field ??= Scenes.Find<ShakeCamera>() ?? throw new InvalidOperationException($"{Node} has no camera to shake.");

    /// <summary>The animator's bools that the act sets. None outlasts it.</summary>
    protected abstract string[] Flags { get; }

    protected abstract IEnumerable<Wait> Perform();

    protected override void Begin()
    {
        PlayerTrans.KillTweens();
        PlaySounds();
        Run(Perform());
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        foreach (var flag in Flags) Set(flag, false);
    }

    /// <summary>The act's own end. Walks stop a little short, so the character slides the rest of the way to its spot.</summary>
    protected void Finish()
    {
        Stop();
        PlayerTrans.MoveTo(playerControl.PlayerPos.Position, SettleSeconds);
        PlayerTrans.TurnTo(playerControl.PlayerPos.Rotation, SettleSeconds);
    }

    protected void Set(string flag, bool on = true) => playerControl.playerAni.SetBool(flag, on);

    protected float DistanceTo(Vector3 point) => Vector3.Distance(PlayerTrans.Position, point);

    protected float GroundDistanceTo(Vector3 point) => (point - PlayerTrans.Position).Flat().Length();

    /// <summary>One step in a straight line, turning a little more towards the target.</summary>
    protected Wait StepTowards(Vector3 target, float speed, float turnRate)
    {
        PlayerTrans.Position = Maths.MoveTowards(PlayerTrans.Position, target, speed * Time.Delta);
        return Steer(target, turnRate);
    }

    protected Wait Steer(Vector3 target, float turnRate)
    {
        if ((target - PlayerTrans.Position).Flat().Normalized() is var way && way != Vector3.Zero)
            PlayerTrans.Rotation = Quaternion.Lerp(PlayerTrans.Rotation, Rotations.Look(way), turnRate * Time.Delta);
        return NextStep;
    }

    /// <summary>One step of a turn on the spot; false once there is no more to turn.</summary>
    protected bool TurnsTo(float heading, float turnRate)
    {
        var yaw = Maths.LerpAngle(PlayerTrans.Euler.Y, heading, turnRate * Time.Delta);
        PlayerTrans.Rotation = Rotations.Euler(0, yaw, 0);
        return Math.Abs(Maths.DeltaAngle(yaw, heading)) > TurnTolerance;
    }
}
