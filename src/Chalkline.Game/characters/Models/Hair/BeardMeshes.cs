/// <summary>
/// The beards, in the frame of the <see cref="Skull"/>. They are modelled on the fullest jaw and rooted in the leanest.
/// </summary>
public static class BeardMeshes
{
    /// <summary>
    /// Azimuths in degrees from the middle of the chin. The list must begin with the middle,
    /// because Patch mirrors it and leaves out the first entry on the second side.
    /// </summary>
    private static readonly float[] EarToEar = [0, 10, 20, 28, 40, 54, 68, 80];
    private static readonly float[] Chin = [0, 9, 18, 26];

    /// <summary>
    /// Elevations in degrees by azimuth, shared by both sides because Patch looks them up without
    /// the sign. At the chin a full beard spans -66 to -44.
    /// </summary>
    private static readonly Profile UnderTheJaw = new((0, -66), (54, -66), (68, -60), (80, -50));
    private static readonly Profile OverTheCheek =
        new((0, -44), (10, -43.5f), (20, -41), (28, -34), (40, -33), (54, -28), (68, -14), (80, -6));
    /// <summary>
    /// The edge leaps from -34 to -8 between 68 and 72 degrees, where the narrow strap turns up
    /// before the ear. The style that uses it therefore lists 72 among its azimuths, so that a
    /// column of the mesh falls on that corner.
    /// </summary>
    private static readonly Profile AlongTheJaw = new((0, -48), (20, -48), (40, -49), (54, -46), (68, -34), (72, -8), (80, -6));
    private static readonly Profile UnderTheLip = new((0, -44), (9, -45.5f), (18, -46), (26, -48));

    /// <summary>
    /// Gives null for a style without a case, and then nothing is built.
    /// </summary>
    public static Mesh? Build(BeardPresetType style)
    {
        var beard = new HairBuilder(Skull.Fullest);
        return (style switch
        {
            BeardPresetType.Beard1 => beard.Patch(EarToEar, OverTheCheek, UnderTheJaw, 0.012f).Moustache(0.08f, -0.17f, 0.016f),
            BeardPresetType.Beard2 => beard.Patch(Chin, UnderTheLip, UnderTheJaw, 0.012f).Moustache(0.068f, -0.215f, 0.014f),
            BeardPresetType.Beard3 => beard.Moustache(0.078f, -0.142f, 0.019f),
            BeardPresetType.Beard_Halvorne => beard
                .Patch(EarToEar, OverTheCheek, UnderTheJaw, 0.028f, hang: new((0, 0.1f), (28, 0.085f), (68, 0.015f), (80, 0f)))
                .Moustache(0.092f, -0.175f, 0.023f),
            BeardPresetType.Beard_Ostrevik => beard.Moustache(0.08f, -0.25f, 0.021f),
            BeardPresetType.Beard_Quillmar => beard.Patch([0, 14, 28, 40, 54, 68, 72, 80], AlongTheJaw, UnderTheJaw, 0.008f),
            BeardPresetType.Beard_Tesselby => beard
                .Patch(Chin, UnderTheLip, UnderTheJaw, 0.014f, hang: new((0, 0.1f), (26, 0f)))
                .Moustache(0.072f, -0.132f, 0.011f),
            _ => null,
        })?.Build();
    }

    /// <summary>Two locks from under the nose, round the corners of the mouth to their tips.</summary>
    private static HairBuilder Moustache(this HairBuilder beard, float reach, float tipHeight, float width)
    {
        // Height on the skull. In the face picture's thousandths it is 116 down, between the nose
        // at 93 and the mouth at 145.
        const float upperLip = -0.116f;
        foreach (var side in (int[])[-1, 1])
        {
            // Each root starts 0.004 beyond the middle on the opposite side, so that the two locks
            // overlap under the nose.
            var root = Skull.Average.Facing(side * -0.004f, upperLip);
            // The curve is only drawn towards this point and does not pass through it, so the lock
            // bulges by less than the 0.022 given here.
            var bend = Skull.Average.Facing(side * reach * 0.95f, upperLip + 0.008f) + Vector3.Forward * 0.022f;
            // Measured on the fullest skull, while the root uses the average one, so that the tip
            // stays outside a broad jaw.
            var tip = Skull.Fullest.Facing(side * reach, tipHeight) + Vector3.Forward * 0.003f;
            beard.Lock(root + Vector3.Forward * 0.005f, bend, tip, width, width * 0.7f);
        }

        return beard;
    }
}
