/// <summary>Everything that happens in a clip, with the poses and clips that it names written out.</summary>
internal sealed record ClipScript(float Duration, bool Loops)
{
    /// <summary>Forward travel per second of a loop.</summary>
    public float Speed { get; init; }

    public ChannelKey[] Keys { get; init; } = [];
    public Vector3? LeftStance { get; init; }
    public Vector3? RightStance { get; init; }
    public FootStep[] Steps { get; init; } = [];
    public BallBounce[] Bounces { get; init; } = [];
    public TimedEvent[] Events { get; init; } = [];

    public ClipScript Mirrored() => this with
    {
        Keys = [.. Keys.Select(key => key.Mirrored)],
        LeftStance = RightStance,
        RightStance = LeftStance,
        Steps = [.. Steps.Select(step => step.Mirrored)],
        Bounces = [.. Bounces.Select(bounce => bounce.Mirrored)],
    };

    public ClipScript StretchedTo(float duration) =>
        duration == Duration ? this : Retimed(time => time / Duration * duration) with { Duration = duration };

    /// <summary>Adds the other side's half of a cycle.</summary>
    public ClipScript WithMirroredHalf() => With(Mirrored().Retimed(time => time + Duration / 2f));

    /// <summary>This script on top of another: a channel, the steps or the bounces given here replace the other's.</summary>
    public ClipScript Over(ClipScript under) => this with
    {
        Speed = Speed != 0f ? Speed : under.Speed,
        Keys = [.. under.Keys.ExceptChannelsOf(Keys), .. Keys],
        LeftStance = LeftStance ?? under.LeftStance,
        RightStance = RightStance ?? under.RightStance,
        Steps = Steps.Length > 0 ? Steps : under.Steps,
        Bounces = Bounces.Length > 0 ? Bounces : under.Bounces,
        Events = [.. under.Events.Where(old => !Events.Any(own => own.Name == old.Name)), .. Events],
    };

    /// <summary>A loop written out over the cycles before and after its own, so that it joins itself smoothly.</summary>
    public ClipScript Unrolled()
    {
        const int spareCycles = 2;
        var cycle = this with { Keys = [.. Keys, new(PoseChannel.Travel, 0f, Vector4.Zero)] };
        return Enumerable.Range(-spareCycles, 2 * spareCycles + 1)
            .Select(count => cycle.Moved(count * Duration, new(0f, 0f, count * Duration * Speed, 0f)))
            .Aggregate((all, next) => all.With(next)) with { Events = Events };
    }

    /// <summary>Lets a loop take over after this clip's own keys, so that the clip ends exactly as the loop begins.</summary>
    public ClipScript LeadingTo(ClipScript loop)
    {
        const float shortestGap = 0.08f;
        const float earliestLift = 0.03f;
        var handOver = Keys.Where(key => key.Channel != PoseChannel.Travel).Select(key => key.Time).DefaultIfEmpty().Max();
        var travelled = Keys.LastOrDefault(key => key.Channel == PoseChannel.Travel).Value;
        var next = loop.Unrolled().Moved(Duration, travelled);
        return With(next with
        {
            Keys = [.. next.Keys.Where(key => key.Time > (key.Channel == PoseChannel.Travel ? Duration : handOver) + shortestGap)],
            Steps =
            [
                .. next.Steps.Where(step => step.To > Duration - shortestGap)
                    .Select(step => step with { From = MathF.Max(step.From, earliestLift) }),
            ],
            Bounces = [.. next.Bounces.Where(bounce => bounce.From >= Duration)],
        });
    }

    private ClipScript With(ClipScript more) =>
        this with { Keys = [.. Keys, .. more.Keys], Steps = [.. Steps, .. more.Steps], Bounces = [.. Bounces, .. more.Bounces] };

    private ClipScript Moved(float seconds, Vector4 travel) => (this with
    {
        Keys = [.. Keys.Select(key => key.Channel == PoseChannel.Travel ? key with { Value = key.Value + travel } : key)],
    }).Retimed(time => time + seconds);

    private ClipScript Retimed(Func<float, float> time) => this with
    {
        Keys = [.. Keys.Select(key => key with { Time = time(key.Time) })],
        Steps = [.. Steps.Select(step => step.Retimed(time))],
        Bounces = [.. Bounces.Select(bounce => bounce.Retimed(time))],
        Events = [.. Events.Select(moment => moment with { Time = time(moment.Time) })],
    };
}

internal static class ChannelKeyExtensions
{
    public static IEnumerable<ChannelKey> ExceptChannelsOf(this IEnumerable<ChannelKey> keys, IEnumerable<ChannelKey> others)
    {
        var taken = others.Select(key => key.Channel).ToHashSet();
        return keys.Where(key => !taken.Contains(key.Channel));
    }
}
