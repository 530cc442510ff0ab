/// <summary>Creates and dresses the world of a level. Without a world, every other call does nothing.</summary>
public sealed class WorldControllerService(
    ILifetimeScope container, WorldLightController worldLightController, WorldControllersConfigProvider configProvider,
    ArenaSettingConfigCollectionProvider arenaVisualsConfigProvider)
{
    /// <summary>
    /// Null until a world has been created and again after ForceReset. The calls that pass through
    /// to the world rely on this with ?. and need no check by their callers.
    /// </summary>
    private WorldController? _currentWorld;

    public void CreateWorldArena(GameLevelSportClubsData? sportClubsData, WorldType type, WorldSettingType settingType)
    {
        // Both lookups come before ForceReset, so a missing setting or template logs an error and
        // leaves the present world standing.
        if (arenaVisualsConfigProvider.GetSettingsConfig(settingType) is not { } setting)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"Error! Missing settings data for: {settingType}");
            return;
        }

        // The provider knows only the types it has finished preloading. WorldType.None has no
        // entry in the default collection, so asking for it ends here.
        if (configProvider.GetTemplate(type) is not { } template)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"Error! Missing world for: {type}");
            return;
        }

        // The old world goes before the new one is built, so two are never held at once.
        ForceReset();
        var node = container.Resolve<SceneRoot>().Node.Add(new Node($"World: {type}"));
        // The template builds fresh objects on each call. They are handed over as a typed
        // parameter, while the container supplies the constructor's other arguments. Attaching
        // comes before dressing.
        _currentWorld = node.Attach(container.Resolve<WorldController>(TypedParameter.From(template())));
        _currentWorld.SetWorldSettings(sportClubsData, setting);
        // The light belongs to the scene and outlives the worlds, so it must be set again for each
        // one. If the setting has no light config, it keeps the values of the world before.
        worldLightController.SetLightSettings(setting);
    }

    /// <summary>
    /// Does nothing without a world. The field is cleared as well as the node destroyed, or later
    /// calls would still reach the dead controller.
    /// </summary>
    public void ForceReset()
    {
        _currentWorld?.Node.Destroy();
        _currentWorld = null;
    }

    public void PrepareForGameAct() => _currentWorld?.PrepareForGameAct();

    public void PrepareForCutScene() => _currentWorld?.PrepareForCutScene();

    public void UpdatePauseStatus(bool paused) => _currentWorld?.UpdatePauseStatus(paused);

    public void UpdateShowDebugVisualsStatus(bool plain) => _currentWorld?.UpdateDebugVisuals(plain);

    public void UpdateShowDebugVisualsStatus_Audience(bool shown) => _currentWorld?.UpdateShowDebugVisualsStatus_Audience(shown);

    public void UpdateShowDebugVisualsStatus_WorldMesh(bool shown) => _currentWorld?.UpdateShowDebugVisualsStatus_WorldMesh(shown);

    public void UpdateShowDebugVisualsStatus_WorldFloor(bool shown) => _currentWorld?.UpdateShowDebugVisualsStatus_WorldFloor(shown);

    public void UpdateShowDebugVisualsStatus_ColorCarpet(bool shown) =>
        _currentWorld?.UpdateShowDebugVisualsStatus_ColorCarpet(shown);

    public void UpdateShowDebugVisualsStatus_ColorStyle(bool shown) => _currentWorld?.UpdateShowDebugVisualsStatus_ColorStyle(shown);

    public void UpdateShowDebugVisualsStatus_AudienceSeats(bool shown) =>
        _currentWorld?.UpdateShowDebugVisualsStatus_AudienceSeats(shown);

    public void UpdateShowDebugVisualsStatus_CourtImages(bool shown) =>
        _currentWorld?.UpdateShowDebugVisualsStatus_CourtImages(shown);

    public void UpdateShowDebugVisualsStatus_Parquet(bool shown) => _currentWorld?.UpdateShowDebugVisualsStatus_Parquet(shown);
}
