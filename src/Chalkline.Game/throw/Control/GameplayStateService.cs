public enum GameplayStateType { Locked, WaitingForInput }

public enum GameplaySubStateType { None, CameraRotating, TrajectoryCalculating }

/// <summary>While play waits for a throw, sends each gesture to the stroke if it starts on the holder, else to the camera.</summary>
public sealed class GameplayStateService(
    GameCameraService cameraService,
    GameInputService gameInputService,
    TrajectoryBuilderService trajectoryBuilderService)
{
    private GameplayStateType _currentState;
    private GameplaySubStateType _currentSubState;
    private bool _canControlCameraRotation = true;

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

    public void ActivateGameplayState() => (_currentState, _currentSubState) = (GameplayStateType.WaitingForInput, GameplaySubStateType.None);

    public void RemoveGameplayState() => (_currentState, _currentSubState) = (GameplayStateType.Locked, GameplaySubStateType.None);

    public void UpdateCameraRotationStatus(bool status) => _canControlCameraRotation = status;

    public bool IsLockedState() => _currentState == GameplayStateType.Locked;

    private void DetectInputButtonDown(Vector2 position)
    {
        if (IsLockedState())
            return;

        if (trajectoryBuilderService.CanStartTrajectoryCalculationFromPoint(position))
        {
            _currentSubState = GameplaySubStateType.TrajectoryCalculating;
            trajectoryBuilderService.StartTrajectoryCalculating(position);
        }
        else if (_canControlCameraRotation)
        {
            _currentSubState = GameplaySubStateType.CameraRotating;
            cameraService.ActivateDragRotation(position);
        }
    }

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
        _currentSubState = GameplaySubStateType.None;
    }
}

public sealed class GameplayStateServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameplayStateService>().AutoActivate();
}
