/// <summary>The pieces of music.</summary>
public enum MusicType
{
    None,
    MainMenuMusic,
    GameSceneMusic,
    HistorySelectionSceneMusic,
}
