namespace UI.UIElements.Layouts;

/// <summary>The starter kit's hook for fitting its settings window to the screen; it does nothing.</summary>
public sealed class SettingsWindowResizer : Component;
