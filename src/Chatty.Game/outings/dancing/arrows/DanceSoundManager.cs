/*
 * Plays the song and the jingles on two separate sources, so that stopping one leaves the other
 * sounding. SetGirlDanceMusic follows the game's states: a random looping song at the beginning,
 * then the chosen song loaded under the opening jingle, started with the dance and stopped at its
 * end. PutOn is the one place where the clip changes, and it announces the track to listeners.
 */
using static Chatty.Outings.Dancing.Arrows.DanceControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The arrow game's music and jingles.</summary>
public sealed class DanceSoundManager : DancePart
{
    static readonly Sound _begingready = Sounds.Track("DanceIntro",
        (0, Sounds.Magic), (1.5f, Sounds.Applause), (3.2f, Sounds.Logo), (5.4f, Sounds.Twinkle), (7.6f, Sounds.Drumroll));

    static readonly Sound _endready = Sounds.Track("DanceOutro", (0, Sounds.Fanfare), (1.2f, Sounds.Applause), (2.6f, Sounds.Applause));

    public AudioSource _musicsources { get; } = new();
    public AudioSource _soundsourece { get; } = new() { Volume = .75f };

    /// <summary>A song has been put on, whether or not it plays yet.</summary>
    public event Action<Track>? TrackChanged;

    public void SetGirlDanceMusic(DanceState state)
    {
        // Only the opening screen loops; a danced song has to come to an end.
        _musicsources.Loop = state == DanceState.DanceBegin;
        switch (state)
        {
            case DanceState.DanceBegin:
                PutOn(Dice.Pick(DanceData.music_list));
                _musicsources.Play();
                break;
            case DanceState.DanceReady:
                PlaySound(_begingready);
                // Loads the song without playing it: the jingle sounds first, and the Dance state
                // starts the music.
                PutOn(_dancecontrol.Song);
                break;
            case DanceState.Dance:
                _musicsources.Play();
                break;
            case DanceState.DanceEndReady:
                PlaySound(_endready);
                _musicsources.Stop();
                break;
        }
    }

    public void PlaySound(Sound clip) => _soundsourece.PlayOneShot(clip);

    public float GetCurrentMusicTime() => _musicsources.Position;

    /// <summary>
    /// Zero until a track has been put on.
    /// </summary>
    public float GetMusicLength() => _musicsources.Clip?.Seconds ?? 0;

    void PutOn(Track track)
    {
        _musicsources.Stop();
        _musicsources.Clip = track.Sound;
        track.Sound.Prepare();
        // Raised last, so that listeners find the new clip already in place.
        TrackChanged?.Invoke(track);
    }
}
