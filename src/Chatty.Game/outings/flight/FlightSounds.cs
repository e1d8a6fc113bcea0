/*
 * Synthesises the sounds of flight and composes a tune for each land. Each tune starts from one
 * section and derives the others with "with", so whatever a copy does not name, such as drums,
 * bass or steps per bar, carries over from the first.
 */
using static Chatty.Art.Instrument;

namespace Chatty.Outings.Flight;

/// <summary>Wings, wind, and a tune for each landscape.</summary>
static class FlightSounds
{
    public static readonly Sound Beat = new Synth().Noise(.22f, 900, 260, sharpness: 1.5f, swell: .35f).Tone(.14f, 130, 80, .3f, swell: .4f)
        .ToSound("WingBeat", .36f);

    public static readonly Sound Flutter = new Synth().Noise(.12f, 1500, 500, sharpness: 1.5f, swell: .35f).ToSound("Flutter", .26f);

    /// <summary>
    /// The remainders vary the gusts without chance. For i from 0 to 4 the first pitch is 380, 490,
    /// 600, 380, 490, and the second alternates between 520 and 400.
    /// </summary>
    public static readonly Sound Wind = new Synth()
        .Repeat(5, .9f, (s, i) => s.Noise(2, 380 + i * 37 % 3 * 110, 520 - i % 2 * 120, sharpness: 2, swell: .35f, hold: .2f))
        .ToSound("Wind", .16f);

    public static readonly Sound IslandTune = ComposeIslands().ToSound("IslandMusic", .22f),
        ValleyTune = ComposeValley().ToSound("ValleyMusic", .22f);

    static Song ComposeIslands()
    {
        var breeze = new Section("G C D G G C D7 G", """
            B4 - D5 G5 - - D5 . | E5 - G5 C6 - - G5 . | A5 - F#5 D5 - E5 F#5 . | G5 - - D5 - - . . |
            B5 - A5 G5 - - D5 . | C6 - B5 G5 - - E5 . | D5 - F#5 A5 - C6 A5 . | G5 - - - - . . .
            """)
        { Lead = SteelDrum, BassLine = BassStyle.Calypso, Drums = DrumStyle.Calypso };
        // New chords and melody replace the old ones together, because both must fill the same
        // eight bars.
        var soaring = breeze with
        {
            Chords = "C G Am D C G A7 D7",
            Melody = """
                E5 - - - G5 - C6 - | B5 - - - - - G5 - | A5 - - - E5 - A5 - | F#5 - - - - - . . |
                E5 - - - G5 - C6 - | D6 - - - B5 - G5 - | A5 - - - C#6 - A5 - | D6 - - - - - . .
                """,
            Lead = Flute,
            BackingLine = BackingStyle.Arpeggio,
        };
        return new(108, breeze, soaring, breeze with { Shimmer = MusicBox });
    }

    static Song ComposeValley()
    {
        // Six steps to a bar go with the three beats set on the song below, two steps to a beat; a
        // melody bar must hold exactly six signs.
        var yodel = new Section("F F C7 C7 C7 C7 F F", """
            C5 - F5 - A5 - | C6 - - - A5 - | Bb5 - G5 - E5 - | C5 - - - . . |
            C5 - E5 - G5 - | Bb5 - - - G5 - | A5 C6 A5 C6 A5 - | F5 - - - . .
            """)
        { StepsPerBar = 6, Lead = Flute, BackingLine = BackingStyle.Waltz, BassLine = BassStyle.Waltz, Drums = DrumStyle.Waltz };
        var echo = yodel with
        {
            Chords = "Bb Bb F F Gm C7 F F",
            Melody = """
                D5 - F5 - Bb5 - | D6 - - - Bb5 - | C6 - A5 - F5 - | C5 - - - . . |
                D5 - G5 - Bb5 - | G5 - E5 - C5 - | F5 - A5 - G5 - | F5 - - - . .
                """,
            Lead = Strings,
            Shimmer = MusicBox,
        };
        // Four sections of eight bars: at 150 beats a minute a bar of three beats lasts 1.2
        // seconds, so the tune runs about 38 seconds.
        return new(150, yodel, yodel with { Lead = Marimba }, echo, yodel with { Shimmer = MusicBox }) { BeatsPerBar = 3 };
    }
}
