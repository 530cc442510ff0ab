/// <summary>
/// Takes a preview's two pictures, on request: the action in sharp focus, and the arena behind it. Its light turns with it,
/// so that faces are lit from whichever side a scenario looks.
/// </summary>
public sealed class PreviewCamera : Component
{
    private const int BackgroundWidth = 270;
    private const int BackgroundHeight = 480;
    private const int BlurRadius = 2;
    private static readonly Vector3 Key = new(0.5f, -0.62f, 0.6f);
    private static readonly Vector3 Fill = new(-0.8f, 0.05f, 0.45f);

    private readonly Lighting _light = new()
    {
        KeyColor = new(0.95f, 0.88f, 0.76f),
        RimColor = new(0.95f, 0.97f, 1f),
        ShadowRadius = 7f,
    };

    private readonly Camera _action = new()
    {
        Layers = LayerMask.Of(GameLayers.Preview, GameLayers.PreviewFloor),
        Background = Color.Clear,
    };

    private readonly Camera _background = new()
    {
        Layers = LayerMask.Of(GameLayers.PreviewBackground, GameLayers.PreviewFloor),
        Background = Palette.Ink,
        Target = new(BackgroundWidth, BackgroundHeight),
    };

    private Sprite? _lastBackground;

    /// <summary>Null until it is first drawn.</summary>
    public RenderTexture? Picture => _action.Target;

    /// <param name="focus">The point around which shadows are cast.</param>
    public void Draw(Vector3 focus)
    {
        var (width, height) = Display.Current.PixelSize;
        if (Picture?.Width != width)
        {
            Picture?.Dispose();
            _action.Target = new(width, height);
        }

        var heading = Quaternion.Euler(0f, Node.Forward.Heading, 0f);
        (_light.KeyDirection, _light.FillDirection) = (heading * Key, heading * Fill);
        _light.ShadowCenter = focus;
        _action.RenderNow();
    }

    /// <summary>The arena out of focus. The picture lasts until the next one is taken.</summary>
    public Sprite PhotographBackground()
    {
        _background.RenderNow();
        _lastBackground?.Texture.Dispose();
        return _lastBackground = new(_background.Target!.ReadBack().Blurred(BlurRadius));
    }

    protected override void OnCreated()
    {
        foreach (var camera in (Camera[])[_action, _background])
        {
            (camera.Enabled, camera.FieldOfView, camera.Lighting) = (false, PreviewShot.FieldOfView, _light);
            Node.Attach(camera);
        }
    }

    protected override void OnDestroyed()
    {
        Picture?.Dispose();
        _background.Target!.Dispose();
        _lastBackground?.Texture.Dispose();
    }
}
