/// <summary>Hands the ball from a runner's hands to the animated point that dribbles it, and back.</summary>
internal sealed class BallCarry(SportPlayer player)
{
    // Time for the dribbling point to take its first pose before the ball goes to it.
    private const int HandOverFrames = 2;

    public RunWithBallType Type { get; set; }

    public void StartDribble() => player.Run(async cancellation =>
    {
        var type = Type;
        player.RequestRunWithBallAnimator(type)?.CrossFade(AnimationsDataBase.BALL_STATE_RUN, 0f);
        await Wait.Frames(HandOverFrames, cancellation);
        HandTo(player.RequestSpecialPointContainer(type));
    });

    public void GatherBall() => player.Run(async cancellation =>
    {
        var dribble = player.RequestRunWithBallAnimator(Type);
        await Wait.Frames(HandOverFrames, cancellation);
        HandTo(player.RequestSpecialPointContainer(PlayerSpecialPointType.BallContainer));
        dribble?.CrossFade(AnimationsDataBase.STATE_NONE, 0f);
    });

    private void HandTo(Node? point)
    {
        if (point is not null)
            player.GameBallService.PlaceToTargetContainer(point, force: false);
    }
}
