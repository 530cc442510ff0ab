/// <summary>A row of <see cref="ButtonSoundsConfig"/>.</summary>
public sealed record ButtonClickSoundToResource(ButtonClickType ClickType, CustomizableAudioFile AudioFileData);

/// <summary>The sound for each <see cref="ButtonClickType"/>.</summary>
public sealed class ButtonSoundsConfig(IReadOnlyList<ButtonClickSoundToResource> buttonClickResource)
{
    public CustomizableAudioFile? GetSoundByType(ButtonClickType type) =>
        buttonClickResource.FirstOrDefault(row => row.ClickType == type)?.AudioFileData;
}
