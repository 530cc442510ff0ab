/// <summary>The hair styles, in the frame of the <see cref="Skull"/>.</summary>
public static class HairMeshes
{
    /// <summary>The depth of clipped hair.</summary>
    private const float Clipped = 0.012f;

    public static Mesh? Build(HairPresetType style) => (style switch
    {
        HairPresetType.Hair_ShortCesar => Cap(Hairline.Squared, top: 0.03f),
        HairPresetType.Hair_TesselbyLongHair => LongBraids(),
        HairPresetType.Hair_MediumMulet => Mullet(),
        HairPresetType.Hair_TopKnot => TopKnot(),
        HairPresetType.Hair_Korean => Curtains(),
        HairPresetType.Hair_Anime => Spikes(),
        HairPresetType.Hair_Undercut => Quiff(),
        HairPresetType.Hair_Side => SideParting(),
        HairPresetType.Hair_Undecut2 => HighTop(),
        _ => null,
    })?.Build();

    private static Vector3 At(float azimuth, float elevation, float lift = 0f) => Skull.Average.At(azimuth, elevation, lift);

    private static HairBuilder Cap(Vector2[] hairline, float top, float sides = Clipped) =>
        new HairBuilder(Skull.Average).Cap(hairline, scalp =>
            scalp + scalp.Normalized * Maths.Lerp(sides, top, Maths.SmoothStep(0.08f, 0.2f, scalp.Y)));

    /// <summary>Neighbouring locks differ in tone, so that they can be told apart in flat light.</summary>
    private static float Tone(int index) => index % 2 == 0 ? 1f : 0.86f;

    private static HairBuilder LongBraids()
    {
        const int count = 11;
        var hair = Cap(Hairline.Natural, top: 0.025f);
        for (var i = 0; i < count; i++)
        {
            var azimuth = 92f + 176f * i / (count - 1);
            var end = (Skull.Direction(azimuth, 0) * new Vector3(0.25f, 0, 0.24f)) with { Y = i % 2 == 0 ? -0.33f : -0.29f };
            hair.Braid(At(azimuth, 66), At(azimuth, 36, 0.17f), end - Vector3.Forward * 0.04f, 0.042f, Tone(i));
        }

        foreach (var across in (int[])[-2, -1, 0, 1, 2])
            hair.Braid(At(across * 21, 37, -0.005f), At(across * 34, 70 - 6 * Math.Abs(across), 0.1f), At(180 - across * 30, 55), 0.036f, Tone(across));
        return hair;
    }

    private static HairBuilder Mullet()
    {
        var hair = Cap(Hairline.Natural, top: 0.045f, sides: 0.018f);
        for (var i = -3; i <= 3; i++)
        {
            var azimuth = 180f + i * 20f;
            var end = (Skull.Direction(azimuth, 0) * 0.255f) with { Y = -0.28f + 0.015f * Math.Abs(i) };
            hair.Lock(At(azimuth, 30), At(azimuth, -12, 0.035f), end, 0.06f, 0.036f, Tone(i));
        }

        for (var i = -2; i <= 2; i++)
            hair.Lock(At(i * 26, 76, 0.015f), At(i * 19, 48, 0.1f), At(i * 19 + 6, 27, 0.022f), 0.055f, 0.03f, Tone(i));
        return hair;
    }

    private static HairBuilder TopKnot()
    {
        var hair = Cap(Hairline.Natural, top: 0.02f);
        for (var i = -2; i <= 2; i++)
            hair.Lock(At(i * 18, 38), At(i * 28, 68, 0.085f), At(180, 62, 0.02f), 0.048f, 0.024f, Tone(i));
        return hair
            .Ball(At(180, 66, 0.03f), new(0.055f, 0.03f, 0.055f), light: 0.5f)
            .Ball(At(180, 66, 0.1f), new(0.088f, 0.078f, 0.088f), sides: 10);
    }

    private static HairBuilder Curtains()
    {
        var hair = Cap(Hairline.Natural, top: 0.04f);
        foreach (var side in (int[])[-1, 1])
        {
            hair.Lock(At(0, 62, 0.01f), At(side * 14, 44, 0.11f), At(side * 27, 17, 0.02f), 0.052f, 0.03f);
            for (var i = 1; i <= 5; i++)
            {
                var azimuth = side * (17f + 30f * i);
                hair.Lock(At(azimuth, 80, 0.015f), At(azimuth, 46, 0.14f), At(azimuth, 13 - 3 * i, 0.025f), 0.078f, 0.034f, Tone(i));
            }
        }

        return hair;
    }

    private static HairBuilder Spikes()
    {
        (float Elevation, int Count, float Length)[] crowns = [(48, 8, 0.15f), (72, 4, 0.17f)];
        var hair = Cap(Hairline.Natural, top: 0.035f, sides: 0.018f);
        foreach (var (elevation, count, length) in crowns)
        {
            for (var i = 0; i < count; i++)
            {
                var azimuth = 360f * (i + 0.5f) / count;
                var sweep = new Vector3(0, 0.035f, -0.04f);
                hair.Lock(At(azimuth, elevation, -0.02f), At(azimuth, elevation, length / 2f), At(azimuth, elevation, length) + sweep, 0.062f, 0.055f, Tone(i));
            }
        }

        for (var i = -1; i <= 1; i++)
            hair.Lock(At(i * 26, 60), At(i * 28, 42, 0.09f), At(i * 32 + 5, 21, 0.035f), 0.05f, 0.028f, Tone(i + 1));
        return hair;
    }

    private static HairBuilder Quiff()
    {
        var hair = Cap(Hairline.Natural, top: 0.025f);
        for (var i = -2; i <= 2; i++)
        {
            var crest = new Vector3(i * 0.062f, 0.39f - 0.014f * i * i, 0.22f - 0.012f * i * i);
            hair.Lock(At(i * 15, 38, -0.015f), crest, At(180 - i * 16, 52, 0.025f), 0.056f, 0.052f, Tone(i));
        }

        return hair;
    }

    private static HairBuilder SideParting()
    {
        var hair = Cap(Hairline.Natural, top: 0.03f, sides: 0.018f);
        for (var i = 0; i < 5; i++)
        {
            var parting = At(-36 - 28 * i, 46 + 3 * (i % 4), 0.005f);
            var crest = new Vector3(0.02f, i == 0 ? 0.28f : 0.37f - 0.012f * (i - 2) * (i - 2), 0.27f - 0.115f * i);
            hair.Lock(parting, crest, At(52 + 24 * i, 22, 0.03f), 0.066f, 0.042f, Tone(i));
        }

        return hair.Lock(At(-50, 42), At(-90, 36, 0.075f), At(-140, 18, 0.02f), 0.055f, 0.028f, Tone(1));
    }

    private static HairBuilder HighTop()
    {
        (float Radius, int Count, float Height)[] curls = [(0.14f, 9, 0.255f), (0.06f, 4, 0.29f)];
        var hair = new HairBuilder(Skull.Average).Cap(Hairline.Squared, scalp =>
        {
            var tall = Maths.SmoothStep(0.1f, 0.2f, scalp.Y);
            return scalp + scalp.Normalized * Maths.Lerp(Clipped, 0.06f, tall) + Vector3.Up * 0.035f * tall;
        });
        foreach (var (radius, count, height) in curls)
        {
            for (var i = 0; i < count; i++)
                hair.Ball(Skull.Direction(360f * i / count, 0) * radius + Vector3.Up * height, new(0.074f), Tone(i), sides: 6);
        }

        return hair;
    }
}
