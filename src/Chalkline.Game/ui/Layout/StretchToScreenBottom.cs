/// <summary>Makes its element reach the bottom of the screen.</summary>
public sealed class StretchToScreenBottom : Component
{
    /// <summary>The top edge stays where it is.</summary>
    public void StretchToBottomOfScreen() => ((Element)Node).StretchEdgeToScreen(Anchor.Bottom);
}
