/// <summary>The right high-top. The upper takes the shoe's colour; sole, laces and flash belong to the uniform.</summary>
public static class ShoeMesh
{
    private const int Sides = 12;
    private const float Middle = 0.23f, SoleHeight = 0.07f, ToeSpring = 0.02f;

    private static readonly Section[] SoleLayers =
    [
        Layer(0f, -0.05f, 0.3f, 0f),
        Layer(0f, -0.15f, 0.41f, 0.116f),
        Layer(0.022f, -0.165f, 0.425f, 0.128f),
        Layer(SoleHeight, -0.16f, 0.42f, 0.124f),
        Layer(SoleHeight + 0.004f, -0.14f, 0.39f, 0.1f),
    ];

    private static readonly Section[] UpperLayers =
    [
        Layer(SoleHeight - 0.005f, -0.15f, 0.41f, 0.116f),
        Layer(0.125f, -0.158f, 0.39f, 0.116f),
        Layer(0.17f, -0.152f, 0.28f, 0.108f),
        Layer(0.235f, -0.135f, 0.15f, 0.098f),
        Layer(0.3f, -0.135f, 0.105f, 0.098f),
        Layer(0.335f, -0.14f, 0.11f, 0.102f),
        Layer(0.335f, -0.095f, 0.055f, 0.066f),
    ];

    private static readonly float[] UpperLight = [0.82f, 1f, 1f, 1f, 0.95f, 0.62f, 0.4f];

    /// <summary>Where each lace crosses the instep, counted in layers of the upper.</summary>
    private static readonly float[] Laces = [2.25f, 2.75f, 3.35f];

    public static MeshBuilder Upper() => new MeshBuilder().Sections(Sides, UpperLayers, (point, _, ring) =>
        VertexAt(point, default, UpperLight[ring]));

    public static MeshBuilder Trimmings()
    {
        var white = UniformLayout.Uv(UniformLayout.White);
        var mesh = new MeshBuilder().Sections(Sides, SoleLayers, (point, _, ring) => VertexAt(point, white, ring < 2 ? 0.45f : 1f));
        foreach (var lace in Laces)
            mesh.Grid(2, 1, (column, row) => VertexAt(OnUpper(column - 1f, lace + (row - 0.5f) * 0.32f), Stripe(row)));

        // A stripe that climbs from the ball of the foot round the heel and down the other side.
        const int firstColumn = 2, columns = 8;
        return mesh.Grid(columns, 1, (column, row) =>
        {
            var climb = 1f - MathF.Abs(column * 2f / columns - 1f);
            var point = OnUpper(firstColumn + column, 0.6f + climb * 1.5f + row * MathF.Min(0.8f, climb * 2.4f));
            return VertexAt(point, Stripe(row));
        });
    }

    private static Vector2 Stripe(int edge) => UniformLayout.Uv(UniformLayout.Flash, down: edge);

    private static Section Layer(float y, float heel, float toe, float halfWidth) =>
        Section.Level(Middle, y, (heel + toe) / 2f, halfWidth, (toe - heel) / 2f, squareness: 0.25f);

    /// <summary>A point just off the upper, by its column and its layer.</summary>
    private static Vector3 OnUpper(float column, float layer)
    {
        const float lift = 0.012f;
        Section below = UpperLayers[(int)layer], above = UpperLayers[(int)layer + 1];
        var angle = 360f * column / Sides;
        var point = Vector3.Lerp(below.At(angle), above.At(angle), layer % 1f);
        return point + (point - new Vector3(Middle, 0.1f, 0.05f)).Normalized * lift;
    }

    /// <summary>Gives the even layers a foot's shape: narrow at the heel, with the toes turned up.</summary>
    private static Vertex VertexAt(Vector3 point, Vector2 uv, float light = 1f)
    {
        var heel = Maths.SmoothStep(0.2f, -0.1f, point.Z) * Maths.SmoothStep(0.24f, 0.1f, point.Y);
        point.X = Middle + (point.X - Middle) * (1.04f - 0.14f * heel);
        point.Y += ToeSpring * Maths.SmoothStep(0.26f, 0.44f, point.Z) * Maths.SmoothStep(0.14f, 0f, point.Y);
        return Loft.Point(point, uv, LegMesh.SkinAt(point), light);
    }
}
