/*
 * Synthesises the city's noises and its music in code. Most fields chain layers onto a Synth and
 * close with ToSound, which names the result; Step makes the two footfalls and Compose the tune.
 * CityScene.Warm reads All and prepares each entry before play, so a new sound has to be added to
 * that list as well as declared.
 */
using static Chatty.Art.Instrument;

namespace Chatty.DestroyCity;

/// <summary>What the city sounds like as it comes apart, and the stomping tune that goes with it.</summary>
static class CitySounds
{
    /// <summary>
    /// The right foot starts lower, at 128 against 150, so that walking alternates between two
    /// notes instead of repeating one.
    /// </summary>
    public static readonly Sound LeftStep = Step(150, "LeftStep"), RightStep = Step(128, "RightStep");
    public static readonly Sound Punch = new Synth().Noise(.22f, 400, 2200, sharpness: 2, swell: .6f).At(.14f).Tone(.1f, 190, 90, .5f)
        .ToSound("Punch", .4f);
    public static readonly Sound Heave = new Synth().Add(Cast.Gorilla.Voice.Say(Utterance.Effort)).Noise(.34f, 300, 1400, .3f, 2, .7f)
        .ToSound("Heave", .42f);
    public static readonly Sound Whee = new Voice(520, .8f).Say(Utterance.Whee);

    /// <summary>
    /// i % 2 * 40 is 0 or 40, so the six wobbles start at 190, 230, 190, 230, 190 and 230, and each
    /// falls to 110.
    /// </summary>
    public static readonly Sound Growing = new Synth()
        .Tone(.7f, 110, 440, .5f, Tuba, .2f, .5f, .6f, 14).Notes(Brass, "C4 E4 G4 C5 . G4 C5 - - -", .09f).At(.55f)
        .Add(Sounds.Sparkle, 1.5f)
        .Repeat(6, .11f, (s, i) => s.Tone(.12f, 190 + i % 2 * 40, 110, .8f)).Room().ToSound("Growing", .6f);

    public static readonly Sound Splinter = new Synth()
        .Noise(.14f, 2400, 900).Knock(310).Scatter(6, .32f, (s, any) => s.Knock(380 + any * 600, .55f)).Room(.15f).ToSound("Splinter");

    public static readonly Sound Timber = new Synth()
        .Knock(190).Noise(.06f, 1800, gain: .8f).Noise(.5f, 4200, 2400, .45f, .7f, .15f).Tone(.2f, 240, 520, .4f)
        .Room(.15f).ToSound("Timber");

    /// <summary>
    /// 557 over 392 is about 1.42, close to a tritone, so the two bells clash like struck metal
    /// rather than form a sweet chord.
    /// </summary>
    public static readonly Sound Clang = new Synth().Bell(392, .4f).Bell(557, .3f, .6f).Knock(820, .7f).Noise(.04f, 3000, gain: .5f)
        .Room(.15f).ToSound("Clang", .42f);

    public static readonly Sound CarHit = new Synth()
        .Tone(.14f, 170, 70).Bell(277, .22f, .6f).Noise(.12f, 2200, 900, .7f).At(.08f).Tone(.17f, 440, 400, .4f, Reed, .1f, .5f).Room(.15f)
        .ToSound("CarHit");

    public static readonly Sound CarBlast = new Synth()
        .Add(Sounds.Bang).Tone(.5f, 120, 38, .6f).At(.2f).Scatter(5, .5f, (s, any) => s.Bell(500 + any * 900, .18f, .14f))
        .ToSound("CarBlast", .8f);

    public static readonly Sound Crunch = new Synth()
        .Tone(.24f, 150, 50).Noise(.22f, 1400, 350, .9f, .6f).Scatter(5, .3f, (s, any) => s.Knock(260 + any * 500, .4f)).Room(.2f)
        .ToSound("Crunch", .7f);

    public static readonly Sound Collapse = new Synth()
        .Add(Sounds.Crash).Noise(1.8f, 220, 80, .6f, swell: .1f, hold: .3f).Add(Sounds.SlideDown, .5f, .7f).ToSound("Collapse", .62f);

    public static readonly Sound Pop = new Synth().Tone(.14f, 170, 60).Noise(.12f, 900, 250, .8f).ToSound("Rumble", .36f);

    /// <summary>
    /// The crackles are scattered over 1.5 of a hiss that lasts 1.6, so they do not stick out past
    /// its end.
    /// </summary>
    public static readonly Sound Fire = new Synth()
        .Noise(1.6f, 400, gain: .35f, swell: .15f, hold: .6f)
        .Scatter(18, 1.5f, (s, any) => s.Noise(.02f, 1500 + any * 2500, gain: .3f + any * .7f)).ToSound("Fire", .06f);

    /// <summary>
    /// Each scattered tone slides upward, from 250 to 600 where any is 0, which gives the blip of a
    /// bubble.
    /// </summary>
    public static readonly Sound Underwater = new Synth()
        .Noise(3, 180, gain: .5f, swell: .1f, hold: .7f).Scatter(14, 2.8f, (s, any) => s.Tone(.09f, 250 + any * 300, 600 + any * 700, .6f))
        .Room(.4f).ToSound("Underwater", .25f);

    public static readonly Sound Tune = Compose().ToSound("CityMusic", peak: .22f);

    /// <summary>All that the city plays, so that none is first made in the middle of a smash.</summary>
    public static Sound[] All =>
    [
        LeftStep, RightStep, Punch, Heave, Whee, Growing, Splinter, Timber, Clang, CarHit, CarBlast, Crunch, Collapse,
        Pop, Fire, Underwater,
            Tune,
        Sounds.Coin, Sounds.Jump, Sounds.Land, Sounds.Thud, Sounds.Bonk, Sounds.Boing, Sounds.Honk, Sounds.Splash, Sounds.Squeak,
    ];

    static Sound Step(float hertz, string name) => new Synth().Tone(.16f, hertz, 55).Noise(.08f, 600, 250, .4f).ToSound(name, .4f);

    static Song Compose()
    {
        // Eight chords go with eight bars of eight places, counting dots and dashes. The comma in
        // "G7,C7" splits the seventh bar, where the melody turns from G4 F4 D4 to E4 D4 C4. A bar
        // added to the melody needs a chord as well.
        var stomp = new Section("F F Bb F F Dm G7,C7 F", """
            F3 . F3 . A3 C4 . A3 | F3 . C4 . F4 - . . | D4 . D4 . Bb3 D4 . F4 | C4 - A3 . F3 - . . |
            F3 . F3 . A3 C4 . A3 | D4 . F4 . A4 - . . | G4 F4 D4 . E4 D4 C4 . | F4 - C4 . F3 - . .
            """)
        { Lead = Tuba, Shimmer = Marimba, Backing = Piano, Drums = "k.k. ..s...s. ......tt zzzzzzzz" };
        var romp = new Section("Bb F C7 F Bb F G7 C7", """
            D5 - F5 - D5 Bb4 . . | C5 - F5 - C5 A4 . . | G4 A4 Bb4 C5 E5 - C5 . | F5 - C5 . A4 - . . |
            D5 - F5 - Bb5 - F5 . | A5 - F5 - C5 - . . | B4 D5 G5 . F5 D5 B4 . | C5 . E5 . G5 . C5 .
            """)
        { Lead = Brass, BassLine = BassStyle.Walking, Drums = DrumStyle.Pop };
        // Two passes of each eight-bar section make 32 bars. The "with" copies keep notes and
        // chords and change only the lead or the drums, and the romp's last C7 leads back to the F
        // on which the stomp begins.
        return new(126, stomp, stomp with { Lead = Brass, Drums = DrumStyle.March }, romp, romp with { Lead = SteelDrum }) { Swing = .22f };
    }
}
