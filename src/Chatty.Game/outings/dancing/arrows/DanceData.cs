/*
 * Holds the songs as written music: each method describes a few sections by chords, melody and
 * instruments, then lines them up into a Song at a tempo. Variants come from "with", which copies
 * a section and replaces only what is named, so an edit to a verse also reaches the sections made
 * from it. The songs are put together when the class is first used.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The three songs. Their choruses are the sections that shimmer.</summary>
public static class DanceData
{
    /// <summary>
    /// The second value is the length in minutes and seconds, written by hand, so a change of tempo
    /// or sections calls for a new one. For "Hey Now", 86 chords of one four-beat bar each at 160
    /// beats a minute take 129 seconds, just short of 2.10. The first track is the one DanceControl
    /// starts with.
    /// </summary>
    public static readonly Track[] music_list =
    [
        new("Hey Now", "2.10", HeyNow()),
        new("Drinks On The Bar", "2.55", DrinksOnTheBar()),
        new("Beat Your Competition", "2.53", BeatYourCompetition()),
    ];

    /// <summary>Bubblegum pop: piano, handclaps, and a chorus that calls out.</summary>
    static Song HeyNow()
    {
        // Eight chords stand over eight bars of melody, divided by "|", with eight entries to a
        // bar. An edit should keep these counts, or tune and harmony drift apart.
        var verse = new Section("G G Em Em C C D D", """
            B4 - B4 D5 . B4 A4 G4 | A4 - B4 - . . . . | G4 - G4 B4 . G4 F#4 E4 | G4 - E4 - . . . . |
            E5 - E5 D5 . C5 B4 C5 | E5 - G5 - . . E5 - | D5 - - A4 . B4 C5 - | D5 - - - . . . .
            """)
        { Lead = Instrument.Piano, BackingLine = BackingStyle.Strum, BassLine = BassStyle.Calypso, Drums = DrumStyle.Pop };
        // Setting Shimmer is what marks this section as a chorus; the verse leaves it out.
        var chorus = new Section("C D G Em C D G G", """
            G5 - - . E5 - - . | A5 - - . F#5 - - . | G5 G5 . G5 . A5 B5 - | G5 - E5 - . . D5 - |
            G5 - - . E5 - - . | A5 - - . B5 - A5 - | G5 - D5 E5 . D5 G5 - | G5 - - - . . . .
            """)
        {
            Lead = Instrument.Flute,
            Shimmer = Instrument.Bell,
            Backing = Instrument.Piano,
            BassLine = BassStyle.Driving,
            Drums = "kkkk .c.c hhhhhhoh",
        };
        var bridge = new Section("Am Am Bm Bm C C Dsus D", """
            C5 - - - E5 - - - | A5 - - - G5 - E5 - | D5 - - - F#5 - - - | B5 - - - A5 - F#5 - |
            E5 - G5 - C6 - - - | B5 - A5 - G5 - - - | A5 - - - G5 - - - | F#5 - - - . . . .
            """)
        { Lead = Instrument.Strings, BackingLine = BackingStyle.Arpeggio, BassLine = BassStyle.Held, Drums = DrumStyle.Light };
        // The intro keeps the verse's sound but has four chords instead of eight, so it lasts half
        // as long. The second verse differs from the first only in its lead.
        var (intro, second) = (verse with { Chords = "G Em C D", Melody = "" }, verse with { Lead = Instrument.Marimba });
        // The closing section cuts the intro to C and D, which lead home to the G of Ending.
        return new(160, intro, verse, second, chorus, verse, second, chorus, bridge, second, chorus,
            chorus with { Lead = Instrument.Brass }, intro with { Chords = "C D" })
        { Ending = "G" };
    }

    /// <summary>A swinging calypso from a juice bar on the beach.</summary>
    static Song DrinksOnTheBar()
    {
        // The same layout of eight chords and eight bars, at a quicker 180 beats a minute, where a
        // bar lasts 1.33 seconds.
        var verse = new Section("C F G C C F G C", """
            E5 - . G5 . E5 C5 . | F5 - . A5 . F5 C5 . | D5 D5 . G5 . F5 D5 . | E5 - C5 - . . . . |
            E5 - . G5 . C6 G5 . | A5 - . F5 . A5 C6 . | B5 - G5 . F5 . D5 . | C5 - - - . . . .
            """)
        { Lead = Instrument.SteelDrum, BassLine = BassStyle.Calypso, Drums = DrumStyle.Calypso };
        var chorus = new Section("F F C A7 Dm G7 C C7", """
            A5 - A5 - A5 G5 F5 - | . . C6 - A5 - - . | G5 - G5 - G5 F5 E5 - | . . A5 - E5 - - . |
            F5 - D5 F5 . A5 - . | G5 - D5 F5 . B5 - . | C6 - G5 - E5 - G5 - | C5 - - - . . . .
            """)
        { Lead = Instrument.Brass, Shimmer = Instrument.SteelDrum, BassLine = BassStyle.Walking, Drums = "k.k. .s.s zzzzzzzz ...w..w." };
        var bridge = new Section("Am Em F C Dm Am D7 G7", """
            A4 C5 E5 A5 - - E5 - | G5 - - - B4 - - . | A4 C5 F5 A5 - - F5 - | G5 - - - E5 - - . |
            D5 F5 A5 - F5 - D5 - | C5 E5 A5 - E5 - C5 - | D5 - F#5 - A5 - C6 - | B5 - - - . . . .
            """)
        { Lead = Instrument.Flute, BackingLine = BackingStyle.Arpeggio, Drums = "k..t..t. zzzzzzzz" };
        var second = verse with { Lead = Instrument.Marimba, Backing = Instrument.Organ };
        // Made from the chorus but with Shimmer cleared, so that it does not count as one.
        var solo = chorus with { Lead = Instrument.SteelDrum, Shimmer = null, Drums = DrumStyle.Calypso };
        // Sixteen sections of eight chords and a closing one of three make 131 bars, or about 175
        // seconds, which agrees with the 2.55 in the list. The last G7 resolves to the C of
        // Ending.
        return new(180, verse with { Melody = "" }, verse, second, chorus, verse, second, chorus, solo, bridge, verse, second, chorus,
            bridge, solo, chorus, chorus with { BackingLine = BackingStyle.Strum }, solo with { Chords = "F G7 G7", Melody = "" })
        { Swing = .2f, Ending = "C" };
    }

    /// <summary>A race in a minor key, on synthesisers.</summary>
    static Song BeatYourCompetition()
    {
        var verse = new Section("Am Am F G Am Am F E", """
            A4 . A4 C5 . A4 E5 - | D5 - C5 - A4 - . . | A4 . A4 C5 . A4 F5 - | E5 - D5 - B4 - . . |
            A4 . A4 C5 . E5 A5 - | G5 - E5 - C5 - . . | F5 - E5 - D5 - C5 - | B4 - - - E5 - . .
            """)
        {
            Lead = Instrument.SynthLead,
            Backing = Instrument.Organ,
            Bass = Instrument.SlapBass,
            BassLine = BassStyle.Driving,
            Drums = DrumStyle.Pop,
        };
        // Keeps the verse's lead, organ and slap bass, as none of them is named here. A new lead
        // for the verse would therefore change the chorus as well.
        var chorus = verse with
        {
            Chords = "F G C Am F G Am Am",
            Melody = """
                A5 - - A5 - - C6 - | B5 - - G5 - - D5 - | G5 - - G5 - - C6 - | A5 - - E5 - - . . |
                F5 - A5 - C6 - A5 - | G5 - B5 - D6 - B5 - | C6 - B5 - A5 - G5 - | A5 - - - - - . .
                """,
            Shimmer = Instrument.Strings,
            BackingLine = BackingStyle.Pulse,
            BassLine = BassStyle.Disco,
            Drums = DrumStyle.Disco,
        };
        // Leads from a second verse into a chorus each time it is used. Bass and backing
        // instrument still come from the verse.
        var climb = verse with
        {
            Chords = "Dm Dm Em Em F F G E",
            Melody = "D5 - - - F5 - - - | A5 - - - - - . . | E5 - - - G5 - - - | B5 - - - - - . .",
            Lead = Instrument.Brass,
            BackingLine = BackingStyle.Arpeggio,
            Drums = DrumStyle.March,
        };
        // The chorus's chords and melody over held notes and sparse drums. Shimmer has to be
        // cleared, or the copy would still be taken for a chorus.
        var hush = chorus with
        {
            Lead = Instrument.Bell,
            Shimmer = null,
            BackingLine = BackingStyle.Held,
            BassLine = BassStyle.Held,
            Drums = "k...",
        };
        var second = verse with { BackingLine = BackingStyle.Arpeggio };
        // Seventeen sections of eight chords make 136 bars, about 172 seconds at 190 beats a
        // minute, before the Ending.
        return new(190, verse with { Melody = "" }, verse, second, climb, chorus, chorus, verse, second, climb, chorus, chorus, hush,
            second, climb, chorus, chorus with { Lead = Instrument.Brass }, chorus)
        { Ending = "Am" };
    }
}
