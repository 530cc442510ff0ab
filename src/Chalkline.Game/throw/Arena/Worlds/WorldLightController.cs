/// <summary>The game scene's light. The sharp shadows and the fill follow the camera, so no shot has its players in the dark.</summary>
public sealed class WorldLightController : Component
{
    private const float ShadowRadius = 22f;
    private const float ShadowsAhead = 17f;

    private static readonly Vector3 FillFromCamera = new(-0.4f, 0.1f, 1f);

    // A night over the roof: seen wherever the building leaves a gap, and when a tester takes the building away.
    private static readonly Sky NightSky = new(Color.Hex(0x0B1433), Color.Hex(0x2C49A6), Color.Hex(0x18275F));

    private readonly Lighting _directionalLight = NewLight();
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

    /// <summary>The light as a game scene begins, before its setting turns it.</summary>
    public static Lighting NewLight() => new() { ShadowRadius = ShadowRadius, FillColor = new(0.52f, 0.54f, 0.6f), Sky = NightSky };

    protected override void OnCreated() => Node.Attach(_directionalLight);

    protected override void OnLateUpdate()
    {
        if (Display.Current.MainCamera is not { Node: var camera })
            return;

        _directionalLight.ShadowCenter = (camera.Position + camera.Forward * ShadowsAhead).Flat;
        _directionalLight.FillDirection = camera.Rotation * FillFromCamera;
    }
}
