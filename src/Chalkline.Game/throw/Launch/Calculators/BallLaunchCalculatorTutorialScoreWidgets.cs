/// <summary>A stroke that ends on a tutorial's ring sends the ball straight through it.</summary>
public sealed class BallLaunchCalculatorTutorialScoreWidgets(Camera gameCamera, WorldPointsService worldPointsService)
{
    public const float BALL_MOVE_SPEED_METERS_PER_SEC = 20f;

    /// <summary>
    /// Null tells the caller to go on with normal planning. Otherwise the plan is complete, with
    /// its flight time taken from the distance: a ring 10 metres away is reached in 0.5 seconds.
    /// </summary>
    public GameBallLaunchBasicData? TryToAimAtTarget(TrajectoryInputData input)
    {
        // The widget is looked for on the parent of the collider's node, so a target's collider
        // must sit one level below it.
        if (gameCamera.FirstHitThrough(input.ToPoint, GameLayers.TutorialTargets) is not { } hit
            || hit.Collider.Node.Parent?.Get<TutorialScoreTargetWidget>() is null)
        {
            return null;
        }

        worldPointsService.CreatePointInWorld(hit.Point, MarkerColors.Target, "TUTORIAL-HIT");
        return GameBallLaunchBasicData.Direct(input.FromPoint, hit.Point, BALL_MOVE_SPEED_METERS_PER_SEC);
    }
}
