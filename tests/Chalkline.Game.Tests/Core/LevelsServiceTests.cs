/*
 * Checks that moving to a level stores it and opens its scene, and that a refused level leaves the
 * number, the file and the fader untouched.
 */
using Zorvane.Modules.Levels;
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Core;

public class LevelsServiceTests
{
    [Fact]
    public void ALevelIsStoredAndItsSceneOpenedUnlessItHasNone()
    {
        using var game = TestGame.WithServices();
        var levels = game.Get<LevelsService>();
        Assert.Equal([2, 3, 4, 5, 2], Enumerable.Range(1, 5).Select(levels.GetLevelScene));

        game.ExpectError("has no scene");
        levels.ToLevel(4);
        levels.ToLevel(0);
        game.Run(2);
        Assert.Equal((1, false, false), (levels.CurrentLevel, game.Data.Exists("Levels.dat"), game.Get<SceneFaderController>().Shown));

        levels.ToLevel(3);
        game.UntilScene(SceneType.AvatarSelection);
        // Reloading replaces the records in memory, so the 3 below comes from the file.
        game.Get<ISaveLoadSystem>().Load();
        Assert.Equal(3, game.Get<ISaveLoadSystem>().Require<LevelsSaveData>(SaveDataIds.LEVELS).Level);
    }
}
