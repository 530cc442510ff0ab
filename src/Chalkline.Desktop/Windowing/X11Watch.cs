using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Chalkline.Desktop.Windowing;

/// <summary>
/// Keeps an X error from ending the process, and notices the window being destroyed from outside. Xlib's own handler prints the
/// failed request and exits with 1: so ended a display that refuses an OpenGL 3.3 context (indirect rendering, as a remote
/// display gives) and a window that a task manager or <c>xdotool windowclose</c> destroyed. Here the first error is kept for
/// the window to name, and a destroyed window ends the game as its close button does.
/// </summary>
internal static unsafe partial class X11Watch
{
    private const string Xlib = "libX11.so.6";
    private const int DestroyNotify = 17;

    // Codes of the X protocol.
    private const byte BadValue = 2;
    private const byte BadWindow = 3;
    private const byte BadMatch = 8;
    private const byte BadDrawable = 9;

    private static X11Error? _first;
    private static nuint _window;

    /// <summary>Whether the window was destroyed from outside.</summary>
    public static bool IsDestroyed { get; private set; }

    /// <summary>From now on, when SDL draws through X.</summary>
    public static void Catch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        XSetErrorHandler(&OnError);
        SDL_SetX11EventHook(&OnEvent, IntPtr.Zero);
    }

    /// <summary>Watches the window from now on.</summary>
    /// <returns>The first error that the display has reported so far, once it has answered every request sent.</returns>
    public static X11Error? Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display != IntPtr.Zero)
            XSync(display, discard: 0);

        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return TakeError();
    }

    /// <summary>The first error that has arrived since the last call, unless it only says that the window is gone.</summary>
    public static X11Error? TakeError()
    {
        var first = _first;
        _first = null;
        return first is { IsAboutAGoneWindow: true } && IsDestroyed ? null : first;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, XErrorEvent* error)
    {
        var reported = new X11Error(error->ErrorCode, error->RequestCode);
        if (reported.IsAboutAGoneWindow && error->ResourceId == _window && _window != 0)
            Destroyed();
        else
            _first ??= reported;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(IntPtr userdata, IntPtr happened)
    {
        var destroyed = (XDestroyWindowEvent*)happened;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window && _window != 0)
            Destroyed();
        return true;
    }

    /// <summary>Wakes the window's events, which wait while it seems minimised, as a destroyed window does.</summary>
    private static void Destroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SDL_Event wake = default;
        wake.type = (uint)SDL_EventType.SDL_EVENT_USER;
        SDL_PushEvent(&wake);
    }

    [LibraryImport(Xlib)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial int XSync(IntPtr display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public nuint Event;
        public nuint Window;
    }

    public readonly record struct X11Error(byte Code, byte Request)
    {
        public bool IsAboutAGoneWindow => Code is BadWindow or BadDrawable;

        public override string ToString() => $"X error {Code switch
        {
            BadValue => "BadValue",
            BadWindow => "BadWindow",
            BadMatch => "BadMatch",
            BadDrawable => "BadDrawable",
            _ => Code.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }} in request {Request}";
    }
}
