namespace Chalkline.Engine.Animation;

/// <summary>One state being played, and how far it has faded in over those under it.</summary>
/// <param name="linger">Seconds that the pose takes to fade in, if that is longer than the root motion's fade.</param>
internal struct Playback(AnimatorState state, float time, float fade, float linger = 0f)
{
    private float _age;

    public readonly AnimatorState State => state;

    public readonly Motion Motion => state.Motion;

    public float Time { get; private set; } = time;

    public readonly bool IsFading => _age < MathF.Max(fade, linger);

    public readonly float Weight => IsFading ? Maths.SmoothStep(0f, MathF.Max(fade, linger), _age) : 1f;

    public readonly float RootWeight => _age < fade ? Maths.SmoothStep(0f, fade, _age) : 1f;

    /// <summary>Plays on, round the loop or up to the end, and answers the root's step.</summary>
    public RootPose Advance(float seconds)
    {
        RootPose step = default;
        while (Motion.Loops && Time + seconds > Motion.Duration)
        {
            var rest = Motion.Duration - Time;
            step = step.Then(AdvanceTo(Motion.Duration, rest));
            seconds -= rest;
            Rewind();
        }

        return step.Then(AdvanceTo(MathF.Min(Time + seconds, Motion.Duration), seconds));
    }

    /// <summary>Lands on a time exactly, which adding up seconds would miss.</summary>
    public RootPose AdvanceTo(float target, float seconds)
    {
        var step = Motion.RootAt(Time).StepTo(Motion.RootAt(target));
        Time = target;
        _age += seconds;
        return step;
    }

    public void Rewind() => Time = 0f;
}
