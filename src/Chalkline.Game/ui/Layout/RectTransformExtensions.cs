/// <summary>Places elements against each other and the screen.</summary>
public static class RectTransformExtensions
{
    /// <summary>Lays the target exactly over the source, wherever each is in the tree.</summary>
    public static void MatchRectTransformOnScreen(this Element target, Element source)
    {
        if (target.Parent is Element parent)
            target.Cover(source.RectIn(parent));
        else
            Log.Error("Target RectTransform must have a RectTransform parent.");
    }

    /// <summary>The element's rectangle as it appears in another's space.</summary>
    public static Rect RectIn(this Element element, Element space) =>
        Rect.Between(space.ToLocal(new(element.ScreenRect.Min, 0f)).XY, space.ToLocal(new(element.ScreenRect.Max, 0f)).XY);

    /// <summary>Gives the element a rectangle in its parent's space.</summary>
    public static void Cover(this Element element, Rect area)
    {
        element.Size = area.Size;
        element.LocalPosition = new(area.At(element.Origin), element.LocalPosition.Z);
    }

    /// <summary>Moves the top or bottom edge to the screen's. Scales are left out, so it is right while a pop-up grows too.</summary>
    public static void StretchEdgeToScreen(this Element element, Vector2 edge)
    {
        var screenEdge = Screen.Area.At(edge).Y;
        for (var above = element.Parent; above is Element; above = above.Parent)
            screenEdge -= above.LocalPosition.Y;

        var area = new Rect(element.LocalPosition.XY + element.Rect.Min, element.Size);
        element.Cover(edge == Anchor.Top
            ? Rect.Between(area.Min, area.Max with { Y = screenEdge })
            : Rect.Between(area.Min with { Y = screenEdge }, area.Max));
    }
}
