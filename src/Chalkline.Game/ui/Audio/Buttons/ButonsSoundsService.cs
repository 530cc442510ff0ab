/// <summary>Plays the clicks of buttons.</summary>
public sealed class ButonsSoundsService(ButtonSoundsConfig config, AudioService audioService) : IInitializable
{
    /// <summary>
    /// Nothing to prepare, since the config searches its rows at each call and keeps no cache.
    /// </summary>
    public void Initialize() { }

    public void PlaySound(ButtonClickType buttonSoundType) => audioService.PlaySound(config.GetSoundByType(buttonSoundType));
}
