/// <summary>The coach's board behind the start-up screens and the curtain: deep navy, with chalked plays drifting over it.</summary>
public static class Backdrop
{
    private const int TileSize = 720;

    // Every backdrop shows the same tile, so the start-up screens and the curtain paint it once between them, and it is
    // painted as soon as the first of them is built.
    private static readonly ContentCache<Texture> Tile =
        new(content => Texture.FromSvg(TileSize, TileSize, () => content.ReadText("pictures/brand/plays.svg"), repeats: true).Prepare());

    public static Element Build()
    {
        var plays = new Image(new(Tile.For(GameEngine.Current.Host.Content)))
        {
            Uv = new(Vector2.Zero, Screen.Size / TileSize),
            Alpha = 0.07f,
        };
        plays.Attach(new BackgroundScroller(plays, x: -0.02f, y: 0.03f));
        return new Image { Color = Palette.Navy, BottomColor = Palette.Ink, Children = [plays] };
    }
}
