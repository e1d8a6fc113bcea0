namespace Chatty.Engine;

// The stick and the three action buttons, from the keys, a controller or the controls on the screen.
public sealed partial class InputState
{
    static readonly (Key Keyboard, Key Pad)[] Actions = [(Key.Space, Key.Pad1), (Key.J, Key.Pad2), (Key.K, Key.Pad3)];

    /// <summary>x to the right and y up, each from -1 to 1.</summary>
    public Vector2 Stick => Vector2.Clamp(Arrows + ControllerStick + ScreenStick, -Vector2.One, Vector2.One);

    /// <summary>Set by the host.</summary>
    public Vector2 ControllerStick { private get; set; }

    /// <summary>A controller's second stick, set by the host.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>Set by the stick on the screen.</summary>
    public Vector2 ScreenStick { private get; set; }

    /// <summary>Whether a scene's stick and action buttons show. The keys and a controller work either way.</summary>
    public bool OnScreenControls { get; set; } = true;

    /// <summary>The action button of that number, from 1 to 3, was pressed in this frame.</summary>
    public bool ActionDown(int number) => KeyDown(Actions[number - 1].Keyboard) || KeyDown(Actions[number - 1].Pad);

    public bool ActionHeld(int number) => KeyHeld(Actions[number - 1].Keyboard) || KeyHeld(Actions[number - 1].Pad);

    /// <summary>Presses an action button or lets it go, for a controller or a button on the screen.</summary>
    public void SetAction(int number, bool down) => SetKey(Actions[number - 1].Pad, down);
}
