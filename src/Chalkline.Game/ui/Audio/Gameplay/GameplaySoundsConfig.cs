/// <summary>A row of <see cref="GameplaySoundsConfig"/>: the variants of one sound, in the order they are played.</summary>
public sealed record GameplaySoundTypeToResource(GameplaySoundType Type, IReadOnlyList<CustomizableAudioFile> CustomizableAudioFile);

/// <summary>The sounds for each <see cref="GameplaySoundType"/>.</summary>
public sealed record GameplaySoundsConfig(IReadOnlyList<GameplaySoundTypeToResource> SoundsConfig);
