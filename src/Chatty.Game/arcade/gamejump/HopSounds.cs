/*
 * Makes the game's sounds in code when the class is first used, and Warm prepares them all ahead
 * of playing. Compose writes one verse and derives the other sections from it. Landings is indexed
 * by points, from 0 for a plain landing to 3.
 */
namespace Chatty.Arcade.GameJump;

/// <summary>Plane hop's airy waltz, its landings and its fall.</summary>
static class HopSounds
{
    public static readonly Sound Tune = Compose().ToSound("PlaneHopMusic");

    /// <summary>By the points scored: a soft bump, with a note for each.</summary>
    public static readonly Sound[] Landings =
    [
        Sounds.Land,
        .. ((string[])["F5", "F5 A5", "F5 A5 C6"]).Select(notes =>
            new Synth().Tone(.14f, 200, 90, .8f).Notes(Instrument.Marimba, notes, .07f).Room().ToSound("Touchdown", .45f)),
    ];

    public static readonly Sound Farewell = Sounds.Track("Farewell", (0, Sounds.SlideDown), (.25f, Sounds.Pop), (.4f, Sounds.Whoosh));

    public static void Warm() => Array.ForEach([Tune, Farewell, .. Landings], sound => sound.Prepare());

    static Song Compose()
    {
        // Eight chords go with eight bars of melody, and each bar must hold six steps, two to a
        // beat.
        var verse = new Section("F F Bb F Gm C7 F C7", """
            C5 - F5 - A5 - | C6 - - - A5 - | Bb5 - D6 - Bb5 - | A5 - - - F5 - |
            G5 - Bb5 - G5 - | E5 - G5 - C6 Bb5 | A5 - F5 - A5 - | G5 - - - . .
            """)
        {
            StepsPerBar = 6,
            Lead = Instrument.Flute,
            BackingLine = BackingStyle.Waltz,
            BassLine = BassStyle.Waltz,
            Drums = DrumStyle.Waltz,
        };
        // Keeps the verse's steps, bass and drums; the new melody must again fill eight bars of
        // six.
        var bridge = verse with
        {
            Chords = "Dm Am Bb F Bb F C7 F",
            Melody = """
                D6 . A5 . F5 A5 | C6 . A5 . E5 . | D5 F5 Bb5 . D6 . | C6 - - - A5 - |
                Bb5 A5 Bb5 . D6 . | A5 G5 A5 . C6 . | G5 . E5 . G5 . | F5 - - - . .
                """,
            Lead = Instrument.Marimba,
            Backing = Instrument.Piano,
        };
        var brighter = verse with { Shimmer = Instrument.MusicBox };
        // Four sections of eight bars make 32 bars; the last bridge changes only its lead.
        return new(168, verse, bridge, brighter, bridge with { Lead = Instrument.Brass }) { BeatsPerBar = 3 };
    }
}
