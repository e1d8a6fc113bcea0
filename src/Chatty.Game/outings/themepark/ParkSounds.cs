/*
 * Writes the music as text and the machines' noises as synthesiser steps, and turns both into
 * sounds. A Section holds chords and a melody, and a Song strings sections together, often
 * repeating one with other instruments; the with copy leaves the first untouched. Static fields
 * are set from top to bottom, so the sections have to stay above the songs that use them. All
 * gathers the park's sounds so that they can be prepared ahead.
 */
using static Chatty.Art.Instrument;

namespace Chatty.Outings.ThemePark;

/// <summary>The tunes of the park, its rides and the snow, and the noises of its machines.</summary>
static class ParkSounds
{
    /// <summary>
    /// One chord entry goes with each bar, eight of each here, and a comma puts two chords into one
    /// bar. A bar has eight steps, with - and . taking one apiece.
    /// </summary>
    static readonly Section Promenade = new("C C F C Dm G C,A7 D7,G7", """
        G4 C5 E5 . G5 - E5 . | G5 A5 G5 E5 C5 - . . | A4 C5 F5 . A5 - F5 . | G5 - E5 . C5 - . . |
        D5 F5 A5 . F5 - D5 . | B4 D5 G5 . D5 - B4 . | C5 E5 G5 . A5 G5 E5 . | F#5 - D5 . G5 - . .
        """);

    /// <summary>
    /// Six steps to the bar go with BeatsPerBar = 3 in Waltz, two to the beat. The sixteen chords
    /// match the sixteen bars.
    /// </summary>
    static readonly Section Whirl = new("G G D7 D7 D7 D7 G G G G7 C C G D7 G G", """
        D5 - G5 - B5 - | D6 - - - B5 - | C6 - A5 - F#5 - | D5 - - - . . | D5 - F#5 - A5 - | C6 - - - A5 - | B5 C6 B5 - G5 - | D5 - - - . . |
        D5 - G5 - B5 - | D6 - - - F6 - | E6 - C6 - G5 - | E5 - - - . . | D5 - G5 - B5 - | A5 B5 A5 - F#5 - | G5 - B5 - D6 - | G5 - - - . .
        """)
    {
        StepsPerBar = 6, Lead = Organ, Backing = Organ, Bass = Tuba, BackingLine = BackingStyle.Waltz,
        BassLine = BassStyle.Waltz, Drums = DrumStyle.Waltz
    };

    static readonly Section Drifting = new("F Am Bb F Gm Dm Bb,C F", """
        A5 - - G5 F5 - C5 - | E5 - - F5 E5 - C5 - | D5 - F5 - Bb5 - A5 G5 | A5 - - - - - . . |
        Bb5 - - A5 G5 - D5 - | F5 - - G5 A5 - F5 - | D5 - F5 - E5 - G5 - | F5 - - - - - . .
        """)
    { Lead = MusicBox, Backing = Piano, BackingLine = BackingStyle.Arpeggio, BassLine = BassStyle.Held, Drums = DrumStyle.Shaker };

    static readonly Section Dash = new("D A7 A7 D D G A7 D", """
        D5 D5 F#5 A5 D6 . A5 . | G5 G5 E5 C#5 A4 . E5 . | G5 F#5 E5 G5 A5 G5 E5 C#5 | D5 . F#5 . A5 - . . |
        D5 D5 F#5 A5 D6 . A5 . | B5 B5 G5 D5 B5 . D6 . | C#6 B5 A5 G5 E5 F#5 G5 E5 | D5 . A5 . D6 . . .
        """)
    { Lead = Brass, Bass = Tuba, Drums = DrumStyle.March };

    static readonly Section Sleigh = new("Eb Eb Ab Eb Ab Eb F7 Bb7", """
        Bb5 . Bb5 C6 Bb5 . G5 . | Eb5 F5 G5 . Bb4 - . . | C5 Eb5 Ab5 . C6 . Ab5 . | G5 - Bb5 . G5 - . . |
        C6 . C6 Bb5 Ab5 . C6 . | Bb5 . G5 F5 Eb5 . G5 . | F5 . A5 . C6 . A5 . | Bb5 - - . D5 F5 Ab5 .
        """)
    { Lead = Bell, Backing = Piano };

    /// <summary>
    /// Promenade twice and Drifting once, at eight bars each, make 24 bars.
    /// </summary>
    public static readonly Sound Tune =
        new Song(122, Promenade, Promenade with { Lead = Flute, Shimmer = MusicBox, Drums = DrumStyle.March },
        Drifting with { Lead = Brass, BackingLine = BackingStyle.Strum, BassLine = BassStyle.Walking, Drums = DrumStyle.Pop })
        { Swing = .2f }.ToSound("ParkMusic", .22f);

    public static readonly Sound Waltz =
        new Song(176, Whirl, Whirl with { Shimmer = MusicBox }) { BeatsPerBar = 3 }.ToSound("CarouselMusic");
    public static readonly Sound Lullaby = new Song(96, Drifting, Drifting with { Lead = Flute }).ToSound("GentleMusic");
    public static readonly Sound Galop = new Song(168, Dash, Dash with { Lead = Marimba, Drums = DrumStyle.Disco })
        .ToSound("FastMusic", .26f);

    /// <summary>
    /// Left out of All, which lists what the park plays; this one is for the snow.
    /// </summary>
    public static readonly Sound Winter =
        new Song(112, Sleigh, Sleigh with { Lead = Flute, Shimmer = MusicBox, BassLine = BassStyle.Walking })
        { Swing = .15f }.ToSound("SnowMusic", .22f);

    /// <summary>
    /// Sixteen knocks .11 apart take 1.76 seconds, and i % 2 alternates a higher and a lower one.
    /// </summary>
    public static readonly Sound Rattle = new Synth()
        .Repeat(16, .11f, (s, i) => s.Knock(i % 2 == 0 ? 330 : 260, .6f).Noise(.08f, 900, gain: .4f))
        .ToSound("Rattle", .12f);

    /// <summary>
    /// A tone of .07 outlasts the step of .055, so neighbours overlap and leave no gap. The f in
    /// 48f keeps the division from rounding down to 0.
    /// </summary>
    public static readonly Sound Engine = new Synth()
        .Repeat(48, .055f, (s, i) => s.Tone(.07f, 150 + 12 * Maths.Wave(i / 48f), 110, timbre: Reed))
        .ToSound("Engine", .2f);

    public static readonly Sound Bump = new Synth().Tone(.2f, 170, 70).Knock(300, .5f).At(.04f)
        .Tone(.25f, 220, 380, .4f, vibrato: 2, vibratoRate: 20)
        .Room(.15f).ToSound("Bump", .6f);

    /// <summary>All that the park plays, so that none is first made as a ride starts.</summary>
    public static Sound[] All => [Tune, Waltz, Lullaby, Galop, Rattle, Engine, Bump, Sounds.CoinShower, Sounds.Boing];
}
