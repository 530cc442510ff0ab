/// <summary>A club as its designer writes it down; all its pictures are made from this.</summary>
/// <param name="Trim">The second colour, for edging and stripes.</param>
/// <param name="Badge">The name of a picture 256 square.</param>
/// <param name="Pattern">The name of a picture 512 square that lies over each panel of the jersey.</param>
public sealed record ClubDesign(
    SportClubType Club, string Name, Color Color, Color Dark, Color Light, Color Trim,
    string Badge, string Pattern, ClubLettering Lettering);

/// <summary>How names and numbers are written on a club's jerseys.</summary>
public sealed record ClubLettering(Color Ink, Color Outline, bool Slanted = false, bool Shadow = false);
