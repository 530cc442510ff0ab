/// <summary>The bubble over a locked tab's button that says what unlocks it. It pops up, stays a moment and shrinks away.</summary>
public sealed class BottomMenuButtonFlyingInfoWidget(
    Element messageContainer, Element labelBackground, UIShinyRotatorWrapper shineAnimation, Label infoLabel) : Component
{
    public const float CONTAINER_SCALE_UP_DURATION = 0.1f;
    public const float CONTAINER_SCALE_DOWN_DURATION = 0.1f;
    public const float LABEL_SCALE_UP_DURATION = 0.1f;
    public const float LABEL_SCALE_DOWN_DURATION = 0.3f;
    public const float INFO_PANEL_STAY_DURATION = 0.8f;

    private const float LabelSwell = 1.1f;

    private Sequence? _animationSequence;
    private Canvas? _panelCanvas;
    private Vector2? _authoredOffset;

    public bool IsShowing => _animationSequence is { IsPlaying: true };

    public void Initialize(string flyingLabelText, Canvas panelCanvas)
    {
        infoLabel.Text = flyingLabelText;
        _panelCanvas = panelCanvas;
        KeepInsideScreen();
        KillAnimation();
    }

    /// <summary>The bar widens its selected button, so the bubble is kept on screen again for each showing.</summary>
    public void LaunchAnimation()
    {
        KeepInsideScreen();
        messageContainer.Scale = 0f;
        _animationSequence = new Sequence(messageContainer)
            .Then(messageContainer.ScaleTo(1f, CONTAINER_SCALE_UP_DURATION))
            .Then(shineAnimation.Launch)
            .Then(infoLabel.ScaleTo(LabelSwell, LABEL_SCALE_UP_DURATION))
            .Then(infoLabel.ScaleTo(1f, LABEL_SCALE_DOWN_DURATION))
            .Pause(INFO_PANEL_STAY_DURATION)
            .Then(messageContainer.ScaleTo(0f, CONTAINER_SCALE_DOWN_DURATION));
    }

    public void KillAnimation()
    {
        _animationSequence?.Stop();
        _animationSequence = null;
        shineAnimation.Restart();
        infoLabel.Scale = 1f;
        messageContainer.Scale = 0f;
    }

    public void AnimateFlyingLabel()
    {
        KillAnimation();
        LaunchAnimation();
    }

    public void ExternalRemoveFlyingLabelAnimation() => KillAnimation();

    /// <summary>
    /// Moves the bubble so that it lies inside the screen; where it sticks out on both sides, the left overshoot wins. The
    /// bar's canvas draws in screen units, so no camera comes into it.
    /// </summary>
    private void KeepInsideScreen()
    {
        _authoredOffset ??= labelBackground.Offset;
        labelBackground.Offset = _authoredOffset.Value;
        messageContainer.Scale = 1f;
        _panelCanvas?.LayOut();
        var area = labelBackground.ScreenRect;
        labelBackground.Offset += new Vector2(Inside(area.Min.X, area.Max.X, Screen.Width), Inside(area.Min.Y, area.Max.Y, Screen.Height));
    }

    private static float Inside(float min, float max, float limit) => min < 0f ? -min : max > limit ? limit - max : 0f;
}
