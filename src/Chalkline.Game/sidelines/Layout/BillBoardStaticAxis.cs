/// <summary>Keeps its node upright and turned as the gameplay camera is.</summary>
public sealed class BillBoardStaticAxis(GameCameraService cameraService) : Component
{
    public void HandleRotateToFaceCamera() => Node.Angles = new(0f, cameraService.GetCamera().Node.Angles.Y, 0f);

    protected override void OnLateUpdate() => HandleRotateToFaceCamera();
}
