/// <summary>
/// Moves the match camera through two nested nodes. The component's own Node is the root, which
/// OnLateUpdate eases after the ball or a player's camera point, while cameraInsiderRig is
/// reparented to one of the GameCameraViews and glides to that view's local zero. Public calls
/// choose the state and the view, and OnLateUpdate acts on the state unless the camera is held. A
/// drag hands the turning of the root to the rotator and suspends following of a player until it is
/// aborted. MakeBallCameraWatchSportPlayer sets both the FollowPlayer state and the point it needs.
/// </summary>
public enum BallCameraState
{
    BallFollowing,

    /// <summary>The rig stays where it is.</summary>
    CustomCameraLogic,
    FollowPlayer,
    DunkCamera,
}

/// <summary>The four places, around the rig's root, that the camera can look from.</summary>
public sealed record GameCameraViews(Node Ball, Node Dunks, Node Player, Node PlayerCloseUp);

/// <summary>
/// The match camera. Its root follows the ball or the holder; the inner rig, which carries the camera, glides between views
/// of that root. It runs on frame time, so it keeps moving while play is frozen.
/// </summary>
public sealed class GameCameraController(
    Camera camera,
    Node cameraInsiderRig,
    GameCameraViews views,
    GameBallService gameBallService,
    BasketballWidgetsService basketballWidgetsService) : Component
{
    public const float CAM_MOVE_SPEED = 3f;
    public const float CAM_ROTATION_SPEED = 3f;
    public const float CAMERA_FOCUS_MIN_DISTANCE = 11f;
    public const float CAM_RIG_TRANSITION_DURATION = 0.5f;
    public const float CAMERA_FOCUS_ROTATION_THRESHOLD = 10f;
    public const float CAMERA_MOVE_SMOOTH_TIME_FACTOR = 0.25f;
    /// <summary>
    /// Seconds that an unforced switch to a player waits before the camera sets off.
    /// </summary>
    public const float PROLONG_DURATION_FOR_CAMERA_REPOSITION = 0.5f;

    private readonly GameCameraPulseAnimator _cameraPulseAnimator = new(cameraInsiderRig);
    private BallCameraState _currentCameratate = BallCameraState.CustomCameraLogic;
    /// <summary>
    /// Null until a player is first watched. The FollowPlayer state is set together with it, which
    /// is why OnLateUpdate can rely on it.
    /// </summary>
    private Node? _playerCameraContainer;
    /// <summary>
    /// Carried from frame to frame by the smoothing of the ball follow, which reads and updates it
    /// by reference.
    /// </summary>
    private Vector3 _velocity;
    private float _rotationSleepTimerCurrent;
    private bool _isObservation;
    private bool _rotationBlockStatus;
    /// <summary>
    /// Keeps FollowPlayer from restarting the rig's glide on each frame.
    /// </summary>
    private bool _isRigTransitionLaunched;
    private bool _isHeld;

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to the component's Node.
    /// </summary>
    private GameCameraRotator Rotator => field ??= new(Node);

    public Camera GetCamera() => camera;

    public void Initialize() => SetCameraToStartLogic();

    public void Restart()
    {
        // The hold goes first, or OnLateUpdate would go on returning early. The pulse's Stop
        // starts a short tween of its own, so the StopTweens reached through SetCameraToStartLogic
        // has to come after it.
        UpdateHoldStatus(false);
        _cameraPulseAnimator.Stop();
        SetCameraToStartLogic();
    }

    /// <summary>
    /// Changes the state alone, so a glide already under way runs to its end; ReleaseCameraFromGame
    /// stops it too.
    /// </summary>
    public void Release() => _currentCameratate = BallCameraState.CustomCameraLogic;

    public void SetCameraToStartLogic() => ReleaseCameraFromGame();

    public void ReleaseCameraFromGame()
    {
        cameraInsiderRig.StopTweens();
        _currentCameratate = BallCameraState.CustomCameraLogic;
    }

    public void UpdateCameraStatus(bool status) => Node.Active = status;

    public void UpdateBlockStatus(bool blockStatus)
    {
        _rotationBlockStatus = blockStatus;
        // Blocking leaves a drag in progress marked, so a followed player's camera stays put;
        // unblocking clears the mark and the following resumes.
        _isObservation &= blockStatus;
    }

    /// <summary>
    /// While held the camera stands still, its glides and pulses too, so that what lies under a finger that draws stays there;
    /// let go, it goes on from where it stood.
    /// </summary>
    public void UpdateHoldStatus(bool isHeld)
    {
        // Repeated calls with the same status change nothing, so the tweens are paused or resumed
        // on a real change.
        if (_isHeld == isHeld)
            return;

        _isHeld = isHeld;
        cameraInsiderRig.PauseTweens(isHeld);
    }

    public void MakeCameraFollowBall() => FollowBall(BallCameraState.BallFollowing, views.Ball);

    public void ActivateDunkCamera() => FollowBall(BallCameraState.DunkCamera, views.Dunks);

    /// <summary>Without <paramref name="force"/> the camera holds still for a moment and then glides over.</summary>
    public void MakeBallCameraWatchSportPlayer(SportPlayer sportPlayer, bool force)
    {
        // The player must have a camera container: the force branch reads its pose at once, and
        // FollowPlayer does so later.
        _playerCameraContainer = sportPlayer.RequestSpecialPointContainer(PlayerSpecialPointType.CameraContainer)!;
        (_currentCameratate, _isObservation, _isRigTransitionLaunched) = (BallCameraState.FollowPlayer, false, false);
        // Forced, the timer starts at the limit. FollowPlayer still waits while it is equal, so
        // one frame passes before following starts.
        _rotationSleepTimerCurrent = force ? PROLONG_DURATION_FOR_CAMERA_REPOSITION : 0f;
        Rotator.Disable();
        if (!force)
            return;

        (Node.Position, Node.Rotation) = (_playerCameraContainer.Position, _playerCameraContainer.Rotation);
        MoveRigTo(views.Player, seconds: 0f);
    }

    /// <summary>Moves in behind a holder who is near the hoop and faces it.</summary>
    public void TryToLaunchCameraPositioningForThrow(SportPlayer sportPlayer)
    {
        var toHoop = (basketballWidgetsService.GetEnemyHoopPosition() - sportPlayer.Node.Position).Flat;
        // Either test rejects: 9 away at an angle of 12 returns, 9 away at 6 goes on. Exactly 11
        // and exactly 10 still pass.
        if (toHoop.Length() > CAMERA_FOCUS_MIN_DISTANCE || toHoop.AngleTo(sportPlayer.Node.Forward) > CAMERA_FOCUS_ROTATION_THRESHOLD)
            return;

        MoveRigTo(views.PlayerCloseUp, CAM_RIG_TRANSITION_DURATION);
        // Marks the glide as done, or FollowPlayer would pull the rig from the close-up back to
        // the ordinary player view.
        _isRigTransitionLaunched = true;
    }

    /// <summary>
    /// Starts from the heading of the watched player's camera point, or from the root's own when no
    /// player has been watched yet.
    /// </summary>
    public void SnapshotPlayerCameraMovement() => Rotator.EnableAround((_playerCameraContainer ?? Node).Angles.Y);

    public void ActivateDragRotation(Vector2 screenPos)
    {
        if (_rotationBlockStatus)
            return;

        _isObservation = true;
        Rotator.Grab(screenPos);
    }

    public void UpdateRotationStatus(Vector2 screenPos)
    {
        if (_isObservation && !_rotationBlockStatus)
            Rotator.Turn(screenPos);
    }

    /// <summary>
    /// FollowPlayer takes over again at the next late update and eases the root back from where the
    /// drag left it.
    /// </summary>
    public void AbortCameraRotation() => _isObservation = false;

    public void AnimateCameraPulse(CameraPulseType type) => _cameraPulseAnimator.Animate(type);

    protected override void OnLateUpdate()
    {
        if (_isHeld)
            return;

        // The ball states do not look at _isObservation, so a drag does not stop the root from
        // following the ball.
        if (_currentCameratate is BallCameraState.BallFollowing or BallCameraState.DunkCamera)
            Node.Position = Node.Position.SmoothedTowards(gameBallService.GetBallTransform().Position, ref _velocity, CAMERA_MOVE_SMOOTH_TIME_FACTOR, Time.Delta);
        else if (_currentCameratate == BallCameraState.FollowPlayer && !_isObservation)
            FollowPlayer(_playerCameraContainer!);
    }

    private void FollowPlayer(Node cameraPoint)
    {
        if (_rotationSleepTimerCurrent <= PROLONG_DURATION_FOR_CAMERA_REPOSITION)
        {
            _rotationSleepTimerCurrent += Time.Delta;
            return;
        }

        if (!_isRigTransitionLaunched)
            MoveRigTo(views.Player, CAM_RIG_TRANSITION_DURATION);
        _isRigTransitionLaunched = true;

        // Covers a share of the remaining way: a frame of 0.02 s moves 0.02 * 3 = 6%. The clamp
        // makes a frame longer than a third of a second land on the target instead of passing it.
        Node.Position = Vector3.Lerp(Node.Position, cameraPoint.Position, Maths.Clamp01(Time.Delta * CAM_MOVE_SPEED));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, cameraPoint.Rotation, Maths.Clamp01(Time.Delta * CAM_ROTATION_SPEED));
    }

    private void FollowBall(BallCameraState state, Node view)
    {
        MoveRigTo(view, CAM_RIG_TRANSITION_DURATION);
        _currentCameratate = state;
    }

    private void MoveRigTo(Node view, float seconds)
    {
        // Old tweens aim at a pose local to the previous view and would fight the new glide after
        // the change of parent.
        cameraInsiderRig.StopTweens();
        // A glide keeps the world pose, so the picture does not jump, and then tweens the local
        // offset away. A snap overwrites the local pose just below.
        cameraInsiderRig.SetParent(view, keepWorldPose: seconds > 0f);
        if (seconds == 0f)
        {
            (cameraInsiderRig.LocalPosition, cameraInsiderRig.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            return;
        }

        cameraInsiderRig.LocalMoveTo(Vector3.Zero, seconds).Eased(Ease.InOutSine);
        cameraInsiderRig.LocalRotateTo(Vector3.Zero, seconds).Eased(Ease.InOutSine);
    }
}
