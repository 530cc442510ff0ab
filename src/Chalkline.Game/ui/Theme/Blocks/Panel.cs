/// <summary>A navy window that stands by itself over the court or the map.</summary>
public class Panel : Slab
{
    public Panel() : base(Tone.Window, Sizes.LargeRadius, lip: 18f) =>
        Face.Add(new Image(Sprites.Rounded(Sizes.LargeRadius, outline: 8f)) { Color = Palette.Sky, BottomColor = Tone.Card.Bottom });
}
