/// <summary>A row of <see cref="GameplaySoundsConfig"/>: the variants of one sound, in the order they are played.</summary>
/// <param name="Surfaces">
/// Variants of their own for what set the sound off, by the name of a surface's material: the ball off the rim rings as steel.
/// Any other surface, or none, plays the row's own.
/// </param>
public sealed record GameplaySoundTypeToResource(
    GameplaySoundType Type,
    IReadOnlyList<CustomizableAudioFile> CustomizableAudioFile,
    IReadOnlyDictionary<string, IReadOnlyList<CustomizableAudioFile>>? Surfaces = null);

/// <summary>The sounds for each <see cref="GameplaySoundType"/>.</summary>
public sealed record GameplaySoundsConfig(IReadOnlyList<GameplaySoundTypeToResource> SoundsConfig);
