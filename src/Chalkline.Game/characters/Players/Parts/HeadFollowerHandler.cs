/// <summary>Turns the head to the ball while that is in front of the torso. It goes on while play is frozen.</summary>
public sealed class HeadFollowerHandler(Node torsoOrientationOrigin, LookAtSolver lookAtIK, GameBallService gameBallService) : Component
{
    private const float ROTATION_THRESHOLD = 80f;
    private const float LAYER_WIGHT_CHANGE_SPEED = 5f;
    private const float HEAD_FOLLOW_WEIGHT_VALUE = 0.7f;
    /// <summary>
    /// Easing only ever approaches 0, so below this weight the solver is switched off.
    /// </summary>
    private const float WEIGHT_DISABLE_THRESHOLD = 0.01f;

    private bool _isFollowing;

    public float Weight => lookAtIK.HeadWeight;

    /// <summary>
    /// Compares directions on the ground, so the ball's height does not count. Without a target the
    /// ball is out of sight.
    /// </summary>
    private bool IsBallInSight => lookAtIK.Target is { } ball
        && torsoOrientationOrigin.Forward.Flat.AngleTo((ball.Position - torsoOrientationOrigin.Position).Flat) <= ROTATION_THRESHOLD;

    public void Initialize()
    {
        lookAtIK.Target = gameBallService.GetBallTransform();
        lookAtIK.Enabled = false;
    }

    /// <summary>
    /// Starts from weight 0, so that the head eases towards the ball instead of snapping to it.
    /// </summary>
    public void PrepareFresh()
    {
        _isFollowing = true;
        lookAtIK.HeadWeight = 0f;
        lookAtIK.Enabled = true;
    }

    public void UpdateFollowingStatus(bool status) => _isFollowing = status;

    protected override void OnUpdate()
    {
        var target = _isFollowing && IsBallInSight ? HEAD_FOLLOW_WEIGHT_VALUE : 0f;
        // Closes a share of the remaining gap: at 60 frames a second, about 8% each frame.
        lookAtIK.HeadWeight = Maths.Lerp(lookAtIK.HeadWeight, target, LAYER_WIGHT_CHANGE_SPEED * Time.Delta);
        // Stays on while the weight fades, or the head would jump back.
        lookAtIK.Enabled = target > 0f || lookAtIK.HeadWeight >= WEIGHT_DISABLE_THRESHOLD;
    }
}
