/// <summary>Turns a planned throw into the impulse that flies it.</summary>
public sealed class BallLaunchCalculatorPhysics
{
    /// <summary>
    /// Must stay in ascending order of distance, as the search in GetDynamicMaxHeight walks up it
    /// and stops at the first pair that reaches far enough.
    /// </summary>
    private readonly (float Distance, float Apex)[] _keyPoints = [(3f, 7.5f), (4f, 8f), (12f, 10f), (20f, 14f)];

    public BallLaunchPhysicsData? CalculateBallLaunchPhyicsData(GameBallLaunchBasicData launch, float mass)
    {
        var gravity = MathF.Abs(PhysicsWorld.Gravity.Y);
        var way = launch.WorldPointTo - launch.WorldPointFrom;
        switch (launch.LaunchType)
        {
            case GameBallLaunchType.ParabolicThrow:
                // Climb from the release point to the apex, held at zero when the ball is released
                // above the apex.
                var rise = MathF.Max(0f, GetDynamicMaxHeight(launch.WorldPointFrom, launch.WorldPointTo) - launch.WorldPointFrom.Y);
                var upward = MathF.Sqrt(2f * gravity * rise);
                // Time up plus time down from the apex to the target. With gravity 10, rise 5 and
                // a target level with the start, upward is 10 and the flight lasts 1 + 1 = 2
                // seconds.
                var seconds = upward / gravity + MathF.Sqrt(2f * MathF.Abs(way.Y - rise) / gravity);
                return new(mass * ((way / seconds) with { Y = upward }));

            case GameBallLaunchType.DirectThrow:
                // The added upward speed cancels the fall over the flight: with gravity 10 and
                // FlyTime 1 it is 5. FlyTime must be above zero, since the way is divided by it.
                return new(mass * (way / launch.FlyTime + Vector3.Up * gravity * launch.FlyTime / 2f));

            default:
                CustomLogger.LogMessage(LogMessageType.Error, $"Error! Unsupported launch-type: {launch.LaunchType}");
                return null;
        }
    }

    /// <summary>The height above the floor of a lob's apex.</summary>
    public float GetDynamicMaxHeight(Vector3 from, Vector3 to)
    {
        var distance = (to - from).Flat.Length();
        var next = 1;
        // For a distance of 8 this stops at the pair (4, 8) and (12, 10), halfway between them, so
        // the apex is 9. Distances past either end use the outermost pair.
        while (next < _keyPoints.Length - 1 && _keyPoints[next].Distance < distance)
            next++;

        var (near, far) = (_keyPoints[next - 1], _keyPoints[next]);
        return Maths.Lerp(near.Apex, far.Apex, Maths.InverseLerp(near.Distance, far.Distance, distance));
    }
}
