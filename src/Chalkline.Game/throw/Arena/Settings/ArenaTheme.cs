/// <summary>A setting as a designer writes it, from which its materials and pictures are painted.</summary>
/// <param name="Badge">A picture's name under <c>pictures/</c>; the picture is a square of 256.</param>
/// <param name="Ball">The colours of the ball's outer and inner panels.</param>
/// <param name="Quiet">Its boards show no sponsors.</param>
public sealed record ArenaTheme(
    WorldSettingType Setting, string Name, string Motto, string Badge, Color Color, Color Dark, Color Trim,
    ArenaFloorColors Floor, Color[] Ball, ArenaSettingsLightConfig Light, bool Quiet = false);

public sealed record ArenaFloorColors(Color Wood, Color Stain, Color Key, Color Apron, Color Beyond);

/// <param name="Mark">An SVG path in a square of 100.</param>
public sealed record Sponsor(string Name, Color Paper, Color Ink, string Mark);
