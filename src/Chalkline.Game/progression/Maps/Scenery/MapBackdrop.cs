/// <summary>
/// What lies below and beyond the blocks of a map: a soft sky that the dioramas float over, deeper blue under the camera and
/// paler towards the far end, where the haze takes it. It travels with the camera's rig, so it is never seen to end.
/// </summary>
public static class MapBackdrop
{
    /// <summary>The sky right below the camera.</summary>
    public static readonly Color Near = Color.Hex(0x5CC4F2);

    /// <summary>The sky at the far end of the view, and the haze that far blocks fade into.</summary>
    public static readonly Color Far = Color.Hex(0xD4EEFF);

    /// <summary>How far below the blocks' tops the sky lies; deep enough that their sides show.</summary>
    public const float Drop = 9f;

    private const float Behind = 60f, Ahead = 150f, HalfWidth = 110f;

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

        return mesh.Build();
    }

    private static Color At(float z)
    {
        var share = Maths.Clamp01((z + 10f) / 70f);
        return Color.Lerp(Near, Far, share * share * (3f - 2f * share));
    }
}
