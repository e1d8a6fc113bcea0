/*
 * Synthesizes the game's music and effects in code. RoadCross gives Tune to the speaker and
 * prepares it in Warm, and hands Hops to each player.
 */
namespace Chatty.Arcade.Lanehop;

/// <summary>Road crossing's skipping tune, its hops and its level crossing.</summary>
static class RoadCrossSounds
{
    public static readonly Sound Tune = Compose().ToSound("RoadCrossMusic");

    /// <summary>
    /// Four variants of one hop, each sliding up to 2.2 times its base pitch: 262 rises to about
    /// 576.
    /// </summary>
    public static readonly Sound[] Hops =
        [.. ((int[])[262, 294, 330, 392])
            .Select(hertz => new Synth().Tone(.12f, hertz, hertz * 2.2f, hold: .2f).Knock(hertz, .4f).Room(.12f).ToSound("Hop", .3f))];

    /// <summary>
    /// Seven strokes a quarter second apart alternate two pitches; even indices take 988, so the
    /// first and last strokes match.
    /// </summary>
    public static readonly Sound Bell = new Synth().Repeat(7, .25f, (s, i) => s.Bell(i % 2 == 0 ? 988 : 784, .35f))
        .At(1.9f).Tone(.6f, 587, 600, .6f, Instrument.Flute, .1f, .6f).Tone(.6f, 740, 755, .5f, Instrument.Flute, .1f, .6f).Room()
        .ToSound("Crossing", .35f);

    static Song Compose()
    {
        // Eight chord entries stand against eight bars of eight steps, and "Gm,C" shares one bar;
        // keep both counts equal when editing.
        var verse = new Section("F F Bb C F Dm Gm,C F", """
            F5 . A5 . C6 . A5 . | G5 A5 F5 . C5 - . . | D5 . F5 . Bb5 . F5 . | E5 F5 G5 . C5 - . . |
            F5 . A5 . C6 . A5 C6 | D6 . A5 . F5 - . A5 | Bb5 A5 G5 . E5 F5 G5 . | F5 . C5 . F5 . . .
            """)
        { Bass = Instrument.Tuba };
        var bridge = new Section("Bb F C F Bb F G7 C7", """
            D5 - F5 - Bb5 - - A5 | A5 - F5 - C5 - - . | E5 G5 E5 G5 C6 - Bb5 - | A5 - F5 - . . . . |
            D5 - F5 - Bb5 - D6 - | C6 - A5 - F5 - - . | G5 A5 B5 . D6 . B5 . | C6 . Bb5 . G5 . E5 .
            """)
        { Lead = Instrument.Flute, BassLine = BassStyle.Walking, BackingLine = BackingStyle.Strum };
        // The copy made by "with" leaves the opening verse without shimmer.
        return new(124, verse, bridge, verse with { Shimmer = Instrument.MusicBox, Drums = DrumStyle.Pop }) { Swing = .28f };
    }
}
