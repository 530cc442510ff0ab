namespace Chalkline.Engine.Graphics;

/// <summary>A texture that a camera draws into. It lives on the graphics device until it is disposed.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, () => []) => HasMipmaps = false;

    /// <summary>
    /// A copy of what was last drawn, blank in a game that is not drawn. Once shown, the copy lies on the device alone.
    /// </summary>
    public Texture ReadBack()
    {
        var byteCount = Width * Height * 4;
        if (GameEngine.Current.Host.Renderer is not { } renderer)
            return new(Width, Height, () => new byte[byteCount]);

        var pixels = new byte[byteCount];
        renderer.ReadPixels(this, pixels);
        return HandedOver(Width, Height, pixels);
    }
}
