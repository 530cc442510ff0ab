/// <summary>A clip and its share of the sound or music volume.</summary>
public sealed record CustomizableAudioFile(AudioClip? AudioClip, float VolumeMultiplier = 1f);
