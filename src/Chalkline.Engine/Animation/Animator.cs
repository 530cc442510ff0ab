namespace Chalkline.Engine.Animation;

/// <summary>
/// Plays a controller's states on a set of nodes. The pose is written every frame, at speed 0 too, so solvers always start
/// from the clip. Naming a state or parameter that the controller lacks throws.
/// </summary>
public sealed partial class Animator : PhaseComponent
{
    private const int MostLayers = 4;

    private readonly IReadOnlyList<Node> _targets;
    private readonly AnimatorValues _values;

    // The current state is the last; those before it are fading out.
    private readonly Playback[] _layers = new Playback[MostLayers];
    private int _layerCount;
    private int _nextEvent;

    /// <param name="targets">The nodes to pose, in the order of the motions' joints.</param>
    public Animator(AnimatorController controller, IReadOnlyList<Node> targets) : base(FramePhase.Animation)
    {
        Controller = controller;
        _targets = targets;
        _values = new(controller);
        Play(controller.States[0].Name);
        WritePose();
    }

    public AnimatorController Controller { get; }

    /// <summary>Scales motions and cross-fades alike. Set to 0 by a listener, it stops the motion on that very event.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>How far into staggered states it starts, from 0 to 1, so that a group does not idle in step.</summary>
    public float Stagger { get; set; }

    /// <summary>Raised once per pass for each event of the current state. States that are fading out raise none.</summary>
    public GameEvent<string> ClipEvent { get; } = new();

    /// <summary>The state being played or faded to.</summary>
    public string CurrentState => Current.State.Name;

    /// <summary>Seconds into the current state's motion.</summary>
    public float StateTime => Current.Time;

    public bool IsFading => _layerCount > 1;

    public IReadOnlyList<AnimatorParameter> Parameters => Controller.Parameters;

    private ref Playback Current => ref _layers[_layerCount - 1];

    /// <summary>Cuts to a state, at a time from 0 (its start) to 1 (its end).</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var next = Controller[state];
        var progress = next.Motion.Loops ? Maths.Wrap(normalizedTime, 1f) : Maths.Clamp01(normalizedTime);
        Begin(new(next, progress * next.Motion.Duration, fade: 0f));
    }

    /// <summary>Starts a state afresh, the current one too, and blends to it from whatever shows now.</summary>
    public void CrossFade(string state, float seconds)
    {
        var next = Controller[state];
        var start = next.IsStaggered ? Maths.Wrap(Stagger, 1f) * next.Motion.Duration : 0f;
        Begin(new(next, start, seconds, Current.State.Linger));
    }

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetBool(string name, bool value) => _values[name] = value ? 1f : 0f;

    public bool GetBool(string name) => _values[name] != 0f;

    public void ResetParameters() => _values.Reset();

    protected override void OnPhase() => Advance(Time.Delta);

    private void Begin(Playback playback)
    {
        if (!playback.IsFading)
            _layerCount = 0;
        else if (Current.Weight == 0f)
            _layerCount--;
        else if (_layerCount == MostLayers)
            DropLayers(1);

        _layers[_layerCount++] = playback;
        var events = playback.Motion.Events;
        _nextEvent = 0;
        while (_nextEvent < events.Count && events[_nextEvent].Time < playback.Time)
            _nextEvent++;
    }

    private void DropLayers(int count)
    {
        _layerCount -= count;
        Array.Copy(_layers, count, _layers, 0, _layerCount);
    }

    private void WritePose()
    {
        Span<JointPose> pose = stackalloc JointPose[_targets.Count];
        Span<JointPose> layerPose = stackalloc JointPose[_targets.Count];
        _layers[0].Motion.Sample(_layers[0].Time, _values, pose);
        foreach (var layer in _layers.AsSpan(1, _layerCount - 1))
        {
            layer.Motion.Sample(layer.Time, _values, layerPose);
            JointPose.Blend(pose, layerPose, layer.Weight);
        }

        for (var joint = 0; joint < pose.Length; joint++)
            (_targets[joint].LocalPosition, _targets[joint].LocalRotation) = pose[joint];
    }
}
