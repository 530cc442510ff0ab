using System.Globalization;

/// <summary>An act of a level file, which the dummy editor writes its snapshot into.</summary>
public sealed record DummiesSnapshotTarget(GameLevelConfig Level, int ActIndex, string Path)
{
    public ModularGameActConfig Act => Level.GameActs[ActIndex];
}

/// <summary>The dummy editor's buttons, and the act that its snapshot is written into.</summary>
public sealed class DummiesControlPanel : Component
{
    public GameEvent OnCoordsNetShow { get; } = new();
    public GameEvent OnCoordsNetHide { get; } = new();
    public GameEvent OnArenaShow { get; } = new();
    public GameEvent OnArenaHide { get; } = new();
    public GameEvent OnPlayersShow { get; } = new();
    public GameEvent OnPlayersHide { get; } = new();
    public GameEvent OnPlayersReset { get; } = new();
    public GameEvent OnSnapshotPositions { get; } = new();

    /// <summary>The act to write; none until the level runner picks one.</summary>
    public DummiesSnapshotTarget? GameActConfig { get; set; }

    public DummiesSnapshotTarget? RequestSerializingGameAct() => GameActConfig;

    public int FriendsPoints => GameActConfig?.Act.ScorePointsFriend ?? 0;

    public int EnemiesPoints => GameActConfig?.Act.ScorePointsEnemy ?? 0;

    public GameActInfoData RequestGameActInfoData() => GameActConfig?.Act.ActInfoData ?? new();

    public void ShowWorldCoords() => OnCoordsNetShow.Raise();
    public void HideWorldCoords() => OnCoordsNetHide.Raise();
    public void ShowArena() => OnArenaShow.Raise();
    public void HideArena() => OnArenaHide.Raise();
    public void ShowDummies() => OnPlayersShow.Raise();
    public void HideDummies() => OnPlayersHide.Raise();
    public void ResetDummiesPositions() => OnPlayersReset.Raise();
    public void SnapshotPositions() => OnSnapshotPositions.Raise();
}

/// <summary>The panel's events, as the editor's controller sees them.</summary>
public sealed class DummiesControlPanelService(DummiesControlPanel controlPanel)
{
    public GameEvent OnCoordsNetShow { get; } = new();
    public GameEvent OnCoordsNetHide { get; } = new();
    public GameEvent OnArenaShow { get; } = new();
    public GameEvent OnArenaHide { get; } = new();
    public GameEvent OnPlayersShow { get; } = new();
    public GameEvent OnPlayersHide { get; } = new();
    public GameEvent OnPlayersReset { get; } = new();
    public GameEvent OnSnapshotPositions { get; } = new();

    public DummiesSnapshotTarget? RequestSerializingGameAct() => controlPanel.RequestSerializingGameAct();

    public void Initialize()
    {
        controlPanel.OnCoordsNetShow.Add(OnCoordsNetShow.Raise);
        controlPanel.OnCoordsNetHide.Add(OnCoordsNetHide.Raise);
        controlPanel.OnArenaShow.Add(OnArenaShow.Raise);
        controlPanel.OnArenaHide.Add(OnArenaHide.Raise);
        controlPanel.OnPlayersShow.Add(OnPlayersShow.Raise);
        controlPanel.OnPlayersHide.Add(OnPlayersHide.Raise);
        controlPanel.OnPlayersReset.Add(OnPlayersReset.Raise);
        controlPanel.OnSnapshotPositions.Add(OnSnapshotPositions.Raise);
    }
}

/// <summary>Shows and hides the grid, the arena and the dummies, and puts the dummies where an act has its players.</summary>
public sealed class DummiesContainerService(DummiesContainer dummiesContainer, WorldControllerService worldControllerService,
    GameCameraService gameCameraService, DummiesControlPanel controlPanel)
{
    public DummiesContainer Container => dummiesContainer;

    public void Initialize()
    {
        dummiesContainer.InitializePlayerDummies();
        UpdateWorldCoordsNetStatus(false);
        UpdatePlayersActiveStatus(false);
        ResetPlayers();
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

    public List<ModularPlayerInitialData> RequestPositions(SportPlayerTeamType team) =>
        [.. (team == SportPlayerTeamType.Friend ? dummiesContainer.FriendDummies : dummiesContainer.EnemyDummies).Select(Record)];

    public PlayerDummyWidget? Dummy(ModularPlayerID id) => dummiesContainer.AllDummies.FirstOrDefault(dummy => dummy.RequestModularPlayerID() == id);

    private static ModularPlayerInitialData Record(PlayerDummyWidget dummy) =>
        new(dummy.RequestModularPlayerID(), dummy.RequestCharacterType(), dummy.RequestPosition(), dummy.Node.Angles);
}

/// <summary>Connects the dummy editor's panel to its dummies, and writes the snapshot.</summary>
public sealed class DummiesControllerService(DummiesControlPanelService controlPanelService, DummiesContainerService containerService,
    ContentFolder content)
{
    private const float Moved = 0.005f;
    private const float Turned = 0.05f;
    private const float FacingDistance = 10f;

    public void Initialize()
    {
        InitializeServices();
        ConnectControlPanel();
    }

    public void InitializeServices()
    {
        controlPanelService.Initialize();
        containerService.Initialize();
    }

    public void ConnectControlPanel()
    {
        controlPanelService.OnCoordsNetShow.Add(containerService.ShowCoordsNet);
        controlPanelService.OnCoordsNetHide.Add(containerService.HideCoordsNet);
        controlPanelService.OnArenaShow.Add(containerService.ShowArena);
        controlPanelService.OnArenaHide.Add(containerService.HideArena);
        controlPanelService.OnPlayersShow.Add(containerService.ShowPlayers);
        controlPanelService.OnPlayersHide.Add(containerService.HidePlayers);
        controlPanelService.OnPlayersReset.Add(containerService.ResetPlayers);
        controlPanelService.OnSnapshotPositions.Add(SnapshotPositions);
    }

    public void PrepareForEditorCutscenes()
    {
        containerService.ShowArena();
        containerService.HidePlayers();
        containerService.HideCoordsNet();
    }

    /// <summary>
    /// Writes where the act's players now stand into the act, in memory and in its level file. Only the players that the act
    /// names are written, and only those whose dummy was moved or turned; each keeps the rest of its line, such as its slot.
    /// </summary>
    public void SnapshotPositions()
    {
        if (controlPanelService.RequestSerializingGameAct() is not { } target)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Can not snapshot -> no serializing game act provided.");
            return;
        }

        var friends = containerService.RequestPositions(SportPlayerTeamType.Friend);
        var enemies = containerService.RequestPositions(SportPlayerTeamType.Enemy);
        friends.Concat(enemies).ToList().ForEach(record => record.DisplayInfo());

        var act = target.Act;
        var file = new ContentFileEdit(content, target.Path);
        act.PlayersInitialDataFriends = Apply(act.PlayersInitialDataFriends, friends, file, target.ActIndex);
        act.PlayersInitialDataEnemies = Apply(act.PlayersInitialDataEnemies, enemies, file, target.ActIndex);
        if (file.Save())
            Log.Info($"Snapshot written to {target.Path}, act {target.ActIndex}.");
    }

    private static List<ModularPlayerInitialData> Apply(List<ModularPlayerInitialData> players, List<ModularPlayerInitialData> dummies,
        ContentFileEdit file, int actIndex) => players.ConvertAll(player =>
        {
            if (dummies.Find(dummy => dummy.ModularPlayerID == player.ModularPlayerID) is not { } dummy)
                return player;

            var moved = Vector3.Distance(dummy.Position.Flat, player.Position.Flat) > Moved;
            var turned = MathF.Abs(((dummy.Rotation.Y - player.Rotation.Y) % 360f + 540f) % 360f - 180f) > Turned;
            if (!moved && !turned)
                return player;

            var place = new object[] { "acts", actIndex, "players", player.ModularPlayerID.ToString() };
            var line = file.Read(place) ?? "";
            file.Set(Line(line, dummy, turned), place);
            return player with { Position = dummy.Position with { Y = player.Position.Y }, Rotation = turned ? new(0, dummy.Rotation.Y, 0) : player.Rotation };
        });

    // "at x,z", a "face" point straight ahead when the dummy was turned, and whatever else the line said.
    private static string Line(string line, ModularPlayerInitialData dummy, bool turned)
    {
        var phrases = line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();
        var kept = phrases.Where(phrase => !phrase.StartsWith("at ", StringComparison.Ordinal)
            && !(turned && phrase.StartsWith("face ", StringComparison.Ordinal)));
        var ahead = dummy.Position + Quaternion.Euler(0, dummy.Rotation.Y, 0) * Vector3.Forward * FacingDistance;
        IEnumerable<string> written = [$"at {Number(dummy.Position.X)},{Number(dummy.Position.Z)}", .. turned ? [$"face {Number(ahead.X)},{Number(ahead.Z)}"] : Array.Empty<string>(), .. kept];
        return string.Join("; ", written);
    }

    private static string Number(float value) => MathF.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
