/// <summary>Keeps its node square to the main camera.</summary>
public sealed class BillBoard : Component
{
    protected override void OnLateUpdate()
    {
        if (Display.Current.MainCamera is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
