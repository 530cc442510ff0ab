/// <summary>The hair styles, in the frame of the <see cref="Skull"/>.</summary>
public static class HairMeshes
{
    /// <summary>The depth of clipped hair.</summary>
    private const float Clipped = 0.012f;

    /// <summary>
    /// Gives null for a style without a case. Each style starts from a new HairBuilder, since a
    /// builder keeps adding to one mesh.
    /// </summary>
    public static Mesh? Build(HairPresetType style) => (style switch
    {
        HairPresetType.Hair_ShortCesar => Caesar(),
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

    /// <summary>
    /// Bearings are in degrees: azimuth 0 is the forehead and 180 the back, elevation 90 the crown.
    /// Lift is the distance off the average skull, and a negative one sinks the point beneath its
    /// surface.
    /// </summary>
    private static Vector3 At(float azimuth, float elevation, float lift = 0f) => Skull.Average.At(azimuth, elevation, lift);

    /// <summary>
    /// The depth of the hair goes from sides to top between the heights 0.08 and 0.2, so one
    /// hairline can serve both flat and full styles.
    /// </summary>
    private static HairBuilder Cap(Vector2[] hairline, float top, float sides = Clipped) =>
        new HairBuilder(Skull.Average).Cap(hairline, scalp =>
            scalp + scalp.Normalized * Maths.Lerp(sides, top, Maths.SmoothStep(0.08f, 0.2f, scalp.Y)));

    /// <summary>Neighbouring locks differ in tone, so that they can be told apart in flat light.</summary>
    private static float Tone(int index) => index % 2 == 0 ? 1f : 0.86f;

    private static HairBuilder Caesar() => new HairBuilder(Skull.Average).Cap(Hairline.Squared, scalp =>
    {
        // Thicker towards the front, where the fringe is cut off square.
        var top = Maths.SmoothStep(0.07f, 0.16f, scalp.Y);
        // On top the depth depends on how far forward the point lies: 0.04 at a Z of 0.2, but only
        // 0.02 at -0.2.
        return scalp + scalp.Normalized * Maths.Lerp(Clipped, 0.03f + 0.05f * scalp.Z, top);
    }, streaks: 0.2f);

    private static HairBuilder LongBraids()
    {
        const int count = 10;
        var hair = Cap(Hairline.Natural, top: 0.025f);
        for (var i = 0; i < count; i++)
        {
            // Spreads the braids evenly from 92 to 268 degrees, round the back and clear of the
            // face. Dividing by count - 1 puts one on each end.
            var azimuth = 92f + 176f * i / (count - 1);
            // The bearing gives only the place round the neck; its height is replaced, and
            // alternates so that the ends do not form a straight edge.
            var end = (Skull.Direction(azimuth, 0) * new Vector3(0.25f, 0, 0.24f)) with { Y = i % 2 == 0 ? -0.27f : -0.23f };
            hair.Braid(At(azimuth, 66), At(azimuth, 36, 0.17f), end - Vector3.Forward * 0.04f, 0.046f, Tone(i));
        }

        // Five braids run from the forehead over the top to the back, each staying on its own
        // side. For 2 the azimuth goes from 42 by way of 68 to 120, and for -2 it mirrors that.
        foreach (var across in (int[])[-2, -1, 0, 1, 2])
        {
            var crest = At(across * 34, 70 - 6 * Math.Abs(across), 0.1f);
            hair.Braid(At(across * 21, 37, -0.005f), crest, At(180 - across * 30, 55), 0.036f, Tone(across));
        }

        return hair;
    }

    private static HairBuilder Mullet()
    {
        var hair = Cap(Hairline.Natural, top: 0.045f, sides: 0.018f);
        // Seven locks cover 114 to 246 degrees. The middle one hangs to -0.26 and the outermost to
        // -0.215, which rounds the lower edge. Tone accepts the negative indices, as it only asks
        // whether the remainder is zero.
        for (var i = -3; i <= 3; i++)
        {
            var azimuth = 180f + i * 22f;
            var end = (Skull.Direction(azimuth, 0) * 0.225f) with { Y = -0.26f + 0.015f * Math.Abs(i) };
            hair.Lock(At(azimuth, 48, 0.012f), At(azimuth, 4, 0.075f), end, 0.07f, 0.036f, Tone(i));
        }

        // The fringe. Adding 6 degrees at the tips alone sweeps all five locks the same way.
        for (var i = -2; i <= 2; i++)
            hair.Lock(At(i * 26, 76, 0.015f), At(i * 19, 48, 0.1f), At(i * 19 + 6, 27, 0.022f), 0.055f, 0.03f, Tone(i));
        return hair;
    }

    private static HairBuilder TopKnot()
    {
        var hair = Cap(Hairline.Natural, top: 0.02f);
        // The locks fan out along the forehead and share one end point at the back, where the knot
        // covers their tips.
        for (var i = -2; i <= 2; i++)
            hair.Lock(At(i * 18, 38), At(i * 30, 66, 0.105f), At(180, 60, 0.03f), 0.058f, 0.026f, Tone(i));
        // A flat, dark ball sits where the locks meet, and the larger one is 0.055 further out, so
        // the dark one reads as a narrow neck under the knot.
        return hair
            .Ball(At(180, 60, 0.03f), new(0.06f, 0.035f, 0.06f), light: 0.5f, sides: 6)
            .Ball(At(180, 60, 0.085f), new(0.088f, 0.074f, 0.088f), sides: 10);
    }

    private static HairBuilder Curtains()
    {
        var hair = Cap(Hairline.Natural, top: 0.04f);
        foreach (var side in (int[])[-1, 1])
        {
            hair.Lock(At(0, 62, 0.01f), At(side * 14, 44, 0.11f), At(side * 27, 17, 0.02f), 0.052f, 0.03f);
            // Bearings from 47 to 167 degrees on each side, with tips sinking from an elevation of
            // 10 to -2 towards the back.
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
        (float Elevation, float From, int Count, float Length)[] crowns =
            [(20, 100, 5, 0.085f), (44, 48, 7, 0.105f), (68, 30, 4, 0.12f)];
        // Added to the tips only, so the spikes lean up and backwards while their roots stay in
        // place.
        var sweep = new Vector3(0.015f, 0.045f, -0.05f);
        var hair = Cap(Hairline.Natural, top: 0.05f, sides: 0.018f);
        foreach (var (elevation, from, count, length) in crowns)
        {
            for (var i = 0; i < count; i++)
            {
                // Each crown runs round the back from its first bearing to the mirrored one, which
                // leaves the forehead to the fringe below. The first has spikes at 100, 140, 180,
                // 220 and 260. A count of one would divide zero by zero.
                var azimuth = Maths.Lerp(from, 360f - from, i / (count - 1f));
                // A spike is widest at its root, so the root is sunk into the head to hide that
                // end.
                var root = At(azimuth, elevation - 6, -0.025f);
                hair.Spike(root, At(azimuth, elevation - 6, length * 0.6f), At(azimuth, elevation, length) + sweep, 0.085f, Tone(i));
            }
        }

        for (var i = -1; i <= 1; i++)
            hair.Lock(At(i * 24, 72, 0.02f), At(i * 28, 46, 0.12f), At(i * 32 + 6, 21, 0.035f), 0.064f, 0.034f, Tone(i + 1));
        return hair;
    }

    private static HairBuilder Quiff()
    {
        var hair = Cap(Hairline.Faded, top: 0.04f);
        for (var i = -2; i <= 2; i++)
        {
            // The crests form an arch: the middle one reaches a height of 0.4 and the outer two
            // 0.312, set 0.104 further back.
            var crest = new Vector3(i * 0.078f + 0.02f, 0.4f - 0.022f * i * i, 0.27f - 0.026f * i * i);
            hair.Lock(At(i * 19, 36, -0.012f), crest, At(180 - i * 18, 44, 0.03f), 0.075f, 0.058f, Tone(i));
        }

        return hair;
    }

    private static HairBuilder SideParting()
    {
        var hair = Cap(Hairline.Natural, top: 0.042f, sides: 0.02f);
        hair.Lock(At(-40, 44, 0.01f), At(4, 48, 0.13f), At(54, 20, 0.025f), 0.064f, 0.042f);
        // These locks start on the parting, from -68 back to -132 degrees, and cross the head to
        // end between 78 and 138. Their crests are highest near i = 1.6, so the top stays rounded
        // from front to back.
        for (var i = 1; i < 4; i++)
        {
            var parting = At(-36 - 32 * i, 50, 0.02f);
            var crest = new Vector3(0.07f, 0.385f - 0.025f * (i - 1.6f) * (i - 1.6f), 0.24f - 0.125f * i);
            hair.Lock(parting, crest, At(48 + 30 * i, 20, 0.03f), 0.085f, 0.04f, Tone(i));
        }

        // The one lock that falls to the near side of the parting, covering the hair above that
        // ear.
        return hair.Lock(At(-46, 40), At(-90, 36, 0.09f), At(-140, 18, 0.022f), 0.06f, 0.03f, Tone(1));
    }

    private static HairBuilder HighTop()
    {
        (float Elevation, int Count)[] curls = [(40, 12), (54, 10), (69, 6), (89, 1)];
        var hair = new HairBuilder(Skull.Average).Cap(Hairline.Faded, Puffed, streaks: 0f);
        foreach (var (elevation, count) in curls)
        {
            for (var i = 0; i < count; i++)
            {
                // The offset grows with the elevation, so that curls of neighbouring rings do not
                // line up: 1.43 steps at 40 degrees, 1.93 at 54.
                var azimuth = 360f * (i + elevation / 28f) / count;
                var behind = MathF.Abs(Maths.AngleBetween(0f, azimuth)) / 180f;
                // Rings sink towards the back as the faded hairline does. The lowest goes from 40
                // degrees in front to 30 behind, while the curl near the crown hardly moves.
                var scalp = At(azimuth, elevation - (90f - elevation) * 0.2f * behind);
                // The curl is centred on the same puffed surface that shapes the cap, so a change
                // to Puffed moves both together.
                hair.Curl(Puffed(scalp), scalp.Normalized, 0.058f, Tone(i));
            }
        }

        return hair;

        static Vector3 Puffed(Vector3 scalp) =>
            scalp + scalp.Normalized * Maths.Lerp(Clipped, 0.062f, Maths.SmoothStep(0.04f, 0.18f, scalp.Y - 0.15f * scalp.Z));
    }
}
