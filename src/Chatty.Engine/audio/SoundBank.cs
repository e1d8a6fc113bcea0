namespace Chatty.Engine;

/// <summary>
/// Keeps sounds rendered while its node lives, for those that a scene plays now and then, such as a character's acts. The art budget could
/// otherwise let one go between two plays, and it would then start late, while it was rendered again.
/// </summary>
public sealed class SoundBank(IEnumerable<Sound> sounds) : Behaviour
{
    readonly List<Task<float[]>> held = [];

    protected override void OnStart()
    {
        foreach (var sound in sounds) held.Add(sound.Rendering);
    }

    protected override void OnDestroy() => held.Clear();
}
