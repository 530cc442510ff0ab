namespace Chalkline.Engine.Graphics;

/// <summary>A gradient behind everything.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground);

/// <summary>Haze that starts at one distance from the camera and is complete at another.</summary>
public sealed record Fog(Color Color, float Start, float End);

/// <summary>
/// A scene's light: a key that casts the shadows, a fill, a rim and the ambient from above and below. Directions are the way
/// the light travels. The defaults show a surface that faces the key in about its own colour.
/// </summary>
public sealed class Lighting : Component
{
    public Vector3 KeyDirection { get; set; } = new(0.35f, -0.85f, 0.4f);
    public Color KeyColor { get; set; } = new(0.86f, 0.82f, 0.74f);

    public Vector3 FillDirection { get; set; } = new(-0.7f, -0.15f, 0.7f);
    public Color FillColor { get; set; } = new(0.42f, 0.47f, 0.56f);

    /// <summary>Lights the outline of materials with a <see cref="Material.Rim"/>.</summary>
    public Color RimColor { get; set; } = new(0.8f, 0.87f, 1f);

    public Color AmbientAbove { get; set; } = new(0.6f, 0.62f, 0.68f);
    public Color AmbientBelow { get; set; } = new(0.52f, 0.46f, 0.42f);

    public bool CastsShadows { get; set; } = true;

    /// <summary>How much of the key light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>Shadows fall only within this ball; the smaller it is, the sharper they are.</summary>
    public Vector3 ShadowCenter { get; set; }

    public float ShadowRadius { get; set; } = 20f;

    public Sky? Sky { get; set; }

    public Fog? Fog { get; set; }

    protected override void OnEnabled() => Display.Current.Lightings.Add(this);

    protected override void OnDisabled() => Display.Current.Lightings.Remove(this);
}
