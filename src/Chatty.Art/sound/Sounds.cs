/*
 * Builds the shared effects as static fields, each a chain of Synth calls that ends in ToSound
 * with a name and, for many, a peak level. Calls in a chain are layered at the same moment until
 * At moves the position. Fields are initialised from top to bottom, so a sound that is mixed into
 * another must be declared above it. Whistle, Drip and Chime hold recipes that several effects
 * share, and Track combines finished sounds into a longer one.
 */
using static Chatty.Art.Instrument;

namespace Chatty.Art;

/// <summary>The sound effects that the whole game shares.</summary>
public static class Sounds
{
    // Buttons and panels
    /// <summary>Every button's, so it is rendered once and kept: a first tap on any screen is heard at once.</summary>
    public static readonly Sound Click = Kept(new Synth().Tone(.07f, 520, 880).Knock(1050, .5f).Room(.12f).ToSound("Click", .35f));
    public static readonly Sound Pop = new Synth().Tone(.09f, 280, 1250).Noise(.02f, 2200, gain: .35f).Room(.15f).ToSound("Pop");
    public static readonly Sound Tick = new Synth().Knock(1400).Noise(.012f, 3500, gain: .3f).ToSound("Tick", .28f);
    /// <summary>
    /// The noise sweeps up and the notes rise; PanelClose sweeps down and ends on its lowest note,
    /// so the two are heard as a pair.
    /// </summary>
    public static readonly Sound PanelOpen = new Synth()
        .Noise(.18f, 600, 2400, .25f, swell: .6f).Notes(Marimba, "G4 C5 G5", .05f).Room().ToSound("PanelOpen", .4f);
    public static readonly Sound PanelClose = new Synth()
        .Noise(.16f, 2000, 500, .25f, swell: .3f).Notes(Marimba, "E5 C5 G4", .045f).Room().ToSound("PanelClose", .35f);
    public static readonly Sound Flip = new Synth()
        .Noise(.09f, 900, 3600, sharpness: 2, swell: .6f).At(.08f).Knock(760, .7f).ToSound("Flip", .35f);
    /// <summary>
    /// Two knocks 0.12 s apart, the first at 260 Hz and the second at 220.
    /// </summary>
    public static readonly Sound Locked = new Synth()
        .Repeat(2, .12f, (s, i) => s.Knock(260 - i * 40).Noise(.04f, 2600, gain: .3f, sharpness: 6)).Room().ToSound("Locked");
    /// <summary>
    /// Both the noise and the knock drop for the second click: 3600 and 900 Hz, then 2400 and 600.
    /// </summary>
    public static readonly Sound Shutter = new Synth()
        .Repeat(2, .085f, (s, i) => s.Noise(.05f, 3600 - i * 1200, sharpness: 1.5f).Knock(900 - i * 300, .5f)).Room(.1f).ToSound("Shutter");

    // Rewards and verdicts
    public static readonly Sound Coin = new Synth().Bell(1319, .12f, .7f).At(.065f).Bell(1976, .45f).Room().ToSound("Coin", .4f);
    /// <summary>
    /// Chime picks one of six keys from 84 to 100, about 1047 to 2637 Hz. It needs a height from 0
    /// to 1: 1 gives index 5, the last, and a larger value could run off the array. Higher bells
    /// are also struck harder.
    /// </summary>
    public static readonly Sound CoinShower = new Synth()
        .Scatter(16, 1, (s, any) => s.Bell(Chime(any), .3f, .6f + any * .4f)).Room().ToSound("CoinShower");
    public static readonly Sound Ding = new Synth().Bell(1047, 1).Room().ToSound("Ding", .45f);
    /// <summary>
    /// Must stay above Win and Logo, whose initialisers pass it to Add; declared below them it
    /// would still be null there.
    /// </summary>
    public static readonly Sound Sparkle = new Synth()
        .Notes(MusicBox, "G6 C7 E7 D7 G7", .045f).Noise(.4f, 7000, 9000, .12f, 3, .2f).Room(.4f).ToSound("Sparkle", .32f);
    public static readonly Sound Magic = new Synth()
        .Notes(MusicBox, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", .05f).Noise(.9f, 1500, 9000, .3f, 3, .6f).Room(.5f).ToSound("Magic");
    /// <summary>
    /// The bell enters at 0.21 s, which is three steps of 0.07 s, together with the C6 and an
    /// octave above it. Change the step and the At time together.
    /// </summary>
    public static readonly Sound Correct = new Synth()
        .Notes(Marimba, "C5 E5 G5 C6", .07f).At(.21f).Bell(2093, .6f, .4f).Room().ToSound("Correct");
    /// <summary>
    /// Both instruments fall from E flat to C on the fourth step, at 0.18 s, with the marimba an
    /// octave below the tuba.
    /// </summary>
    public static readonly Sound Wrong = new Synth()
        .Notes(Tuba, "Eb4 - . C4 - - -", .06f).Notes(Marimba, "Eb3 - . C3", .06f).Room().ToSound("Wrong", .42f);
    /// <summary>
    /// The sparkle at 0.6 s meets the long last chord, which starts after six steps of 0.1 s in all
    /// three parts.
    /// </summary>
    public static readonly Sound Win = new Synth()
        .Notes(Marimba, "C5 E5 G5 C6 . G5 C6 - -", .1f).Notes(Brass, "E4 G4 C5 E5 . C5 E5 - - - -", .1f, .5f)
        .Notes(Bass, "C3 - - - . G2 C3 - - -", .1f, .7f)
        .At(.6f).Add(Sparkle, 2).Room().ToSound("Win", .6f);
    /// <summary>
    /// Three sagging tones start at 311, 294 and 277 Hz. They take 3 × 0.26 = 0.78 s, exactly when
    /// the long last tone comes in.
    /// </summary>
    public static readonly Sound Lose = new Synth()
        .Repeat(3, .26f, (s, i) => s.Tone(.26f, 311 - i * 17, 300 - i * 17, timbre: Brass, swell: .25f, hold: .4f))
        .At(.78f).Tone(.8f, 262, 235, timbre: Brass, swell: .1f, hold: .5f, vibrato: .6f).Room().ToSound("Lose", .42f);
    /// <summary>
    /// The parts share one step grid, and the noise at 1.2 s lands on their thirteenth word, the
    /// held final chord.
    /// </summary>
    public static readonly Sound Fanfare = new Synth()
        .Notes(Brass, "G4 G4 G4 C5 - - G4 - C5 E5 - - G5 - - - - -", .1f)
        .Notes(Brass, "E4 E4 E4 G4 - - E4 - G4 C5 - - E5 - - - - -", .1f, .6f)
        .Notes(Tuba, ". . . C3 - - . . . G2 - - C3 - - - - -", .1f).At(1.2f).Noise(1, 6500, gain: .6f).Room(.35f).ToSound("Fanfare", .6f);
    /// <summary>
    /// The sparkle at 1.08 s falls on the tenth step of 0.12 s, where the three parts reach their
    /// last note.
    /// </summary>
    public static readonly Sound Logo = new Synth()
        .Notes(Marimba, "G4 C5 E5 G5 . E5 A5 G5 . C6", .12f).Notes(Ukulele, "E4 . G4 . F4 . B4 . . E5 - - -", .12f, .6f)
        .Notes(Bass, "C3 - - . F2 - G2 - . C3 - - -", .12f, .8f).At(1.08f).Add(Sparkle, 1.6f).Room().ToSound("Logo", .55f);

    // Moving about
    public static readonly Sound Whoosh = new Synth().Noise(.45f, 300, 1900, sharpness: 2, swell: .5f).Room(.15f).ToSound("Whoosh", .42f);
    public static readonly Sound Swish = new Synth().Noise(.18f, 3400, 1100, sharpness: 2, swell: .35f).ToSound("Swish", .35f);
    public static readonly Sound Boing = new Synth()
        .Tone(.6f, 150, 330, timbre: Piano, hold: .2f, vibrato: 3.5f, vibratoRate: 17).Tone(.07f, 160, 70, .6f).Room().ToSound("Boing");
    public static readonly Sound Bounce = new Synth().Tone(.16f, 170, 420).Knock(240, .5f).Room(.15f).ToSound("Bounce", .45f);
    public static readonly Sound Jump = new Synth()
        .Tone(.22f, 260, 820, hold: .3f).Noise(.12f, 800, 2500, .15f, swell: .4f).Room(.15f).ToSound("Jump", .38f);
    public static readonly Sound Land = new Synth().Tone(.13f, 190, 75).Noise(.1f, 700, 300, .5f).ToSound("Land", .45f);
    public static readonly Sound Step = new Synth().Tone(.06f, 230, 130).Noise(.05f, 1100, 600, .45f).ToSound("Step", .22f);
    public static readonly Sound SlideUp = Whistle(480, 1500).ToSound("SlideUp", .32f);
    public static readonly Sound SlideDown = Whistle(1500, 400).ToSound("SlideDown", .32f);

    // Mishaps
    public static readonly Sound Thud = new Synth()
        .Tone(.3f, 140, 48).Knock(170, .6f).Noise(.16f, 420, 150, .6f).Room(.2f).ToSound("Thud", .65f);
    public static readonly Sound Bonk = new Synth()
        .Knock(540).Tone(.22f, 460, 250, .7f).Noise(.015f, 2000, gain: .4f).Room().ToSound("Bonk", .58f);
    public static readonly Sound Splat = new Synth()
        .Noise(.24f, 2300, 350, sharpness: 2).Tone(.12f, 260, 80, .7f).Scatter(4, .25f, (s, any) => Drip(s, any, .2f)).Room(.15f)
        .ToSound("Splat", .55f);
    public static readonly Sound Splash = new Synth()
        .Tone(.12f, 320, 110, .5f).Noise(.7f, 1100, 4200, sharpness: .7f, swell: .06f).At(.1f)
        .Scatter(12, .65f, (s, any) => Drip(s, any, .22f))
        .Room().ToSound("Splash");
    public static readonly Sound Bang = new Synth()
        .Noise(.1f, 1900, sharpness: .4f).Noise(.4f, 700, 140, .8f).Tone(.25f, 190, 50, .8f).Room(.4f).ToSound("Bang", .7f);
    public static readonly Sound Crash = new Synth()
        .Tone(.35f, 130, 45).Noise(.8f, 2800, 600, .9f, .5f).Scatter(11, .7f, (s, any) => s.Knock(220 + any * 900, .5f)).Room(.35f)
        .ToSound("Crash", .65f);
    /// <summary>
    /// Adding 1 and halving brings the wave into the 0 to 1 that Chime needs, so the bells run up
    /// and down about every 5.3 strokes while fading from 1 to 0.375. Both layers span two seconds:
    /// 16 × 0.125 and 4 × 0.5.
    /// </summary>
    public static readonly Sound Twinkle = new Synth()
        .Repeat(16, .125f, (s, i) => s.Bell(Chime((Maths.Wave(i / 5.3f) + 1) / 2), .45f, 1 - i / 24f))
        .Repeat(4, .5f, (s, _) => s.Tone(.14f, 2200, 3100, .3f, swell: .4f, vibrato: 1.5f, vibratoRate: 30)).Room(.4f)
        .ToSound("Twinkle", .35f);

    // Toys, food and weather
    public static readonly Sound Bubble = new Synth()
        .Tone(.09f, 380, 900, swell: .15f).At(.07f).Tone(.07f, 700, 1500, .5f).Room().ToSound("Bubble", .38f);
    public static readonly Sound Squeak = new Synth()
        .Tone(.14f, 1000, 1700, timbre: Brass, swell: .3f, hold: .4f).At(.15f).Tone(.16f, 1650, 1050, .7f, Brass, .2f, .3f).Room(.15f)
        .ToSound("Squeak", .35f);
    /// <summary>
    /// The two reeds sound together roughly a major third apart, 335 against 420 Hz, and glide up
    /// side by side.
    /// </summary>
    public static readonly Sound Honk = new Synth()
        .Repeat(2, .21f, (s, _) => s.Tone(.18f, 335, 365, 1, Reed, .1f, .6f).Tone(.18f, 420, 452, .6f, Reed, .1f, .6f)).Room()
        .ToSound("Honk");
    /// <summary>
    /// Each of the three bites scatters its own five crumbs over 0.09 s, and the bites start lower
    /// each time: 210, 195, 180 Hz.
    /// </summary>
    public static readonly Sound Munch = new Synth()
        .Repeat(3, .2f, (s, i) => s.Tone(.08f, 210 - i * 15, 120, .6f)
            .Scatter(5, .09f, (crumb, any) => crumb.Noise(.035f, 1100 + any * 2200, sharpness: 2)))
        .ToSound("Munch", .45f);
    public static readonly Sound Gulp = new Synth()
        .Tone(.11f, 380, 130, swell: .2f).At(.12f).Tone(.14f, 150, 480, swell: .2f).Room(.1f).ToSound("Gulp");
    public static readonly Sound Sniff = new Synth()
        .Repeat(3, .14f, (s, i) => s.Noise(.1f, 1900 + i * 200, 3800, sharpness: 3, swell: .65f)).ToSound("Sniff", .3f);
    public static readonly Sound Inflate = new Synth()
        .Noise(.6f, 650, 1500, sharpness: 2.5f, swell: .25f, hold: .45f).Tone(.6f, 210, 340, .12f, Reed, .5f, .25f, .3f, 23)
        .ToSound("Inflate", .38f);
    public static readonly Sound Patter = new Synth()
        .Noise(1.5f, 3000, 4200, .5f, .6f, .4f, .15f).Scatter(36, 1.3f, (s, any) => Drip(s, any, .15f + any * .3f)).Room(.35f)
        .ToSound("Patter", .3f);
    /// <summary>
    /// Even shakes ring at 0.5 and odd ones at 0.3, which gives a strong and weak beat.
    /// </summary>
    public static readonly Sound Jingle = new Synth()
        .Repeat(6, .17f, (s, i) => s.Noise(.13f, 7500, gain: .7f, sharpness: 3)
            .Scatter(5, .06f, (b, any) => b.Bell(2500 + any * 1300, .2f, i % 2 == 0 ? .5f : .3f)))
        .Room().ToSound("Jingle", .35f);

    // On stage
    public static readonly Sound Drumroll = new Synth()
        .Repeat(32, .042f, (s, i) => s.Noise(.09f, 2600 + i % 2 * 400, gain: .3f + i / 50f, sharpness: .6f)
            .Tone(.06f, 210, 170, .15f + i / 100f))
        .At(1.4f).Tone(.25f, 150, 55).Noise(.9f, 6000, gain: 1.1f, sharpness: .8f).Room().ToSound("Drumroll", .55f);
    /// <summary>
    /// Nine bursts start 0.17 s apart but last about 0.5 s, so they overlap. They thin out from 16
    /// claps to 8 and soften from 1 to about 0.27, so the applause dies away.
    /// </summary>
    public static readonly Sound Applause = new Synth()
        .Repeat(9, .17f, (s, i) =>
            s.Scatter(16 - i, .5f, (clap, any) => clap.Noise(.045f, 900 + any * 1600, gain: 1 - i / 11f, sharpness: 2)))
        .At(.3f).Tone(.35f, 1500, 2300, .18f, swell: .4f).Room(.5f).ToSound("Applause");

    /// <summary>Lays sounds on a timeline. Each keeps its level, unless together they would be too loud.</summary>
    public static Sound Track(string name, params (float Time, Sound Sound)[] parts) => new(name, () =>
    {
        // A ceiling for the mixed peak, not a target: quieter mixes stay as they are.
        const float loudest = .8f;
        var synth = new Synth();
        foreach (var (time, sound) in parts)
        {
            // Preparation comes before the sound is mixed in, and happens inside the delegate, so
            // calling Track does not itself prepare the parts.
            sound.Prepare();
            synth.At(time).Add(sound);
        }
        var samples = synth.Render(Mixer.Rate);
        // Passing the mix's own peak keeps its level: a peak of 0.6 stays 0.6, while 1.6 is halved
        // to 0.8. The parts keep their balance, as the whole mix is scaled at once.
        return Tape.Normalise(samples, Math.Min(Tape.PeakOf(samples), loudest));
    });

    /// <summary>The same sound, rendered now and held for good.</summary>
    static Sound Kept(Sound sound) => new(sound.Name, sound.Samples, sound.Rate);

    /// <summary>
    /// The tone and a quieter band of noise follow the same glide, like breath around a whistle.
    /// The order of the two frequencies decides whether it rises or falls.
    /// </summary>
    static Synth Whistle(float from, float to) =>
        new Synth().Tone(.55f, from, to, swell: .1f, hold: .6f, vibrato: .25f).Noise(.55f, from, to, .25f, 8, .1f, .6f).Room(.2f);

    /// <summary>
    /// A short upward chirp. Height 0 gives 600 to 1200 Hz and height 1 gives 1700 to 3100, so
    /// scattered drips differ in pitch.
    /// </summary>
    static void Drip(Synth synth, float height, float gain) => synth.Tone(.045f, 600 + height * 1100, 1200 + height * 1900, gain);

    /// <summary>A high note, picked from some that sound well together.</summary>
    static float Chime(float height) => Note.Hertz(((int[])[84, 88, 91, 93, 96, 100])[(int)(height * 5.99f)]);
}
