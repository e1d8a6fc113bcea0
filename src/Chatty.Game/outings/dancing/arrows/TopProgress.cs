namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The timing bar, and the line that tells of the song.</summary>
public sealed class TopProgress : DancePart
{
    const float TickSeconds = .02f, BarWidth = 400, LastSeconds = 1, ArrowHintAt = .5f, BeatHintAt = .75f;

    /// <summary>What each tick adds to the bar, by difficulty.</summary>
    static readonly float[] Value_Add = [.007f, .0105f, .014f];

    /// <summary>From the narrowest outwards. A band does not hold its lower edge.</summary>
    static readonly (float From, float To, Judgement Judgement)[] Bands =
        [(.7f, .8f, Judgement.Perfect), (.65f, .85f, Judgement.Great), (.6f, .9f, Judgement.Good)];

    readonly Image _slider = new Image("Marker", Stickers.Of(Icons.Music, Palette.Pink, 52));
    readonly Label _musicname = Skin.Label("SongTitle", "", 20), _muisctime = Skin.Label("TimeLeft", "", 20);
    readonly Label _fraction = Skin.Label("Score", "0", 28);
    Image? _musicpro;
    bool _progress_Iseffective;
    float time_add;
    int ticks, secondsShown;

    public float Value => ticks * Value_Add[(int)_dancecontrol.Difficulty];

    /// <summary>What a beat would get now.</summary>
    public Judgement Verdict => VerdictAt(Value);

    bool ArrowIsShow => _dancecontrol._danceprogresscontrol.ArrowIsShow;

    public static Judgement VerdictAt(float value)
    {
        foreach (var (from, to, judgement) in Bands)
            if (from < value && value <= to) return judgement;
        return Judgement.Miss;
    }

    /// <summary>The seconds always have two digits, so that a minute and five seconds does not read as a minute and fifty.</summary>
    public static string GetTime(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public Widget Build() => new Widget("TopProgress", this,
        new Image("TimingBar", new Picture(BarWidth + 28, 44, PaintBar), _slider).Pin(Anchors.Bottom, 0, 294),
        new Widget("SongLine",
            _musicname.Sized(200, 26).At(0, 14), Skin.Bar("Song", Palette.Teal, 146, 18, out _musicpro).At(-26, -12),
            _muisctime.Sized(50, 26).At(76, -12)).Pin(Anchors.TopLeft, 188, -42),
        Skin.Counter("Points", Stickers.Star, _fraction, 140).Pin(Anchors.TopRight, -82, -42)).Fill();

    /// <summary>Whether the end of this sweep counts as a miss.</summary>
    public void SetProgressIsEffective(bool effective) => _progress_Iseffective = effective;

    protected override void OnEnable()
    {
        (time_add, secondsShown, _musicname.Text) = (0, -1, _dancecontrol.Song.Title);
        ResetSliderValue();
    }

    protected override void OnFrame()
    {
        ChangeSliderValue();
        ChangeProgressState();
        _slider.LocalPosition = V((Value - .5f) * BarWidth, 2, 0);
        _slider.LocalScale = new(Verdict == Judgement.Miss ? 1 : 1.25f);
        _fraction.Show(_dancecontrol.Score.Points);

        var left = _dancecontrol.SecondsLeft;
        _musicpro?.FillAmount = 1 - left / _dancecontrol._dancesoundmanager.GetMusicLength();
        if (secondsShown != (int)left) _muisctime.Text = GetTime(secondsShown = (int)left);
        if (left <= LastSeconds) _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceEndReady);
    }

    static void PaintBar(SkiaSharp.SKCanvas c)
    {
        c.Box(3, 8, BarWidth + 22, 28, 14, Brush.Outline(Palette.White, 3), Brush.Down(Palette.Navy, Palette.Navy.Lighter(.25f)));
        foreach (var (from, to, judgement) in Enumerable.Reverse(Bands))
            c.Box(14 + from * BarWidth, 8, (to - from) * BarWidth, 28, 3, Brush.Lit(DanceFontEffect.ColorOf(judgement)));
        c.Star(14 + BeatHintAt * BarWidth, 23, 19, Brush.Outline(Palette.White, 2.5f).Rounded(3), Brush.Lit(Palette.Sun).Rounded(3));
    }

    void ChangeSliderValue()
    {
        // The tutorial's hints hang on the bar, so it must not run ahead of the arrow that they are about.
        if (_dancehowtoplay.Step >= DanceHowToPlay.ArrowStep || _dancehowtoplay.IsShowing && !ArrowIsShow) return;
        for (time_add += Time.Delta; time_add >= TickSeconds; time_add -= TickSeconds) ticks++;
    }

    void ChangeProgressState()
    {
        if (Value >= ArrowHintAt) _dancehowtoplay.ShowStep(DanceHowToPlay.ArrowStep);
        if (Value >= BeatHintAt) _dancehowtoplay.ShowStep(DanceHowToPlay.BeatStep);
        if (Value < 1) return;
        if (_progress_Iseffective) _dancecontrol._danceprogresscontrol.ProgressTimeFlies();
        ResetSliderValue();
    }

    void ResetSliderValue() => (ticks, _progress_Iseffective) = (0, ArrowIsShow);
}
