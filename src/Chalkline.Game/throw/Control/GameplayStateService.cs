/// <summary>
/// Routes pointer gestures during play with two levels of state. The main state is a gate that
/// opens with ActivateGameplayState and shuts with RemoveGameplayState. The sub-state is chosen
/// once, at the press, and decides whether the trajectory builder or the camera gets the moves and
/// the release that follow. Initialize must run before any gesture arrives, and Release undoes its
/// subscriptions.
/// </summary>
public enum GameplayStateType { Locked, WaitingForInput }

public enum GameplaySubStateType { None, CameraRotating, TrajectoryCalculating }

/// <summary>
/// While play waits for a throw, sends each gesture to the stroke if it starts on the holder, else to the camera. A gesture
/// that began before the aim opened is nobody's. While a stroke is drawn the camera holds still.
/// </summary>
public sealed class GameplayStateService(
    GameCameraService cameraService,
    GameInputService gameInputService,
    TrajectoryBuilderService trajectoryBuilderService)
{
    private GameplayStateType _currentState;
    private GameplaySubStateType _currentSubState;
    private bool _canControlCameraRotation = true;

    /// <summary>
    /// Change the sub-state through this property and not the field, or the camera's hold will no
    /// longer match it. Every value but TrajectoryCalculating lets the camera go.
    /// </summary>
    private GameplaySubStateType SubState
    {
        get => _currentSubState;
        set
        {
            _currentSubState = value;
            cameraService.UpdateHoldStatus(value == GameplaySubStateType.TrajectoryCalculating);
        }
    }

    public void Initialize()
    {
        gameInputService.Initialize();
        gameInputService.OnMouseButtonDown.Add(DetectInputButtonDown);
        gameInputService.OnMouseButtonUpdate.Add(DetectInputButtonUpdate);
        gameInputService.OnMouseButtonUp.Add(DetectInputButtonUp);
    }

    public void Restart()
    {
        gameInputService.Restart();
        // Play stays locked after a restart until ActivateGameplayState is called.
        RemoveGameplayState();
        _canControlCameraRotation = true;
    }

    public void Release()
    {
        gameInputService.OnMouseButtonDown.Remove(DetectInputButtonDown);
        gameInputService.OnMouseButtonUpdate.Remove(DetectInputButtonUpdate);
        gameInputService.OnMouseButtonUp.Remove(DetectInputButtonUp);
        gameInputService.Release();
    }

    public void SetControllerConstraints(TrajectoryBuilderData data) => trajectoryBuilderService.SetTrajectoryCalculatingData(data);

    /// <summary>
    /// Resetting the sub-state means that a finger already down has its moves ignored until it
    /// presses again.
    /// </summary>
    public void ActivateGameplayState() => (_currentState, SubState) = (GameplayStateType.WaitingForInput, GameplaySubStateType.None);

    public void RemoveGameplayState() => (_currentState, SubState) = (GameplayStateType.Locked, GameplaySubStateType.None);

    public void UpdateCameraRotationStatus(bool status) => _canControlCameraRotation = status;

    public bool IsLockedState() => _currentState == GameplayStateType.Locked;

    private void DetectInputButtonDown(Vector2 position)
    {
        if (IsLockedState())
            return;

        // The stroke has first claim, and the camera flag is not asked here, so barring rotation
        // does not bar throws.
        if (trajectoryBuilderService.CanStartTrajectoryCalculationFromPoint(position))
        {
            SubState = GameplaySubStateType.TrajectoryCalculating;
            trajectoryBuilderService.StartTrajectoryCalculating(position);
        }
        else if (_canControlCameraRotation)
        {
            SubState = GameplaySubStateType.CameraRotating;
            cameraService.ActivateDragRotation(position);
        }
    }

    /// <summary>
    /// Needs no lock check, because locking also sets the sub-state to None, which matches neither
    /// branch.
    /// </summary>
    private void DetectInputButtonUpdate(Vector2 position)
    {
        if (_currentSubState == GameplaySubStateType.CameraRotating)
            cameraService.UpdateRotationStatus(position);
        else if (_currentSubState == GameplaySubStateType.TrajectoryCalculating)
            trajectoryBuilderService.RaycastAndUpdateSpherePosition(position);
    }

    private void DetectInputButtonUp(Vector2 position)
    {
        if (_currentSubState == GameplaySubStateType.CameraRotating)
            cameraService.AbortCameraRotation(position);
        else if (_currentSubState == GameplaySubStateType.TrajectoryCalculating)
            trajectoryBuilderService.DetectInputButtonUp(position);
        // A release also comes for presses that were never accepted, and those fall through to
        // here. Only the sub-state is reset, so a lock set while the release was handled stays.
        SubState = GameplaySubStateType.None;
    }
}

public sealed class GameplayStateServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameplayStateService>().AutoActivate();
}
