namespace Chalkline.Engine.Ui;

public enum FontWeight { Regular, Bold, Heavy }

/// <summary>How text is set. Lengths other than the size are shares of the size, so a style scales as a whole.</summary>
/// <param name="Size">The font size in interface units.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    public bool Slanted { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy in the outline's colour shows below the text.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.22f;
}
