namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The panel before a game: what is chosen, the way to choose again, and the start.</summary>
public sealed class DancePanelBegin : DancePart
{
    readonly Label _music_name = Skin.Text("SongName", "", 28, 310), _difficult = Skin.Text("Difficulty", "", 24, 110);
    readonly Image[] stars = [.. Enumerable.Range(0, 3).Select(_ => new Image("Star", Stickers.Star).Sized(40, 40))];
    readonly DancePanelSet _dancepanelset = new();

    public DancePanelBegin() => StartButton = Skin.Button("Start", Icons.Play, Palette.Grass, PanelBegin, 112);

    public Button StartButton { get; }

    /// <summary>Lights one star for the easiest game and three for the hardest.</summary>
    public static void ChangeStar(IEnumerable<Image> stars, DanceControl.DanceDifficulty difficulty)
    {
        foreach (var (i, star) in stars.Index()) star.Tint = i <= (int)difficulty ? Palette.White : Palette.Navy.Alpha(.3f);
    }

    public Widget Build() => new Widget("PanelBegin", this,
        Skin.BackButton(DanceControl.BackGameScene), new BackKey(Back),
        Skin.Panel("Choice", 390, 140, Palette.Grape).Pin(Anchors.Bottom, 0, 214).Add(
            _music_name.At(0, 25), Grid.Row("Stars", 2, stars).At(-56, -18), _difficult.At(70, -18)),
        Skin.Button("Settings", Icons.Music, Palette.Pink, PanelSet, 80).Pin(Anchors.Bottom, -128, 80),
        new Widget("StartPlace", StartButton).Pin(Anchors.Bottom, 0, 84),
        _dancepanelset.Build()).Fill();

    public void ChangeBeginValue()
    {
        (_music_name.Text, _difficult.Text) = (_dancecontrol.Song.Title, $"{_dancecontrol.Difficulty}");
        ChangeStar(stars, _dancecontrol.Difficulty);
    }

    protected override void OnStart() => ChangeBeginValue();

    // Space or Enter starts, as they do the other games; the song chooser, while it is open, keeps them.
    protected override void OnFrame()
    {
        if (Arcade.ArcadeKeys.Submit && !_dancepanelset.Node.Active) StartButton.Click();
    }

    void Back()
    {
        if (_dancepanelset.Node.Active) _dancepanelset.Close();
        else DanceControl.BackGameScene();
    }

    void PanelBegin()
    {
        _dancehowtoplay.FinishedStep(DanceHowToPlay.StartStep);
        _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceReady);
    }

    void PanelSet()
    {
        if (!_dancehowtoplay.IsShowing) _dancepanelset.Show();
    }
}
