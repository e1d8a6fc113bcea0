/*
 * Starts and stops a snowman's greeting as a walker enters and leaves its trigger zone; the
 * "Greet" flag drives the state machine built in SnowScene, and colliders that are not a walker's
 * are ignored.
 */
namespace Chatty.Outings.ThemePark;

/// <summary>A snowman who sparkles, jingles and waves while the walker is near.</summary>
public sealed class SnowMan : Behaviour
{
    public required ParticleSystem Partic1 { get; init; }
    public required Animator Ani { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerMove.Of(other) is null) return;
        Partic1.Play();
        Ani.SetBool("Greet", true);
        Audio.Play(Sounds.Jingle);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PlayerMove.Of(other) is null) return;
        Partic1.Stop();
        Ani.SetBool("Greet", false);
    }
}
