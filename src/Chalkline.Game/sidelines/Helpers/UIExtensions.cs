/// <summary>Tells a press on the interface from one on the world.</summary>
public static class UIExtensions
{
    /// <summary>Whether the pointer is down on an element that stops it, other than one with one of these names.</summary>
    public static bool IsPointerOverUIObject(params string[] exceptionTags) =>
        GameEngine.Current.Input is { IsPointerDown: true } input
        && CanvasStack.Current.ElementAt(input.PointerPosition) is { } element
        && !exceptionTags.Contains(element.Name);
}
