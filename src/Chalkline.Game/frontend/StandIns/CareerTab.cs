/// <summary>The career's tab until its season map is built: the season that the career has reached.</summary>
public sealed class CareerTab(Node tabObject, Label seasonLabel) : MainMenuTabContent(tabObject)
{
    public void Initialize(int seasonNumber) => seasonLabel.Text = $"SEASON {seasonNumber}";
}
