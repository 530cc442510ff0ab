namespace Chalkline.Engine.Mathematics;

/// <summary>A point on a critically damped spring: it trails its target by about the smoothing time and never rings.</summary>
public struct DampedFollower
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; private set; }

    public Vector3 Follow(Vector3 target, float smoothTime, float seconds)
    {
        var rate = 2f / smoothTime;
        var offset = Position - target;
        var drift = (Velocity + rate * offset) * seconds;
        var decay = MathF.Exp(-rate * seconds);
        Velocity = (Velocity - rate * drift) * decay;
        return Position = target + (offset + drift) * decay;
    }
}
