/// <summary>A title card of the season statistics: its background lands first, then what stands on it.</summary>
public abstract class StatisticsSeasonWidget(Element contentContainer, Element backgroundImage)
{
    protected const float StepSeconds = 0.1f;

    public void UpdateActiveStatus(bool status) => contentContainer.Active = status;

    public virtual void PrepareToShow()
    {
        backgroundImage.StopTweens();
        (backgroundImage.Scale, backgroundImage.Alpha) = (2f, 0f);
    }

    public virtual void Show()
    {
        backgroundImage.ScaleTo(1f, StepSeconds);
        backgroundImage.FadeTo(1f, StepSeconds);
    }

    protected static void GrowAfterBackground(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            part.ScaleTo(1f, StepSeconds).After(StepSeconds);
    }
}
