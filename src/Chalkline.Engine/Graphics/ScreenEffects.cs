namespace Chalkline.Engine.Graphics;

/// <summary>Changes to a camera's finished picture, made at high quality. They take effect on the first screen camera.</summary>
public sealed class ScreenEffects
{
    public bool Enabled { get; set; } = true;

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>1 leaves the colours alone, 0 is grey.</summary>
    public float Saturation { get; set; } = 1f;
}
