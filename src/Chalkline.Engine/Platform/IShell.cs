namespace Chalkline.Engine.Platform;

/// <summary>What the game may ask of the desktop around it.</summary>
public interface IShell
{
    /// <summary>Shows a page in the player's browser.</summary>
    void OpenAddress(Uri address);
}
