/// <summary>
/// Answers each click with a squeeze of the widget and a flash that fades out. Initialize hooks the
/// handler to the button's click and Release unhooks it. The handler puts the scale back to 1 and
/// the flash back to clear before it starts either effect, so quick taps restart them instead of
/// stacking them. Without a fader only the bounce plays.
/// </summary>
public enum BounceType { None, AllSides, UpBottom }

/// <summary>A bounce and a flash for a widget that answers a tap without doing anything.</summary>
public sealed class InterractibleRect(
    Button widgetButton, Element? fader = null, BounceType bounceType = BounceType.AllSides) : Component
{
    private const float Squeeze = 0.9f;
    private const float SqueezeSeconds = 0.1f;
    private const float RecoverSeconds = 0.2f;

    /// <summary>Gives a rounded widget the button and the flash that this needs.</summary>
    public static InterractibleRect AttachTo(Element widget, BounceType bounceType = BounceType.AllSides, float radius = Sizes.Radius)
    {
        // Clear until the first click, and outside the layout so that it takes no room from the
        // widget's other children.
        var flash = widget.Add(new Image(Sprites.Rounded(radius)) { Color = Palette.Gloss, Alpha = 0f, IgnoresLayout = true });
        return widget.Attach(new InterractibleRect(widget.Attach(new Button()), flash, bounceType));
    }

    public void Initialize() => widgetButton.Clicked.Add(DetectRectInteraction);

    public void Release() => widgetButton.Clicked.Remove(DetectRectInteraction);

    public void DetectRectInteraction()
    {
        ResetAnimation();
        TryToLaunchAnimation();
        KillFaderAnimation();
        LaunchFaderAnimation();
    }

    public void TryToLaunchAnimation()
    {
        if (bounceType == BounceType.None)
            return;

        var node = widgetButton.Node;
        // UpBottom keeps the width and takes only the height to 0.9.
        var squeezed = bounceType == BounceType.AllSides ? new Vector3(Squeeze) : new Vector3(1f, Squeeze, 1f);
        new Sequence(node).Then(node.ScaleTo(squeezed, SqueezeSeconds)).Then(node.ScaleTo(1f, RecoverSeconds));
    }

    private void ResetAnimation()
    {
        widgetButton.Node.StopTweens();
        widgetButton.Node.Scale = 1f;
    }

    private void KillFaderAnimation()
    {
        fader?.StopTweens();
        fader?.Alpha = 0f;
    }

    private void LaunchFaderAnimation() => fader?.FadeTo(0f, RecoverSeconds).From(1f);
}
