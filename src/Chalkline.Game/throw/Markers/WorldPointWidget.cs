/// <summary>A coloured, labelled point.</summary>
public sealed class WorldPointWidget(Label infoLabel, Visual renderer) : Component
{
    /// <summary>
    /// A pooled marker still carries its last colour and text, so both are set on each use.
    /// </summary>
    public void Initialize(Color color, string label)
    {
        SetColor(color);
        infoLabel.Text = label;
    }

    public void SetColor(Color color) => renderer.Tint = color;

    /// <summary>
    /// Showing and hiding only toggles the node, which keeps the marker reusable.
    /// </summary>
    public void OnSpawn() => Node.Active = true;

    public void OnDespawn() => Node.Active = false;
}
