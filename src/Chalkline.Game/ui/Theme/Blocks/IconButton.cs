/// <summary>A square button that shows only a picture.</summary>
public class IconButton : ButtonSlab
{
    private const float IconShare = 0.68f;

    /// <summary>
    /// The corner radius of 28 also sets the gloss, which ButtonSlab rounds by Gap.Tiny less, at
    /// 20.
    /// </summary>
    public IconButton(ButtonMaker buttons, Sprite icon, Tone? tone = null) : base(buttons, tone ?? Tone.Plain, radius: 28f, lip: 11f)
    {
        Place = Place.Centered(Sizes.IconButton, Sizes.IconButton);
        Icon = Face.Add(new Icon(icon));
    }

    public Icon Icon { get; }

    /// <summary>
    /// Follows the shorter side, so the icon also fits a button that isn't square: 100 by 150 gives
    /// 68.
    /// </summary>
    protected override void OnLayOut() => Icon.Size = new(MathF.Min(Size.X, Size.Y) * IconShare);
}
