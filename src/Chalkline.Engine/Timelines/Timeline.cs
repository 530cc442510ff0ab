namespace Chalkline.Engine.Timelines;

/// <summary>Clips and markers laid out in time. It names the nodes it acts on and never changes, so any player can play it.</summary>
/// <param name="Tracks">Evaluated in this order, so a track that follows something belongs after the one that moves it.</param>
public sealed record Timeline(string Name, float Duration, IReadOnlyList<TimelineTrack> Tracks);

/// <summary>Clips that follow one another, in order of time.</summary>
public record TimelineTrack(IReadOnlyList<TimelineClip> Clips);

/// <summary>The stretch of a timeline that one asset fills, in seconds.</summary>
public sealed record TimelineClip(float Start, float Duration, IClipAsset Asset);
