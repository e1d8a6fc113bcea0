/*
 * Synthesises the effects and the music of the picture swap in code and keeps them in static
 * fields, so each is made once and then shared. Three builds the firework sounds in three variants
 * by calling a recipe with 0, 1 and 2, and Compose writes the song behind Tune.
 */
namespace Chatty.Puzzles.Swap;

/// <summary>The sounds of the picture swap and of its fireworks.</summary>
static class SwapSounds
{
    public static readonly Sound PieceSlide = new Synth().Knock(520).At(.05f).Knock(780, .7f).Room(.15f).ToSound("PieceSlide", .42f);
    public static readonly Sound PageTurn = new Synth()
        .Noise(.38f, 900, 3800, sharpness: 1.2f, swell: .55f).At(.36f).Noise(.1f, 1400, 500, .7f).Room(.12f).ToSound("PageTurn", .36f);

    /// <summary>
    /// Both ends rise with the variant: 700 and 1900 for i = 0, 820 and 2160 for i = 1, 940 and
    /// 2420 for i = 2.
    /// </summary>
    public static readonly Sound[] Shoots = Three(i =>
        new Synth().Tone(.7f, 700 + i * 120, 1900 + i * 260, .6f, swell: .2f, hold: .4f, vibrato: .3f).Noise(.5f, 1200, 4200, .5f).Room()
            .ToSound("RocketShoot", .3f));

    public static readonly Sound[] Explosions = Three(i =>
        new Synth().Tone(.4f, 150 + i * 20, 45).Noise(.6f, 1100 + i * 200, 160, .9f, .6f).Room(.5f).ToSound("RocketBang", .6f));

    public static readonly Sound[] Crackles = Three(i =>
        new Synth().Scatter(7 + i, .28f, (s, any) => s.Noise(.018f, 2400 + any * 3600, sharpness: 2)).Room(.3f)
            .ToSound("RocketCrackle", .28f));

    public static readonly Sound Tune = Compose().ToSound("SwapMusic", .25f);

    static Sound[] Three(Func<int, Sound> make) => [make(0), make(1), make(2)];

    static Song Compose()
    {
        // Chords and melody go bar by bar: eight chord entries, with "Em,A" sharing the seventh
        // bar, for eight bars of eight slots each.
        var story = new Section("D A Bm G D G Em,A D", """
            F#5 - A5 - D5 - E5 F#5 | E5 - C#5 - A4 - . . | D5 - F#5 - B5 - A5 F#5 | G5 - - - D5 - . . |
            F#5 - A5 - D6 - C#6 A5 | B5 - G5 - D5 - . . | E5 F#5 G5 - E5 - C#5 - | D5 - - - . . . .
            """)
        { Lead = Instrument.Piano, BackingLine = BackingStyle.Arpeggio, Drums = DrumStyle.Shaker };
        // Backing and drums carry over from story; chords and melody change together, to four
        // bars.
        var turn = story with
        {
            Chords = "G D Em A7",
            Melody = "B5 - A5 G5 D5 - G5 - | A5 - G5 F#5 D5 - F#5 - | G5 - F#5 E5 B4 - E5 - | C#5 - E5 - A5 - . .",
            Lead = Instrument.Flute,
        };
        return new(98, story, turn, story with { Shimmer = Instrument.MusicBox, Drums = DrumStyle.Light });
    }
}
