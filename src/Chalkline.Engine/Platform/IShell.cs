namespace Chalkline.Engine.Platform;

/// <summary>What the game may ask of the desktop around it.</summary>
public interface IShell
{
    /// <summary>The game window's size, in the desktop's units.</summary>
    (int Width, int Height) WindowSize { get; }

    /// <summary>Shows a page in the player's browser.</summary>
    void OpenAddress(Uri address);

    /// <summary>Gives the game window a new size; the desktop keeps it no smaller than it allows.</summary>
    void ResizeWindow(int width, int height);
}
