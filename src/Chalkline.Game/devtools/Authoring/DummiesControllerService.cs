using System.Globalization;
using System.Text.Json;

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
