/// <summary>A request for a scene that no player flow reaches.</summary>
/// <param name="Act">From 0.</param>
public sealed record ToolLaunch(string Scene, string? Level = null, int? Act = null);

/// <summary>A tool scene was asked for in a way that cannot work; the message says why in one line.</summary>
public sealed class ToolLaunchException(string message) : Exception(message);

/// <summary>The scenes that a developer opens by name.</summary>
public static class ToolScenes
{
    private static readonly Dictionary<string, Func<EditorGameLevelData?, Module>> ByName = new()
    {
        ["level-runner"] = level => new EditorGameRunnerBootstrapInstaller(level),
        ["preview-authoring"] = _ => new PreviewDisplaySceneInstaller(),
        ["unique-seasons"] = _ => new UniqueSeasonsSceneInstaller(),
        ["unique-seasons-map"] = _ => new UniqueSeasonsMapSceneInstaller(),
        ["avatar-customisation"] = _ => new AvatarCustomizationSceneInstaller(),
        ["template-game"] = _ => new Zorvane.Infrastructure.GameScene.TemplateGameToolSceneInstaller(),
        ["sdk-demo"] = _ => new Oskra.TorvekSDK.Runtime.TorvekDemoSceneInstaller(),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <exception cref="ToolLaunchException">The scene, the level or the act does not exist.</exception>
    public static Module Find(ToolLaunch launch, ContentFolder content) => ByName.TryGetValue(launch.Scene, out var scene)
        ? scene(LevelOf(launch, content))
        : throw new ToolLaunchException($"There is no scene '{launch.Scene}'. There are: {string.Join(", ", Names)}.");

    private static EditorGameLevelData? LevelOf(ToolLaunch launch, ContentFolder content)
    {
        if (launch.Level is null)
            return null;

        var level = UniqueLevelsCollectionConfig.Load(content).AllLevels.FirstOrDefault(other => other.LevelID == launch.Level)
            ?? throw new ToolLaunchException($"There is no level '{launch.Level}'. A level's id is its file's name in content/levels.");
        var act = launch.Act ?? 0;
        return act >= 0 && act < level.GameActs.Count
            ? new(level, act)
            : throw new ToolLaunchException($"Level '{level.LevelID}' has no act {act}. Its acts are 0 to {level.GameActs.Count - 1}.");
    }
}
