namespace Chalkline.Engine.Animation;

public sealed partial class Animator
{
    // Root motion is weighed once per slice, so short slices keep a fade's travel the same at any frame rate.
    private const float LongestFadeSlice = 0.01f;

    private RootPose _travel;

    /// <summary>Whether the motions' root travel moves this node.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Where the latest root motion puts this node in the world.</summary>
    public Vector3 RootPosition { get; private set; }

    public Quaternion RootRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Raised when the root's next pose is known. If anything listens, placing the node is left to it.</summary>
    public GameEvent RootMotionEvaluated { get; } = new();

    /// <summary>Plays on by some seconds and poses the nodes. The frame loop calls it; with 0 it only poses.</summary>
    public void Advance(float seconds)
    {
        _travel = default;

        // Time goes from event to event, so what a listener changes holds for the rest of the frame.
        while (seconds > 0f && Speed > 0f && !IsDestroyed)
        {
            if (TryRaiseEvent())
                continue;

            TryTransition();
            var budget = seconds * Speed;
            var played = PlaySlice(budget);
            seconds = played < budget ? seconds - played / Speed : 0f;
        }

        if (IsDestroyed)
            return;

        WritePose();
        if (ApplyRootMotion)
            MoveRoot();
    }

    private bool TryRaiseEvent()
    {
        var events = Current.Motion.Events;
        if (_nextEvent == events.Count || events[_nextEvent].Time > Current.Time)
            return false;

        ClipEvent.Raise(events[_nextEvent++].Name);
        return true;
    }

    private void TryTransition()
    {
        var transitions = Current.State.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            if (transitions[i].Applies(Current.Time / Current.Motion.Duration, _values))
            {
                CrossFade(transitions[i].To, transitions[i].Fade);
                return;
            }
        }

        if (Current.Motion.Loops && Current.Time == Current.Motion.Duration)
        {
            Current.Rewind();
            _nextEvent = 0;
        }
    }

    /// <summary>Plays up to the current state's next event or end, within the budget, and answers how long that was.</summary>
    private float PlaySlice(float budget)
    {
        var (motion, time) = (Current.Motion, Current.Time);
        var hasEvent = _nextEvent < motion.Events.Count;
        var stop = hasEvent ? motion.Events[_nextEvent].Time : motion.Duration;
        var seconds = IsFading ? MathF.Min(budget, LongestFadeSlice) : budget;
        var reachesStop = (hasEvent || time < stop) && stop - time <= seconds;
        if (reachesStop)
            seconds = stop - time;

        RootPose step = default;
        for (var i = 0; i < _layerCount; i++)
        {
            ref var layer = ref _layers[i];
            var own = i < _layerCount - 1
                ? layer.Advance(seconds)
                : layer.AdvanceTo(reachesStop ? stop : MathF.Min(time + seconds, stop), seconds);
            step = i == 0 ? own : RootPose.Blend(step, own, layer.RootWeight);
        }

        _travel = _travel.Then(step);
        if (!Current.IsFading)
            DropLayers(_layerCount - 1);
        return seconds;
    }

    private void MoveRoot()
    {
        RootPosition = Node.ToWorld(_travel.Position);
        RootRotation = Node.Rotation * _travel.Rotation;
        if (RootMotionEvaluated.Count > 0)
            RootMotionEvaluated.Raise();
        else
            (Node.Position, Node.Rotation) = (RootPosition, RootRotation);
    }
}
