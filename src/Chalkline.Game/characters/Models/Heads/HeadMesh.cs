/// <summary>
/// A head with its nose and ears, skinned to the head bone. Eyes, brows and mouth are in the <see cref="FacePicture"/>.
/// </summary>
public static class HeadMesh
{
    private static readonly float[] HalfAzimuths = [180, 150, 122, 98, 80, 63, 47, 33, 21, 10];
    /// <summary>
    /// The bearings run 180 down to 0 and on to -180, 21 columns in all. The first and last lie on
    /// the same line at the back of the head, so the seam there can carry two picture positions.
    /// </summary>
    private static readonly float[] Azimuths = [.. HalfAzimuths, 0, .. HalfAzimuths.Reverse().Select(azimuth => -azimuth)];
    /// <summary>
    /// Rows climb from beneath the chin to the crown. At -90 and 90 the columns meet in a single
    /// point.
    /// </summary>
    private static readonly float[] Elevations = [-90, -68, -60, -55, -50, -44, -36, -25, -12, 3, 18, 34, 47, 59, 70, 80, 90];

    /// <summary>Rows of the nose from beneath it to the brow: height, half width, and how far it stands out.</summary>
    private static readonly (float Y, float HalfWidth, float Height)[] NoseRows =
    [
        (-0.098f, 0.026f, 0f), (-0.09f, 0.04f, 0.032f), (-0.074f, 0.044f, 0.05f),
        (-0.054f, 0.036f, 0.042f), (-0.015f, 0.026f, 0.02f), (0.035f, 0.026f, 0f),
    ];

    private static readonly float[] NoseCrossSection = [0f, 0.52f, 0.9f, 1f, 0.9f, 0.52f, 0f];
    /// <summary>
    /// Runs from +x to -x, as Azimuths does across the face, so that the nose's grid winds the same
    /// way as the skull's.
    /// </summary>
    private static readonly float[] NoseColumns = [1f, 0.72f, 0.34f, 0f, -0.34f, -0.72f, -1f];

    public static Mesh Build(Face face)
    {
        var skull = new Skull(face.JawWidth, face.ChinLength, face.Cheeks);
        var head = new MeshBuilder()
            .Grid(Azimuths.Length - 1, Elevations.Length - 1, (column, row) =>
            {
                var azimuth = Azimuths[column];
                var point = skull.At(azimuth, Elevations[row]);
                // The sign tells the two seam columns apart: 180 and -180 give the same point but
                // opposite sides of the scalp.
                return Loft.Point(
                    point, MathF.Abs(azimuth) > 90f ? FacePicture.ScalpUv(point, MathF.Sign(azimuth)) : FacePicture.Uv(point));
            })
            .Edit(vertex => vertex with { Normal = skull.NormalAt(vertex.Position) });

        // NormalAt measures from the skull's own origin, so the normals are set before the nose
        // and ears join and before everything moves to Skull.Center. The last edit also replaces
        // the ears' mirrored weights with the head bone.
        return head
            .Append(Nose(face, skull), Matrix4x4.Identity)
            .BothSides(Ear(face))
            .Edit(vertex => vertex with { Position = vertex.Position + Skull.Center, Skin = Weights.Of(AthleteBone.Head) })
            .Build();
    }

    private static MeshBuilder Nose(Face face, Skull skull)
    {
        // Buries the rim just under the skull, where it would otherwise lie level with the
        // surface.
        const float sunk = 0.004f;
        return new MeshBuilder().Grid(NoseColumns.Length - 1, NoseRows.Length - 1, (column, row) =>
        {
            var (y, halfWidth, height) = NoseRows[row];
            // 0 at the row at -0.074 and 1 at the row at -0.015; the row at -0.054 gets about
            // 0.34.
            var onBridge = Maths.InverseLerp(-0.074f, -0.015f, y);
            // A NoseWidth of 1 widens the row at -0.074 by 26%, from 0.044 to about 0.055, but the
            // one at -0.015 by only 13%.
            halfWidth *= 1f + 0.26f * face.NoseWidth * (1f - onBridge / 2f);
            height *= 1f + 0.18f * face.NoseLength + 0.4f * face.NoseBridge * onBridge;
            var point = skull.Facing(NoseColumns[column] * halfWidth, y - FacePicture.NoseDrop(face) * (1f - onBridge));
            point.Z += height * NoseCrossSection[column] - sunk;
            return Loft.Point(point, FacePicture.Uv(point));
        });
    }

    /// <summary>A cup that stands off the head towards its back.</summary>
    private static MeshBuilder Ear(Face face)
    {
        (float Out, float Size, float Light)[] rings =
            [(-0.03f, 0.6f, 0.85f), (0.006f, 1f, 1f), (0.02f, 0.8f, 1f), (0.004f, 0f, 0.6f)];
        var size = 1f + 0.12f * face.EarSize;
        var center = new Vector3(0.192f, -0.026f, -0.008f);
        var facing = new Vector3(1, -0.15f, 0.75f).Normalized;
        var sections = rings.Select(ring =>
            new Section(center + facing * ring.Out, facing, 0.057f * size * ring.Size, 0.039f * size * ring.Size));
        // The sections keep the order of rings, so the ring index also finds its light. The last
        // ring shrinks to a point behind the rim, which closes the cup with a darkened hollow.
        return new MeshBuilder().Sections(8, sections, (point, _, ring) => Loft.Flesh(point, light: rings[ring].Light));
    }
}
