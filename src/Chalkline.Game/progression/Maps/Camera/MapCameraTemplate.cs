using Zorvane.Core.Input;

/// <summary>Builds the camera over the season maps: it looks down the map from behind the level it stands at.</summary>
public static class MapCameraTemplate
{
    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public const float Pitch = 52f;

    private const float Distance = 46f;
    private const float FieldOfView = 44f;

    /// <summary>How far up the map, from the rig, the middle of the screen looks; the level the rig stands at shows below it.</summary>
    private const float LookAhead = 7f;

    /// <summary>Where a touch may begin: above the tab bar and below the top panel.</summary>
    public static readonly Rect TouchArea = Rect.Between(new(0f, MainMenuLayout.BottomBarHeight), new(Screen.Width, Screen.Height - MainMenuLayout.TopPanelHeight));

    public static MainMenuWorldCameraWidget Build(IInputDragService drag, IInputBasicService input)
    {
        var facing = Quaternion.Euler(Pitch, 0f, 0f);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = 1f,
            Far = 140f,
            Layers = LayerMask.Of(GameLayers.MapObjects),
            Background = MapBackdrop.Far,
            Lighting = new Lighting
            {
                CastsShadows = false,
                Sky = new(MapBackdrop.Near, MapBackdrop.Far, MapBackdrop.Near),
                Fog = new(MapBackdrop.Far, 62f, 135f),
            },
        };
        var cameraNode = new Node("Map camera")
        {
            LocalPosition = new Vector3(0f, 0f, LookAhead) - facing * Vector3.Forward * Distance,
            LocalRotation = facing,
        };
        cameraNode.Attach(camera);
        var backdrop = new Node("Sky below")
        {
            LocalPosition = new(0f, -MapBackdrop.Drop, 0f),
            Layer = GameLayers.MapObjects,
            Components = [new MeshView(MapBackdrop.Mesh, PedestalMeshes.Solid)],
        };
        var rig = new Node("Map camera rig") { Children = [cameraNode, backdrop] };
        return rig.Attach(new MainMenuWorldCameraWidget(drag, input) { CameraRig = rig, WorldCamera = camera, RestrictTouchArea = TouchArea });
    }
}
