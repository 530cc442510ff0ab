namespace Chalkline.Desktop;

internal sealed class DesktopShell : IShell
{
    public void OpenAddress(Uri address)
    {
        if (!SDL.SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL.SDL3.SDL_GetError()}");
    }
}
