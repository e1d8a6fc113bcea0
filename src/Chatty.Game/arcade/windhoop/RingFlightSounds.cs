/*
 * Writes the game's tune and effects in code, as static fields that are made once and shared by
 * both scenes.
 */
namespace Chatty.Arcade.Windhoop;

/// <summary>Ring flight's soaring waltz, and the bird's voice.</summary>
static class RingFlightSounds
{
    public static readonly Sound Tune = Compose().ToSound("RingFlightMusic");
    /// <summary>
    /// Must stay above Fall, which uses it: static fields are initialized in the order in which
    /// they are written.
    /// </summary>
    public static readonly Voice Bird = new(620, .75f, Wobble: .6f);
    public static readonly Sound Pass = Sounds.Track("RingPassed", (0, Sounds.Whoosh), (.05f, Sounds.Correct));
    public static readonly Sound Fall = Sounds.Track("Tumble", (0, Sounds.SlideDown), (.3f, Bird.Say(Utterance.Dizzy)));

    static Song Compose()
    {
        // Sixteen chords go with sixteen bars of melody. Each bar has six steps over three beats,
        // so a step is half a beat.
        var verse = new Section("D A Bm G D G A A D A Bm G Em A D D", """
            A4 - D5 - F#5 - | E5 - - - A5 - | F#5 - - E5 D5 - | B4 - - - . . | A4 - D5 - F#5 - | G5 - - - B5 - | A5 - - G5 F#5 - | E5 - - - . . |
            F#5 - A5 - D6 - | C#6 - - - A5 - | B5 - - A5 F#5 - | G5 - - - D5 - | E5 - G5 - B5 - | A5 - - G5 E5 - | D5 - - - - - | . . . . . .
            """)
        {
            StepsPerBar = 6,
            Lead = Instrument.Flute,
            Backing = Instrument.Piano,
            BackingLine = BackingStyle.Waltz,
            BassLine = BassStyle.Waltz,
            Drums = DrumStyle.Waltz,
        };
        // Repeats the verse's notes and chords with other instruments.
        var soaring =
            verse with { Lead = Instrument.Strings, Shimmer = Instrument.MusicBox, Backing = Instrument.Ukulele, BackingLine = "123432" };
        return new(156, verse, soaring) { BeatsPerBar = 3 };
    }
}
