/// <summary>Says how a throw ended, in the world where the ball is. There is one label, so a new message replaces the last.</summary>
public sealed class WorldFlyingMessageService(WorldFlyingMessageConfigProvider configProvider, SceneRoot scene, GameCameraService cameras)
{
    public const string CONTAINER_NAME = "[WORLD-FLYING-LABELS]";

    private Node? _container;
    private WorldFlyingMessageWidget? _widgetInstance;

    public void Initialize()
    {
        _container ??= scene.Node.Add(new Node(CONTAINER_NAME));
        if (_widgetInstance is null)
        {
            _widgetInstance = WorldFlyingMessageTemplate.Build();
            _widgetInstance.Camera = cameras.GetCamera();
            _container.Add(_widgetInstance.Node);
            _widgetInstance.OnFlyingMessageCompleted.Add(widget => widget.Hide());
        }

        ForceResetWidget();
        configProvider.Initialize();
    }

    public void Restart() => ForceResetWidget();

    public void ForceResetWidget() => _widgetInstance?.Hide();

    public void Release()
    {
        ReleaseWidget();
        ReleaseContainer();
    }

    public void ReleaseWidget()
    {
        _widgetInstance?.Node.Destroy();
        _widgetInstance = null;
    }

    public void ReleaseContainer()
    {
        _container?.Destroy();
        _container = null;
    }

    /// <summary>Where the running label shows over its rise, or null when none is running.</summary>
    public Rect? ScreenArea(Camera camera) => _widgetInstance?.ScreenArea(camera);

    public void ShowMessage(WorldFlyingMessageType type, Vector3 point, WorldFlyingMessageColorType colorType)
    {
        if (_widgetInstance is null)
            return;

        var colors = configProvider.GetColorsDataByType(colorType);
        if (configProvider.GetTargetMessageByType(type) is { } labels)
            _widgetInstance.Initialize(point, labels, colors);
        _widgetInstance.Launch();
    }
}
