/// <summary>The arena, hoop and ball of previews, dressed as the level's match will be. Each world is built when first needed.</summary>
public sealed class PreviewArena(
    WorldControllersConfigProvider templates, ArenaSettingConfigCollectionProvider settings, HoopModel hoop, MeshView ball) : Component
{
    /// <summary>
    /// Worlds stay here, hidden, once built, so returning to an arena only switches its node on
    /// again.
    /// </summary>
    private readonly Dictionary<WorldType, (Node Node, WorldScenery Scenery)> _worlds = [];

    /// <param name="withBackground">False leaves out the world, floor and all, for a scenario that brings its own picture.</param>
    public void Show(GameLevelConfig? level, bool withBackground)
    {
        level ??= new();
        Node.Active = true;
        // All worlds go dark first, and only the wanted one is lit below. An early return, or a
        // scenario with its own picture, therefore leaves none showing.
        foreach (var world in _worlds.Values)
            world.Node.Active = false;

        if (settings.GetSettingsConfig(level.DesiredSettingType) is not { } setting)
            return;

        // A setting without a material leaves the current one on the ball, and likewise on the
        // hoop.
        ball.Material = setting.BallMaterial ?? ball.Material;
        hoop.ModelRenderer.Material = setting.BasketballWidgetSettingsConfig?.ModelMaterial ?? hoop.ModelRenderer.Material;
        hoop.ScoreLabel.Text = $"{level.GameActs.FirstOrDefault()?.ScorePointsFriend ?? 0}";
        if (withBackground && WorldOf(level.ArenaType) is var (node, scenery))
        {
            node.Active = true;
            new ArenaSettingWidget(scenery).SetWorldSettings(setting);
        }
    }

    public void Hide() => Node.Active = false;

    private (Node Node, WorldScenery Scenery)? WorldOf(WorldType type)
    {
        if (_worlds.TryGetValue(type, out var known))
            return known;

        // Without a template or a court nothing is stored, so the next request for this type tries
        // again.
        if (templates.GetTemplate(type)?.Invoke() is not { Court: var court } scenery)
            return null;

        var world = Node.Add(new Node($"{type}") { Children = [court.Node, scenery.Building, scenery.Seats] });
        scenery.Audience?.SetParent(world);
        // Order matters: the whole tree, audience included, goes to the background layer, and then
        // the floor's parts are moved to a layer that both of PreviewCamera's cameras draw. The
        // other way round, the floor would be missing from the action picture.
        world.SetLayerOfTree(GameLayers.PreviewBackground);
        foreach (var coat in (Node[])[court.Apron.Node, court.Parquet.Node, court.TwoPointAreas.Node, court.ImagesNode])
            coat.SetLayerOfTree(GameLayers.PreviewFloor);
        return _worlds[type] = (world, scenery);
    }
}
