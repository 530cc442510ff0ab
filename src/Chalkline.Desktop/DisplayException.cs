namespace Chalkline.Desktop;

/// <summary>The display failed the game while it ran, in one line.</summary>
public sealed class DisplayException(string message) : Exception(message);
