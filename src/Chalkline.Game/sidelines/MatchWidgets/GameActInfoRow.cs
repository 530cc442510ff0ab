/// <summary>A labelled row that slides and fades into a card.</summary>
public sealed class GameActInfoRow(Element container, Label infoLabel, Vector2 hideArea, Vector2 showArea) : Component
{
    private const float Duration = 0.2f;

    public void SetLabel(string text) => infoLabel.Text = text;

    /// <summary>
    /// Does not put the row back first, so call ForceResetAnimation before replaying the entrance.
    /// </summary>
    public void LaunchAnimation()
    {
        container.OffsetTo(showArea, Duration);
        container.FadeTo(1f, Duration);
    }

    public void ForceResetAnimation()
    {
        // Tweens are stopped first, or one still running would move the row off its hidden state
        // again.
        container.StopTweens();
        (container.Offset, container.Alpha) = (hideArea, 0f);
    }
}
