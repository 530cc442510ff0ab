/// <summary>A named pose, or one key of a clip, as it is written. What it leaves out stays with the keys around it.</summary>
internal sealed record PoseKey
{
    /// <summary>
    /// When another key names this pose, that key's time replaces this one.
    /// </summary>
    public float T { get; init; }
    public string? Pose { get; init; }
    /// <summary>
    /// Turns the whole key, including what it takes from the named pose; if that pose is mirrored
    /// as well, the two cancel out.
    /// </summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// Null leaves the channel without a key, while a zero vector is a key like any other.
    /// </summary>
    public Vector3? Hips { get; init; }
    public Vector3? Pelvis { get; init; }
    public Vector3? Chest { get; init; }
    public Vector3? Head { get; init; }
    public Vector3? Ball { get; init; }
    public Vector2? Travel { get; init; }
    public float? Turn { get; init; }
    public float? Spin { get; init; }

    /// <summary>
    /// Sets both sides at once; limbs are measured outwards, so one value suits left and right. A
    /// value for one side replaces the shared one whole, not component by component: with Feet and
    /// LeftFoot given, only the right foot uses Feet.
    /// </summary>
    public Vector4? Arms { get; init; }
    public Vector4? LeftArm { get; init; }
    public Vector4? RightArm { get; init; }
    public Vector3? Hands { get; init; }
    public Vector3? LeftHand { get; init; }
    public Vector3? RightHand { get; init; }
    public Vector3? Grips { get; init; }
    public Vector3? LeftGrip { get; init; }
    public Vector3? RightGrip { get; init; }
    public Vector3? Feet { get; init; }
    public Vector3? LeftFoot { get; init; }
    public Vector3? RightFoot { get; init; }
    public float? Heels { get; init; }
    public float? LeftHeel { get; init; }
    public float? RightHeel { get; init; }

    /// <summary>The channels that this key sets itself.</summary>
    public IEnumerable<ChannelKey> OwnChannels() =>
        from channel in Enum.GetValues<PoseChannel>()
        let value = ValueOf(channel)
        where value is not null
        select new ChannelKey(channel, T, value.Value);

    /// <summary>
    /// Null means that the key does not set the channel. Travel is on the floor, so (1.5, 2)
    /// becomes (1.5, 0, 2, 0). The last case stands for Spin, and a channel added to the enum
    /// without its own case would read Spin too.
    /// </summary>
    private Vector4? ValueOf(PoseChannel channel) => channel switch
    {
        PoseChannel.LeftArm => LeftArm ?? Arms,
        PoseChannel.RightArm => RightArm ?? Arms,
        PoseChannel.LeftHand => Widen(LeftHand ?? Hands),
        PoseChannel.RightHand => Widen(RightHand ?? Hands),
        PoseChannel.LeftGrip => Widen(LeftGrip ?? Grips),
        PoseChannel.RightGrip => Widen(RightGrip ?? Grips),
        PoseChannel.LeftFoot => Widen(LeftFoot ?? Feet),
        PoseChannel.RightFoot => Widen(RightFoot ?? Feet),
        PoseChannel.LeftHeel => Widen(LeftHeel ?? Heels),
        PoseChannel.RightHeel => Widen(RightHeel ?? Heels),
        PoseChannel.Hips => Widen(Hips),
        PoseChannel.Ball => Widen(Ball),
        PoseChannel.Travel => Travel is { } floor ? new(floor.X, 0f, floor.Y, 0f) : null,
        PoseChannel.Pelvis => Widen(Pelvis),
        PoseChannel.Chest => Widen(Chest),
        PoseChannel.Head => Widen(Head),
        PoseChannel.Turn => Widen(Turn),
        _ => Widen(Spin),
    };

    private static Vector4? Widen(Vector3? value) => value?.AsVector4();

    /// <summary>
    /// The number goes into X, the component that ChannelKey.Mirrored negates for Turn and Spin.
    /// </summary>
    private static Vector4? Widen(float? value) => value is { } x ? new(x, 0f, 0f, 0f) : null;
}
