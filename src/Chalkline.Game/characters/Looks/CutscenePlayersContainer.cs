/// <summary>Dresses the characters of the cutscenes as the two teams of the match.</summary>
public sealed class CutscenePlayersContainer(CutsceneTeamCollection friends, CutsceneTeamCollection enemies) : Component
{
    public CutsceneTeamCollection GetCutsceneTeamCollection(SportPlayerTeamType teamType) =>
        teamType == SportPlayerTeamType.Friend ? friends : enemies;

    public void SetCutscenePlayersVisuals(
        IReadOnlyDictionary<SportPlayerCharcterType, GameCharacterMaterialsData>? looks, SportPlayerTeamType teamType)
    {
        if (looks is { Count: > 0 })
            GetCutsceneTeamCollection(teamType).Dress(looks);
        else
            CustomLogger.LogMessage(LogMessageType.Error, $"No data for cutscene players: {teamType}. Skip materials setting logic");
    }
}

/// <summary>The cutscene models of one team.</summary>
public sealed class CutsceneTeamCollection(IReadOnlyList<CutsceneTeamPlayerData> availablePlayers) : Component
{
    /// <summary>A slot that the level leaves empty is played by a team-mate's double, so that nobody appears undressed.</summary>
    public void Dress(IReadOnlyDictionary<SportPlayerCharcterType, GameCharacterMaterialsData> looks)
    {
        foreach (var (slot, models) in availablePlayers)
        {
            var look = looks.GetValueOrDefault(slot) ?? looks.Values.Last();
            foreach (var model in models)
                model.Initialize(look, SportPlayerTeamType.Enemy, bake: true);
        }
    }
}

/// <summary>Every cutscene model that shows one slot of a team.</summary>
public sealed record CutsceneTeamPlayerData(
    SportPlayerCharcterType CharacterType, IReadOnlyList<ModelVisualsHandler> VisualsHandlerForSpecificCharacter);
