/// <summary>The skin from the jersey's neckline up into the head.</summary>
public static class NeckMesh
{
    /// <summary>
    /// Axis that the throat and neck sections are built around. It tips forward by 0.45 for each
    /// unit of height, about 24 degrees.
    /// </summary>
    private static readonly Vector3 Lean = new(0, 1, 0.45f);
    /// <summary>
    /// Brightness by ring, in the order of the rings in Build. A ring added there needs a value
    /// here, or the lookup runs past the end.
    /// </summary>
    private static readonly float[] Light = [0.92f, 1f, 0.93f, 0.85f, 0.7f];

    public static MeshBuilder Build()
    {
        var neckline = JerseyMesh.Neckline();
        // The side count comes from the neckline, so that Zip pairs its points with the root's one
        // to one and no ring is cut short.
        var sides = neckline.Length;
        var root = new Section(new(0, 2.67f, -0.012f), Lean, 0.124f, 0.122f).Ring(sides);
        Vector3[][] rings =
        [
            neckline,
            [.. neckline.Zip(root, Collarbones)],
            root,
            new Section(new(0, 2.73f, -0.01f), Lean, 0.112f, 0.112f).Ring(sides),
            new Section(new(0, 2.86f, 0f), Lean, 0.115f, 0.118f).Ring(sides),
        ];
        // The pull passes upwards by ring: the torso's own weights up to the collarbones, chest
        // leaning to neck, neck leaning to head, then the head alone.
        return new MeshBuilder().Rings(rings, (point, _, ring) => Loft.Flesh(point, ring switch
        {
            < 2 => Torso.SkinAt(point),
            2 => Weights.Of(AthleteBone.Chest).Towards(AthleteBone.Neck, 0.4f),
            3 => Weights.Of(AthleteBone.Neck).Towards(AthleteBone.Head, 0.25f),
            _ => Weights.Of(AthleteBone.Head),
        }, Light[ring]));
    }

    /// <summary>The chest rounds out between the neckline and the throat.</summary>
    private static Vector3 Collarbones(Vector3 neckline, Vector3 throat) =>
        Vector3.Lerp(neckline, throat, 0.5f) + Torso.Outwards(neckline) * 0.13f * Vector3.Distance(neckline, throat);
}
