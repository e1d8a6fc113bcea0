namespace Chatty.Outings.ThemePark;

/// <summary>Throws the walker up, and one time in four higher, with a somersault.</summary>
public sealed class TrampolineControl : Behaviour
{
    public required Animator ItemAni { get; init; }
    public required AudioSource AudioSet { get; init; }
    public Sound JumpAudio { get; init; } = Sounds.Boing;

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerMove.Of(other) is not { Enabled: true } walker) return;
        walker.Toss(high: Dice.Range(0, 4) == 0);
        ItemAni.SetTrigger("Shake");
        AudioSet.PlayOneShot(JumpAudio);
    }
}
