/*
 * Drives the vehicle forward each frame while easing yaw and roll toward the heading last given.
 * The controller sets that heading through SetTurn for a tap, or SetRestartposition after a rail
 * or a crash. Die reports to the controller, leaves the crash scene in its place and switches the
 * node off.
 */
namespace Chatty.Arcade.Zigzag;

/// <summary>The vehicle. It drives by itself, and leans into the heading that it is given.</summary>
public sealed class KVTPlayer : Behaviour
{
    const float SnapsWithin = 5, Lean = .5f, GameOverDelay = 2;

    float turnDirection, yaw, roll;
    bool isVictorious;

    public float Speed { get; init; } = .1f;
    public float TurnSpeed { get; init; } = 100;
    public required ClipPlayer Springs { get; init; }
    public Template? DeathEffect { get; init; }
    public Sound[] SoundTurn { get; init; } = [];

    public KVTGameController GameController => field ??= Scenes.Find<KVTGameController>()!;

    public void SetTurn(float heading)
    {
        turnDirection = heading;
        Springs.Play(Toys.Wobble);
        Speaker.PlayAny(SoundTurn);
    }

    /// <summary>Backs away from the edge that it has met, and faces along the road.</summary>
    public void SetRestartposition(float heading, float stepBack = 1)
    {
        (turnDirection, yaw, roll) = (heading, heading, 0);
        // The step goes back along the old heading, not the new one: a vehicle now to face 0,
        // along z, had been driving along x.
        Node.LocalPosition -= (heading < 45 ? Vector3.UnitX : Vector3.UnitZ) * stepBack;
        Node.Euler = V(0, yaw, 0);
    }

    public void Die()
    {
        // The delay is run by the controller, so it still ends after this node is switched off.
        GameController.GameOver(GameOverDelay);
        if (DeathEffect is not null) Scenes.Current.Spawn(DeathEffect, Node.Position, Rotations.Euler(0, turnDirection, 0));
        Node.Active = false;
    }

    public void Victory()
    {
        isVictorious = true;
        Springs.Play(Toys.Wobble);
    }

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || isVictorious) return;
        var fraction = Time.Delta * TurnSpeed;
        yaw = Math.Abs(Maths.DeltaAngle(yaw, turnDirection)) <= SnapsWithin ? turnDirection : Maths.Lerp(yaw, turnDirection, fraction);
        // Leans by half the turn still to go: 90 degrees left aims at a roll of 45, which fades as
        // yaw arrives.
        roll = Maths.LerpAngle(roll, (turnDirection - yaw) * Lean, fraction);
        Node.Euler = V(0, yaw, roll);
        Node.Position += Node.Forward * Speed * Time.Delta;
    }
}
