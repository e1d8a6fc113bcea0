/*
 * Owns one source for the tune and one for one-shot effects, loads their volumes when created,
 * clamped to 0 to 1 with 1 as the default, and stores a volume again whenever its property is set.
 */
namespace Chatty.Puzzles.Swap;

/// <summary>The picture swap's music and effects, each at its saved volume.</summary>
public sealed class AudioManager : Behaviour
{
    const string MusicKey = "PuzzleMusicVolume", SoundKey = "PuzzleSoundVolume";

    public AudioSource Music { get; } = AudioSource.Music(SwapSounds.Tune);
    public AudioSource Effects { get; } = new();

    public float MusicVolume
    {
        get => Music.Volume;
        // The inner assignment yields the value given, so that is stored, not a re-read Volume.
        set => Settings.SetFloat(MusicKey, Music.Volume = value);
    }

    public float SFXVolume
    {
        get => Effects.Volume;
        set => Settings.SetFloat(SoundKey, Effects.Volume = value);
    }

    public void PlaySFXSound(Sound clip) => Effects.PlayOneShot(clip);

    protected override void OnCreate()
    {
        (Music.Volume, Effects.Volume) = (Maths.Clamp01(Settings.GetFloat(MusicKey, 1)), Maths.Clamp01(Settings.GetFloat(SoundKey, 1)));
        Node.Add(Music, Effects);
    }
}
