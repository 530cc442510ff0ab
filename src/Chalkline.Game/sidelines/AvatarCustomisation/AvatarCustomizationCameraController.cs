/// <summary>The rig of the camera that films the figure for the screen.</summary>
public sealed class AvatarCustomizationCameraController : Component
{
    public required Node CameraRig { private get; init; }

    public void Initialize() { }
}
