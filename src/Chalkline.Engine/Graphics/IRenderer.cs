namespace Chalkline.Engine.Graphics;

/// <summary>Turns a planned frame into pixels.</summary>
public interface IRenderer;
