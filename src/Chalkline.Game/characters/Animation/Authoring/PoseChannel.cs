/// <summary>The parts of a pose that are keyed apart. Each left channel is followed by its right one.</summary>
internal enum PoseChannel
{
    LeftArm, RightArm, LeftHand, RightHand, LeftGrip, RightGrip, LeftFoot, RightFoot, LeftHeel, RightHeel,
    Hips, Ball, Travel,
    Pelvis, Chest, Head,
    Turn, Spin,
}

/// <summary>The value of one channel at one time.</summary>
internal readonly record struct ChannelKey(PoseChannel Channel, float Time, Vector4 Value)
{
    /// <summary>Limbs are measured outwards from the body, so they only change sides.</summary>
    public ChannelKey Mirrored => Channel switch
    {
        <= PoseChannel.RightHeel => this with { Channel = (PoseChannel)((int)Channel ^ 1) },
        PoseChannel.Pelvis or PoseChannel.Chest or PoseChannel.Head => this with { Value = Value * new Vector4(1f, -1f, -1f, 1f) },
        _ => this with { Value = Value with { X = -Value.X } },
    };
}
