/// <summary>Dunks. The clip covers a fixed distance, so the body slides the difference while it is in the air.</summary>
public sealed class SportPlayerStateDunk : State
{
    /// <summary>
    /// The share of the clip that passes before the slide may start: a clip of 2 seconds holds the
    /// body back for 1 second.
    /// </summary>
    private const float SLEEP_PERCENTS = 0.5f;
    private const float TO_DUNK_ANIMATION_DURATION = 0.3f;
    /// <summary>
    /// Distance per second, so a gap of 1 closes in 0.2 seconds.
    /// </summary>
    private const float SlideSpeed = 5f;
    private const float MaxFacingError = 5f;

    private bool _isBallReleased;
    private float _sleepDuration;
    private float _timeToReleaseBall;

    // Towards the hoop; negative for a player who starts too close.
    private float _totalMovementAmountValue;
    /// <summary>
    /// How much of the total has been applied so far. It carries the same sign as the total.
    /// </summary>
    private float _currentMovementAmountValue;
    private Vector3 _moveDirection;

    /// <summary>
    /// Subscribed once, for the life of the body. Finish ignores the event unless this state is the
    /// current one.
    /// </summary>
    public SportPlayerStateDunk(SportPlayer player, StateMachine stateMachine) : base(player, stateMachine) =>
        Listen(player.AnimationEventsBus.OnDunkAnimationFinishedEvent, Finish);

    private Vector3 ToHoop => (CourtMeasures.AttackedHoop - Player.Node.Position).Flat;
    private Vector3 Facing => Player.Node.Forward.Flat.Normalized;
    /// <summary>
    /// The part of the way to the hoop that lies along the facing. With the hoop 3 away it is 3
    /// when faced squarely, 1.5 when faced 60 degrees off, and negative when the player has his
    /// back to it.
    /// </summary>
    private float DistanceAlongFacing => Vector3.Dot(Facing, ToHoop);

    /// <summary>
    /// Both bounds are inclusive and the first match wins, so a distance shared by two ranges goes
    /// to the dunk listed earlier. A distance outside the ranges gives null, which callers must
    /// handle.
    /// </summary>
    public static DunkAnimationData? CalculateDunkAnimationData(float distanceToTarget) => AnimationsDataBase.DunkAnimations
        .FirstOrDefault(dunk => dunk.DunkMinDistance <= distanceToTarget && distanceToTarget <= dunk.DunkMaxDistance);

    /// <summary>How far round the hoop a player stands: 0 straight in front of it, positive on its -x side.</summary>
    public static float GetSignedAngle(Vector3 characterPosition, Vector3 hoopPosition) =>
        Vector3.Back.SignedAngleTo((characterPosition - hoopPosition).Flat.Normalized, Vector3.Up);

    /// <summary>Whether the player could dunk from where he stands and as he faces.</summary>
    public bool CanPickDunkAnimation()
    {
        // Where he stands round the hoop and where he looks are separate tests: the angle must
        // suit the clip chosen by distance, and the facing must point at the hoop within
        // MaxFacingError.
        var angle = GetSignedAngle(Player.Node.Position, CourtMeasures.AttackedHoop);
        return CalculateDunkAnimationData(DistanceAlongFacing) is { } dunk
            && dunk.MinAngle <= angle && angle <= dunk.MaxAngle
            && Facing.AngleTo(ToHoop) <= MaxFacingError;
    }

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        ClearProgress();
        _timeToReleaseBall = 0f;
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not DunkCommandData)
            LogError(DataMismatch);
    }

    public override void Enter()
    {
        // Cleared before the lookup, so that a failed one leaves a total of zero and the body does
        // not repeat the slide of an earlier dunk.
        ClearProgress();
        if (CalculateDunkAnimationData(DistanceAlongFacing) is not { } dunk)
        {
            LogError("Error! Can not specify dunk-animation-data");
            return;
        }

        // The clip covers DunkOriginalDistance by itself and the slide makes up the rest. From 4
        // away, a clip that covers 3 leaves 1 to slide forwards; from 2.5 away it leaves -0.5,
        // which moves the body back.
        _totalMovementAmountValue = DistanceAlongFacing - dunk.DunkOriginalDistance;
        _sleepDuration = dunk.DunkAnimationDuration * SLEEP_PERCENTS;
        _timeToReleaseBall = dunk.TimeToReleaseBall;
        // Fixed at take-off. Recomputing it on the way would bend the path, and the direction
        // would flip once the body had passed the hoop.
        _moveDirection = ToHoop.Normalized;
        Player.CrossFade(dunk.DunkAnimationName, TO_DUNK_ANIMATION_DURATION);
    }

    public override void UpdateFixedDeltaTime(float fixedDeltaTime)
    {
        // The flag comes first in the test, so after the release the countdown stops and the event
        // is raised once per entry.
        if (!_isBallReleased && (_timeToReleaseBall -= fixedDeltaTime) <= 0f)
        {
            _isBallReleased = true;
            Player.OnDunkReleaseBallEvent.Raise();
        }

        if (IsPaused || (_sleepDuration -= fixedDeltaTime) > 0f)
            return;

        // Stops exactly at the total and works for either sign. With ticks of 0.02 seconds a step
        // is 0.1, so a total of 0.25 is reached as 0.1, 0.2, 0.25, and later ticks add nothing.
        var slid = Maths.MoveTowards(_currentMovementAmountValue, _totalMovementAmountValue, SlideSpeed * fixedDeltaTime);
        // Adds just this tick's share to the position, so movement that comes from elsewhere is
        // kept rather than overwritten.
        Player.Node.Position += _moveDirection * (slid - _currentMovementAmountValue);
        _currentMovementAmountValue = slid;
    }

    public override bool CanInstantTransitionToCelebration() => false;

    private void ClearProgress()
    {
        _totalMovementAmountValue = _currentMovementAmountValue = _sleepDuration = 0f;
        _moveDirection = Vector3.Zero;
        _isBallReleased = false;
    }
}
