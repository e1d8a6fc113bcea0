/*
 * Describes the tune and the two sounds of breakout in code, as static fields that are set once
 * for the program. Warm hands them to Sound.Prepare along with the shared sounds of a rally.
 */
namespace Chatty.Arcade.Breakout;

/// <summary>Breakout's bubbling tune, and its blocks and walls.</summary>
static class BreakoutSounds
{
    public static readonly Sound Tune = Compose().ToSound("BreakoutMusic");
    public static readonly Sound Block = new Synth().Tone(.07f, 320, 900, .6f).Notes(Instrument.Marimba, "D5", .14f).Bell(1175, .25f, .25f)
        .Room().ToSound("Block", .42f);
    public static readonly Sound Wall = new Synth().Knock(390).Tone(.08f, 240, 330, .5f).Room(.2f).ToSound("Wall", .25f);

    /// <summary>Renders the tune and every sound of a rally, the power-ups' too, so that none waits for its first play.</summary>
    public static void Warm() => Sound.Prepare(Tune, Block, Wall, Sounds.Bounce, Sounds.Pop, Sounds.Gulp, Sounds.Inflate, Sounds.SlideDown,
        Sounds.Correct, Sounds.Lose);

    static Song Compose()
    {
        // Eight bars of eight steps, one for each entry in the chord line. "Em,A" is a single
        // entry, shared by the two halves of the seventh bar.
        var verse = new Section("D Bm G A D Bm Em,A D", """
            D5 . F#5 A5 . F#5 A5 . | B5 . F#5 D5 . . F#5 . | G5 . B5 D6 . B5 G5 . | A5 - E5 . C#5 . . . |
            D5 . F#5 A5 . F#5 D6 . | D6 . B5 F#5 . . B5 . | G5 E5 G5 . A5 E5 C#5 . | D5 - - . . . . .
            """)
        { BassLine = BassStyle.Walking, Drums = DrumStyle.Light };
        // Eight bars again; the closing A7 leads back to the D on which the verse begins.
        var bridge = new Section("G A F#m Bm G A Em A7", """
            B5 - - A5 G5 - D5 - | C#5 - E5 - A5 - - . | A5 - - G5 F#5 - C#5 - | D5 - F#5 - B5 - - . |
            D6 - B5 - G5 - B5 - | C#6 - A5 - E5 - A5 - | G5 - E5 - B4 - E5 - | C#5 . E5 . G5 . A5 .
            """)
        { Lead = Instrument.SteelDrum, BackingLine = BackingStyle.Arpeggio, BassLine = BassStyle.Calypso, Drums = DrumStyle.Calypso };
        // The last section is a copy of the verse, so a change to the verse's notes is heard in
        // both.
        return new(122, verse, bridge, verse with { Shimmer = Instrument.MusicBox, Drums = DrumStyle.Pop }) { Swing = .22f };
    }
}
