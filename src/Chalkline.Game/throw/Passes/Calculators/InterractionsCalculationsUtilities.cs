/// <param name="Time">Seconds after the release.</param>
public readonly record struct ParabolaClosestPointResult(Vector3 Point, float Time);

/// <summary>The geometry and the commands that the pass calculators share.</summary>
public static class InterractionsCalculationsUtilities
{
    private const float maxTime = 5f;
    private const float initialStep = 0.1f;
    private const float refineStep = 0.01f;
    private const int refineIterations = 5;
    private const float CatchDistance = 1.25f;

    /// <summary>Where a receiver meets the ball: at arm's length towards the hit, no further to the side than he can reach.</summary>
    public static Vector3 GetOverrideImpactPoint(SportPlayer player, Vector3 hitPoint)
    {
        var (body, reach) = (player.Node, player.SportPlayerAcceptPassWidget);
        var local = body.ToLocal(hitPoint);
        var (left, right) = (body.ToLocal(reach.LeftPassPoint.Position).X, body.ToLocal(reach.RightPassPoint.Position).X);
        // A cone authored wider than half a turn, or with a negative angle, puts the left edge right of the right one: the
        // left edge then wins for points left of it and the right edge for the rest, rather than the clamp refusing.
        local.X = local.X < left ? left : local.X > right ? right : local.X;
        var towards = (body.ToWorld(local) - body.Position).Flat.Normalized;
        return body.Position with { Y = reach.PotentialCatchPoint.Position.Y } + towards * CatchDistance;
    }

    /// <summary>On the floor, half way, moved to the side that the stroke bends to.</summary>
    public static Vector3 GetBouncePoint(Vector3 start, Vector3 finish, TrajectoryPatternType pattern, float offsetDistance)
    {
        var right = Vector3.Cross(Vector3.Up, (finish - start).Flat.Normalized);
        return (start + finish).Flat / 2f + right * (pattern == TrajectoryPatternType.Right ? offsetDistance : -offsetDistance);
    }

    public static Vector3 GetClosesPointOnTrajectoryLine(SportPlayer player, GameBallLaunchBasicData launch)
    {
        var line = new Ray(launch.WorldPointFrom, launch.WorldPointTo - launch.WorldPointFrom);
        return line.At(Vector3.Dot(player.Node.Position - line.Origin, line.Direction));
    }

    public static ParabolaClosestPointResult GetClosestPointOnParabola(
        Vector3 start, Vector3 impulse, Vector3 target, float ballMass, WorldPointsService? markers)
    {
        var best = 0f;
        for (var sample = 0; sample <= MathF.Round(maxTime / initialStep); sample++)
        {
            markers?.CreatePointInWorld(At(sample * initialStep), MarkerColors.Sample, "");
            Consider(sample * initialStep);
        }

        var radius = initialStep;
        for (var pass = 0; pass < refineIterations; pass++, radius /= 2f)
        {
            for (float time = best - radius, end = best + radius; time <= end; time += refineStep)
                Consider(time);
        }

        markers?.CreatePointInWorld(At(best), MarkerColors.Closest, "CLOSEST POINT");
        return new(At(best), best);

        Vector3 At(float time) => start + impulse / ballMass * time + PhysicsWorld.Gravity * time * time / 2f;

        void Consider(float time)
        {
            if (time is >= 0f and <= maxTime && Vector3.DistanceSquared(At(time), target) < Vector3.DistanceSquared(At(best), target))
                best = time;
        }
    }

    public static PlayerOverrideCommandData TryToBuildPassAcceptCommand(SportPlayer player, Vector3 ballPoint, float duration, WorldPointsService markers)
    {
        markers.CreatePointInWorld(ballPoint, MarkerColors.Target, "CATCH");
        return new(player.ModularPlayerID, BasicCommandType.PassAcceptSuccess, new PassAcceptSuccessCommandData(ballPoint, duration) { Force = true });
    }

    /// <summary>A reach for the ball where its flight comes nearest to the player.</summary>
    public static PlayerOverrideCommandData TryToBuildInteractionCommand(
        SportPlayer player, GameBallLaunchBasicData launch, BallLaunchPhysicsData physics, float ballMass, WorldPointsService markers)
    {
        var (point, time) = GetClosestPointOnParabola(launch.WorldPointFrom, physics.Velocity, GetClosesPointOnTrajectoryLine(player, launch), ballMass, markers);
        if (player.PlayerTeam == SportPlayerTeamType.Friend)
            markers.CreatePointInWorld(point, MarkerColors.Reaction, "CLOSEST");
        return TryToBuildInteractionCommandDuringCurve(player, point, time, markers);
    }

    /// <summary>A team-mate's missed catch, or an opponent's block.</summary>
    public static PlayerOverrideCommandData TryToBuildInteractionCommandDuringCurve(SportPlayer player, Vector3 point, float reachTime, WorldPointsService markers)
    {
        if (player.PlayerTeam == SportPlayerTeamType.Friend)
            return new(player.ModularPlayerID, BasicCommandType.PassAcceptFail, new PassAcceptFailCommandData(point, reachTime) { Force = true });

        markers.CreatePointInWorld(point, MarkerColors.Reaction, "BLOCK");
        return new(player.ModularPlayerID, BasicCommandType.BlockFail, new BlockFailCommandData(point, reachTime) { Force = true });
    }
}
