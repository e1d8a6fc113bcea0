/*
 * Pairs an SDL window with an OpenGL 3.3 core context and loads the OpenGL functions through SDL.
 * The constructor starts SDL's video and sets the context's attributes before it creates the
 * window, since SDL reads them then. Offscreen builds the same thing with a hidden window, and a
 * failure of video, window or context becomes a NoDisplayException with SDL's own reason.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>There is no display, or it offers no OpenGL 3.3.</summary>
public sealed class NoDisplayException(string reason) : Exception(reason);

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    readonly SDL_GLContextState* context;

    public GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL counts these starts, so a caller may have started video already; Dispose gives back
        // one.
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window == null || (context = SDL_GL_CreateContext(Window)) == null) throw Failure();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }
    public GL Gl { get; }

    public static void StartVideo()
    {
        // Set before SDL starts, or SDL would turn an interrupt or terminate signal into a quit
        // event.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure();
    }

    /// <summary>OpenGL with no display, for drawing into framebuffers of our own.</summary>
    public static GlSurface Offscreen(int width = 16, int height = 16)
    {
        // The override priority wins even over a driver named in the environment.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority("SDL_VIDEO_DRIVER", "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new("Chatty", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Window, context);

    public void Present() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static NoDisplayException Failure() => new(SDL_GetError() ?? "unknown reason");
}
