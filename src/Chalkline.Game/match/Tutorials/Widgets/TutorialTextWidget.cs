/// <summary>The tutorial's short line, which fades in and settles from a little too large.</summary>
public sealed class TutorialTextWidget(Element container, Label tutorialLabel) : Component
{
    public const float FadeDuration = 0.2f;
    public const float ScaleDuration = 0.2f;

    public static readonly Vector3 InitialScale = new(1.2f);

    private Sequence? _animationSequence;

    public string Text => tutorialLabel.Text;

    public bool IsShown => container.Alpha > 0f;

    public void PrepareForDisplay()
    {
        // A sequence still running would overwrite the alpha and scale set below.
        _animationSequence?.Stop();
        container.Alpha = 0f;
        container.LocalScale = InitialScale;
    }

    public void ShowTextWidget()
    {
        _animationSequence?.Stop();
        // The steps run one after the other: 0.2 s of fading at scale 1.2, then 0.2 s of shrinking
        // to 1. That start holds only if PrepareForDisplay ran before.
        _animationSequence = new Sequence(container).Then(container.FadeTo(1f, FadeDuration)).Then(container.ScaleTo(1f, ScaleDuration));
    }

    public void HideTextWidget() => PrepareForDisplay();

    public void SetTutorialLabel(string text)
    {
        if (tutorialLabel.Text != text)
            tutorialLabel.Text = text;
    }
}
