/// <summary>Turns a shine round and round, and fades it in and out. It switches itself off once the shine is gone.</summary>
public sealed class UIShinyRotatorWrapper(Shine uishiny) : Component
{
    private Tween? _brightnessChange;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; } = 30f;

    public float BrightnessTarget { get; init; } = 0.15f;
    public float TweenDuration { get; init; } = 0.5f;

    public void Launch() => StartBrightnessTween(uishiny.Brightness, BrightnessTarget);

    public void Remove() => StartBrightnessTween(uishiny.Brightness, 0f);

    public void StartBrightnessTween(float from, float to)
    {
        Enabled = true;
        _brightnessChange?.Stop();
        _brightnessChange = Tween.Value(uishiny, from, to, TweenDuration, brightness => uishiny.Brightness = brightness)
            .Eased(Ease.Linear)
            .OnComplete(() => Enabled = to > 0f);
    }

    public void Restart()
    {
        _brightnessChange?.Stop();
        (uishiny.Direction, uishiny.Brightness) = (0f, 0f);
        Enabled = false;
    }

    protected override void OnUpdate() => uishiny.Direction = Maths.Wrap(uishiny.Direction + RotationSpeed * Time.Delta, 360f);
}
