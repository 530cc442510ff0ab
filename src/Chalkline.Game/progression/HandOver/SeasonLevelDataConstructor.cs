/// <summary>Turns a stored level into a match: finds its script and dresses its two teams.</summary>
public sealed class SeasonLevelDataConstructor(GameCharacterMaterialsConstructor looks, UniqueLevelsCollectionConfigProvider levels)
{
    /// <summary>
    /// Taken from the level's own team size, so the check on stored lists follows it.
    /// </summary>
    public const int PLAYERS_PER_TEAM_AMOUNT = GameLevelConfig.TeamSize;

    public SeasonLevelData ConstructDataForGame(
        SeasonLevelConstructedData constructedLevelSaveData,
        int seasonIndex,
        int gameLevelIndex,
        int seasonLevelIndex,
        GameLevelConfig? forceLevelConfig = null)
    {
        var stored = constructedLevelSaveData;
        // Gives an empty list, never null, when the stored IDs are unusable; the match data is
        // still built.
        var friends = ConstructPlayersIDsToPresets(stored.FriendsPlayersIDs);
        var enemies = ConstructPlayersIDsToPresets(stored.EnemyPlayersIDs);
        // A forced config replaces only the script: clubs and athletes still come from the stored
        // level. The catalogue is asked only when nothing is forced, and it may answer null.
        return new()
        {
            SeasonIndex = seasonIndex,
            LevelIndexInGame = gameLevelIndex,
            LevelIndexInSeason = seasonLevelIndex,
            SportClubsData = new(stored.FriendClubType, stored.EnemyClubType),
            FriendsVisuals = looks.ConstructPlayersMaterials(friends, stored.FriendClubType),
            // A drill on its own has no opponents to dress.
            EnemyVisuals = stored.EnemyClubType == SportClubType.None ? [] : looks.ConstructPlayersMaterials(enemies, stored.EnemyClubType),
            LevelConfig = forceLevelConfig ?? levels.RequestLevelConfigByID(stored.LevelID),
        };
    }

    private static List<GameCharacterToPlayerID> ConstructPlayersIDsToPresets(List<string>? playersIDs)
    {
        // A null list has a null count, which differs from the team size, so it is refused along
        // with lists too short or too long.
        if (playersIDs?.Count != PLAYERS_PER_TEAM_AMOUNT)
        {
            CustomLogger.LogMessage(
                LogMessageType.Error, "Construction PlayerID-to-PlayerPreset failed! Player ID's data for level is empty or corrupted");
            return [];
        }

        // The place in the list picks the look: slot 0 gets VisualsPreset1, slot 1 the value after
        // it. The presets must therefore stay consecutive in their enum.
        return
        [
            .. playersIDs.Select((id, slot) =>
                new GameCharacterToPlayerID { PlayerID = id, GameCharacterType = SportPlayerCharcterType.VisualsPreset1 + slot }),
        ];
    }
}
