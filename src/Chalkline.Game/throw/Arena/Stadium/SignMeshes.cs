/*
 * Places the textured signs, and the casings, rails and cables that carry them, as two separate
 * meshes. Screens and Banners work out the positions, and both BuildSigns and BuildFrames walk
 * them, so a change there moves a sign together with its frame. StadiumTemplate gives the signs
 * views that a club can dress, and merges the frames into its shell.
 */
using static Bowl;
using static Scenery;

/// <summary>Everything in the stadium that shows <see cref="BannerPicture"/>, and the dark frames that hold it.</summary>
public static class SignMeshes
{
    private const float HangingOutside = Balcony - 1f;
    private const float BannerTop = 17.4f;
    private const float BannerWidth = 3.1f;
    private const float CubeHeight = 20f;

    private static readonly Color Casing = Color.Hex(0x161B33);
    private static readonly Vector2 EndScreen = new(10f, 5.6f);
    private static readonly Vector2 CubeScreen = new(8f, 4.5f);
    /// <summary>
    /// Reads CubeScreen, so it must stay below it. The face is 4.6 from the cube's axis, and the
    /// core drawn in BuildFrames reaches only 4.
    /// </summary>
    private static readonly Vector3 CubeFace = new(0f, CubeHeight, -CubeScreen.X / 2f - 0.6f);

    private static IEnumerable<(Vector3 Center, float Yaw, Vector2 Size)> Screens =>
    [
        .. CourtPlan.Sides.Where(side => side.IsEnd).Select(side =>
            (side.At(0f, RibbonBottom + EndScreen.Y / 2f + 0.2f, HangingOutside), side.Yaw, EndScreen)),
        .. CourtPlan.Sides.Select(side => (Quaternion.Euler(0f, side.Yaw, 0f) * CubeFace, side.Yaw, CubeScreen)),
    ];

    // The middle bay of each end is left to its screen.
    private static IEnumerable<(Vector3 Top, float Yaw)> Banners => Bays
        .Where(bay => MathF.Abs(bay.At(0.5f, 0f, 0f).X) > 1f)
        .SelectMany(bay => bay.IsCorner ? [0.5f] : new[] { 0.3f, 0.7f }, (bay, across) =>
            (bay.At(across, HangingOutside, BannerTop), bay.Yaw));

    /// <summary>The signs, made anew at each call.</summary>
    public static Mesh BuildSigns()
    {
        var mesh = new MeshBuilder();
        foreach (var (index, bay) in Bays.Index())
        {
            // Hangs 0.15 nearer the court than the balcony's edge, clear of the concrete front
            // that StandMeshes puts at 0.02.
            AddRibbon(mesh, bay, Balcony - 0.15f, RibbonBottom, RibbonTop, BannerPicture.Ribbon(index));
            AddRibbon(mesh, bay, BackWall - 0.15f, 21.8f, 22.1f, BannerPicture.Glow);
        }

        Tunnel.AddLights(mesh);
        // The crest is built upright and then turned to lie flat under the cube. Its height is 20
        // - 2.25 - 0.05 = 17.7, just below the core's underside at 17.75.
        var underside = new MeshBuilder().Sign(Vector3.Zero, 0f, new(CubeScreen.X), BannerPicture.Crest, Gray(0.8f));
        mesh.Place(underside, Color.White, Vector3.Up * (CubeHeight - CubeScreen.Y / 2f - 0.05f), new(-90f, 180f, 0f));
        foreach (var (center, yaw, size) in Screens)
            mesh.Sign(center, yaw, size, BannerPicture.Screen);
        foreach (var (index, (top, yaw)) in Banners.Index())
            mesh.Banner(top, yaw, BannerWidth, index);
        return mesh.Build();
    }

    private static void AddRibbon(MeshBuilder mesh, Bay bay, float outside, float bottom, float top, Rect uv) => mesh.Face(
        bay.At(0f, outside, bottom), bay.At(0f, outside, top), bay.At(1f, outside, top), bay.At(1f, outside, bottom),
            Gray(0.92f), uv);

    /// <summary>The frames, made anew at each call.</summary>
    public static Mesh BuildFrames()
    {
        var mesh = new MeshBuilder();
        foreach (var (center, yaw, size) in Screens)
        {
            // The casing is 0.8 deep, so moving its centre 0.45 outwards leaves its front 0.05
            // behind the picture. Without that gap the casing would cover the screen.
            var behind = center + Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * 0.45f;
            mesh.Prop(Shapes.Box(new(size + new Vector2(0.6f), 0.8f)), Casing, behind, yaw);
            AddCable(mesh, behind);
        }

        foreach (var (top, yaw) in Banners)
        {
            mesh.Prop(Shapes.Box(new(BannerWidth + 0.4f, 0.16f, 0.16f)), Color.Hex(0xAAB2CE), top, yaw);
            AddCable(mesh, top);
        }

        return mesh.Prop(Shapes.Box(new(CubeScreen, CubeScreen.X)), Casing, Vector3.Up * CubeHeight).Build();
    }

    /// <summary>
    /// Ends at 31, the height of the roof's ridge, so a cable reaches the sheet wherever it hangs.
    /// </summary>
    private static void AddCable(MeshBuilder mesh, Vector3 foot) =>
        mesh.Place(Shapes.Tube([foot, foot with { Y = Eaves + 5f }], 0.05f, sides: 3), Casing.Lighter(0.12f));
}
