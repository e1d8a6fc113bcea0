namespace Chatty.Puzzles.Pipes;

/// <summary>Plays the puzzle's music, and keeps the volumes of the music and of the effects.</summary>
public sealed class AudioSources : Behaviour
{
    public const string MusicKey = "MusicAudioSourceMute", EffectsKey = "SFXAudioSourceMute";

    readonly AudioSource music = AudioSource.Music(AudioClips.BackgroundMusic);

    public static float VolumeOf(string key) => Maths.Clamp01(Settings.GetFloat(key, 1));

    protected override void OnCreate()
    {
        OnFrame();
        Node.Add(music);
    }

    // An ad holds only the scene, and this music outlives scenes.
    protected override void OnFrame() =>
        (music.Volume, music.Mute, Scenes.Current.EffectsVolume) = (VolumeOf(MusicKey), Scenes.Current.IsHeld, VolumeOf(EffectsKey));
}
