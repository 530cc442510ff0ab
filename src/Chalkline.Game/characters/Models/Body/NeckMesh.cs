/// <summary>The skin from the jersey's neckline up into the head.</summary>
public static class NeckMesh
{
    private static readonly Vector3 Lean = new(0, 1, 0.45f);
    private static readonly float[] Light = [0.9f, 1f, 0.93f, 0.74f];

    public static MeshBuilder Build()
    {
        var neckline = JerseyMesh.Neckline();
        var sides = neckline.Length;
        Vector3[][] rings =
        [
            neckline,
            new Section(new(0, 2.655f, -0.015f), Lean, 0.122f, 0.124f).Ring(sides),
            new Section(new(0, 2.72f, -0.01f), Lean, 0.106f, 0.108f).Ring(sides),
            new Section(new(0, 2.86f, 0f), Lean, 0.115f, 0.118f).Ring(sides),
        ];
        return new MeshBuilder().Rings(rings, (point, _, ring) => Loft.Point(point, FacePicture.PlainSkin, ring switch
        {
            0 => Torso.SkinAt(point),
            1 => Weights.Of(AthleteBone.Chest).Towards(AthleteBone.Neck, 0.4f),
            2 => Weights.Of(AthleteBone.Neck).Towards(AthleteBone.Head, 0.25f),
            _ => Weights.Of(AthleteBone.Head),
        }, Light[ring]));
    }
}
