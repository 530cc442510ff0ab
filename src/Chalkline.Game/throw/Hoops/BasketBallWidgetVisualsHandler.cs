/// <summary>A hoop's flash on a basket, its aim marker, its ring's wobble and its model's material.</summary>
public sealed class BasketBallWidgetVisualsHandler(
    MeshView modelRenderer, MeshView pingRenderer, RingImpact ringVibrator, Node hoopAimWidget)
{
    public const float PING_DURATION = 0.6f;

    private const float AimSeconds = 0.2f;

    private Tween? _flash;

    public void Initialize() => InitializeRingVibrator();

    public void Restart()
    {
        // Stopped first, since a flash still running would overwrite the emission set below.
        _flash?.Stop();
        SetEmission(0f);
        hoopAimWidget.StopTweens();
        hoopAimWidget.Scale = 0f;
    }

    /// <summary>
    /// Leaves no tween running and the marker hidden, just as a restart does.
    /// </summary>
    public void Release() => Restart();

    public void InitializeRingVibrator() => ringVibrator.Initialize();

    public void AnimatePing()
    {
        // A basket within 0.6 seconds of the last one starts the flash again at full strength,
        // with one tween at work.
        _flash?.Stop();
        SetEmission(1f);
        _flash = Tween.Value(pingRenderer.Node, 1f, 0f, PING_DURATION, SetEmission);
    }

    public void UpdateHoopAimStatus(bool status)
    {
        // Ends an opposite animation that may still be running, so that two tweens do not fight
        // over the scale.
        hoopAimWidget.StopTweens();
        hoopAimWidget.ScaleTo(status ? 1f : 0f, AimSeconds).Eased(status ? Ease.OutBack : Ease.InBack);
    }

    /// <summary>
    /// An arena without a hoop config or material keeps the material now in use.
    /// </summary>
    public void SetVisuals(ArenaSettingConfig setting) =>
        modelRenderer.Material = setting.BasketballWidgetSettingsConfig?.ModelMaterial ?? modelRenderer.Material;

    private void SetEmission(float strength) => pingRenderer.Material.Emission = Color.Lerp(Color.Black, Color.White, strength);
}
