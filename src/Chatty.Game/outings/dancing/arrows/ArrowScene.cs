/*
 * Puts the arrow game together: Build makes the dancer, the stage, the sound and the show, hands
 * them to a DanceControl, and connects them by events. The game does not know the show; it raises
 * StateChanged and CameraToggled, and the show's handlers follow. Warm prepares the costly pieces
 * ahead of Build, and PaintTile draws the picture by which the game is chosen.
 */
using Chatty.DressUp;
using Chatty.Outings.Dancing.Stage;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The scene "ArrowDance": the dancer on the concert stage, under the game's panels.</summary>
public static class ArrowScene
{
    public const string Name = "ArrowDance";

    /// <summary>Lighter than at home, as she is drawn for the floor and the big screen too.</summary>
    static readonly Species Dancer = Cast.Dancer.Coarser(1.35f);

    // Made once, so that the tile's portrait keeps its rendering as the art budget allows: each painting of the tile rendered it anew.
    static readonly Picture Bow = Dancer.Portrait(100, 120, Steps.Finale);

    public static MiniGame Game { get; } = new(new(128, 128, PaintTile), new SceneEntry(Name, Build) { Warm = Warm });

    /// <summary>
    /// Built on first use and then kept, so later builds of the scene share one machine, each with
    /// an Animator of its own.
    /// </summary>
    static StateMachine States => field ??= DanceGirl.States(Dancer.Voice);

    /// <summary>
    /// The discarded reads are made for their effect: they get the states and each track's Singing
    /// worked out here. Parallel.Invoke returns when all five jobs are done.
    /// </summary>
    static void Warm() => Parallel.Invoke(Dancer.Warm, ConcertStage.Warm, () => _ = States,
        () => Array.ForEach(DanceData.music_list, track => _ = track.Singing), () => Sound.Prepare(Sounds.CoinShower));

    static void Build(Scene scene)
    {
        // The figure and DanceGirl must hold the same animator, since the triggers that DanceGirl
        // sets are what move the figure.
        var animator = new Animator(States);
        var dancer = new Figure(Dancer, animator).InSavedLook().Turned(0, 180, 0).OnLayer(ConcertStage.Performer);
        var (stage, sound) = (ConcertStage.Build(), new DanceSoundManager());
        var show = new Show(dancer, stage, sound._musicsources);
        var game = new DanceControl
        {
            _dancegirl = dancer.Attach(new DanceGirl(animator)),
            _dancesoundmanager = sound,
            _cameraSwitcher = show.Switcher,
            _dancepanelshoweffect = new()
            {
                _head_position = dancer.Attach(new Node("OverHead").At(0, 4.3f, 0)),
                _head_combo_position = dancer.Attach(new Node("BesideHead").At(-1.7f, 2.9f, 0)),
            },
        };
        // Connected before the game enters the scene, because DanceControl raises StateChanged for
        // the opening state from its OnStart, and a later subscriber would miss it.
        animator.OnCue<Sound>(sound.PlaySound);
        sound.TrackChanged += show.Rehearse;
        game.StateChanged += show.Follow;
        game.CameraToggled += show.Cameras.SetCameraSwitchEnabled;
        scene.Add(
            game, game._dancehowtoplay, stage, dancer, show.Build(), new Node("Sound", sound, sound._musicsources, sound._soundsourece),
            ShellScenes.Screenful("Hud", UiLayer.Widget,
                game._dancepanelshoweffect.Build(), game._danceprogresscontrol.Build(), game._dancebuttoncontrol.Build(),
                game._panelbegin.Build(), game._dancepanelready.Build(), game._panelend.Build(), game._dancepanelbegin.Build(),
                game._panelintro.Build()));
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x4A2A9C, 0xD65CC8));
        c.Stamp(Motes.Rays, 64, 50, 170);
        c.Stamp(Bow, 64, 66, 132);
        // Drawn last, over the dancer. Indexes 0 to 3 land at x 22, 50, 78 and 106, which centres
        // a row of four on the tile's 128.
        foreach (var (i, (sign, color)) in DownProgress.Looks.Index()) c.Stamp(Stickers.Of(sign, color), 22 + i * 28, 108, 33);
    }
}
