/// <summary>Composes the bone weights of the athlete's skin.</summary>
public static class Weights
{
    public static BoneWeights Of(AthleteBone bone) => BoneWeights.Rigid((int)bone);

    /// <summary>Hands <paramref name="share"/> of a vertex over to another bone, keeping the four strongest.</summary>
    public static BoneWeights Towards(this BoneWeights weights, AthleteBone bone, float share)
    {
        if (share <= 0f)
            return weights;

        // One slot for each bone, so a bone that is named twice, or that already holds some of the
        // weight, has its shares added up.
        Span<float> shares = stackalloc float[AthleteSkeleton.BoneCount];
        shares[weights.A] += weights.Shares.X * (1f - share);
        shares[weights.B] += weights.Shares.Y * (1f - share);
        shares[weights.C] += weights.Shares.Z * (1f - share);
        shares[weights.D] += weights.Shares.W * (1f - share);
        shares[(int)bone] += share;

        Span<byte> bones = stackalloc byte[shares.Length];
        for (byte i = 0; i < bones.Length; i++)
            bones[i] = i;
        // Sorts ascending and carries the bone numbers along, which leaves the strongest at the
        // end.
        shares.Sort(bones);
        var strongest = new Vector4(shares[^1], shares[^2], shares[^3], shares[^4]);
        // Dividing makes up for what was dropped. Shares of 0.5, 0.3, 0.15 and 0.05 that give 0.2
        // to a fifth bone become 0.4, 0.24, 0.12, 0.04 and 0.2; the 0.04 goes and the rest are
        // divided by 0.96.
        return new(bones[^1], bones[^2], bones[^3], bones[^4], strongest / Vector4.Sum(strongest));
    }

    public static BoneWeights Mirrored(BoneWeights weights) =>
        new(Opposite(weights.A), Opposite(weights.B), Opposite(weights.C), Opposite(weights.D), weights.Shares);

    private static byte Opposite(byte bone)
    {
        const int arm = AthleteBone.RightShoulder - AthleteBone.LeftShoulder, leg = AthleteBone.RightThigh - AthleteBone.LeftThigh;
        // Tested from the highest block down, so this relies on the enum's order: left arm, right
        // arm, left leg, right leg, with both sides of a pair listing their bones alike. Bones
        // before the left shoulder stay as they are.
        return (byte)((AthleteBone)bone switch
        {
            >= AthleteBone.RightThigh => bone - leg,
            >= AthleteBone.LeftThigh => bone + leg,
            >= AthleteBone.RightShoulder => bone - arm,
            >= AthleteBone.LeftShoulder => bone + arm,
            _ => bone,
        });
    }
}
