/// <summary>One body on the court: who it is dressed as, its role in the act, and the parts that commands drive.</summary>
public sealed partial class SportPlayer(GameBallService gameBallService) : Component
{
    private const string Unbound = "NONE";

    private bool _hasBall;
    private bool _canInteract;
    private bool _isPaused;
    private long _pausedInFrame;
    private float _speedBeforePause = 1f;

    /// <summary>The holder has reached his aiming frame.</summary>
    public GameEvent OnTriggerFrameHold { get; } = new();

    /// <summary>A throw's wind-up has begun.</summary>
    public GameEvent OnTriggerFrameBallLaunchStart { get; } = new();

    public GameEvent OnDunkReleaseBallEvent { get; } = new();

    /// <summary>Raised after a clip has moved the body, for a state to correct the pose.</summary>
    public GameEvent OnAnimatorRootMotionMove { get; } = new();

    /// <summary>A dribbled ball has hit the floor.</summary>
    public GameEvent OnExternalBallCollisionSoundTriggered { get; } = new();

    public GameEvent<SportPlayer> OnBallCatched { get; } = new();

    /// <summary>The catalogue id of the look that the body wears.</summary>
    public string PlayerID { get; private set; } = Unbound;

    public SportPlayerTeamType PlayerTeam { get; private set; } = SportPlayerTeamType.None;
    public SportPlayerCharcterType PlayerPresetType { get; private set; }
    public ModularPlayerID ModularPlayerID { get; private set; }
    public GameBallService GameBallService => gameBallService;

    public bool HasBall() => _hasBall;

    /// <summary>False while he runs, turns or jumps: passes then ignore him.</summary>
    public bool CanInteract() => _canInteract;

    /// <summary>Whether this is the user's own avatar.</summary>
    public bool IsPlayerSportPlayer() => PlayerID == UniquePlayerConfig.PLAYER_PLACEHOLDER_ID;

    public void UpdateHasBallStatus(bool status) => _hasBall = status;

    public void UpdateCanInteractStatus(bool status) => _canInteract = status;

    /// <summary>Wires the parts together, once, when the body is made.</summary>
    public void RegisterFreshUnit()
    {
        SportPlayerAcceptPassWidget.Initialize();
        HeadMovementHandler.Initialize();
        ContainersHolder.Initialize(this);
        StateMachineHandler.Initialize(this);
        AnimatorComponent.ApplyRootMotion = true;
        RestartRuntimeData();
        ConnectSignals();
    }

    /// <summary>Forgets the act, but not the look.</summary>
    public void RestartRuntimeData()
    {
        (_hasBall, _isPaused, _canInteract) = (false, false, true);
        StopRoutines();
        UpdateInfoDisplayStatus(false);
        UpdateBallDetectorStatus(false);
        ContainersHolder.SwitchEverythingOff();

        AnimatorComponent.Play(AnimationsDataBase.STATE_NONE);
        AnimatorComponent.ResetParameters();
        AnimatorComponent.Speed = 1f;
        AnimatorComponent.Advance(0f);

        HeadMovementHandler.PrepareFresh();
        StateMachineHandler.PrepareFresh();
    }

    public void Release()
    {
        StateMachineHandler.Release();
        RemoveSignals();
    }

    public void SetSportPlayerVisuals(
        GameCharacterMaterialsData visualsData, SportPlayerTeamType teamType, SportPlayerCharcterType presetType)
    {
        (PlayerID, PlayerTeam, PlayerPresetType) = (visualsData.PlayerID, teamType, presetType);
        ModelVisualsHandler.Initialize(visualsData, teamType, bake: true);
        ContainersHolder.FitZonesTo(teamType);
    }

    /// <summary>Frees the body to be dressed as someone else.</summary>
    public void GameTestForceResetVisuals() =>
        (PlayerID, PlayerTeam, PlayerPresetType) = (Unbound, SportPlayerTeamType.None, SportPlayerCharcterType.None);

    public void SetSportPlayerModularID(ModularPlayerID id)
    {
        ModularPlayerID = id;
        TestingLabelsHandler.SetPlayerID(id);
    }

    /// <summary>Pauses and resumes must alternate.</summary>
    public void UpdatePauseStatus(bool isPaused)
    {
        _isPaused = isPaused;
        if (isPaused)
            (_speedBeforePause, _pausedInFrame) = (AnimatorComponent.Speed, Time.Frame);

        AnimatorComponent.Speed = isPaused ? 0f : _speedBeforePause;
        StateMachineHandler.UpdatePauseStatus(isPaused);
    }

    private IEnumerable<(GameEvent Source, Action Listener)> Signals() =>
    [
        (AnimatorComponent.RootMotionEvaluated, ApplyRootMotion),
        (AnimationEventsBus.OnBallConnectToBoneEvent, ConnectBallToBone),
        (AnimationEventsBus.OnBallRemoveFromBoneEvent, RemoveBallFromBone),
        (AnimationEventsBus.OnReadyToDrawTrajectoryEvent, DetectFrameHoldToDraw),
        (AnimationEventsBus.OnForceReadyToDrawTrajectoryEvent, ForceDetectFrameHold),
        (AnimationEventsBus.OnTriggerFrameBallLaunchStartEvent, OnTriggerFrameBallLaunchStart.Raise),
        (BallDetectorHandler.OnBallCatchDetected, DetectBallCatch),
        (ContainersHolder.OnExternalBallCollisionSoundTriggered, OnExternalBallCollisionSoundTriggered.Raise),
    ];

    private void ConnectSignals()
    {
        foreach (var (source, listener) in Signals())
            source.Add(listener);

        StateMachineHandler.OnNewStateLaunched.Add(TestingLabelsHandler.UpdateStateLabel);
        ContainersHolder.ConnectSignals();
    }

    private void RemoveSignals()
    {
        foreach (var (source, listener) in Signals())
            source.Remove(listener);

        StateMachineHandler.OnNewStateLaunched.Remove(TestingLabelsHandler.UpdateStateLabel);
        ContainersHolder.RemoveSignals();
    }

    // A clip event can pause play part-way through a frame. The travel up to that moment still counts, or the aiming pose
    // would depend on the frame rate.
    private void ApplyRootMotion()
    {
        if (!_isPaused || _pausedInFrame == Time.Frame)
            (Node.Position, Node.Rotation) = (AnimatorComponent.RootPosition, AnimatorComponent.RootRotation);
        if (!_isPaused)
            OnAnimatorRootMotionMove.Raise();
    }

    private void DetectBallCatch() => OnBallCatched.Raise(this);

    private void DetectFrameHoldToDraw()
    {
        if (_hasBall)
            OnTriggerFrameHold.Raise();
    }

    // The aiming frame of a jump catch, which may have been hurried to meet the ball and must not catch its own throw.
    private void ForceDetectFrameHold()
    {
        if (!_hasBall)
            return;

        AnimatorComponent.Speed = 1f;
        UpdateBallDetectorStatus(false);
        OnTriggerFrameHold.Raise();
    }

    private void ConnectBallToBone() => SnapBallTo(PlayerSpecialPointType.DribblingBallContainer);

    private void RemoveBallFromBone() => SnapBallTo(PlayerSpecialPointType.BallContainer);

    private void SnapBallTo(PlayerSpecialPointType type)
    {
        if (RequestSpecialPointContainer(type) is { } point)
            gameBallService.PlaceToTargetContainer(point, force: true);
    }
}
