using SDL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>
/// Game controllers, plugged in at any time: the left stick or the cross steers, three face buttons act, and Start is the back key.
/// </summary>
sealed unsafe class SdlGamepads : IDisposable
{
    const float DeadZone = .2f;

    readonly bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    Vector2 lean, rightLean;

    /// <summary>Takes the window's events one by one and passes on those of a controller.</summary>
    public void Handle(in SDL_Event e, InputState input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED: SDL_OpenGamepad(e.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED: Unplug(e.gdevice.which, input); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION: Lean(e.gaxis.Axis, (float)e.gaxis.value / short.MaxValue, input); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (KeyOf(e.gbutton.Button) is { } key) input.SetKey(key, e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN);
                break;
        }
    }

    public void Dispose()
    {
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    // SDL lets the buttons of a controller go before it reports it gone.
    void Unplug(SDL_JoystickID which, InputState input)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(which));
        input.ControllerStick = input.RightStick = lean = rightLean = Vector2.Zero;
    }

    void Lean(SDL_GamepadAxis axis, float value, InputState input)
    {
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) lean.X = value;
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) lean.Y = -value;
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX) rightLean.X = value;
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY) rightLean.Y = -value;
        (input.ControllerStick, input.RightStick) = (Steadied(lean), Steadied(rightLean));
    }

    static Vector2 Steadied(Vector2 lean) => lean.Normalized() * Maths.Progress(DeadZone, 1, lean.Length());

    static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.Pad1,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Key.Pad2,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => Key.Pad3,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => Key.Escape,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        _ => null,
    };
}
