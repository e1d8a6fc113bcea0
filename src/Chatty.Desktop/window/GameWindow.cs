using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>The game's one window.</summary>
sealed unsafe class GameWindow : IWindow, IDisposable
{
    const int SmallestSide = 120;

    // A window that is too large for the display shrinks to this share of it, which leaves room for its title bar.
    const float ShareOfDisplay = .92f;

    public GameWindow(string title, (int Width, int Height) size)
    {
        SDL_SetAppMetadata("Chatty", null, "org.chatty");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Wayland's library complains in the terminal when it is tried outside a session.
        if (OperatingSystem.IsLinux()
            && (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11,kmsdrm");
        GlSurface.StartVideo();

        // With no display SDL may fall back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint("SDL_VIDEO_DRIVER")))
            throw new NoDisplayException("no window system answers");

        var display = SDL_GetPrimaryDisplay();
        var (width, height) =
            Fitted(new Vector2(size.Width, size.Height) * Math.Max(SDL_GetDisplayContentScale(display), 1), UsableArea(display));
        Surface = new(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Measure();
        Gamepads = new();
    }

    public GlSurface Surface { get; }
    public SdlGamepads Gamepads { get; }
    public (int Width, int Height) PixelSize { get; private set; }

    /// <summary>Real pixels to one of the points in which the pointer's place is told.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    SDL_Window* Handle => Surface.Window;

    public void SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    public void SetIcon(SKBitmap picture)
    {
        using var straight = new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul));
        using (var source = picture.PeekPixels()) source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = (width, height);
    }

    /// <summary>Turns about its middle, and stays on the display. A window that fills the display is left as it is.</summary>
    public void Turn(bool landscape)
    {
        int x, y, oldWidth, oldHeight;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &oldWidth, &oldHeight);
        var fillsDisplay =
            (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;
        if (fillsDisplay || landscape == oldWidth > oldHeight) return;

        var area = UsableArea(SDL_GetDisplayForWindow(Handle));
        var (width, height) = Fitted(new(oldHeight, oldWidth), area);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle,
            Math.Clamp(x + (oldWidth - width) / 2, area.x, area.x + area.w - width),
            Math.Clamp(y + (oldHeight - height) / 2, area.y, area.y + area.h - height));
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose()
    {
        Gamepads.Dispose();
        Surface.Dispose();
        SDL_Quit();
    }

    static SDL_Rect UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) && area is { w: > 0, h: > 0 }
            ? area
            : new() { w = short.MaxValue, h = short.MaxValue };
    }

    static (int, int) Fitted(Vector2 size, SDL_Rect area)
    {
        var room = Math.Min(area.w / size.X, area.h / size.Y);
        if (room < 1) size *= room * ShareOfDisplay;
        return ((int)size.X, (int)size.Y);
    }
}
