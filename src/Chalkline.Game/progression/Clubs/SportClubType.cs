/// <summary>The clubs of the league. Saves hold the numbers.</summary>
public enum SportClubType { None, Rivers, Dragons, Irons, Phantoms, Shokers, Strikers }
