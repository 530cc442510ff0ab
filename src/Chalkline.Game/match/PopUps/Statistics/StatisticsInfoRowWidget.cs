/// <summary>One figure of the season, which slides in.</summary>
public sealed class StatisticsInfoRowWidget(Label valueLabel, Element moveContainer, Node hideArea, Node showArea)
    : UIWidgetMoveIn(moveContainer, hideArea, showArea, canvasGroup: moveContainer)
{
    public void SetLabelText(string text) => valueLabel.Text = text;
}
