/// <summary>The colours of coloured tool buttons.</summary>
public sealed record EditorButtonsColorsConfig(
    Color ButtonShowColor, Color ButtonHideColor, Color ButtonResetColor, Color ButtonLogicColor, Color ButtonLogicColor2);
