namespace Chalkline.Game.Tests.Sidelines;

/// <summary>
/// The starter kit's boot scene, which no flow opens. It starts a few services and opens the saved level's scene, but not the
/// services that the game's scenes need, so it is started here after them.
/// </summary>
public sealed class TemplateBootTests
{
    [Fact]
    public void TheStarterKitsBootLoadsTheSavedLevelAndOpensItsScene()
    {
        using var game = TestGame.WithServices();
        game.Game.Start(new Zorvane.Infrastructure.Application.BootSceneInstaller());
        game.UntilScene(SceneType.MainMenu);

        var levels = game.Get<Zorvane.Modules.Levels.ILevelsService>();
        Assert.Equal((1, (int)SceneType.MainMenu), (levels.CurrentLevel, levels.GetLevelScene(levels.CurrentLevel)));
    }
}
