/// <summary>A club's name, colours and pictures. All games share them: copy a material before changing it.</summary>
public sealed class SportClubData
{
    /// <summary>
    /// Makes every picture and material at once, so constructing a club is costly; the lettering,
    /// too, is ready when this returns.
    /// </summary>
    public SportClubData(ClubDesign design, ContentFolder content)
    {
        // One composer serves all the pictures below, so they share the badge and pattern text it
        // has read.
        var art = new ClubArt(design, content);
        var lettering = design.Lettering;
        SportClubType = design.Club;
        SportTeamName = design.Name;
        (ClubColor, ClubColorDark, ClubColorLight) = (design.Color, design.Dark, design.Light);
        (ClubColorOutlineRegular, ClubColorOutlineHighlight) = (design.Color.Lighter(0.2f), design.Trim);
        // The bare badge, loaded from its file and not composed by the art object.
        ClubIcon = Sprites.Load(content, design.Badge, pixels: 384);
        GameShirtIcon = art.ShirtIcon(withName: false);
        PreviewShirtIcon = art.ShirtIcon(withName: true);
        TemBanner = art.Banner();
        // Must be set before the cloth material on the next line, which reads this property.
        UniformTexture = UniformPicture.Of(design, art);
        UniformMaterial = AthleteMaterials.Cloth(UniformTexture);
        ShoesMaterial = AthleteMaterials.Shoes(design.Color);
        // Double-sided, so the flag can also be seen from behind.
        ClubArenaFlagMaterial = new() { Texture = art.Flag().Texture, DoubleSided = true };
        // Unlit, so the card shows its colours whatever the scene's lighting.
        ClubCardMaterial = new() { Texture = art.Card().Texture, Unlit = true };
        Lettering = new(design.Club, new(1f, FontWeight.Heavy)
        {
            Slanted = lettering.Slanted,
            Outline = 0.055f,
            OutlineColor = lettering.Outline,
            Shadow = lettering.Shadow ? 0.05f : 0f,
        }, lettering.Ink);
    }

    public SportClubType SportClubType { get; }
    public string SportTeamName { get; }

    public Color ClubColor { get; }
    public Color ClubColorDark { get; }
    public Color ClubColorLight { get; }
    public Color ClubColorOutlineRegular { get; }
    /// <summary>
    /// The design's trim colour unchanged, whereas the regular outline is the club colour lightened
    /// by 0.2.
    /// </summary>
    public Color ClubColorOutlineHighlight { get; }

    public Sprite ClubIcon { get; }
    public Sprite GameShirtIcon { get; }
    public Sprite PreviewShirtIcon { get; }
    public Sprite TemBanner { get; }

    public Texture UniformTexture { get; }
    public Material UniformMaterial { get; }
    public SportClubFontStyle Lettering { get; }
    public Material ShoesMaterial { get; }
    public Material ClubArenaFlagMaterial { get; }
    public Material ClubCardMaterial { get; }
}
