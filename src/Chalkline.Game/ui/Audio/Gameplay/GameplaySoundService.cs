/// <summary>Plays the sounds of a match.</summary>
public sealed class GameplaySoundService(GameplaySoundsConfigProvider configProvider, AudioService audioService) : IInitializable
{
    public void Initialize() => configProvider.BuildCache();

    public void PlayGameSoundType(GameplaySoundType type) => audioService.PlaySound(configProvider.GetGameplaySoundByType(type));

    /// <summary>Plays the variant of the sound that belongs to what set it off.</summary>
    public void PlayGameSoundType(GameplaySoundType type, PhysicsMaterial surface) =>
        audioService.PlaySound(configProvider.GetGameplaySoundByType(type, surface.Name));
}
