/// <summary>Plays the sounds of a match.</summary>
public sealed class GameplaySoundService(GameplaySoundsConfigProvider configProvider, AudioService audioService) : IInitializable
{
    public void Initialize() => configProvider.BuildCache();

    public void PlayGameSoundType(GameplaySoundType type) => audioService.PlaySound(configProvider.GetGameplaySoundByType(type));
}
