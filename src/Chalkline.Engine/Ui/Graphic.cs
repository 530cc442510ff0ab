namespace Chalkline.Engine.Ui;

/// <summary>An element that draws something in a colour.</summary>
public abstract class Graphic : Element
{
    /// <summary>Tints this element alone; <see cref="Element.Alpha"/> fades its children too.</summary>
    public Color Color { get; set; } = Color.White;

    public ValueTween<Color> ColorTo(Color color, float seconds) => new(this, () => Color, value => Color = value, color, seconds, Color.Lerp);
}
