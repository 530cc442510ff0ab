/// <summary>Builds the hidden set on which jerseys are printed. One unit of its labels is one pixel of the print.</summary>
public static class UniformFactoryTemplate
{
    private const float PixelsPerMetre = 256f;

    /// <summary>Tall, narrow letters keep a long name legible from across the court.</summary>
    private const float NameStretch = 1.35f;

    public static UniformFactory Build(IReadOnlyList<SportClubFontStyle> fontStyles)
    {
        var size = new Vector2(UniformLayout.Width, UniformLayout.Height);
        var name = Print(UniformLayout.Back, down: 140, width: 300, fontSize: 58);
        name.LocalScale = new(1f, NameStretch, 1f);
        Label[] numbers =
        [
            Print(UniformLayout.Back, down: 292, width: 290, fontSize: 225),
            Print(UniformLayout.Front, down: 312, width: 220, fontSize: 160),
        ];

        var camera = new Camera
        {
            Enabled = false,
            Layers = LayerMask.Of(GameLayers.JerseyPrint),
            Background = Color.Clear,
            Lighting = new() { CastsShadows = false },
        };
        var plane = new MeshView(Shapes.Card, new() { Unlit = true });
        var sheet = new Element { Place = Place.Centered(size.X, size.Y), Children = [name, .. numbers] };
        var set = new Node("SnapshotSet")
        {
            Active = false,
            Children =
            [
                new("Camera") { Components = [camera] },
                new("Plane") { LocalPosition = Vector3.Forward, LocalScale = new(size / PixelsPerMetre, 1f), Components = [plane] },
                new("Labels") { Components = [new WorldCanvas(sheet, PixelsPerMetre) { PixelsPerUnit = 1f }] },
            ],
        };
        set.SetLayerOfTree(GameLayers.JerseyPrint);

        return new Node("UniformFactory") { Children = [set] }.Attach(new UniformFactory
        {
            SnapshotSet = set,
            SnapshotCamera = camera,
            PlaneRenderer = plane,
            LastNameLabelField = name,
            PlayerNumberLabelFields = numbers,
            ClubFontStyles = fontStyles,
            FallbackMaterial = UniformPicture.Plain,
        });
    }

    /// <summary>A label in the middle of a panel, with its centre <paramref name="down"/> from the top.</summary>
    private static Label Print(Rect panel, float down, float width, float fontSize) => new("", new(fontSize))
    {
        ReadsTags = false,
        Place = Place.Centered(
            width, fontSize * 1.3f, panel.Center.X - UniformLayout.Width / 2f, UniformLayout.Height / 2f - panel.Y - down),
    };
}
