/*
 * Eases a single ring toward TargetPosition each frame, spins its edge, and judges the bird once
 * its z goes beyond the target's z. A pass plays the effects and asks the controller's CreateRing
 * for the next ring; a miss shows the notice and takes a life.
 */
namespace Chatty.Arcade.Windhoop;

/// <summary>The one ring. It judges the bird as it goes by, and then glides ahead to be the next.</summary>
public sealed class WHPRing : Behaviour
{
    public required Node RingEdge { get; init; }
    public required WorldText RingNumber { get; init; }
    public required ParticleSystem PassEffect { get; init; }
    public required Notice MissEffect { get; init; }

    /// <summary>How near its middle the bird must pass.</summary>
    public float RingSize { get; init; } = 3;
    public float SpinSpeed { get; init; } = 100;
    public float SpeedBoost { get; init; } = 2;
    public Sound? Sound { get; init; }
    public Vector3 TargetPosition { get; set; }

    WHPGameController GameController => field ??= Scenes.Find<WHPGameController>()!;

    protected override void OnStart() => TargetPosition = Node.Position;

    protected override void OnFrame()
    {
        var bird = GameController.PlayerObject;
        if (GameController.IsPaused || !bird.Exists) return;
        Node.Position = Maths.Lerp(Node.Position, TargetPosition, bird.MoveSpeed * Time.Delta);
        RingEdge.Rotate(0, 0, SpinSpeed * Time.Delta);
        // Nothing here remembers a judgement, so the test holds again next frame until
        // TargetPosition moves ahead or one of these guards stops it.
        if (GameController.IsGuide || bird.IsDead || bird.Node.Position.Z <= TargetPosition.Z) return;
        // The overshoot in z counts too: 2.9 aside and .5 beyond gives about 2.94, a pass at size
        // 3.
        if (Vector3.Distance(bird.Node.Position, TargetPosition) <= RingSize)
        {
            Speaker.Play(Sound);
            PassEffect.Emit(30, bird.Node.Position + V(0, 0, bird.MoveSpeed / 3));
            bird.Look.Twirl();
            GameController.CreateRing(first: false);
            return;
        }
        MissEffect.Show();
        GameController.LoseLife();
    }
}
