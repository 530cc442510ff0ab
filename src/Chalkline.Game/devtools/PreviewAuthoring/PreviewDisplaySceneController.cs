/*
 * Opens a level's card over its staged preview, and saves the staged arrangement back to the
 * level's scenario file. Requests come from the authoring panel through its service once
 * Initialize has connected them; both kinds first turn the level's config into season data and
 * look up its scenario. A display request closes the other kind of card, then opens or refreshes
 * its own from the preview service's texture and background. A snapshot compares the stage with
 * the scenario in memory, edits what differs in the JSON file, and then replaces the values in
 * memory.
 */
using System.Globalization;
using System.Text.Json;

/// <summary>
/// Opens a level's card as the menu would, staged from the level's preview, and writes the preview as it is now arranged back
/// into the level's preview file.
/// </summary>
public sealed class PreviewDisplaySceneController(
    PreviewDisplaySceneControlPanelService displayControlPanelService,
    PreviewScenarioControllerService previewControllerService,
    SeasonLevelDataConstructor seasonLevelConstructor,
    UniquePlayerConfigCollectionProvider uniquePlayersProvider,
    UniversalPopUpFactory popUpFactory,
    UniversalRouteFactory routeFactory,
    PreviewScenariosConfigProvider configProvider,
    ContentFolder content)
{
    /// <summary>
    /// The largest shift in position that still counts as standing still. Number writes two
    /// decimals, so this is half of the smallest step that the file can show.
    /// </summary>
    private const float Moved = 0.005f;
    // Coarser than a dummy's, since a turn is worked out from a rotation here, which loses some precision.
    private const float Turned = 0.5f;

    /// <summary>
    /// Each card and its route are set together and cleared together. The route is what tells
    /// whether the card is open, both for the properties below and for Open.
    /// </summary>
    private CareerLevelPopUp? _careerLevelPopUp;
    private CareerLevelPopUpRoute? _careerLevelPopUpRoute;
    private CelebritiesLevelPopUp? _celebritiesLevelPopUp;
    private CelebritiesLevelPopUpRoute? _celebritiesLevelPopUpRoute;

    public bool IsCareerCardOpen => _careerLevelPopUpRoute is not null;

    public bool IsCelebritiesCardOpen => _celebritiesLevelPopUpRoute is not null;

    public void Initialize()
    {
        displayControlPanelService.Initialize();
        ConnectControlPanel();
    }

    public void ConnectControlPanel()
    {
        displayControlPanelService.LaunchUpdatePreviewDisplay.Add(LaunchDisplayPreview);
        displayControlPanelService.OnSnapshotPreview.Add(SnapshotPreviewToConfig);
    }

    /// <summary>
    /// Undoes ConnectControlPanel. The service goes on forwarding the panel's events, but this
    /// controller no longer answers them.
    /// </summary>
    public void RemoveSignals()
    {
        displayControlPanelService.LaunchUpdatePreviewDisplay.Remove(LaunchDisplayPreview);
        displayControlPanelService.OnSnapshotPreview.Remove(SnapshotPreviewToConfig);
    }

    /// <summary>
    /// Looks the scenario up without a random substitute, so a level with no preview of its own is
    /// refused instead of being shown with another's. A refusal clears the panel's choice and
    /// leaves a card that is already open as it is.
    /// </summary>
    public void LaunchDisplayPreview(GameLevelConfig? configuration, bool isCareerPopUp)
    {
        var level = configuration is null ? null : ConstructLevelData(configuration);
        if (level is null || configProvider.GetConfigByType(level, replaceWithRandomIfNotFound: false) is null)
        {
            displayControlPanelService.ForceSetConfigFieldToNull();
            CustomLogger.LogMessage(LogMessageType.Error, "Fail display preview.");
            return;
        }

        LaunchGameLevelPopUp(level, isCareerPopUp);
    }

    /// <summary>
    /// Closes the other kind before opening the one asked for, since both cards take their picture
    /// from the same preview service. Closing a kind that is not open does nothing.
    /// </summary>
    public void LaunchGameLevelPopUp(SeasonLevelData level, bool isCareerPopUp)
    {
        if (isCareerPopUp)
        {
            CloseCelebrities();
            Open(level, ref _careerLevelPopUp, ref _careerLevelPopUpRoute, CloseCareer);
        }
        else
        {
            CloseCareer();
            Open(level, ref _celebritiesLevelPopUp, ref _celebritiesLevelPopUpRoute, CloseCelebrities);
        }
    }

    /// <summary>
    /// Writes the preview's ball, camera and players as they stand now into the level's scenario, in memory and in its file.
    /// A preview with nobody staged is refused, since writing it would empty the scenario. Lines of what did not move are kept
    /// as they were written.
    /// </summary>
    public void SnapshotPreviewToConfig(GameLevelConfig? configuration)
    {
        // The season data is built here just to find the scenario; the players saved below come
        // from the stage, not from this data.
        var level = configuration is null ? null : ConstructLevelData(configuration);
        var scenario = level is null ? null : configProvider.GetConfigByType(level, replaceWithRandomIfNotFound: false);
        if (scenario is null)
        {
            displayControlPanelService.ForceSetConfigFieldToNull();
            CustomLogger.LogMessage(LogMessageType.Error, "Fail snapshot preview.");
            return;
        }

        var (friends, enemies) = (previewControllerService.RequestFriendsConfigs(), previewControllerService.RequestEnemiesConfigs());
        if (friends.Count == 0)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Fail snapshot preview: nothing is staged.");
            return;
        }

        var path = $"{PreviewScenariosConfigCollection.Folder}/{scenario.LinkedLevelID}.json";
        var file = new ContentFileEdit(content, path);
        var (ball, camera) = (previewControllerService.RequestCurrentBallPositionData(), previewControllerService.RequestCurrentCameraPositionData());
        if (!Same(ball, scenario.BallData))
            file.Set(Exact(ball), "ball");
        if (!Same(camera, scenario.CameraData))
            file.Set(Exact(camera), "camera");
        // Both calls must come before the scenario's lists are replaced below. They compare the
        // stage with the old lists, and would find no difference if these already held the new
        // players.
        Write(file, friends, scenario.FriendPlayerPositions, "Friend");
        Write(file, enemies, scenario.EnemyPlayerPositions, "Enemy");

        (scenario.BallData, scenario.CameraData) = (ball, camera);
        (scenario.FriendPlayerPositions, scenario.EnemyPlayerPositions) = (friends, enemies);
        if (file.Save())
            Log.Info($"Snapshot written to {path}.");
    }

    /// <summary>
    /// Player lists go through EditorValidateLevels first, so that placeholder ids are exchanged
    /// for players. Each call asks for those players anew, so two calls for one level can differ in
    /// them.
    /// </summary>
    public SeasonLevelData ConstructLevelData(GameLevelConfig level) => seasonLevelConstructor.ConstructDataForGame(new SeasonLevelConstructedData
    {
        LevelID = level.LevelID,
        FriendClubType = level.DesiredFriendClubType,
        EnemyClubType = level.DesiredEnemyClubType,
        FriendsPlayersIDs = EditorValidateLevels(level.FriendPlayers),
        EnemyPlayersIDs = EditorValidateLevels(level.EnemyPlayers),
    }, 0, 0, 0, level);

    /// <summary>
    /// Returns a new list and leaves the level config's own list with its placeholders. A
    /// placeholder stays as it is when the provider has no player to give.
    /// </summary>
    public List<string> EditorValidateLevels(List<string> playerIDs) =>
        playerIDs.ConvertAll(id => id == UniquePlayerConfig.PLAYER_PLACEHOLDER_ID ? uniquePlayersProvider.RequestRandomPlayerID() ?? id : id);

    public void HandlePopUpClose(PopUp popUp, IBasicPopUpRoute route)
    {
        popUpFactory.ReleasePopUp(popUp);
        routeFactory.ReleaseRoute(route);
    }

    /// <summary>
    /// One body for both kinds of card: the ref parameters are that kind's two fields. An open card
    /// is refreshed in place, keeping its route and close handler; otherwise a card and route are
    /// made and started.
    /// </summary>
    private void Open<TCard, TRoute>(SeasonLevelData level, ref TCard? card, ref TRoute? route, Action close)
        where TCard : LevelPopUp where TRoute : LevelPopUpRoute<TCard>
    {
        if (route is not null)
        {
            previewControllerService.PreparePreviewForLevel(level);
            route.RefreshPopUpWithData(level, previewControllerService.RequestRenderTextureForUI(), previewControllerService.RequestBackgroundBlueImage());
            return;
        }

        // The fields are still null at this point, so a failed creation leaves the card counted as
        // closed and the next request tries again.
        if (popUpFactory.CreatePopUp<TCard>() is not { } created)
            return;

        (card, route) = (created, routeFactory.CreatePopUpRoute<TRoute, TCard>());
        // The stage is prepared before its texture and background are requested, and the route has
        // its card, data and close handler before it starts. The fields are already set by then,
        // so a close raised from the running route finds both to release.
        previewControllerService.PreparePreviewForLevel(level);
        route.SetPopUp(created, CanvasOrder.PopUp);
        route.SetData(level, previewControllerService.RequestRenderTextureForUI(), previewControllerService.RequestBackgroundBlueImage());
        route.OnPopUpClosed.Add(close);
        route.StartRoute();
    }

    /// <summary>
    /// Releases the card and route if both exist, then clears the fields, so a later call finds
    /// nothing to release and the next Open makes a new card.
    /// </summary>
    private void CloseCareer()
    {
        if (_careerLevelPopUp is { } card && _careerLevelPopUpRoute is { } route)
            HandlePopUpClose(card, route);
        (_careerLevelPopUp, _careerLevelPopUpRoute) = (null, null);
    }

    private void CloseCelebrities()
    {
        if (_celebritiesLevelPopUp is { } card && _celebritiesLevelPopUpRoute is { } route)
            HandlePopUpClose(card, route);
        (_celebritiesLevelPopUp, _celebritiesLevelPopUpRoute) = (null, null);
    }

    /// <summary>
    /// Matches players to their earlier entries by PressetType. A player with no earlier entry is
    /// written in any case; a known one is skipped if place, turn, animation and time all agree
    /// within their tolerances.
    /// </summary>
    private static void Write(ContentFileEdit file, List<PreviewScenarioCharacterConfig> now, List<PreviewScenarioCharacterConfig> before, string team)
    {
        foreach (var player in now)
        {
            var old = before.Find(other => other.PressetType == player.PressetType);
            if (old is not null && Same(new(player.Pos, player.Rot), new(old.Pos, old.Rot))
                && old.AnimationName == player.AnimationName && MathF.Abs(old.NormalizedTime - player.NormalizedTime) < 0.001f)
                continue;

            // The time is left out at zero. A friend of preset 2 in a clip named Run at 0.25 is
            // stored under players, Friend_2, as "Run 0.25; at 1.5,0,-3; angles 0,90,0".
            var pose = player.NormalizedTime > 0f ? $"{player.AnimationName} {Number(player.NormalizedTime)}" : player.AnimationName;
            file.Set($"{pose}; {Exact(new(player.Pos, player.Rot))}", "players", $"{team}_{(int)player.PressetType}");
        }
    }

    /// <summary>
    /// Turns are compared as rotations, so Y angles of 350 and -10 count as equal: their dot
    /// product has size 1, and Acos(1) is 0. For a quarter turn it is about 0.707, whose 45 degrees
    /// double to 90. The cap at 1 matters because rounding can push the product just above it,
    /// where Acos gives NaN.
    /// </summary>
    private static bool Same(PositionRotationData a, PositionRotationData b) =>
        Vector3.Distance(a.Pos, b.Pos) < Moved && DegreesBetween(a.Rot, b.Rot) < Turned;

    // Angles read from words and angles read from a node differ by whole turns.
    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Euler(a), Quaternion.Euler(b))))) * Maths.ToDegrees;

    private static string Exact(PositionRotationData pose) => $"at {Vector(pose.Pos)}; angles {Vector(pose.Rot)}";

    private static string Vector(Vector3 value) => $"{Number(value.X)},{Number(value.Y)},{Number(value.Z)}";

    /// <summary>
    /// Drops trailing zeros, so 1.50 becomes 1.5 and 3.00 becomes 3. The invariant culture keeps
    /// the decimal mark a point; a decimal comma would merge with the commas that Vector puts
    /// between numbers.
    /// </summary>
    private static string Number(float value) => MathF.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>The poses a preview player can take, from the file of stills.</summary>
public sealed record PreviewPoses(IReadOnlyList<string> Names)
{
    private const string File = "animation/stills.json";

    /// <summary>
    /// The names are the keys of the file's Clips.
    /// </summary>
    public static PreviewPoses Load(ContentFolder content) =>
        new([.. content.Read<StillsFile>(File).Clips.Keys]);

    /// <summary>
    /// The values stay as unparsed JsonElement, since Load needs no more than the clip names.
    /// </summary>
    private sealed record StillsFile(Dictionary<string, JsonElement> Layers, Dictionary<string, JsonElement> Clips);
}
