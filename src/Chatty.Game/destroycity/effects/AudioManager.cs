namespace Chatty.DestroyCity;

/// <summary>The city's one player of smashes, level-ups and clicks.</summary>
public sealed class AudioManager : Behaviour
{
    readonly Dictionary<Sound, long> lastFrames = [];

    public static AudioManager? Instance => Sole<AudioManager>.Instance;

    /// <param name="isOneShot">Over whatever is playing; otherwise in place of the last clip, and at the source's own volume.</param>
    public void PlaySound(Sound? clip, float volume = 1, bool isOneShot = true)
    {
        // A blast hits a dozen things at once, and a dozen copies of one sound are only that sound, far too loud.
        if (clip is null || lastFrames.GetValueOrDefault(clip, -1) == Time.Frame) return;
        lastFrames[clip] = Time.Frame;
        if (isOneShot) Node.Require<AudioSource>().PlayOneShot(clip, volume);
        else Node.Require<AudioSource>().Play(clip);
    }

    protected override void OnCreate() => Sole<AudioManager>.Instance = this;
}
