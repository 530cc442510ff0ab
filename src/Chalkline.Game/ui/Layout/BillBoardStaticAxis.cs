/// <summary>Keeps its node upright and turned as the gameplay camera is.</summary>
public sealed class BillBoardStaticAxis(Func<Camera?> getCamera) : Component
{
    public void HandleRotateToFaceCamera()
    {
        if (getCamera() is { } camera)
            Node.Angles = new(0f, camera.Node.Angles.Y, 0f);
    }

    protected override void OnLateUpdate() => HandleRotateToFaceCamera();
}
