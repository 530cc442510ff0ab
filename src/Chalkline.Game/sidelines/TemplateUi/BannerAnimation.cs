namespace UI.UIElements.Layouts;

/// <summary>The starter kit's hook for an animated banner; it does nothing.</summary>
public sealed class BannerAnimation : Component;
