/// <summary>A navy window that stands by itself over the court or the map.</summary>
public class Panel() : Slab(Tone.Window, Sizes.LargeRadius, lip: 18f);
