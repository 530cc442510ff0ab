/// <summary>The countries a player can come from. Saves hold the numbers.</summary>
public enum CountryType
{
    None, Ukraine, Japan, Mexico, Turkey, Argentina, Switzerland, Vietnam, Belgium,
    Netherlands, Canada, Portugal, Australia, Brazil, Deutschland, USA, France,
}
