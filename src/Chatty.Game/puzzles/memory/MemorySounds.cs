/*
 * Builds the memory game's card sounds and its music once, as static fields, so playing one needs
 * no new synthesis.
 */
namespace Chatty.Puzzles.Memory;

/// <summary>The sounds of the memory cards.</summary>
static class MemorySounds
{
    public static readonly Sound Deal = new Synth().Noise(.16f, 2800, 900, sharpness: 2, swell: .4f).At(.2f).Knock(420, .6f)
        .ToSound("Deal", .32f);
    public static readonly Sound NoPair = new Synth().Notes(Instrument.Marimba, "G4 . E4 -", .08f).Room().ToSound("NoPair", .4f);

    public static readonly Sound Tune = Compose().ToSound("MemoryMusic", .25f);

    static Song Compose()
    {
        // Eight chords stand against eight melody bars of eight signs; "Bb,C" puts two chords in
        // the seventh bar, so a change to one string must keep the other in step.
        var verse = new Section("F C Dm Bb F C Bb,C F", """
            A4 C5 F5 - . C5 A4 . | G4 C5 E5 - . C5 G4 . | F5 . E5 D5 A4 - D5 - | D5 - Bb4 - . . . . |
            A4 C5 F5 - . G5 A5 . | G5 - E5 - C5 - . . | D5 F5 D5 . E5 G5 E5 . | F5 - - - . . . .
            """)
        { Lead = Instrument.Flute, BackingLine = BackingStyle.Strum };
        var stroll = new Section("Bb F Gm C7", "D5 . D5 F5 Bb5 - F5 . | C5 . C5 F5 A5 - F5 . | Bb4 D5 G5 . F5 . D5 . | E5 - G5 - C5 - . .")
        {
            BassLine = BassStyle.Walking,
        };
        // The last section copies the verse's notes and strummed backing and changes only who
        // plays.
        return new(104, verse, stroll, verse with { Lead = Instrument.Marimba, Shimmer = Instrument.MusicBox }) { Swing = .25f };
    }
}
