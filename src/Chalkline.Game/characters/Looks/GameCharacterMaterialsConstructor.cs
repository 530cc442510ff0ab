/// <summary>Puts a player of the catalogue, or the user's avatar, in a club's uniform.</summary>
public sealed class GameCharacterMaterialsConstructor(
    UniformFactoryService uniforms,
    SportClubDataCollectionProvider clubs,
    UniquePlayerConfigCollectionProvider players,
    PlayerAvatarService avatar)
{
    /// <summary>
    /// The avatar wears this name and the number below in any club, since no catalogue entry
    /// supplies them.
    /// </summary>
    private const string AvatarName = "HERO";
    private const int AvatarNumber = 7;

    /// <summary>The looks of a team, without the slots whose player or club is unknown.</summary>
    public List<GameCharacterConstructedMaterialsData> ConstructPlayersMaterials(
        IEnumerable<GameCharacterToPlayerID> charactersData, SportClubType clubType) =>
    [
        .. charactersData.Select(slot => BuildCharacterMaterialData(slot.PlayerID, slot.GameCharacterType, clubType))
            .OfType<GameCharacterConstructedMaterialsData>(),
    ];

    /// <summary>
    /// For a single player outside a team, so the slot is fixed to the first preset.
    /// </summary>
    public GameCharacterConstructedMaterialsData? ConstructPlayerVisuals(string playerID, SportClubType clubType) =>
        BuildCharacterMaterialData(playerID, SportPlayerCharcterType.VisualsPreset1, clubType);

    /// <summary>
    /// Returns null after logging when the club or player is unknown. ConstructPlayersMaterials
    /// drops those nulls, so its list can be shorter than the slots it was given; other callers
    /// must handle null themselves.
    /// </summary>
    public GameCharacterConstructedMaterialsData? BuildCharacterMaterialData(
        string playerID, SportPlayerCharcterType characterType, SportClubType clubType)
    {
        // The club is checked first because the avatar needs its uniform as much as a catalogue
        // player does.
        if (clubs.GetSportClubData(clubType) is not { } club)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Cannot find visuals for club: " + clubType);
            return null;
        }

        // Must come before the catalogue lookup, as the placeholder stands for the user's avatar:
        // its appearance comes from the avatar service, and its accessory list is empty.
        if (playerID == UniquePlayerConfig.PLAYER_PLACEHOLDER_ID)
            return new(
                characterType, new(playerID, Jersey(club, AvatarName, AvatarNumber), avatar.RequestCharacterSettingsData(), []));

        if (players.RequestPlayerConfigByID(playerID) is not { } player)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Player config not found for ID: " + playerID);
            return null;
        }

        var jersey = Jersey(club, player.PlayerLastName, player.PreferedNumber);
        return new(characterType, new(playerID, jersey, player.VisualSettings, player.AccessoriesIDs));
    }

    /// <summary>
    /// Shared by both branches, so avatar and catalogue players differ only in the name and number
    /// sent to the uniform service.
    /// </summary>
    private Material Jersey(SportClubData club, string lastName, int number) =>
        uniforms.RequestSnapshotMaterial(club.SportClubType, club.UniformMaterial, club.UniformTexture, lastName, number);
}
