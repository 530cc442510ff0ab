namespace Zorvane.Modules.Levels;

/// <summary>The starter kit's level flow: a stored level number, and one scene for each level. Seasons do not use it.</summary>
public interface ILevelsService
{
    int CurrentLevel { get; }

    void Initialize();

    void Next();

    void Restart();

    void ToLevel(int level);

    /// <summary>The build index of the scene that a level number opens.</summary>
    int GetLevelScene(int levelNumber);
}
