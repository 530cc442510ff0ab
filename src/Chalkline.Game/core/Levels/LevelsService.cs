/*
 * Keeps the current level number, maps it to a scene and asks the application state machine to
 * load that scene. Initialize must run first: it reads the stored level and connects saving. After
 * that, each accepted level change goes through ToLevel, which saves the number and then enters
 * the loading state.
 */
using Zorvane.Infrastructure.StateMachine.Application;

namespace Zorvane.Modules.Levels;

/// <inheritdoc/>
public sealed class LevelsService(ISaveLoadSystem saveLoadSystem, ApplicationStateMachine applicationStateMachine, SceneDirector scenes)
    : ILevelsService
{
    // The two scenes before it start the application, which happens only once.
    private const int FirstLevelScene = 2;

    public GameEvent OnProressChanged { get; } = new();

    public int LevelsCount { get; } = scenes.SceneCount - 1;

    public int CurrentLevel
    {
        get;
        private set
        {
            field = value;
            OnProressChanged.Raise();
        }
    }

    private LevelsSaveData Record => saveLoadSystem.Require<LevelsSaveData>(SaveDataIds.LEVELS);

    public void Initialize()
    {
        CurrentLevel = Record.Level;
        // Connected after the stored level is assigned, so that loading does not write the same
        // record back.
        OnProressChanged.Add(Save);
    }

    public void Next() => ToLevel(CurrentLevel + 1);

    public void Restart() => ToLevel(CurrentLevel);

    /// <summary>A level without a scene is refused before anything is saved or shown.</summary>
    public void ToLevel(int level)
    {
        var scene = GetLevelScene(level);
        if (scene < FirstLevelScene || !scenes.HasScene(scene))
        {
            Log.Error($"Level {level} has no scene.");
            return;
        }

        // The setter raises OnProressChanged, so the level is saved before loading begins, on a
        // restart too.
        CurrentLevel = level;
        applicationStateMachine.Enter<LoadingSceneApplicationState, int>(scene);
    }

    /// <summary>
    /// Level 1 gives 0 + 2, scene 2. With a LevelsCount of 4, level 0 gives -1 + 2 = 1, which
    /// ToLevel refuses.
    /// </summary>
    public int GetLevelScene(int levelNumber) => (levelNumber - 1) % LevelsCount + FirstLevelScene;

    private void Save()
    {
        Record.Level = CurrentLevel;
        saveLoadSystem.Save<LevelsSaveData>(SaveDataIds.LEVELS);
    }
}
