/*
 * Synthesises the puzzle's effects and its music once into static fields, which the scenes warm up
 * and the board and flowers then play.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The puzzle's own sounds.</summary>
static class AudioClips
{
    /// <summary>
    /// Three quick knocks, each 90 higher than the last, then a low one at 330 as the pipe settles.
    /// </summary>
    public static readonly Sound Rotate = new Synth().Repeat(3, .035f, (s, i) => s.Knock(620 + i * 90, .7f)).At(.1f).Knock(330)
        .ToSound("PipeTurn", .4f);
    /// <summary>
    /// Kept short because PipeGrid plays it once per step of the flood, raising the pitch by .06 a
    /// step: step 5 sounds at 1.1.
    /// </summary>
    public static readonly Sound Gurgle = new Synth().Tone(.07f, 320, 760).At(.04f).Tone(.05f, 500, 1100, .4f).Room()
        .ToSound("Gurgle", .3f);

    public static readonly Sound Bloom = new Synth().Add(Sounds.Splash, .7f).At(.08f).Notes(Instrument.MusicBox, "F5 A5 C6 F6", .06f)
        .Room().ToSound("Bloom");

    public static readonly Sound BackgroundMusic = Compose().ToSound("PipesMusic", .26f);

    static Song Compose()
    {
        var verse = new Section("F Dm Gm C7 F Bb C7 F", """
            A4 C5 . F5 . C5 A4 . | D5 F5 . A5 - F5 D5 . | G5 . D5 . Bb4 D5 G5 . | E5 - C5 - . . G4 . |
            A4 C5 . F5 . A5 C6 . | D6 - Bb5 . F5 . D5 . | E5 G5 . E5 C5 . D5 E5 | F5 - - . . . . .
            """)
        { Lead = Instrument.Marimba, Bass = Instrument.Tuba, Drums = DrumStyle.Light };
        // The copy keeps the verse's tuba and light drums. Chords and Melody are replaced
        // together, since eight chords must match eight bars.
        var bridge = verse with
        {
            Chords = "Bb Bb F F Gm Gm C C7",
            Melody = """
                D5 - F5 - Bb5 - - . | A5 G5 F5 . D5 - . . | C5 - F5 - A5 - - . | G5 F5 E5 . C5 - . . |
                Bb4 D5 G5 . Bb4 D5 G5 . | A5 - G5 - F5 - D5 - | E5 . G5 . C6 - - . | Bb5 . G5 . E5 . C5 .
                """,
            Lead = Instrument.Flute,
            BassLine = BassStyle.Walking,
        };
        return new(108, verse, bridge, verse with { Lead = Instrument.SteelDrum, Shimmer = Instrument.MusicBox }) { Swing = .25f };
    }
}
