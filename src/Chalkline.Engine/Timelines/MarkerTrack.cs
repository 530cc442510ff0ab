namespace Chalkline.Engine.Timelines;

/// <summary>A track of moments instead of clips.</summary>
public sealed record MarkerTrack(IReadOnlyList<TimelineMarker> Markers) : TimelineTrack([]);

/// <summary>A moment that the receivers are told of, once each time its timeline plays.</summary>
public abstract record TimelineMarker(float Time);

/// <summary>A component that hears the markers of the <see cref="TimelinePlayer"/> on its node.</summary>
public interface IMarkerReceiver
{
    void OnNotify(TimelineMarker marker);
}
