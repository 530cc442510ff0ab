namespace Chalkline.Engine.Graphics;

/// <summary>Turns planned passes into pixels.</summary>
public interface IRenderer
{
    /// <summary>The graphics device, as its driver names it.</summary>
    string DeviceName { get; }

    /// <summary>Draws a pass into a texture.</summary>
    void Draw(RenderPass pass, RenderTexture target);

    /// <summary>Draws the cameras' passes to the screen, in order, and the interface over them.</summary>
    void Present(IReadOnlyList<RenderPass> world, RenderPass overlay);

    /// <summary>
    /// Makes ready what the foreseen draw calls need the first time they are drawn, such as the device's code for each of their
    /// states, for about as long as the budget allows.
    /// </summary>
    /// <returns>Whether all of them are ready.</returns>
    bool Prepare(RenderPass foreseen, TimeSpan budget);

    /// <summary>Premultiplied RGBA, top row first.</summary>
    void ReadPixels(RenderTexture texture, Span<byte> pixels);
}
