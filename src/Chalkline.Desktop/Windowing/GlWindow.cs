using Chalkline.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Chalkline.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Chalkline";
    private const float ShareOfDesktopHeight = 0.9f;

    private readonly SDL_GLContextState* _context;

    /// <summary>Opens the window hidden, so that none flashes up empty when the display cannot give it OpenGL 3.3.</summary>
    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.HandLargeBlocksBack();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        // A display with only indirect rendering may take the context and refuse it a moment later.
        if (X11Watch.Watch(Handle) is { } refused)
        {
            Dispose();
            throw new StartupException($"OpenGL 3.3 is not available: the display refused the window's context ({refused}), as one that "
                + "draws only indirectly does, such as a remote display.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    /// <summary>
    /// False once the window has been destroyed from outside, as a task manager or <c>xdotool windowclose</c> does, rather than
    /// closed through its close button.
    /// </summary>
    /// <exception cref="DisplayException">The display reported another error.</exception>
    public bool IsThere => X11Watch.TakeError() is { } error
        ? throw new DisplayException($"The display stopped the game ({error}).")
        : !X11Watch.IsDestroyed;

    public GL Gl { get; }

    /// <summary>The largest portrait rectangle that fits in the middle of the window, in pixels from its bottom left.</summary>
    public Rect Picture
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(PixelSize.X / Screen.Width, PixelSize.Y / Screen.Height)), Vector2.One);
            return new(Vector2.Truncate((PixelSize - size) / 2f), size);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <param name="size">Null for one that fits the desktop.</param>
    public static GlWindow Open((int Width, int Height)? size)
    {
        // Left to itself, SDL would try absent displays noisily and then fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        X11Watch.Catch();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var (width, height) = size ?? SizeForDesktop();
        var window = new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, CommandLine.SmallestSide, CommandLine.SmallestSide);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    public static GlWindow OpenOffscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"Drawing without a display is not available ({SDL_GetError()}).");
    }

    /// <summary>A pointer position, as the system reports it, in <see cref="Screen"/> units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return (pixel with { Y = PixelSize.Y - pixel.Y } - Picture.Min) / Picture.Size * Screen.Size;
    }

    public void Show() => SDL_GL_SwapWindow(Handle);

    /// <summary>Shows the picture's place in one colour, and black bars beside it, as the game draws them.</summary>
    public void Fill(Color color)
    {
        var picture = Picture;
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor((int)picture.X, (int)picture.Y, (uint)picture.Width, (uint)picture.Height);
        Gl.ClearColor(color.R, color.G, color.B, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.Disable(EnableCap.ScissorTest);
        Show();
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int, int) SizeForDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * ShareOfDesktopHeight : Screen.Height / 2f;
        var height = (int)room / 16 * 16;
        return (height * Screen.Width / Screen.Height, height);
    }
}
