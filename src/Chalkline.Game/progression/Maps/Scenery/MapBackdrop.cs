/// <summary>
/// What lies below and beyond the blocks of a map: a soft sky that the dioramas float over, deeper blue under the camera and
/// paler towards the far end, where the haze takes it, with soft clouds drifting beside the blocks. It travels with the
/// camera's rig, as a sky far away would, so it is never seen to end.
/// </summary>
public static class MapBackdrop
{
    /// <summary>The sky right below the camera.</summary>
    public static readonly Color Near = Color.Hex(0x45AEEF);

    /// <summary>The sky at the far end of the view, and the haze that far blocks fade into.</summary>
    public static readonly Color Far = Color.Hex(0xB6E0FB);

    /// <summary>How far below the blocks' tops the sky lies; deep enough that their sides show.</summary>
    public const float Drop = 9f;

    private const float Behind = 60f, Ahead = 150f, HalfWidth = 110f;

    /// <summary>Where the clouds float, relative to the rig, and how big each is; they keep clear of the blocks' strip.</summary>
    private static readonly (float X, float Z, float Size)[] Clouds =
        [(-15f, -4f, 1.3f), (14f, 6f, 1.1f), (-13f, 20f, 1f), (16f, 30f, 1.4f), (-17f, 44f, 1.5f), (13f, 52f, 1f), (-12f, 66f, 1.2f), (18f, 76f, 1.6f)];

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // Bands from near to far, eased so that most of the change happens where the view looks furthest.
        const int bands = 10;
        var mesh = new MeshBuilder();
        for (var band = 0; band < bands; band++)
        {
            var (from, to) = (band / (float)bands, (band + 1) / (float)bands);
            var (z0, z1) = (float.Lerp(-Behind, Ahead, from), float.Lerp(-Behind, Ahead, to));
            mesh.Face(new(-HalfWidth, 0f, z0), new(-HalfWidth, 0f, z1), new(HalfWidth, 0f, z1), new(HalfWidth, 0f, z0), Color.White);
            var first = mesh.Vertices.Length - 4;
            mesh.Edit(vertex => vertex with { Color = At(vertex.Position.Z) }, first);
        }

        foreach (var (x, z, size) in Clouds)
            Cloud(mesh, new(x, 0.4f, z), size);
        return mesh.Build();
    }

    // A cloud: a few white puffs, flattened, brighter on top, over a faint shadow of itself on the sky.
    private static void Cloud(MeshBuilder mesh, Vector3 at, float size)
    {
        (float X, float Z, float Radius)[] puffs = [(0f, 0f, 1.6f), (1.5f, 0.3f, 1.2f), (-1.4f, 0.2f, 1.1f), (0.5f, -0.9f, 1f), (-0.4f, 1f, 0.9f)];
        foreach (var (x, z, radius) in puffs)
        {
            var first = mesh.Vertices.Length;
            mesh.Place(Shapes.Sphere(radius * size, 12), Color.White, at + new Vector3(x, 0f, z) * size, scale: new Vector3(1f, 0.45f, 1f));
            mesh.Edit(vertex => vertex with { Color = Color.Lerp(Color.Hex(0xD9EEFC), Color.White, 0.5f + 0.5f * vertex.Normal.Y) }, first);
        }
    }

    private static Color At(float z)
    {
        var share = Maths.Clamp01((z + 10f) / 70f);
        return Color.Lerp(Near, Far, share * share * (3f - 2f * share));
    }
}
