/*
 * Composes the music and the swipe effect of the dance in code. Two sections, a verse and a
 * chorus, are the source of both tunes: the practice loop and the full song rearrange copies of
 * them with other instruments and drums. Warm prepares the results ahead of play.
 */
namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The swipe dance's music, all at 120 beats a minute.</summary>
static class SwipeSounds
{
    /// <summary>
    /// Derived from the length of a dance count, so that music and steps share one beat: a count of
    /// half a second gives 60 / .5 = 120.
    /// </summary>
    const float Tempo = 60 / Step.CountSeconds;

    /// <summary>
    /// The chords and the melody both fill eight bars; "Bb,C" puts two chords into the seventh.
    /// Verse and Chorus must stay above the songs, since static fields are initialised in textual
    /// order.
    /// </summary>
    static readonly Section Verse = new("F Dm Bb C F Dm Bb,C F", """
        A4 C5 . C5 D5 C5 A4 . | F4 A4 . A4 D5 - . . | D5 F5 . F5 G5 F5 D5 . | E5 - C5 . G4 - . . |
        A4 C5 . C5 F5 E5 C5 . | D5 F5 . F5 A5 - . . | G5 F5 D5 . E5 G5 E5 . | F5 - - . . . . .
        """)
    { BassLine = BassStyle.Calypso, Drums = DrumStyle.Pop };

    static readonly Section Chorus = new("Bb C Am Dm Bb C F F", """
        F5 - F5 G5 . Bb5 - . | G5 - E5 G5 . C6 - . | A5 - G5 E5 . C5 E5 G5 | F5 - D5 - . . D5 E5 |
        F5 - F5 G5 . Bb5 - . | C6 - Bb5 A5 . G5 - . | A5 - F5 . C5 . G5 - | F5 - - - . . . .
        """)
    {
        Lead = Instrument.Brass,
        Shimmer = Instrument.MusicBox,
        Backing = Instrument.Piano,
        BassLine = BassStyle.Disco,
        Drums = DrumStyle.Disco,
    };

    /// <summary>A gentle loop for practising and for waiting.</summary>
    public static readonly Sound WarmUp = new Song(Tempo,
        Verse with { Drums = DrumStyle.Light, Lead = Instrument.MusicBox },
        Chorus with { Lead = Instrument.Marimba, Shimmer = null, BassLine = BassStyle.Oompah, Drums = DrumStyle.Light })
        .ToSound("WarmUp", .22f);

    public static readonly Sound Song = new Song(Tempo, Verse, Chorus, Verse with { Lead = Instrument.SteelDrum },
        Chorus with { BackingLine = BackingStyle.Strum })
    { Ending = "F" }.ToSound("SwipeSong", .38f);

    public static readonly Sound Swipe = new Synth()
        .Noise(.2f, 900, 4200, .5f, 2, .4f).Notes(Instrument.MusicBox, "F5 C6 F6", .05f).Room().ToSound("DanceSwipe", .4f);

    /// <summary>
    /// Ding belongs to the shared sounds, but is prepared here too because the badges of the dance
    /// HUD pop in with it.
    /// </summary>
    public static void Warm() => Sound.Prepare(WarmUp, Song, Swipe, Sounds.Ding);
}
