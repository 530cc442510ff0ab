/// <summary>Prints a name and a number on a club's uniform, by photographing labels in front of its texture.</summary>
public sealed class UniformFactory : Component
{
    private const float CameraDistance = 10f;

    /// <summary>A hundredth of a channel's range.</summary>
    private const byte BlankLevel = 2;

    /// <summary>
    /// Filled by Initialize. Until then BuildUniformMaterial finds no style and returns the
    /// fallback for each club.
    /// </summary>
    private readonly Dictionary<SportClubType, SportClubFontStyle> _fontStyles = [];

    /// <summary>
    /// Holds the camera, the plane and the labels. It is active only during a snapshot, so no other camera sees it.
    /// </summary>
    public required Node SnapshotSet { get; init; }

    public required Camera SnapshotCamera { get; init; }
    public required MeshView PlaneRenderer { get; init; }
    public required Label LastNameLabelField { get; init; }
    public required IReadOnlyList<Label> PlayerNumberLabelFields { get; init; }
    public required IReadOnlyList<SportClubFontStyle> ClubFontStyles { get; init; }
    public required Material FallbackMaterial { get; init; }
    public int SnapshotWidth { get; private set; } = UniformLayout.PrintWidth;
    public int SnapshotHeight { get; private set; } = UniformLayout.PrintWidth;

    /// <summary>
    /// Pads to two digits, so 7 gives "07", and drops the last digit from 100 up, so 123 gives
    /// "12".
    /// </summary>
    public static string FormatNumber(int number) => (number < 100 ? number : number / 10).ToString("D2");

    public static bool IsTextureBlank(Texture texture)
    {
        // A single byte above 2 is enough to count as a picture. A texture with no pixels counts
        // as blank.
        if (texture.Pixels.ContainsAnyExceptInRange((byte)0, BlankLevel))
            return false;

        Report("Detected blank texture: all pixels are transparent or black.");
        return true;
    }

    public void Initialize()
    {
        // If a club is listed twice, the later style wins.
        foreach (var style in ClubFontStyles)
            _fontStyles[style.ClubType] = style;

        // Must run before the target is made, because it changes the snapshot's width and height
        // to fit the plane.
        SetupCamera();
        // Frees the earlier target, so calling Initialize again does not leave it behind.
        SnapshotCamera.Target?.Dispose();
        SnapshotCamera.Target = new(SnapshotWidth, SnapshotHeight);
    }

    /// <summary>
    /// Returns a copy, so a caller can change its Texture without changing the shared fallback. The
    /// copy still points to the same texture, which UniformFactoryService therefore avoids
    /// disposing.
    /// </summary>
    public Material GetFallbackMaterial() => FallbackMaterial with { };

    public Material BuildUniformMaterial(
        SportClubType clubType, Material baseMaterial, Texture uniformTex, string lastName, int number)
    {
        if (!_fontStyles.TryGetValue(clubType, out var style))
        {
            Report($"Font style not found for {clubType} . Using fallback {number}");
            return GetFallbackMaterial();
        }

        // The labels and the plane are shared by all prints, so each call must overwrite them
        // before it takes its snapshot.
        style.Write(LastNameLabelField, lastName.ToUpperInvariant());
        foreach (var label in PlayerNumberLabelFields)
            style.Write(label, FormatNumber(number));
        PlaneRenderer.Material.Texture = uniformTex;

        // Without a renderer the snapshot is null and the pixel check is skipped. Both cases lead
        // to the fallback.
        if (TakeSnapshot() is not { } snapshot || IsTextureBlank(snapshot))
        {
            Report("Snapshot texture is blank. Using fallback material: " + number);
            return GetFallbackMaterial();
        }

        Report("Material built successfully: " + number);
        // The base material stays unchanged. The new texture passes to the caller, and
        // UniformFactoryService disposes it when the last holder lets go.
        return baseMaterial with { Texture = snapshot };
    }

    protected override void OnDestroyed() => SnapshotCamera.Target?.Dispose();

    /// <summary>Null in a game that is not drawn.</summary>
    private Texture? TakeSnapshot()
    {
        if (GameEngine.Current.Host.Renderer is null)
            return null;

        // The set must be active while the camera renders, and RenderNow is called explicitly
        // because the template builds the camera disabled.
        SnapshotSet.Active = true;
        SnapshotCamera.RenderNow();
        SnapshotSet.Active = false;
        return SnapshotCamera.Target?.ReadBack();
    }

    /// <summary>Frames the plane exactly, and gives the snapshot its proportions.</summary>
    private void SetupCamera()
    {
        var camera = SnapshotCamera.Node;
        var plane = PlaneRenderer.Mesh.Bounds.Transformed(PlaneRenderer.Node.WorldMatrix);
        // Turns the plane's bounds into the camera's axes, so X and Y are the width and height the
        // camera sees.
        var seen = plane.Transformed(Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverted)).Size;
        // A plane with no visible area would cause a division by zero below, so the size and
        // camera stay as they were.
        if (seen.X <= 0f || seen.Y <= 0f)
            return;

        // The longer side keeps the larger current size and the other follows in proportion: a
        // plane seen 2 wide and 1 high gets a print half as high as it is wide.
        var pixelsPerUnit = Math.Max(SnapshotWidth, SnapshotHeight) / MathF.Max(seen.X, seen.Y);
        SnapshotWidth = Math.Max(1, (int)MathF.Round(seen.X * pixelsPerUnit));
        SnapshotHeight = Math.Max(1, (int)MathF.Round(seen.Y * pixelsPerUnit));
        // The orthographic size is half the visible height, so the plane fills the picture from
        // top to bottom.
        SnapshotCamera.OrthographicSize = seen.Y / 2f;
        // Backs away from the plane's centre along the line of sight. In an orthographic view this
        // distance does not change the scale.
        camera.Position = plane.Center - camera.Rotation * Vector3.Forward * CameraDistance;
    }

    private static void Report(string message) => CustomLogger.LogMessage(LogMessageType.UniformFactory, message);
}
