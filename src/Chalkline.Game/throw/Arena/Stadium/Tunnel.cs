/// <summary>
/// The players' way in, behind each hoop: a lit corridor under the home club's ribbon and crest. It stays darker than the
/// crowd round it, so the rim and the net keep a quiet background.
/// </summary>
public static class Tunnel
{
    private const float Width = 5.4f;
    private const float Height = 5f;
    private const float Depth = 4f * Bowl.RowDepth;
    private const float Jamb = 0.35f;
    private const float Mouth = Bowl.Front - 0.1f;

    private static IEnumerable<CourtSide> Ends => CourtPlan.Sides.Where(side => side.IsEnd);

    public static bool Covers(Vector3 seat) =>
        MathF.Abs(seat.X) < Width / 2f + 0.45f && MathF.Abs(seat.Z) < CourtMeasures.HalfLength + Bowl.Front + Depth;

    public static void AddWalls(MeshBuilder mesh)
    {
        const float half = Width / 2f - Jamb, lintel = Height - Jamb, curtain = Mouth - 0.03f;
        foreach (var end in Ends)
        {
            mesh.Gradient(end.At(-half, 0f, curtain), end.At(-half, lintel, curtain), end.At(half, lintel, curtain),
                end.At(half, 0f, curtain), Color.Hex(0x5A6596), Color.Hex(0x1B2142));
            mesh.Prop(Shapes.Box(new(Width, Height, Depth)), Color.Hex(0x1D2340), end.At(0f, Height / 2f, Mouth + Depth / 2f),
                end.Yaw);
        }
    }

    /// <summary>A strip of light up each side of the mouth, the club's ribbon under the lintel and its crest at the far end.</summary>
    public static void AddLights(MeshBuilder mesh)
    {
        const float ribbon = (Width - 2f * Jamb) / 8f, crest = 1.9f;
        foreach (var end in Ends)
        {
            mesh.Sign(end.At(0f, Height - Jamb - ribbon / 2f, Mouth - 0.05f), end.Yaw, new(Width - 2f * Jamb, ribbon),
                BannerPicture.Ribbon(0), Scenery.Gray(0.85f));
            mesh.Sign(end.At(0f, 0.35f + crest / 2f, Mouth - 0.05f), end.Yaw, new(crest), BannerPicture.Crest, Scenery.Gray(0.7f));
            foreach (var side in (float[])[-0.5f, 0.5f])
            {
                var middle = end.At(side * (Width - Jamb), Height / 2f, Mouth - 0.05f);
                mesh.Sign(middle, end.Yaw, new(0.14f, Height - 2f * Jamb), BannerPicture.Glow, Scenery.Gray(0.8f));
            }
        }
    }
}
