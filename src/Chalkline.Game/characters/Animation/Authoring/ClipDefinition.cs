/// <summary>A clip as it is written. Times are in seconds.</summary>
internal sealed record ClipDefinition
{
    public string[] BasedOn { get; init; } = [];
    public bool Mirror { get; init; }
    public float? Duration { get; init; }
    public bool? Loop { get; init; }
    public bool Symmetric { get; init; }
    public bool Staggered { get; init; }
    public float Linger { get; init; }
    public float? Speed { get; init; }
    public PoseKey[] Keys { get; init; } = [];
    public Vector3? LeftStance { get; init; }
    public Vector3? RightStance { get; init; }
    public FootStep[] Steps { get; init; } = [];
    public BallBounce[] Bounces { get; init; } = [];
    public Dictionary<string, float> Events { get; init; } = [];
    public string? LeadsTo { get; init; }
    public string? Then { get; init; }
    public AnimatorTransition[] Transitions { get; init; } = [];
}

internal enum BodySide { Left, Right }

/// <summary>A foot's time off the floor.</summary>
/// <param name="At">Where it lands, from the root: outwards, forwards, and degrees of turn-out.</param>
internal sealed record FootStep(BodySide Foot, float From, float To, Vector3 At)
{
    /// <summary>The time of the root pose that <see cref="At"/> is measured from, if not the landing.</summary>
    public float? Under { get; init; }

    /// <summary>How high the foot is lifted when no key places it.</summary>
    public float Height { get; init; } = 0.14f;

    public FootStep Mirrored => this with { Foot = Foot == BodySide.Left ? BodySide.Right : BodySide.Left };

    public FootStep Retimed(Func<float, float> time) => this with { From = time(From), To = time(To), Under = time(Under ?? To) };
}

/// <summary>The ball's trip from the hand to the floor and back.</summary>
internal sealed record BallBounce(float From, float To)
{
    private const float ShareOfWayDown = 0.46f;

    /// <summary>How far to the right of and ahead of the ball's keyed path it strikes the floor.</summary>
    public Vector2 Aside { get; init; }

    public float Contact => float.Lerp(From, To, ShareOfWayDown);

    public BallBounce Mirrored => this with { Aside = Aside with { X = -Aside.X } };

    public BallBounce Retimed(Func<float, float> time) => this with { From = time(From), To = time(To) };
}
