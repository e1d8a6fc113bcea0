/*
 * Plays a sound through Speaker, at the start or on call, either picked by PlayAny or by an index
 * that must lie within AudioList.
 */
namespace Chatty.Arcade;

/// <summary>Plays one sound of a list.</summary>
public abstract class SoundList : Behaviour
{
    public required Sound[] AudioList { get; init; }
    public bool PlayOnStart { get; init; } = true;

    public void PlaySound() => Speaker.PlayAny(AudioList);

    public void PlaySound(int soundIndex) => Speaker.Play(AudioList[soundIndex]);

    protected override void OnStart()
    {
        if (PlayOnStart) PlaySound();
    }
}
