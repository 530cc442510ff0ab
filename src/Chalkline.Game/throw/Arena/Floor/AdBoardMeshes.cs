using static CourtMeasures;

/// <summary>The advertising boards that fence the apron.</summary>
public static class AdBoardMeshes
{
    private const float Height = 1.3f;
    private const float Depth = 0.5f;
    private const float BoardLength = 7.8f;

    /// <summary>Shows <see cref="BoardsPicture"/>.</summary>
    public static Mesh Faces { get; } = BuildFaces();

    /// <summary>The faces fading upwards, as the varnish mirrors them.</summary>
    public static Mesh Reflection { get; } = new MeshBuilder().Place(Faces, Color.White)
        .Edit(vertex => vertex with { Color = Color.White with { A = 0.42f * (1f - vertex.Position.Y / Height) } })
        .Build();

    public static Mesh Housing { get; } = BuildHousing();

    private static Mesh BuildFaces()
    {
        var faces = new MeshBuilder();
        var sponsor = 0;
        foreach (var side in CourtPlan.Sides)
        {
            var length = side.Length + 2f * ApronWidth;
            var count = side.IsEnd ? 6 : (int)MathF.Round(length / BoardLength);
            for (var i = 0; i < count; i++)
            {
                var board = i % 3 == 1 ? i / 3 % BoardsPicture.ClubBoards : BoardsPicture.ClubBoards + sponsor++ % BoardsPicture.SponsorBoards;
                faces.Sign(side.At(length * ((i + 0.5f) / count - 0.5f), Height / 2f, ApronWidth), side.Yaw, new(length / count, Height), BoardsPicture.Uv(board));
            }
        }

        return faces.Build();
    }

    private static Mesh BuildHousing()
    {
        var housing = new MeshBuilder();
        foreach (var side in CourtPlan.Sides)
        {
            var size = new Vector3(side.Length + 2f * (ApronWidth + Depth), Height + 0.1f, Depth);
            housing.Prop(Shapes.Box(size), Color.Hex(0x1B2036), side.At(0f, size.Y / 2f, ApronWidth + Depth / 2f + 0.03f), side.Yaw);
        }

        return housing.Build();
    }
}
