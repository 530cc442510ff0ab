/*
 * Builds the boards' meshes once, when the class is first used. BuildFaces walks the four sides of
 * CourtPlan and gives each board a front towards the court and a darker back, while BuildHousing
 * puts one long box per side between the two. Reflection is made from Faces and must stay declared
 * below it, because static initialisers run in the order of the text. Its alpha falls from 0.3 at
 * the floor to 0 at the boards' top edge.
 */
using static CourtMeasures;

/// <summary>The advertising boards that fence the apron.</summary>
public static class AdBoardMeshes
{
    private const float Height = 1.3f;
    private const float Depth = 0.5f;
    private const float BoardLength = 7.8f;

    // Dimmed, so that distant players stand out against them.
    private const float Brightness = 0.86f;
    private const float BackBrightness = 0.6f;

    /// <summary>Shows <see cref="BoardsPicture"/>.</summary>
    public static Mesh Faces { get; } = BuildFaces();

    /// <summary>The faces fading upwards, as the varnish mirrors them.</summary>
    public static Mesh Reflection { get; } = new MeshBuilder().Place(Faces, Color.White)
        .Edit(vertex => vertex with { Color = Color.White with { A = 0.3f * (1f - vertex.Position.Y / Height) } })
        .Build();

    public static Mesh Housing { get; } = BuildHousing();

    private static Mesh BuildFaces()
    {
        var faces = new MeshBuilder();
        // Runs on across all four sides, so the sponsors do not start again from the first at each
        // corner.
        var sponsor = 0;
        foreach (var side in CourtPlan.Sides)
        {
            var length = side.Length + 2f * ApronWidth;
            // Rounding picks the count whose boards come near BoardLength, and they are then
            // stretched to fill the side. A length of 60 would give 8 boards, each 7.5 long.
            var count = side.IsEnd ? 6 : (int)MathF.Round(length / BoardLength);
            for (var i = 0; i < count; i++)
            {
                // The middle board of each three is a club board: i = 1, 4 and 7 give club numbers
                // 0, 1 and 2 before the wrap. The rest take the next sponsor, whose pictures
                // follow the club's.
                var board = i % 3 == 1
                    ? i / 3 % BoardsPicture.ClubBoards
                    : BoardsPicture.ClubBoards + sponsor++ % BoardsPicture.SponsorBoards;
                // The centre of board i, measured from the side's middle: with 6 boards it runs
                // from -5/12 to 5/12 of the length.
                var right = length * ((i + 0.5f) / count - 0.5f);
                var (size, uv) = (new Vector2(length / count, Height), BoardsPicture.Uv(board));
                faces.Sign(side.At(right, Height / 2f, ApronWidth), side.Yaw, size, uv, Scenery.Gray(Brightness));
                faces.Sign(side.At(right, Height / 2f, ApronWidth + Depth + 0.06f), side.Yaw + 180f, size, uv,
                    Scenery.Gray(BackBrightness));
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
            // The extra 0.03 leaves the box 0.03 behind the front faces and 0.03 short of the back
            // ones, so the surfaces never share a plane and flicker.
            housing.Prop(Shapes.Box(size), Color.Hex(0x2B3352), side.At(0f, size.Y / 2f, ApronWidth + Depth / 2f + 0.03f), side.Yaw);
        }

        return housing.Build();
    }
}
