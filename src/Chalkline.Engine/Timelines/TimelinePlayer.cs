namespace Chalkline.Engine.Timelines;

/// <summary>Plays timelines on the nodes of a stage, in scaled time. A stopped timeline holds its last picture until the next starts.</summary>
public sealed class TimelinePlayer(Node stage) : PhaseComponent(FramePhase.Animation)
{
    private Cue[] _cues = [];
    private TimelineMarker[] _markers = [];
    private int _nextMarker;

    private enum Progress { Waiting, Entered, Left }

    /// <summary>Raised when the timeline reaches its end or is stopped, but not when another takes its place.</summary>
    public GameEvent Stopped { get; } = new();

    /// <summary>The one that is playing, or that played last.</summary>
    public Timeline? Timeline { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Starts from the beginning and shows the first picture at once.</summary>
    public void Play(Timeline timeline)
    {
        Cue[] cues = [.. timeline.Tracks.SelectMany(track => track.Clips).Select(clip => new Cue(clip, clip.Asset.CreateBehaviour(stage)))];
        foreach (var cue in _cues)
            cue.Leave();

        _cues = cues;
        _markers = [.. timeline.Tracks.OfType<MarkerTrack>().SelectMany(track => track.Markers).OrderBy(marker => marker.Time)];
        (Timeline, IsPlaying, Elapsed, _nextMarker) = (timeline, true, 0f, 0);
        EvaluateClips(isLastPicture: false);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Stopped.Raise();
    }

    protected override void OnPhase()
    {
        if (!IsPlaying || Timeline is not { Duration: var duration })
            return;

        Elapsed = MathF.Min(Elapsed + Time.Delta, duration);
        EvaluateClips(isLastPicture: Elapsed == duration);

        // A receiver may stop the timeline or start another.
        while (IsPlaying && _nextMarker < _markers.Length && _markers[_nextMarker].Time <= Elapsed)
            Notify(_markers[_nextMarker++]);
        if (Elapsed == duration)
            Stop();
    }

    private void EvaluateClips(bool isLastPicture)
    {
        foreach (var cue in _cues)
            cue.Evaluate(Elapsed, holds: isLastPicture && cue.Reaches(Elapsed));
    }

    private void Notify(TimelineMarker marker)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as IMarkerReceiver)?.OnNotify(marker);
    }

    private sealed class Cue(TimelineClip clip, ClipBehaviour behaviour)
    {
        private const float Rounding = 1e-4f;

        private Progress _progress;

        public bool Reaches(float time) => clip.Start + clip.Duration >= time - Rounding;

        public void Evaluate(float time, bool holds)
        {
            if (_progress == Progress.Left || time < clip.Start)
                return;

            if (_progress == Progress.Waiting)
            {
                _progress = Progress.Entered;
                behaviour.Enter();
            }

            behaviour.Evaluate(MathF.Min(time - clip.Start, clip.Duration), clip.Duration);
            if (time - clip.Start >= clip.Duration && !holds)
                Leave();
        }

        public void Leave()
        {
            if (_progress == Progress.Entered)
                behaviour.Exit();
            _progress = Progress.Left;
        }
    }
}
