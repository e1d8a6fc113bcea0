/*
 * Turns touches and keys into arrows and beats for DanceProgressControl, and plays their sounds.
 * Buttons and keys meet in ButtonArrow and ButtonBeat, which first ask DanceHowToPlay whether the
 * press is allowed. The orientation's number picks the entry in Pad, Clicks and arrows alike, so
 * these must keep one order. DanceControl activates the node for the Dance state only.
 */
using static Chatty.Outings.Dancing.Arrows.DanceProgressControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The buttons of play. The arrows and the beat act as they are pressed, not as they are let go, and have keys too.</summary>
public sealed class DanceButtonControl : DancePart
{
    const float ArrowSize = 80, CameraSize = 56;

    /// <summary>By <see cref="ArrowOrientation"/>.</summary>
    static readonly (string Name, Key Key, Vector2 Place, float Pitch)[] Pad =
    [
        ("Up", Key.Up, V(148, 144), 1047), ("Down", Key.Down, V(148, 54), 523),
        ("Left", Key.Left, V(60, 99), 659), ("Right", Key.Right, V(236, 99), 784),
    ];

    /// <summary>
    /// Reads Pad, so it has to stay below it: static fields are initialised in textual order.
    /// </summary>
    static readonly Sound[] Clicks =
        [.. Pad.Select(arrow => new Synth().Knock(arrow.Pitch).Room(.15f).ToSound("Arrow" + arrow.Name, .35f))];

    static readonly Sound _beat = new Synth().Tone(.18f, 170, 55).Noise(.14f, 1600, gain: .7f).Room().ToSound("Beat");

    readonly Button[] arrows;
    readonly Button _buttoncamera;
    bool is_camera;

    public DanceButtonControl()
    {
        // No click action is passed, as OnPress hangs it on Pressed instead. Zip pairs by
        // position, so Looks must follow the order of Pad.
        arrows = [.. Pad.Zip(DownProgress.Looks, (arrow, look) =>
            Skin.Button(arrow.Name, look.Sign, look.Color, null, ArrowSize).Pin(Anchors.BottomLeft, arrow.Place.X, arrow.Place.Y))];
        // The loop variable is new on each round, so each lambda keeps its own index.
        foreach (var (i, arrow) in arrows.Index()) OnPress(arrow, () => ButtonArrow((ArrowOrientation)i));
        OnPress(BeatButton, ButtonBeat);
        _buttoncamera = Skin.Button("Camera", Icons.Film, Palette.Sky, ButtonCamera, CameraSize).Pin(Anchors.TopRight, -40, -108);
    }

    public Button UpButton => arrows[(int)ArrowOrientation.UP];

    public Button BeatButton { get; } = Skin.Button("Beat", Icons.Star, Palette.Sun, null, 136).Pin(Anchors.BottomRight, -92, 99);

    public Widget Build() => new Widget("Buttons", this,
        BeatButton, _buttoncamera, Skin.BackButton(EndDance, "EndDance"), new BackKey(EndDance)).Add(arrows).Fill().Hidden();

    /// <summary>
    /// Each dance begins with the camera switching, as DanceControl starts it on entering Dance, so
    /// the button is set to match.
    /// </summary>
    protected override void OnEnable() => ShowCamera(true);

    protected override void OnFrame()
    {
        // Goes through all the keys without stopping at the first, so two arrows pressed in the
        // same frame both count.
        for (var i = 0; i < Pad.Length; i++)
        {
            if (!Input.KeyDown(Pad[i].Key)) continue;
            arrows[i].Punch(-.12f);
            ButtonArrow((ArrowOrientation)i);
        }

        if (!Input.KeyDown(Key.Space)) return;
        BeatButton.Punch(-.12f);
        ButtonBeat();
    }

    /// <summary>
    /// The button's own click is silenced because the actions play a sound themselves.
    /// </summary>
    static void OnPress(Button button, Action action)
    {
        button.ClickSound = null;
        button.Pressed += action;
    }

    void ButtonArrow(ArrowOrientation orientation)
    {
        // While the lesson is showing, Up is the one arrow that gets through. Pressing it also
        // ends the arrow step if that is the one waiting.
        if (orientation == ArrowOrientation.UP) _dancehowtoplay.FinishedStep(DanceHowToPlay.ArrowStep);
        else if (_dancehowtoplay.IsShowing) return;
        _dancecontrol._danceprogresscontrol.SetCurrentArrow(orientation);
        _dancecontrol.PlaySound(Clicks[(int)orientation]);
    }

    void ButtonBeat()
    {
        // Ignored only while the hand points at the up arrow. Between steps the beat plays but
        // does not end the lesson, since FinishedStep disregards a step that is not waiting.
        if (_dancehowtoplay.Step == DanceHowToPlay.ArrowStep) return;
        _dancehowtoplay.FinishedStep(DanceHowToPlay.BeatStep);
        _dancecontrol._danceprogresscontrol.Beat();
        _dancecontrol.PlaySound(_beat);
    }

    void ButtonCamera()
    {
        // Flips is_camera first, so the next line passes on the new value.
        ShowCamera(!is_camera);
        _dancecontrol.SetCameraDanceState(is_camera);
    }

    void ShowCamera(bool on) =>
        (is_camera, _buttoncamera.Face.Picture) = (on, Skin.RoundFace(Icons.Film, on ? Palette.Sky : Palette.Stone, CameraSize));

    /// <summary>
    /// Leaving early still goes through the cheer and the result, not straight home.
    /// </summary>
    void EndDance() => _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceEndReady);
}
