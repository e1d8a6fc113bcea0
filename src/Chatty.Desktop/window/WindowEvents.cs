/*
 * Pump empties SDL's queue, and Handle turns each event into a call on the app, its input or the
 * window. Keys go through a table of scancodes, and pointer places go through OnScreen, from
 * window points to the app's screen.
 */
using SDL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>Hands what happens to the window on to the app. SDL reports the first finger on a touch screen as the mouse.</summary>
sealed unsafe class WindowEvents(GameWindow window, App app)
{
    // By their place on the keyboard, so that WASD is a cross on every layout.
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_AC_BACK] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_J] = Key.J,
        [SDL_Scancode.SDL_SCANCODE_K] = Key.K,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
    };

    /// <summary>Sleeps until there is an event, but no longer than the time given.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>
    /// Returns at once when the queue is empty; Await is the call that sleeps.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(in SDL_Event happening)
    {
        // The gamepads see each event first and ignore what is not theirs; controller events match
        // no case below.
        window.Gamepads.Handle(happening, app.Input);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // PixelSize is only a stored measurement, so it would stay at the old size without
                // this.
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // A window can also leave the minimised state by being maximised. Maximising a
                // visible window does no harm, as SetBackground ignores a state that it already
                // has.
                app.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.MovePointer(OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (happening.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    app.Input.SetPointer(OnScreen(happening.button.x, happening.button.y), happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Held keys send repeats, which are dropped so that one press counts once; keys
                // missing from the table are ignored.
                if (!happening.key.repeat && Keys.TryGetValue(happening.key.scancode, out var key))
                    app.Input.SetKey(key, happening.key.down);
                break;
        }
    }

    /// <summary>
    /// SDL tells places in points, so at a density of 2 the point (100, 50) becomes pixel (200,
    /// 100) before the screen converts it.
    /// </summary>
    Vector2 OnScreen(float x, float y) => app.Screen.FromWindow(new Vector2(x, y) * window.Density);
}
