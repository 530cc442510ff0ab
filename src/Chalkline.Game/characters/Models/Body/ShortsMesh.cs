/// <summary>Loose shorts to just above the knee: two legs that open into one half of the hips each.</summary>
public static class ShortsMesh
{
    private const int Sides = 12;
    private const float Hem = 1.04f, Crotch = 1.42f, Waist = 1.85f;

    public static MeshBuilder Build()
    {
        // The first ring lies inside the leg, 0.06 above the hem and much narrower, so the surface
        // turns inwards at the bottom. From the crotch upwards the rings change from whole legs to
        // halves of the hips, with the same number of points.
        Vector3[][] rings =
        [
            Section.Level(0.205f, Hem + 0.06f, 0.014f, 0.1f, 0.11f).Ring(Sides),
            Section.Level(0.215f, Hem, 0.012f, 0.168f, 0.178f).Ring(Sides),
            Section.Level(0.215f, Hem + 0.02f, 0.012f, 0.176f, 0.188f).Ring(Sides),
            Section.Level(0.203f, 1.25f, 0.008f, 0.184f, 0.205f).Ring(Sides),
            Section.Level(0.186f, Crotch, 0f, 0.186f, 0.222f, squareness: 0.12f).Ring(Sides),
            HalfOfHips(1.53f, -0.012f, 0.362f, 0.234f),
            HalfOfHips(1.645f, -0.014f, 0.345f, 0.232f),
            HalfOfHips(1.75f, -0.005f, 0.318f, 0.215f),
            HalfOfHips(Waist - 0.01f, 0f, 0.312f, 0.214f),
            HalfOfHips(Waist, 0f, 0.27f, 0.18f),
        ];
        // The texture runs from 0 at the waist to 1 at the hem. The inner ring is higher than the
        // hem, so its height would give a smaller value; it is pinned to 1 and darkened instead.
        var leg = new MeshBuilder().Rings(rings, (point, column, ring) => Loft.Point(
            point,
            UniformLayout.Uv(UniformLayout.Shorts, (float)column / Sides, ring == 0 ? 1f : Maths.InverseLerp(Waist, Hem, point.Y)),
            SkinAt(point),
            light: ring == 0 ? 0.3f : 1f));
        return new MeshBuilder().BothSides(leg).SmoothNormals();
    }

    /// <summary>A ring whose inner side is pressed flat against its mirror image.</summary>
    private static Vector3[] HalfOfHips(float y, float z, float width, float depth)
    {
        // Columns 2 to 4 span the flat side at 1/4, 1/2 and 3/4 of the way from front to back. The
        // other nine take the outer half in steps of 22.5 degrees: column 5 gives 180, column 0
        // gives 337.5 and column 1 gives 360, the front again.
        const int frontSeam = 1, backSeam = 5;
        var hips = Section.Level(0f, y, z, width, depth, squareness: 0.22f);
        return [.. Enumerable.Range(0, Sides).Select(column => column is > frontSeam and < backSeam
            ? Vector3.Lerp(hips.At(0), hips.At(180), (float)(column - frontSeam) / (backSeam - frontSeam))
            : hips.At(180f + 180f * ((column + Sides - backSeam) % Sides) / (Sides - backSeam + frontSeam)))];
    }

    /// <summary>
    /// Blends in order, each step acting on the result so far. At the seam from the crotch up,
    /// nearSeam is 1 and the left thigh gets one half; the hips then take over up to 1.82, and the
    /// spine adds at most 0.08 at the waist.
    /// </summary>
    private static BoneWeights SkinAt(Vector3 point)
    {
        // On the seam both thighs pull alike, or it would open.
        var nearSeam = Maths.SmoothStep(0.14f, 0f, point.X) * Maths.SmoothStep(Crotch - 0.12f, Crotch, point.Y);
        return Weights.Of(AthleteBone.RightThigh)
            .Towards(AthleteBone.LeftThigh, nearSeam / 2f)
            .Towards(AthleteBone.Hips, Maths.SmoothStep(1.36f, 1.82f, point.Y))
            .Towards(AthleteBone.Spine, 0.08f * Maths.SmoothStep(1.8f, Waist, point.Y));
    }
}
