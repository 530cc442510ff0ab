/// <summary>Builds the flying label: outlined words on a soft shade, clear above the ball and seen through whatever is near it.</summary>
public static class WorldFlyingMessageTemplate
{
    public const float UnitsPerMetre = 115f;
    private const float Width = 760f;
    private const float ShadePerRow = 190f;
    /// <summary>How far above the ball the words start, in metres.</summary>
    public const float Lift = 1.1f;

    private static readonly Material OnTop = WorldCanvas.DefaultMaterial with { IgnoresDepth = true, Order = 30 };

    public static WorldFlyingMessageWidget Build()
    {
        var label = new Label("", TextStyles.Heading with { LineHeight = 1.05f });
        var shade = new Image(Sprites.Glow)
        {
            Place = Place.Centered(Width, ShadePerRow / WorldFlyingMessageWidget.RowScale),
            Color = Palette.Ink,
        };
        var content = new Element { Place = Place.Centered(Width, 2f * ShadePerRow), Children = [shade, label] };
        var container = new Node("Container")
        {
            LocalPosition = Vector3.Up * Lift,
            Components = [new WorldCanvas(content, UnitsPerMetre) { FacesCamera = true, Material = OnTop }],
        };
        return new Node("Flying label") { Children = [container] }.Attach(new WorldFlyingMessageWidget(container, label, shade));
    }
}
