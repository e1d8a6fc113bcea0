namespace Chatty.Puzzles.MathQuiz;

/// <summary>
/// The quiz's sounds, and its sound switch. The switch silences the quiz alone, its tune and its effects, so the game beyond has its sound
/// whatever the quiz's switch says.
/// </summary>
public sealed class SoundController : Behaviour
{
    const string SwitchKey = "sound";

    static readonly Sound LevelUp = new Synth().Notes(Instrument.SteelDrum, "C5 E5 G5 C6 E6 G6 -", .06f).Room().ToSound("LevelUp", .4f);

    public static readonly Sound Tune = Compose().ToSound("QuizMusic", .22f);

    public SoundController() => soundIcon = Skin.Button("Sound", Icons.SoundOn, Palette.Blue, switchSound);

    public Button soundIcon { get; }

    /// <summary>Plays the quiz's tune.</summary>
    public AudioSource Music { get; } = AudioSource.Music(Tune);

    static bool IsOn => Settings.GetInt(SwitchKey, 1) != 0;

    public static void Prepare() => Sound.Prepare(Tune, LevelUp, Sounds.Correct, Sounds.Wrong, Sounds.Sparkle, Sounds.Lose, Sounds.Tick);

    public static void playWrong() => Audio.Play(Sounds.Wrong);

    public static void playlevelUp() => Audio.Play(LevelUp);

    public static void playbestScore() => Audio.Play(Sounds.Sparkle);

    public static void playGameOver() => Audio.Play(Sounds.Lose);

    public void switchSound()
    {
        Settings.SetInt(SwitchKey, IsOn ? 0 : 1);
        setVolume();
    }

    protected override void OnStart() => setVolume();

    void setVolume()
    {
        // The scene's own volume goes with the scene, so that leaving the quiz leaves its silence behind.
        Scenes.Current.EffectsVolume = Music.Volume = IsOn ? 1 : 0;
        soundIcon.Face.Picture = IsOn ? Skin.RoundFace(Icons.SoundOn, Palette.Blue) : Skin.RoundFace(Icons.SoundOff, Palette.Stone);
    }

    static Song Compose()
    {
        var count = new Section("G G C D G Em Am,D G", """
            G4 . A4 . B4 . D5 . | B4 . A4 . G4 - . . | C5 . D5 . E5 . G5 . | F#5 . E5 . D5 - . . |
            G5 . D5 D5 B4 . D5 . | E5 . B4 B4 G4 . B4 . | C5 E5 A5 . F#5 D5 A4 . | G4 . G5 . . . . .
            """)
        { Backing = Instrument.Piano, Bass = Instrument.Tuba, Drums = DrumStyle.Shaker };
        var think = count with
        {
            Chords = "C G Am D7",
            Melody = "E5 - G5 - E5 - C5 - | D5 - G5 - D5 - B4 - | C5 B4 A4 B4 C5 - E5 - | D5 - - - . . . .",
            Lead = Instrument.Flute,
        };
        return new(124, count, think, count with { Shimmer = Instrument.MusicBox, Drums = DrumStyle.Light });
    }
}
