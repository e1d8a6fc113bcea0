namespace Chatty.DestroyCity;

/// <summary>A hit does not move it, but once it has been shoved off its place a fountain is left there.</summary>
public sealed class FireHydrant : Props
{
    const float Displaced = 1, SpoutHeight = .193f;

    Vector3 startPos;

    public override void Damage(in ProjectileData hit) => Accept(hit);

    protected override void OnStart() => startPos = Node.Position;

    protected override void OnCollisionEnter(Collision collision) => SpawnJugde();

    protected override void OnCollisionExit(Collision collision) => SpawnJugde();

    void SpawnJugde()
    {
        if (Vector3.Distance(Node.Position, startPos) < Displaced) return;
        Loader.LoadEffect("Water", startPos with { Y = SpoutHeight }, false);
        AudioManager.Instance?.PlaySound(Sounds.Splash);
        Enabled = false;
    }
}
