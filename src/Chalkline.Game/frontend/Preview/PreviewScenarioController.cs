/// <summary>Stages the frozen moment behind a level's card. The picture is drawn once, and again only if something is moved.</summary>
public sealed class PreviewScenarioController(PreviewScenariosConfigProvider configProvider) : Component
{
    /// <summary>
    /// The scenario found by the latest SetPreviewScenario. While it is null, both picture requests
    /// answer null.
    /// </summary>
    private PreviewScenariosConfig? _thisPreviewConfig;
    private int _drawnArrangement;
    /// <summary>
    /// Set whenever a figure is posed. Arrangement reads only the version of a figure's own node,
    /// so a change of pose alone is reported through this flag.
    /// </summary>
    private bool _wasPosed;

    public required PreviewCamera ScenarioPreviewCamera { get; init; }
    public required PreviewArena Arena { private get; init; }
    public required Node BallTransform { get; init; }
    public required IReadOnlyList<PreviewScenarioCharacterController> FriendCharactersPreviews { get; init; }
    public required IReadOnlyList<PreviewScenarioCharacterController> EnemyCharactersPreviews { get; init; }

    private IEnumerable<PreviewScenarioCharacterController> Characters => FriendCharactersPreviews.Concat(EnemyCharactersPreviews);

    // Pose versions only grow, so their sum changes whenever anything has moved.
    private int Arrangement
    {
        get
        {
            var sum = ScenarioPreviewCamera.Node.PoseVersion + BallTransform.PoseVersion;
            for (var i = 0; i < FriendCharactersPreviews.Count; i++)
                sum += ArrangementOf(FriendCharactersPreviews[i]);
            for (var i = 0; i < EnemyCharactersPreviews.Count; i++)
                sum += ArrangementOf(EnemyCharactersPreviews[i]);
            return sum;

            // A hidden figure counts as 0 and a visible one as its version plus 1, so that even a
            // figure at version 0 changes the sum when it appears: from 0 to 1.
            static int ArrangementOf(Component character) => character.Node.Active ? character.Node.PoseVersion + 1 : 0;
        }
    }

    /// <summary>
    /// Puts the stage into the same state at the start as after a card closes: nothing visible and
    /// nothing redrawn.
    /// </summary>
    public void Initialize() => PreparePreviewScenarioBeforeRelease();

    public void SetPreviewScenario(SeasonLevelData level)
    {
        // A level without a scenario of its own may get a random one. If there is still none, the
        // method stops before it touches the stage.
        _thisPreviewConfig = configProvider.GetConfigByType(level, replaceWithRandomIfNotFound: true);
        if (_thisPreviewConfig is not { } scenario)
            return;

        // This flag is what lets OnLateUpdate draw again.
        ScenarioPreviewCamera.Enabled = true;
        // StageTeam only ever switches figures on, so those left from the last level must be
        // hidden first.
        HideCharacters();
        Arena.Show(level.LevelConfig, withBackground: scenario.BackgroundBluredImage is null);
        Put(ScenarioPreviewCamera.Node, scenario.CameraData.Pos, scenario.CameraData.Rot);
        Put(BallTransform, scenario.BallData.Pos, scenario.BallData.Rot);
        StageTeam(FriendCharactersPreviews, scenario.FriendPlayerPositions, level.FriendsVisuals);
        StageTeam(EnemyCharactersPreviews, scenario.EnemyPlayerPositions, level.EnemyVisuals);
        // Drawn at once rather than in the next late update, because the caller asks for the
        // picture straight after this call, and before the first drawing there is none.
        Draw();
    }

    /// <summary>
    /// The players, the hoop and the floor on a clear ground; null when no scenario could be staged, so that a card never
    /// shows the picture of the level before.
    /// </summary>
    public RenderTexture? RequestRenderTextureForUI() => _thisPreviewConfig is null ? null : ScenarioPreviewCamera.Picture;

    /// <summary>What goes behind them; null when the game has no scenario at all.</summary>
    public Sprite? RequestBackgroundBlueImage() =>
        _thisPreviewConfig is { } scenario ? scenario.BackgroundBluredImage ?? ScenarioPreviewCamera.PhotographBackground() : null;

    /// <summary>
    /// Stops the redrawing and empties the stage. The scenario and the camera's last picture are
    /// kept.
    /// </summary>
    public void PreparePreviewScenarioBeforeRelease()
    {
        ScenarioPreviewCamera.Enabled = false;
        HideCharacters();
        Arena.Hide();
    }

    public List<PreviewScenarioCharacterConfig> RequestFriendsConfigs() => ConfigsOf(FriendCharactersPreviews);

    public List<PreviewScenarioCharacterConfig> RequestEnemiesConfigs() => ConfigsOf(EnemyCharactersPreviews);

    public PositionRotationData RequestCurrentBallPositionData() => new(BallTransform.LocalPosition, BallTransform.Angles);

    public PositionRotationData RequestCurrentCameraPositionData() =>
        new(ScenarioPreviewCamera.Node.LocalPosition, ScenarioPreviewCamera.Node.Angles);

    protected override void OnCreated()
    {
        foreach (var character in Characters)
            character.Previewer.OnPosed.Add(() => _wasPosed = true);
    }

    /// <summary>
    /// The previewers refresh their poses in OnUpdate, so drawing waits for the late update to
    /// catch the changes of the same frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (ScenarioPreviewCamera.Enabled && (_wasPosed || Arrangement != _drawnArrangement))
            Draw();
    }

    private void Draw()
    {
        // The arrangement is recorded after the drawing, and the flag is cleared with it. Staging
        // poses each figure and so raises the flag; left standing, it would cause a second,
        // identical drawing in the next late update.
        ScenarioPreviewCamera.Draw(focus: BallTransform.Position);
        (_drawnArrangement, _wasPosed) = (Arrangement, false);
    }

    private void HideCharacters()
    {
        foreach (var character in Characters)
            character.Node.Active = false;
    }

    /// <summary>
    /// Matches each written place with a figure and a look by their slot, not by their position in
    /// the lists. Figures that no entry names stay hidden.
    /// </summary>
    private static void StageTeam(
        IReadOnlyList<PreviewScenarioCharacterController> characters,
        List<PreviewScenarioCharacterConfig> positions,
        List<GameCharacterConstructedMaterialsData> looks)
    {
        // A team without figures or looks is left out quietly; the error below is only for single
        // slots that do not match.
        if (characters.Count == 0 || looks.Count == 0)
            return;

        foreach (var entry in positions)
        {
            var character = characters.FirstOrDefault(candidate => candidate.PresetType == entry.PressetType);
            var look = looks.Find(candidate => candidate.GamePlayerType == entry.PressetType);
            if (character is null || look is null)
            {
                // One unmatched slot costs only that figure, and the rest of the team is still
                // staged.
                CustomLogger.LogMessage(LogMessageType.Error, "Fail display preview character");
                continue;
            }

            character.Node.Active = true;
            Put(character.Node, entry.Pos, entry.Rot);
            character.SetVisuals(look.VisualsData);
            character.SetAnimation(entry.AnimationName, entry.NormalizedTime);
        }
    }

    private static void Put(Node node, Vector3 position, Vector3 angles) => (node.LocalPosition, node.LocalAngles) = (position, angles);

    /// <summary>
    /// Hidden figures answer null, and OfType drops those, so the list holds only what is on the
    /// stage, in the order of the slots.
    /// </summary>
    private static List<PreviewScenarioCharacterConfig> ConfigsOf(IEnumerable<PreviewScenarioCharacterController> characters) =>
        [.. characters.Select(character => character.ExtractPreviewData()).OfType<PreviewScenarioCharacterConfig>()];
}
