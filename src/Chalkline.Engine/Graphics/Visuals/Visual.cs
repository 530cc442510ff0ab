namespace Chalkline.Engine.Graphics;

/// <summary>Something that cameras draw.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the material's colour for this one object.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; }

    public ValueTween<float> FadeTo(float alpha, float seconds) =>
        new(Node, () => Tint.A, value => Tint = Tint with { A = value }, alpha, seconds, float.Lerp);

    public ValueTween<Color> TintTo(Color tint, float seconds) => new(Node, () => Tint, value => Tint = value, tint, seconds, Color.Lerp);

    /// <summary>Adds its draw calls to a camera's pass.</summary>
    protected internal abstract void Submit(RenderPass pass);

    protected override void OnEnabled() => Display.Current.Visuals.Add(this);

    protected override void OnDisabled() => Display.Current.Visuals.Remove(this);
}
