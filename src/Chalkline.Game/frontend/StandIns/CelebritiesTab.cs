/// <summary>The celebrities' tab until its season map is built.</summary>
public sealed class CelebritiesTab(Node tabObject, Label infoLabel) : MainMenuTabContent(tabObject)
{
    public void Initialize() => infoLabel.Text = "LEGENDARY MOMENTS";
}
