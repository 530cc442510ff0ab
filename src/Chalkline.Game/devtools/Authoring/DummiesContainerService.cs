/// <summary>Where the dummies stand, one record per dummy of each side.</summary>
public sealed record DummiesPositionsTransitionData(List<ModularPlayerInitialData> FriendsPositions, List<ModularPlayerInitialData> EnemiesPositions);

/// <summary>Shows and hides the grid, the arena and the dummies, and puts the dummies where an act has its players.</summary>
public sealed class DummiesContainerService(DummiesContainer dummiesContainer, WorldControllerService worldControllerService,
    GameCameraService gameCameraService, DummiesControlPanel controlPanel)
{
    public DummiesContainer Container => dummiesContainer;

    public void Initialize()
    {
        dummiesContainer.InitializePlayerDummies();
        TurnOffAllContainers();
    }

    public void ShowCoordsNet() => UpdateWorldCoordsNetStatus(true);
    public void HideCoordsNet() => UpdateWorldCoordsNetStatus(false);
    public void UpdateWorldCoordsNetStatus(bool status) => dummiesContainer.WorldCoordsNet.Active = status;

    public void ShowArena() => UpdateArenaActiveStatus(true);
    public void HideArena() => UpdateArenaActiveStatus(false);

    /// <summary>The arena is that of the level whose act is being placed.</summary>
    public void UpdateArenaActiveStatus(bool status)
    {
        if (!status)
            worldControllerService.ForceReset();
        else if (controlPanel.GameActConfig is { Level: var level })
            worldControllerService.CreateWorldArena(new(level.DesiredFriendClubType, level.DesiredEnemyClubType), level.ArenaType, level.DesiredSettingType);
    }

    public void ShowPlayers() => UpdatePlayersActiveStatus(true);
    public void HidePlayers() => UpdatePlayersActiveStatus(false);

    /// <summary>While the dummies show, the editor's camera looks down on the court in place of the match's.</summary>
    public void UpdatePlayersActiveStatus(bool status)
    {
        dummiesContainer.PlayersContainer.Active = status;
        dummiesContainer.EditorCamera.Enabled = status;
        gameCameraService.GetCamera().Enabled = !status;
    }

    /// <summary>Back to the start spots; then the act's players to where the act has them.</summary>
    public void ResetPlayers()
    {
        dummiesContainer.ResetPlayersPositions();
        if (controlPanel.GameActConfig is not { Act: var act })
            return;

        foreach (var player in act.PlayersInitialDataFriends.Concat(act.PlayersInitialDataEnemies))
        {
            if (Dummy(player.ModularPlayerID) is { } dummy)
            {
                dummy.Node.Position = player.Position;
                dummy.Node.LocalAngles = player.Rotation;
            }
        }
    }

    public DummiesPositionsTransitionData RequestPositions() =>
        new([.. dummiesContainer.FriendDummies.Select(Record)], [.. dummiesContainer.EnemyDummies.Select(Record)]);

    public PlayerDummyWidget? Dummy(ModularPlayerID id) => dummiesContainer.AllDummies.FirstOrDefault(dummy => dummy.RequestModularPlayerID() == id);

    // The arena is the match's own world, which the level runner builds; only the editor's own groups go.
    private void TurnOffAllContainers()
    {
        UpdateWorldCoordsNetStatus(false);
        UpdatePlayersActiveStatus(false);
        ResetPlayers();
    }

    private static ModularPlayerInitialData Record(PlayerDummyWidget dummy) =>
        new(dummy.RequestModularPlayerID(), dummy.RequestCharacterType(), dummy.RequestPosition(), dummy.Node.Angles);
}
