/// <summary>Makes its element reach the top of the screen.</summary>
public sealed class StretchToScreenTop : Component
{
    /// <summary>The mirror of <see cref="StretchToScreenBottom"/>, whose name it shares: the bottom edge stays where it is.</summary>
    public void StretchToBottomOfScreen() => ((Element)Node).StretchEdgeToScreen(Anchor.Top);
}
