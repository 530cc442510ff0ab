/// <summary>Changes that are either animated or made at once, for widgets that switch between two looks.</summary>
public static class RectTransformAnimationExtensions
{
    /// <summary>Moves and sizes the source to lie over the target.</summary>
    public static void AnimateMatch(this Element source, Element target, float duration, bool animate)
    {
        // Cover works in the parent's space, so without a parent element the source is left as it
        // is.
        if (source.Parent is not Element parent)
        {
            Log.Error("Source RectTransform must have a RectTransform parent.");
            return;
        }

        // Both rectangles are taken once, in the parent's space, before anything moves. A target
        // that moves during the tween is not followed.
        var from = new Rect(source.LocalPosition.XY + source.Rect.Min, source.Size);
        var to = target.RectIn(parent);
        if (animate)
            Tween.Value(source, 0f, 1f, duration, Show);
        else
            source.Cover(to);

        // Corner and size are blended separately: from width 100 to 200, a quarter of the way
        // gives 125.
        void Show(float t) => source.Cover(new(Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Size, to.Size, t)));
    }

    public static void AnimateAlpha(this Graphic graphic, float targetAlpha, float duration, bool animate)
    {
        if (animate)
            graphic.FadeTo(targetAlpha, duration);
        else
            graphic.Alpha = targetAlpha;
    }

    public static void AnimateColor(this Label label, Color color, float duration, bool animate)
    {
        if (animate)
            label.ColorTo(color, duration);
        else
            label.Color = color;
    }

    public static Color WithAlphaImproved(this Color color, float alpha) => color.WithAlpha(alpha);
}
