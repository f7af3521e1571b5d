/*
 * Sets up SDL video, a resizable window and an OpenGL 3.3 core context, then builds the Renderer
 * on that context. The constructor either completes or throws a LaunchException. Present shows
 * each finished frame, and Dispose shuts down all of SDL, so whatever else uses SDL has to be
 * disposed earlier.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quenlos.Desktop;

/// <summary>The native window, with the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Quenlos";
    public const int LeastWidth = 320;
    public const int LeastHeight = 240;

    private readonly SDL_GLContextState* context;
    private int? swapInterval;

    public Window(int width, int height, bool hidden = false)
    {
        // Without these two hints SDL would also report a finger as a mouse and a mouse as a
        // finger, and one press would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // These two drivers start without a screen, so a successful SDL_Init alone doesn't prove
        // that a window can be seen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("there is no display to open a window on.");
        }

        // The attributes must be set before the window is created, because SDL reads them then and
        // when it makes the context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new LaunchException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        // Creating the context also made it current on this thread, which looking up OpenGL's
        // functions relies on.
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>In pixels, of which a dense screen has several to the point.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 by 1, even if SDL reports 0, so that dividing by the size stays finite.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// Falls back to 60 when the display's mode is unknown or gives no rate.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>Shows what has been drawn, at the display's next refresh if asked to wait for it.</summary>
    public void Present(int refreshesToWait)
    {
        // The field starts as null, so the first call sets the interval whatever the driver's
        // default is.
        if (swapInterval != refreshesToWait)
        {
            swapInterval = refreshesToWait;
            SDL_GL_SetSwapInterval(refreshesToWait);
        }

        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
