/// <summary>A coloured, labelled arrow along its node's forward.</summary>
public sealed class WorldDirectionWidget(Label directionLabel, Visual renderer) : Component
{
    public void Initialize(Color color, string label)
    {
        SetColor(color);
        SetLabel(label);
    }

    public void SetColor(Color color) => renderer.Tint = color;

    public void SetLabel(string label) => directionLabel.Text = label;
}
