public static class SceneManagerHelper
{
    private static readonly EngineLocal<GameEvent> SceneReady = new(() => new());

    /// <summary>Raised by each scene's bootstrap when the curtain may lift.</summary>
    public static GameEvent OnSceneReadyToShow => SceneReady.Value;
}
