namespace Chalkline.Engine.Scenes;

/// <summary>A curve laid out in its node's space, so that it moves and turns with the node.</summary>
public sealed class BezierPath(BezierCurve curve) : Component
{
    public BezierCurve Curve => curve;
}
