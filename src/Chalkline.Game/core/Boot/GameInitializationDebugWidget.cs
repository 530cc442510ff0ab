/// <summary>The boot label. When a start-up step fails, its name stays here.</summary>
public sealed class GameInitializationDebugWidget(Label debugLabe) : Component
{
    public void SetLabel(string labelText) => debugLabe.Text = labelText;
}
