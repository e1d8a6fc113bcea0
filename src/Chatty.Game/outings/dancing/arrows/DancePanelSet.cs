/*
 * Lets the child pick a song and a difficulty, and holds both as a draft until they are confirmed.
 * Show loads the draft from the dance control, and clicks on the stars and rows change only the
 * draft and its display. Sure copies the draft back and closes, while closing in another way
 * leaves the control as it was, and the next Show overwrites the draft. Each DanceMusic row
 * reports its track through the callback given to Build, and is then told whether it is the chosen
 * one.
 */
using static Chatty.Outings.Dancing.Arrows.DanceControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>Chooses the difficulty and the song. Nothing changes until the choice is confirmed.</summary>
public sealed class DancePanelSet : DancePart
{
    static readonly (Icon Sign, Color Color)[] Covers =
        [(Icons.Heart, Palette.Grape), (Icons.Music, Palette.Teal), (Icons.Bolt, Palette.Blue)];

    readonly Label _difficulty = Skin.Text("Level", "", 26, 200);
    readonly Button[] stars;
    readonly DanceMusic[] _dancemuisc_list;
    DanceDifficulty _state;
    /// <summary>
    /// The draft song, which reaches the dance control only through Sure.
    /// </summary>
    Track song = DanceData.music_list[0];

    public DancePanelSet()
    {
        stars = [.. Enum.GetValues<DanceDifficulty>().Select(level =>
            new Button($"{level}", Stickers.Star, () => ChangeDifficultyValue(level)) { ClickSound = Sounds.Ding }.Sized(70, 70))];
        // Zip stops at the shorter list, so a track gets a row only if Covers has an entry for it.
        _dancemuisc_list = [.. DanceData.music_list.Zip(Covers, (track, cover) => new DanceMusic(track, cover.Sign, cover.Color))];
    }

    public Widget Build() => Skin.Dialog("PanelSet", "Pick a song", Palette.Pink,
        Grid.Column("Songs", 12, _dancemuisc_list.Select((row, i) => row.Build($"Song{i + 1}", ChangeMusicValue))),
        Grid.Column("Levels", 0, Skin.Row(stars), _difficulty),
        Skin.Button("Sure", Icons.Yes, Palette.Grass, Sure, 80)).Closable(Close).Add(this);

    public void Show()
    {
        Node.Active = true;
        ChangeDifficultyValue(_dancecontrol.Difficulty);
        ChangeMusicValue(_dancecontrol.Song);
    }

    /// <summary>
    /// Also runs after Sure, so the begin panel is refreshed whether or not the choice was
    /// confirmed.
    /// </summary>
    public void Close()
    {
        Node.Active = false;
        _dancecontrol._panelbegin.ChangeBeginValue();
    }

    void Sure()
    {
        (_dancecontrol.Difficulty, _dancecontrol.Song) = (_state, song);
        // Comes after the assignment, because Close refreshes the begin panel, which must not run
        // before the new choice is in place.
        Close();
    }

    void ChangeDifficultyValue(DanceDifficulty difficulty)
    {
        (_state, _difficulty.Text) = (difficulty, $"{difficulty}");
        DancePanelBegin.ChangeStar(stars.Select(star => star.Face), difficulty);
    }

    void ChangeMusicValue(Track track)
    {
        song = track;
        // Visits all the rows, so that the one chosen before loses its mark. Tracks are compared
        // by reference, so the track must be the very instance that a row holds.
        foreach (var row in _dancemuisc_list) row.SetMusicIsCurrentSelect(row.Track == track);
    }
}

/// <summary>A song's row in the list.</summary>
public sealed class DanceMusic(Track track, Icon sign, Color color) : Behaviour
{
    const float ChosenScale = 1.06f;

    readonly Label[] labels =
    [
        Skin.Label("Name", track.Title, 24).Sized(236, 32).At(32, 15),
        Skin.Label("Bpm", $"{track.Score.Tempo} BPM", 18).Sized(110, 24).At(-18, -14),
        Skin.Label("Length", track.Length, 18).Sized(60, 24).At(100, -14),
    ];

    readonly Image tick = Skin.Badge("Chosen", Icons.Yes, Palette.Grass);

    public Track Track => track;

    /// <summary>
    /// Attaches this behaviour to the tile, which makes the tile the Node that
    /// SetMusicIsCurrentSelect scales; Build must therefore come first.
    /// </summary>
    public Button Build(string name, Action<Track> choose) => Skin.Tile(name, null, color, () => choose(track), 330, 80).Add(this, tick)
        .With(row => row.Face.Add(labels).Add(new Image("Cover", sign.ToPicture(52, Palette.White)).At(-122, 2)));

    public void SetMusicIsCurrentSelect(bool selected)
    {
        foreach (var label in labels) label.Color = selected ? Palette.Gold : Palette.White;
        // A tween still running would go on writing the scale after the reset to one on the next
        // line.
        Node.KillTweens();
        (Node.LocalScale, tick.Active) = (Vector3.One, selected);
        if (selected) Node.ScaleTo(ChosenScale, .25f).Eased(Ease.OutBack);
    }
}
