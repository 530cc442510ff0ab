/// <summary>Slides a tiled image, in textures a second.</summary>
public sealed class BackgroundScroller(Image img, float x, float y, bool animate = true) : Component
{
    protected override void OnUpdate()
    {
        if (animate)
            img.Uv = new(img.Uv.Min + new Vector2(x, y) * Time.Delta, img.Uv.Size);
    }
}
