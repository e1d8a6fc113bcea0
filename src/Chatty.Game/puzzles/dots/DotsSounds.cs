/*
 * Makes the game's sounds and its waltz in code, once for the class. Step is one short sound that
 * the board plays at the rate PitchOfStep gives for the line's length.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>The sounds of connect-the-dots: a line plays up a scale as it grows.</summary>
static class DotsSounds
{
    /// <summary>
    /// Semitones above the starting note.
    /// </summary>
    static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16, 19];

    public static readonly Sound Step = new Synth().Tone(.07f, 330, 523, .6f).Bell(523, .3f).Room().ToSound("DotStep", .36f);
    public static readonly Sound Joined = new Synth().Notes(Instrument.MusicBox, "G5 C6 E6 G6", .055f).Pluck(262).Room(.4f)
        .ToSound("DotsJoined");

    public static readonly Sound Tune = Compose().ToSound("DotsMusic", .24f);

    /// <summary>
    /// Twelve semitones double the rate. Two points give 1, four give 2^(4/12), about 1.26, and
    /// from ten points on it stays at 2^(19/12), about 3.
    /// </summary>
    public static float PitchOfStep(int points) => MathF.Pow(2, Pentatonic[Math.Clamp(points - 2, 0, Pentatonic.Length - 1)] / 12f);

    static Song Compose()
    {
        // Eight chords stand against eight bars, and each bar has the six steps that StepsPerBar
        // names; an edit must keep these counts.
        var verse = new Section("C Em F C Am Dm G G7", """
            G5 - E5 - G5 A5 | B5 - G5 - E5 - | A5 - F5 - A5 C6 | G5 - - - . . |
            E5 - A5 - C6 B5 | A5 - F5 - D5 - | D5 E5 G5 - B4 - | D5 - - - . .
            """)
        {
            StepsPerBar = 6, Lead = Instrument.MusicBox, Backing = Instrument.Piano, BackingLine = BackingStyle.Waltz,
            BassLine = BassStyle.Waltz, Drums = DrumStyle.Waltz
        };
        var answer = verse with
        {
            Chords = "F G Em Am Dm G7 C C",
            Melody = """
                C6 - - - A5 - | B5 - - - G5 - | G5 A5 B5 - G5 - | E5 - - - . . |
                F5 - A5 - D6 - | B5 - G5 - F5 - | E5 - G5 - D5 - | C5 - - - . .
                """,
        };
        return new(132, verse, answer, verse with { Lead = Instrument.Flute },
            answer with { Lead = Instrument.Flute, Shimmer = Instrument.MusicBox })
        { BeatsPerBar = 3 };
    }
}
