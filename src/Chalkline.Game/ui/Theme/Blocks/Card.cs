/// <summary>A lighter tile on a panel: an offer, a club, a choice.</summary>
public class Card() : Slab(Tone.Card, Sizes.Radius, lip: 12f);
