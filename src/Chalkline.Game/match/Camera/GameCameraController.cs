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
    public const float PROLONG_DURATION_FOR_CAMERA_REPOSITION = 0.5f;

    /// <summary>How far off the middle of the picture, in degrees seen from the camera, the rim may stand behind a holder.</summary>
    public const float RIM_FRAMING_ANGLE = 11f;

    /// <summary>The most that the camera turns about the holder, in degrees, to bring a rim near the picture's edge inside.</summary>
    public const float RIM_FRAMING_MAX_TURN = 8f;

    /// <summary>A rim further than this, in degrees, off the way the holder faces is not in the play's picture: left be.</summary>
    public const float RIM_FRAMING_REACH = 40f;

    /// <summary>How far off the middle, in degrees, turning towards the rim may push a team-mate whom the holder may pass to.</summary>
    public const float RECEIVER_FRAMING_ANGLE = 16f;

    /// <summary>Below this speed, in metres a second, the holder stands, and the camera may frame the rim beside him.</summary>
    private const float HOLDER_STANDING_SPEED = 0.3f;

    /// <summary>How far behind the holder's feet the camera stands, in metres along the floor.</summary>
    private const float CAMERA_BEHIND_HOLDER = 9f;

    private readonly GameCameraPulseAnimator _cameraPulseAnimator = new(cameraInsiderRig);
    private readonly List<Node> _receivers = [];
    private BallCameraState _currentCameratate = BallCameraState.CustomCameraLogic;
    private Node? _playerCameraContainer;
    private Vector3 _velocity;
    private Vector3 _lastHolderPosition;
    private bool _framesRim;
    private float _rotationSleepTimerCurrent;
    private bool _isObservation;
    private bool _rotationBlockStatus;
    private bool _isRigTransitionLaunched;

    private GameCameraRotator Rotator => field ??= new(Node);

    public Camera GetCamera() => camera;

    public void Initialize() => SetCameraToStartLogic();

    public void Restart()
    {
        _cameraPulseAnimator.Stop();
        SetCameraToStartLogic();
    }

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
        _isObservation &= blockStatus;
    }

    public void MakeCameraFollowBall() => FollowBall(BallCameraState.BallFollowing, views.Ball);

    public void ActivateDunkCamera() => FollowBall(BallCameraState.DunkCamera, views.Dunks);

    /// <summary>Without <paramref name="force"/> the camera holds still for a moment and then glides over.</summary>
    public void MakeBallCameraWatchSportPlayer(SportPlayer sportPlayer, bool force)
    {
        _playerCameraContainer = sportPlayer.RequestSpecialPointContainer(PlayerSpecialPointType.CameraContainer)!;
        (_currentCameratate, _isObservation, _isRigTransitionLaunched) = (BallCameraState.FollowPlayer, false, false);
        _rotationSleepTimerCurrent = force ? PROLONG_DURATION_FOR_CAMERA_REPOSITION : 0f;
        Rotator.Disable();
        if (!force)
            return;

        (Node.Position, Node.Rotation) = (_playerCameraContainer.Position, Framed(_playerCameraContainer, settled: true));
        MoveRigTo(views.Player, seconds: 0f);
    }

    /// <summary>Moves in behind a holder who is near the hoop and faces it.</summary>
    public void TryToLaunchCameraPositioningForThrow(SportPlayer sportPlayer)
    {
        var toHoop = (basketballWidgetsService.GetEnemyHoopPosition() - sportPlayer.Node.Position).Flat;
        if (toHoop.Length() > CAMERA_FOCUS_MIN_DISTANCE || toHoop.AngleTo(sportPlayer.Node.Forward) > CAMERA_FOCUS_ROTATION_THRESHOLD)
            return;

        MoveRigTo(views.PlayerCloseUp, CAM_RIG_TRANSITION_DURATION);
        _isRigTransitionLaunched = true;
    }

    /// <summary>
    /// The team-mates who may take the holder's next pass, whom framing the rim must not push out of the picture; without
    /// <paramref name="frameRim"/> the camera stays square behind the holder.
    /// </summary>
    public void FrameReceivers(IEnumerable<SportPlayer> receivers, bool frameRim)
    {
        _framesRim = frameRim;
        _receivers.Clear();
        foreach (var receiver in receivers)
            _receivers.Add(receiver.Node);
    }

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

    public void AbortCameraRotation() => _isObservation = false;

    public void AnimateCameraPulse(CameraPulseType type) => _cameraPulseAnimator.Animate(type);

    protected override void OnLateUpdate()
    {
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

        var standing = Vector3.Distance(cameraPoint.Position, _lastHolderPosition) <= HOLDER_STANDING_SPEED * Time.Delta;
        _lastHolderPosition = cameraPoint.Position;
        Node.Position = Vector3.Lerp(Node.Position, cameraPoint.Position, Maths.Clamp01(Time.Delta * CAM_MOVE_SPEED));
        var settled = standing && Node.Rotation.AngleTo(cameraPoint.Rotation) <= RIM_FRAMING_MAX_TURN + 1f;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Framed(cameraPoint, settled), Maths.Clamp01(Time.Delta * CAM_ROTATION_SPEED));
    }

    /// <summary>
    /// Behind the holder, turned about him just enough that the rim he attacks stands inside the picture rather than at its
    /// edge, where he faces a team-mate off to one side of it. Only once the camera has caught up with him: while he spins
    /// it trails him as it always has.
    /// </summary>
    private Quaternion Framed(Node cameraPoint, bool settled)
    {
        var rim = basketballWidgetsService.GetEnemyHoopPosition();
        var off = OffCentre(0f, rim);
        var facesRim = (rim - cameraPoint.Position).Flat.AngleTo(cameraPoint.Forward.Flat) <= RIM_FRAMING_REACH;
        if (!_framesRim || !settled || !facesRim || MathF.Abs(off) <= RIM_FRAMING_ANGLE)
            return cameraPoint.Rotation;

        const float Step = 0.25f;
        var step = MathF.Abs(OffCentre(Step, rim)) < MathF.Abs(off) ? Step : -Step;
        var turn = 0f;
        while (MathF.Abs(turn) < RIM_FRAMING_MAX_TURN && MathF.Abs(OffCentre(turn, rim)) > RIM_FRAMING_ANGLE && KeepsReceivers(turn, turn + step))
            turn += step;
        return Turned(turn);

        Quaternion Turned(float degrees) => Quaternion.Euler(0f, degrees, 0f) * cameraPoint.Rotation;

        bool KeepsReceivers(float from, float to)
        {
            foreach (var receiver in _receivers)
            {
                var away = MathF.Abs(OffCentre(to, receiver.Position));
                if (away > RECEIVER_FRAMING_ANGLE && away > MathF.Abs(OffCentre(from, receiver.Position)))
                    return false;
            }
            return true;
        }

        float OffCentre(float turn, Vector3 point)
        {
            var forward = (Turned(turn) * Vector3.Forward).Flat.Normalized;
            var camera = cameraPoint.Position - forward * CAMERA_BEHIND_HOLDER;
            return forward.SignedAngleTo((point - camera).Flat, Vector3.Up);
        }
    }

    private void FollowBall(BallCameraState state, Node view)
    {
        MoveRigTo(view, CAM_RIG_TRANSITION_DURATION);
        _currentCameratate = state;
    }

    private void MoveRigTo(Node view, float seconds)
    {
        cameraInsiderRig.StopTweens();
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
