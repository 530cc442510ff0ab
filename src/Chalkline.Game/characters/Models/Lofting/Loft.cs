/// <summary>Stretches surfaces over rings of points, the way every part of an athlete is modelled.</summary>
public static class Loft
{
    /// <summary>Makes the vertex at one point of a ring. The last column repeats the first point, for the texture's seam.</summary>
    public delegate Vertex Finish(Vector3 point, int column, int ring);

    /// <summary>An uncoloured vertex; <paramref name="light"/> below 1 paints a shadow into it.</summary>
    public static Vertex Point(Vector3 position, Vector2 uv = default, BoneWeights skin = default, float light = 1f) =>
        new(position, Vector3.Zero, uv, new(light, light, light), skin);

    /// <summary>A vertex of bare skin, whose shadows are warm.</summary>
    public static Vertex Flesh(Vector3 position, BoneWeights skin = default, float light = 1f) =>
        new(position, Vector3.Zero, FacePicture.PlainSkin, new(MathF.Pow(light, 0.65f), light, light), skin);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Rings(IReadOnlyList<Vector3[]> rings, Finish finish)
        {
            var sides = rings[0].Length;
            return mesh.Grid(sides, rings.Count - 1, (column, row) => finish(rings[row][column % sides], column, row));
        }

        public MeshBuilder Sections(int sides, IEnumerable<Section> sections, Finish finish) =>
            mesh.Rings([.. sections.Select(section => section.Ring(sides))], finish);

        /// <summary>Adds something modelled on the athlete's right, and its mirror image moved by the left bones.</summary>
        public MeshBuilder BothSides(IGeometry right)
        {
            var firstMirrored = mesh.Append(right, Matrix4x4.Identity).Vertices.Length;
            return mesh.Append(right, Matrix4x4.CreateScale(-1, 1, 1))
                .Edit(vertex => vertex with { Skin = Weights.Mirrored(vertex.Skin) }, firstMirrored);
        }
    }
}
