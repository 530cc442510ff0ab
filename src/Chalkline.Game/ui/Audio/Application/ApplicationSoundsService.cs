/// <summary>Plays the logo jingle.</summary>
public sealed class ApplicationSoundsService(ApplicationSoundsConfig config, AudioService audioService) : IInitializable
{
    /// <summary>
    /// Nothing to prepare, since the config fills its cache on the first lookup.
    /// </summary>
    public void Initialize() { }

    public void LaunchApplicationSoundType(ApplicationSoundType type) => audioService.PlaySound(config.GetSoundByType(type));
}
