/*
 * Reports the window's size and passes requests to SDL, where a refusal is only logged as a
 * warning and the caller is not told.
 */
using Chalkline.Desktop.Windowing;
using static SDL.SDL3;

namespace Chalkline.Desktop;

internal sealed unsafe class DesktopShell(GlWindow window) : IShell
{
    public (int Width, int Height) WindowSize
    {
        get
        {
            int width, height;
            return SDL_GetWindowSize(window.Handle, &width, &height) ? (width, height) : (0, 0);
        }
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void ResizeWindow(int width, int height)
    {
        // Each side is raised to the smallest allowed on its own, so the proportions asked for may
        // change.
        var (wide, high) = (Math.Max(width, CommandLine.SmallestSide), Math.Max(height, CommandLine.SmallestSide));
        if (!SDL_SetWindowSize(window.Handle, wide, high))
            Log.Warning($"The window could not be resized to {wide}x{high}: {SDL_GetError()}");
    }
}
