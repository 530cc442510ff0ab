/// <summary>The game scene's light. It keeps the sharp shadows on the part of the court that the camera faces.</summary>
public sealed class WorldLightController : Component
{
    private const float ShadowRadius = 22f;
    private const float ShadowsAhead = 17f;

    private readonly Lighting _directionalLight = new() { ShadowRadius = ShadowRadius };
    private readonly Color _fullKey;

    public WorldLightController() => _fullKey = _directionalLight.KeyColor;

    public void SetLightSettings(ArenaSettingConfig setting)
    {
        if (setting.LightningConfig is not { } light)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Missing light config for current level");
            return;
        }

        _directionalLight.KeyDirection = Quaternion.Euler(light.Rotation) * Vector3.Forward;
        _directionalLight.KeyColor = _fullKey * Scenery.Gray(light.Intensity);
        _directionalLight.ShadowStrength = light.ShadowStrength;
    }

    protected override void OnCreated() => Node.Attach(_directionalLight);

    protected override void OnLateUpdate()
    {
        if (Display.Current.MainCamera is { Node: var camera })
            _directionalLight.ShadowCenter = (camera.Position + camera.Forward * ShadowsAhead).Flat;
    }
}
