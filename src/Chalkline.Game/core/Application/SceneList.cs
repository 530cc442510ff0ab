using Oskra.TorvekSDK.Runtime;

/// <summary>The scenes that a player passes through. A scene's place in the list is its <see cref="SceneType"/>.</summary>
public static class SceneList
{
    public const int FirstIndex = 0;

    public static IReadOnlyList<Module?> ByBuildIndex =>
    [
        new TorvekSceneInstaller(),

        new BootSceneInstaller(),

        new MainMenuSceneInstaller(),

        new GameSceneBootstrapInstaller(),

        new AvatarSelectionSceneInstaller(),
    ];
}
