/// <summary>
/// Coloured buttons for tool panels. A tool panel builds its buttons once, so this makes a button element rather than
/// answering whether it was pressed this frame; its one-pixel pictures are shared by colour.
/// </summary>
public static class EditorButtonsConstructor
{
    private static readonly EngineLocal<Dictionary<Color, Texture>> _colorCache = new(() => []);

    /// <param name="pressed">Called on each press.</param>
    public static Element ColoredButton(ButtonMaker buttons, string label, Color backgroundColor, Color labelColor, Action pressed)
    {
        var background = new Image(new Sprite(GetCachedColorTex(backgroundColor))) { Place = Place.Centered(360f, 96f) };
        background.Add(new Label(label, TextStyles.Caption with { Weight = FontWeight.Bold }) { Color = labelColor });
        buttons.AttachTo(background, pumps: false).AddListener(pressed);
        return background;
    }

    public static Texture GetCachedColorTex(Color color)
    {
        var cache = _colorCache.Value;
        if (!cache.TryGetValue(color, out var texture))
            cache[color] = texture = MakeTex(1, 1, color);
        return texture;
    }

    public static Texture MakeTex(int width, int height, Color color) => Texture.FromColors(width, height, _ => color);

    /// <summary>The shades of a pressed and of a hovered button, all four channels scaled.</summary>
    public static (Color Hover, Color Pressed) States(Color color) => (Scaled(color, 1.1f), Scaled(color, 0.9f));

    private static Color Scaled(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A * by);
}
