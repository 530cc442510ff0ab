/// <summary>Slides a container in from one marked place to another. All three share a parent.</summary>
public class UIWidgetMoveIn(Element moveContainer, Node hideArea, Node showArea, Element? canvasGroup = null) : Component
{
    private const float MoveSeconds = 0.1f;
    private const float FadeSeconds = 0.04f;

    public void AnimateMoveIn()
    {
        ResetMovement();
        moveContainer.LocalMoveTo(showArea.LocalPosition, MoveSeconds);
        canvasGroup?.FadeTo(1f, FadeSeconds);
    }

    public void ResetMovement()
    {
        moveContainer.StopTweens();
        moveContainer.LocalPosition = hideArea.LocalPosition;
        canvasGroup?.StopTweens();
        canvasGroup?.Alpha = 0f;
    }
}
