/// <summary>The match camera, as the rest of the game sees it.</summary>
public sealed class GameCameraService(GameCameraController cameraController)
{
    public Camera GetCamera() => cameraController.GetCamera();

    public void Initialize() => cameraController.Initialize();

    public void Restart() => cameraController.Restart();

    public void Release() => cameraController.Release();

    /// <summary>
    /// CutScenePlayer passes false once as a cutscene or a loop of them starts, and true when the
    /// match shows again. ForceRestart passes true whether or not a cutscene was running, so
    /// repeated calls with the same value do occur.
    /// </summary>
    public void UpdateCameraStatus(bool status) => cameraController.UpdateCameraStatus(status);

    public void UpdateBlockStatus(bool blockStatus) => cameraController.UpdateBlockStatus(blockStatus);

    public void UpdateHoldStatus(bool isHeld) => cameraController.UpdateHoldStatus(isHeld);

    public void MakeCameraFollowBall() => cameraController.MakeCameraFollowBall();

    public void MakeBallCameraWatchSportPlayer(SportPlayer sportPlayer, bool force) => cameraController.MakeBallCameraWatchSportPlayer(sportPlayer, force);

    public void SnapshotPlayerCameraMovement() => cameraController.SnapshotPlayerCameraMovement();

    public void ActivateDragRotation(Vector2 screenPos) => cameraController.ActivateDragRotation(screenPos);

    public void UpdateRotationStatus(Vector2 screenPos) => cameraController.UpdateRotationStatus(screenPos);

    /// <summary>
    /// The pointer's position goes no further than here, as the controller's abort takes no
    /// argument.
    /// </summary>
    public void AbortCameraRotation(Vector2 screenPos) => cameraController.AbortCameraRotation();

    public void ReleaseCameraFromGame() => cameraController.ReleaseCameraFromGame();

    public void ActivateDunkCamera() => cameraController.ActivateDunkCamera();

    public void AnimateCameraPulse(CameraPulseType type) => cameraController.AnimateCameraPulse(type);

    public void TryToLaunchCameraPositioningForThrow(SportPlayer sportPlayer) => cameraController.TryToLaunchCameraPositioningForThrow(sportPlayer);
}

public sealed class GameCameraServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Build takes the ball and hoops services as parameters, so the container must be able to
        // resolve both to make the camera.
        builder.RegisterObject<GameCameraController>(GameCameraTemplate.Build);
        // AutoActivate creates the service as the container is built, not on first request. Its
        // constructor needs the controller, so the camera's nodes come into being then too.
        builder.RegisterService<GameCameraService>().AutoActivate();
    }
}
