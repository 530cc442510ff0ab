/// <summary>Plays the taps on things in the menus that are not buttons.</summary>
public sealed class InterractibleSoundsService(InterractibleObjectsSoundsConfig config, AudioService audioService) : IInitializable
{
    public void Initialize() { }

    public void PlaySound(InterractibleSoundType buttonSoundType) => audioService.PlaySound(config.GetSoundByType(buttonSoundType));
}
