/*
 * Composes the game's tune and synthesizes its short effects once, when the class is first used,
 * and keeps them as ready sounds in static fields.
 */
namespace Chatty.Arcade.Zigzag;

/// <summary>The zigzag road's seaside tune, its tyres and its plunge.</summary>
static class ZigzagSounds
{
    public static readonly Sound Tune = Compose().ToSound("ZigzagMusic");

    /// <summary>
    /// Three variants of one chirp, each gliding up to one and a half times its pitch: 392 to 588,
    /// 440 to 660 and 523 to 784.5.
    /// </summary>
    public static readonly Sound[] Turns =
    [
        .. ((int[])[392, 440, 523]).Select(hertz => new Synth().Tone(.14f, hertz, hertz * 1.5f, timbre: Instrument.SteelDrum)
            .Noise(.14f, 2400, 1200, .3f, 3, .3f).Room(.15f).ToSound("Turn", .36f)),
    ];

    public static readonly Sound Plunge = Sounds.Track("Plunge", (0, Sounds.SlideDown), (.5f, Sounds.Splash), (1.1f, Sounds.Squeak));

    static Song Compose()
    {
        // Each of the eight chords has one bar of eight slots in the melody, so chords and bars
        // must be changed together.
        var verse = new Section("G C D G G C D G", """
            G5 - - B5 - - D6 . | E6 - - C6 - - G5 . | F#5 A5 . D6 . C6 A5 . | B5 - - G5 - . . . |
            G5 - - B5 - - D6 . | E6 - - G6 - - E6 . | D6 C6 . A5 . F#5 A5 . | G5 - - . . . . .
            """)
        { Lead = Instrument.SteelDrum, BassLine = BassStyle.Calypso, Drums = DrumStyle.Calypso };
        var bridge = new Section("Em C G D Em C A7 D7", """
            E5 . G5 . B5 - G5 . | E5 . G5 . C6 - G5 . | D5 . G5 . B5 - D6 . | A5 - - F#5 - - . . |
            E5 . G5 . B5 - G5 . | E5 . G5 . C6 - E6 . | C#6 - A5 . E5 - G5 . | F#5 . A5 . C6 . D6 .
            """)
        { Lead = Instrument.Brass, Backing = Instrument.Organ, BassLine = BassStyle.Driving, Drums = DrumStyle.Pop };
        // The last section is a copy of the verse with a fuller backing; the first verse keeps its
        // own settings.
        return new(132, verse, bridge, verse with { Shimmer = Instrument.Marimba, BackingLine = BackingStyle.Strum }) { Transpose = -5 };
    }
}
