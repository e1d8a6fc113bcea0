/*
 * Writes two tunes as text and makes a Sound of each. The compose methods build a Song from
 * Section records, whose chord words set the number of bars; Song.ToSound then hands Sound a
 * delegate that has a Band perform the song and scales the result to a peak.
 */
namespace Chatty.Art;

/// <summary>The tunes that several places share. A game's own tune lives in its folder.</summary>
public static class Music
{
    /// <summary>The loop of the games menu.</summary>
    public static readonly Sound Menu = ComposeMenu().ToSound("MenuMusic");

    /// <summary>Three funky bars at 120 beats a minute, and a final hit at 6 s.</summary>
    public static readonly Sound Dance = ComposeDance().ToSound("DanceMusic", peak: .5f);

    static Song ComposeMenu()
    {
        // Each bar needs eight words, the default StepsPerBar. Reading skips the bar lines, so one
        // missing word would pull the later notes a step early.
        var verse = new Section("C Am F G C Am F,G C", """
            E5 . G5 E5 C5 - D5 E5 | C5 . E5 C5 A4 - . . | A4 C5 F5 . E5 D5 C5 . | D5 - B4 . G4 - . . |
            E5 . G5 E5 C6 - B5 G5 | A5 . E5 C5 E5 - . . | F5 A5 F5 . D5 G5 B4 . | C5 - - . . . . .
            """);
        var bridge = new Section("F G Em Am Dm G C,Am Dm,G7", """
            A5 - - G5 F5 - C5 - | D5 - G5 - B5 - - . | G5 - - F5 E5 - B4 - | C5 - E5 - A5 - - . |
            F5 - E5 F5 A5 - F5 - | D5 - C5 D5 G5 - - . | E5 - G5 - E5 - C5 - | D5 - F5 - D5 - B4 .
            """)
        { Lead = Instrument.Flute, BackingLine = BackingStyle.Arpeggio, BassLine = BassStyle.Calypso, Drums = DrumStyle.Calypso };
        var fuller = verse with { Shimmer = Instrument.MusicBox, BackingLine = BackingStyle.Strum, Drums = DrumStyle.Pop };
        // Four sections of eight bars, at 240 / 116 s a bar, last about 66 s. No Ending is set, so
        // the song can loop.
        return new(116, verse, fuller, bridge, fuller with { Lead = Instrument.SteelDrum }) { Swing = .18f };
    }

    static Song ComposeDance() => new(120, new Section("C7 F7 G7,F7", """
        C5 . C5 . Eb5 E5 . G5 . . Bb5 - G5 - . . | F5 . F5 . Ab5 A5 . C6 . . A5 - F5 - . . | G5 . G5 . F5 G5 . . A5 . F5 . Eb5 D5 Bb4 .
        """)
    {
        StepsPerBar = 16,
        Lead = Instrument.Brass,
        Backing = Instrument.Organ,
        Bass = Instrument.SlapBass,
        BackingLine = BackingStyle.Stabs,
        BassLine = BassStyle.Funk,
        Drums = DrumStyle.Funk,
    })
    { Ending = "C7" };
}
