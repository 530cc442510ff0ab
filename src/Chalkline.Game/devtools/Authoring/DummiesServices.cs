using System.Globalization;
using System.Text.Json;

/// <summary>An act of a level file, which the dummy editor writes its snapshot into.</summary>
public sealed record DummiesSnapshotTarget(GameLevelConfig Level, int ActIndex, string Path)
{
    public ModularGameActConfig Act => Level.GameActs[ActIndex];
}

/// <summary>Where the dummies stand, one record per dummy of each side.</summary>
public sealed record DummiesPositionsTransitionData(List<ModularPlayerInitialData> FriendsPositions, List<ModularPlayerInitialData> EnemiesPositions);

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

    private DummiesSnapshotTarget? _gameActConfig;
    private int _scorePointsFriend;
    private int _scorePointsEnemy;
    private GameActInfoData _actInfoData = new();

    /// <summary>Raised when a score on the panel changes.</summary>
    public GameEvent OnScoreChanged { get; } = new();

    /// <summary>The act to write; none until the level runner picks one. Picking one takes its score and banner.</summary>
    public DummiesSnapshotTarget? GameActConfig
    {
        get => _gameActConfig;
        set
        {
            _gameActConfig = value;
            var act = value?.Act;
            (_scorePointsFriend, _scorePointsEnemy) = (act?.ScorePointsFriend ?? 0, act?.ScorePointsEnemy ?? 0);
            _actInfoData = act?.ActInfoData ?? new();
            OnScoreChanged.Raise();
        }
    }

    /// <summary>The score the act starts at, as the snapshot writes it.</summary>
    public int FriendsPoints
    {
        get => _scorePointsFriend;
        set
        {
            _scorePointsFriend = Math.Max(0, value);
            OnScoreChanged.Raise();
        }
    }

    public int EnemiesPoints
    {
        get => _scorePointsEnemy;
        set
        {
            _scorePointsEnemy = Math.Max(0, value);
            OnScoreChanged.Raise();
        }
    }

    /// <summary>The banner that the snapshot gives the act.</summary>
    public GameActInfoData ActInfoData
    {
        get => _actInfoData;
        set => _actInfoData = value;
    }

    public DummiesSnapshotTarget? RequestSerializingGameAct() => _gameActConfig;

    public GameActInfoData RequestGameActInfoData() => _actInfoData;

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

    public GameActInfoData RequestGameActInfoData() => controlPanel.RequestGameActInfoData();

    public int FriendsPoints => controlPanel.FriendsPoints;

    public int EnemiesPoints => controlPanel.EnemiesPoints;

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
    /// Writes the panel's score and banner and where the dummies now stand into the act, in memory and in its level file. The
    /// act's players lists are replaced whole: a player of the act whose dummy moved or turned gets its new spot, and a dummy
    /// moved off its start spot joins the act. Dummies left on their start spots stay out, so an act keeps the players it has
    /// and never gains ones that nobody placed. A line that is written keeps the rest of what it said, such as its slot.
    /// </summary>
    public void SnapshotPositions()
    {
        if (controlPanelService.RequestSerializingGameAct() is not { } target)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Can not snapshot -> no serializing game act provided.");
            return;
        }

        var (friends, enemies) = containerService.RequestPositions();
        friends.Concat(enemies).ToList().ForEach(record => record.DisplayInfo());

        var act = target.Act;
        var file = new ContentFileEdit(content, target.Path);
        WriteScore(act, file, target.ActIndex);
        WriteBanner(act, file, target.ActIndex);
        act.PlayersInitialDataFriends = Apply(act.PlayersInitialDataFriends, friends, DummiesContainer.StartFriendsPositions, file, target.ActIndex);
        act.PlayersInitialDataEnemies = Apply(act.PlayersInitialDataEnemies, enemies, DummiesContainer.StartEnemyPositions, file, target.ActIndex);
        if (file.Save())
            Log.Info($"Snapshot written to {target.Path}, act {target.ActIndex}.");
    }

    private void WriteScore(ModularGameActConfig act, ContentFileEdit file, int actIndex)
    {
        var (friend, enemy) = (controlPanelService.FriendsPoints, controlPanelService.EnemiesPoints);
        if (friend == act.ScorePointsFriend && enemy == act.ScorePointsEnemy)
            return;

        (act.ScorePointsFriend, act.ScorePointsEnemy) = (friend, enemy);
        file.SetJson(JsonSerializer.Serialize(new[] { friend, enemy }), "acts", actIndex, "score");
    }

    private void WriteBanner(ModularGameActConfig act, ContentFileEdit file, int actIndex)
    {
        var banner = controlPanelService.RequestGameActInfoData();
        if (banner == act.ActInfoData)
            return;

        act.ActInfoData = banner;
        var moment = new Dictionary<string, string>
        {
            ["name"] = banner.MomentName, ["year"] = banner.YearLabel, ["description"] = banner.MomentDescription, ["star"] = banner.SuperStarName,
        };
        file.SetJson(JsonSerializer.Serialize(moment), "acts", actIndex, "moment");
    }

    private static List<ModularPlayerInitialData> Apply(List<ModularPlayerInitialData> players, List<ModularPlayerInitialData> dummies,
        IReadOnlyList<Vector3> startSpots, ContentFileEdit file, int actIndex)
    {
        var written = players.ConvertAll(player =>
        {
            if (dummies.Find(dummy => dummy.ModularPlayerID == player.ModularPlayerID) is not { } dummy)
                return player;

            var moved = Vector3.Distance(dummy.Position.Flat, player.Position.Flat) > Moved;
            var turned = MathF.Abs(Maths.AngleBetween(dummy.Rotation.Y, player.Rotation.Y)) > Turned;
            if (!moved && !turned)
                return player;

            var place = Place(actIndex, player.ModularPlayerID);
            file.Set(Line(file.Read(place) ?? "", dummy, turned), place);
            return player with { Position = dummy.Position with { Y = player.Position.Y }, Rotation = turned ? new(0, dummy.Rotation.Y, 0) : player.Rotation };
        });

        for (var slot = 0; slot < dummies.Count && slot < startSpots.Count; slot++)
        {
            var dummy = dummies[slot];
            var placed = Vector3.Distance(dummy.Position.Flat, startSpots[slot].Flat) > Moved || MathF.Abs(Maths.AngleBetween(dummy.Rotation.Y, 0f)) > Turned;
            if (!placed || written.Exists(player => player.ModularPlayerID == dummy.ModularPlayerID))
                continue;

            // The dummy's look, unless one of the act's players already wears it.
            var look = written.Exists(player => player.VisualsPresset == dummy.VisualsPresset)
                ? Enumerable.Range(1, GameLevelConfig.TeamSize).Select(value => (SportPlayerCharcterType)value).First(free => !written.Exists(player => player.VisualsPresset == free))
                : dummy.VisualsPresset;
            var line = Line("", dummy, turned: true);
            file.Set(look == (SportPlayerCharcterType)(((int)dummy.ModularPlayerID - 1) % GameLevelConfig.TeamSize + 1) ? line : $"{line}; slot {(int)look}",
                Place(actIndex, dummy.ModularPlayerID));
            written.Add(dummy with { VisualsPresset = look, Rotation = new(0, dummy.Rotation.Y, 0) });
        }

        return written;
    }

    private static object[] Place(int actIndex, ModularPlayerID id) => ["acts", actIndex, "players", id.ToString()];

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
